namespace Pimbrook.Engine;

/// <summary>An invisible rectangle that takes the pointer: it makes a small picture's touch area as big as small hands need.</summary>
public sealed class TouchArea : Graphic
{
    protected internal override void Draw(DrawContext ctx) { }
}
