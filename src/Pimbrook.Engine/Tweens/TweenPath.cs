using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// A named path of points placed in the scene for tweens to follow: the object's children in sibling order,
/// or, when <see cref="Points"/> holds any, those points in the path object's own units. The path is found
/// by its object's name.
/// </summary>
public sealed class TweenPath : Component
{
    /// <summary>Points in the path object's units; when empty the children's positions are the points.</summary>
    public List<Vector2> Points { get; init; } = [];

    /// <summary>A smooth curve through the points (Catmull-Rom) rather than straight lines between them.</summary>
    public bool Smooth { get; set; }

    /// <summary>The path runs from the last point back to the first.</summary>
    public bool Closed { get; set; }

    /// <summary>An object following the path turns to face its direction of travel (its x axis forward).</summary>
    public bool OrientToPath { get; set; }

    /// <summary>The path on the active object of that name, if there is one.</summary>
    public static TweenPath? Find(string name) => Objects.Find(name)?.Get<TweenPath>();

    /// <summary>The points in world units, as they stand now.</summary>
    public List<Vector2> WorldPoints()
    {
        var list = new List<Vector2>();
        if (Points.Count > 0)
            foreach (var p in Points) list.Add(Owner.TransformPoint(p));
        else
            foreach (var c in Owner.Children)
                if (!c.IsDestroyed) list.Add(c.Position2);
        return list;
    }

    /// <summary>
    /// The path as a polyline, finely sampled when smooth, beginning at <paramref name="start"/> when one is given
    /// so that a follower does not jump to the first point.
    /// </summary>
    internal List<Vector2> Polyline(Vector2? start)
    {
        var pts = WorldPoints();
        if (start is { } s && (pts.Count == 0 || Vector2.DistanceSquared(pts[0], s) > 1e-8f)) pts.Insert(0, s);
        if (Closed && pts.Count > 2) pts.Add(pts[0]);
        if (!Smooth || pts.Count < 3) return pts;

        const int PerSegment = 16;
        var line = new List<Vector2>(pts.Count * PerSegment);
        for (var i = 0; i < pts.Count - 1; i++)
        {
            var p0 = i > 0 ? pts[i - 1] : Closed ? pts[^2] : pts[i];
            var p3 = i + 2 < pts.Count ? pts[i + 2] : Closed ? pts[1] : pts[i + 1];
            for (var k = 0; k < PerSegment; k++)
                line.Add(CatmullRom(p0, pts[i], pts[i + 1], p3, (float)k / PerSegment));
        }
        line.Add(pts[^1]);
        return line;
    }

    static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
