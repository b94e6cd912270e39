using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A loose thing of a room: remembers its home, which slot holds it, and wipes drawn dots when it is a duster.</summary>
public sealed class GroundDetect : Component
{
    public PickHolderType itemType;
    public ItemPickController? pickedBy;
    public Vector3 myLocalScale;
    public Vector3 myInitinalPos;
    public SceneObject? myInitialParent;
    internal DragAndDropVessiq? drag;

    protected override void OnStart()
    {
        myLocalScale = Owner.LocalScale;
        myInitinalPos = Owner.LocalPosition;
        myInitialParent = Owner.Parent;
        drag = Objects.FindFirst<DragAndDropVessiq>();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (Owner.HasTag("Duster") && other.Owner.HasTag("Dot")) other.Owner.Destroy();
        if (drag is not null) drag.recenetDropObject = null;
    }

    /// <summary>Brings the thing home and lets it grow back after a while.</summary>
    public void RegenerateAfterBin()
    {
        Owner.SetParent(myInitialParent, keepWorld: false);
        Owner.LocalPosition = myInitinalPos;
        Tweener.Scale(Owner, myLocalScale, 0.5f).Delay(5).OnComplete(() =>
        {
            if (Owner.Get<BoxCollider>() is { } box)
            {
                box.Enabled = true;
                box.IsTrigger = true;
            }
            if (Owner.ChildCount > 0 && Owner.Child(0).HasTag("Shadow") && Owner.Child(0).Get<Image>() is { } shadow) shadow.Enabled = true;
        });
    }

    public void MakeIstriggerCollider()
    {
        if (Owner.Get<BoxCollider>() is { } box) box.IsTrigger = true;
    }
}
