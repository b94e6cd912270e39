using Pimbrook.Engine;
using SkiaSharp;

namespace Pimbrook.Platform;

/// <summary>Pictures of the window: the next drawn frame, written as opaque PNG files.</summary>
public static class Screenshots
{
    /// <summary>Asks for the next drawn frame; without a display the picture is a blank one of the window's size.</summary>
    public static void Capture(Action<Texture> done)
    {
        if (World.Require().TrySystem<GraphicsSystem>() is { } graphics)
            graphics.Capture(done);
        else
            done(Texture.Create(Screen.Width, Screen.Height, "screen"));
    }

    /// <summary>Writes <paramref name="picture"/> as a PNG of 8-bit red, green and blue, replacing a file of that name.</summary>
    public static void WritePng(Texture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(picture.Bitmap);
        using var rgb = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(rgb))
        {
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
        using var data = rgb.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
