/*
 * Checks how Lettering breaks, shrinks and places text in a box, mostly from the numbers in the
 * TextLayout it returns. The wrapping tests take their box widths from Lettering.Measure in the
 * same style, so they do not depend on the pixel width of any glyph. Wrapping, best fit and
 * alignment run from tables of cases, and the other edge cases have tests of their own. The
 * alignment test goes one step further: it renders its layout and asks Ink where the drawn pixels
 * lie.
 */
using Pimbrook.Engine.Text;

namespace Pimbrook.Engine.Tests.Text;

public class LayoutTests
{
    static readonly TextStyle Plain = new(50, Palette.Outline);

    /// <summary>
    /// Cuts the pieces out of the layout's own text by Start and Length, so a wrong range shows up
    /// as a wrong word.
    /// </summary>
    static string[] LineTexts(TextLayout layout) =>
        layout.Lines.Select(l => layout.Text.Substring(l.Start, l.Length)).ToArray();

    static float Width(string text) => Lettering.Measure(text, Plain);

    public static TheoryData<string, string, string[]> WrapCases => new()
    {
        { "fits on one line", "Tap the kettle", ["Tap the kettle"] },
        { "breaks at spaces", "Tap the kettle to make it whistle", ["Tap the kettle", "to make it", "whistle"] },
        { "drops the spaces at a break", "  Tap the kettle    to", ["Tap the kettle", "to"] },
        { "keeps newlines and empty lines", "Tap\n\nthe kettle to make", ["Tap", "", "the kettle to", "make"] },
    };

    [Theory]
    [MemberData(nameof(WrapCases))]
    public void Wrapping_breaks_lines_to_the_box_width(string name, string text, string[] expected)
    {
        // One unit of slack keeps rounding from pushing "kettle" to the next line, and is far too
        // little to let another word in.
        var boxWidth = Width("Tap the kettle") + 1;
        var layout = Lettering.Layout(text, Plain with { Wrap = true }, boxWidth, 1000);

        Assert.True(expected.SequenceEqual(LineTexts(layout)), $"{name}: {string.Join(" | ", LineTexts(layout))}");
        Assert.All(layout.Lines, l => Assert.InRange(l.Width, 0, boxWidth));
        Assert.True(layout.Fits);
    }

    [Fact]
    public void A_word_wider_than_the_box_is_cut_as_late_as_possible()
    {
        const string word = "supercalifragilisticexpialidocious";
        var boxWidth = Width("Tap the kettle");
        var layout = Lettering.Layout("Tap " + word, Plain with { Wrap = true }, boxWidth, 1000);
        var lines = LineTexts(layout);

        Assert.Equal("Tap", lines[0]);
        Assert.Equal(word, string.Concat(lines[1..]));
        Assert.All(lines, l => Assert.InRange(Width(l), 0, boxWidth));
        // Counts the letters used so far, so word[at] is the first letter of the next piece. The
        // last piece stays out of the loop because no letter follows it and the index would run
        // past the end of the word.
        var at = 0;
        foreach (var piece in lines[1..^1])
        {
            at += piece.Length;
            Assert.True(Width(piece + word[at]) > boxWidth, $"'{piece}' had room for '{word[at]}'");
        }
    }

    [Fact]
    public void Without_wrapping_only_newlines_break_and_text_may_overflow()
    {
        // The height of 1000 is ample for two lines, so it is the width of the first line that
        // makes Fits false.
        var layout = Lettering.Layout("Tap the kettle to make\nit whistle", Plain, Width("Tap the kettle"), 1000);

        Assert.Equal(["Tap the kettle to make", "it whistle"], LineTexts(layout));
        Assert.False(layout.Fits);
        Assert.Equal(Plain.Size, layout.Size);
        Assert.Equal(Plain.Size * Plain.LineSpacing, layout.Lines[1].Baseline - layout.Lines[0].Baseline, 3);
    }

    public static TheoryData<string, bool, float, float, float> FitCases => new()
    {
        // name, wrap, box width, box height, smallest size allowed
        { "a long word shrinks onto one line", false, 200, 100, 10 },
        { "a sentence shrinks and wraps into a short box", true, 260, 120, 10 },
        { "a sentence shrinks to fit a low box", true, 1000, 40, 10 },
    };

