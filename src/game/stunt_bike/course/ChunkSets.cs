namespace Gritwheel.Game.StuntBike.Course;

/// <summary>The five sets of chunks.json, in the order in which the generator opens them.</summary>
public sealed record ChunkSets(List<VCHUNK> Pole, List<VCHUNK> Box, List<VCHUNK> Curve, List<VCHUNK> Gap, List<VCHUNK> Rotate)
{
    const string File = "chunks.json";

    public static ChunkSets Load()
    {
        var sets = Table.Read(File, RideTables.Shapes.ChunkSets);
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
        foreach (var chunk in set) Table.Require(chunk.m_listObstacles.Count > 0, File, $"{field}.{chunk.name}", "needs a slot");
    }
}
