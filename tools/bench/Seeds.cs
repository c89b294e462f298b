namespace Gritwheel.Bench;

/// <summary>
/// The seed of each numbered run. The runtime's seeded generator draws values that are linear in the seed: runs seeded
/// 1, 2, 3 and on draw, at each place in their sequences, values that step evenly round the range, so that a hundred
/// runs sample a lattice and not at random. Each run's number is scrambled into its seed first.
/// </summary>
static class Seeds
{
    public static int Of(int run)
    {
        var hash = (uint)run;
        hash ^= hash >> 16;
        hash *= 0x85EBCA6B;
        hash ^= hash >> 13;
        hash *= 0xC2B2AE35;
        hash ^= hash >> 16;
        return (int)(hash & int.MaxValue);
    }
}
