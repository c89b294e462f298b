/*
 * Stores two corners and derives the rest from them; the tests expect Min to be no greater than
 * Max on both axes.
 */
namespace Gritwheel.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so rectangles that only touch overlap.
    /// </summary>
    public bool Overlaps(Bounds other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The smallest upright rectangle around this one after <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix3x2 matrix)
    {
        // The absolute values keep the size positive under turns and mirroring: 4 by 2 turned by
        // 90 degrees becomes 2 by 4.
        var size = Size;
        return Around(Vector2.Transform(Center, matrix), new Vector2(
            Math.Abs(matrix.M11 * size.X) + Math.Abs(matrix.M21 * size.Y),
            Math.Abs(matrix.M12 * size.X) + Math.Abs(matrix.M22 * size.Y)));
    }
}
