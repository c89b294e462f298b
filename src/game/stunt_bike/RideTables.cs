/*
 * JSON metadata for the ride's table types, through which the course loaders read and parse their
 * content files.
 */
using System.Text.Json.Serialization;
using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike;

/// <summary>The shapes of the ride's tables under content/data.</summary>
[JsonSerializable(typeof(CourseTable))]
[JsonSerializable(typeof(ChunkSets))]
[JsonSerializable(typeof(PlatformShape[]))]
[JsonSerializable(typeof(ThemeTable))]
[JsonSerializable(typeof(BikeRow[]))]
[JsonSerializable(typeof(OlderCourse))]
sealed partial class RideTables : JsonSerializerContext
{
    /// <summary>
    /// Shared by the loaders; a new table type needs its own attribute above before it gets a
    /// property here.
    /// </summary>
    public static RideTables Shapes { get; } = new(Table.Options());
}
