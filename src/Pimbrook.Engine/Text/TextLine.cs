namespace Pimbrook.Engine.Text;

/// <summary>One laid-out line: which characters it holds and where its ink sits in the box, in canvas units.</summary>
/// <param name="Start">Index of the line's first character in the text.</param>
/// <param name="Length">Number of characters (UTF-16 units), not counting the break.</param>
/// <param name="Left">Left edge of the line's ink, outline included.</param>
/// <param name="Baseline">Baseline of the line.</param>
/// <param name="Width">Width of the line's ink, outline included.</param>
public readonly record struct TextLine(int Start, int Length, float Left, float Baseline, float Width)
{
    /// <summary>Where the pen starts, left of the ink by the first glyph's side bearing.</summary>
    internal float PenX { get; init; }
}
