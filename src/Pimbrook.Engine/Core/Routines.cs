/*
 * Runs iterators as routines that belong to components, each step going on until the iterator
 * yields a Wait. Start adds a routine to the running list and takes its first step at once;
 * Advance then copies the yielded Wait into the routine. Run is called with a phase, NextFrame,
 * EndOfFrame or PhysicsStep, and advances the routines whose wait is over in that phase. A routine
 * leaves the list when its body ends or throws, or when it is stopped, and IsRunning turns false
 * along with that.
 */
namespace Pimbrook.Engine;

/// <summary>What a routine waits for before it goes on. <c>yield return default</c> waits for the next frame.</summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Amount;
    internal readonly Func<bool>? Condition;
    internal readonly TimedRoutine? Inner;

    Wait(WaitKind kind, float amount = 0, Func<bool>? condition = null, TimedRoutine? inner = null)
    {
        Kind = kind;
        Amount = amount;
        Condition = condition;
        Inner = inner;
    }

    /// <summary>Seconds of scaled time: stands still while the game is paused.</summary>
    public static Wait Seconds(float s) => new(WaitKind.Scaled, s);

    /// <summary>Seconds of real time: goes on while the game is paused (ads, consent, loading).</summary>
    public static Wait RealSeconds(float s) => new(WaitKind.Real, s);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait NextPhysicsStep => new(WaitKind.PhysicsStep);
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);
    /// <summary>
    /// Shares the Until kind by negating the condition, so Ready needs no case of its own for it.
    /// </summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.Until, condition: () => !condition());
    /// <summary>
    /// The wait ends once the inner routine is no longer running, whether it finished, failed or
    /// was stopped.
    /// </summary>
    public static Wait For(TimedRoutine routine) => new(WaitKind.Routine, inner: routine);
}

/// <summary>
/// NextFrame must stay first: its value 0 is what makes a default Wait mean the next frame.
/// </summary>
internal enum WaitKind { NextFrame, Scaled, Real, EndOfFrame, PhysicsStep, Until, Routine }

/// <summary>A running routine of a component. It dies when its object is deactivated or it is stopped.</summary>
public sealed class TimedRoutine
{
    internal readonly Component Owner;
    internal readonly IEnumerator<Wait> Body;
    internal WaitKind Kind;
    /// <summary>
    /// Read against scaled or real time depending on Kind; 0 for kinds that do not wait for a time.
    /// </summary>
    internal double ResumeAt;
    internal long ResumeFrame;
    internal Func<bool>? Condition;
    internal TimedRoutine? Inner;

    internal TimedRoutine(Component owner, IEnumerator<Wait> body, string name)
    {
        Owner = owner;
        Body = body;
        Name = name;
    }

    /// <summary>The name of the method that made the routine.</summary>
    public string Name { get; }

    public bool IsRunning { get; internal set; } = true;

    public void Stop() => World.Current?.Routines.Stop(this);
}

internal sealed class Routines(World world)
{
    readonly List<TimedRoutine> running = [];
    readonly List<TimedRoutine> snapshot = [];

    public int Count => running.Count;

    /// <summary>
    /// The body runs to its first yield before this returns, so the routine handed back may already
    /// have ended.
    /// </summary>
    public TimedRoutine Start(Component owner, IEnumerator<Wait> body)
    {
        var r = new TimedRoutine(owner, body, NameOf(body));
        if (!owner.Owner.IsActive || owner.IsDestroyed)
        {
            Log.Warning($"{owner.Owner.Path}: routine {r.Name} was not started because the object is inactive.");
            r.IsRunning = false;
            return r;
        }
        // Listed before its first step, so that a body which stops its component's routines
        // straight away also finds itself.
        running.Add(r);
        Advance(r);
        return r;
    }

    /// <summary>The compiler names an iterator's class after its method: "&lt;Hold&gt;d__3".</summary>
    static string NameOf(IEnumerator<Wait> body)
    {
        var n = body.GetType().Name;
        var open = n.IndexOf('<');
        var close = n.IndexOf('>');
        // For "<Hold>d__3" the brackets are at 0 and 5, which leaves "Hold". A class name without
        // brackets is used whole.
        return open >= 0 && close > open ? n[(open + 1)..close] : n;
    }

