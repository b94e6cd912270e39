using SkiaSharp;
using Svg.Skia;
using Xunit;

namespace Pimbrook.Engine.Tests;

public class SvgOpacityTests
{
    const string Head = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"40\" viewBox=\"0 0 40 40\">";

    // Each picture overlaps a shape with what lies under it, so a wrong fold shows as a different blend.
    [Theory]
    [InlineData("<rect x=\"4\" y=\"4\" width=\"30\" height=\"30\" fill=\"#FF0000\" opacity=\"0.5\"/>", true)]
    [InlineData("<path d=\"M2 20 L38 20\" fill=\"none\" stroke=\"#0000FF\" stroke-width=\"8\" opacity=\"40%\"/>", true)]
    [InlineData("<circle cx=\"20\" cy=\"20\" r=\"12\" fill=\"#00FF00\" fill-opacity=\"0.5\" opacity=\"0.5\"/>", true)]
    // Fill and stroke overlap: one layer blends them together, so the opacity stays where it is.
    [InlineData("<circle cx=\"20\" cy=\"20\" r=\"12\" fill=\"#00FF00\" stroke=\"#000000\" stroke-width=\"6\" opacity=\"0.5\"/>", false)]
    // The stroke comes from the group, so the circle paints both.
    [InlineData("<g stroke=\"#000000\" stroke-width=\"6\"><circle cx=\"20\" cy=\"20\" r=\"12\" fill=\"#00FF00\" opacity=\"0.5\"/></g>", false)]
    // A group's opacity needs its layer.
    [InlineData("<g opacity=\"0.5\"><rect x=\"4\" y=\"4\" width=\"30\" height=\"30\" fill=\"#FF0000\"/><rect x=\"10\" y=\"10\" width=\"20\" height=\"20\" fill=\"#0000FF\"/></g>", false)]
    public void Folds_only_what_paints_the_same(string shape, bool folds)
    {
        var svg = Head + "<rect x=\"0\" y=\"0\" width=\"40\" height=\"20\" fill=\"#FFD166\"/>" + shape + "</svg>";
        var folded = SvgOpacity.Fold(svg);
        Assert.Equal(folds, folded != svg);
        var (a, b) = (Pixels(svg), Pixels(folded));
        for (var i = 0; i < a.Length; i++)
            Assert.InRange(Math.Abs(a[i] - b[i]), 0, 2);
    }

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><rect width=\"4\" height=\"4\" opacity=\"0.5\"></svg>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><rect width=\"4\" height=\"4\" style=\"stroke:#000\" opacity=\"0.5\"/></svg>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><rect width=\"4\" height=\"4\" opacity=\"half\"/></svg>")]
    public void Leaves_what_it_cannot_read_as_it_is(string svg) => Assert.Same(svg, SvgOpacity.Fold(svg));

    static byte[] Pixels(string svg)
    {
        using var bmp = new SKBitmap(new SKImageInfo(40, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        using var reader = new SKSvg();
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(reader.FromSvg(svg));
        canvas.Flush();
        return bmp.Bytes;
    }
}
