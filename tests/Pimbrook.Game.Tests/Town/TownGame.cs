using Pimbrook.Engine;

namespace Pimbrook.Game.Tests.Town;

/// <summary>Opens the game in the town, in the room asked for, by the town's map.</summary>
static class TownGame
{
    public static Playtest.Playtest Open(string room, string? data = null)
    {
        var game = Playtest.Playtest.Open(options: data is null ? null : new Playtest.PlaytestOptions { DataFolder = data });
        return Into(game, room);
    }

    /// <summary>Goes into the town, then to the room by the map, as a child would once there.</summary>
    public static Playtest.Playtest Into(Playtest.Playtest game, string room)
    {
        Scenes.Load("GamePlay");
        game.WaitUntil(static () => Objects.Find("Town") is not null, 5, "the town");
        game.Wait(0.5f);
        if (Objects.Find(room) is null)
        {
            game.Tap("map").Wait(0.2f).Tap($"map {room}").Wait(0.5f);
        }
        return game;
    }
}
