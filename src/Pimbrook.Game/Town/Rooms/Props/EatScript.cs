using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A food of the snack bar that a tap bites into, inside the plate's rectangle.</summary>
public sealed class EatScript : Component
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public readonly FinalScene fsScript = new();
    public readonly Callbacks ActionDownEvent = new(), ActionMoveEvent = new(), ActionUpEvent = new();

    protected override void OnPointerDown(PointerEvent e)
    {
        var point = Input.PointerWorld;
        offset = new Vector3(point, screenPoint.Z);
        fsScript.AddMask(point.X, point.Y);
        Cursor.Visible = false;
        ActionDownEvent.Raise();
    }

    // The cursor hidden for the bite comes back as soon as the finger lifts.
    protected override void OnPointerUp(PointerEvent e) => Cursor.Visible = true;
}
