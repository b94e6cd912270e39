namespace Pimbrook.Engine.Text;

/// <summary>The shapes of our own rounded single-stroke letters for every printable ASCII character.</summary>
/// <remarks>
/// Each glyph is the centre line of its strokes in SVG path data, in a grid where the baseline is y = 0, capitals
/// reach y = -100, the x-height is -68, ascenders -103 and descenders +30. The pen starts where the glyph's ink
/// starts: side bearings are added from the path's bounds, so only glyphs that tuck under a neighbour say theirs.
/// Strokes are drawn with round caps and joins; a dot is a stroke of almost no length.
/// </remarks>
static class Alphabet
{
    /// <summary>The usual space either side of a glyph's centre line, in grid units.</summary>
    public const float Bearing = 16;

    /// <summary>The stroke weight the bearings were chosen for, in grid units.</summary>
    public const float DesignWeight = 20;

    public const float SpaceAdvance = 38;
    public const float Ascender = 103;
    public const float Descender = 30;

    /// <summary>Stands in for a character that no face on the machine can draw.</summary>
    public const string MissingBox = "M12-72H44Q56-72 56-60V-12Q56 0 44 0H12Q0 0 0-12V-60Q0-72 12-72Z";

    public readonly record struct Def(char C, string Path, float Left = Bearing, float Right = Bearing);

