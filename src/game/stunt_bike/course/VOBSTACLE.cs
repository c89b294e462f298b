namespace Gritwheel.Game.StuntBike.Course;

/// <summary>A row of the older generators: a kind of platform and the offset to it.</summary>
public sealed class VOBSTACLE
{
    public VPLATFORM_TYPE type;
    public Vector2 position;
    public int difficulty;
}

/// <summary>A run of platform kinds for the older generators.</summary>
public sealed class VPLATFORM_PATTERN
{
    public List<VPLATFORM_TYPE> m_listPattern = [];
}

/// <summary>Patterns that the older generators choose among.</summary>
public sealed class VPLATFORM_PATTERN_GROUP
{
    public List<VPLATFORM_PATTERN> m_listPattern = [];
}
