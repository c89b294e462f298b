namespace Gritwheel.Game.Legacy.Car;

/// <summary>One entry of a difficulty list: the template to lay and a speed factor per lane, 0 for either way at random.</summary>
public sealed class KDifficulty
{
    public LaneType lanetype;
    public List<float> lanespeed = [];
}
