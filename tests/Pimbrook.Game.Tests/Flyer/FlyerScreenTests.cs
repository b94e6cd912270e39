using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Game.Services;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Game.Tests.Flyer;

public sealed class FlyerScreenTests
{
    // The back key is the main menu's; on the flyer's screen it leaves the flyer where it is.
    [Fact]
    public void The_back_key_on_the_flyer_screen_breaks_nothing()
    {
        using var game = Playtest.Playtest.Open("flyer");
        game.Key("Escape").Wait(0.3f).Key("Escape").Wait(0.3f).Key("Escape").Wait(0.3f);
        Assert.Equal("Flyer", game.World.ActiveScene?.Name);
    }

    // A desktop shares by saving the picture and showing it on a card, and rates in the system's browser.
    [Fact]
    public void After_a_flight_the_share_button_shows_the_picture_on_a_card_and_the_rate_button_opens_the_rating_page()
    {
        using var game = Playtest.Playtest.Open("flyer");
        game.Tap("PlayBtn").Wait(0.5f);
        GameManagers.Instance!.GameOver();
        game.WaitUntil(static () => Objects.Find("ShareBtn") is { IsActive: true }, 3, "the game-over screen").Wait(0.3f);
        // The game-over screen comes with a full-screen ad, closed as a child would once it can be.
        if (Objects.Find("ad card") is { IsActive: true })
            game.WaitUntil(static () => Objects.Find("overlay-close") is { IsActive: true }, 5, "the ad's close button").Wait(1.2f).Tap("overlay-close").Wait(0.3f);
        game.Shot(Path.Combine(Environment.GetEnvironmentVariable("PIMBROOK_SHOTS") ?? game.DataPath, "flyer-over.png"));

        game.Tap("ShareBtn").Wait(0.5f);
        game.Shot(Path.Combine(Environment.GetEnvironmentVariable("PIMBROOK_SHOTS") ?? game.DataPath, "flyer-shared.png"));
        Assert.True(OverlayHost.Require().ShareCardOpen);
        game.Tap("overlay-close").Wait(0.2f);
        Assert.Empty(game.OpenedLinks);

        game.Tap("RateBtn").Wait(0.3f);
        Assert.Equal(AssignAdIds_KX.instance!.rates_us, Assert.Single(game.OpenedLinks).OriginalString);
        Assert.False(OverlayHost.Require().ShareCardOpen);
    }
}
