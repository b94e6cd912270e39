/*
 * Turns pointer drags into a steering target for the ship. On creation it registers its object as
 * the state holder's Targetposition; dragging moves that object and raises Manage.Move, and
 * release lowers the flag and returns the object to rest.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The ship's drag handle: follows the finger while dragged and tells the state holder that the ship should steer.</summary>
public sealed class Move : Component
{
    static readonly Vector3 Rest = new(0, 0, -6);

    public Manage? Manage;
    public BoxCollider? Boxcolider;
    public Vector3 obj;
    public Vector3 mospos;

    protected override void OnCreated()
    {
        Manage = ShooterObjects.FindManage();
        if (Manage is not null) Manage.Targetposition = Owner;
        Boxcolider = Owner.Get<BoxCollider>();
        Owner.Position = Rest;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (Manage is not null) Manage.Move = true;
        mospos = new Vector3(e.ScreenPosition, -6);
        // Without a main camera the event's own world position serves instead; either way the
        // depth stays -6, as at rest.
        var world = Camera.Main?.ScreenToWorld(e.ScreenPosition) ?? e.WorldPosition;
        obj = new Vector3(world, -6);
        Owner.Position = obj;
        // The collider stays off for the length of the drag, and the release turns it on again.
        if (Boxcolider is not null) Boxcolider.Enabled = false;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (Manage is not null) Manage.Move = false;
        Owner.Position = Rest;
        if (Boxcolider is not null) Boxcolider.Enabled = true;
    }
}
