using Pimbrook.Engine;
using Pimbrook.Game.Tests.Town;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Rooms.HousePlay;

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

        game.Drag(first, UnderOf(jug)).Wait(0.5f);
        Assert.Same(jug, first.Parent);
        game.Tap("juicer").Wait(1).Tap("juicer").Wait(0.5f);
        Assert.False(first.IsActive, "the fruit is juiced");
        Assert.Equal("cafe-juice-orange", juice.Sprite!.Name);

        ScrollRight(game);
        var second = Objects.Find("fruit 2")!;
        game.Drag(second, UnderOf(jug)).Wait(0.5f).Tap("juicer").Wait(0.6f).Tap("juicer").Wait(0.5f);
        Assert.False(second.IsActive);
        Assert.Equal("cafe-juice-green", juice.Sprite!.Name);
    }

    [Fact]
    public void The_mug_in_the_lever_machine_is_filled_drunk_set_back_and_filled_again_and_the_kettle_pours_tea()
    {
        using var game = TownGame.Open("cafeteria");
        var finn = game.TakeOut("Boys", "Finn", Beside(Objects.Find("cafe table 1")!, 120, 0));
        var mouth = finn.Owner.Find("mouth")!;
        var mug = Objects.Find("coffee mug")!;
        var machine = Objects.Find("lever machine")!;

        game.Tap(machine).Wait(0.4f);
        Assert.True(Objects.Find("lever coffee")!.Get<Image>()!.Enabled, "coffee pours");
        game.Wait(1);
        Assert.Equal("cafe-mug-full", mug.Get<Image>()!.Sprite!.Name);
        game.Press(mug).Move(UnderOf(mouth)).Wait(0.3f).Release().Wait(0.3f);
        Assert.Equal("cafe-mug-empty", mug.Get<Image>()!.Sprite!.Name);

        game.Drag(mug, UnderOf(machine, 0, -110)).Wait(1);
        Assert.Same(machine, mug.Parent);
        game.Tap(machine).Wait(1.4f);
        Assert.Equal("cafe-mug-full", mug.Get<Image>()!.Sprite!.Name);

        var cup = Objects.Find("cup")!;
        var tea = cup.Find("filling")!.Get<Image>()!;
        Assert.False(tea.Enabled);
        game.Press("kattle").Move(UnderOf(cup, -90, 40)).Wait(0.5f);
        Assert.True(tea.Enabled, "the kettle pours tea into the cup");
        game.Release().Wait(0.3f);
    }
}
