using SkiaSharp;

namespace Pimbrook.Engine.Tests.Text;

/// <summary>Reads what a rendered bitmap shows: how much ink, where, and of what colour.</summary>
static class Ink
{
    public static float Coverage(SKBitmap bitmap, int left = 0, int right = int.MaxValue)
    {
        var sum = 0f;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = Math.Max(0, left); x < Math.Min(bitmap.Width, right); x++)
                sum += bitmap.GetPixel(x, y).Alpha / 255f;
        return sum;
    }

    /// <summary>The ink-weighted mean position, in pixels.</summary>
    public static (float X, float Y) Centre(SKBitmap bitmap)
    {
        float sum = 0, sx = 0, sy = 0;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
            {
                var a = bitmap.GetPixel(x, y).Alpha / 255f;
                sum += a;
                sx += a * (x + 0.5f);
                sy += a * (y + 0.5f);
            }
        return (sx / sum, sy / sum);
    }

    /// <summary>Rows from the first to the last that hold any ink.</summary>
    public static (int Top, int Bottom) Rows(SKBitmap bitmap)
    {
        int top = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 127)
                {
                    if (top < 0) top = y;
                    bottom = y;
                    break;
                }
        return (top, bottom);
    }
}
