namespace Gritwheel.Game.Legacy.Car;

/// <summary>One lane of an intersection: its signed speed and what travels in it.</summary>
public sealed class KLane
{
    public float direction;
    public List<JLevelIntersectionCar> m_listObject = [];
}
