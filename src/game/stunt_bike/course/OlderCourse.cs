namespace Gritwheel.Game.StuntBike.Course;

/// <summary>The rows and codes of older_course.json, which the older generators lay a course from.</summary>
public sealed class OlderCourse
{
    const string File = "older_course.json";

    public string about = "";
    public required List<VOBSTACLE> up, mid, down, superDown, superUp, rotate;
    public required List<int> difficulty, heightType;

    /// <summary>Groups of patterns, each a run of platform kinds.</summary>
    public required List<List<List<VPLATFORM_TYPE>>> patterns;

    public static OlderCourse Load()
    {
        var course = Table.Read(File, RideTables.Shapes.OlderCourse);
        foreach (var (name, rows) in new[] { ("up", course.up), ("mid", course.mid), ("down", course.down), ("superDown", course.superDown) })
            Table.Require(rows.Count >= 15, File, name, "needs five blocks of three columns");
        return course;
    }

    /// <summary>Hands the rows, codes and patterns to a course generator.</summary>
    public void Fill(VLevelManager generator)
    {
        (generator.m_listUp, generator.m_listMid, generator.m_listDown) = (up, mid, down);
        (generator.m_listSuperDown, generator.m_listSuperUp, generator.m_listRotate) = (superDown, superUp, rotate);
        (generator.m_listDifficulty, generator.m_listHeightType) = (difficulty, heightType);
        generator.m_listPlatformPattern = generator.m_listPlatformPatternZoned = [.. patterns.Select(group => new VPLATFORM_PATTERN_GROUP
        {
            m_listPattern = [.. group.Select(kinds => new VPLATFORM_PATTERN { m_listPattern = kinds })],
        })];
    }
}
