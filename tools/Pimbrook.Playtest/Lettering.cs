using SkiaSharp;

namespace Pimbrook.Playtest;

/// <summary>A small built-in 5×7 capital lettering for labels, so the tool needs no fonts from the system.</summary>
static class Lettering
{
    // Each glyph is seven rows of five dots, one hex pair a row, the high bit on the left.
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0E11111F111111", ['B'] = "1E11111E11111E", ['C'] = "0E11101010110E", ['D'] = "1E11111111111E",
        ['E'] = "1F10101E10101F", ['F'] = "1F10101E101010", ['G'] = "0E11101711110F", ['H'] = "1111111F111111",
        ['I'] = "0E04040404040E", ['J'] = "0702020202120C", ['K'] = "11121418141211", ['L'] = "1010101010101F",
        ['M'] = "111B1515111111", ['N'] = "11111915131111", ['O'] = "0E11111111110E", ['P'] = "1E11111E101010",
        ['Q'] = "0E11111115120D", ['R'] = "1E11111E141211", ['S'] = "0F10100E01011E", ['T'] = "1F040404040404",
        ['U'] = "1111111111110E", ['V'] = "11111111110A04", ['W'] = "1111111515150A", ['X'] = "11110A040A1111",
        ['Y'] = "11110A04040404", ['Z'] = "1F01020408101F",
        ['0'] = "0E11131519110E", ['1'] = "040C040404040E", ['2'] = "0E11010204081F", ['3'] = "1F02040201110E",
        ['4'] = "02060A121F0202", ['5'] = "1F101E0101110E", ['6'] = "0608101E11110E", ['7'] = "1F010204080808",
        ['8'] = "0E11110E11110E", ['9'] = "0E11110F01020C",
        ['-'] = "0000001F000000", ['_'] = "0000000000001F", ['.'] = "00000000000C0C", [' '] = "00000000000000",
    };

    const string Unknown = "1F11111111111F";

    /// <summary>Width in pixels of a text drawn at a scale (six dots a letter with its gap).</summary>
    public static int Width(string text, int scale) => text.Length * 6 * scale;

    public static void Draw(SKCanvas canvas, string text, float x, float y, int scale, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = false };
        foreach (var ch in text.ToUpperInvariant())
        {
            var rows = Glyphs.GetValueOrDefault(ch, Unknown);
            for (var row = 0; row < 7; row++)
            {
                var bits = Convert.ToInt32(rows.Substring(row * 2, 2), 16);
                for (var col = 0; col < 5; col++)
                    if ((bits & (0x10 >> col)) != 0)
                        canvas.DrawRect(x + col * scale, y + row * scale, scale, scale, paint);
            }
            x += 6 * scale;
        }
    }
}
