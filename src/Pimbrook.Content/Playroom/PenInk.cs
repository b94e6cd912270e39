using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Content.Playroom;

/// <summary>
/// The pen board's ink: every dot the pen leaves is pressed into one picture at once, joined to the dot before it
/// in the same stroke, so a long scribble costs no more than a short one and the board holds no objects per dot.
/// </summary>
internal sealed class PenInk(Texture texture, Vector2 size, float radius, Rgba ink)
{
    readonly float unit = size.X / texture.Width;
    readonly uint colour = Packed(ink);
    Vector2? last;
    long lastFrame = -2;

    /// <summary>Inks a stroke from the last point to this one (board units, centre 0,0, y up); a gap of a frame starts a new stroke.</summary>
    public void Stamp(Vector2 at)
    {
        var from = Time.FrameCount - lastFrame <= 1 && last is { } l ? l : at;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, at) / (radius * 0.5f)));
        for (var i = 1; i <= steps; i++) Disc(Vector2.Lerp(from, at, i / (float)steps));
        last = at;
        lastFrame = Time.FrameCount;
        texture.Apply();
    }

    /// <summary>Clears the ink within <paramref name="reach"/> of the centre (board units).</summary>
    public unsafe void Wipe(Vector2 centre, Vector2 reach)
    {
        var (x0, y1) = Pixel(centre - reach);
        var (x1, y0) = Pixel(centre + reach);
        x0 = Math.Max(0, x0);
        y0 = Math.Max(0, y0);
        x1 = Math.Min(texture.Width - 1, x1);
        y1 = Math.Min(texture.Height - 1, y1);
        var px = (uint*)texture.Bitmap.GetPixels();
        var cleared = false;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                ref var p = ref px[y * texture.Width + x];
                if (p == 0) continue;
                p = 0;
                cleared = true;
            }
        if (cleared) texture.Apply();
    }

    unsafe void Disc(Vector2 at)
    {
        var (cx, cy) = Pixel(at);
        var r = (int)MathF.Ceiling(radius / unit);
        var px = (uint*)texture.Bitmap.GetPixels();
        for (var y = Math.Max(0, cy - r); y <= Math.Min(texture.Height - 1, cy + r); y++)
            for (var x = Math.Max(0, cx - r); x <= Math.Min(texture.Width - 1, cx + r); x++)
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r) px[y * texture.Width + x] = colour;
    }

    (int x, int y) Pixel(Vector2 local) =>
        ((int)((local.X + size.X / 2) / unit), texture.Height - 1 - (int)((local.Y + size.Y / 2) / unit));

    // The bitmap's bytes run red, green, blue, alpha (premultiplied): one little-endian word a pixel.
    static uint Packed(Rgba c)
    {
        static uint B(float v) => (uint)Math.Clamp(MathF.Round(v * 255), 0, 255);
        return B(c.R * c.A) | B(c.G * c.A) << 8 | B(c.B * c.A) << 16 | B(c.A) << 24;
    }
}
