using Pimbrook.Engine;

namespace Pimbrook.Content;

/// <summary>Every place of the game in the order a tour visits them, each with the way a child gets there.</summary>
public static class Places
{
    /// <summary>A new place is one line here; its builder provides the scene and the names its route taps.</summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        new("startup", Startup.StartupScene.Definition.Name, null) { Passing = true },
        // A first start asks the grown-up about ads before the logo goes on to the menu.
        new("menu", Menu.MenuScene.Definition.Name, From: "startup", Route.TapIfShown("accept"), Route.Scene(Menu.MenuScene.Definition)),
        new("selection", Selection.SelectionScene.Definition.Name, From: "menu",
            // Every third visit the menu asks for a rating first; a child taps "later".
            // An interstitial may have come with the way back to the menu.
            Route.Wait(0.05f), Route.TapIfShown("later", after: 1.2f), Route.PastAnAd(), Route.Tap("Canvas/play")) { Back = LeavingPastAnAd(Route.Tap("home")) },
        .. TownPlaces,
        // The testers' workshop opens when the menu's settings key is held down; it asks for a rating as the menu does.
        new("workshop", Workshop.WorkshopScene.Name, From: "menu",
            Route.Wait(0.05f), Route.TapIfShown("later", after: 1.2f), Route.Hold("Canvas/settings", 2.2f),
            Route.Wait(0.05f), Route.TapIfShown("later", after: 1.2f)) { Back = LeavingPastAnAd(Route.Tap("back")) },
        new("flyer", Flyer.FlyerScene.Definition.Name, From: "selection", ArrivingPastAnAd(Route.Tap("sign-flyer")))
        {
            // The title and game-over screens, with their way to the two other screens; a flight under way is no place.
            Marker = "ServicesUI",
        },
        new("upgrade", Upgrade.UpgradeScene.Definition.Name, From: "flyer", LeavingPastAnAd(Route.Tap("UpgradeBtn"))) { Back = [Route.Tap("BackBtn")] },
        new("pilot", Pilot.PilotScene.Definition.Name, From: "flyer", LeavingPastAnAd(Route.Tap("CharacterBtn"))) { Back = [Route.Tap("BackBtn")] },
        // The testers' bench is reached from the workshop, which a grown-up opens with a long press on the settings.
        new("workbench", Workbench.WorkbenchScene.Name, From: "menu",
            [Route.Do("open the workshop", static () => Scenes.Load(Workshop.WorkshopScene.Name)), .. PastTheWorkshopsPopUps, .. ArrivingPastAnAd(Route.Tap("bench"))])
        {
            Back = [.. ArrivingPastAnAd(Route.Tap("back")), .. PastTheWorkshopsPopUps, Route.Tap("back")],
        },
        new("control-room", Station.Control.ControlRoomScene.Definition.Name, From: "selection", ArrivingPastAnAd(Route.Tap("sign-station")))
        {
            Back = ArrivingPastAnAd(Route.Tap("back")),
        },
        new("lab", Station.Lab.LabScene.Definition.Name, From: "control-room", ArrivingPastAnAd(Route.Tap("door to the lab"))) { Back = ArrivingPastAnAd(Route.Tap("back")) },
        new("dressing-room", Station.Dressing.DressingRoomScene.Definition.Name, From: "control-room", ArrivingPastAnAd(Route.Tap("door to the dressing room")))
        {
            Back = ArrivingPastAnAd(Route.Tap("back")),
        },
        new("scope", Station.Scope.ScopeScene.Definition.Name, From: "lab", Route.Tap(Station.Lab.LabScene.Telescope)) { Back = ArrivingPastAnAd(Route.Tap("back")) },
        new("hangar", Hangar.HangarScene.Definition.Name, From: "control-room", ArrivingPastAnAd(Route.Tap(Station.Control.ControlRoomScene.HangarDoor))),
        new("shooter", Shooter.PlayScene.Definition.Name, From: "hangar", LeavingPastAnAd(Route.Tap(Hangar.HangarScene.PlayButton))),
        // The last wave set's boss fight, the busiest moment of the shooter: a lucky draw and a pilot who clears
        // the formations before it.
        new("finale", Shooter.PlayScene.Definition.Name, From: "shooter",
            Route.Do("start the level again", static () => Scenes.Load(Shooter.PlayScene.Definition.Name)), Route.Do("draw the last wave set", Shooter.ShooterMoments.DrawTheFinale),
            Route.Shown("Managelevel"), Route.Do("clear the formations before the bosses", Shooter.ShooterMoments.ClearToTheBosses), Route.Wait(3))
        { Marker = Shooter.ShooterMoments.FinaleMarker },
    ];

    /// <summary>
    /// The loading screen is on the way to the town, so it is a place once the town is in the scene list; the
    /// lounge comes after it, and every other room of the town is reached from the lounge by the map.
    /// </summary>
    static IEnumerable<Place> TownPlaces => GameSetup.Scenes().Any(static s => s.Name == Selection.SelectionScene.TownScene)
        ?
        [
            new("loading", Loading.LoadingScene.Definition.Name, From: "selection", Route.Tap("sign-town")) { Passing = true },
            new("lounge", Town.TownScene.Definition.Name, From: "loading",
                Route.Shown("tap"), Route.Wait(1.2f), Route.PastAnAd(), Route.Tap("loading"),
                // The town opens in the area played last; from another room the map leads to the lounge.
                Route.Wait(0.2f), Route.UnlessShown(Town.TownScene.RoomMarker("lounge"),
                    Route.PastAnAd(), Route.Tap("map"), Route.Tap("map lounge")))
            { Marker = Town.TownScene.RoomMarker("lounge") },
            .. Town.TownRooms.All.Where(static r => r.Picture != "lounge").Select(static r => TownRoom(r.Picture)),
            // A boy out of the picker into the carrier, then its door shut: off it goes.
            new("cabin", Cabin.CabinScene.Name, From: "lounge",
                Route.Tap("picker"), Route.Wait(1.4f), Route.Tap("family Boys"), Route.Wait(0.9f), Route.Drag("Finn", "lidded carrier"), Route.Wait(0.8f),
                Route.Tap("family Boys"), Route.Wait(0.9f), Route.Tap("carrier door"), Route.Wait(2.6f)),
            new("story", Story.StoryScene.Definition.Name, From: "selection", ArrivingPastAnAd(Route.Tap("sign-story"))) { Back = [Route.Tap("back")] },
            new("snack-bar", SnackBar.SnackBarScene.Definition.Name, From: "selection", ArrivingPastAnAd(Route.Tap("sign-snack"))),
        ]
        : [];

    static Place TownRoom(string picture) =>
        new(picture, Town.TownScene.Definition.Name, From: "lounge", Route.Tap("map"), Route.Tap("map " + picture))
        {
            Marker = Town.TownScene.RoomMarker(picture),
            Back = [Route.PastAnAd(), Route.Tap("map"), Route.Tap("map lounge")],
        };

    /// <summary>A way in after which the ad cadence may show an interstitial: <paramref name="step"/>, then closing it.</summary>
    static RouteStep[] ArrivingPastAnAd(RouteStep step) => [step, Route.Wait(1.2f), Route.PastAnAd()];

    /// <summary>The workshop asks for a rating now and then and may show an interstitial on the way in.</summary>
    static RouteStep[] PastTheWorkshopsPopUps => [Route.Wait(1.2f), Route.PastAnAd(), Route.TapIfShown("later", after: 1.2f)];

    /// <summary>
    /// A way back that first closes the interstitial the ad cadence may have shown on the way in (its close
    /// button answers after a second), then does <paramref name="step"/>.
    /// </summary>
    static RouteStep[] LeavingPastAnAd(RouteStep step) => [Route.Wait(1.2f), Route.PastAnAd(), step];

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
