/*
 * Plays the cafeteria's machines by pointer: juicer, oven, water dispenser, lever machine and
 * kettle. What a container holds is read from its sprite, or from whether its filling image is
 * enabled. The drink tests run a full circle of filling, drinking at a character's mouth, setting
 * back and filling again, and the setting back must come before the refill. Checks on something
 * held are made while the finger is still down.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Tests.Town;
using Pimbrook.Game.Town;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>The cafeteria played by pointer in the running game.</summary>
public sealed class CafeteriaRoomTests
{
    [Fact]
    public void Fruit_dropped_in_the_jug_is_juiced_and_the_next_run_gives_the_next_juice()
    {
        using var game = TownGame.Open("cafeteria");
        var jug = Objects.Find("jug")!;
        var juice = Objects.Find("juice")!.Get<Image>()!;
        var first = Objects.Find("fruit 1")!;

        game.ScrollTo(1);
        game.Drag(first, Under(jug)).Wait(0.5f);
        Assert.Same(jug, first.Parent);
        // One run of the juicer takes two taps with a pause between them; the fruit and the juice
        // are checked after the second.
        game.Tap("juicer").Wait(1).Tap("juicer").Wait(0.5f);
        Assert.False(first.IsActive, "the fruit is juiced");
        Assert.Equal("cafe-juice-orange", juice.Sprite!.Name);

        var second = Objects.Find("fruit 2")!;
        // The same jug is used again without emptying it, and the second run must change the juice
        // from orange to green.
        game.Drag(second, Under(jug)).Wait(0.5f).Tap("juicer").Wait(0.6f).Tap("juicer").Wait(0.5f);
        Assert.False(second.IsActive);
        Assert.Equal("cafe-juice-green", juice.Sprite!.Name);
    }

    [Fact]
    public void The_pie_is_out_of_reach_behind_the_shut_oven_door_and_is_taken_out_once_it_opens()
    {
        using var game = TownGame.Open("cafeteria");
        var pie = Objects.Find("pie")!;
        var drag = Objects.FindFirst<DragAndDropVessiq>()!;

        game.Press(Over(pie, 0, 0)).Wait(0.2f);
        // Checked before the release, because letting go would leave nothing dragged whether or
        // not the pie had been picked up.
        Assert.Null(drag.draggedObject);
        game.Release().Wait(0.2f).Tap("oven handle").Wait(0.3f);
        Assert.True(Objects.Find("oven door open")!.Get<Image>()!.Enabled);
        game.Drag(pie, Over(Objects.Find("oven")!, -200, -150)).Wait(0.8f);
        // Height tells where the pie came to rest: less than 150 above the floor line counts as
        // out of the oven.
        Assert.True(InRoom(pie).Y < TownGame.FloorY + 150, "the pie is out on the floor");
    }

    [Fact]
    public void The_water_glass_drunk_and_set_back_on_its_mark_is_refilled_at_the_dispenser()
    {
        using var game = TownGame.Open("cafeteria");
        game.ScrollTo(1);
        var finn = game.TakeOut("Boys", "Finn", Over(Objects.Find("oven")!, -330, 0));
        var mouth = finn.Owner.Find("mouth")!;
        var glass = Objects.Find("water glass")!;
        var spot = Objects.FindFirst<GlassRefillCollider>()!;

        // The glass is filled first so that the change to the empty sprite proves that he drank.
        game.Tap("water button").Wait(0.3f);
        Assert.Equal("cafe-glass-full", glass.Get<Image>()!.Sprite!.Name);
        game.Press(glass).Move(Under(mouth)).Wait(0.3f).Release().Wait(0.5f);
        Assert.Equal("cafe-glass-empty", glass.Get<Image>()!.Sprite!.Name);
        // Let go at the mouth, the glass is away from its mark, so the spot does not allow a
        // refill until it is put back.
        Assert.False(spot.canRefill);

        game.Drag(glass, Under(Objects.Find("refill mark")!)).Wait(0.8f);
        Assert.True(spot.canRefill, "the glass stands on its mark");
        // The spot must also hold this very glass, since that is the one the next press of the
        // button is expected to fill.
        Assert.Same(glass, spot.tempGlass);
        game.Tap("water button").Wait(0.3f);
        Assert.Equal("cafe-glass-full", glass.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void The_mug_in_the_lever_machine_is_filled_drunk_set_back_and_filled_again_and_the_kettle_pours_tea()
    {
        using var game = TownGame.Open("cafeteria");
        var finn = game.TakeOut("Boys", "Finn", Over(Objects.Find("cafe table 1")!, 120, 0));
        var mouth = finn.Owner.Find("mouth")!;
        var mug = Objects.Find("coffee mug")!;
        var machine = Objects.Find("lever machine")!;

        // Coffee is seen pouring after 0.4 seconds and the mug is full a second later; the refill
        // below waits the same 1.4 seconds in one go.
        game.Tap(machine).Wait(0.4f);
        Assert.True(Objects.Find("lever coffee")!.Get<Image>()!.Enabled, "coffee pours");
        game.Wait(1);
        Assert.Equal("cafe-mug-full", mug.Get<Image>()!.Sprite!.Name);
        game.Press(mug).Move(Under(mouth)).Wait(0.3f).Release().Wait(0.3f);
        Assert.Equal("cafe-mug-empty", mug.Get<Image>()!.Sprite!.Name);

        game.Drag(mug, Under(machine, 0, -110)).Wait(1);
        // The mug has to be the machine's child again before the second tap, which shows that it
        // was set back and not merely dropped nearby.
        Assert.Same(machine, mug.Parent);
        game.Tap(machine).Wait(1.4f);
        Assert.Equal("cafe-mug-full", mug.Get<Image>()!.Sprite!.Name);

        var cup = Objects.Find("cup")!;
        var tea = cup.Find("filling")!.Get<Image>()!;
        // The cup starts without tea, so the enabled filling afterwards can be put down to the
        // kettle.
        Assert.False(tea.Enabled);
        // The kettle pours while it is held beside and above the cup, so the tea is checked before
        // the finger lets go.
        game.Press("kattle").Move(Under(cup, -90, 40)).Wait(0.5f);
        Assert.True(tea.Enabled, "the kettle pours tea into the cup");
        game.Release().Wait(0.3f);
    }
}
