/*
 * Places a spawned platform at the cursor, gives it its size, tilt, flag and spike, then moves the
 * cursor to where the next one goes. InstantiateLevelChunks calls SetupObstacle in course order,
 * as each call starts from the cursor, lip and score count that the last one left. The gap added
 * at the end lies after the platform just placed, so that platform's own type picks the table.
 */
namespace Gritwheel.Game.StuntBike.Course;

// Puts one platform in place and moves the cursor on.
public sealed partial class VLevelManager
{
    /// <summary>The course turns back when it would climb above, or sink below, this height.</summary>
    const float HeightLimit = 6;

    /// <summary>By the value of the <see cref="VPLATFORM_TYPE"/> jumped from.</summary>
    public required List<VOBSTACLEPOSITIONTUNING> m_listPlatformTuning;

    float m_currentWidth, m_currentHeight;
    /// <summary>
    /// The lip that gaps are measured from. A slot with isDecisionMake leaves it alone, so the
    /// platform after that slot is measured from the earlier lip.
    /// </summary>
    Vector2 m_previousRootEndPosition;
    int scoringPlatforms;

    /// <summary>Where the next platform goes.</summary>
    Vector2 Cursor
    {
        get => new(m_currentWidth, m_currentHeight);
        set => (m_currentWidth, m_currentHeight) = (value.X, value.Y);
    }

    public void SetupObstacle(VCHUNKOBSTACLE obstacleData, SceneObject obstacleObject)
    {
        var (slot, chunk) = (obstacleData, obstacleObject.Get<VPlatformChunk>());
        var table = m_listPlatformTuning[(int)slot.type];
        var rotation = RotationOf(slot);
        var distance = DistanceClassOf(slot);
        var followsSequence = slot.scaleType == VCHUNKOBSTACLE_SIZE.CONTROLLEDRANDOM;
        var sizeCode = followsSequence ? GetObstacleSize() : MediumSize;
        var size = followsSequence ? SizeOfCode(sizeCode) : slot.scaleType;
        if (size == VCHUNKOBSTACLE_SIZE.SUPERSMALL) distance = Near;

        // Position, scale and tilt come before the lip is read, because they move it.
        obstacleObject.At(Cursor).Scaled(ScaleOf(size, slot.customScale)).Rotated(rotation);
        FlagBestScore(chunk);
        if (!slot.isDecisionMake) m_previousRootEndPosition = chunk.m_rootEnd.Position;
        // The height check below reads the cursor, which must stand on the lip by then.
        Cursor = m_previousRootEndPosition;
        var (list, offset) = KeptWithinHeightLimit(DrawOffset(slot, table, distance), table, distance);

        chunk.Reset();
        ColorPlatformChunkPerObstacle(chunk, (int)slot.type);
        HangSpike(slot, chunk);
        var stretch = distance >= Far ? FarReach : GapEase;
        Cursor += stretch * offset;

        chunk.m_debugSettings = $"Obstacle Diff : {distance}, List Type : {list} Position : {offset} Diff Multiplier : {stretch}"
            + $" Chunkcount {m_currentObstacleChunkIndex}, Size {sizeCode}, Obstacle Data : {slot.type}"
            + $" Name : {obstacleObject} Height : {slot.heightType}";
    }

    // A bonus platform pays no point, so it does not count towards the flag.
    void FlagBestScore(VPlatformChunk chunk)
    {
        // A bonus platform skips the increment through the short circuit. With a best of 0 no flag
        // shows, since the first count is 1.
        var reachesBest = !chunk.Shape.IsBonus && ++scoringPlatforms == BestScore;
        chunk.m_objectFlag?.Scaled(1).SetActive(reachesBest);
    }

    (string List, Vector2 Offset) DrawOffset(VCHUNKOBSTACLE slot, VOBSTACLEPOSITIONTUNING table, int distance)
    {
        if (HeightClassOf(slot) is not { } height) return ("", Vector2.Zero);
        var (name, lower, upper) = table.Bounds(height);
        var (from, to) = (lower[distance], upper[distance]);
        return (name, new Vector2(Chance.Range(from.X, to.X), Chance.Range(from.Y, to.Y)));
    }

    (string List, Vector2 Offset) KeptWithinHeightLimit((string, Vector2 Offset) drawn, VOBSTACLEPOSITIONTUNING table, int distance)
    {
        var height = m_currentHeight + drawn.Offset.Y;
        if (height is >= -HeightLimit and < HeightLimit) return drawn;
        // From height 5, a drawn rise of 1.5 would reach 6.5, so the lower Down bound for the same
        // distance replaces it, with no random draw.
        var (name, lower, _) = table.Bounds(height > 0 ? Down : Up);
        return (name, lower[distance]);
    }

    void HangSpike(VCHUNKOBSTACLE slot, VPlatformChunk chunk)
    {
        if (chunk.m_rootTopGap is { } marker && TopGapOf(slot) is var (low, high))
            marker.At(Chance.Range(4.6f * GapEase, 5.5f), Chance.Range(low, high));
    }
}
