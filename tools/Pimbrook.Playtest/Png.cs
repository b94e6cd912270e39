/*
 * Encodes a bitmap through SkiaSharp and writes it to a path, replacing any file there.
 */
using SkiaSharp;

namespace Pimbrook.Playtest;

/// <summary>Writes pictures as PNG files.</summary>
static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        // File.Create makes no missing folders, so they come first.
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } dir) Directory.CreateDirectory(dir);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
