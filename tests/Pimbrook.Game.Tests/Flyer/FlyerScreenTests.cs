namespace Pimbrook.Game.Tests.Flyer;

public sealed class FlyerScreenTests
{
    // The rating button borrows the main menu's services; the back key on the flyer's screen must not reach them.
    [Fact]
    public void The_back_key_on_the_flyer_screen_breaks_nothing()
    {
        using var game = Playtest.Playtest.Open("flyer");
        game.Key("Escape").Wait(0.3f).Key("Escape").Wait(0.3f).Key("Escape").Wait(0.3f);
        Assert.Equal("Flyer", game.World.ActiveScene?.Name);
    }
}
