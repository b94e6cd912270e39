/*
 * Lays a folder's PNG and SVG files out as a grid of framed, labelled cells and saves it as one
 * picture. Write gathers and sorts the files, sizes the sheet from their number, then for each
 * file paints a frame, has Place fit the picture inside it and sets the file's name below. Place
 * reports nothing back: a picture it can't read leaves a red cross in its cell and the sheet goes
 * on. A folder with nothing to show ends in a PlaytestFailure before anything is drawn.
 */
using SkiaSharp;
using Svg.Skia;

namespace Pimbrook.Playtest;

/// <summary>A labelled contact sheet of a folder's pictures: PNG files as they are, SVG files rasterised.</summary>
public static class ContactSheet
{
    const int Cell = 240, Gap = 16, LabelHeight = 26, Columns = 6, Scale = 2;
    static readonly Engine.Text.TextStyle LabelStyle = new(22, Engine.Palette.Outline) { Align = Engine.Text.HorizontalAlign.Center, MinSize = 10 };
    static readonly SKColor Paper = new(0xF6, 0xEF, 0xE2), Frame = new(0xE2, 0xD6, 0xC2);

    public static void Write(string folder, string path, TextWriter output)
    {
        var files = Directory.EnumerateFiles(folder)
            .Where(static f => f.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal).ToList();
        var full = Path.GetFullPath(path);
        // A sheet saved into the folder it shows would otherwise turn up as a picture in the next
        // run. Full paths are compared because either path may be relative.
        files.RemoveAll(f => Path.GetFullPath(f) == full);
        if (files.Count == 0) throw new PlaytestFailure("sheet", folder, "the folder holds no PNG or SVG pictures");

        var columns = Math.Min(Columns, files.Count);
        // Rounds up, so a part-filled last row still gets its space: 7 files give 6 columns and (7
        // + 5) / 6 = 2 rows, on a sheet 1552 wide and 580 high.
        var rows = (files.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Gap + columns * (Cell + Gap), Gap + rows * (Cell + LabelHeight + Gap));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Paper);
            using var framePaint = new SKPaint { Color = Frame };
            for (var i = 0; i < files.Count; i++)
            {
                var x = Gap + i % columns * (Cell + Gap);
                var y = Gap + i / columns * (Cell + LabelHeight + Gap);
                canvas.DrawRect(x, y, Cell, Cell, framePaint);
                Place(canvas, files[i], new SKRect(x + 4, y + 4, x + Cell - 4, y + Cell - 4));
                // Long names shrink to fit rather than being cut, so that each stays findable.
                var label = Engine.Text.Lettering.Layout(Path.GetFileNameWithoutExtension(files[i]), LabelStyle, Cell, LabelHeight);
                Engine.Text.Lettering.Draw(canvas, label, 1, x, y + Cell + 4);
            }
        }
        Png.Save(sheet, path);
        output.WriteLine($"sheet: {files.Count} pictures in {path}");
    }

    /// <summary>Draws a picture into a box, keeping its shape; one that cannot be read is crossed out.</summary>
    static void Place(SKCanvas canvas, string file, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
        {
            using var svg = new SKSvg();
            // A picture without width or height would divide by zero below, so it falls through to
            // the cross, as does one that doesn't load.
            if (svg.Load(file) is { } picture && picture.CullRect is { Width: > 0, Height: > 0 } r)
            {
                var s = Math.Min(box.Width / r.Width, box.Height / r.Height);
                canvas.Save();
                // The drawing's own middle is moved onto the box's middle, since its bounds need
                // not start at 0,0. The move must come before the scale, so that it counts in
                // sheet pixels.
                canvas.Translate(box.MidX - r.MidX * s, box.MidY - r.MidY * s);
                canvas.Scale(s);
                canvas.DrawPicture(picture);
                canvas.Restore();
                return;
            }
        }
        else if (SKBitmap.Decode(file) is { } bitmap)
        {
            using (bitmap)
            {
                // The smaller ratio keeps the whole picture inside. It may exceed 1, so small
                // pictures are enlarged: 116 by 58 in the 232 box gives 2, drawn 232 by 116.
                var s = Math.Min(box.Width / bitmap.Width, box.Height / bitmap.Height);
                var dest = SKRect.Create(box.MidX - bitmap.Width * s / 2, box.MidY - bitmap.Height * s / 2, bitmap.Width * s, bitmap.Height * s);
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                return;
            }
        }
        paint.Color = SKColors.Firebrick;
        paint.StrokeWidth = 4;
        paint.IsStroke = true;
        canvas.DrawLine(box.Left, box.Top, box.Right, box.Bottom, paint);
        canvas.DrawLine(box.Right, box.Top, box.Left, box.Bottom, paint);
    }
}
