namespace Pimbrook.Engine;

/// <summary>
/// One running tween and its handle. Settings are made fluently right after the request, in the same frame:
/// the tween is looked at (dropped when identical to a live one, else replacing the one that moves the
/// same property) and begins at the frame's animation step.
/// </summary>
public abstract class Tween
{
    internal enum Phase { Pending, Live, Done }

    const float EndTolerance = 1e-5f;

    internal Phase phase = Phase.Pending;
    internal readonly TweenProperty property;
    internal readonly Axes axes;
    readonly object? key;
    readonly float given;
    float seconds;
    float delay;
    Ease ease = Tweener.DefaultEase;
    int loops = 1;
    LoopType loopType;
    bool relative, from, speedBased, unscaled;
    Action? onComplete, onStepComplete, onUpdate;

    bool paused;
    bool begun;
    float delayLeft;
    float elapsed;
    int completedLoops;

    private protected Tween(SceneObject? target, TweenProperty property, Axes axes, float secondsOrSpeed, object? key = null)
    {
        Target = target;
        given = seconds = Math.Max(0, secondsOrSpeed);
        this.property = property;
        this.axes = axes;
        this.key = key;
    }

    /// <summary>The object the tween belongs to; its tweens die with it and stand still while it is inactive.</summary>
    public SceneObject? Target { get; }

    /// <summary>Seconds of one loop (known once the tween has begun when it is given by speed).</summary>
    public float Duration => seconds;

    /// <summary>Seconds into the current loop.</summary>
    public float Elapsed => elapsed;

    public int CompletedLoops => completedLoops;

    /// <summary>Neither killed nor complete.</summary>
    public bool IsActive => phase != Phase.Done;

    public bool IsPlaying => IsActive && !paused;

    public bool IsPaused => IsActive && paused;

    public bool IsComplete { get; private set; }

    private protected bool IsRelative => relative;

    // ---- settings ----

    public Tween Ease(Ease curve) { ease = curve; return this; }

    public Tween Delay(float delaySeconds) { delay = delayLeft = Math.Max(0, delaySeconds); return this; }

    /// <summary>Number of loops, -1 for endless; a yoyo's legs each count as one.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>The target is an offset from where the object stands when the tween begins.</summary>
    public Tween Relative() { relative = true; return this; }

    /// <summary>The number given as time is a speed in units (or degrees) per second.</summary>
    public Tween SpeedBased() { speedBased = true; return this; }

    /// <summary>Runs on real time, so a time scale of 0 does not hold it.</summary>
    public Tween Unscaled() { unscaled = true; return this; }

    /// <summary>Puts the object at the target now and glides it back to where it stands; call <see cref="Relative"/> first for an offset.</summary>
    public Tween From()
    {
        if (from) return this;
        from = true;
        ApplyFrom();
        return this;
    }

    public Tween OnComplete(Action action) { onComplete += action; return this; }

    /// <summary>Called at the end of every loop, the last one included.</summary>
    public Tween OnStepComplete(Action action) { onStepComplete += action; return this; }

    /// <summary>Called after every step that moved the tween.</summary>
    public Tween OnUpdate(Action action) { onUpdate += action; return this; }

    // ---- control ----

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end and calls its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Finish();
        phase = Phase.Done;
    }

    /// <summary>Jumps to the end, calls the completion callback and ends the tween.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Goes back to the start values and plays again from the beginning, its delay included.</summary>
    public void Restart()
    {
        if (!IsActive) return;
        if (begun) Rewind();
        elapsed = 0;
        completedLoops = 0;
        delayLeft = delay;
        paused = false;
    }

    // ---- running ----

    internal void Advance(float scaledDelta, float unscaledDelta)
    {
        if (paused || phase != Phase.Live) return;
        if (Target is { } t)
        {
            if (t.IsDestroyed) { phase = Phase.Done; return; }
            // An inactive object's tween waits where it is, as its other behaviour does.
            if (!t.IsActive) return;
        }
        var dt = unscaled ? unscaledDelta : scaledDelta;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
            delayLeft = 0;
        }
        if (!begun) BeginNow();
        elapsed += dt;
        while (elapsed >= seconds - EndTolerance)
        {
            if (loops == -1 || completedLoops + 1 < loops)
            {
                completedLoops++;
                if (loopType == LoopType.Incremental) ShiftLoop();
                Call(onStepComplete);
                if (phase != Phase.Live) return;
                if (seconds <= 0) { elapsed = 0; break; }
                elapsed -= seconds;
                continue;
            }
            completedLoops++;
            ApplyAt(completedLoops - 1, 1);
            IsComplete = true;
            phase = Phase.Done;
            Call(onUpdate);
            Call(onStepComplete);
            Call(onComplete);
            return;
        }
        ApplyAt(completedLoops, seconds <= 0 ? 1 : elapsed / seconds);
        Call(onUpdate);
    }

    void BeginNow()
    {
        if (!from) Begin();
        begun = true;
        if (speedBased) seconds = given > 0 ? Distance() / given : 0;
    }

    void ApplyAt(int loopIndex, float raw)
    {
        var forth = loopType != LoopType.Yoyo || loopIndex % 2 == 0;
        Apply(Easing.Evaluate(ease, forth ? raw : 1 - raw));
    }

    void Finish()
    {
        if (IsComplete) return;
        if (!begun) BeginNow();
        var last = loops == -1 ? completedLoops : loops - 1;
        ApplyAt(last, 1);
        IsComplete = true;
        Call(onComplete);
    }

    void Call(Action? action)
    {
        if (action is null) return;
        Guard.Call(Target is null ? "tween" : "tween of " + Target.Path, action);
    }

    /// <summary>True when both requests ask for the same thing, so the second is dropped.</summary>
    internal bool SameRequest(Tween other) =>
        other.GetType() == GetType() && other.Target == Target && other.property == property && other.axes == axes
        && Equals(other.key, key) && other.given == given && other.delay == delay && other.ease == ease
        && other.loops == loops && other.loopType == loopType && other.relative == relative && other.from == from
        && other.speedBased == speedBased && other.unscaled == unscaled && SameValues(other);

    /// <summary>True when both move the same property of the same object.</summary>
    internal bool Overlaps(Tween other) =>
        Target is not null && other.Target == Target && other.property == property
        && (property == TweenProperty.Value ? key is not null && Equals(other.key, key) : (other.axes & axes) != 0);

    /// <summary>Takes the start values; the tween begins now (not called for a "from" tween, which took them when asked).</summary>
    private protected abstract void Begin();

    /// <summary>Sets the object to the eased progress (0 start, 1 target; beyond both for overshooting curves).</summary>
    private protected abstract void Apply(float eased);

    /// <summary>The distance a speed-based tween covers in one loop.</summary>
    private protected abstract float Distance();

    private protected virtual void ApplyFrom() =>
        throw new NotSupportedException($"A {GetType().Name} cannot run from its target.");

    /// <summary>An incremental loop ended: the next one goes on from here.</summary>
    private protected virtual void ShiftLoop() { }

    /// <summary>Back to the values the tween began with.</summary>
    private protected virtual void Rewind() => Apply(0);

    private protected abstract bool SameValues(Tween other);
}
