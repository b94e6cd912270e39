/*
 * Stores the object's look through SavedLook when disabled and puts it back after enabling.
 * Restore looks the saved name up in the sprite registry, and an empty name, no registry or an
 * unknown sprite leaves the picture as it is.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>Remembers which picture an object shows, across scene changes and restarts.</summary>
public sealed class SaveState : Component
{
    static readonly HashSet<string> Bodies =
        ["body1", "body3", "body4", "body5", "body6", "body7", "body8", "body9", "body10", "body11", "body12", "body13"];

    readonly SavedLook saved = new();

    protected override void OnEnabled() => saved.RestoreSoon(this, Restore);

    protected override void OnDisabled() => saved.Store(Owner);

    void Restore()
    {
        var name = PreferenceStore.GetString(SavedLook.KeyOf(Owner));
        if (name.Length == 0 || SpriteSaver.Saver is not { } registry) return;
        if (registry.GetSprite(name) is not { } sprite) return;
        var image = Owner.Get<Image>()!;
        image.Sprite = sprite;
        // The order of AllSprites matters: a listed body showing one of its first four sprites
        // also gets its character's sittingFrog on the first child.
        if (Bodies.Contains(Owner.Name) && registry.AllSprites.IndexOf(sprite) is >= 0 and <= 3)
            Owner.Child(0).Get<Image>()!.Sprite = Owner.Parent!.Parent!.Get<PimbrookCharacters>()!.sittingFrog;
    }
}
