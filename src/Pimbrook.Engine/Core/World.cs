namespace Pimbrook.Engine;

/// <summary>
/// One run of the game: its scene list, its live objects and the frame loop that drives them.
/// A frame, in order: input; pointer events; starts; physics steps with their contacts; frame steps;
/// delayed calls and routines; tweens, animations and particles; destruction; a requested scene load;
/// drawing; end-of-frame routines.
/// </summary>
public sealed class World
{
    static World? current;

    internal readonly SearchIndex Index = new();
    internal readonly Lifecycle Lifecycle;
    internal readonly Timers Timers;
    internal readonly Routines Routines;
    internal readonly List<SceneDefinition> Catalog;
    readonly List<EngineSystem> systems = [];
    readonly List<SceneObject> persistentRoots = [];
    readonly List<(SceneObject obj, double due)> pendingDestroys = [];
    readonly List<Component> pendingComponentDestroys = [];
    readonly List<SceneObject> dueDestroys = [];
    readonly List<SceneLoad> backgroundLoads = [];
    // Scenes whose Prepare work is under way off the loop, set going by the screen shown.
    readonly HashSet<SceneDefinition> makingAhead = [];
    SceneDefinition? requestedLoad;
    Scene? activeScene;
    // The scene whose parts are being built ahead: roots made meanwhile belong to it, not to the one shown.
    Scene? staging;
    int sceneSerial;

    public Clock Time { get; } = new();

    public static World? Current => current;

    public static World Require() => current ?? throw new InvalidOperationException("The game is not running.");

    public Scene? ActiveScene => activeScene;

    /// <summary>The scene being laid out: one being built ahead, in parts, while its part runs; else the one shown.</summary>
    internal Scene? LaidOutScene => staging ?? activeScene;

    public IReadOnlyList<SceneObject> PersistentRoots => persistentRoots;

    internal List<SceneObject> PersistentRootList => persistentRoots;

    public bool IsQuitting { get; private set; }

    public event Action<Scene>? SceneLoaded;

    /// <summary>Starts a run: static state of the game's components goes back to how it began, and this world becomes current.</summary>
    public World(IEnumerable<SceneDefinition> scenes, IEnumerable<EngineSystem> systemsInOrder)
    {
        current?.End();
        Catalog = scenes.OrderBy(static d => d.Index).ToList();
        Lifecycle = new Lifecycle(this);
        Timers = new Timers(this);
        Routines = new Routines(this);
        RunStatics.Reset();
        Loop.Clear();
        current = this;
        foreach (var s in systemsInOrder)
        {
            s.World = this;
            systems.Add(s);
        }
    }

    public T System<T>() where T : EngineSystem =>
        TrySystem<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    public T? TrySystem<T>() where T : EngineSystem
    {
        foreach (var s in systems)
            if (s is T t) return t;
        return null;
    }

    public IReadOnlyList<EngineSystem> Systems => systems;

    internal SceneDefinition Definition(string name) =>
        Catalog.FirstOrDefault(d => d.Name == name) ?? throw new ArgumentException($"No scene is called \"{name}\".");

    internal SceneDefinition Definition(int index) =>
        Catalog.FirstOrDefault(d => d.Index == index) ?? throw new ArgumentException($"No scene has index {index}.");

    /// <summary>Shows the first scene at once (used at start-up and by tests).</summary>
    public void Start(int index = 0) => SwitchScene(Definition(index));

    public void Start(string name) => SwitchScene(Definition(name));

    // ---- objects ----

    internal void Register(SceneObject o)
    {
        Index.ObjectAdded(o);
        Lifecycle.ObjectCreated(o);
    }

    internal void AddRoot(SceneObject o)
    {
        if (o.IsPersistent) { persistentRoots.Add(o); return; }
        var scene = staging ?? (activeScene ??= new Scene(new SceneDefinition(-1, "untitled", static () => { }), ++sceneSerial) { IsLoaded = true });
        o.SetSceneRecursive(scene, false);
        scene.roots.Add(o);
        if (!Lifecycle.Suspended) Lifecycle.Refresh(o);
    }

    internal void RemoveRoot(SceneObject o)
    {
        if (!persistentRoots.Remove(o)) o.Scene?.roots.Remove(o);
    }

    internal int RootIndex(SceneObject o) => o.IsPersistent ? persistentRoots.IndexOf(o) : o.Scene?.roots.IndexOf(o) ?? -1;

