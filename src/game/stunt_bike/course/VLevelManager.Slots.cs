namespace Gritwheel.Game.StuntBike.Course;

// What the words of a slot come to in numbers, at this point of the run.
public sealed partial class VLevelManager
{
    const int Near = 0, Medium = 1, Far = 2;
    const int Up = 0, Mid = 1, Down = 2, Superdown = 3;
    const int MediumSize = 1, SmallSize = 2, TinySize = 3;

    /// <summary>The designed sequences: distance classes, size codes and height classes.</summary>
    public required List<int> m_listObstacleDifficulty, m_listObstacleSize, m_listObstacleDistance;

    int m_currentObstacleDifficulty, m_currentObstacleSize, m_currentObstacleDistance;

    float SizeEase => SizeEaseAt(m_currentIndex, GetRubberBandDifficulty());

    float GapEase => GapEaseAt(m_currentIndex, GetRubberBandDifficulty());

    float FarReach => FarReachAt(m_currentIndex, GetRubberBandDifficulty());

    /// <summary>Falls from 1.3 to 0.8: platforms shrink as the run and the player get on.</summary>
    public static float SizeEaseAt(int index, float rubberBand) => 1.3f - Math.Min(index / 200f + 0.5f * rubberBand, 0.5f);

    /// <summary>Falls from 1.2 to 1: spikes hang lower, and near and medium gaps follow the platforms' size.</summary>
    public static float GapEaseAt(int index, float rubberBand) => 1.2f - Math.Min(index / 200f + 0.2f * rubberBand, 0.2f);

    /// <summary>Rises from 0.7 to 1: far gaps reach their full width.</summary>
    public static float FarReachAt(int index, float rubberBand) => 0.7f + Math.Min(index / 100f + 0.3f * rubberBand, 0.3f);

    /// <summary>The least and the greatest scale of a platform of that size, at a size ease of <paramref name="ease"/>.</summary>
    public static (float Low, float High) ScaleBounds(VCHUNKOBSTACLE_SIZE size, float ease, float customScale) => size switch
    {
        VCHUNKOBSTACLE_SIZE.RANDOM => (0.9f * ease, 0.95f),
        VCHUNKOBSTACLE_SIZE.SUPERSMALL => (0.8f * ease, 0.8f * ease),
        VCHUNKOBSTACLE_SIZE.SMALL => (0.9f * ease, 0.9f * ease),
        VCHUNKOBSTACLE_SIZE.MEDIUM => (0.9f * ease, ease),
        VCHUNKOBSTACLE_SIZE.BIG => (0.95f, 1),
        _ => (customScale, customScale),
    };

    /// <summary>The least and the greatest height of the top-gap marker at a gap ease of <paramref name="ease"/>; none leaves it where it is.</summary>
    public static (float Low, float High)? TopGapBounds(VCHUNKOBSTACLE_SIZE gap, float ease) => gap switch
    {
        VCHUNKOBSTACLE_SIZE.RANDOM or VCHUNKOBSTACLE_SIZE.SMALL => (17 * ease, 18 * ease),
        VCHUNKOBSTACLE_SIZE.MEDIUM => (18.26f * ease, 19 * ease),
        VCHUNKOBSTACLE_SIZE.BIG => (18.26f * ease, 22 * ease),
        _ => null,
    };

    public int GetObstacleDifficulty()
    {
        var distanceClass = m_listObstacleDifficulty[m_currentObstacleDifficulty++];
        m_currentObstacleDifficulty %= m_listObstacleDifficulty.Count;
        return distanceClass;
    }

    public int GetObstacleSize() => ReadWrappingAtRandom(m_listObstacleSize, ref m_currentObstacleSize);

    public int GetObstacleDistance() => ReadWrappingAtRandom(m_listObstacleDistance, ref m_currentObstacleDistance);

    int ReadWrappingAtRandom(List<int> sequence, ref int position)
    {
        var value = sequence[position++];
        if (position >= sequence.Count) position = Chance.Range(0, sequence.Count);
        return value;
    }

    void ShuffleSequences()
    {
        m_currentObstacleDifficulty = Chance.Range(0, m_listObstacleDifficulty.Count);
        m_currentObstacleSize = Chance.Range(0, m_listObstacleSize.Count);
        m_currentObstacleDistance = Chance.Range(0, m_listObstacleDistance.Count);
    }

    float RotationOf(VCHUNKOBSTACLE slot) => slot.rotationType switch
    {
        VCHUNKOBSTACLE_ROTATION.ROT_30 => 30,
        VCHUNKOBSTACLE_ROTATION.CUSTOM => slot.customRotation,
        VCHUNKOBSTACLE_ROTATION.RANDOM => Chance.Range(-45, 25),
        _ => 0,
    };

    int DistanceClassOf(VCHUNKOBSTACLE slot)
    {
        var designed = slot.distanceType switch
        {
            VCHUNKOBSTACLE_DISTANCE.RANDOM => Chance.Range(Near, Far),
            VCHUNKOBSTACLE_DISTANCE.CONTROLLEDRANDOM => GetObstacleDifficulty(),
            VCHUNKOBSTACLE_DISTANCE.NEAR => Near,
            VCHUNKOBSTACLE_DISTANCE.FAR => Far,
            _ => Medium,
        };

        // A beginner meets one distance only.
        return BestScore switch { < 4 => Medium, 4 => Near, _ => designed };
    }

    static VCHUNKOBSTACLE_SIZE SizeOfCode(int code) => code switch
    {
        MediumSize => VCHUNKOBSTACLE_SIZE.MEDIUM,
        SmallSize => VCHUNKOBSTACLE_SIZE.SMALL,
        TinySize => VCHUNKOBSTACLE_SIZE.SUPERSMALL,
        _ => VCHUNKOBSTACLE_SIZE.BIG,
    };

    float ScaleOf(VCHUNKOBSTACLE_SIZE size, float customScale)
    {
        var (low, high) = ScaleBounds(size, SizeEase, customScale);
        return low == high ? low : Chance.Range(low, high);
    }

    int? HeightClassOf(VCHUNKOBSTACLE slot) => slot.heightType switch
    {
        VCHUNKOBSTACLE_HEIGHT.RANDOM => Superdown - Chance.Range(0, 100) / 25,
        VCHUNKOBSTACLE_HEIGHT.CONTROLLEDRANDOM => GetObstacleDistance(),
        VCHUNKOBSTACLE_HEIGHT.SUPERLOW => Superdown,
        VCHUNKOBSTACLE_HEIGHT.LOW => Down,
        VCHUNKOBSTACLE_HEIGHT.MID => Mid,
        VCHUNKOBSTACLE_HEIGHT.HIGH => Up,
        _ => null,
    };

    (float Low, float High)? TopGapOf(VCHUNKOBSTACLE slot) => TopGapBounds(slot.gapDistanceType, GapEase);
}
