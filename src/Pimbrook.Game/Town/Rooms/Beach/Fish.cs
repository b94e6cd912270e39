/*
 * Takes a caught fish from hook to bucket in two steps. A press frees it from the rod and leaves a
 * disabled copy under the same parent, for FishingRodController to show at a later bite. Touching
 * the bucket then ends the drag and fixes the fish inside.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The fish on the hook: pulled off, it leaves a hidden twin for the next bite; dropped in the bucket, it lies there for good.</summary>
public sealed class Fish : Component
{
    const float InBucketY = 78, InBucketLeft = -31, InBucketRight = -2.7f;

    internal FishingRodController? tempScript;
    public SceneObject? tempFish;

    protected override void OnStart() => tempScript = Objects.FindFirst<FishingRodController>();

    protected override void OnPointerDown(PointerEvent e)
    {
        // Once rod.fish is cleared below, pressing the same loose fish again stops here and makes
        // no second copy.
        if (tempScript is not { } rod || rod.fish is null || rod.fish != Owner.Get<Image>()) return;
        rod.fish = null;
        var copy = Objects.Copy(Owner, Owner.Parent);
        copy.Name = Owner.Name;
        // Collider and image stay off until FishSpriteEnabled picks this copy and turns both on.
        copy.Get<BoxCollider>()!.Enabled = false;
        copy.Get<Image>()!.Enabled = false;
        tempFish = copy;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.HasTag("Bucket")) return;
        if (DragAndDropVessiq.Instance is { } drag) drag.draggedObject = null;
        Owner.Get<BoxCollider>()!.Enabled = false;
        if (Owner.Get<Rigidbody>() is { } body)
        {
            // Without gravity or leftover speed, the body keeps the resting place set below.
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
        }
        Owner.SetParent(other.Owner);
        Owner.SetAsFirstSibling();
        Owner.LocalPosition = new Vector3(Rand.Range(InBucketLeft, InBucketRight), InBucketY, 0);
        Owner.LocalEuler = new Vector3(0, 0, -90);
        Owner.LocalScale = new Vector3(1, 1, 0);
    }
}
