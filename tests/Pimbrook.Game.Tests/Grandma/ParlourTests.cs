using Pimbrook.Engine;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Grandma;

public sealed class ParlourTests
{
    [Fact]
    public void The_key_and_the_plus_open_their_own_doors_only()
    {
        using var game = Open("parlour");
        var cupboard = Objects.Find("closedoor")!;
        var cabinet = Objects.Find("closedoor1")!;
        game.Drag("plus", Under(cupboard)).Wait(0.3f);
        Assert.False(cupboard.Get<Button>()!.Enabled, "the plus does not fit the cupboard");

        game.Drag("key", Under(cupboard)).Wait(0.3f);
        Assert.True(cupboard.Get<Button>()!.Enabled);
        Assert.True(Objects.Find("skeleton")!.Get<Button>()!.Enabled);
        Assert.Equal(1, cupboard.Child(0).LocalScale.X);
        game.Tap("closedoor").Wait(0.3f);
        Assert.Equal("cupboard-open", cupboard.Get<Image>()!.Sprite!.Name);

        game.Drag("plus", Under(cabinet)).Wait(0.3f);
        Assert.True(cabinet.Get<Button>()!.Enabled);
    }
}
