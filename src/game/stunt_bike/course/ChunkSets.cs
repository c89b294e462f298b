namespace Gritwheel.Game.StuntBike.Course;

/// <summary>The five sets of chunks.json, in the order in which the generator opens them.</summary>
public sealed record ChunkSets(List<VCHUNK> Pole, List<VCHUNK> Box, List<VCHUNK> Curve, List<VCHUNK> Gap, List<VCHUNK> Rotate)
{
    const string File = "chunks.json";

    public static ChunkSets Load() => Checked(Table.Read(File, RideTables.Shapes.ChunkSets));

    /// <summary>A table written as chunks.json is, checked as it is.</summary>
    public static ChunkSets Parse(ReadOnlySpan<byte> json) => Checked(Table.Parse(File, json, RideTables.Shapes.ChunkSets));

    static ChunkSets Checked(ChunkSets sets)
    {
        Check("pole", sets.Pole);
        Check("box", sets.Box);
        Check("curve", sets.Curve);
        Check("gap", sets.Gap);
        Check("rotate", sets.Rotate);
        return sets;
    }

    static void Check(string field, List<VCHUNK> set)
    {
        Table.Require(set.Count > 0, File, field, "needs a chunk");
        foreach (var chunk in set)
        {
            Table.Require(chunk.m_listObstacles.Count > 0, File, $"{field}.{chunk.name}", "needs a slot");
            foreach (var (index, slot) in chunk.m_listObstacles.Index()) Check($"{field}.{chunk.name}.slots[{index}]", slot);
        }
    }

    // The reader also takes a number for a word, and any number: one that stands for no kind would stop the course at
    // its slot, and one that stands for no scale would lay a platform of no size.
    static void Check(string field, VCHUNKOBSTACLE slot)
    {
        ReadOnlySpan<(string Name, bool IsNamed)> words =
        [
            ("type", Enum.IsDefined(slot.type)),
            ("rotation", Enum.IsDefined(slot.rotationType)),
            ("distance", Enum.IsDefined(slot.distanceType)),
            ("height", Enum.IsDefined(slot.heightType)),
            ("scale", Enum.IsDefined(slot.scaleType)),
            ("gap", Enum.IsDefined(slot.gapDistanceType)),
        ];
        foreach (var (name, isNamed) in words) Table.Require(isNamed, File, $"{field}.{name}", "is none of its names");
    }
}
