using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Title;

/// <summary>
/// The home screen's title. While the title card fades out over it, it stands exactly under the card's own, at the
/// card's size, so that the two read as one; once the card has gone it pops to its own size.
/// </summary>
public sealed class TakesOverFromCard : Behaviour
{
    const float PopSeconds = 0.45f;

    public required float CardScale { get; init; }
    public required float OwnScale { get; init; }

    bool isWaiting;

    protected override void OnShown()
    {
        Tween.CancelAll(Object);
        Object.LocalScale = new Vector2(CardScale);
        isWaiting = true;
    }

    protected override void OnFrame()
    {
        if (!isWaiting || App.Handles.Find<VCharacter>() is { m_rootSplash.IsActive: true }) return;
        isWaiting = false;
        Tween.Scale(Object, OwnScale, PopSeconds).Eased(Ease.OutBack);
    }
}
