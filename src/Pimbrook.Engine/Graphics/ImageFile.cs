using SkiaSharp;

namespace Pimbrook.Engine;

/// <summary>PNG and JPG encoding and decoding of textures (screenshots, downloaded icons).</summary>
public static class ImageFile
{
    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpg(Texture texture, int quality = 90) => Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromBitmap(texture.Bitmap);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    /// <summary>Reads PNG or JPG bytes; null when the bytes are no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, string name = "image")
    {
        if (bytes.IsEmpty) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bmp = new SKBitmap(info);
        var result = codec.GetPixels(info, bmp.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            bmp.Dispose();
            return null;
        }
        return Texture.FromBitmap(bmp, name);
    }
}

/// <summary>Memory housekeeping that scene switches ask for.</summary>
public static class Assets
{
    /// <summary>Releases pictures and sounds that nothing shown uses any more, off the loop; wait on the result with <see cref="Wait.Until"/>.</summary>
    public static Func<bool> UnloadUnused()
    {
        World.Current?.TrySystem<GraphicsSystem>()?.Pictures.ReleaseUnused();
        var done = false;
        // A background collection: a blocking one would stop the loop, in the middle of the switch it follows.
        ThreadPool.QueueUserWorkItem(_ => { GC.Collect(2, GCCollectionMode.Forced, blocking: false); Loop.Post(() => done = true); });
        return () => done;
    }

    public static void CollectGarbage() => GC.Collect(1, GCCollectionMode.Optimized, blocking: false);
}
