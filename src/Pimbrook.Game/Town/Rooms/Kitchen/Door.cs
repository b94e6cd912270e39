using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A row of doors, each with an open and a closed look, that swing at a tap.</summary>
public sealed class Door : Component
{
    /// <summary>The two looks of one door.</summary>
    public sealed class Doorimage
    {
        public required Image open, close;
    }

    public List<Doorimage> doorItems = [];

    public void DoorClicked(int Index)
    {
        Owner.Get<AudioSource>()?.Play();
        if (Index < 0 || Index >= doorItems.Count) return;
        var door = doorItems[Index];
        var closed = door.close.Owner.IsActive;
        door.close.Owner.SetActive(!closed);
        door.open.Owner.SetActive(closed);
    }
}
