namespace Gritwheel.Game.StuntBike.Course;

/// <summary>The outline and the art of one kind of platform, in its own units, from platforms.json.</summary>
public sealed record PlatformShape(string Name, Vector2[] Top, string Body, string Track)
{
    const string File = "platforms.json";

    static readonly Vector2 PlankThickness = new(0.1f, -0.5f);

    // The stop stands this far behind the tail, on a level stretch of deck, and its face leans back this far over its
    // height. A wheel driven against it climbs it, slowly: the deck's friction holds on its face too.
    const float StopBehind = 0.3f, StopLean = 0.05f;

    /// <summary>The height of a flat underside. Without one the platform is a plank.</summary>
    public float? Floor { get; init; }

    public string? Flash { get; init; }
    public PlatformLeg? Leg { get; init; }
    public Vector2? Star { get; init; }

    /// <summary>Where the spike's tip would hang with the top-gap marker at zero.</summary>
    public Vector2? Spike { get; init; }

    public Vector2? RocksAbout { get; init; }
    public bool IsBonus { get; init; }

    /// <summary>
    /// How high the stop at the tail stands above the deck. A bike that rolls back too far comes to rest against it; one
    /// that is still driven back after that climbs it in the end.
    /// </summary>
    public float? Stop { get; init; }

    public Vector2 Lip => Top[^1];

    /// <summary>Where the stop's face meets the deck.</summary>
    public Vector2 StopFoot => Top[0] - new Vector2(StopBehind, 0);

    /// <summary>Clockwise, from the top of the stop, or the tail without one, along the top and back along the underside.</summary>
    public IEnumerable<Vector2> Outline
    {
        get
        {
            Vector2[] surface = Stop is { } stop ? [StopFoot + new Vector2(-StopLean, stop), StopFoot, .. Top] : Top;
            return surface.Concat(Floor is { } floor
                ? [Lip with { Y = floor }, surface[0] with { Y = floor }]
                : surface.Reverse().Select(point => point + PlankThickness));
        }
    }

    public static PlatformShape Named(string name, PlatformShape[] shapes)
    {
        var shape = Array.Find(shapes, found => found.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        Table.Require(shape is not null, File, name, "is missing");
        Table.Require(shape!.Top.Length >= 2, File, $"{name}.top", "needs a tail and a lip");
        return shape;
    }

    public static PlatformShape[] Load() => Table.Read(File, RideTables.Shapes.PlatformShapeArray);
}

/// <summary>The deadly support under a platform, which runs from its two upper corners down into the sea.</summary>
public sealed record PlatformLeg(string Art, Vector2 Left, Vector2 Right, string? Stripes = null);
