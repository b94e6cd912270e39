using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>Moves an object along a <see cref="TweenPath"/> at even speed, from where it stands through every point.</summary>
public sealed class PathTween : Tween
{
    readonly TweenPath path;
    Vector2[] line = [];
    float[] lengths = [];

    internal PathTween(SceneObject target, TweenPath path, float secondsOrSpeed)
        : base(target, TweenProperty.Position, Axes.XY, secondsOrSpeed)
    {
        this.path = path;
    }

    public TweenPath Path => path;

    /// <summary>Length of the path in world units, known once the tween has begun.</summary>
    public float Length => lengths.Length == 0 ? 0 : lengths[^1];

    private protected override void Begin()
    {
        List<Vector2> pts = path.IsGone() ? [Target!.Position2] : path.Polyline(Target!.Position2);
        line = pts.ToArray();
        lengths = new float[line.Length];
        for (var i = 1; i < line.Length; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(line[i - 1], line[i]);
    }

    private protected override void Apply(float eased)
    {
        if (line.Length == 0) return;
        var o = Target!;
        if (line.Length == 1)
        {
            o.Position = new Vector3(line[0], o.Position.Z);
            return;
        }
        var d = Math.Clamp(eased, 0, 1) * Length;
        var i = Math.Clamp(LastAtOrBelow(lengths, d), 0, line.Length - 2);
        var seg = lengths[i + 1] - lengths[i];
        var t = seg > 0 ? (d - lengths[i]) / seg : 0;
        o.Position = new Vector3(Vector2.Lerp(line[i], line[i + 1], t), o.Position.Z);
        if (path.OrientToPath && seg > 0)
        {
            var dir = line[i + 1] - line[i];
            o.Rotation = MathF.Atan2(dir.Y, dir.X) * 180 / MathF.PI;
        }
    }

    // The last index whose length is at most d (-1 when all are longer), searched in halves. Written out rather than the
    // library's generic search, which would first be compiled on the loop, in the frame a path starts.
    static int LastAtOrBelow(float[] sorted, float d)
    {
        int lo = 0, hi = sorted.Length - 1, found = -1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >>> 1;
            if (sorted[mid] <= d) { found = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return found;
    }

    private protected override float Distance() => Length;

    private protected override bool SameValues(Tween other) => ((PathTween)other).path == path;
}
