namespace Gritwheel.Game.StuntBike.Course;

/// <summary>A row of the older generators: a kind of platform and the offset to it.</summary>
public sealed class VOBSTACLE
{
    public VPLATFORM_TYPE type;
    public Vector2 position;
    public int difficulty;
}
