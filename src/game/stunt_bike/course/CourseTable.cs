/*
 * Loads the course's colours, sequences and placement tables, and checks them before handing them
 * out. Load reads the file and runs Check, so that later lookups by platform kind or distance
 * class need no guards of their own.
 */
namespace Gritwheel.Game.StuntBike.Course;

/// <summary>The colours, placement tables and designed sequences of course.json.</summary>
public sealed record CourseTable(
    Dictionary<VPLATFORM_TYPE, Color> Colors,
    List<int> DistanceSequence,
    List<int> SizeSequence,
    List<int> HeightSequence,
    List<VOBSTACLEPOSITIONTUNING> Placement)
{
    const string File = "course.json";
    const int DistanceClasses = 3;
    const int HeightClasses = 4;

    public static CourseTable Load()
    {
        var table = Table.Read(File, RideTables.Shapes.CourseTable);
        table.Check();
        return table;
    }

    /// <summary>
    /// Single throws unless exactly one table lists the kind, which Check has made sure of.
    /// </summary>
    public VOBSTACLEPOSITIONTUNING PlacementOf(VPLATFORM_TYPE kind) => Placement.Single(table => table.kinds.Contains(kind));

    void Check()
    {
        Table.Require(SizeSequence.Count > 0, File, "sizeSequence", "is empty");
        Table.Require(HeightSequence.Count > 0, File, "heightSequence", "is empty");
        Table.Require(
            DistanceSequence.Count > 0 && DistanceSequence.All(distance => distance is >= 0 and < DistanceClasses),
            File, "distanceSequence", "needs classes from 0 to 2");

        // This takes in RANDOM too, so it needs a colour and a placement like the rest.
        foreach (var kind in Enum.GetValues<VPLATFORM_TYPE>())
        {
            Table.Require(Colors.ContainsKey(kind), File, "colors", $"lacks {kind}");
            Table.Require(Placement.Count(table => table.kinds.Contains(kind)) == 1, File, "placement", $"needs {kind} once");
            foreach (var (name, lower, upper) in Enumerable.Range(0, HeightClasses).Select(PlacementOf(kind).Bounds))
            {
                // The shorter list decides: three lower bounds with two upper ones give 2, which
                // fails.
                var isFull = Math.Min(lower.Count, upper.Count) >= DistanceClasses;
                Table.Require(isFull, File, $"placement of {kind}", $"{name} needs near, medium and far");
            }
        }
    }
}
