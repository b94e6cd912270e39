using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Pimbrook.Content;
using Pimbrook.Desktop;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Platform;

namespace Pimbrook.Playtest;

/// <summary>
/// Plays the real game as a child would: pointer input where the window's own would enter, a clock stepped by
/// exactly 1/60 s a frame, a data folder of its own, and a failure naming the step and the object as soon as
/// anything goes wrong (an exception, even a swallowed one, or an error line).
/// </summary>
public sealed partial class Playtest : IDisposable
{
    const float FrameSeconds = 1 / 60f;
    // A real window uploads pictures made ahead while it waits for the next frame; the clock here never waits, so
    // each frame, once timed, gives them what a frame of a busy window would leave over.
    const double UploadAheadMs = 3;
    const int NetworkWaitLimit = 5;

    static Playtest? running;

    readonly PlaytestOptions options;
    readonly Watcher watcher;
    readonly List<Uri> links = [];
    readonly Action<Uri> previousLauncher;
    readonly bool ownFolder;
    readonly List<SceneObject> hits = [];
    DesktopHost? host;
    World? world;
    string step = "";
    string? target;
    Vector2 finger;
    bool held;
    bool failed;

    Playtest(PlaytestOptions options)
    {
        if (running is not null) throw new InvalidOperationException("Only one playtest can run at a time: the game has one world.");
        running = this;
        this.options = options;
        ownFolder = options.DataFolder is null;
        DataPath = Path.GetFullPath(options.DataFolder ?? Path.Combine(Path.GetTempPath(), "pimbrook-playtest-" + Guid.NewGuid().ToString("N")[..12]));
        watcher = new Watcher(options.OnWarning);
        previousLauncher = LinkOpener.Launcher;
        LinkOpener.Launcher = uri => links.Add(uri);
        try { StartRun(); }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Starts the game in a new data folder (or the options' one) and, if asked, travels to a place.</summary>
    public static Playtest Open(string? place = null, PlaytestOptions? options = null)
    {
        var game = new Playtest(options ?? new PlaytestOptions());
        try
        {
            if (place is not null) game.Open(place);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public string DataPath { get; }
    public int Seed => options.Seed;
    public World World => world ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Links the game asked to open; none is ever opened.</summary>
    public IReadOnlyList<Uri> OpenedLinks => links;

    /// <summary>Warning lines of the game's log so far.</summary>
    public IReadOnlyList<string> Warnings => watcher.Warnings;

    /// <summary>What the game's microphone hears: tests hand it samples.</summary>
    public SuppliedMicrophone Microphone { get; } = new();

    /// <summary>The place shown now, if it is one of the list.</summary>
    public string? Place => Places.Shown()?.Picture;

    /// <summary>Wall-clock moment the first frame of the run was presented.</summary>
    public DateTime? FirstFrameAt { get; private set; }

    /// <summary>
    /// Whether each frame lasts its 1/60 s of real time, as in a window someone plays in, so that what the game does
    /// beside the loop (pictures and music made ahead, code compiled ahead) has the time it would have had by then.
    /// Otherwise frames follow one another at once.
    /// </summary>
    internal bool RealTime { get; set; }

    /// <summary>Hears each frame's stopwatch ticks of logic and of drawing.</summary>
    internal event Action<(long logic, long draw)>? FrameTimed;

    internal DesktopHost Host => host ?? throw new InvalidOperationException("The game is not running.");

    void StartRun()
    {
        if (options.Settings is { Count: > 0 } settings)
        {
            Directory.CreateDirectory(DataPath);
            File.WriteAllText(Path.Combine(DataPath, "settings.json"), System.Text.Json.JsonSerializer.Serialize(settings));
        }
        PlatformHost.Start(DataFolder.At(DataPath));
        watcher.LogTo(DataPath);
        GameSetup.Prepare();
        host = DesktopHost.Open(options.Width, options.Height, hidden: options.Headless, out var error, headless: options.Headless)
            ?? throw Fail(null, error ?? "the window could not be opened");
        host.DrawEveryFrame = options.DrawEveryFrame;
        // Pictures are made the moment they are needed, so that every shot shows the same thing.
        host.Graphics.Pictures.Synchronous = options.Headless;
        world = GameSetup.CreateWorld(host.Graphics, host.Input, new AudioSystem(new Mixer(), Microphone));
        host.Attach(world);
        Rand.Seed(options.Seed);
        held = false;
        Run("start", null, () => world.Start(0));
        Frame();
    }

    void StopRun()
    {
        try { world?.Quit(); }
        finally
        {
            world = null;
            host?.Dispose();
            host = null;
            PlatformHost.Stop();
        }
    }

    // ---- the clock ----

    /// <summary>One frame of 1/60 s: the window's events, the game's logic, its picture.</summary>
    public void Frame()
    {
        var h = Host;
        var start = Stopwatch.GetTimestamp();
        AwaitTheNetwork();
        h.PollEvents();
        h.Frame(FrameSeconds);
        FirstFrameAt ??= DateTime.Now;
        FrameTimed?.Invoke(h.LastFrameTicks);
        h.UploadAhead(UploadAheadMs);
        Check(null);
        if (RealTime && Stopwatch.GetElapsedTime(start, Stopwatch.GetTimestamp()) is var spent && spent.TotalSeconds < FrameSeconds)
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds) - spent);
    }

    /// <summary>
    /// A frame here takes far less than its 1/60 s, while an answer over the network comes in real time: so that
    /// a run repeats exactly, each frame waits for the requests under way to be answered (each has its own time
    /// limit, and the wait ends after a few seconds whatever happens), and their answers arrive in that frame.
    /// </summary>
    static void AwaitTheNetwork()
    {
        if (NetworkWaits.Pending == 0) return;
        var until = Stopwatch.GetTimestamp() + NetworkWaitLimit * Stopwatch.Frequency;
        while (NetworkWaits.Pending > 0 && Stopwatch.GetTimestamp() < until) Thread.Sleep(1);
    }

    public Playtest Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
        return this;
    }

    /// <summary>Lets game time pass.</summary>
    public Playtest Wait(float seconds) => Run(Invariant($"wait {seconds}"), null, () => Frames(Math.Max(1, (int)MathF.Round(seconds / FrameSeconds))));

    /// <summary>Runs frames until <paramref name="done"/> holds, failing after <paramref name="seconds"/> of game time.</summary>
    public Playtest WaitUntil(Func<bool> done, float seconds, string what)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (done()) return this;
            Frame();
        }
        if (done()) return this;
        throw Fail(null, Invariant($"waited {seconds} s for {what}; the game shows scene \"{World.ActiveScene?.Name}\""));
    }

    // ---- steps ----

    /// <summary>Runs a step under a name, so that anything going wrong inside names it.</summary>
    internal T Run<T>(string name, string? about, Func<T> action)
    {
        var (outerStep, outerTarget) = (step, target);
        step = outerStep.Length == 0 ? name : outerStep + ", " + name;
        target = about ?? outerTarget;
        // The game's log then tells what led to a failure, among what the game itself said.
        Log.Info("playtest: " + step);
        try
        {
            var result = action();
            Check(null);
            return result;
        }
        catch (PlaytestFailure)
        {
            failed = true;
            throw;
        }
        finally { (step, target) = (outerStep, outerTarget); }
    }

    internal Playtest Run(string name, string? about, Action action) => Run(name, about, () => { action(); return this; });

    /// <summary>Names the step in which <paramref name="script"/> lines run, for its failures.</summary>
    public void Named(string name, Action script) => Run(name, null, script);

    void Check(string? about)
    {
        var problems = watcher.Take();
        if (problems.Count > 0) throw Fail(about, string.Join("\n  ", problems));
    }

    PlaytestFailure Fail(string? about, string problem)
    {
        failed = true;
        var name = step.Length > 0 ? step : world is null ? "start" : $"frame {world.Time.FrameCount}";
        return new PlaytestFailure(name, about ?? target, problem);
    }

    static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    // ---- the finger ----

    /// <summary>Presses and lifts a finger on the target; an object must be shown, on screen and not covered.</summary>
    public Playtest Tap(Target target) => Run($"tap {Quote(target)}", target.ToString(), () =>
    {
        var at = Touch(target);
        Host.Input.PointerDown(0, at);
        Frame();
        Host.Input.PointerUp(0, at);
        Frame();
    });

    /// <summary>Presses on <paramref name="from"/>, moves the finger to <paramref name="to"/> over a few frames and lets go there.</summary>
    public Playtest Drag(Target from, Target to) => Run($"drag {Quote(from)} to {Quote(to)}", from.ToString(), () =>
    {
        var a = Touch(from);
        var b = Locate(to).screen;
        Host.Input.PointerDown(0, a);
        Frame();
        const int Steps = 12;
        for (var i = 1; i <= Steps; i++)
        {
            Host.Input.PointerMove(0, Vector2.Lerp(a, b, i / (float)Steps));
            Frame();
        }
        Host.Input.PointerUp(0, b);
        Frame();
    });

    /// <summary>Puts a finger down on the target and keeps it there.</summary>
    public Playtest Press(Target target) => Run($"press {Quote(target)}", target.ToString(), () =>
    {
        if (held) throw Fail(target.ToString(), "a finger is already down; release it first");
        finger = Touch(target);
        held = true;
        Host.Input.PointerDown(0, finger);
        Frame();
    });

    /// <summary>Moves the finger that is down to the target, over a few frames.</summary>
    public Playtest Move(Target target) => Run($"move {Quote(target)}", target.ToString(), () =>
    {
        if (!held) throw Fail(target.ToString(), "no finger is down; press first");
        var to = Locate(target).screen;
        const int Steps = 6;
        var from = finger;
        for (var i = 1; i <= Steps; i++)
        {
            finger = Vector2.Lerp(from, to, i / (float)Steps);
            Host.Input.PointerMove(0, finger);
            Frame();
        }
    });

    /// <summary>Lifts the finger that is down where it is.</summary>
    public Playtest Release() => Run("release", null, () =>
    {
        if (!held) throw Fail(null, "no finger is down");
        held = false;
        Host.Input.PointerUp(0, finger);
        Frame();
    });

    /// <summary>Presses and releases a key by name ("Escape" is the back key).</summary>
    public Playtest Key(string name) => Run($"key {name}", null, () =>
    {
        Host.Input.KeyDown(name);
        Frame();
        Host.Input.KeyUp(name);
        Frame();
    });

    static string Quote(Target t) => t.Name is { } n && n.Contains(' ') ? $"\"{n}\"" : t.ToString();

    // ---- where things are ----

    /// <summary>The game's picture coordinates (top left, 1920×1080 or 1080×1920 upright) to the viewport's pixels from the bottom left.</summary>
    public static Vector2 PictureToScreen(Vector2 picture)
    {
        var canvas = Screen.CanvasSize;
        return new Vector2(picture.X * Screen.Width / canvas.X, Screen.Height - picture.Y * Screen.Height / canvas.Y);
    }

    public static Vector2 ScreenToPicture(Vector2 screen)
    {
        var canvas = Screen.CanvasSize;
        return new Vector2(screen.X * canvas.X / Screen.Width, (Screen.Height - screen.Y) * canvas.Y / Screen.Height);
    }

    /// <summary>Where a finger goes for the target, failing if it is off screen or something else is in front of it.</summary>
    Vector2 Touch(Target target)
    {
        var (screen, obj) = Locate(target);
        if (obj is not null && Covering(obj, screen) is { } problem) throw Fail(target.ToString(), problem);
        return screen;
    }

    (Vector2 screen, SceneObject? obj) Locate(Target target)
    {
        if (target.Point is { } p)
        {
            var s = PictureToScreen(p);
            if (!OnScreen(s)) throw Fail(target.ToString(), "the point is outside the game's picture");
            return (s, null);
        }
        var obj = target.Object ?? FindObject(target.Name!);
        if (obj is null || obj.IsGone()) throw Fail(target.ToString(), $"nothing called \"{target}\" is shown");
        if (!obj.IsActive) throw Fail(target.ToString(), $"{obj.Path} is not shown");
        var part = TouchPart(obj) ?? throw Fail(target.ToString(), $"{obj.Path} has no collider or interface rectangle to touch");
        var screen = Camera.Main?.WorldToScreen(Centre(part)) ?? throw Fail(target.ToString(), "no camera shows the scene");
        return (screen, part);
    }

    static SceneObject? FindObject(string name)
    {
        if (Objects.Find(name) is { } o)
        {
            // A holder may share its name with the button it holds (the picker's): the name means the button, even
            // while other parts of the holder can be touched too (the picker's badges, folding away after a change of room).
            if (TouchPart(o) == o) return o;
            return o.SelfAndDescendants().Skip(1).FirstOrDefault(d => d.Name == name && d.IsActive && TouchPart(d) == d) ?? o;
        }
        if (!name.Contains('/')) return null;
        var first = name.Split('/')[0];
        foreach (var root in World.Require().Roots())
            if (root.Name == first && root.IsActive && (name == first ? root : root.Find(name[(first.Length + 1)..])) is { IsActive: true } found)
                return found;
        return null;
    }

    /// <summary>The object itself if a finger can hit it, else its first shown descendant that can.</summary>
    static SceneObject? TouchPart(SceneObject o)
    {
        foreach (var d in o.SelfAndDescendants())
            // A picture that lets touches through can carry a touch area of its own beside it: any graphic that takes them counts.
            if (d.IsActive && d.HasArea && (d.Get<Collider>() is { Enabled: true } || d.GetAll<Graphic>().Any(static g => g.Enabled && g.RaycastTarget)))
                return d;
        return null;
    }

    static Vector2 Centre(SceneObject o)
    {
        // An object can carry more than one graphic or collider; the one a finger meets is the one that counts.
        if (o.GetAll<Graphic>().Any(static g => g.Enabled && g.RaycastTarget))
            return o.TransformPoint(o.LocalRect.Center);
        if (o.GetAll<Collider>().FirstOrDefault(static c => c.Enabled) is not { } collider) return o.Position2;
        var outline = collider.WorldOutline();
        if (outline.Length == 0) return o.Position2;
        var min = outline.Aggregate(Vector2.Min);
        var max = outline.Aggregate(Vector2.Max);
        return (min + max) / 2;
    }

    static bool OnScreen(Vector2 s) => s.X >= 0 && s.Y >= 0 && s.X <= Screen.Width && s.Y <= Screen.Height;

    /// <summary>Why a finger at <paramref name="screen"/> would not reach <paramref name="obj"/>, or null if it would.</summary>
    string? Covering(SceneObject obj, Vector2 screen)
    {
        if (!OnScreen(screen))
        {
            var p = ScreenToPicture(screen);
            return Invariant($"{obj.Path} is off screen (its centre is at {p.X:0},{p.Y:0})");
        }
        if (Camera.Main is not { } cam) return $"no camera shows {obj.Path}";
        Host.Input.HitsAt(cam.ScreenToWorld(screen), hits);
        if (hits.Count == 0) return $"{obj.Path} does not answer a finger at its centre";
        var front = hits[0];
        return front == obj || front.IsChildOf(obj) ? null : $"{obj.Path} is covered by {front.Path}";
    }

    /// <summary>What a finger can touch now: shown, on screen, and in front at its centre.</summary>
    public IReadOnlyList<Touchable> List() => Run("list", null, () =>
    {
        var seen = new HashSet<SceneObject>();
        var found = new List<Touchable>();
        var candidates = Objects.FindAll<Graphic>().Where(static g => g.Enabled && g.RaycastTarget).Select(static g => g.Owner)
            .Concat(Objects.FindAll<Collider>().Where(static c => c.Enabled).Select(static c => c.Owner));
        foreach (var o in candidates)
        {
            if (!seen.Add(o) || !o.IsActive || !o.HasArea || Camera.Main is not { } cam) continue;
            var screen = cam.WorldToScreen(Centre(o));
            if (Covering(o, screen) is null)
                found.Add(new Touchable(o.Name, o.Tag, o.Path, ScreenToPicture(screen)));
        }
        return (IReadOnlyList<Touchable>)found;
    });

    /// <summary>An object's path, transform, pictures and component fields, as lines of text.</summary>
    public string Show(Target target) => Run($"show {Quote(target)}", target.ToString(), () =>
    {
        SceneObject? obj;
        if (target.Point is { } p)
        {
            Host.Input.HitsAt(Camera.Main?.ScreenToWorld(PictureToScreen(p)) ?? default, hits);
            obj = hits.Count > 0 ? hits[0] : throw Fail(target.ToString(), "nothing is there");
        }
        else
            obj = target.Object ?? FindObject(target.Name!) ?? throw Fail(target.ToString(), $"nothing called \"{target}\" is shown");
        return Watcher.Quietly(() => Inspector.Describe(obj));
    });

    /// <summary>A saved key as the save holds it: 3, 0.5 or "text"; null if it is not there.</summary>
    public string? Pref(string key) => Run($"pref {key}", null, () =>
    {
        var prefs = PreferenceStore.Current;
        if (!prefs.HasKey(key)) return null;
        if (prefs.GetInt(key, int.MinValue) == prefs.GetInt(key, int.MaxValue))
            return prefs.GetInt(key).ToString(CultureInfo.InvariantCulture);
        var f = prefs.GetFloat(key, float.NaN);
        if (!float.IsNaN(f)) return f.ToString("R", CultureInfo.InvariantCulture);
        return "\"" + prefs.GetString(key) + "\"";
    });

    /// <summary>A saved number, such as an achievement's progress; 0 when nothing is saved.</summary>
    public float Saved(string key) =>
        float.TryParse(Pref(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    // ---- the run ----

    /// <summary>Quits as a child closing the game does (saving what a quit saves), and starts it again in the same data folder.</summary>
    public Playtest Restart()
    {
        Run("restart", null, () =>
        {
            StopRun();
            Check(null);
            StartRun();
        });
        return this;
    }

    /// <summary>Writes a PNG of what the window shows (the game's picture, without margins); takes one frame.</summary>
    public Playtest Shot(string path) => Run($"shot {path}", null, () =>
    {
        Texture? shot = null;
        Host.Graphics.Capture(t => shot = t);
        Frame();
        if (shot is null) throw Fail(null, "the window gave no picture back");
        try { Png.Save(shot.Bitmap, path); }
        finally { shot.Dispose(); }
    });

    public void Dispose()
    {
        try
        {
            if (world is not null) StopRun();
        }
        finally
        {
            watcher.Dispose();
            LinkOpener.Launcher = previousLauncher;
            if (ownFolder && !failed && !options.KeepData)
            {
                try { Directory.Delete(DataPath, recursive: true); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
            if (running == this) running = null;
        }
    }
}
