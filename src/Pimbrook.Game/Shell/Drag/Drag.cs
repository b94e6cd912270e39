using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A prop that follows the finger that holds it, with the system pointer hidden meanwhile.</summary>
public sealed class Drag : PointerHold
{
    public Vector3 offset;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected override void Press()
    {
        offset = Owner.Position - PointerPoint.AtDepth(0);
        Cursor.Visible = false;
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
