using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pimbrook.Engine;

/// <summary>
/// A rasterised picture kept small while nothing draws it: runs of equal pixels, as a count and a pixel each.
/// Flat fills make long runs, so a wall or a backdrop takes a few percent of its pixels' room, and unpacking
/// is a row of fills, quick enough to do on the loop when the picture is needed again.
/// </summary>
internal sealed class PackedPixels
{
    // Packing pays only when the runs take well under the pixels' own room.
    const int MostRunsPerPixel = 4;

    readonly uint[] runs;

    PackedPixels(int width, int height, uint[] runs)
    {
        Width = width;
        Height = height;
        this.runs = runs;
    }

    public int Width { get; }
    public int Height { get; }
    public long Bytes => runs.Length * 4L;

    /// <summary>The bitmap's pixels as runs, or null when they vary too much for that to save room.</summary>
    public static PackedPixels? Pack(SKBitmap bitmap)
    {
        if (bitmap.RowBytes != bitmap.Width * 4 || bitmap.ColorType != SKColorType.Rgba8888) return null;
        var pixels = Pixels(bitmap);
        var count = 0;
        for (var i = 0; i < pixels.Length; count++)
            i += RunLength(pixels, i);
        if (count * MostRunsPerPixel > pixels.Length) return null;
        var runs = new uint[count * 2];
        var w = 0;
        for (var i = 0; i < pixels.Length;)
        {
            var n = RunLength(pixels, i);
            runs[w++] = (uint)n;
            runs[w++] = pixels[i];
            i += n;
        }
        return new PackedPixels(bitmap.Width, bitmap.Height, runs);
    }

    /// <summary>A new texture holding exactly the pixels that were packed.</summary>
    public Texture Unpack(string name)
    {
        var bmp = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = Pixels(bmp);
        var at = 0;
        for (var r = 0; r < runs.Length; r += 2)
        {
            var n = (int)runs[r];
            pixels.Slice(at, n).Fill(runs[r + 1]);
            at += n;
        }
        return new Texture(bmp, name);
    }

    static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    static int RunLength(ReadOnlySpan<uint> pixels, int start)
    {
        var v = pixels[start];
        var rest = pixels[start..];
        var differs = rest.IndexOfAnyExcept(v);
        return differs < 0 ? rest.Length : differs;
    }
}
