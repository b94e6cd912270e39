using SkiaSharp;

namespace Pimbrook.Engine;

/// <summary>
/// Pixels the host can draw: premultiplied RGBA, 8 bits a channel. Writable: change pixels, then
/// <see cref="Apply"/> so the host uploads them before the next draw.
/// </summary>
public sealed class Texture : IDisposable
{
    static readonly List<Texture> Released = [];
    static int nextId;

    internal Texture(SKBitmap bitmap, string name)
    {
        Bitmap = bitmap;
        // Kept here: the bitmap's size is a call into native code, and drawing asks for it for every quad.
        (Width, Height) = (bitmap.Width, bitmap.Height);
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public static Texture Create(int width, int height, string name = "texture")
    {
        var bmp = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        bmp.Erase(SKColors.Transparent);
        return new Texture(bmp, name);
    }

    public static Texture FromBitmap(SKBitmap bitmap, string name)
    {
        if (bitmap.ColorType == SKColorType.Rgba8888 && bitmap.AlphaType == SKAlphaType.Premul)
            return new Texture(bitmap, name);
        var converted = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(converted))
        {
            canvas.Clear(SKColors.Transparent);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }
        bitmap.Dispose();
        return new Texture(converted, name);
    }

    public int Id { get; }
    public string Name { get; }
    public SKBitmap Bitmap { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Bumped by <see cref="Apply"/>; the host uploads when it differs from what it has.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Per-pixel access for writable textures; (0, 0) is the top left.</summary>
    public Rgba GetPixel(int x, int y)
    {
        var c = Bitmap.GetPixel(x, y);
        return new Rgba(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
    }

    public void SetPixel(int x, int y, Rgba color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        Bitmap.SetPixel(x, y, new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255)));
    }

    public void Apply() => Version++;

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        lock (Released) Released.Add(this);
    }

    /// <summary>Textures disposed since the last call; the host frees their copies, then their pixels go.</summary>
    internal static List<Texture> TakeReleased()
    {
        lock (Released)
        {
            var list = Released.ToList();
            Released.Clear();
            return list;
        }
    }

    internal void FreePixels()
    {
        Interlocked.Exchange(ref straight, null)?.Dispose();
        Bitmap.Dispose();
    }

    // Its pixels in straight alpha, made off the loop for the host, which uploads them so; dropped once uploaded.
    SKBitmap? straight;
    int straightVersion;

    /// <summary>Makes, off the loop, the straight-alpha copy the host uploads, so that uploading is only a copy.</summary>
    internal void MakeStraight()
    {
        var copy = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Bitmap.PeekPixels().ReadPixels(copy.PeekPixels());
        SetStraight(copy);
    }

    /// <summary>Hands over a straight-alpha copy of the pixels as they are now, made by whoever made them.</summary>
    internal void SetStraight(SKBitmap copy)
    {
        straightVersion = Version;
        Interlocked.Exchange(ref straight, copy)?.Dispose();
    }

    /// <summary>The straight-alpha copy if one was made of these very pixels; the caller disposes it once uploaded.</summary>
    internal SKBitmap? TakeStraight()
    {
        var copy = Interlocked.Exchange(ref straight, null);
        if (copy is null || straightVersion == Version) return copy;
        copy.Dispose();
        return null;
    }

    TextureCoverage? coverage;
    bool measured;

    /// <summary>
    /// Where the pixels show, for the drawing to leave out what is clear and what lies under opaque rows; null for a
    /// texture whose pixels were changed after it was made (<see cref="Apply"/>), which is drawn whole.
    /// </summary>
    internal TextureCoverage? Coverage
    {
        get
        {
            if (Version != 0 || IsDisposed) return null;
            if (!measured)
            {
                coverage = TextureCoverage.Measure(Bitmap);
                measured = true;
            }
            return coverage;
        }
    }

    /// <summary>Measures where the pixels show, off the loop for a texture made there, so that its first draw reads none of them.</summary>
    internal void MeasureCoverage() => SetCoverage(TextureCoverage.Measure(Bitmap));

    /// <summary>Takes where the pixels show from whoever knows it already: the picture these very pixels were packed from.</summary>
    internal void SetCoverage(TextureCoverage measuredCoverage)
    {
        coverage = measuredCoverage;
        measured = true;
    }

    public override string ToString() => $"{Name} {Width}x{Height}";
}