    void Advance(TimedRoutine r)
    {
        bool more;
        try { more = r.Body.MoveNext(); }
        catch (Exception e)
        {
            Guard.Report(r.Owner.Owner.Path, r.Owner.GetType().Name + "." + r.Name, e);
            more = false;
        }
        // The body may have stopped its own routine during the step; it is then already off the
        // list and its new wait is ignored.
        if (!r.IsRunning) return;
        if (!more) { Finish(r); return; }
        var w = r.Body.Current;
        r.Kind = w.Kind;
        r.Condition = w.Condition;
        r.Inner = w.Inner;
        // A routine that yields in frame 10 gets 11 here, so a routine step still to come in frame
        // 10 does not resume it.
        r.ResumeFrame = world.Time.FrameCount + 1;
        // Seconds(2) yielded at scaled time 5 resumes at 7.
        r.ResumeAt = w.Kind switch
        {
            WaitKind.Scaled => world.Time.Now + w.Amount,
            WaitKind.Real => world.Time.RealTime + w.Amount,
            _ => 0,
        };
    }

    void Finish(TimedRoutine r)
    {
        r.IsRunning = false;
        running.Remove(r);
    }

    /// <summary>
    /// The 1e-9 slack keeps a rounding error in the clock from costing a timed wait another frame.
    /// A routine waiting for one it started itself stands earlier in the list, so it sees the inner
    /// one's end on the following pass.
    /// </summary>
    bool Ready(TimedRoutine r, WaitKind phase) => r.Kind switch
    {
        WaitKind.NextFrame => phase == WaitKind.NextFrame && world.Time.FrameCount >= r.ResumeFrame,
        WaitKind.Scaled => phase == WaitKind.NextFrame && world.Time.Now >= r.ResumeAt - 1e-9,
        WaitKind.Real => phase == WaitKind.NextFrame && world.Time.RealTime >= r.ResumeAt - 1e-9,
        WaitKind.EndOfFrame => phase == WaitKind.EndOfFrame,
        WaitKind.PhysicsStep => phase == WaitKind.PhysicsStep,
        WaitKind.Until => phase == WaitKind.NextFrame && Check(r),
        WaitKind.Routine => phase == WaitKind.NextFrame && (r.Inner is null || !r.Inner.IsRunning),
        _ => false,
    };

    /// <summary>
    /// A missing condition counts as met. One that throws is reported and ends its routine, and
    /// false keeps Run from advancing it.
    /// </summary>
    static bool Check(TimedRoutine r)
    {
        try { return r.Condition?.Invoke() ?? true; }
        catch (Exception e)
        {
            Guard.Report(r.Owner.Owner.Path, r.Owner.GetType().Name + "." + r.Name, e);
            r.Stop();
            return false;
        }
    }

    /// <summary>Resumes every routine whose wait is over, for the frame's routine step, its end or a physics step.</summary>
    public void Run(WaitKind phase)
    {
        if (running.Count == 0) return;
        // Bodies may start or stop routines, which changes the running list, so the pass walks a
        // copy. Routines started meanwhile wait for a later pass, and IsRunning is checked again
        // because an earlier body may have stopped a later routine. The copy is one reused list,
        // so a body must not call Run itself.
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var r in snapshot)
            if (r.IsRunning && Ready(r, phase)) Advance(r);
    }

    public void Stop(TimedRoutine r)
    {
        if (!r.IsRunning) return;
        Finish(r);
    }

    /// <summary>
    /// Stops all of the owner's routines with this name, not just the latest.
    /// </summary>
    public void StopByName(Component owner, string name)
    {
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == owner && running[i].Name == name) FinishAt(i);
    }

    public bool IsRunning(Component owner, string name)
    {
        foreach (var r in running)
            if (r.Owner == owner && r.Name == name) return true;
        return false;
    }

    public void StopAll(Component owner)
    {
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == owner) FinishAt(i);
    }

    /// <summary>
    /// Covers every component on this object, but not those on its children.
    /// </summary>
    public void StopAllOn(SceneObject o)
    {
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner.Owner == o) FinishAt(i);
    }

    // Stopping calls nothing back, so a walk from the end can take routines out as it goes.
    void FinishAt(int i)
    {
        // The flag goes first, since after the removal index i would point at another routine or
        // past the end.
        running[i].IsRunning = false;
        running.RemoveAt(i);
    }

    public void Clear()
    {
        // Clearing the flags tells holders of a routine that it ended, and makes a pass in
        // progress skip what is left in its copy.
        foreach (var r in running) r.IsRunning = false;
        running.Clear();
    }
}
