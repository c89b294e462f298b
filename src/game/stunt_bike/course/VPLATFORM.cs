namespace Gritwheel.Game.StuntBike.Course;

/// <summary>The templates of one kind of platform, easiest first.</summary>
public sealed class VPLATFORM
{
    public required List<Template> m_listDifficulty;

    /// <summary>The name that the template is pooled under; the hardest one stands in for any beyond the list.</summary>
    public string GetDifficulty(int difficulty) => m_listDifficulty[Math.Min(difficulty, m_listDifficulty.Count - 1)].Name;
}
