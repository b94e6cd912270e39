namespace Pimbrook.Engine;

/// <summary>Delayed and repeating calls of a component's own methods, on scaled time. Calls due together run in the order they were made.</summary>
internal sealed class Timers(World world)
{
    sealed class Entry
    {
        public required Component Owner;
        public required Action Method;
        // Found once: reading a delegate's method is a lookup, and a repeating call would make it on every call.
        public required string Name;
        public double Due;
        public float Rate;
        public long Seq;
        public bool Cancelled;
    }

    readonly PriorityQueue<Entry, (double, long)> queue = new();
    readonly List<Entry> live = [];
    long seq;

    public int Count => live.Count;

    public void Add(Component owner, Action method, float delay, float rate)
    {
        if (owner.IsDestroyed) return;
        var e = new Entry { Owner = owner, Method = method, Name = method.Method.Name, Due = world.Time.Now + Math.Max(0, delay), Rate = rate, Seq = ++seq };
        live.Add(e);
        queue.Enqueue(e, (e.Due, e.Seq));
    }

    static bool Same(Action a, Action b) => a.Method == b.Method && ReferenceEquals(a.Target, b.Target);

    public void Cancel(Component owner, Action? method)
    {
        foreach (var e in live)
            if (e.Owner == owner && (method is null || Same(e.Method, method))) e.Cancelled = true;
        live.RemoveAll(static e => e.Cancelled);
    }

    public void CancelAll(Component owner) => Cancel(owner, null);

    public bool IsPending(Component owner, Action method)
    {
        foreach (var e in live)
            if (!e.Cancelled && e.Owner == owner && Same(e.Method, method)) return true;
        return false;
    }

    public void Run()
    {
        var now = world.Time.Now;
        // Calls made while running wait for a later frame even when due at once, as a frame only runs what was due at its start.
        var limit = seq;
        while (queue.TryPeek(out var e, out var key) && key.Item1 <= now && key.Item2 <= limit)
        {
            queue.Dequeue();
            if (e.Cancelled || e.Owner.IsDestroyed) { live.Remove(e); continue; }
            if (e.Rate > 0)
            {
                // A repeating call goes round again in its own entry, which stays live: a repeat makes nothing.
                e.Due += e.Rate;
                e.Seq = ++seq;
                queue.Enqueue(e, (e.Due <= now ? now + e.Rate : e.Due, e.Seq));
            }
            else
                live.Remove(e);
            Guard.Call(e.Owner, e.Name, e.Method, static (_, method) => method());
        }
    }

    public void Clear()
    {
        queue.Clear();
        live.Clear();
    }
}
