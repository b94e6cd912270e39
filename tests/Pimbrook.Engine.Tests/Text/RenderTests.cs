/*
 * Checks the pixels and the cost of lettering: the size and format of the bitmap, how ink scales
 * with density, where fill and outline lie across a stroke, and that measuring allocates no
 * memory. The tests lay text out with Lettering.Layout or pass it straight to Lettering.Render,
 * then read the bitmap directly or through Ink.
 */
using Pimbrook.Engine.Text;
using SkiaSharp;

namespace Pimbrook.Engine.Tests.Text;

public class RenderTests
{
    [Fact]
    public void The_bitmap_is_the_box_at_the_density_in_premultiplied_rgba()
    {
        // The fractional width shows the rounding: 500.3 * 1.5 is 750.45, which becomes 751 so
        // that the box is not cut off, while 140 * 1.5 is exactly 210.
        using var bitmap = Lettering.Render("Pimbrook", TextStyle.Title(110), 500.3f, 140, 1.5f);

        Assert.Equal((751, 210), (bitmap.Width, bitmap.Height));
        Assert.Equal(SKColorType.Rgba8888, bitmap.ColorType);
        Assert.Equal(SKAlphaType.Premul, bitmap.AlphaType);
    }

    [Fact]
    public void Ink_grows_with_the_square_of_the_density()
    {
        var layout = Lettering.Layout("Pimbrook", TextStyle.Title(110), 500, 140);
        using var one = Lettering.Render(layout, 1);
        using var two = Lettering.Render(layout, 2);

        // Coverage adds up alpha, so soft edge pixels count in part and the ratio comes close to
        // 4; the tolerance is one per cent.
        Assert.Equal(4 * Ink.Coverage(one), Ink.Coverage(two), 0.01f * Ink.Coverage(two));
    }

    [Fact]
    public void The_outline_goes_round_the_fill_like_the_title()
    {
        // At size 140 one glyph unit is one pixel, so InkLeft, weight and outline can be added to
        // pixel positions without scaling.
        var style = TextStyle.Title(140);
        var layout = Lettering.Layout("I", style, 200, 200);
        using var bitmap = Lettering.Render(layout, 1);
        var line = layout.Lines[0];
        var stem = line.PenX + Glyphs.Get('I').InkLeft;
        int y = (int)(line.Baseline - 50);
        float weight = style.Weight * 140, outline = style.OutlineWidth * 140;

        Assert.Equal(Colour(Palette.Cream), bitmap.GetPixel((int)stem, y));
        Assert.Equal(Colour(Palette.Outline), bitmap.GetPixel((int)(stem + weight / 2 + outline / 2), y));
        Assert.Equal(Colour(Palette.Outline), bitmap.GetPixel((int)(stem - weight / 2 - outline / 2), y));
        // Two pixels beyond the outline is clear of its softened edge, so alpha must be exactly 0.
        Assert.Equal(0, bitmap.GetPixel((int)(stem + weight / 2 + outline + 2), y).Alpha);
        Assert.Equal(line.Width, weight + 2 * outline, 2);
    }

    [Fact]
    public void Measuring_allocates_nothing()
    {
        var style = new TextStyle(40, Palette.Outline);
        // This first call takes the cost of anything made once, which would otherwise be counted
        // in the loop below.
        Lettering.Measure("Tap the kettle\nto make it whistle!", style);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var width = 0f;
        for (var i = 0; i < 100; i++)
            width += Lettering.Measure("Tap the kettle\nto make it whistle!", style);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(width > 0);
    }

    /// <summary>
    /// Channels run from 0 to 1 and are rounded to bytes; the three-argument SKColor is opaque, so
    /// comparing with it checks alpha too.
    /// </summary>
    static SKColor Colour(Rgba c) => new((byte)MathF.Round(c.R * 255), (byte)MathF.Round(c.G * 255), (byte)MathF.Round(c.B * 255));
}
