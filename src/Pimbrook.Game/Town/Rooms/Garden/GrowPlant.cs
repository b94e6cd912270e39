/*
 * Takes a bed through two steps driven by trigger contacts: a PlantSeeding object sets isSeeding,
 * then a WaterCannon sets isGrow and scales the flowers up. The used bag is hidden and, two
 * seconds later, sent home through its own SetPosition. Watering also switches the bed's collider
 * off; scalezero_obj switches it on again and clears both flags.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A flower bed: it takes a seed bag, and grows the bag's flowers when the water cannon reaches it.</summary>
public sealed class GrowPlant : Component
{
    const float BagAwaySeconds = 2, GrowSeconds = 3;

    public bool isSeeding, isGrow;
    public Image? seedBag, flowers;
    public SceneObject? tempBag;

    protected override void OnTriggerBegin(Collider other)
    {
        var thing = other.Owner;
        if (thing.Get<PlantSeeding>() is { } bag && !isSeeding)
        {
            thing.Hide();
            tempBag = thing;
            InvokeLater(PlaceSeedBagAgain, BagAwaySeconds);
            seedBag!.Sprite = thing.Get<Image>()!.Sprite;
            flowers!.Sprite = bag.plantSeed;
            flowers.SetNativeSize();
            Owner.Parent!.Get<Animation>()!.Play();
            // From here a further bag is ignored, and only now does water count.
            isSeeding = true;
        }
        else if (thing.Has<WaterCannon>() && isSeeding && !isGrow)
        {
            Owner.Get<BoxCollider>()!.Enabled = false;
            isGrow = true;
            Tweener.Scale(flowers!.Owner, 1, GrowSeconds).OnComplete(static () => SoundManager.Instance?.playParticleSound());
        }
    }

    public void PlaceSeedBagAgain() => tempBag?.Get<PlantSeeding>()?.SetPosition();
}
