using SkiaSharp;

namespace Pimbrook.Engine.Text;

/// <summary>One prepared glyph: its path in grid units with the pen at the origin, its advance and its ink extent.</summary>
/// <remarks>Our own glyphs are centre lines to be stroked; glyphs from a system face are outlines to be filled.</remarks>
sealed class GlyphShape
{
    public required SKPath? Path { get; init; }
    public required float Advance { get; init; }
    public bool Filled { get; init; }

    /// <summary>Left and right edge of the path itself; a stroke or outline adds its own half width on top.</summary>
    public float InkLeft { get; init; }
    public float InkRight { get; init; }

    public bool HasInk => Path is not null;

    /// <summary>A centre-line glyph in SVG path data, with bearings added either side of its bounds.</summary>
    public static GlyphShape Strokes(string pathData, float left, float right)
    {
        var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad glyph path: {pathData}");
        var bounds = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(left - bounds.Left, 0));
        return new GlyphShape { Path = path, Advance = left + bounds.Width + right, InkLeft = left, InkRight = left + bounds.Width };
    }

    public static GlyphShape Space(float advance) => new() { Path = null, Advance = advance };

    /// <summary>A filled outline already in grid units, with the advance its face gives it.</summary>
    public static GlyphShape Outline(SKPath path, float advance)
    {
        if (path.IsEmpty)
            return Space(advance);
        var bounds = path.TightBounds;
        return new GlyphShape { Path = path, Advance = advance, Filled = true, InkLeft = bounds.Left, InkRight = bounds.Right };
    }
}
