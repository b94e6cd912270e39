/*
 * Describes a circle by a local radius and answers point tests, outlines and shape building from
 * it. Points and outlines use the owner's world matrix, while physics shapes use the matrix to the
 * body's frame; both scale the radius by MaxScale, so radius 0.5 under scale (2, 3) becomes 1.5.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Pimbrook.Engine;

/// <summary>A circle in the object's own units around <see cref="Collider.Offset"/>; under an uneven scale it follows the wider axis.</summary>
public sealed class CircleCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = value; ShapeChanged(); } }
    }

    public Vector2 WorldCenter => Owner.TransformPoint(Offset);

    public float WorldRadius => radius * MaxScale(Owner.LocalToWorld);

    public override bool ContainsPoint(Vector2 world)
    {
        if (Owner is null || !Owner.HasArea) return false;
        return Vector2.DistanceSquared(world, WorldCenter) <= WorldRadius * WorldRadius;
    }

    public override Vector2[] WorldOutline()
    {
        const int Segments = 24;
        var c = WorldCenter;
        var r = WorldRadius;
        var points = new Vector2[Segments];
        for (var i = 0; i < Segments; i++)
        {
            // Steps of 15 degrees from the +X side; the first point is not repeated at the end.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Segments);
            points[i] = c + new Vector2(cos, sin) * r;
        }
        return points;
    }

    internal override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        var r = radius * MaxScale(toBody);
        // The negated comparison also turns away NaN, which a plain r <= 1e-5f would let past.
        if (!(r > 1e-5f) || !float.IsFinite(r)) return;
        var c = Vector2.Transform(Offset, toBody);
        shapes.Add(new CircleShape(r, 1) { Position = new AVector2(c.X, c.Y) });
    }
}
