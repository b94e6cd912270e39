/*
 * Marks a bite at the pointer on press and puts the food back on release, raising callbacks for
 * press, drag and release. Release relies on the position that the press stored.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A food of the snack bar that takes a bite wherever it is tapped, and stays on its plate.</summary>
public sealed class Eating_scene : Component
{
    /// <summary>
    /// Static, so one slot serves all foods and the latest press decides it.
    /// </summary>
    public static Vector2 setPosOnUP;
    public static int count;

    public Vector3 screenPoint;
    public Vector3 offset;
    public readonly Callbacks ActionDownEvent = new(), ActionMoveEvent = new(), ActionUpEvent = new();

    protected override void OnPointerDown(PointerEvent e)
    {
        var point = Input.PointerWorld;
        offset = Owner.Position - new Vector3(point, screenPoint.Z);
        setPosOnUP = Owner.Position2;
        Log.Info(point.ToString());
        count++;
        BiteMark.At(point);
        // Shrinks it out of sight; it must exist in the scene, or the press fails before its
        // callbacks run.
        Objects.Find("eat_again")!.LocalScale = Vector3.Zero;
        ActionDownEvent.Raise();
    }

    protected override void OnDrag(PointerEvent e) => ActionMoveEvent.Raise();

    protected override void OnPointerUp(PointerEvent e)
    {
        Cursor.Visible = true;
        offset = Owner.Position - new Vector3(Input.PointerWorld, screenPoint.Z);
        Owner.Position = new Vector3(setPosOnUP, 0);
        ActionUpEvent.Raise();
    }
}
