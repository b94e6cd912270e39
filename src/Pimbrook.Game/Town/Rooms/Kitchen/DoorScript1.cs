using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A fridge with one door; its shelves can be reached only while it is open.</summary>
public sealed class DoorScript1 : FridgeDoors
{
    public required SceneObject fridgeOpen, fridgeClose;

    protected override bool IsOpen => fridgeOpen.IsActive;

    // This fridge opens without a sound of its own.
    protected override bool HasDoorSound => false;

    protected override void ShowOpen(bool open)
    {
        fridgeOpen.SetActive(open);
        fridgeClose.SetActive(!open);
    }
}
