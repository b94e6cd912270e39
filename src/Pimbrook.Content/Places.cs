using Pimbrook.Engine;

namespace Pimbrook.Content;

/// <summary>Every place of the game in the order a tour visits them, each with the way a child gets there.</summary>
public static class Places
{
    /// <summary>A new place is one line here; its builder provides the scene and the names its route taps.</summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        new("startup", Startup.StartupScene.Definition.Name, null) { Passing = true },
        // The hangar's door is in the station's control room, which is not built yet; until it is, the tour waits
        // for the main menu and opens the hangar as that door will. Then this route becomes a tap on the door.
        new("hangar", Hangar.HangarScene.Definition.Name, From: "startup", Route.Scene(Menu.MenuScene.Definition),
            Route.Do("open the hangar from the control room", static () => Scenes.Load(Hangar.HangarScene.Definition.Name))),
        new("shooter", Shooter.PlayScene.Definition.Name, From: "hangar", Route.Tap(Hangar.HangarScene.PlayButton)),
        // The last wave set's boss fight, the busiest moment of the shooter: a lucky draw and a pilot who clears
        // the formations before it.
        new("finale", Shooter.PlayScene.Definition.Name, From: "shooter",
            Route.Do("start the level again", static () => Scenes.Load(Shooter.PlayScene.Definition.Name)), Route.Do("draw the last wave set", Shooter.ShooterMoments.DrawTheFinale),
            Route.Shown("Managelevel"), Route.Do("clear the formations before the bosses", Shooter.ShooterMoments.ClearToTheBosses), Route.Wait(3))
        { Marker = Shooter.ShooterMoments.FinaleMarker },
    ];

    public static Place? Find(string picture) => All.FirstOrDefault(p => p.Picture == picture);

    /// <summary>The place shown now; a place with a marker wins over the bare scene it shares.</summary>
    public static Place? Shown() =>
        All.Where(static p => p.Marker is not null).FirstOrDefault(static p => p.IsShown()) ??
        All.Where(static p => p.Marker is null).FirstOrDefault(static p => p.IsShown());

    /// <summary>The places from the start of a run to <paramref name="place"/>, both included.</summary>
    public static IReadOnlyList<Place> Chain(Place place)
    {
        var chain = new List<Place>();
        for (Place? p = place; p is not null; p = p.From is null ? null : Find(p.From) ?? throw new InvalidOperationException($"Place {p.Picture} comes from {p.From}, which is not in the list."))
        {
            if (chain.Contains(p)) throw new InvalidOperationException($"The way to {place.Picture} goes round in a circle through {p.Picture}.");
            chain.Insert(0, p);
        }
        return chain;
    }
}
