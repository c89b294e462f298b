/*
 * Turns circles, filled outlines, boxes and lines into solver shapes, and tells whether a point
 * lies inside one. ContainsLocal tests the coordinates as given, while Shapes first carries them
 * through toBody, so any scale in it is baked into the shapes. Filled shapes get density 1, since
 * RigidBody takes at most the ratio of inertia to mass from them and sets the mass itself.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Gritwheel.Engine;

public sealed class CircleCollider(float radius, Vector2 center = default) : Collider
{
    private protected override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, center) <= radius;

    /// <summary>
    /// A circle stays round under uneven scale by keeping its area: scaled 2 by 8, the determinant
    /// is 16 and the radius grows by 4.
    /// </summary>
    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody) =>
        [new CircleShape(radius * MathF.Sqrt(Math.Abs(toBody.GetDeterminant())), 1) { Position = Vector2.Transform(center, toBody).ToSolver() }];
}

/// <summary>A filled outline, convex or not.</summary>
public class PolygonCollider(params Vector2[] corners) : Collider
{
    private protected override bool ContainsLocal(Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (a, b) = (corners[previous], corners[i]);
            // Each edge crossed on the way to positive X flips the answer. A level edge fails the
            // first test, so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        return inside;
    }

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var outline = new Vertices(corners.Select(corner => Vector2.Transform(corner, toBody).ToSolver()));
        // A mirroring toBody reverses the winding.
        outline.ForceCounterClockWise();
        var fitsWhole = outline.IsConvex() && outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices;
        var pieces = fitsWhole ? [outline] : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip);
        return pieces.Select(piece => new PolygonShape(piece, 1));
    }
}

public sealed class BoxCollider(float width, float height, Vector2 center = default) : PolygonCollider(
    center + new Vector2(-width, -height) / 2,
    center + new Vector2(width, -height) / 2,
    center + new Vector2(width, height) / 2,
    center + new Vector2(-width, height) / 2);

/// <summary>A line, or a hollow loop, that a wheel rolls along without catching on the joins.</summary>
public sealed class EdgeCollider(params Vector2[] points) : Collider
{
    public bool IsLoop { get; init; }

    private protected override bool ContainsLocal(Vector2 point) => false;

    // Single edges that know their neighbours, because the solver's chain shape is not safe across threads.
    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var count = points.Length;
        var placed = Array.ConvertAll(points, point => Vector2.Transform(point, toBody).ToSolver());
        // Three points give edges 0–1 and 1–2, and a loop adds 2–0. At open ends the modulo only
        // keeps indices in range, as the HasVertex flags are off.
        return Enumerable.Range(0, IsLoop ? count : count - 1).Select(i => new EdgeShape(placed[i], placed[(i + 1) % count])
        {
            HasVertex0 = IsLoop || i > 0,
            Vertex0 = placed[(i + count - 1) % count],
            HasVertex3 = IsLoop || i + 2 < count,
            Vertex3 = placed[(i + 2) % count],
        });
    }
}
