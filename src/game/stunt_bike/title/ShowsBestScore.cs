using Gritwheel.Framework.Core;

namespace Gritwheel.Game.StuntBike.Title;

/// <summary>Writes the stored best score into its text each time it is shown.</summary>
public sealed class ShowsBestScore : Behaviour
{
    protected override void OnShown() => Object.Get<TextRenderer>().Text = $"BEST {Vu.Datastore.db.highscore}";
}
