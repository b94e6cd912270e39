namespace Pimbrook.Engine;

/// <summary>A state of an animator: a name, the clip it plays and its own speed.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed = 1);

/// <summary>The kinds of animator parameters.</summary>
public enum ParameterKind { Int, Float, Bool, Trigger }

/// <summary>How a condition compares its parameter.</summary>
public enum ConditionKind { Trigger, True, False, Equal, NotEqual, Greater, Less }

/// <summary>One test a transition needs to pass.</summary>
public readonly record struct Condition(string Parameter, ConditionKind Kind, float Value = 0)
{
    public static Condition Trigger(string name) => new(name, ConditionKind.Trigger);
    public static Condition True(string name) => new(name, ConditionKind.True);
    public static Condition False(string name) => new(name, ConditionKind.False);
    public static Condition IntEquals(string name, int value) => new(name, ConditionKind.Equal, value);
    public static Condition IntNotEquals(string name, int value) => new(name, ConditionKind.NotEqual, value);
    public static Condition Greater(string name, float value) => new(name, ConditionKind.Greater, value);
    public static Condition Less(string name, float value) => new(name, ConditionKind.Less, value);

    internal bool Holds(float value) => Kind switch
    {
        ConditionKind.Trigger or ConditionKind.True => value != 0,
        ConditionKind.False => value == 0,
        ConditionKind.Equal => value == Value,
        ConditionKind.NotEqual => value != Value,
        ConditionKind.Greater => value > Value,
        _ => value < Value,
    };
}

/// <summary>
/// A way from one state (or from any state, when <see cref="From"/> is null) to another, taken at once when
/// every condition holds and, with an exit time, once the state has played that many passes of its clip.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, float? ExitTime, Condition[] Conditions, bool CanTransitionToSelf = false);

/// <summary>
/// The states, parameters and transitions an <see cref="Animator"/> runs. Built fluently:
/// <c>new AnimatorController("juicer").State("idle", idle).State("run", run).Int("Click").Transition("idle", "run", Condition.IntEquals("Click", 1))</c>.
/// </summary>
public class AnimatorController
{
    readonly List<AnimatorState> states;
    readonly List<AnimatorTransition> transitions;
    readonly Dictionary<string, (ParameterKind kind, float value)> parameters;
    readonly AnimatorController? shared;
    string? defaultName;

    public AnimatorController(string name)
    {
        Name = name;
        states = [];
        transitions = [];
        parameters = [];
    }

    /// <summary>A controller that shares everything with <paramref name="source"/>; overrides change only the clips.</summary>
    private protected AnimatorController(AnimatorController source)
    {
        Name = source.Name;
        states = source.states;
        transitions = source.transitions;
        parameters = source.parameters;
        shared = source;
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>The state entered first: as set, or the first state added.</summary>
    public string? DefaultState
    {
        get => defaultName ?? shared?.DefaultState ?? (states.Count > 0 ? states[0].Name : null);
        set => defaultName = value;
    }

    public AnimatorController State(string name, AnimationClip? clip, float speed = 1)
    {
        states.Add(new AnimatorState(name, clip, speed));
        return this;
    }

    public AnimatorController Int(string name, int value = 0) => Parameter(name, ParameterKind.Int, value);
    public AnimatorController Float(string name, float value = 0) => Parameter(name, ParameterKind.Float, value);
    public AnimatorController Bool(string name, bool value = false) => Parameter(name, ParameterKind.Bool, value ? 1 : 0);
    public AnimatorController Trigger(string name) => Parameter(name, ParameterKind.Trigger, 0);

    AnimatorController Parameter(string name, ParameterKind kind, float value)
    {
        parameters[name] = (kind, value);
        return this;
    }

    /// <summary>A way from state <paramref name="from"/> to <paramref name="to"/> when all conditions hold.</summary>
    public AnimatorController Transition(string from, string to, params Condition[] conditions) =>
        Add(new AnimatorTransition(from, to, null, conditions));

    /// <summary>A way taken once <paramref name="exitTime"/> passes of the state have played (and the conditions hold).</summary>
    public AnimatorController TransitionAfter(string from, string to, float exitTime, params Condition[] conditions) =>
        Add(new AnimatorTransition(from, to, exitTime, conditions));

    /// <summary>A way from whatever state is playing; tried before the playing state's own ways.</summary>
    public AnimatorController AnyStateTransition(string to, params Condition[] conditions) =>
        Add(new AnimatorTransition(null, to, null, conditions));

    public AnimatorController Add(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return this;
    }

    public AnimatorState? FindState(string name) => states.FirstOrDefault(s => s.Name == name);

    public bool TryParameter(string name, out ParameterKind kind, out float value)
    {
        var found = parameters.TryGetValue(name, out var p);
        (kind, value) = p;
        return found;
    }

    internal IEnumerable<KeyValuePair<string, (ParameterKind kind, float value)>> Parameters => parameters;

    /// <summary>The clip a state plays under this controller.</summary>
    public virtual AnimationClip? ClipFor(AnimatorState state) => state.Clip;
}
