using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>
/// What every fridge has in common: shelves whose food can be taken only while the door stands open. The fridges
/// differ only in how many door halves they have.
/// </summary>
public abstract class FridgeDoors : Component
{
    public List<SceneObject> fridgeShelfs = [];

    /// <summary>Whether the fridge counts as open now.</summary>
    protected abstract bool IsOpen { get; }

    /// <summary>Shows the open looks and hides the closed ones, or the reverse.</summary>
    protected abstract void ShowOpen(bool open);

    /// <summary>Whether the door's own sound plays at a tap.</summary>
    protected virtual bool HasDoorSound => true;

    public void DoorClicked()
    {
        if (HasDoorSound) Owner.Get<AudioSource>()?.Play();
        var open = !IsOpen;
        ShowOpen(open);
        DoorColliderController(open);
    }

    public void DoorColliderController(bool status)
    {
        foreach (var shelf in fridgeShelfs)
        {
            foreach (var item in shelf.Children)
                if (item.Get<BoxCollider>() is { } box) box.Enabled = status;
            shelf.Get<BoxCollider>()!.Enabled = status;
        }
    }
}
