/*
 * Fills a character's slot in two steps. OnTriggerBegin notes the dragged object that enters, and
 * OnTriggerStay takes a thing in once nothing is dragged any more, parenting it here and setting
 * isPickingItem. OnTriggerEnd forgets the noted object and frees the slot when it has no child
 * left. The DragAndDropVessiq found on enabling is what these steps compare against, and without
 * it nothing is picked up.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A character's hand, mask or hat slot: takes a thing of its kind that is let go onto it.</summary>
public sealed class ItemPickController : Component
{
    public PickHolderType pickHolderType;
    public bool isPickingItem;
    public SceneObject? Object2BePicked;
    public required PimbrookCharacters myParentCharcter;
    internal DragAndDropVessiq? drag;
    BoxCollider? box;

    protected override void OnEnabled()
    {
        drag = Objects.FindFirst<DragAndDropVessiq>();
        box = Owner.Get<BoxCollider>();
    }

    // The hand makes every collider of a character it lets go solid again; the slot turns itself back into a trigger.
    protected override void OnFrame()
    {
        if (box is { IsTrigger: false }) box.IsTrigger = true;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (myParentCharcter.inPanel) return;
        if (other.Owner == drag?.draggedObject) Object2BePicked = other.Owner;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var item = other.Owner;
        if (myParentCharcter.inPanel || myParentCharcter.isSleeping || isPickingItem || drag is null) return;
        // Only a thing with a GroundDetect of this slot's own kind passes: a hat touching a hand
        // slot is left alone.
        if (item.Get<GroundDetect>() is not { } ground || ground.itemType != pickHolderType) return;
        if (drag.draggedObject is not null || drag.recenetDropObject != Object2BePicked) return;

        if (pickHolderType == PickHolderType.hat)
        {
            // A hat has two pictures, its own for lying loose and the first child's for being
            // worn, so it must have that child.
            item.Get<Image>()!.Enabled = false;
            item.Child(0).Get<Image>()!.Enabled = true;
        }
        item.Layer = 9;
        item.SetParent(Owner, keepWorld: true);
        if (item.Get<BoxCollider>() is { } box) box.IsTrigger = true;
        if (item.Get<Rigidbody>() is { } body)
        {
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
            body.Type = BodyType.Kinematic;
        }
        if (pickHolderType is PickHolderType.hand or PickHolderType.mask or PickHolderType.hat) item.LocalScale = Vector3.One;
        item.LocalPosition = item.HasTag("Glove") ? new Vector3(-0.1f, -78.6f, 0) : Vector3.Zero;
        ground.pickedBy = this;
        isPickingItem = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (myParentCharcter.inPanel) return;
        Object2BePicked = null;
        if (drag is not null) drag.recenetDropObject = null;
        // Something else brushing past leaves the held child in place, so a filled slot stays
        // filled.
        if (Owner.ChildCount == 0) isPickingItem = false;
    }
}
