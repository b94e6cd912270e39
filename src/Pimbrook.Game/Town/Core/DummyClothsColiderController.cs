/*
 * Takes a garment or weight that touches the mannequin after the finger has let it go, fixing it
 * in place as a child. OnTriggerStay tests each touching thing against the drag state in
 * DragAndDropVessiq and passes it to Wear or Hold. The hasDress flag bars further items until a
 * garment's collider leaves.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A mannequin: wears a garment or holds a weight that is let go onto it.</summary>
public sealed class DummyClothsColiderController : Component
{
    const int BedroomArea = 3;

    public bool hasDress = true;
    internal DragAndDropVessiq? drag;

    protected override void OnStart() => drag = Objects.FindFirst<DragAndDropVessiq>();

    /// <summary>
    /// The last dropped thing stays recorded until the next pick, so one released higher up still
    /// counts when it falls onto the mannequin.
    /// </summary>
    bool JustLetGo(SceneObject o) => drag is { draggedObject: null } d && d.recenetDropObject == o;

    protected override void OnTriggerStay(Collider other)
    {
        if (hasDress) return;
        var item = other.Owner;
        if (item.Get<PlayerDress>() is { } garment && JustLetGo(item)) Wear(item, garment);
        // Tested again because Wear may just have filled the place.
        if (!hasDress && item.HasTag("Weight") && JustLetGo(item)) Hold(item);
    }

    void Wear(SceneObject item, PlayerDress garment)
    {
        item.SetParent(Owner, keepWorld: true);
        Still(item);
        var image = item.Get<Image>()!;
        image.Sprite = garment.newWearSimple;
        image.SetNativeSize();
        // Releasing the garment made its collider solid; as a trigger it overlaps the mannequin
        // without being pushed out.
        if (item.Get<BoxCollider>() is { } box) box.IsTrigger = true;
        // With no scene_load_order instance, the placement for other areas applies.
        var inBedroom = scene_load_order.instance?.scenes[BedroomArea].IsActive ?? false;
        if (!inBedroom)
        {
            item.LocalScale = new Vector3(0.8f, 0.8f, 0);
            item.LocalPosition = new Vector3(-15, -175, 0);
        }
        else if (item.HasTag("GirlDress") || item.HasTag("BoyDress"))
        {
            item.LocalPosition = new Vector3(0, -127, 0);
            item.LocalScale = new Vector3(1, 1, 0);
        }
        else
        {
            item.LocalScale = new Vector3(1, 1, 0);
            item.LocalPosition = Vector3.Zero;
        }
        hasDress = true;
        item.SetAsFirstSibling();
        image.Enabled = true;
        if (item.Get<BoxCollider>() is { } solid) solid.IsTrigger = true;
    }

    void Hold(SceneObject weight)
    {
        Still(weight);
        hasDress = true;
        weight.Child(0).Get<Image>()!.Enabled = true;
        weight.SetParent(Owner, keepWorld: true);
        weight.LocalPosition = new Vector3(0, -12.5f, 0);
        if (weight.Get<BoxCollider>() is { } box) box.IsTrigger = true;
    }

    /// <summary>
    /// Without gravity the item stays where it is put; carrying it again sets the scale back to 1.
    /// </summary>
    static void Still(SceneObject o)
    {
        if (o.Get<Rigidbody>() is not { } body) return;
        body.GravityScale = 0;
        body.Velocity = Vector2.Zero;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Has<PlayerDress>()) hasDress = false;
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        if (Owner.Get<BoxCollider>() is { } box) box.Enabled = visible;
    }
}
