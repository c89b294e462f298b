using Gritwheel.Framework.Core;

namespace Gritwheel.Game.StuntBike.Course;

/// <summary>Builds the endless course ahead of the bike from pooled platforms. Its object stands at the origin.</summary>
public sealed partial class VLevelManager : Behaviour
{
    /// <summary>How many platforms are added, and retired, at a time.</summary>
    public const int Batch = 5;

    const int FirstPlatforms = 10;
    const int LivePlatforms = 15;
    const int CopiesPerTemplate = 20;
    const int LeastPlatformsAhead = 3;
    const float SpawnHeight = 3;

    /// <summary>Entry n − 1 serves the <see cref="VPLATFORM_TYPE"/> of value n.</summary>
    public required List<VPLATFORM> m_listPlatform;

    public required List<Color> m_listPlatformColors;
    public required SceneObject m_rootStart;

    /// <summary>Every platform placed in this run, the retired ones too.</summary>
    public readonly List<SceneObject> m_listPlatformCache = [];

    /// <summary>The index, in this run, of the next platform.</summary>
    public int m_currentIndex;

    int m_currentCacheIndex;

    public static VLevelManager instance => App.Current.Handles.Get<VLevelManager>();

    static int BestScore => Vu.Datastore.db.highscore;

    /// <summary>Starts a new course. The caller has handed every platform back to the pool.</summary>
    public void Reset()
    {
        Cursor = m_previousRootEndPosition = m_rootStart.Position;
        m_currentCacheIndex = 0;
        ShuffleSequences();
        m_currentIndex = scoringPlatforms = 0;
        m_listPlatformCache.Clear();
        ChangeChunkZoned();
        InstantiateLevelChunks(FirstPlatforms);
    }

    public void InstantiateLevel(int count) => InstantiateLevelChunks(count);

    public void InstantiateLevelChunks(int count)
    {
        RetireOldest(count);
        for (var i = 0; i < count; i++)
        {
            if (m_currentIndex > BestScore && m_currentIndex % poleNumberSwitch == 0) ChangeChunkZoned();
            var slot = GetObstacleData();
            var platform = GetObstacleObject(slot, 0);
            SetupObstacle(slot, platform);
            m_listPlatformCache.Add(platform);
            m_currentIndex++;
        }
    }

    /// <summary>The course grows with the score, which falls behind by one for each bonus platform and each one jumped over.</summary>
    public void KeepAheadOf(VPlatformChunk reached)
    {
        var ahead = m_listPlatformCache.Count - 1 - m_listPlatformCache.LastIndexOf(reached.Object);
        if (ahead < LeastPlatformsAhead) InstantiateLevelChunks(Batch);
    }

    public SceneObject GetObstacleObject(VCHUNKOBSTACLE obstacleData, int difficulty)
    {
        var type = obstacleData.type;
        var kind = type == VPLATFORM_TYPE.RANDOM ? Chance.Pick(m_listPlatform) : m_listPlatform[(int)type - 1];
        return QObjectMgr.Instance.Spawn2D(kind.GetDifficulty(difficulty), new Vector2(m_currentWidth, SpawnHeight))!;
    }

    public void ColorPlatformChunkPerObstacle(VPlatformChunk platform, int index)
    {
        var color = m_listPlatformColors[index % m_listPlatformColors.Count];
        platform.m_rendererLandingPole.Color = color;
        platform.m_rendererLandingPole2?.Color = color;
    }

    protected override void OnCreated() => App.Handles.Set(this);

    protected override void OnFirstEnabled()
    {
        foreach (var template in m_listPlatform.SelectMany(kind => kind.m_listDifficulty))
            QObjectMgr.Instance.AddNewObject(template.Name, CopiesPerTemplate, Object);
    }

    /// <summary>Makes room for <paramref name="count"/> more platforms.</summary>
    void RetireOldest(int count)
    {
        m_currentCacheIndex += count;
        var first = m_currentCacheIndex - LivePlatforms - Batch;
        if (first < 0) return;
        foreach (var platform in m_listPlatformCache.Skip(first).Take(Batch)) platform.Hide();
    }
}
