using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// A line through points, drawn as triangles with round ends and corners, optionally tapering from its start
/// width to its end width. Appending a point adds only the new piece to the kept mesh, so a pen that scribbles
/// for minutes costs little per frame.
/// </summary>
public sealed class LineRenderer : Renderer
{
    const float JoinStep = MathF.PI / 8;

    Vector2[] points = new Vector2[64];
    int pointCount;

    // The kept mesh: segments and corners, in the points' own space, without the two end caps.
    DrawVertex[] verts = new DrawVertex[256];
    int[] tris = new int[384];
    int vertCount, triCount;
    int meshedPoints;
    Vector2 lastKept, lastDir;
    bool hasDir;
    float meshWidth;
    bool meshRound;

    DrawVertex[] pixelVerts = [];
    int[] allTris = [];

    /// <summary>Points are world positions; off, they are in the object's own units and move with it.</summary>
    public bool WorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    public bool RoundCaps { get; set; } = true;
    public bool RoundJoins { get; set; } = true;

    public int PointCount => pointCount;

    public override RectF? LocalBounds => null;

    public Vector2 GetPoint(int index) => (uint)index < (uint)pointCount ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void SetPoint(int index, Vector2 p)
    {
        if ((uint)index >= (uint)pointCount) throw new ArgumentOutOfRangeException(nameof(index));
        points[index] = p;
        Invalidate();
    }

    public void AddPoint(Vector2 p)
    {
        if (pointCount == points.Length) Array.Resize(ref points, points.Length * 2);
        points[pointCount++] = p;
    }

