/*
 * Holds a rectangle's size and serves it as a point test, a world outline and physics shapes. The
 * outline and the shapes both start from LocalCorners and differ only in the matrix applied.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pimbrook.Engine;

/// <summary>A rectangle in the object's own units around <see cref="Collider.Offset"/>; it turns and scales with the object.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set { if (size != value) { size = value; ShapeChanged(); } }
    }

    public override bool ContainsPoint(Vector2 world)
    {
        if (Owner is null || !Owner.HasArea) return false;
        // Bringing the point into local units keeps the test a plain range check however the
        // object is turned; with size (2, 1), local x may run from -1 to 1, edges included.
        var local = Owner.InverseTransformPoint(world) - Offset;
        return MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Y) <= size.Y / 2;
    }

    public override Vector2[] WorldOutline()
    {
        var m = Owner.LocalToWorld;
        var corners = LocalCorners();
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector2.Transform(corners[i], m);
        return corners;
    }

    Vector2[] LocalCorners()
    {
        var h = size / 2;
        var o = Offset;
        return [o + new Vector2(-h.X, -h.Y), o + new Vector2(h.X, -h.Y), o + new Vector2(h.X, h.Y), o + new Vector2(-h.X, h.Y)];
    }

    internal override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        // A flat or negative size adds no shape.
        if (size.X <= 0 || size.Y <= 0) return;
        var corners = LocalCorners();
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector2.Transform(corners[i], toBody);
        PolygonCollider.AddConvexOrSplit(corners, shapes);
    }
}
