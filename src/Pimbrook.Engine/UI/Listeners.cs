namespace Pimbrook.Engine;

/// <summary>
/// Calls bound to target components, kept as data so that a copied widget calls the copied target: each
/// entry is a component and a static method that takes it (and the event's value).
/// </summary>
public sealed class Listeners<TValue> : ICopyRemap
{
    readonly record struct Entry(Component Target, Delegate Call, Action<Component, Delegate, TValue> Invoke);

    readonly List<Entry> entries = [];

    public int Count => entries.Count;

    /// <summary>The components called, for the audit and tests.</summary>
    public IEnumerable<Component> Targets => entries.Select(static e => e.Target);

    /// <summary>Binds <paramref name="call"/>, a static method or lambda, to <paramref name="target"/>.</summary>
    public void Add<T>(T target, Action<T, TValue> call) where T : Component =>
        entries.Add(new Entry(target, call, static (c, d, v) => ((Action<T, TValue>)d)((T)c, v)));

    public void Add<T>(T target, Action<T> call) where T : Component =>
        entries.Add(new Entry(target, call, static (c, d, _) => ((Action<T>)d)((T)c)));

    public void Remove(Component target, Delegate call) => entries.RemoveAll(e => e.Target == target && e.Call == call);

    public void Clear() => entries.Clear();

    /// <summary>Calls each live target in the order bound; a failing call is logged and the others still run.</summary>
    public void Invoke(TValue value)
    {
        if (entries.Count == 0) return;
        // A listener may bind or unbind others; this call sees the list as it stood.
        var list = entries.ToArray();
        foreach (var e in list)
        {
            if (e.Target.IsDestroyed || e.Target.Owner is null) continue;
            Guard.Call(e.Target, "listener", c => e.Invoke(c, e.Call, value));
        }
    }

    public object Remap(Func<object, object> map)
    {
        var copy = new Listeners<TValue>();
        foreach (var e in entries) copy.entries.Add(e with { Target = (Component)map(e.Target) });
        return copy;
    }
}

/// <summary>The value of an event that carries none.</summary>
public readonly record struct NoValue;
