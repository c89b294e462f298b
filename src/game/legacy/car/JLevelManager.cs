/*
 * Keeps a running index and height, and lays each intersection where the last one ended.
 * OnFirstEnabled fills the shared pool and then calls Reset, which rewinds that state, puts road
 * under the start and lays the first ten; later calls to InstantiateLevel carry on from there.
 * LayNext does the work for one intersection: it has ChangeList draw a new list when one is due,
 * sets up the pooled copy, then moves index, height and level on.
 */
using Gritwheel.Framework.SceneUi;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>Lays the endless column of intersections from pooled copies, choosing them from difficulty lists that harden every twenty.</summary>
public sealed class JLevelManager : Behaviour
{
    public const int ListCount = 20;

    const int ListSpan = 20, FirstIntersections = 10, WidestWindowStart = 10;
    const float StartHeight = -20, MarkerAbove = 9.2f, Slant = 30;
    const uint TrainCopies = 3;

    /// <summary>
    /// The two pieces stand 5.03 and 10.03 below StartHeight. Reset spawns them directly, not
    /// through LayNext, so they do not count towards the index or the height.
    /// </summary>
    static readonly Vector2[] RoadBelowStart = [new(0, -25.03f), new(0, -30.03f)];

    public required List<Template> m_listToSpawn;

    /// <summary>Lists 1 to 20, by index 0 to 19.</summary>
    public required List<List<KDifficulty>> m_listDifficulties;

    public uint LEVELCOUNT = 5;
    public float m_currentHeight;
    public int m_currentIndex;
    public required QLabel m_labelLevel;
    public int m_currentLevel;
    public int m_currentPattern;
    public List<KDifficulty> listDifficulty = [];

    public static JLevelManager Instance => App.Current.Handles.Get<JLevelManager>();

    public void Reset()
    {
        m_currentHeight = StartHeight;
        m_currentIndex = 0;
        m_currentLevel = 1;
        ShowLevel();
        foreach (var place in RoadBelowStart) QObjectMgr.Instance.Spawn2D(m_listToSpawn[(int)LaneType.MAIN_ROAD].Name, place);
        InstantiateLevel(FirstIntersections);
    }

    public void InstantiateLevel(int count)
    {
        for (var i = 0; i < count; i++) LayNext();
    }

    protected override void OnCreated() => App.Handles.Set(this);

    protected override void OnFirstEnabled()
    {
        var pool = QObjectMgr.Instance;
        pool.AddNewObject(m_listToSpawn[0].Name, LEVELCOUNT, Object);
        foreach (var template in m_listToSpawn) pool.AddNewObject(template.Name, CopiesOf(template), Object);
        Reset();
    }

    uint CopiesOf(Template template) => template.Name switch
    {
        "Train_1" => TrainCopies,
        "Mainroad_1" => 2 * LEVELCOUNT,
        _ => LEVELCOUNT,
    };

    void LayNext()
    {
        // Index 0 passes this test too, so a run has a list before the next line reads from it.
        if (m_currentIndex % ListSpan == 0) ChangeList();
        var entry = listDifficulty[m_currentIndex % listDifficulty.Count];
        var copy = QObjectMgr.Instance.Spawn2D(m_listToSpawn[(int)entry.lanetype].Name, new Vector2(0, m_currentHeight))!;
        var intersection = copy.Get<JLevelIntersection>();
        copy.LocalPosition = new Vector2(intersection.m_width, m_currentHeight);
        copy.LocalRotation = Slant;

        // Whole division: with a list of 20 entries, indexes 0 to 19 give 0.8 and 20 to 39 give
        // 1.0.
        var speed = 0.8f + 0.2f * (m_currentIndex / listDifficulty.Count);
        intersection.Reset(speed, entry.lanespeed);
        m_currentIndex++;
        m_currentHeight += intersection.m_height;

        // The index has already moved on: with 20 entries, laying the twentieth makes it 20, so 20
        // / 20 + 1 gives level 2 and the sign moves up to the height of the next intersection,
        // plus MarkerAbove.
        if (m_currentLevel >= m_currentIndex / listDifficulty.Count + 1) return;
        m_currentLevel++;
        ShowLevel();
    }

    // Lists a+1 to a+9, where a climbs by two every twenty intersections up to 10: the last list is never drawn.
    void ChangeList()
    {
        // Index 40 gives start 4 and so lists 5 to 13; from 100 on the window stays at lists 11 to
        // 19.
        var start = m_currentIndex < 100 ? m_currentIndex / 10 : WidestWindowStart;
        var number = Chance.Range(start + 1, start + 10);
        listDifficulty = m_listDifficulties[number - 1];
        Log.Error($"Change Pattern : {number}, Current Index : {m_currentIndex}");
    }

    void ShowLevel()
    {
        m_labelLevel.UpdateLabel($"LEVEL {m_currentLevel}");
        var marker = m_labelLevel.Object;
        marker.LocalPosition = marker.LocalPosition with { Y = m_currentHeight + MarkerAbove };
    }
}
