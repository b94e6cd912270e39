/*
 * Walks through the consent, workshop, ad, share and rating screens and writes a picture of each.
 * The pictures are not compared with anything; the one assertion is that a store link was opened
 * after the fourth star was tapped.
 */
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Services;

public sealed class LookTests
{
    [Fact]
    public void Screens_of_the_services_render()
    {
        var folder = ServiceRun.NewFolder();
        // Setting PIMBROOK_SHOTS collects the pictures in a folder of choice; otherwise they land
        // in the run's own data folder.
        var shots = Environment.GetEnvironmentVariable("PIMBROOK_SHOTS") ?? folder;
        using var game = ServiceRun.Start(folder);
        game.Shot(Path.Combine(shots, "consent.png"));
        game.Workshop().Shot(Path.Combine(shots, "workshop.png"));
        game.Tap("AdMob interstitial").Wait(0.5f).Shot(Path.Combine(shots, "interstitial.png"));
        game.Wait(1).Tap("overlay-close").Wait(0.5f);
        game.Tap("WorkshopBallLock").Wait(3).Shot(Path.Combine(shots, "clip.png"));
        game.Wait(2.5f).Shot(Path.Combine(shots, "clip-earned.png")).Tap("overlay-close").Wait(1);
        game.Shot(Path.Combine(shots, "unlocked.png"));
        game.Tap("Share").Wait(1).Shot(Path.Combine(shots, "share.png")).Tap("overlay-close");
        game.Tap("rate").Wait(0.3f).Tap("star 4").Wait(0.8f).Shot(Path.Combine(shots, "rating.png"));
        Assert.Contains(game.OpenedLinks, l => l.AbsoluteUri.EndsWith("?id=com.example.pimbrook", StringComparison.Ordinal));
    }
}
