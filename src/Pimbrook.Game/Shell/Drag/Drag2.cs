using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Shell;

/// <summary>
/// A prop that follows the finger in a town room with an item panel. It keeps the panel still while held and
/// leaves turning scrolling back on to the room's drag controller; it also makes the whole game single-touch.
/// </summary>
public sealed class Drag2 : PointerHold
{
    public required DragAndDropVessiq drag;
    public Vector3 offset;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected override void OnStart() => Input.MultiTouchEnabled = false;

    protected override void Press()
    {
        offset = Owner.Position - PointerPoint.AtDepth(0);
        if (drag.CurrentScroll is { } scroll) scroll.Horizontal = false;
        ActionDownEvent?.Invoke();
    }

    protected override void WhileHeld()
    {
        Owner.Position = PointerPoint.AtDepth(0) + offset;
        ActionMoveEvent?.Invoke();
    }

    protected override void Release()
    {
        Cursor.Visible = true;
        ActionUpEvent?.Invoke();
    }
}
