using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Pimbrook.Engine;

public sealed partial class PhysicsSystem
{
    /// <summary>Rays longer than this are cut to it, so that an endless ray still has a box to search.</summary>
    const float LongestRay = 100_000;

    readonly List<Fixture> found = [];
    QueryReportFixtureDelegate? collect;

    /// <summary>
    /// Every collider along a ray, nearest first. Colliders that contain the origin come first, at distance 0;
    /// ties go to the one nearest the camera (lowest z), then to the one made first.
    /// </summary>
    public List<RaycastHit> RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask = Physics.AllLayers)
    {
        Sync();
        var length = float.IsFinite(distance) ? MathF.Max(0, distance) : LongestRay;
        var dir = direction.LengthSquared() > 1e-12f ? Vector2.Normalize(direction) : Vector2.Zero;
        if (dir == Vector2.Zero) length = 0;
        var end = origin + dir * length;
        var start = new AVector2(origin.X, origin.Y);
        var box = new AABB(new AVector2(MathF.Min(origin.X, end.X), MathF.Min(origin.Y, end.Y)), new AVector2(MathF.Max(origin.X, end.X), MathF.Max(origin.Y, end.Y)));
        Collect(box);

        var hits = new List<RaycastHit>();
        var input = new RayCastInput { Point1 = start, Point2 = new AVector2(end.X, end.Y), MaxFraction = 1 };
        foreach (var f in found)
        {
            if (f.Tag is not ColliderLink cl || !InMask(cl, layerMask)) continue;
            RaycastHit hit;
            if (f.TestPoint(ref start))
                hit = new RaycastHit(cl.Collider, origin, 0, -dir);
            else if (length > 0 && f.RayCast(out var output, ref input, 0))
                hit = new RaycastHit(cl.Collider, origin + dir * (output.Fraction * length), output.Fraction * length, new Vector2(output.Normal.X, output.Normal.Y));
            else
                continue;
            // A collider of several shapes is met once, where the ray meets it first; a ray meets a handful at most.
            var known = hits.Count - 1;
            while (known >= 0 && hits[known].Collider != cl.Collider) known--;
            if (known < 0) hits.Add(hit);
            else if (hit.Distance < hits[known].Distance) hits[known] = hit;
        }
        hits.Sort(ByDistance);
        return hits;
    }

    static readonly Comparison<RaycastHit> ByDistance =
        static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : Frontmost(a.Collider, b.Collider);

    /// <summary>The nearest collider along a ray, if any.</summary>
    public RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = Physics.AllLayers)
    {
        var hits = RaycastAll(origin, direction, distance, layerMask);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Every collider that contains the point, the one nearest the camera first.</summary>
    public List<Collider> OverlapPointAll(Vector2 point, int layerMask = Physics.AllLayers)
    {
        Sync();
        var p = new AVector2(point.X, point.Y);
        Collect(new AABB(p, p));
        var result = new List<Collider>();
        foreach (var f in found)
            if (f.Tag is ColliderLink cl && InMask(cl, layerMask) && !result.Contains(cl.Collider) && f.TestPoint(ref p))
                result.Add(cl.Collider);
        result.Sort(Frontmost);
        return result;
    }

    public Collider? OverlapPoint(Vector2 point, int layerMask = Physics.AllLayers) => First(OverlapPointAll(point, layerMask));

    /// <summary>Every collider that overlaps a box of <paramref name="size"/> around <paramref name="center"/>, turned by <paramref name="angle"/> degrees.</summary>
    public List<Collider> OverlapBoxAll(Vector2 center, Vector2 size, float angle = 0, int layerMask = Physics.AllLayers)
    {
        if (!(size.X > 0 && size.Y > 0)) return [];
        var shape = new PolygonShape(PolygonTools.CreateRectangle(size.X / 2, size.Y / 2), 1);
        return Overlap(shape, new Transform(new AVector2(center.X, center.Y), angle * (MathF.PI / 180)), layerMask);
    }

    public Collider? OverlapBox(Vector2 center, Vector2 size, float angle = 0, int layerMask = Physics.AllLayers) =>
        First(OverlapBoxAll(center, size, angle, layerMask));

    /// <summary>Every collider that overlaps a circle.</summary>
    public List<Collider> OverlapCircleAll(Vector2 center, float radius, int layerMask = Physics.AllLayers)
    {
        if (!(radius > 0)) return OverlapPointAll(center, layerMask);
        return Overlap(new CircleShape(radius, 1), new Transform(new AVector2(center.X, center.Y), 0), layerMask);
    }

    public Collider? OverlapCircle(Vector2 center, float radius, int layerMask = Physics.AllLayers) =>
        First(OverlapCircleAll(center, radius, layerMask));

    List<Collider> Overlap(Shape shape, Transform at, int layerMask)
    {
        Sync();
        shape.ComputeAABB(out var box, ref at, 0);
        Collect(box);
        var result = new List<Collider>();
        foreach (var f in found)
        {
            if (f.Tag is not ColliderLink cl || !InMask(cl, layerMask) || result.Contains(cl.Collider)) continue;
            f.Body.GetTransform(out var xf);
            if (Collision.TestOverlap(shape, 0, f.Shape, 0, ref at, ref xf)) result.Add(cl.Collider);
        }
        result.Sort(Frontmost);
        return result;
    }

    void Collect(AABB box)
    {
        found.Clear();
        collect ??= f => { found.Add(f); return true; };
        aether.QueryAABB(collect, ref box);
    }

    static bool InMask(ColliderLink cl, int layerMask) => (layerMask & (1 << cl.Layer)) != 0;

    static Collider? First(List<Collider> list) => list.Count > 0 ? list[0] : null;

    /// <summary>
    /// The collider drawn in front first, as the last frame drew them, so a pick takes what the child sees on
    /// top; objects not drawn yet fall back to nearer the camera (lower z), then the one registered first.
    /// </summary>
    static int Frontmost(Collider a, Collider b)
    {
        if (a.Owner.drawTree >= 0 && b.Owner.drawTree >= 0)
        {
            var byDraw = GraphicsSystem.CompareFront(b.Owner, a.Owner);
            if (byDraw != 0) return byDraw;
        }
        var byZ = a.Owner.Position.Z.CompareTo(b.Owner.Position.Z);
        return byZ != 0 ? byZ : (a.link?.Id ?? 0).CompareTo(b.link?.Id ?? 0);
    }
}
