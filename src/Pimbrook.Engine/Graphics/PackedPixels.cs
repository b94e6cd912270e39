using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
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

    PackedPixels(int width, int height, uint[] runs, TextureCoverage coverage)
    {
        Width = width;
        Height = height;
        this.runs = runs;
        Coverage = coverage;
    }

    public int Width { get; }
    public int Height { get; }
    public long Bytes => runs.Length * 4L;

    /// <summary>Where the pixels show, measured as they were packed: unpacked, they need not be read again for it.</summary>
    public TextureCoverage Coverage { get; }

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
        return new PackedPixels(bitmap.Width, bitmap.Height, runs, TextureCoverage.Measure(bitmap));
    }

    /// <summary>
    /// A new texture holding exactly the pixels that were packed; with <paramref name="uploadCopy"/>, also the
    /// straight-alpha copy the host uploads, converted once a run rather than once a pixel, so that coming back to a
    /// screen costs its pictures two fills and a copy, not a conversion of every pixel on the loop.
    /// </summary>
    public Texture Unpack(string name, bool uploadCopy = false)
    {
        var bmp = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var straight = uploadCopy ? new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)) : null;
        var pixels = Pixels(bmp);
        var straightPixels = straight is null ? default : Pixels(straight);
        var at = 0;
        for (var r = 0; r < runs.Length; r += 2)
        {
            var n = (int)runs[r];
            var v = runs[r + 1];
            Fill(pixels.Slice(at, n), v);
            if (straight is not null) Fill(straightPixels.Slice(at, n), Straight(v));
            at += n;
        }
        var t = new Texture(bmp, name);
        t.SetCoverage(Coverage);
        if (straight is not null) t.SetStraight(straight);
        return t;
    }

    // The runtime's own fill over these pixels has no code compiled ahead and is compiled, and compiled again while
    // a long run fills, on whichever thread first unpacks: on the loop, a millisecond or more of a frame.
    static void Fill(Span<uint> span, uint v)
    {
        var i = 0;
        if (Vector128.IsHardwareAccelerated && span.Length >= Vector128<uint>.Count)
        {
            var lanes = Vector128.Create(v);
            ref var start = ref MemoryMarshal.GetReference(span);
            for (; i <= span.Length - Vector128<uint>.Count; i += Vector128<uint>.Count) lanes.StoreUnsafe(ref start, (nuint)i);
        }
        for (; i < span.Length; i++) span[i] = v;
    }

    // A premultiplied RGBA pixel (red in the low byte) in straight alpha, each channel rounded to the nearest.
    internal static uint Straight(uint premultiplied)
    {
        var a = premultiplied >> 24;
        if (a is 0 or 255) return a == 0 ? 0 : premultiplied;
        uint Channel(int shift) => Math.Min(255, (((premultiplied >> shift) & 0xFF) * 255 + a / 2) / a) << shift;
        return Channel(0) | Channel(8) | Channel(16) | (a << 24);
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