    internal void SetRootIndex(SceneObject o, int index)
    {
        var list = o.IsPersistent ? persistentRoots : o.Scene?.roots;
        if (list is null) return;
        list.Remove(o);
        list.Insert(Math.Clamp(index, 0, list.Count), o);
    }

    internal void MakePersistent(SceneObject o)
    {
        if (o.IsPersistent) return;
        o.Scene?.roots.Remove(o);
        o.SetSceneRecursive(null, true);
        persistentRoots.Add(o);
    }

    /// <summary>Every root, the shown scene's first, in order (while a part of a scene built ahead runs, that scene's).</summary>
    public IEnumerable<SceneObject> Roots()
    {
        if (LaidOutScene is { } scene)
            foreach (var r in scene.roots) yield return r;
        foreach (var r in persistentRoots) yield return r;
    }

    internal void RequestDestroy(SceneObject o, float delay)
    {
        if (o.IsDestroyed) return;
        pendingDestroys.Add((o, Time.Now + delay));
    }

    internal void RequestDestroy(Component c)
    {
        if (!c.IsDestroyed) pendingComponentDestroys.Add(c);
    }

    internal void ComponentEnabled(Component c) { foreach (var s in systems) s.ComponentEnabled(c); }
    internal void ComponentDisabled(Component c) { foreach (var s in systems) s.ComponentDisabled(c); }
    internal void ComponentDestroyed(Component c) { foreach (var s in systems) s.ComponentDestroyed(c); }
    internal void ObjectDeactivated(SceneObject o) { foreach (var s in systems) s.ObjectDeactivated(o); }
    internal void ObjectDestroyed(SceneObject o) { foreach (var s in systems) s.ObjectDestroyed(o); }

    /// <summary>Builds objects with activation held back until <paramref name="build"/> returns, so that links are set first.</summary>
    public T Build<T>(Func<T> build)
    {
        Lifecycle.Suspend();
        try { return build(); }
        finally { Lifecycle.Resume(); }
    }

    // ---- scenes ----

    internal void RequestLoad(SceneDefinition d)
    {
        if (requestedLoad != d) requestedAt = Time.RealTime;
        requestedLoad = d;
        // What the screen shown did not set going ahead is set going now, and the switch waits for it (see Frame).
        if (LoadsWaitForPrepare) MakeAhead(d);
    }

    /// <summary>
    /// Whether a direct load waits, the screen shown still moving, for its scene's Prepare work to be done off the loop.
    /// A host drawing in a window sets it; elsewhere (tests, a run without a window) frames come far faster than work
    /// off the loop, and a load switches at the end of the frame it was asked for.
    /// </summary>
    public bool LoadsWaitForPrepare { get; set; }

    /// <summary>
    /// The longest a direct load waits, real seconds, for its scene's Prepare work: on a machine too slow for it the
    /// scene shows anyway, and what is not made yet is made as it loads.
    /// </summary>
    internal const double MostWaitForPrepare = 1.0;

    double requestedAt;

    // A direct load waits while its scene's Prepare work is still under way off the loop, or a system has more to do
    // (pictures made to upload), the screen being left still moving, so that the switch builds the scene and finds its
    // pictures made and uploaded rather than rasterising and sending them in its frame.
    bool LoadWaits(SceneDefinition d) =>
        LoadsWaitForPrepare && (makingAhead.Contains(d) || systems.Exists(static s => s.HoldsSwitch)) && Time.RealTime - requestedAt < MostWaitForPrepare;

    /// <summary>
    /// A scene asked for will replace the one shown as soon as it is ready: one loaded in the background and let
    /// through, or one loaded directly that waits for its Prepare work.
    /// </summary>
    public bool IsSwitching => requestedLoad is not null || backgroundLoads.Exists(static l => l.AllowActivation);

    internal SceneLoad LoadInBackground(SceneDefinition d)
    {
        var load = new SceneLoad(d);
        var work = d.Prepare?.Invoke().ToArray() ?? [];
        if (d.Parts is not null)
        {
            load.Staged = new Scene(d, ++sceneSerial);
            load.PartsLeft = d.Parts().GetEnumerator();
        }
        load.Total = work.Length;
        backgroundLoads.Add(load);
        if (work.Length == 0)
        {
            load.Prepared = true;
            load.Progress = 0.9f;
            return load;
        }
        foreach (var job in work)
        {
            ThreadPool.QueueUserWorkItem(_ =>
            {
                try { job(); }
                catch (Exception e) { Log.Error($"Preparing scene {d.Name} failed: {e.Message}"); }
                Loop.Post(() =>
                {
                    load.Finished++;
                    load.Progress = 0.9f * load.Finished / load.Total;
                    if (load.Finished == load.Total) load.Prepared = true;
                });
            });
        }
        return load;
    }

