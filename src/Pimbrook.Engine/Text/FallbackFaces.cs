using SkiaSharp;

namespace Pimbrook.Engine.Text;

/// <summary>Finds a system face for characters our alphabet lacks, sizes them to our cap height, and keeps them.</summary>
/// <remarks>
/// A machine without fonts, or without a face for the character, gets the small rounded box instead, so text in any
/// language always lays out and draws.
/// </remarks>
sealed class FallbackFaces(Func<int, SKTypeface?> match)
{
    /// <summary>The system's own faces, asked for a bold match so they sit well beside our thick strokes, and failing
    /// that the font files in the usual folders.</summary>
    public static readonly FallbackFaces System = new(static c =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, c) ?? FontFolders.Match(c));

    readonly Dictionary<int, GlyphShape> found = [];

    public GlyphShape Get(int codepoint)
    {
        lock (found)
        {
            if (!found.TryGetValue(codepoint, out var shape))
                found[codepoint] = shape = Find(codepoint);
            return shape;
        }
    }

    GlyphShape Find(int codepoint)
    {
        try
        {
            // The typeface is not ours to dispose: a matcher may hand out one it shares.
            var typeface = match(codepoint);
            if (typeface is null)
                return Glyphs.Missing;
            using var font = new SKFont(typeface, 100);
            var glyph = font.GetGlyph(codepoint);
            if (glyph == 0)
                return Glyphs.Missing;
            font.GetFontMetrics(out var metrics);
            // Faces without a cap height are sized as if capitals filled 70% of the em, as in most faces.
            var scale = 100 / (metrics.CapHeight > 0 ? metrics.CapHeight : 70);
            var advance = font.GetGlyphWidths([glyph], null)[0] * scale;
            var path = font.GetGlyphPath(glyph) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(scale, scale));
            return GlyphShape.Outline(path, advance);
        }
        catch (Exception e)
        {
            Log.Warning($"No face for U+{codepoint:X4}: {e.Message}");
            return Glyphs.Missing;
        }
    }
}