    public void SetPoints(ReadOnlySpan<Vector2> list)
    {
        if (points.Length < list.Length) points = new Vector2[Math.Max(64, list.Length)];
        list.CopyTo(points);
        pointCount = list.Length;
        Invalidate();
    }

    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, pointCount);

    public void Clear()
    {
        pointCount = 0;
        Invalidate();
    }

    /// <summary>
    /// Drops the points that lie within <paramref name="tolerance"/> of the line through the points kept
    /// (Ramer–Douglas–Peucker); the first and last always stay.
    /// </summary>
    public void Simplify(float tolerance)
    {
        if (pointCount < 3) return;
        var keep = new bool[pointCount];
        keep[0] = keep[pointCount - 1] = true;
        var stack = new Stack<(int from, int to)>();
        stack.Push((0, pointCount - 1));
        while (stack.Count > 0)
        {
            var (from, to) = stack.Pop();
            var worst = -1;
            var worstDistance = tolerance;
            for (var i = from + 1; i < to; i++)
            {
                var d = DistanceToSegment(points[i], points[from], points[to]);
                if (d > worstDistance)
                {
                    worstDistance = d;
                    worst = i;
                }
            }
            if (worst < 0) continue;
            keep[worst] = true;
            stack.Push((from, worst));
            stack.Push((worst, to));
        }
        var n = 0;
        for (var i = 0; i < pointCount; i++)
            if (keep[i]) points[n++] = points[i];
        pointCount = n;
        Invalidate();
    }

    static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        if (len < 1e-12f) return Vector2.Distance(p, a);
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / len, 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    void Invalidate() => meshedPoints = -1;

    float WidthAt(int i) => pointCount <= 1 ? StartWidth : StartWidth + (EndWidth - StartWidth) * i / (pointCount - 1);

    /// <summary>Brings the kept mesh up to date: only new points when the width is even, all of it otherwise.</summary>
    void UpdateMesh()
    {
        var tapered = StartWidth != EndWidth;
        if (meshedPoints < 0 || tapered || meshWidth != StartWidth || meshRound != RoundJoins || meshedPoints > pointCount)
        {
            vertCount = triCount = 0;
            meshedPoints = 0;
            hasDir = false;
            meshWidth = StartWidth;
            meshRound = RoundJoins;
        }
        for (var i = meshedPoints; i < pointCount; i++)
        {
            var p = points[i];
            if (i == 0)
            {
                lastKept = p;
                continue;
            }
            var d = p - lastKept;
            var len = d.Length();
            // A finger resting in place adds points that make no piece of line.
            if (len < 1e-5f) continue;
            var dir = d / len;
            var w0 = WidthAt(i - 1) / 2;
            var w1 = WidthAt(i) / 2;
            if (hasDir && RoundJoins) Join(lastKept, lastDir, dir, w0);
            var n = new Vector2(-dir.Y, dir.X);
            var v = vertCount;
            AddVert(lastKept + n * w0);
            AddVert(p + n * w1);
            AddVert(p - n * w1);
            AddVert(lastKept - n * w0);
            AddTri(v, v + 1, v + 2);
            AddTri(v, v + 2, v + 3);
            lastKept = p;
            lastDir = dir;
            hasDir = true;
        }
        meshedPoints = pointCount;
    }

    /// <summary>Fills the wedge on the outer side of a corner with a fan, so the corner is round.</summary>
    void Join(Vector2 at, Vector2 dirIn, Vector2 dirOut, float r)
    {
        var turn = MathF.Atan2(dirIn.X * dirOut.Y - dirIn.Y * dirOut.X, Vector2.Dot(dirIn, dirOut));
        if (MathF.Abs(turn) < 0.01f) return;
        // Turning left opens a gap on the right, and the other way round.
        var side = turn > 0 ? -1f : 1f;
        var start = MathF.Atan2(dirIn.X * side, -dirIn.Y * side);
        Fan(at, r, start, turn, (int)MathF.Ceiling(MathF.Abs(turn) / JoinStep));
    }

    void Fan(Vector2 at, float r, float start, float sweep, int steps)
    {
        steps = Math.Max(1, steps);
        var centre = vertCount;
        AddVert(at);
        for (var k = 0; k <= steps; k++)
        {
            var a = start + sweep * k / steps;
            AddVert(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
            if (k > 0) AddTri(centre, centre + k, centre + k + 1);
        }
    }

    void AddVert(Vector2 p)
    {
        if (vertCount == verts.Length) Array.Resize(ref verts, verts.Length * 2);
        verts[vertCount++] = new DrawVertex { Position = p };
    }

    void AddTri(int a, int b, int c)
    {
        if (triCount + 3 > tris.Length) Array.Resize(ref tris, tris.Length * 2);
        tris[triCount++] = a;
        tris[triCount++] = b;
        tris[triCount++] = c;
    }

    protected internal override void Draw(DrawContext ctx)
    {
        if (pointCount == 0) return;
        var color = Color with { A = Color.A * ctx.GroupAlpha };
        if (color.A <= 0.001f) return;
        UpdateMesh();
        var bodyVerts = vertCount;
        var bodyTris = triCount;
        // The end caps depend on where the line ends now; they go after the kept mesh and are dropped again.
        if (RoundCaps) AddCaps();
        var toPixels = WorldSpace ? ctx.WorldToPixels : Owner.LocalToWorld * ctx.WorldToPixels;
        if (pixelVerts.Length < vertCount) pixelVerts = new DrawVertex[verts.Length];
        for (var i = 0; i < vertCount; i++)
            pixelVerts[i] = new DrawVertex { Position = Vector2.Transform(verts[i].Position, toPixels), Uv = Vector2.Zero, Color = color };
        ctx.List.Triangles(null, pixelVerts.AsSpan(0, vertCount), tris.AsSpan(0, triCount));
        vertCount = bodyVerts;
        triCount = bodyTris;
    }

    void AddCaps()
    {
        var first = points[0];
        var last = pointCount > 0 ? points[pointCount - 1] : first;
        if (!hasDir)
        {
            // A single point, or all points in one place: a round dot.
            Fan(first, StartWidth / 2, 0, MathF.Tau, 16);
            return;
        }
        var startDir = Vector2.Zero;
        for (var i = 1; i < pointCount; i++)
        {
            var d = points[i] - first;
            if (d.LengthSquared() > 1e-10f) { startDir = Vector2.Normalize(d); break; }
        }
        var startAngle = MathF.Atan2(startDir.Y, startDir.X);
        Fan(first, WidthAt(0) / 2, startAngle + MathF.PI / 2, MathF.PI, 8);
        var endAngle = MathF.Atan2(lastDir.Y, lastDir.X);
        Fan(last, WidthAt(pointCount - 1) / 2, endAngle - MathF.PI / 2, MathF.PI, 8);
    }
}
