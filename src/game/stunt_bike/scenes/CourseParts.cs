/*
 * Lays the start deck and sets up the level manager that generates the course after it. Build
 * loads the shapes, the course table and the chunk sets once, registers a platform template for
 * each kind but RANDOM, and hands the manager its templates and tables in one go.
 */
using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The start deck, and the generator with its templates and tables.</summary>
static class CourseParts
{
    /// <summary>
    /// Where the body's origin starts. The wheels stand 0.2 higher, at -2.94, and reach down to
    /// -3.39.
    /// </summary>
    public static readonly Vector2 BikeStart = new(0.4f, -3.14f);

    static readonly Vector2 StartDeck = new(0, -2);
    static readonly Vector2 FirstPlatform = new(10.5f, -1.4f);

    public static void Build()
    {
        var (shapes, table, sets) = (PlatformShape.Load(), CourseTable.Load(), ChunkSets.Load());
        // This order fixes the order of the manager's lists. RANDOM is left out of the templates,
        // as it has no shape, but keeps its entry in the tuning and the colours.
        var kinds = Enum.GetValues<VPLATFORM_TYPE>();
        PlatformParts.StartDeck(PlatformShape.Named("start", shapes)).At(StartDeck);
        new SceneObject("course").Add(new VLevelManager
        {
            m_rootStart = new SceneObject("course start").At(FirstPlatform),
            m_listPlatform = [.. kinds.Except([VPLATFORM_TYPE.RANDOM]).Select(kind => Kind(PlatformShape.Named($"{kind}", shapes)))],
            m_listPlatformTuning = [.. kinds.Select(table.PlacementOf)],
            m_listPlatformColors = [.. kinds.Select(kind => table.Colors[kind])],
            m_listObstacleDifficulty = table.DistanceSequence,
            m_listObstacleSize = table.SizeSequence,
            m_listObstacleDistance = table.HeightSequence,
            m_listPlatformChunkPoleCombinations = sets.Pole,
            m_listPlatformChunkBoxCombinations = sets.Box,
            m_listPlatformChunkCurveCombinations = sets.Curve,
            m_listPlatformChunkGapCombinations = sets.Gap,
            m_listPlatformChunkRotateCombinations = sets.Rotate,
        });
    }

    /// <summary>
    /// The template gets a function, not a finished object, so that each platform can be built anew
    /// from the shape. The list of difficulties holds a single entry.
    /// </summary>
    static VPLATFORM Kind(PlatformShape shape) => new()
    {
        m_listDifficulty = [App.Current.Templates.Register($"Prefabs/{shape.Name}", () => PlatformParts.Platform(shape))],
    };
}
