namespace Gritwheel.Game.StuntBike.Course;

// Which chunk comes next.
public sealed partial class VLevelManager
{
    const float BestScoreOfAnExpert = 50;
    const float FullWeight = 20;
    const float ExpertWeight = 10;
    const float PlatformsToFullWeight = 200;

    /// <summary>For each set in order: its weight for a beginner, and the best score that opens it.</summary>
    static readonly (float Weight, int OpensAt)[] SetOdds = [(20, int.MinValue), (10, 10), (5, 15), (3, 20), (1, 25)];

    public required List<VCHUNK> m_listPlatformChunkPoleCombinations;
    public required List<VCHUNK> m_listPlatformChunkBoxCombinations;
    public required List<VCHUNK> m_listPlatformChunkCurveCombinations;
    public required List<VCHUNK> m_listPlatformChunkGapCombinations;
    public required List<VCHUNK> m_listPlatformChunkRotateCombinations;

    /// <summary>Beyond the best score, the chunk changes after this many platforms.</summary>
    public float poleNumberSwitch = 5;

    /// <summary>The chunk whose slots are being placed.</summary>
    public VCHUNK m_currentChunk = null!;

    int m_currentObstacleChunkIndex;

    /// <summary>The chunk sets in the order in which they open: pole, box, curve, gap, rotate.</summary>
    public IReadOnlyList<List<VCHUNK>> ChunkSetsInOrder => [.. Enumerable.Range(0, SetOdds.Length).Select(ChunkSet)];

    /// <summary>The best score from which the weighted choice may take that set.</summary>
    public static int OpensAt(int set) => SetOdds[set].OpensAt;

    /// <summary>From 0 for a beginner to 1 for an expert.</summary>
    public float GetRubberBandDifficulty() => Math.Min(BestScore / BestScoreOfAnExpert, 1);

    /// <summary>Past the best score the sets come in order, a zone each; before it, and after the last zone, by weight.</summary>
    public void ChangeChunkZoned()
    {
        var zone = (int)(m_currentIndex / poleNumberSwitch);
        var set = m_currentIndex >= BestScore && zone < SetOdds.Length ? zone : DrawWeightedSet();
        m_currentChunk = Chance.Pick(ChunkSet(set));
        m_currentObstacleChunkIndex = 0;
    }

    public VCHUNKOBSTACLE GetObstacleData()
    {
        var slot = m_currentChunk.m_listObstacles[m_currentObstacleChunkIndex++];
        if (m_currentObstacleChunkIndex >= m_currentChunk.m_listObstacles.Count) ChangeChunkZoned();
        return slot;
    }

    List<VCHUNK> ChunkSet(int set) => set switch
    {
        0 => m_listPlatformChunkPoleCombinations,
        1 => m_listPlatformChunkBoxCombinations,
        2 => m_listPlatformChunkCurveCombinations,
        3 => m_listPlatformChunkGapCombinations,
        _ => m_listPlatformChunkRotateCombinations,
    };

    int DrawWeightedSet()
    {
        var boost = ExpertWeight * GetRubberBandDifficulty() + m_currentIndex / PlatformsToFullWeight * FullWeight;
        var weights = Array.ConvertAll(SetOdds, odds => BestScore >= odds.OpensAt ? Math.Min(odds.Weight + boost, FullWeight) : 0);
        var draw = Chance.Range(0, weights.Sum());
        var sum = 0f;
        for (var set = 0; set < weights.Length; set++)
            if ((sum += weights[set]) >= draw) return set;
        return weights.Length - 1;
    }
}
