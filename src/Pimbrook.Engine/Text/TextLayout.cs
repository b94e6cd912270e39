namespace Pimbrook.Engine.Text;

/// <summary>A text placed in its box: the size it ended up at and its lines, ready to draw.</summary>
public sealed class TextLayout
{
    internal TextLayout(string text, TextStyle style, float size, float boxWidth, float boxHeight,
        IReadOnlyList<TextLine> lines, float height, bool fits, FallbackFaces faces)
    {
        Text = text;
        Style = style;
        Size = size;
        BoxWidth = boxWidth;
        BoxHeight = boxHeight;
        Lines = lines;
        Height = height;
        Fits = fits;
        Faces = faces;
    }

    public string Text { get; }
    public TextStyle Style { get; }

    /// <summary>The font size used, smaller than the style's when best fit had to shrink it.</summary>
    public float Size { get; }

    public float BoxWidth { get; }
    public float BoxHeight { get; }
    public IReadOnlyList<TextLine> Lines { get; }
    public int LineCount => Lines.Count;

    /// <summary>Width of the widest line's ink.</summary>
    public float Width => Lines.Count == 0 ? 0 : Lines.Max(static l => l.Width);

    /// <summary>Height of the block of lines, from the first line's ascender to the last line's descender.</summary>
    public float Height { get; }

    /// <summary>False when the text overflows its box, with wrapping and shrinking done as far as the style allows.</summary>
    public bool Fits { get; }

    internal FallbackFaces Faces { get; }
}
