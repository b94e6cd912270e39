/*
 * Moves the cart by the pointer's change in screen x since the previous held frame, so the press
 * must store a starting point before the first move.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Shell;

/// <summary>A cart pushed sideways by the finger, a set number of world units per screen pixel.</summary>
public sealed class Drag_cart : PointerHold
{
    public DragAndDropVessiq? drag;
    public Vector2 lastmousepos;
    public float dragspeed = 1;

    public event Action? ActionDownEvent;
    public event Action? ActionUpEvent;

    protected override void OnStart() => drag = Objects.FindFirst<DragAndDropVessiq>();

    protected override void Press()
    {
        if (drag?.CurrentScroll is { } scroll) scroll.Horizontal = false;
        lastmousepos = Input.PointerPosition;
        ActionDownEvent?.Invoke();
    }

    protected override void WhileHeld()
    {
        var p = Owner.Position;
        // With dragspeed 0.01, a pointer going from x 300 to 320 moves the cart 0.2 units; y and z
        // stay as they were.
        Owner.Position = p with { X = p.X + (Input.PointerPosition.X - lastmousepos.X) * dragspeed };
        lastmousepos = Input.PointerPosition;
    }

    protected override void Release()
    {
        Objects.Find("cart_s")?.Get<AudioSource>()?.Stop();
        ActionUpEvent?.Invoke();
    }
}
