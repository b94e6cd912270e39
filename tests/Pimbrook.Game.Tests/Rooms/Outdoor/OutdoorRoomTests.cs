using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>The forest and the meadow played by pointer: the animals and the plants.</summary>
public sealed class OutdoorRoomTests
{
    [Fact]
    public void Ants_bee_butterfly_deer_and_cat_answer_in_the_forest()
    {
        using var game = Open("forest");
        var ant = Objects.Find("ant")!;
        game.Wait(0.5f).Tap(ant).Wait(0.3f);
        Assert.Equal(Vector3.Zero, ant.LocalScale);
        Assert.Equal(10, game.Saved("Ants"));

        var bee = Objects.Find("bee")!;
        var net = Objects.Find("bee net")!;
        game.Press(net).Move(Under(bee)).Wait(0.3f);
        Assert.False(bee.ActiveSelf);
        Assert.True(net.Find("caught bee")!.ActiveSelf);
        game.Release().Wait(5.2f);
        Assert.True(bee.ActiveSelf);
        Assert.False(net.Find("caught bee")!.ActiveSelf);

        var butterfly = Objects.Find("butterfly")!;
        var rest = butterfly.LocalPosition;
        game.Tap(butterfly).Wait(1);
        Assert.True(butterfly.Get<Animator>()!.Enabled);
        Assert.NotEqual(rest, butterfly.LocalPosition);
        game.Wait(7);
        Assert.False(butterfly.Get<Animator>()!.Enabled);
        Assert.Equal(rest, butterfly.LocalPosition);

        var deer = Objects.Find("deer")!;
        game.Tap(deer).Wait(0.6f);
        Assert.Equal(1, deer.Get<Deer_anim>()!.click);
        Assert.IsType<AnimatorOverride>(deer.Get<Animator>()!.Controller);
        game.Tap("cat").Tap("telescope");
        Assert.Equal((50, 50), (game.Saved("Cat"), game.Saved("Telescope")));
    }

    [Fact]
    public void A_meadow_flower_is_picked_to_carry_while_the_balloon_drifts()
    {
        using var game = Open("meadow");
        var balloon = Objects.Find("balloon")!;
        var clump = Objects.Find("flowers")!;
        var at = balloon.LocalPosition;

        game.Press(clump).Wait(0.2f);
        var flower = DragAndDropVessiq.Instance!.draggedObject!;
        Assert.NotSame(clump, flower);
        Assert.Equal("flower", flower.Tag);
        game.Move(Room(-120, 100)).Wait(0.2f).Release().Wait(1.5f);
        Assert.Equal(BodyType.Dynamic, flower.Get<Rigidbody>()!.Type);
        Assert.InRange(InRoom(flower).Y, FloorY - 10, FloorY + 120);
        Assert.NotEqual(at, balloon.LocalPosition);
    }
}
