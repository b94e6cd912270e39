namespace Pimbrook.Engine;

/// <summary>What an animator is playing: the state's name and how many passes of its clip have played.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: plays the clip of the current state, follows
/// transitions when their parameters, triggers and exit times say so (at once, without blending), and fires
/// the clips' events. Enabling it starts again from the default state with fresh parameters.
/// </summary>
public sealed class Animator : Component
{
    readonly ClipPlayer player = new();
    readonly Dictionary<string, float> values = [];
    AnimatorController? controller;
    AnimatorState? state;

    /// <summary>The controller, or an override built on one; setting it starts again from its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            if (Owner is not null) Rebind();
        }
    }

    public float Speed { get; set; } = 1;

    public bool UnscaledTime { get; set; }

    public AnimatorStateInfo CurrentState
    {
        get
        {
            if (state is null) return default;
            var len = player.Clip?.Length ?? 0;
            return new AnimatorStateInfo(state.Name, len > 0 ? player.Time / len : 1, len);
        }
    }

    public bool IsInState(string name) => state?.Name == name;

    // ---- parameters ----

    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);
    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);
    public void SetInteger(string name, int value) => Set(name, ParameterKind.Int, value);
    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);
    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public int GetInteger(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);
    public bool GetBool(string name) => Get(name) != 0;

    float Get(string name) =>
        values.TryGetValue(name, out var v) ? v : controller is not null && controller.TryParameter(name, out _, out var d) ? d : 0;

    void Set(string name, ParameterKind kind, float value)
    {
        if (controller is null || !controller.TryParameter(name, out var declared, out _))
        {
            Log.Warning($"{Owner.Path}: the animator has no parameter \"{name}\".");
            return;
        }
        if (declared != kind)
        {
            Log.Warning($"{Owner.Path}: animator parameter \"{name}\" is a {declared}, not a {kind}.");
            return;
        }
        values[name] = value;
    }

    // ---- playing ----

    /// <summary>Jumps to the state now, at <paramref name="normalizedTime"/> passes into its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        var s = controller?.FindState(stateName);
        if (s is null)
        {
            Log.Warning($"{Owner.Path}: the animator has no state \"{stateName}\".");
            return;
        }
        Enter(s, normalizedTime);
    }

    /// <summary>Back to the default state's first pose with the parameters as the controller declares them.</summary>
    public void Rebind()
    {
        values.Clear();
        state = null;
        player.Clear();
        if (controller?.DefaultState is { } name && controller.FindState(name) is { } s) Enter(s, 0);
    }

    void Enter(AnimatorState s, float normalizedTime)
    {
        state = s;
        var clip = controller!.ClipFor(s);
        if (clip is null)
        {
            player.Clear();
            return;
        }
        player.Start(Owner, clip, normalizedTime * clip.Length);
        player.Sample(Owner);
    }

    protected override void OnEnabled() => Rebind();

    internal void Step(float scaled, float unscaled)
    {
        if (controller is null || state is null) return;
        var before = state;
        player.Advance(Owner, (UnscaledTime ? unscaled : scaled) * Speed * state.Speed);
        // An event that changed the state has had its say for this frame.
        if (state == before) TakeTransition();
    }

    void TakeTransition()
    {
        if (!TryTransitions(anyState: true)) TryTransitions(anyState: false);
    }

    bool TryTransitions(bool anyState)
    {
        var current = state!;
        var normalized = CurrentState.NormalizedTime;
        foreach (var t in controller!.Transitions)
        {
            if ((t.From is null) != anyState) continue;
            if (anyState ? t.To == current.Name && !t.CanTransitionToSelf : t.From != current.Name) continue;
            // A way with no conditions at all waits for the end of the state's clip.
            var exit = t.ExitTime ?? (t.Conditions.Length == 0 ? 1 : null);
            if (exit is { } e && normalized < e) continue;
            if (!AllHold(t.Conditions)) continue;
            foreach (var c in t.Conditions)
                if (c.Kind == ConditionKind.Trigger) values[c.Parameter] = 0;
            if (controller.FindState(t.To) is { } next) Enter(next, 0);
            else Log.Warning($"{Owner.Path}: the animator has no state \"{t.To}\".");
            return true;
        }
        return false;
    }

    bool AllHold(Condition[] conditions)
    {
        foreach (var c in conditions)
            if (!c.Holds(Get(c.Parameter))) return false;
        return true;
    }
}
