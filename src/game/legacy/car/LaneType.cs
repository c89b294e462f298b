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
