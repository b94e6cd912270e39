using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class GuestTests
{
    // Until a clip unlocks it, the guest waits in its panel with its colliders off: nothing of it may be taken
    // out, or it would fall through the floor. Its hand, hat and mask slots are colliders of its body too.
    [Fact]
    public void A_locked_guest_stays_in_its_panel_whichever_part_of_it_a_finger_drags_and_once_unlocked_comes_out()
    {
        using var game = Open("lounge");
        game.OpenPanel("Men");
        var ziggy = Objects.Find("Ziggy")!;
        var place = ziggy.Parent!;
        foreach (var part in new[] { "arm/hand", "hat", "mask", "headbox" })
        {
            // Pressed by its point: the padlock is drawn over the whole guest.
            var at = InRoom(ziggy.Find(part)!);
            game.Press(Room(at.X, at.Y)).Wait(0.1f);
            Assert.True(Hand.draggedObject != ziggy, $"lifted by its {part}");
            game.Move(Room(0, -150)).Wait(0.1f).Release().Wait(0.5f);
            Assert.True(ziggy.Parent == place, $"dragged out by its {part}");
            Assert.True(ziggy.Get<PimbrookCharacters>()!.inPanel);
        }

        // The clip's reward unlocks it: then it comes out by its hand as any character does and stands on the floor.
        Objects.Find("guest-ziggy")!.Get<unlock_character_video>()!.VideoWatches();
        var hand = InRoom(ziggy.Find("arm/hand")!);
        game.Press(Room(hand.X, hand.Y)).Wait(0.1f).Move(Room(0, -150)).Wait(0.1f).Release().Wait(1);
        Assert.Equal("ItemParent", ziggy.Parent!.Name);
        Assert.InRange(Feet(ziggy.Get<PimbrookCharacters>()!), FloorY - 12, FloorY + 12);
    }
}
