namespace Pimbrook.Engine.Text;

/// <summary>Breaks text into lines, shrinks it when asked, and places the lines in their box.</summary>
/// <remarks>
/// Everything is measured in glyph grid units, where stroke and outline are fixed fractions of the size, so a line's
/// grid width does not depend on the size and fitting a smaller size only means a wider box in grid units.
/// </remarks>
static class Typesetter
{
    /// <summary>Grid units per font size: capitals are 100 high.</summary>
    public const float GridPerEm = 140;

    const float ShrinkStep = 0.95f;
    const float Slack = 1e-3f;

    /// <summary>Stroke weight and outline width in grid units.</summary>
    public readonly record struct Ink(float Weight, float Outline)
    {
        public static Ink Of(TextStyle style) =>
            new(style.Weight * GridPerEm, style.OutlineColour is null ? 0 : style.OutlineWidth * GridPerEm);

        public float Pad(GlyphShape shape) => shape.Filled ? Outline : Weight / 2 + Outline;
    }

    /// <summary>The left and right edge of a run's ink relative to its pen origin, or an empty extent when it has none.</summary>
    public static (float Left, float Right) Extent(ReadOnlySpan<char> text, FallbackFaces faces, Ink ink)
    {
        float left = float.MaxValue, right = float.MinValue;
        var walk = new GlyphWalk(text, faces, ink.Weight);
        while (walk.MoveNext())
        {
            var shape = walk.Shape;
            if (!shape.HasInk)
                continue;
            var pad = ink.Pad(shape);
            left = MathF.Min(left, walk.X + shape.InkLeft - pad);
            right = MathF.Max(right, walk.X + shape.InkRight + pad);
        }
        return left > right ? (0, 0) : (left, right);
    }

    public static float Width(ReadOnlySpan<char> text, FallbackFaces faces, Ink ink)
    {
        var (left, right) = Extent(text, faces, ink);
        return right - left;
    }

    /// <summary>The widest line, '\n' breaking lines, at the style's own size.</summary>
    public static float Measure(string text, TextStyle style, FallbackFaces faces)
    {
        var ink = Ink.Of(style);
        var widest = 0f;
        foreach (var range in text.AsSpan().Split('\n'))
            widest = MathF.Max(widest, Width(text.AsSpan(range), faces, ink));
        return widest * style.Size / GridPerEm;
    }

    public static TextLayout Layout(string text, TextStyle style, float boxWidth, float boxHeight, FallbackFaces faces)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(style.Size);
        ArgumentOutOfRangeException.ThrowIfNegative(style.Weight);
        var size = style.Size;
        while (true)
        {
            var (layout, brokeWord) = Place(text, style, size, boxWidth, boxHeight, faces);
            // A word broken in two reads badly, so shrinking goes on until whole words fit.
            if ((layout.Fits && !brokeWord) || style.MinSize is not { } min || size <= min)
                return layout;
            size = MathF.Max(min, size * ShrinkStep);
        }
    }

    static (TextLayout, bool BrokeWord) Place(string text, TextStyle style, float size, float boxWidth, float boxHeight, FallbackFaces faces)
    {
        var ink = Ink.Of(style);
        var scale = size / GridPerEm;
        var maxWidth = boxWidth / scale;
        var ranges = new List<(int Start, int Length)>();
        var brokeWord = false;
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var paragraphEnd = end < 0 ? text.Length : end;
            if (style.Wrap)
                brokeWord |= Wrap(text, start, paragraphEnd, maxWidth, faces, ink, ranges);
            else
                ranges.Add((start, paragraphEnd - start));
            if (end < 0)
                break;
            start = end + 1;
        }

        var pad = ink.Weight / 2 + ink.Outline;
        var ascent = (Alphabet.Ascender + pad) * scale;
        var descent = (Alphabet.Descender + pad) * scale;
        var step = style.LineSpacing * size;
        var height = ascent + descent + (ranges.Count - 1) * step;
        var top = style.VerticalAlign switch
        {
            VerticalAlign.Middle => (boxHeight - height) / 2,
            VerticalAlign.Bottom => boxHeight - height,
            _ => 0,
        };

        var fits = height <= boxHeight + Slack;
        var lines = new TextLine[ranges.Count];
        for (var i = 0; i < lines.Length; i++)
        {
            var (lineStart, length) = ranges[i];
            var (inkLeft, inkRight) = Extent(text.AsSpan(lineStart, length), faces, ink);
            var width = (inkRight - inkLeft) * scale;
            fits &= width <= boxWidth + Slack;
            var left = style.Align switch
            {
                HorizontalAlign.Center => (boxWidth - width) / 2,
                HorizontalAlign.Right => boxWidth - width,
                _ => 0,
            };
            lines[i] = new TextLine(lineStart, length, left, top + ascent + i * step, width) { PenX = left - inkLeft * scale };
        }
        return (new TextLayout(text, style, size, boxWidth, boxHeight, lines, height, fits, faces), brokeWord);
    }

    /// <summary>Greedy breaking at spaces; a word wider than the box is cut where it must be. Says whether it cut one.</summary>
    static bool Wrap(string text, int start, int end, float maxWidth, FallbackFaces faces, Ink ink, List<(int, int)> ranges)
    {
        var brokeWord = false;
        int lineStart = -1, lineEnd = -1, i = start;
        while (true)
        {
            while (i < end && text[i] == ' ')
                i++;
            if (i >= end)
                break;
            var wordStart = i;
            while (i < end && text[i] != ' ')
                i++;
            if (lineStart >= 0 && Fits(lineStart, i))
            {
                lineEnd = i;
                continue;
            }
            if (lineStart >= 0)
                ranges.Add((lineStart, lineEnd - lineStart));
            lineStart = wordStart;
            while (!Fits(lineStart, i))
            {
                var cut = LongestFit(lineStart, i);
                ranges.Add((lineStart, cut - lineStart));
                lineStart = cut;
                brokeWord = true;
            }
            lineEnd = i;
        }
        ranges.Add(lineStart < 0 ? (start, 0) : (lineStart, lineEnd - lineStart));
        return brokeWord;

        bool Fits(int from, int to) => Width(text.AsSpan(from, to - from), faces, ink) <= maxWidth + Slack;

        // At least one character goes on each line, however narrow the box.
        int LongestFit(int from, int to)
        {
            var cut = from + RuneLength(from);
            while (cut < to && Fits(from, cut + RuneLength(cut)))
                cut += RuneLength(cut);
            return cut;
        }

        int RuneLength(int at) => char.IsHighSurrogate(text[at]) && at + 1 < text.Length ? 2 : 1;
    }
}
