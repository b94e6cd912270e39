/*
 * Interrupts a drag in the lounge by taking the window away or resizing it. Losing the window must
 * drop the character onto the floor and leave the hand empty, while a resize must keep it in the
 * hand.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

/// <summary>What happens to the window in the middle of a drag loses nothing.</summary>
public sealed class WindowTests
{
    [Theory]
    [InlineData("lose focus")]
    [InlineData("minimise")]
    public void A_character_carried_when_the_window_goes_away_lands_on_its_feet_and_can_be_carried_again(string what)
    {
        using var game = Open("lounge");
        var c = game.TakeOut("Boys", "Finn", Room(460, -150));
        game.Press("Finn").Move(Room(0, 120));
        if (what == "minimise") game.Minimise(); else game.LoseFocus();
        game.Wait(1.5f);

        Assert.Null(Objects.FindFirst<DragAndDropVessiq>()!.draggedObject);
        Assert.Equal("ItemParent", c.Owner.Parent!.Name);
        Assert.InRange(Feet(c), FloorY - 12, FloorY + 12);

        // Sitting down proves that the character can be taken up again after the forced drop.
        game.Drag("Finn", Room(-640, -120)).Wait(0.5f);
        Assert.True(c.isSitting);
    }

    [Fact]
    public void A_window_resized_in_the_middle_of_a_drag_carries_on_and_the_character_sits_where_the_finger_lets_go()
    {
        using var game = Open("lounge");
        var c = game.TakeOut("Girls", "Poppy", Room(460, -150));
        game.Press("Poppy").Move(Room(100, 0)).Resize(800, 450);
        Assert.Equal(800, Screen.Width);
        Assert.Same(c.Owner, Objects.FindFirst<DragAndDropVessiq>()!.draggedObject);

        // The release comes after the resize, so the seat is found only if pointer and room still
        // agree at the new size.
        game.Move(Room(-640, -120)).Release().Wait(0.5f);
        Assert.True(c.isSitting);
        Assert.Equal("sofa seat left", c.TempChair!.Name);
    }
}
