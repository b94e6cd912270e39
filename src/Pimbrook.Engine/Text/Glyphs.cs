/*
 * Parses the alphabet's path data once, when the class is first used, into an array indexed by
 * character. GlyphWalk asks IsOurs before Get, and adds Kern to the pen between neighbours.
 * FallbackFaces returns the shared Missing box when no face fits.
 */
using System.Collections.Frozen;

namespace Pimbrook.Engine.Text;

/// <summary>Our alphabet prepared for drawing, with kerning, looked up by character.</summary>
static class Glyphs
{
    const int First = 0x20, Last = 0x7E;

    static readonly GlyphShape[] Ascii = Build();
    static readonly FrozenDictionary<int, float> Pairs =
        Alphabet.Kerning.ToFrozenDictionary(static k => Key(k.Pair[0], k.Pair[1]), static k => k.Adjust);

    public static readonly GlyphShape Missing = GlyphShape.Strokes(Alphabet.MissingBox, Alphabet.Bearing, Alphabet.Bearing);

    public static bool IsOurs(int codepoint) => codepoint is >= First and <= Last;

    /// <summary>
    /// The caller must check IsOurs first: '~' gives index 94, the last, and anything outside the
    /// range throws.
    /// </summary>
    public static GlyphShape Get(int codepoint) => Ascii[codepoint - First];

    /// <summary>Extra space between two characters, in grid units; zero for most pairs.</summary>
    public static float Kern(int left, int right) =>
        IsOurs(left) && IsOurs(right) && Pairs.TryGetValue(Key(left, right), out var adjust) ? adjust : 0;

    /// <summary>
    /// Both codes fit in eight bits, so pairs never collide: "AV" gives 65 * 256 + 86 = 16726.
    /// </summary>
    static int Key(int left, int right) => left << 8 | right;

    static GlyphShape[] Build()
    {
        var shapes = new GlyphShape[Last - First + 1];
        shapes[0] = GlyphShape.Space(Alphabet.SpaceAdvance);
        foreach (var def in Alphabet.Glyphs)
            shapes[def.C - First] = GlyphShape.Strokes(def.Path, def.Left, def.Right);
        // A gap left here would otherwise surface only as a null shape while text is being laid
        // out.
        var missing = Array.FindIndex(shapes, static s => s is null);
        if (missing >= 0)
            throw new InvalidOperationException($"The alphabet has no glyph for '{(char)(missing + First)}'.");
        return shapes;
    }
}
