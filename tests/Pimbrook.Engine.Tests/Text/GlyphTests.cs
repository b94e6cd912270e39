/*
 * Checks lettering by its pixels: text is laid out, rendered to a bitmap and measured with Ink.
 * One test holds each visible ASCII character to its Glyphs advance and to a unique picture. The
 * other covers characters that must stay blank.
 */
using Pimbrook.Engine.Text;
using SkiaSharp;

namespace Pimbrook.Engine.Tests.Text;

public class GlyphTests
{
    static readonly TextStyle Plain = new(140, Palette.Outline);

    [Fact]
    public void Every_printable_character_draws_its_own_ink_inside_its_advance()
    {
        var seen = new Dictionary<string, char>();
        for (var c = '!'; c <= '~'; c++)
        {
            var layout = Lettering.Layout(c.ToString(), Plain, 300, 200);
            using var bitmap = Lettering.Render(layout, 1);
            var penX = layout.Lines[0].PenX;
            var advance = Glyphs.Get(c).Advance;
            var all = Ink.Coverage(bitmap);
            // Rounding outwards keeps partly covered edge columns in the count.
            var inside = Ink.Coverage(bitmap, (int)MathF.Floor(penX), (int)MathF.Ceiling(penX + advance));

            Assert.True(all > 150, $"'{c}' has almost no ink ({all:0} px)");
            Assert.True(inside >= 0.97f * all, $"'{c}' spills out of its advance ({inside:0} of {all:0} px inside)");
            // Bitmaps share one size, so equal bytes mean two characters look identical.
            var print = Convert.ToBase64String(bitmap.Bytes);
            Assert.False(seen.TryGetValue(print, out var twin), $"'{c}' looks exactly like '{twin}'");
            seen[print] = c;
        }
    }

    [Fact]
    public void Space_and_control_characters_leave_no_ink()
    {
        using var bitmap = Lettering.Render(" \t\r ", Plain, 300, 200, 1);

        Assert.Equal(0, Ink.Coverage(bitmap));
        // A space draws nothing but must still move the pen.
        Assert.True(Lettering.Layout("a b", Plain, 900, 200).Width > Lettering.Layout("ab", Plain, 900, 200).Width);
    }
}
