/*
 * Stores colours as plain floats and converts them from hex text to a packed 32-bit value and back
 * to text. Multiplying, blending and WithAlpha do not clamp, so results may leave 0 to 1 until
 * ToAbgr8888 rounds and clamps them. ToString formats that packed value, and the palette fields
 * are parsed through Hex when they are initialised.
 */
using System.Globalization;

namespace Pimbrook.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length is not (6 or 8))
            throw new FormatException($"Not a colour: {hex}");
        // Channel i reads digits 2i and 2i + 1: in "#FF7B6B" channel 1 is "7B", 123 / 255, about
        // 0.482. Digits that are not hexadecimal throw FormatException.
        float Channel(int i) => int.Parse(s.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Rgba(Channel(0), Channel(1), Channel(2), s.Length == 8 ? Channel(3) : 1f);
    }

    public Rgba WithAlpha(float a) => this with { A = a };

    public static Rgba operator *(Rgba x, Rgba y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    /// <summary>
    /// A t outside 0 to 1 extrapolates past x or y.
    /// </summary>
    public static Rgba Lerp(Rgba x, Rgba y, float t) =>
        new(x.R + (y.R - x.R) * t, x.G + (y.G - x.G) * t, x.B + (y.B - x.B) * t, x.A + (y.A - x.A) * t);

    public uint ToAbgr8888()
    {
        static uint Byte(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        // Red takes the lowest byte and alpha the highest, so opaque #FF7B6B packs to 0xFF6B7BFF.
        return Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;
    }

    public override string ToString() => $"#{ToAbgr8888() & 0xFF:X2}{ToAbgr8888() >> 8 & 0xFF:X2}{ToAbgr8888() >> 16 & 0xFF:X2}{ToAbgr8888() >> 24:X2}";
}

/// <summary>The game's palette: every picture and widget draws from these.</summary>
public static class Palette
{
    public static readonly Rgba Outline = Rgba.Hex("#43304A");
    public static readonly Rgba Cream = Rgba.Hex("#FFFBF2");
    public static readonly Rgba Coral = Rgba.Hex("#FF7B6B");
    public static readonly Rgba Red = Rgba.Hex("#E8505B");
    public static readonly Rgba Sun = Rgba.Hex("#FFD166");
    public static readonly Rgba Pink = Rgba.Hex("#F7A8C0");
    public static readonly Rgba Teal = Rgba.Hex("#3FBFAD");
    public static readonly Rgba Leaf = Rgba.Hex("#7BC96F");
    public static readonly Rgba Sky = Rgba.Hex("#5AB8E8");
    public static readonly Rgba Violet = Rgba.Hex("#8E7DDB");
    public static readonly Rgba Wood = Rgba.Hex("#C98B5A");
    public static readonly Rgba Night = Rgba.Hex("#2B2D5C");
}
