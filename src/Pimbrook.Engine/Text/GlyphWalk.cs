using System.Text;

namespace Pimbrook.Engine.Text;

/// <summary>Walks a run of text glyph by glyph in grid units, the one way both measuring and drawing place glyphs.</summary>
ref struct GlyphWalk(ReadOnlySpan<char> text, FallbackFaces faces, float weight)
{
    SpanRuneEnumerator runes = text.EnumerateRunes();
    int previous;
    float pen;

    public GlyphShape Shape { get; private set; } = null!;

    /// <summary>Where the current glyph's pen origin sits.</summary>
    public float X { get; private set; }

    public bool MoveNext()
    {
        while (runes.MoveNext())
        {
            var c = runes.Current.Value;
            var shape = Find(c);
            if (shape is null)
                continue;
            pen += Glyphs.Kern(previous, c);
            previous = c;
            X = pen;
            Shape = shape;
            // Bearings were set for the design weight; heavier strokes need a little more room to keep the gaps.
            pen += shape.Advance + (shape.HasInk && !shape.Filled ? weight - Alphabet.DesignWeight : 0);
            return true;
        }
        return false;
    }

    GlyphShape? Find(int c) => c switch
    {
        '\t' => Glyphs.Get(' '),
        < 0x20 or (>= 0x7F and < 0xA0) => null,
        _ when Glyphs.IsOurs(c) => Glyphs.Get(c),
        _ => faces.Get(c),
    };
}
