using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>Slides a strip of space downwards for ever: the strip holds the same picture twice, one span apart, and jumps back a span when it has slid one.</summary>
public sealed class Scroller : Component
{
    public float Speed;
    public float Span;

    protected override void OnFrame()
    {
        var p = Owner.LocalPosition;
        p.Y -= Speed * Time.DeltaTime;
        if (p.Y <= -Span) p.Y += Span;
        Owner.LocalPosition = p;
    }
}
