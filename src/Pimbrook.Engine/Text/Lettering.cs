using SkiaSharp;

namespace Pimbrook.Engine.Text;

/// <summary>The game's own lettering: lays text out in a box and draws it in our rounded single-stroke alphabet.</summary>
public static class Lettering
{
    /// <summary>Places text in a box of the given size in canvas units, wrapping and shrinking as the style asks.</summary>
    public static TextLayout Layout(string text, TextStyle style, float boxWidth, float boxHeight) =>
        Typesetter.Layout(text, style, boxWidth, boxHeight, FallbackFaces.System);

    internal static TextLayout Layout(string text, TextStyle style, float boxWidth, float boxHeight, FallbackFaces faces) =>
        Typesetter.Layout(text, style, boxWidth, boxHeight, faces);

    /// <summary>Width of the widest line's ink at the style's size, without wrapping; cheap enough to call every frame.</summary>
    public static float Measure(string text, TextStyle style) => Typesetter.Measure(text, style, FallbackFaces.System);

    /// <summary>Draws a layout with its box's top-left corner at the origin, all in canvas units scaled by density.</summary>
    public static void Draw(SKCanvas canvas, TextLayout layout, float density, float originX, float originY)
    {
        var style = layout.Style;
        var ink = Typesetter.Ink.Of(style);
        var scale = layout.Size / Typesetter.GridPerEm;
        using var strokeBuilder = new SKPathBuilder();
        using var fillBuilder = new SKPathBuilder();
        foreach (var line in layout.Lines)
        {
            var walk = new GlyphWalk(layout.Text.AsSpan(line.Start, line.Length), layout.Faces, ink.Weight);
            while (walk.MoveNext())
            {
                if (!walk.Shape.HasInk)
                    continue;
                var place = SKMatrix.CreateScale(scale, scale).PostConcat(
                    SKMatrix.CreateTranslation(line.PenX + walk.X * scale, line.Baseline));
                (walk.Shape.Filled ? fillBuilder : strokeBuilder).AddPath(walk.Shape.Path, in place);
            }
        }

        using var strokes = strokeBuilder.Detach();
        using var fills = fillBuilder.Detach();
        canvas.Save();
        canvas.Scale(density);
        canvas.Translate(originX, originY);
        // The outline goes under every letter first, so a neighbour's outline never covers a fill.
        if (style.OutlineColour is { } outline)
            Paint(canvas, strokes, fills, outline, (ink.Weight + 2 * ink.Outline) * scale, 2 * ink.Outline * scale);
        Paint(canvas, strokes, fills, style.Colour, ink.Weight * scale, 0);
        canvas.Restore();
    }

    /// <summary>Lays out and draws text into a new premultiplied RGBA bitmap the size of the box at that density.</summary>
    public static SKBitmap Render(string text, TextStyle style, float boxWidth, float boxHeight, float density) =>
        Render(Layout(text, style, boxWidth, boxHeight), density);

    internal static SKBitmap Render(TextLayout layout, float density)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(layout.BoxWidth * density));
        var height = Math.Max(1, (int)MathF.Ceiling(layout.BoxHeight * density));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Draw(canvas, layout, density, 0, 0);
        return bitmap;
    }

    static void Paint(SKCanvas canvas, SKPath strokes, SKPath fills, Rgba colour, float strokeWidth, float fillGrow)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A)),
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = strokeWidth,
        };
        if (strokeWidth > 0)
            canvas.DrawPath(strokes, paint);
        paint.Style = fillGrow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = fillGrow;
        canvas.DrawPath(fills, paint);
    }

    static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255), 0, 255);
}
