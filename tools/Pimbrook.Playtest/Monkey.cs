using System.Numerics;
using Pimbrook.Content;
using Pimbrook.Engine;

namespace Pimbrook.Playtest;

/// <summary>
/// Random taps, drags and back keys across every place for some minutes of game time. Fails on what a
/// watched step fails on, and also on a NaN in a transform, a loose item out of reach, or a screen with no way on.
/// </summary>
public static class Monkey
{
    /// <summary>Seconds a loose item may stay out of view or below the floor before it counts as lost.</summary>
    const float LostSeconds = 4;

    /// <summary>Seconds of acting on a screen with nothing changing before it counts as having no way on.</summary>
    const float StuckSeconds = 60;

    /// <summary>Seconds spent at one place before travelling to another.</summary>
    const float StaySeconds = 20;

    /// <param name="at">Places to keep to (picture names), the first opened at the start; none: every place.</param>
    public static void Run(PlaytestOptions options, float minutes, TextWriter output, IReadOnlyList<string>? at = null)
    {
        var places = at is { Count: > 0 } ? at.Select(Place).ToList() : Places.All.ToList();
        // A small window keeps the software renderer quick; hits and the draw order do not depend on its size.
        using var game = Playtest.Open(options: options with { Width = 640, Height = 360 });
        if (at is { Count: > 0 }) game.Open(places[0].Picture);
        var random = new Random(options.Seed);
        var end = minutes * 60;
        // Game time played, over every run of the game: a restart starts the world's clock again at nought. The clock is
        // the frames' own, which runs on while a pop-up holds the game's time scale at nought.
        var played = 0.0;
        var clock = game.World;
        var mark = clock.Time.RealTime;
        var outOfReach = new Dictionary<Rigidbody, double>();
        var lastChange = game.World.Time.RealTime;
        var lastLook = Look();
        var arrived = game.World.Time.RealTime;
        var actions = 0;
        var restarts = 0;
        double Now()
        {
            if (game.World != clock) (clock, mark) = (game.World, 0);
            played += clock.Time.RealTime - mark;
            mark = clock.Time.RealTime;
            return played;
        }

        while (Now() < end)
        {
            if (game.World.Time.RealTime - arrived > StaySeconds && (places.Count > 1 || game.Place != places[0].Picture))
            {
                var next = places[random.Next(places.Count)];
                if (!Travel(game, next, $"monkey at {Now():0.0} s")) restarts++;
                arrived = lastChange = game.World.Time.RealTime;
                lastLook = Look();
            }
            game.Named($"monkey at {Now():0.0} s, action {++actions}", () =>
            {
                Act(game, random);
                game.Wait(0.2f + (float)random.NextDouble() * 1.2f);
                Examine(game, outOfReach);
            });
            var look = Look();
            if (look != lastLook)
            {
                lastLook = look;
                lastChange = game.World.Time.RealTime;
            }
            else if (game.World.Time.RealTime - lastChange > StuckSeconds && Places.Shown() is not { Passing: true })
                throw new PlaytestFailure($"monkey at {Now():0.0} s", game.Place ?? game.World.ActiveScene?.Name,
                    $"nothing changed for {StuckSeconds} s of taps, drags and back keys: this screen has no way on");
        }
        output.WriteLine($"monkey: {actions} actions in {minutes} minutes of game time, seed {options.Seed}, started again {restarts} times, ended at {game.Place ?? game.World.ActiveScene?.Name}");
    }

