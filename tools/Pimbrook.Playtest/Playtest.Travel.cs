using Pimbrook.Content;

namespace Pimbrook.Playtest;

public sealed partial class Playtest
{
    /// <summary>Seconds of game time a route may take to show the next place.</summary>
    const float ArriveSeconds = 20;

    /// <summary>
    /// Travels to a place by pointer input alone: on from here if the place lies ahead, else back along the
    /// places' ways back, else by closing and starting the game again as a child would.
    /// </summary>
    public Playtest Open(string picture)
    {
        Run($"open {picture}", null, () =>
        {
            var goal = Places.Find(picture) ?? throw Fail(picture, $"no place is called {picture}; the places are {string.Join(", ", Places.All.Select(static p => p.Picture))}");
            var chain = Places.Chain(goal).ToList();
            for (var backs = 0; ; backs++)
            {
                // A screen that is no place of the list (yet) has no known way on: close the game and start it again.
                // A scene already asked for comes first: the screen it replaces is on its way out.
                var until = World.Time.RealTime + 2;
                while ((Places.Shown() is null || World.IsSwitching) && World.Time.RealTime < until) Frame();
                if (Places.Shown() is not { } here)
                {
                    StopRun();
                    Check(null);
                    StartRun();
                    continue;
                }
                var at = chain.IndexOf(here);
                if (at >= 0)
                {
                    if (Along(chain, at)) return;
                    // A screen passed through did not come (the loading screen comes on a run's first trip to the
                    // town only): the way goes on from where the game went, once the interstitial the ad cadence
                    // may show on arrival, which the route past that screen would have closed, is closed.
                    Wait(1.2f).PastAnAd();
                    if (backs < Places.All.Count) continue;
                    throw Fail(picture, "the way there keeps passing screens by and goes round in a circle");
                }
                if (here.Back.Length > 0 && backs < Places.All.Count)
                {
                    var from = Places.Find(here.From!)!;
                    Run($"back from {here.Picture}", null, () =>
                    {
                        Follow(here.Back);
                        WaitUntil(from.IsShown, ArriveSeconds, from.Picture + " to show");
                    });
                    continue;
                }
                StopRun();
                Check(null);
                StartRun();
            }
        });
        return this;
    }

    /// <summary>On along the chain from its place at <paramref name="at"/>; false if a screen passed through did not come.</summary>
    bool Along(IReadOnlyList<Place> chain, int at)
    {
        for (var i = at + 1; i < chain.Count; i++)
            if (!Arrive(chain[i], chain[i - 1])) return false;
        return true;
    }

    /// <summary>Takes the place's route from <paramref name="from"/>; false if the place was one passed through and the game went on past it.</summary>
    bool Arrive(Place place, Place from) => Run($"to {place.Picture}", null, () =>
    {
        Follow(place.Route);
        bool WentOn() => place.Passing && Places.Shown() is { } shown && shown != from;
        WaitUntil(() => place.IsShown() || WentOn(), ArriveSeconds, place.Picture + " to show");
        return place.IsShown();
    });

    /// <summary>Closes the interstitial the ad cadence may show, once its close button answers, as a child does.</summary>
    public Playtest PastAnAd()
    {
        // Some ads offer their close button only after a few seconds.
        if (Engine.Objects.Find("ad card") is { IsActive: true })
            WaitUntil(static () => Engine.Objects.Find("overlay-close") is { IsActive: true }, ArriveSeconds, "the ad's close button");
        if (Engine.Objects.Find("overlay-close") is { IsActive: true }) Wait(1.2f).Tap("overlay-close").Wait(0.3f);
        return this;
    }

    void Follow(IEnumerable<RouteStep> steps)
    {
        foreach (var s in steps)
        {
            // Each step is about the screen shown once a switch asked for has come, not the one on its way out.
            if (World.IsSwitching) WaitUntil(() => !World.IsSwitching, ArriveSeconds, "the scene asked for to show");
            switch (s)
            {
                // The ad cadence can bring an interstitial over a screen while the way is on it; a child closes it and goes on.
                case TapStep t: this.WhenClear(() => Tap(t.Target)); break;
                case DragStep d: this.WhenClear(() => Drag(d.From, d.To)); break;
                case HoldStep h: Press(h.Target).Wait(h.Seconds).Release(); break;
                case TapIfShownStep t when Engine.Objects.Find(t.Target) is not null:
                    if (t.Before > 0) Wait(t.Before);
                    // What was shown may have gone by itself meanwhile (a dialog closing): then there is nothing to tap.
                    if (Engine.Objects.Find(t.Target) is { IsActive: true }) Tap(t.Target).Wait(t.After);
                    break;
                case TapIfShownStep: break;
                case PastAnAdStep: PastAnAd(); break;
                case UnlessShownStep u:
                    if (Engine.Objects.Find(u.Name) is null) Follow(u.Steps);
                    break;
                case KeyStep k: Key(k.Key); break;
                case WaitStep w: Wait(w.Seconds); break;
                case SceneStep sc: WaitUntil(() => World.ActiveScene?.Name == sc.Scene, ArriveSeconds, $"scene \"{sc.Scene}\""); break;
                case DoStep d: Run(d.What, null, () => { d.Act(); Frame(); }); break;
                case ShownStep sh: WaitUntil(() => Engine.Objects.Find(sh.Name) is not null, ArriveSeconds, sh.Name); break;
                default: throw Fail(null, $"a route step of kind {s.GetType().Name} is not known to the playtest tool");
            }
        }
    }
}
