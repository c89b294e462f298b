/*
 * Supplies chunks by difficulty, base rows from patterns, and pole colours. A draw picks a chunk
 * or pattern and sets its position to the start; NextInPattern then walks the pattern and draws
 * again at its end. The plain and zoned pattern methods share one current pattern and position, so
 * their group list matters only when a new pattern is drawn.
 */
namespace Gritwheel.Game.StuntBike.Course;

// What the older generators choose from: chunks by difficulty, patterns of platform kinds, and the colours of the poles.
public sealed partial class VLevelManager
{
    /// <summary>Draws the next chunk, which is laid from its first slot.</summary>
    public void ChangeChunk(int difficulty)
    {
        // Reset even when no chunk can be drawn, in which case the current one starts over.
        m_currentObstacleChunkIndex = 0;
        if (m_isFullRandom)
        {
            int[] entries = [0, 1, 3, 4, 5];
            // Drops entries beyond the list: with four chunks, 0, 1 and 3 remain.
            var usable = entries.Where(entry => entry < m_listPlatformChunkFullRandom.Count).ToList();
            if (usable.Count > 0) m_currentChunk = m_listPlatformChunkFullRandom[usable[Chance.Range(0, usable.Count)]];
            return;
        }

        if (difficulty == 0) Log.Info("Get Chunk");
        var chunks = difficulty switch { 0 => m_listPlatformChunkEasy, 1 => m_listPlatformChunkMedium, _ => m_listPlatformChunkHard };
        if (chunks.Count > 0) m_currentChunk = Chance.Pick(chunks);
    }

    public int GetChunkDifficulty()
    {
        if (m_currentIndex > LevelEvery) Log.Info("HardNum");
        // The bounds are exclusive: index 10 is still 0 and 11 is 1. ChangeChunk treats 2 and 3
        // alike, as hard.
        return m_currentIndex switch { > 30 => 3, > 20 => 2, > 10 => 1, _ => 0 };
    }

    public int GetRubberBandPole()
    {
        // Scales the best score to 0 to 60, from which the band falls from 5 to 0: a best of 25
        // gives 30, then 5 - floor(2.5) = 3.
        var experience = Math.Clamp(BestScore, 0, 50) / 50f * 60;
        var retries = Math.Clamp(App.Preferences.GetInt("GameCount"), 0, 100) / 100f * 40;
        var band = (int)MathF.Floor(5 - MathF.Floor(experience / 60 * 5));
        Log.Info($"User Exp : {experience} Rubber Band {band} Current Index {m_currentIndex} Part 1 {experience} Part 2 {retries}"
            + $" Retry {App.Preferences.GetInt("GameCount")} Clamp2 {retries}");
        return band;
    }

    public void ChangePattern() => DrawPattern(m_listPlatformPattern);

    public int GetPattern(int count) => NextInPattern(m_listPlatformPattern);

    public void ChangePatternZoned() => DrawPattern(m_listPlatformPatternZoned);

    public int GetPatternZoned(int count)
    {
        Log.Info("Get Pattern Zoned");
        return NextInPattern(m_listPlatformPatternZoned);
    }

    public void ColorPlatform(VPlatform platform) => Paint(platform.m_rendererLandingPole, platform.m_rendererLandingPole2, m_currentPoleNumber / LevelEvery);

    public void ColorPlatformChunk(VPlatformChunk platform, int index) => Paint(platform.m_rendererLandingPole, platform.m_rendererLandingPole2, index);

    public void ColorPlatformChunk(VPlatformChunk platform) => Paint(platform.m_rendererLandingPole, platform.m_rendererLandingPole2, m_currentIndex / LevelEvery);

    void Paint(SpriteRenderer pole, SpriteRenderer? second, int index)
    {
        // Colours repeat past the end of the list, which must not be empty. Callers that divide by
        // LevelEvery keep one colour for ten platforms.
        var color = m_listPlatformColors[index % m_listPlatformColors.Count];
        pole.Color = color;
        second?.Color = color;
    }

    void DrawPattern(List<VPLATFORM_PATTERN_GROUP> groups)
    {
        if (groups.Count == 0) return;
        m_currentPatternGroupIndex = Chance.Range(0, groups.Count);
        m_currentPatternGroup = groups[m_currentPatternGroupIndex];
        // A group without patterns leaves null, so NextInPattern returns 0 and draws again on its
        // next call.
        m_currentPattern = m_currentPatternGroup.m_listPattern.Count > 0 ? Chance.Pick(m_currentPatternGroup.m_listPattern) : null;
        m_currentPatternIndex = 0;
    }

    // The base row of the pattern's next kind; a new pattern is drawn once the current one is used up.
    int NextInPattern(List<VPLATFORM_PATTERN_GROUP> groups)
    {
        if (m_currentPattern is null || m_currentPatternIndex >= m_currentPattern.m_listPattern.Count) DrawPattern(groups);
        if (m_currentPattern is not { m_listPattern.Count: > 0 } pattern) return 0;
        // Each result is the first row of a block of three, to which the caller adds the
        // difficulty. POLE, RANDOM and BONUS share row 0.
        return pattern.m_listPattern[m_currentPatternIndex++] switch
        {
            VPLATFORM_TYPE.GAP => 15,
            VPLATFORM_TYPE.CURVE => 3,
            VPLATFORM_TYPE.TILT => 9,
            VPLATFORM_TYPE.ROTATE => 21,
            VPLATFORM_TYPE.BOX => 12,
            _ => 0,
        };
    }
}