    /// <summary>
    /// Goes to the place as a child does: closes what is open over the screen, then takes the way there. False if
    /// the way stayed barred and the game was started again.
    /// </summary>
    static bool Travel(Playtest game, Place next, string step)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                game.Named(step, () =>
                {
                    CloseWhatIsOpen(game);
                    game.Open(next.Picture);
                });
                return true;
            }
            catch (PlaytestFailure f) when (Covered(f) && tries == 0)
            {
                // What stands in the way may offer its close button only after a moment: a pop-up's parts come
                // in one by one, and some ads can be closed only after a few seconds.
                Log.Info($"monkey: {f.Message}; closing what is open");
                game.Wait(3);
            }
            catch (PlaytestFailure f) when (Covered(f) || f.Problem.StartsWith("waited ", StringComparison.Ordinal)
                || f.Problem.StartsWith("nothing called ", StringComparison.Ordinal))
            {
                // Nothing the monkey could close let it by (a place that does not come, a thing a way leads through
                // carried off): a child would close the game and start it again. Exceptions and error lines still
                // fail the run, and the tour walks every way from a new save.
                Log.Info($"monkey: {f.Message}; starting the game again");
                game.Restart();
                return false;
            }
        }
    }

    /// <summary>A way barred by something in front of it, or slid off screen by what is open (the flyer's settings).</summary>
    static bool Covered(PlaytestFailure f) =>
        f.Problem.Contains(" is covered by ", StringComparison.Ordinal) || f.Problem.Contains(" is off screen ", StringComparison.Ordinal);

    /// <summary>
    /// Taps, as a child does before going elsewhere, the buttons that close what is open over the screen (a
    /// pop-up's cross, the "later" and "no" of a grown-up's question) until none is left to touch.
    /// </summary>
    static void CloseWhatIsOpen(Playtest game)
    {
        string? last = null;
        for (var i = 0; i < 6; i++)
        {
            var close = game.List().FirstOrDefault(static t => Closes(t.Name));
            // A button that is still there once tapped closes nothing more.
            if (close is null || close.Path == last) return;
            last = close.Path;
            game.Tap(Target.At(close.Position.X, close.Position.Y)).Wait(0.6f);
        }
    }

    static bool Closes(string name) => name is "later" or "no" or "not now" || name.Split(' ', '-', '_').Contains("close");

    static Place Place(string picture) =>
        Places.All.FirstOrDefault(p => p.Picture == picture) ?? throw new PlaytestFailure("monkey", picture, "there is no such place");

    static void Act(Playtest game, Random random)
    {
        var touchable = game.List();
        Target Anywhere() => Target.At(random.Next(20, (int)Screen.CanvasSize.X - 20), random.Next(20, (int)Screen.CanvasSize.Y - 20));
        // Where something touchable was a moment ago: a thing on its way (a coin flying to its counter) may have gone on.
        Target Something() => touchable.Count > 0 && touchable[random.Next(touchable.Count)] is { } t ? Target.At(t.Position.X, t.Position.Y) : Anywhere();
        var roll = random.NextDouble();
        if (roll < 0.55) game.Tap(Something());
        else if (roll < 0.70) game.Tap(Anywhere());
        else if (roll < 0.92) game.Drag(Something(), Anywhere());
        else game.Key("Escape");
    }

    /// <summary>Fails on a transform that is not a number, and on a loose item out of reach for too long.</summary>
    static void Examine(Playtest game, Dictionary<Rigidbody, double> outOfReach)
    {
        foreach (var root in game.World.Roots())
            foreach (var o in root.SelfAndDescendants())
                if (!Finite(o.Position) || !float.IsFinite(o.Rotation) || !Finite(o.LossyScale))
                    throw new PlaytestFailure("examine", o.Path, $"its transform is not a number: position {Inspector.Value(o.Position)}, rotation {Inspector.Value(o.Rotation)}, scale {Inspector.Value(o.LossyScale)}");

        // Loose items are what a finger carries about a room; a scene without the drag controller has none (a flyer's
        // missiles are bodies too, but nobody picks them up).
        if (Camera.Main is not { } cam || Objects.FindFirst<Game.Town.DragAndDropVessiq>() is null) { outOfReach.Clear(); return; }
        var centre = cam.Owner.Position2;
        var half = cam.ViewSize / 2;
        var now = game.World.Time.RealTime;
        var bodies = Objects.FindAll<Rigidbody>().Where(static b => b.IsActiveAndEnabled && b.Simulated && b.Type == BodyType.Dynamic).ToHashSet();
        foreach (var gone in outOfReach.Keys.Where(b => !bodies.Contains(b)).ToList()) outOfReach.Remove(gone);
        foreach (var body in bodies)
        {
            var p = body.Owner.Position2 - centre;
            // What exists of a floor today is the bottom of the view: nothing a child can reach lies below it.
            var (left, right) = Reach(body.Owner, centre.X, half.X);
            var inReach = p.X >= left && p.X <= right && MathF.Abs(p.Y) <= half.Y;
            if (inReach) { outOfReach.Remove(body); continue; }
            if (!outOfReach.TryGetValue(body, out var since)) outOfReach[body] = now;
            else if (now - since > LostSeconds)
                throw new PlaytestFailure("examine", body.Owner.Path,
                    FormattableString.Invariant($"a loose item has been out of reach for {now - since:0.0} s, at {Inspector.Value(body.Owner.Position2)} {(p.Y < -half.Y ? "below the floor" : "outside the camera's view")}"));
        }
    }

    /// <summary>
    /// Where, sideways from the view's centre, a thing can lie and still be reached: the view, and in a
    /// sideways-scrolling room the whole room, which scrolls it into view.
    /// </summary>
    static (float Left, float Right) Reach(SceneObject thing, float centreX, float halfView)
    {
        if (thing.GetInParent<ScrollView>() is not { Horizontal: true, Content: { } content }) return (-halfView, halfView);
        var halfContent = content.Size.X / 2 * content.LossyScale.X;
        return (MathF.Min(-halfView, content.Position.X - halfContent - centreX), MathF.Max(halfView, content.Position.X + halfContent - centreX));
    }

    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
    static bool Finite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    /// <summary>A fingerprint of what the screen holds: the scene, what is shown and the pictures it shows, and where things are to half a world unit.</summary>
    static int Look()
    {
        var hash = new HashCode();
        var world = World.Require();
        hash.Add(world.ActiveScene?.Serial);
        foreach (var root in world.Roots())
            foreach (var o in root.SelfAndDescendants())
            {
                if (!o.IsActive) continue;
                hash.Add(o.Name);
                var p = o.Position2;
                hash.Add(MathF.Round(p.X * 2));
                hash.Add(MathF.Round(p.Y * 2));
                foreach (var c in o.Components)
                    if (c is Image { Sprite: { } s }) hash.Add(s.Name);
                    else if (c is SpriteRenderer { Sprite: { } r }) hash.Add(r.Name);
            }
        return hash.ToHashCode();
    }
}
