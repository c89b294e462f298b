namespace Gritwheel.Game.StuntBike.Course;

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
