using Pimbrook.Engine.Text;
using SkiaSharp;

namespace Pimbrook.Engine.Tests.Text;

public class FallbackTests
{
    const string Foreign = "Grüße, Привет 你好";
    static readonly TextStyle Style = new(60, Palette.Outline);

    public static TheoryData<string> Machines => ["no fonts", "face without the glyph", "failing font manager"];

    static FallbackFaces Faces(string machine) => new(machine switch
    {
        "no fonts" => static _ => null,
        "face without the glyph" => static _ => SKTypeface.Empty,
        _ => static _ => throw new InvalidOperationException("no font manager"),
    });

    [Theory]
    [MemberData(nameof(Machines))]
    public void Without_a_usable_face_other_characters_are_small_boxes(string machine)
    {
        var layout = Lettering.Layout(Foreign, Style, 1000, 100, Faces(machine));
        using var text = Lettering.Render(layout, 1);
        using var box = Lettering.Render(Lettering.Layout("\u0416", Style, 1000, 100, Faces(machine)), 1);
        using var ascii = Lettering.Render(Lettering.Layout("Gre, ", Style, 1000, 100, Faces(machine)), 1);

        Assert.Single(layout.Lines);
        // Ten characters are boxes: each should add one box's worth of ink to the letters we draw ourselves.
        Assert.Equal(Ink.Coverage(ascii) + 10 * Ink.Coverage(box), Ink.Coverage(text), 0.02f * Ink.Coverage(text));
        Assert.True(Ink.Rows(box).Bottom - Ink.Rows(box).Top < Ink.Rows(ascii).Bottom - Ink.Rows(ascii).Top);
    }

    [Fact]
    public void Whatever_faces_this_machine_has_every_character_gets_drawn()
    {
        using var bitmap = Lettering.Render(Foreign, Style, 1000, 100, 1);
        using var ascii = Lettering.Render("Gre, ", Style, 1000, 100, 1);

        Assert.True(Ink.Coverage(bitmap) > 3 * Ink.Coverage(ascii));
    }

    [Fact]
    public void A_system_face_is_drawn_at_our_cap_height_when_the_machine_has_one()
    {
        // Build machines have no fonts at all; there the boxes above are the whole story.
        if (FontFolders.Match('\u0416') is null && SKFontManager.Default.MatchCharacter('\u0416') is null)
            return;
        var style = new TextStyle(140, Palette.Outline);
        using var ours = Lettering.Render("H", style, 300, 200, 1);
        using var theirs = Lettering.Render("\u0416", style, 300, 200, 1);

        var (top, bottom) = Ink.Rows(theirs);
        var (ourTop, ourBottom) = Ink.Rows(ours);
        // Our strokes overshoot by half their width at both ends; the face's outline does not.
        Assert.InRange(bottom - top, ourBottom - ourTop - 26, ourBottom - ourTop - 14);
    }
}
