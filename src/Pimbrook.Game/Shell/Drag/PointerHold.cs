using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>
/// A prop worked by the finger that pressed it: the press on it, every frame while that finger stays down, and
/// the lift. The frames between follow the finger even when it has slid off the prop.
/// </summary>
public abstract class PointerHold : Component
{
    int finger = -1;

    /// <summary>True from the press on the prop until that finger lifts.</summary>
    public bool Held => finger >= 0;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (Held) return;
        finger = e.PointerId;
        Press();
    }

    protected override void OnFrame()
    {
        if (Held && Input.GetPointer(finger)) WhileHeld();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (e.PointerId != finger) return;
        finger = -1;
        Release();
    }

    protected override void OnDisabled() => finger = -1;

    protected abstract void Press();

    protected abstract void WhileHeld();

    protected abstract void Release();
}