    internal void MakeAhead(SceneDefinition d)
    {
        // Asked again while it is under way (a screen shown twice in a row), it is not made twice over.
        if (d.Prepare is null || d == activeScene?.Definition || !makingAhead.Add(d)) return;
        // An upright scene's pictures are drawn at another size than a lying one's: made now, they would not fit.
        if (activeScene is { } shown && shown.Orientation != d.Orientation)
        {
            makingAhead.Remove(d);
            return;
        }
        var work = d.Prepare().ToArray();
        var left = work.Length;
        if (left == 0) makingAhead.Remove(d);
        foreach (var job in work)
        {
            ThreadPool.QueueUserWorkItem(_ =>
            {
                try { job(); }
                catch (Exception e) { Log.Error($"Preparing scene {d.Name} ahead failed: {e.Message}"); }
                Loop.Post(() =>
                {
                    if (--left == 0) makingAhead.Remove(d);
                });
            });
        }
    }

    // A load in the background ran the scene's Prepare work while the loading screen showed. A direct one is built
    // at the end of the frame it was asked for or, in a window, of the frame its Prepare work is done, set going by
    // the screen before it (MakeAhead) or by the load itself; what the scene shows that was not made is made as it loads.
    void SwitchScene(SceneDefinition d, SceneLoad? built = null)
    {
        // A load the scene being left started in the background belongs to it: a child who tapped through a
        // loading screen and went back before the next scene was ready is not taken there later, out of the blue.
        foreach (var l in backgroundLoads) Discard(l);
        backgroundLoads.Clear();
        var old = activeScene;
        if (old is not null)
        {
            foreach (var s in systems) s.SceneUnloading(old);
            foreach (var r in old.roots.ToArray()) Lifecycle.DestroyNow(r);
            old.IsLoaded = false;
        }
        var scene = built?.Staged ?? new Scene(d, ++sceneSerial);
        activeScene = scene;
        Lifecycle.Suspend();
        try
        {
            // Built ahead, its objects are activated now, in the order they were made, as if built this moment.
            if (built?.Staged is not null) Lifecycle.Hold(built.Held);
            else Guard.Call("scene " + d.Name, d.Build);
        }
        finally { Lifecycle.Resume(); }
        scene.IsLoaded = true;
        foreach (var s in systems) s.SceneLoaded(scene);
        SceneLoaded?.Invoke(scene);
        foreach (var name in d.Next)
            if (Catalog.FirstOrDefault(c => c.Name == name) is { } next) MakeAhead(next);
    }

    // ---- the frame ----

    /// <summary>Runs one frame that <paramref name="realSeconds"/> of real time after the previous one.</summary>
    public void Frame(float realSeconds)
    {
        var t = Time;
        t.UnscaledDelta = Math.Clamp(realSeconds, 0, Clock.MaxFrame);
        t.Delta = t.UnscaledDelta * t.TimeScale;
        t.Now += t.Delta;
        t.RealTime += Math.Max(0, realSeconds);
        t.FrameCount++;

        Loop.RunPosted();
        foreach (var s in systems) s.Input();
        foreach (var s in systems) s.Pointer();
        Lifecycle.RunStarts();

        t.physicsBacklog += t.Delta;
        var steps = 0;
        while (t.physicsBacklog >= Clock.FixedStep - 1e-6f && steps < 5)
        {
            t.physicsBacklog -= Clock.FixedStep;
            steps++;
            t.InPhysicsStep = true;
            Lifecycle.RunPhysicsSteps();
            foreach (var s in systems) s.PhysicsStep(Clock.FixedStep);
            Routines.Run(WaitKind.PhysicsStep);
            t.InPhysicsStep = false;
        }
        if (steps == 5) t.physicsBacklog = 0;

        Lifecycle.RunFrameSteps();
        Timers.Run();
        Routines.Run(WaitKind.NextFrame);
        foreach (var s in systems) s.Animate();
        RunDestroys();

        if (requestedLoad is { } load)
        {
            if (!LoadWaits(load))
            {
                requestedLoad = null;
                SwitchScene(load);
            }
        }
        else
            ActivateBackgroundLoad();

        foreach (var s in systems) s.Draw();
        Routines.Run(WaitKind.EndOfFrame);
        foreach (var s in systems) s.FrameEnded();
    }

