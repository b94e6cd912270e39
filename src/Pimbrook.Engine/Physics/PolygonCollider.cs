using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Pimbrook.Engine;

/// <summary>An outline of points in the object's own units, around <see cref="Collider.Offset"/>. It may be concave.</summary>
public sealed class PolygonCollider : Collider
{
    Vector2[] points = [];

    /// <summary>The outline; set a new array to change it.</summary>
    public Vector2[] Points
    {
        get => points;
        set { points = value ?? []; ShapeChanged(); }
    }

    public override bool ContainsPoint(Vector2 world)
    {
        if (Owner is null || !Owner.HasArea || points.Length < 3) return false;
        var p = Owner.InverseTransformPoint(world) - Offset;
        // Even-odd crossing test: right for concave outlines too.
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    public override Vector2[] WorldOutline()
    {
        var m = Owner.LocalToWorld;
        var outline = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) outline[i] = Vector2.Transform(points[i] + Offset, m);
        return outline;
    }

    internal override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        if (points.Length < 3) return;
        var placed = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) placed[i] = Vector2.Transform(points[i] + Offset, toBody);
        AddConvexOrSplit(placed, shapes);
    }

    /// <summary>
    /// Adds one polygon shape for a small convex outline, or the convex pieces of any other. An outline with no
    /// area (a collapsed scale, points in a line) adds nothing, so the library never sees a degenerate polygon.
    /// </summary>
    internal static void AddConvexOrSplit(Vector2[] outline, List<Shape> shapes)
    {
        var v = new Vertices(outline.Length);
        foreach (var p in outline)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return;
            v.Add(new AVector2(p.X, p.Y));
        }
        if (MathF.Abs(v.GetSignedArea()) < 1e-6f) return;
        v.ForceCounterClockWise();
        if (v.Count <= Settings.MaxPolygonVertices && v.IsConvex())
        {
            shapes.Add(new PolygonShape(v, 1));
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(v, TriangulationAlgorithm.Earclip))
            if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) >= 1e-6f)
                shapes.Add(new PolygonShape(piece, 1));
    }
}