    public static readonly Def[] Glyphs =
    [
        // Capitals.
        new('A', "M0 0L36-100L72 0M13-34H59"),
        new('B', "M0 0V-100H28A23 23 0 0 1 28-54H0M0-54H33A27 27 0 0 1 33 0H0"),
        new('C', "M86-80A48 50 0 1 0 86-20"),
        new('D', "M0 0V-100H26A48 50 0 0 1 26 0Z"),
        new('E', "M58-100H0V0H58M0-50H50"),
        new('F', "M58-100H0V0M0-50H50"),
        new('G', "M86-80A48 50 0 1 0 96-48H56"),
        new('H', "M0-100V0M70-100V0M0-50H70"),
        new('I', "M0-100V0"),
        new('J', "M48-100V-30A24 30 0 0 1 0-30"),
        new('K', "M0-100V0M60-100L0-38M22-60L64 0"),
        new('L', "M0-100V0H54"),
        new('M', "M0 0V-100L42-36L84-100V0"),
        new('N', "M0 0V-100L70 0V-100"),
        new('O', "M0-50A48 50 0 1 0 96-50A48 50 0 1 0 0-50"),
        new('P', "M0 0V-100H30A30 30 0 0 1 30-40H0"),
        new('Q', "M0-50A48 50 0 1 0 96-50A48 50 0 1 0 0-50M62-28L94 2"),
        new('R', "M0 0V-100H30A29 29 0 0 1 30-42H0M30-42L62 0"),
        new('S', "M58-86C52-96 42-100 30-100C14-100 2-92 2-76C2-60 16-56 32-51C48-46 62-40 62-24C62-8 48 0 32 0C18 0 6-6 0-16"),
        new('T', "M0-100H70M35-100V0"),
        new('U', "M0-100V-36A34 36 0 0 0 68-36V-100"),
        new('V', "M0-100L38 0L76-100"),
        new('W', "M0-100L26 0L52-78L78 0L104-100"),
        new('X', "M0-100L68 0M68-100L0 0"),
        new('Y', "M0-100L36-50L72-100M36-50V0"),
        new('Z', "M0-100H66L0 0H66"),

        // Small letters.
        new('a', "M66-68V0M66-34A33 34 0 1 0 0-34A33 34 0 1 0 66-34"),
        new('b', "M0-103V0M0-34A33 34 0 1 0 66-34A33 34 0 1 0 0-34"),
        new('c', "M58-58A34 34 0 1 0 58-10"),
        new('d', "M66-103V0M66-34A33 34 0 1 0 0-34A33 34 0 1 0 66-34"),
        new('e', "M2-34H68A34 34 0 1 0 58-10"),
        new('f', "M14 0V-78C14-94 22-103 40-103M0-68H38", Right: 8),
        new('g', "M66-68V2C66 22 52 32 34 32C22 32 12 28 4 20M66-34A33 34 0 1 0 0-34A33 34 0 1 0 66-34"),
        new('h', "M0-103V0M0-40A28 28 0 0 1 56-40V0"),
        new('i', "M0-68V0M0-98V-97.9"),
        new('j', "M20-68V2C20 20 14 30 0 30M20-98V-97.9", Left: 4),
        new('k', "M0-103V0M48-68L0-28M20-44L52 0"),
        new('l', "M0-103V-18C0-6 6 0 16 0", Right: 10),
        new('m', "M0 0V-68M0-45A23 23 0 0 1 46-45V0M46-45A23 23 0 0 1 92-45V0"),
        new('n', "M0 0V-68M0-40A28 28 0 0 1 56-40V0"),
        new('o', "M0-34A34 34 0 1 0 68-34A34 34 0 1 0 0-34"),
        new('p', "M0-68V30M0-34A33 34 0 1 0 66-34A33 34 0 1 0 0-34"),
        new('q', "M66-68V30M66-34A33 34 0 1 0 0-34A33 34 0 1 0 66-34"),
        new('r', "M0 0V-68M0-34Q3-68 38-68", Right: 12),
        new('s', "M46-56C42-64 34-68 24-68C12-68 2-62 2-51C2-40 12-37 25-34C38-31 48-27 48-16C48-5 38 0 25 0C14 0 4-4 0-12"),
        new('t', "M14-96V-18C14-6 20 0 32 0M0-68H36", Right: 10),
        new('u', "M0-68V-28A28 28 0 0 0 56-28M56-68V0"),
        new('v', "M0-68L32 0L64-68"),
        new('w', "M0-68L22 0L45-56L68 0L90-68"),
        new('x', "M0-68L58 0M58-68L0 0"),
        new('y', "M0-68L33 0M66-68L19 30"),
        new('z', "M0-68H54L0 0H54"),

        // Digits.
        new('0', "M0-50A32 50 0 1 0 64-50A32 50 0 1 0 0-50"),
        new('1', "M0-78L28-100V0"),
        new('2', "M2-76C6-92 18-100 32-100C48-100 60-90 60-72C60-58 52-48 40-38L0 0H62"),
        new('3', "M4-88C10-96 20-100 30-100C46-100 56-90 56-77C56-63 44-54 28-54C48-54 60-44 60-28C60-10 46 0 30 0C18 0 6-4 0-14"),
        new('4', "M46 0V-100L0-30H66"),
        new('5', "M56-100H10L4-54C12-60 22-63 32-63C50-63 62-50 62-32C62-12 48 0 30 0C18 0 6-4 0-14"),
        new('6', "M50-100C22-94 0-70 0-31M0-31A31 31 0 1 0 62-31A31 31 0 1 0 0-31"),
        new('7', "M0-100H60L18 0"),
        new('8', "M30-54A26 23 0 1 1 30-100A26 23 0 1 1 30-54A30 27 0 1 0 30 0A30 27 0 1 0 30-54"),
        new('9', "M62-69C62-30 40-6 12 0M62-69A31 31 0 1 0 0-69A31 31 0 1 0 62-69"),

        // Punctuation and signs.
        new('!', "M0-100V-34M0 0V.1"),
        new('"', "M0-100V-74M24-100V-74"),
        new('#', "M22-92L12-8M50-92L40-8M2-64H62M-2-36H58"),
        new('$', "M54-80C48-88 40-92 30-92C16-92 6-85 6-72C6-58 18-55 32-50C46-46 58-40 58-26C58-13 46-6 32-6C18-6 8-11 2-20M30-108V8"),
        new('%', "M0 0L64-100M0-80A12 14 0 1 0 24-80A12 14 0 1 0 0-80M40-20A12 14 0 1 0 64-20A12 14 0 1 0 40-20"),
        new('&', "M70 0L18-62C8-74 10-100 32-100C52-100 56-74 36-62L16-48C2-40 0-28 4-18C8-6 18 0 30 0C48 0 60-12 68-34"),
        new('\'', "M0-100V-74"),
        new('(', "M28-106Q-6-46 28 14"),
        new(')', "M0-106Q34-46 0 14"),
        new('*', "M24-100V-52M3-88L45-64M3-64L45-88"),
        new('+', "M0-40H60M30-70V-10"),
        new(',', "M6 0Q6 14-4 24"),
        new('-', "M0-40H36"),
        new('.', "M0 0V.1"),
        new('/', "M0 10L48-106", Left: 8, Right: 8),
        new(':', "M0-60V-59.9M0 0V.1"),
        new(';', "M6-60V-59.9M6 0Q6 14-4 24"),
        new('<', "M56-72L0-40L56-8"),
        new('=', "M0-54H56M0-26H56"),
        new('>', "M0-72L56-40L0-8"),
        new('?', "M0-78C0-92 12-102 28-102C44-102 56-92 56-78C56-62 44-56 36-51C30-47 28-42 28-32M28 0V.1"),
        new('@', "M70-62V-38C70-28 76-22 84-22C94-22 100-34 100-50C100-78 78-100 50-100C22-100 0-78 0-50C0-22 22 0 50 0C60 0 70-2 78-8M70-44A20 20 0 1 0 30-44A20 20 0 1 0 70-44"),
        new('[', "M22-106H0V14H22"),
        new('\\', "M0-106L48 10", Left: 8, Right: 8),
        new(']', "M0-106H22V14H0"),
        new('^', "M0-66L28-100L56-66"),
        new('_', "M0 24H64"),
        new('`', "M0-106L16-88"),
        new('{', "M30-106C16-106 12-100 12-88V-62C12-52 8-46 0-46C8-46 12-40 12-30V-4C12 8 16 14 30 14"),
        new('|', "M0-106V20"),
        new('}', "M0-106C14-106 18-100 18-88V-62C18-52 22-46 30-46C22-46 18-40 18-30V-4C18 8 14 14 0 14"),
        new('~', "M0-36C8-48 18-50 30-42C42-34 52-36 60-48"),
    ];

    /// <summary>Pairs that look too far apart on advance widths alone, and how much closer they sit.</summary>
    public static readonly (string Pair, float Adjust)[] Kerning =
    [
        ("AV", -14), ("AW", -10), ("AY", -14), ("AT", -12), ("VA", -14), ("WA", -10), ("YA", -14), ("TA", -12),
        ("LT", -16), ("LV", -16), ("LW", -12), ("LY", -16),
        ("Ta", -18), ("Tc", -18), ("Te", -18), ("To", -18), ("Tr", -12), ("Tu", -12), ("Ty", -12), ("Tw", -10),
        ("Va", -10), ("Ve", -10), ("Vo", -10), ("Ya", -14), ("Ye", -14), ("Yo", -14), ("Wa", -8), ("We", -8), ("Wo", -8),
        ("F.", -16), ("F,", -16), ("P.", -16), ("P,", -16), ("T.", -16), ("T,", -16), ("V.", -12), ("Y.", -14),
        ("r.", -12), ("r,", -12), ("y.", -8), ("y,", -8), ("v.", -8), ("w.", -6),
    ];
}
