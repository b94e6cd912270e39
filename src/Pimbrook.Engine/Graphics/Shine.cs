using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// A bright diagonal band across the pictures on its object, only where the picture is. <see cref="Amount"/> is
/// the band's place, 0 before the picture to 1 past it; with <see cref="SweepSeconds"/> set it sweeps by itself.
/// Drawn as added light over the picture's silhouette, so moving it costs no new texture.
/// </summary>
public sealed class Shine : PictureEffect, IAnimated
{
    float wait;

    public float Amount { get; set; } = 0.5f;

    /// <summary>Width of the band as a share of the picture's extent across it.</summary>
    public float Width { get; set; } = 0.25f;

    /// <summary>Tilt of the band from upright, in degrees.</summary>
    public float Angle { get; set; } = 30;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Light added at the band's middle, 0 to 1.</summary>
    public float Intensity { get; set; } = 0.7f;

    /// <summary>Seconds for one sweep when it sweeps by itself; 0 leaves the amount to the game.</summary>
    public float SweepSeconds { get; set; }

    /// <summary>Seconds between sweeps.</summary>
    public float SweepPause { get; set; } = 1;

    protected override void OnEnabled()
    {
        if (SweepSeconds > 0) InterfaceSystem.Wake(this);
    }

    bool IAnimated.Animate(float scaledDelta, float unscaledDelta)
    {
        if (SweepSeconds <= 0) return false;
        if (wait > 0)
        {
            wait -= scaledDelta;
            return true;
        }
        Amount += scaledDelta / SweepSeconds;
        if (Amount >= 1)
        {
            Amount = 0;
            wait = SweepPause;
        }
        return true;
    }

    /// <summary>Adds the band over a drawn rectangle (local units), given how local points map to pixels and to the texture.</summary>
    internal void Draw(DrawList list, Texture silhouette, Matrix3x2 toPixels, RectF rect, Vector2 uv0, Vector2 uv1, float alpha)
    {
        var a = Math.Clamp(Amount, 0, 1);
        var strength = Intensity * alpha * Color.A;
        if (strength <= 0.001f || rect.Width <= 0 || rect.Height <= 0) return;
        // The band runs perpendicular to this direction, measured in the picture's own proportions.
        var (sin, cos) = MathF.SinCos(Angle * MathF.PI / 180);
        var dir = new Vector2(cos, -sin);
        // Filled one by one on the stack: a list of four written out would be made through generic code that the
        // loop would have to compile the first time a picture shines.
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = new(rect.X, rect.Y);
        corners[1] = new(rect.Right, rect.Y);
        corners[2] = new(rect.Right, rect.Top);
        corners[3] = new(rect.X, rect.Top);
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var c in corners)
        {
            var p = Vector2.Dot(c, dir);
            lo = MathF.Min(lo, p);
            hi = MathF.Max(hi, p);
        }
        var half = Width * (hi - lo) / 2;
        var centre = lo - half + (hi - lo + 2 * half) * a;
        HalfBand(list, silhouette, toPixels, rect, uv0, uv1, corners, dir, centre - half, centre, 0, strength);
        HalfBand(list, silhouette, toPixels, rect, uv0, uv1, corners, dir, centre, centre + half, strength, 0);
    }

    void HalfBand(DrawList list, Texture silhouette, Matrix3x2 toPixels, RectF rect, Vector2 uv0, Vector2 uv1,
        ReadOnlySpan<Vector2> corners, Vector2 dir, float from, float to, float lightFrom, float lightTo)
    {
        // Clip the rectangle to the strip between the two lines; at most six corners remain.
        Span<Vector2> a = stackalloc Vector2[8];
        Span<Vector2> b = stackalloc Vector2[8];
        corners.CopyTo(a);
        var n = ClipHalfPlane(a, 4, b, dir, from, keepAbove: true);
        n = ClipHalfPlane(b, n, a, dir, to, keepAbove: false);
        if (n < 3) return;
        Span<DrawVertex> verts = stackalloc DrawVertex[n];
        Span<int> tris = stackalloc int[(n - 2) * 3];
        for (var i = 0; i < n; i++)
        {
            var p = a[i];
            var t = to == from ? 0 : (Vector2.Dot(p, dir) - from) / (to - from);
            var light = lightFrom + (lightTo - lightFrom) * t;
            var fx = (p.X - rect.X) / rect.Width;
            var fy = (p.Y - rect.Y) / rect.Height;
            verts[i] = new DrawVertex
            {
                Position = Vector2.Transform(p, toPixels),
                Uv = new Vector2(uv0.X + (uv1.X - uv0.X) * fx, uv1.Y + (uv0.Y - uv1.Y) * fy),
                Color = Color with { A = Math.Clamp(light, 0, 1) },
            };
        }
        for (var i = 0; i < n - 2; i++)
        {
            tris[i * 3] = 0;
            tris[i * 3 + 1] = i + 1;
            tris[i * 3 + 2] = i + 2;
        }
        list.Triangles(silhouette, verts, tris, BlendMode.Additive);
    }

    static int ClipHalfPlane(ReadOnlySpan<Vector2> input, int count, Span<Vector2> output, Vector2 dir, float d, bool keepAbove)
    {
        var n = 0;
        for (var i = 0; i < count; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % count];
            var dp = (Vector2.Dot(p, dir) - d) * (keepAbove ? 1 : -1);
            var dq = (Vector2.Dot(q, dir) - d) * (keepAbove ? 1 : -1);
            if (dp >= 0) output[n++] = p;
            if (dp >= 0 != dq >= 0) output[n++] = p + (q - p) * (dp / (dp - dq));
        }
        return n;
    }
}
