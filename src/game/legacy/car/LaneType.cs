namespace Gritwheel.Game.Legacy.Car;

/// <summary>The kind of an intersection, which is also the index of its template in <see cref="JLevelManager.m_listToSpawn"/>.</summary>
public enum LaneType
{
    MAIN_ROAD,
    TWO_LANE,
    THREE_LANE,
    ONE_LANE,
    TRAIN,
    FIVE_LANE,
    WATER,
    PEDESTRIAN,
    HIGHWAY,
}

/// <summary>One entry of a difficulty list: the template to lay and a speed factor per lane, 0 for either way at random.</summary>
public sealed class KDifficulty
{
    public LaneType lanetype;
    public List<float> lanespeed = [];
}

/// <summary>One lane of an intersection: its signed speed and what travels in it.</summary>
public sealed class KLane
{
    public float direction;
    public List<JLevelIntersectionCar> m_listObject = [];
}
