namespace Pimbrook.Engine.Text;

public enum HorizontalAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text looks and fits its box: size, colours, stroke, alignment, wrapping and shrinking.</summary>
/// <param name="Size">Font size in canvas units; capitals stand at about 0.71 of it.</param>
/// <param name="Colour">The fill colour of the strokes.</param>
public sealed record TextStyle(float Size, Rgba Colour)
{
    /// <summary>When set, an outline of this colour is drawn around the letters first, like the title.</summary>
    public Rgba? OutlineColour { get; init; }

    /// <summary>How far the outline reaches beyond the stroke on each side, as a fraction of <see cref="Size"/>.</summary>
    public float OutlineWidth { get; init; } = 0.065f;

    /// <summary>Stroke thickness as a fraction of <see cref="Size"/>.</summary>
    public float Weight { get; init; } = 1 / 7f;

    public HorizontalAlign Align { get; init; } = HorizontalAlign.Left;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Top;

    /// <summary>Breaks lines at spaces to keep within the box width, and inside a word only when it is wider than the box.</summary>
    public bool Wrap { get; init; }

    /// <summary>Baseline to baseline, as a multiple of <see cref="Size"/>.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>When set, the size shrinks step by step, no further than this, until the text fits its box.</summary>
    public float? MinSize { get; init; }

    /// <summary>The game's title look: cream letters with the plum outline.</summary>
    public static TextStyle Title(float size) => new(size, Palette.Cream) { OutlineColour = Palette.Outline };
}
