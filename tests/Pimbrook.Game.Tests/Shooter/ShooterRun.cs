using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Shooter;

/// <summary>What the shooter's tests share: a level of one chosen wave set, the state holder, and world points for a finger.</summary>
static class ShooterRun
{
    /// <summary>A small window draws fast; the game's picture and its touch points stay the same.</summary>
    public static readonly PlaytestOptions Small = new()
    {
        Width = 480,
        Height = 270,
        // The interstitials the shooter asks for at pause, win and loss are the services' to test; here no network fills.
        Settings = new Dictionary<string, string>
        {
            ["adFill.AdMob"] = "noFill", ["adFill.IronSource"] = "noFill", ["adFill.Max"] = "noFill", ["adFill.EngineAds"] = "noFill",
        },
    };

    /// <summary>The level that the hangar's play button starts, with the wave set drawn fixed, played up to the moment the ship is in.</summary>
    public static Playtest.Playtest Level(int set, Playtest.Playtest? game = null, int seed = 5)
    {
        game ??= Playtest.Playtest.Open(options: Small with { Seed = seed });
        game.Open("shooter");
        var intro = Objects.FindFirst<Startgame>()!;
        intro.Managelevel = [intro.Managelevel[set]];
        return game.WaitUntil(static () => Objects.Find("Player") is not null, 5, "the ship");
    }

    /// <summary>A button of a menu or panel, wherever the menu hangs.</summary>
    public static SceneObject In(string menu, string button) =>
        Objects.Find(menu)?.Find(button) ?? throw new InvalidOperationException($"{menu} shows no {button}");

    public static Manage Manage => Objects.Find("Manage")!.Get<Manage>()!;

    /// <summary>A world point as the driver names it: x,y in the game's picture from the top left.</summary>
    public static Target At(Vector2 world)
    {
        var p = Playtest.Playtest.ScreenToPicture(Camera.Main!.WorldToScreen(world));
        return Target.At(p.X, p.Y);
    }
}
