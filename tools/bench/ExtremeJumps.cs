using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Bench;

/// <summary>
/// Every jump at the edges of what the shipped tables can build: both ends of each placement range, the least and the greatest
/// scale of both platforms, and the lowest spike, at the start of a beginner's run, later in it and for an expert.
/// </summary>
static class ExtremeJumps
{
    const int Near = 0, Far = 2, Up = 0, Down = 2;
    const int BeginnersDistance = 1;
    const float ScaleStep = 0.1f, OffsetStep = 0.1f;

    /// <summary>Platforms of a zone, in which a beginner meets one set after the other.</summary>
    const int ZoneLength = 5;

    /// <summary>The rubber band of the least best score at which the slots' own distances count.</summary>
    const float FirstDesignedBand = 0.1f;

    /// <summary>
    /// Where a run can stand when it meets the set of that place in the opening order: the platforms' index, the rubber band,
    /// and whether the slots' distances count yet. A beginner first meets a set in its zone; so does a player past the best.
    /// </summary>
    static (int Index, float RubberBand, bool IsDesigned)[] Progress(int set) =>
        [(set * ZoneLength, 0, false), (set * ZoneLength, FirstDesignedBand, true), (200, 1, true)];

    /// <summary>The jumps, each once, always in the same order.</summary>
    public static IReadOnlyCollection<StagedJump> All()
    {
        var (sets, table) = (ChunkSets.Load(), CourseTable.Load());
        var inOrder = new[] { sets.Pole, sets.Box, sets.Curve, sets.Gap, sets.Rotate };
        var openers = inOrder.SelectMany(set => set).Select(chunk => chunk.m_listObstacles[0]).ToList();
        var (jumps, seen) = (new List<StagedJump>(), new HashSet<StagedJump>());
        foreach (var (set, chunk) in inOrder.Index().SelectMany(set => set.Item.Select(chunk => (set.Index, chunk))))
        {
            for (var at = 0; at < chunk.m_listObstacles.Count; at++)
            {
                var slot = chunk.m_listObstacles[at];
                var followers = at + 1 < chunk.m_listObstacles.Count ? openers.Append(chunk.m_listObstacles[at + 1]) : openers;
                foreach (var next in followers.Distinct())
                    foreach (var progress in Progress(set))
                        jumps.AddRange(Between(slot, next, table, progress).Where(seen.Add));
            }
        }

        return jumps;
    }

    static IEnumerable<StagedJump> Between(VCHUNKOBSTACLE slot, VCHUNKOBSTACLE next, CourseTable table, (int Index, float RubberBand, bool IsDesigned) at)
    {
        var size = VLevelManager.SizeEaseAt(at.Index, at.RubberBand);
        var gap = VLevelManager.GapEaseAt(at.Index, at.RubberBand);
        var far = VLevelManager.FarReachAt(at.Index, at.RubberBand);
        var placement = table.PlacementOf(slot.type);
        foreach (var (scale, isSmallest) in Scales(slot, size))
            foreach (var distance in isSmallest ? [Near] : Distances(slot, at.IsDesigned))
                foreach (var offset in Corners(slot, placement, distance))
                    foreach (var (nextScale, _) in Scales(next, size))
                        foreach (var spike in Spikes(slot, gap))
                        {
                            var reach = distance >= Far ? far : gap;
                            yield return new StagedJump(Kind(slot), Snap(scale, ScaleStep), Snap(reach * offset, OffsetStep), Kind(next), Snap(nextScale, ScaleStep), spike);
                        }
    }

    static IEnumerable<(float Scale, bool IsSmallest)> Scales(VCHUNKOBSTACLE slot, float ease)
    {
        VCHUNKOBSTACLE_SIZE[] sizes = slot.scaleType == VCHUNKOBSTACLE_SIZE.CONTROLLEDRANDOM
            ? [VCHUNKOBSTACLE_SIZE.MEDIUM, VCHUNKOBSTACLE_SIZE.SMALL, VCHUNKOBSTACLE_SIZE.SUPERSMALL, VCHUNKOBSTACLE_SIZE.BIG]
            : [slot.scaleType];
        foreach (var size in sizes)
        {
            var (low, high) = VLevelManager.ScaleBounds(size, ease, slot.customScale);
            yield return (low, size == VCHUNKOBSTACLE_SIZE.SUPERSMALL);
            if (high != low) yield return (high, false);
        }
    }

    static IEnumerable<int> Distances(VCHUNKOBSTACLE slot, bool isDesigned)
    {
        if (!isDesigned) return [BeginnersDistance];
        int[] designed = slot.distanceType switch
        {
            VCHUNKOBSTACLE_DISTANCE.RANDOM => [0, 1],
            VCHUNKOBSTACLE_DISTANCE.CONTROLLEDRANDOM => [0, 1, 2],
            VCHUNKOBSTACLE_DISTANCE.NEAR => [0],
            VCHUNKOBSTACLE_DISTANCE.FAR => [2],
            _ => [1],
        };
        return designed.Append(Near).Distinct();
    }

    // The course turns back at its height limits with the lower corner of the up or the down range, whatever the slot says.
    static IEnumerable<Vector2> Corners(VCHUNKOBSTACLE slot, VOBSTACLEPOSITIONTUNING placement, int distance)
    {
        int[] heights = slot.heightType switch
        {
            VCHUNKOBSTACLE_HEIGHT.RANDOM or VCHUNKOBSTACLE_HEIGHT.CONTROLLEDRANDOM => [0, 1, 2, 3],
            VCHUNKOBSTACLE_HEIGHT.SUPERLOW => [3],
            VCHUNKOBSTACLE_HEIGHT.LOW => [2],
            VCHUNKOBSTACLE_HEIGHT.MID => [1],
            VCHUNKOBSTACLE_HEIGHT.HIGH => [0],
            _ => [],
        };
        if (slot.heightType == VCHUNKOBSTACLE_HEIGHT.CUSTOM) yield return Vector2.Zero;
        foreach (var height in heights)
        {
            var (_, lower, upper) = placement.Bounds(height);
            var (from, to) = (lower[distance], upper[distance]);
            foreach (var x in new[] { from.X, to.X })
                foreach (var y in new[] { from.Y, to.Y })
                    yield return new Vector2(x, y);
        }

        yield return placement.Bounds(Up).Lower[distance];
        yield return placement.Bounds(Down).Lower[distance];
    }

    // The lowest spike, at both ends of its reach.
    static IEnumerable<Vector2?> Spikes(VCHUNKOBSTACLE slot, float ease)
    {
        if (slot.type != VPLATFORM_TYPE.GAP || VLevelManager.TopGapBounds(slot.gapDistanceType, ease) is not var (low, _))
            return [null];
        return [new Vector2(4.6f * ease, low), new Vector2(5.5f, low)];
    }

    static VPLATFORM_TYPE Kind(VCHUNKOBSTACLE slot) => slot.type == VPLATFORM_TYPE.RANDOM ? VPLATFORM_TYPE.POLE : slot.type;

    // Jumps that differ by less than these are one jump.
    static float Snap(float value, float step) => MathF.Round(value / step) * step;

    static Vector2 Snap(Vector2 value, float step) => new(Snap(value.X, step), Snap(value.Y, step));
}