    [Theory]
    [MemberData(nameof(FitCases))]
    public void Best_fit_shrinks_until_the_text_fits(string name, bool wrap, float boxWidth, float boxHeight, float min)
    {
        const string text = "Grandpa bakes a pink cake";
        var style = Plain with { Wrap = wrap, MinSize = min };
        var layout = Lettering.Layout(text, style, boxWidth, boxHeight);

        Assert.True(layout.Fits, name);
        // The upper bound is 49, one below the starting size, so a layout that claims to fit
        // without having shrunk fails here.
        Assert.InRange(layout.Size, min, Plain.Size - 1);
        Assert.InRange(layout.Height, 0, boxHeight);
        Assert.All(layout.Lines, l => Assert.InRange(l.Width, 0, boxWidth));
        // Whole words: every line starts and ends at a word boundary.
        Assert.Equal(text.Split(' ').Length, LineTexts(layout).Sum(l => l.Split(' ').Length));
        // Step by step: the size one step larger would not have fitted.
        var larger = Lettering.Layout(text, style with { Size = layout.Size / 0.95f, MinSize = null }, boxWidth, boxHeight);
        // Dividing by 0.95 undoes one shrinking step, for example from 38 back to 40, and the null
        // MinSize keeps the larger text from shrinking again. A larger size that fits with a
        // different number of lines is accepted; the test fails only if it fits with the same
        // number.
        Assert.False(larger.Fits && larger.LineCount == layout.LineCount && larger.Lines.All(l => l.Width <= boxWidth), name);
    }

    [Fact]
    public void Best_fit_stops_at_the_smallest_size_and_says_the_text_overflows()
    {
        var layout = Lettering.Layout("Grandpa bakes a pink cake", Plain with { MinSize = 30 }, 100, 100);

        Assert.Equal(30, layout.Size);
        Assert.False(layout.Fits);
    }

    [Fact]
    public void Text_that_fits_keeps_its_size()
    {
        var layout = Lettering.Layout("Pimbrook", Plain with { MinSize = 10 }, 1000, 1000);

        Assert.Equal(Plain.Size, layout.Size);
        Assert.Equal(Width("Pimbrook"), layout.Width, 3);
    }

    public static TheoryData<HorizontalAlign, VerticalAlign, float, float> Alignments => new()
    {
        // Where the ink's left edge and the block's top sit, as a fraction of the room left over in the box.
        { HorizontalAlign.Left, VerticalAlign.Top, 0, 0 },
        { HorizontalAlign.Center, VerticalAlign.Middle, 0.5f, 0.5f },
        { HorizontalAlign.Right, VerticalAlign.Bottom, 1, 1 },
        { HorizontalAlign.Center, VerticalAlign.Bottom, 0.5f, 1 },
    };

    [Theory]
    [MemberData(nameof(Alignments))]
    public void Lines_sit_where_the_alignment_puts_them(HorizontalAlign align, VerticalAlign vertical, float x, float y)
    {
        const float boxWidth = 600, boxHeight = 300;
        var style = Plain with { Align = align, VerticalAlign = vertical };
        var layout = Lettering.Layout("Tap the kettle\nto make it whistle", style, boxWidth, boxHeight);
        // Works back from the first baseline to the top of the block. Height is the part above the
        // first baseline, one line step for each further line, and the descent under the last;
        // taking away the steps (one here, for two lines) and the descent leaves the part above
        // the baseline.
        var top = layout.Lines[0].Baseline - (layout.Height - (layout.LineCount - 1) * style.LineSpacing * style.Size - Descent(style));

        Assert.All(layout.Lines, l => Assert.Equal(x * (boxWidth - l.Width), l.Left, 3));
        Assert.Equal(y * (boxHeight - layout.Height), top, 3);

        // What is drawn follows the layout: the ink's middle lies where the lines' middle does.
        using var bitmap = Lettering.Render(layout, 1);
        var (inkX, _) = Ink.Centre(bitmap);
        // A longer line holds more ink and pulls the ink's mean towards itself, so the line
        // middles are weighted by width. The tolerance of 12 pixels allows for letters that carry
        // their ink unevenly.
        var expected = layout.Lines.Sum(l => (l.Left + l.Width / 2) * l.Width) / layout.Lines.Sum(l => l.Width);
        Assert.Equal(expected, inkX, 12f);
    }

    /// <summary>
    /// Glyph units become pixels through size / 140. The sum is 30 units below the baseline plus
    /// half the stroke's weight, and it must agree with what the layout counts into Height, or the
    /// top worked out from it is off.
    /// </summary>
    static float Descent(TextStyle style) => (30 + style.Weight * 140 / 2) * style.Size / 140;
}
