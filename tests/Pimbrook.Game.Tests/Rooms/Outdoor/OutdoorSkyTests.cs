using Pimbrook.Engine;
using Pimbrook.Game.Town;
using Pimbrook.Playtest;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>
/// The day and night of every room under a sky, played in the real game: game time is driven fast, so a whole
/// cycle, with visits elsewhere in the middle of dusk and of dawn, takes a few hundred frames.
/// </summary>
public sealed class OutdoorSkyTests
{
    // As fast as the clock goes: a frame of game time is at most 0.1 s.
    const float Fast = 6;

    [Fact]
    public void Each_sky_goes_through_dusk_night_dawn_and_day_over_its_whole_room_and_keeps_cycling_across_visits_elsewhere()
    {
        // A small window: what is checked here is the clock, not the picture.
        using var game = Into(Playtest.Playtest.Open(options: new PlaytestOptions { Width = 384, Height = 216 }), "garden");
        foreach (var room in new[] { "garden", "forest", "meadow" })
        {
            if (Objects.Find(room) is not { IsActive: true }) Visit(game, room);
            var sky = Objects.FindFirst<weather_controller>()!;
            var day = sky.skyday!;
            var veil = Objects.FindFirst<NightShade>()!.Owner.Get<Image>()!;
            Assert.True(sky.IsActiveAndEnabled, room);
            // The day has just begun to fade: the ground is all but bright.
            Assert.InRange(day.Color.A, 0.9f, 1);
            Assert.InRange(veil.Color.A, 0, 0.04f);
            Assert.True(sky.birds!.IsPlaying, room);

            // Away in the middle of dusk: the fading takes up again where it stood.
            Drive(game, () => day.Color.A < 0.7f, 30, room + " dusk");
            Away(game, room);
            var dusk = day.Color.A;
            Drive(game, () => day.Color.A < dusk - 0.1f, 10, room + " dusk after a visit elsewhere");
            Assert.InRange(veil.Color.A, 0.1f, 0.4f);

            // Night: the sky is dark, the ground under the full veil, and the bats fly instead of the birds.
            Drive(game, () => sky.bats!.IsPlaying, 30, room + " night with bats");
            Assert.Equal(0, day.Color.A);
            Assert.Equal(0.4f, veil.Color.A, 3);
            Assert.False(sky.birds.IsPlaying, room);

            // Away in the middle of dawn: the sky goes on brightening when the room is shown again.
            Drive(game, () => day.Color.A > 0.4f, 40, room + " dawn");
            Away(game, room);
            Assert.True(sky.bats!.IsPlaying, room + ": the night's bats fly again when the room is shown");
            var dawn = day.Color.A;
            Drive(game, () => day.Color.A > dawn + 0.1f, 10, room + " dawn after a visit elsewhere");

            // Day breaks with the birds, and the next dusk begins on time.
            Drive(game, () => sky.birds.IsPlaying, 30, room + " day with birds");
            Assert.Equal(1, day.Color.A);
            Assert.Equal(0, veil.Color.A);
            Assert.False(sky.bats.IsPlaying, room);
            Drive(game, () => day.Color.A < 1, 30, room + " the next dusk");
        }
    }

    static void Visit(Playtest.Playtest game, string room)
    {
        CloseAd(game);
        game.Tap("map").Wait(0.2f);
        CloseAd(game);
        game.Tap($"map {room}").Wait(0.3f);
        CloseAd(game);
    }

    // A long play is now and then broken by an ad; the grown-up closes it as soon as it can be closed.
    static void CloseAd(Playtest.Playtest game)
    {
        if (Objects.Find("ad card") is not { IsActive: true }) return;
        game.WaitUntil(static () => Objects.Find("overlay-close") is { IsActive: true }, 10, "the ad's close button");
        game.Tap("overlay-close").Wait(0.3f);
    }

    // To the lounge for a while and back by the map.
    static void Away(Playtest.Playtest game, string room)
    {
        Visit(game, "lounge");
        var left = Time.Now;
        Drive(game, () => Time.Now - left >= 8, 10, "a while in the lounge");
        Visit(game, room);
    }

    // Game time runs fast while nothing is touched; the finger's steps run at the ordinary pace. An ad holds the
    // game's time while it shows, so it is closed first.
    static void Drive(Playtest.Playtest game, Func<bool> done, float gameSeconds, string what)
    {
        var frames = (int)(gameSeconds / Fast * 60);
        for (var i = 0; i < frames && !done(); i++)
        {
            CloseAd(game);
            Time.TimeScale = Fast;
            try { game.Frame(); }
            finally { Time.TimeScale = 1; }
        }
        Assert.True(done(), $"{what} within {gameSeconds} s");
    }
}
