using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames;

/// <summary>
/// Draws a changing line (a time, a score) a character a label, so that a change redraws only the glyphs that
/// changed rather than the whole line; the whole label keeps the text and draws it only when it has more
/// characters than there are slots.
/// </summary>
internal static class GlyphSlots
{
    static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>Puts <paramref name="text"/>, already in <paramref name="whole"/>, into the slots from the first, blanking the rest; false when it does not fit them.</summary>
    public static bool Show(Label whole, Label[] slots, string text)
    {
        if (slots.Length == 0) return false;
        var fits = text.Length <= slots.Length;
        whole.Enabled = !fits;
        for (var i = 0; i < slots.Length; i++)
            slots[i].Value = fits && i < text.Length ? Glyph(text[i]) : "";
        return fits;
    }

    static string Glyph(char c) => c is >= '0' and <= '9' ? Digits[c - '0'] : c == ':' ? ":" : c.ToString();
}
