using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>Remembers the garment a character wears on one of its garment layers, and dresses it again when it comes back.</summary>
public sealed class SaveState_dress : Component
{
    static readonly HashSet<string> Bodies = ["body1", "body2", "body3", "body4", "body5", "body6", "body7"];

    public required SceneObject character;
    internal Sprite? standingtemp, sittingtemp;

    readonly SavedLook saved = new();

    PimbrookCharacters Wearer => character.Get<PimbrookCharacters>()!;

    string WornKey => SavedLook.KeyOf(Owner) + ",worn";

    protected override void OnEnabled() => saved.RestoreSoon(this, Restore);

    // The standing look is stored whatever the pose, so that a character saved while seated or holding comes back in the same outfit.
    protected override void OnDisabled()
    {
        var layer = Owner.Get<Image>()!;
        if (saved.Store(Owner, StandingLook(layer) ?? layer.Sprite)) PreferenceStore.SetInt(WornKey, layer.Enabled ? 1 : 0);
    }

    static bool InPickerPanel(SceneObject who)
    {
        if (ChacterPopupController.instance is not { } picker) return false;
        foreach (var panel in (ReadOnlySpan<SceneObject>)[picker.gmale, picker.gfemale, picker.male, picker.female, picker.boy, picker.girl, picker.wolf])
            if (who.IsChildOf(panel)) return true;
        return false;
    }

    Sprite? StandingLook(Image layer)
    {
        var c = Wearer;
        if (layer == c.shirt) return c.normalShirts;
        if (layer == c.pant) return c.normalPant;
        return layer == c.frog ? c.normalFrog : null;
    }

    void Restore()
    {
        var name = PreferenceStore.GetString(SavedLook.KeyOf(Owner));
        if (name.Length == 0 || SpriteSaver_dress.Saver is not { } registry) return;
        standingtemp = registry.GetSprite(name);
        sittingtemp = registry.temp1;
        if (Bodies.Contains(Owner.Name) && SpriteSaver.Saver is { } pictures
            && Owner.Get<Image>()!.Sprite is { } shown && pictures.AllSprites.IndexOf(shown) is 3 or 4)
            Owner.Child(0).Get<Image>()!.Sprite = Owner.Parent!.Parent!.Get<PimbrookCharacters>()!.sittingFrog;
        if (standingtemp is null) return;
        var c = Wearer;
        // A restored outfit makes the character one of the room's, unless it is waiting at its place in a picker
        // panel: there it must stay passed over by carriers, beds and seats that the open panel lies across.
        if (!InPickerPanel(c.Owner)) c.inPanel = false;
        var layer = Owner.Get<Image>()!;
        var garment = registry.GarmentOf(standingtemp);
        if (layer == c.shirt)
        {
            c.normalShirts = standingtemp;
            c.holdingShirts = garment?.newWearHolding ?? standingtemp;
            c.myFoldingShirt = garment?.newDressFolding ?? standingtemp;
            layer.Sprite = c.itemPicker.Enabled ? c.holdingShirts : c.normalShirts;
        }
        else if (layer == c.pant)
        {
            c.normalPant = standingtemp;
            c.sittingPant = sittingtemp ?? garment?.newWearHolding ?? c.sittingPant;
            c.myFoldingPant = garment?.newDressFolding ?? standingtemp;
            layer.Sprite = c.isSitting ? c.sittingPant : c.normalPant;
        }
        else if (layer == c.frog)
        {
            c.normalFrog = standingtemp;
            c.normalFrogHolding = garment?.newWearHolding ?? standingtemp;
            c.sittingFrog = sittingtemp ?? garment?.newFrogSit ?? c.sittingFrog;
            c.sittingFrogHolding = garment?.newFrogSitHolding ?? c.sittingFrogHolding;
            c.myFoldingFrog = garment?.newDressFolding ?? standingtemp;
            layer.Sprite = (c.isSitting, c.itemPicker.Enabled) switch
            {
                (true, true) => c.sittingFrogHolding,
                (true, false) => c.sittingFrog,
                (false, true) => c.normalFrogHolding,
                _ => c.normalFrog,
            };
        }
        if (PreferenceStore.HasKey(WornKey)) layer.Enabled = PreferenceStore.GetInt(WornKey) == 1;
    }
}