    void ActivateBackgroundLoad()
    {
        for (var i = 0; i < backgroundLoads.Count; i++)
        {
            var l = backgroundLoads[i];
            if (l.PartsLeft is not null)
            {
                // One part a frame, so that the screen shown meanwhile keeps moving.
                BuildPart(l);
                return;
            }
            if (l.Ready && !l.Announced && l.Staged is { } staged)
            {
                // While it waits to be let through, the systems may get ahead with the rest of what it needs.
                l.Announced = true;
                foreach (var s in systems) s.SceneBuiltAhead(staged);
            }
            if (!l.Ready || !l.AllowActivation) continue;
            backgroundLoads.RemoveAt(i);
            // The work was done off the loop and the parts built; switching now finds it ready.
            SwitchScene(l.Target, l);
            l.Progress = 1;
            l.IsDone = true;
            return;
        }
    }

    void BuildPart(SceneLoad l)
    {
        var more = false;
        staging = l.Staged;
        Lifecycle.Suspend();
        try { Guard.Call("scene " + l.Target.Name, () => more = l.PartsLeft!.MoveNext()); }
        finally
        {
            l.Held.AddRange(Lifecycle.ResumeHolding());
            staging = null;
        }
        if (more) return;
        l.PartsLeft!.Dispose();
        l.PartsLeft = null;
    }

    // Parts built ahead for a scene that will not be shown are destroyed unseen.
    void Discard(SceneLoad l)
    {
        l.PartsLeft?.Dispose();
        l.PartsLeft = null;
        if (l.Staged is not { } staged) return;
        foreach (var r in staged.roots.ToArray()) Lifecycle.DestroyNow(r);
        l.Held.Clear();
    }

    void RunDestroys()
    {
        if (pendingComponentDestroys.Count > 0)
        {
            using var cs = new Snapshot<Component>(pendingComponentDestroys);
            pendingComponentDestroys.Clear();
            for (var i = 0; i < cs.Count; i++) Lifecycle.DestroyComponentNow(cs[i]);
        }
        if (pendingDestroys.Count == 0) return;
        var now = Time.Now;
        // Those not yet due close up in place; a destroy asked for meanwhile waits for the next frame.
        dueDestroys.Clear();
        var w = 0;
        for (var i = 0; i < pendingDestroys.Count; i++)
        {
            var p = pendingDestroys[i];
            if (p.due > now + 1e-9) pendingDestroys[w++] = p;
            else dueDestroys.Add(p.obj);
        }
        pendingDestroys.RemoveRange(w, pendingDestroys.Count - w);
        foreach (var o in dueDestroys) Lifecycle.DestroyNow(o);
        dueDestroys.Clear();
    }

    /// <summary>Asks the host to close the game after this frame, as a phone's exit does; the host then calls <see cref="Quit"/>.</summary>
    public void RequestQuit() => QuitRequested = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Quitting disables and destroys every object, as leaving a scene does, so that what is saved on disable is saved.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        foreach (var l in backgroundLoads) Discard(l);
        backgroundLoads.Clear();
        foreach (var c in Index.AllComponents().ToArray())
            if (c.IsActiveAndEnabled) Guard.Call(c, nameof(Component.OnQuit), static x => x.OnQuit());
        if (activeScene is not null)
            foreach (var r in activeScene.roots.ToArray()) Lifecycle.DestroyNow(r);
        foreach (var r in persistentRoots.ToArray()) Lifecycle.DestroyNow(r);
        End();
    }

    void End()
    {
        foreach (var s in systems) Guard.Call(s.GetType().Name, s.Shutdown);
        Timers.Clear();
        Routines.Clear();
        if (current == this) current = null;
    }

    /// <summary>Tells every live component that the window gained or lost focus.</summary>
    public void FocusChanged(bool focused)
    {
        foreach (var c in Index.AllComponents().ToArray())
            if (c.IsActiveAndEnabled) Guard.Call(c, nameof(Component.OnFocusChanged), x => x.OnFocusChanged(focused));
    }

    /// <summary>Counts for the playtest tool and leak checks.</summary>
    public (int objects, int timers, int routines, int frameSteps) Counts() =>
        (Index.AllComponents().Select(static c => c.Owner).Distinct().Count(), Timers.Count, Routines.Count, Lifecycle.LiveFrameSteps);
}
