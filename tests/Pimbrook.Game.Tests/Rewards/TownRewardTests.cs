using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rewards;

/// <summary>The whole reward cycle in the real town, played by pointer: stars across rooms, the flying star, the box and its toy.</summary>
public sealed class TownRewardTests
{
    const float Arrive = 0.7f;

    [Fact]
    public void Stars_across_rooms_and_the_flying_star_bring_a_box_whose_toy_plays_and_stays_after_a_restart()
    {
        var data = NewData();
        string given;
        using (var game = Open("lounge", data))
        {
            Gather(game, 2, ["lounge", "playroom"], passBy: "washroom");
            Assert.Equal([1f, 1, 0, 0, 0, 0], Slots());
            CatchFlyingStar(game);
            Assert.Equal([1f, 1, 1, 0, 0, 0], Slots());
            Gather(game, 3, ["kitchen", "cafeteria"], passBy: "washroom");

            // The sixth star empties the bar and brings out the shut box, with its shine.
            Assert.Equal(-1, star_gotopos.counter);
            game.Wait(0.6f);
            Assert.All(Slots(), static s => Assert.Equal(0, s));
            Assert.True(Objects.Find("gift_out")!.IsActive);
            Assert.True(Objects.Find("shine12")!.LocalScale.X > 1);

            var room = Shown();
            given = OpenBox(game);
            Assert.Equal(room, RoomOf(given));
            PlayWith(game, given);
        }
        using (var again = Open(RoomOf(given), data))
        {
            Assert.True(Revealed(given), "the toy is the room's after a restart");
            Assert.False(Toy(given).gb.ActiveSelf);
            PlayWith(again, given);
        }
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void In_the_forest_the_box_waits_shut_and_blocks_nothing_then_gives_in_the_next_area_with_a_toy()
    {
        using var game = Open("lounge");
        Gather(game, 4, ["lounge", "playroom", "kitchen", "cafeteria"], passBy: "washroom");
        Gather(game, 2, ["forest", "snow-hill"], passBy: "meadow");
        game.Wait(0.6f);
        Assert.True(Objects.Find("gift_out")!.IsActive);

        // Tapped in the forest, the box only wiggles: nothing of the area is wrapped, and nothing else is given.
        var before = Unlocked();
        game.Tap("closegiftbox").Wait(3);
        Assert.Equal(before, Unlocked());
        Assert.True(Objects.Find("closegiftbox")!.LocalScale.X > 0.9f, "the box stays shut and in sight");

        // The forest goes on: its things answer, and the map leads on.
        Assert.Contains(game.List(), static t => t.Tag == "star" || t.Name == "map");
        Go(game, "bedroom");
        var given = OpenBox(game);
        Assert.Equal("bedroom", RoomOf(given));
        PlayWith(game, given);
        Assert.Empty(game.Warnings);
    }

    static string NewData() => Path.Combine(Path.GetTempPath(), "rewards-" + Guid.NewGuid().ToString("N")[..8]);

    /// <summary>
    /// Taps <paramref name="count"/> stars, going round the rooms by the map and tapping every star on screen;
    /// an area places its stars anew when it is shown again, so after each round the child passes by
    /// <paramref name="passBy"/> (a room of another area) without tapping anything there.
    /// </summary>
    static void Gather(Playtest.Playtest game, int count, string[] rooms, string passBy)
    {
        var start = star_gotopos.counter;
        for (var round = 0; round < 4; round++, Go(game, passBy))
            foreach (var room in rooms)
            {
                Go(game, room);
                foreach (var star in game.List().Where(static t => t.Tag == "star").ToList())
                {
                    game.Tap(Playtest.Target.At(star.Position.X, star.Position.Y)).Wait(Arrive);
                    if (--count == 0) return;
                }
            }
        Assert.Fail($"only {star_gotopos.counter - start} stars were on screen in {string.Join(", ", rooms)}");
    }

    static void Go(Playtest.Playtest game, string room)
    {
        if (Shown() != room) game.Tap("map").Wait(0.3f).Tap($"map {room}").Wait(0.8f);
    }

    /// <summary>Waits for the flying star to cross the screen and taps it in flight.</summary>
    static void CatchFlyingStar(Playtest.Playtest game)
    {
        Playtest.Touchable? flying = null;
        game.WaitUntil(() => (flying = game.List().FirstOrDefault(static t => t.Tag == "flying_star" && t.Position.X is > 300 and < 1600)) is not null,
            20, "the flying star");
        var counted = star_gotopos.counter;
        game.Tap(Playtest.Target.At(flying!.Position.X, flying.Position.Y)).Wait(1.3f);
        Assert.Equal(counted + 1, star_gotopos.counter);
    }

    /// <summary>Opens the shut box by pointer and returns the key of the toy it unwrapped.</summary>
    static string OpenBox(Playtest.Playtest game)
    {
        var before = Unlocked();
        game.Tap("closegiftbox").Wait(0.3f);
        Assert.True(Objects.Find("giftbox")!.LocalScale.X > 0.5f, "the box opens");
        game.Wait(2.5f);
        var given = Assert.Single(Unlocked().Except(before));
        Assert.True(Revealed(given));
        Assert.False(Objects.Find("gift_out") is { IsActive: true }, "the box goes away once it has given");
        return given;
    }

    /// <summary>Taps the unwrapped toy: it answers with its sound, as it does in the room from then on.</summary>
    static void PlayWith(Playtest.Playtest game, string key)
    {
        var toy = Toy(key).Owner.Find("content/pop")!.Children.Single(static c => c.Get<Button>() is not null);
        game.Tap(toy).Frames(2);
        Assert.True(toy.Get<AudioSource>()!.IsPlaying, $"{toy.Name} answers a tap");
    }

    static List<string> Unlocked() =>
        [.. Objects.FindAll<itemchk>().Where(static i => i.ItemUnlocked()).Select(static i => i.Owner.Name)];

    static itemchk Toy(string key) => Objects.FindAll<itemchk>().Single(i => i.Owner.Name == key);

    static bool Revealed(string key) => Toy(key) is var t && t.Owner.Child(0).ActiveSelf && t.Owner.Tag == itemchk.Unrevealed;

    static string RoomOf(string key) => key[..key.IndexOf('-')];

    static IEnumerable<float> Slots() => Objects.FindAllWithTag("chk_pos").Select(static s => s.LocalScale.X);

    /// <summary>The room shown, by its marker.</summary>
    static string? Shown() =>
        Content.Town.TownRooms.All.Select(static r => r.Picture).FirstOrDefault(static p => Objects.Find(Content.Town.TownScene.RoomMarker(p)) is not null);
}
