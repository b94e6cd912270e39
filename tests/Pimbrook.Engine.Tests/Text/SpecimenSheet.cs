/*
 * Draws two PNG pictures into the temp folder for checking the lettering by eye, and does so only
 * when an environment variable asks for it. The first picture is a sheet of text rows stacked
 * downwards, the second a grid with one printable ASCII character per cell over its guides. Both
 * go through Lettering.Layout and Lettering.Draw and end in Save, which writes the bitmap and
 * disposes it. Nothing is asserted, so the test fails only if something throws.
 */
using Pimbrook.Engine.Text;
using SkiaSharp;

namespace Pimbrook.Engine.Tests.Text;

/// <summary>Draws a sheet of every glyph, the title and wrapped sentences, for a person to look at.</summary>
public class SpecimenSheet
{
    const string Variable = "PIMBROOK_SPECIMEN";

    [Fact]
    public void Writes_a_specimen_sheet_when_asked()
    {
        // Unset and empty both count as not asked, and the test then passes without drawing.
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 })
            return;

        const float width = 1600, height = 1500;
        var bitmap = new SKBitmap(new SKImageInfo((int)width, (int)height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFF, 0xF1, 0xD6));

        // The top of the next row, moved on by Row after it draws. The box heights below add up to
        // 1210, so the last row ends at 1230 of the 1500 available; a new row must fit in what is
        // left.
        var y = 20f;
        void Row(string text, TextStyle style, float boxHeight)
        {
            // Taking 40 off the width and starting at 20 leaves the same margin on both sides.
            Lettering.Draw(canvas, Lettering.Layout(text, style, width - 40, boxHeight), 1, 20, y);
            y += boxHeight;
        }

        Row("Pimbrook", TextStyle.Title(110), 130);
        var ink = new TextStyle(64, Palette.Outline);
        Row("ABCDEFGHIJKLM", ink, 90);
        Row("NOPQRSTUVWXYZ", ink, 90);
        Row("abcdefghijklm", ink, 90);
        Row("nopqrstuvwxyz", ink, 90);
        Row("0123456789 !\"#$%&'()*+,-./", ink, 90);
        Row(":;<=>?@[\\]^_`{|}~", ink, 90);
        var small = new TextStyle(32, Palette.Outline) { Wrap = true };
        Row(" !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`{|}~ abcdefghijklmnopqrstuvwxyz", small, 100);
        Row("The quick brown fox jumps over the lazy dog. Grandpa bakes a pink cake; who wants a slice? Tap the kettle to make it whistle!", new TextStyle(44, Palette.Outline) { Wrap = true }, 170);
        // Covers accented Latin, Cyrillic and Chinese, which the ASCII grid does not reach.
        Row("Grüße aus Pimbrook! Привет, друзья. 你好，朋友。Ça va? Ñandú", new TextStyle(44, Palette.Night) { Wrap = true }, 130);
        Row("Tiny text at size sixteen, still readable for a parent reading along.", new TextStyle(16, Palette.Outline), 30);
        Row("Play Shop Bake", TextStyle.Title(80) with { Colour = Palette.Sun }, 110);

        Save(bitmap, "pimbrook-lettering.png");
        Save(GlyphGrid(), "pimbrook-glyphs.png");
    }

    // Every glyph large in its own cell, over its advance box and the baseline, x-height and cap height guides.
    static SKBitmap GlyphGrid()
    {
        // The 95 characters from 0x20 to 0x7E fill 8 rows of 12 with one cell to spare. A wider
        // range or fewer columns needs more than the 8 rows the bitmap is made with.
        const int columns = 12, cell = 170;
        const float size = 112, scale = size / 140;
        var bitmap = new SKBitmap(new SKImageInfo(columns * cell, 8 * cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        using var box = new SKPaint { Color = new SKColor(0xE8, 0xF4, 0xFF) };
        using var guide = new SKPaint { Color = new SKColor(0xF0, 0x90, 0x90), StrokeWidth = 1 };
        var style = new TextStyle(size, Palette.Outline);
        for (var c = 0x20; c <= 0x7E; c++)
        {
            var text = ((char)c).ToString();
            // For 'A' (0x41) the index is 33, which gives column 9 and row 2: x is 1540, top is
            // 350 and the baseline is 470.
            float x = (c - 0x20) % columns * cell + 10, top = (c - 0x20) / columns * cell + 10, baseline = top + 120;
            var layout = Lettering.Layout(text, style, cell, cell);
            var line = layout.Lines[0];
            // Uses the same offset of 20 as the Draw call below, so the advance box starts where
            // the glyph's pen does. The two must change together.
            var penX = x + 20 + line.PenX;
            canvas.DrawRect(penX, top, Glyphs.Get(c).Advance * scale, cell - 20, box);
            // Heights are in glyph units above the baseline; at a scale of 0.8 they land 0, 54.4
            // and 80 pixels up.
            foreach (var height in new[] { 0f, 68, 100 })
                canvas.DrawLine(x - 6, baseline - height * scale, x + cell - 14, baseline - height * scale, guide);
            // Taking off the layout's own baseline puts the glyph on the cell's baseline, wherever
            // the layout placed the line in its box.
            Lettering.Draw(canvas, layout, 1, x + 20, baseline - line.Baseline);
        }
        return bitmap;
    }

    /// <summary>
    /// Takes over the bitmap and disposes it, so a caller must not use it afterwards. A file of the
    /// same name from an earlier run is overwritten.
    /// </summary>
    static void Save(SKBitmap bitmap, string name)
    {
        using var file = File.Create(Path.Combine(Path.GetTempPath(), name));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        bitmap.Dispose();
    }
}
