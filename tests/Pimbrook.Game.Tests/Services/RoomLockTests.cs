/*
 * Opens the locks in the town's rooms by taps and checks which unlocks outlast the game. A test
 * plays one game on a fresh data folder, ends it, and opens further games on the same folder to
 * see what was stored. SeeInterstitial and WatchToTheEnd play the two kinds of ad, and Count reads
 * a lock's progress label.
 */
using Pimbrook.Engine;
using Pimbrook.Platform.Overlay;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Services;

/// <summary>The locked extras of the town's rooms, opened by pointer as a child does: by clips and by interstitials.</summary>
public sealed class RoomLockTests
{
    [Fact]
    public void The_lounge_telephone_counts_its_clips_across_closes_and_stays_free_after_a_restart()
    {
        var data = NewData();
        // The block ends the first game before another opens the same data, so what the second one
        // sees must come from storage.
        using (var game = Open("lounge", data).Wait(2.5f))
        {
            Assert.Equal("0/3", Count("lounge-telephone"));
            Assert.False(Objects.Find("telephone")!.Get<Button>()!.Enabled, "the locked telephone does not ring");

            // A clip closed before its end counts nothing and says why.
            game.Tap("lounge-telephone").Wait(2).Tap("overlay-close").Wait(0.3f);
            Assert.Equal("Rewarded Video Ad Failed", OverlayHost.Require().ToastText);
            Assert.Equal("0/3", Count("lounge-telephone"));

            // The shown clip is used up: the next tap fetches a fresh one and says that none is ready yet.
            game.Wait(4).Tap("lounge-telephone").Wait(0.2f);
            Assert.Null(OverlayHost.Require().ShowingAd);
            // Gives the clip fetched by the last tap time to load, so that the first tap of the
            // loop finds it ready.
            game.Wait(4);

            for (var clip = 1; clip <= 3; clip++)
            {
                game.Tap("lounge-telephone").Wait(0.2f);
                WatchToTheEnd(game);
                // After the third clip the lock is gone, and Count would fail on the missing
                // object.
                if (clip < 3) Assert.Equal(clip + "/3", Count("lounge-telephone"));
            }
            Assert.Null(Objects.Find("lounge-telephone"));
            Assert.True(Objects.Find("telephone")!.Get<Button>()!.Enabled);
            Assert.Equal("3", game.Pref("lounge-telephone"));
        }
        using (var again = Open("lounge", data))
        {
            Assert.Null(Objects.Find("lounge-telephone"));
            Assert.True(Objects.Find("telephone")!.Get<Button>()!.Enabled);
            again.Tap("telephone");
        }
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// The scales and the basket both open by interstitial, yet only the scales store a 1. The
    /// basket and the toy car store nothing, which is why their locks return in the next game.
    /// </summary>
    [Fact]
    public void Interstitials_free_the_scales_for_good_and_the_basket_for_the_visit_and_a_clip_frees_the_toy_car_for_the_visit()
    {
        var data = NewData();
        using (var game = Open("washroom", data).Wait(2.5f))
        {
            SeeInterstitial(game, "washroom-scales");
            Assert.Null(Objects.Find("washroom-scales"));
            // Tapping the object itself shows that it can be reached once its lock is gone.
            game.Tap("scales");

            game.Tap("map").Wait(0.2f).Tap("map meadow").Wait(0.5f);
            SeeInterstitial(game, "meadow-picnic-basket");
            Assert.Null(Objects.Find("meadow-picnic-basket"));
            game.Tap("picnic basket");

            game.Tap("map").Wait(0.2f).Tap("map kitchen").Wait(0.5f);
            game.Tap("kitchen-toy-car").Wait(0.2f);
            WatchToTheEnd(game);
            Assert.Null(Objects.Find("kitchen-toy-car cover"));
            game.Tap("toy car");
        }
        using (var again = Open("washroom", data))
        {
            Assert.Null(Objects.Find("washroom-scales"));
            Assert.Equal("1", again.Pref("washroom-scales"));
            Assert.Null(again.Pref("meadow-picnic-basket"));
            Assert.Null(again.Pref("kitchen-toy-car"));
        }
        // Each room is opened in a game of its own on the same data, to see that its lock is
        // really back and not merely missing from the preferences.
        using (var meadow = Open("meadow", data))
            Assert.NotNull(Objects.Find("meadow-picnic-basket"));
        using (var kitchen = Open("kitchen", data))
            Assert.NotNull(Objects.Find("kitchen-toy-car cover"));
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// Only makes up a path with eight random hex digits, so that runs do not share data; it
    /// creates no folder.
    /// </summary>
    static string NewData() => Path.Combine(Path.GetTempPath(), "room-locks-" + Guid.NewGuid().ToString("N")[..8]);

    /// <summary>
    /// Works only while the lock is present and has a label, as a missing one throws.
    /// </summary>
    static string Count(string lockName) => Objects.Find(lockName)!.GetInChildren<Label>()!.Value;

    /// <summary>
    /// The wait covers both the ad's opening and the time until it can be closed. The lock must be
    /// open 0.3 s after the close.
    /// </summary>
    static void SeeInterstitial(Playtest.Playtest game, string lockName)
    {
        game.Tap(lockName).Wait(1.2f);
        Assert.NotNull(OverlayHost.Require().ShowingAd);
        game.Tap("overlay-close").Wait(0.3f);
    }

    static void WatchToTheEnd(Playtest.Playtest game)
    {
        // The toast usually tells why no clip came, so it goes into the failure message.
        Assert.True(OverlayHost.Require().ShowingAd is not null, "no clip shows; the toast says " + OverlayHost.Require().ToastText);
        game.Wait(5.3f).Tap("overlay-close").Wait(0.3f);
    }
}
