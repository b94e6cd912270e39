namespace Pimbrook.Engine;

/// <summary>
/// Runs the tweens in the frame's animation step. A request made in a frame is weighed at the next step:
/// one identical to a running or paused tween of the object is dropped, otherwise it replaces the tweens
/// that move the same property of the same object. Tweens of a destroyed object die quietly; tweens of
/// an inactive object stand still until it is active again.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    readonly List<Tween> pending = [];
    readonly List<Tween> live = [];
    readonly Dictionary<SceneObject, List<Tween>> byObject = [];

    internal T Add<T>(T tween) where T : Tween
    {
        pending.Add(tween);
        if (tween.Target is { } o)
        {
            if (!byObject.TryGetValue(o, out var list)) byObject[o] = list = [];
            list.Add(tween);
        }
        return tween;
    }

    /// <summary>The object's tweens that are neither killed nor complete, requests of this frame included.</summary>
    public IReadOnlyList<Tween> TweensOf(SceneObject o)
    {
        if (!byObject.TryGetValue(o, out var list)) return [];
        return list.Where(static t => t.IsActive).ToList();
    }

    internal int ForEachOf(SceneObject o, Action<Tween> action)
    {
        if (!byObject.TryGetValue(o, out var list)) return 0;
        var n = 0;
        foreach (var t in list.ToArray())
        {
            if (!t.IsActive) continue;
            action(t);
            n++;
        }
        return n;
    }

    public bool IsTweening(SceneObject o)
    {
        if (!byObject.TryGetValue(o, out var list)) return false;
        foreach (var t in list)
            if (t.IsActive) return true;
        return false;
    }

    /// <summary>Number of tweens neither killed nor complete.</summary>
    public int Count => live.Count(static t => t.IsActive) + pending.Count(static t => t.IsActive);

    protected internal override void Animate()
    {
        Weigh();
        var clock = World.Time;
        var n = live.Count;
        // A tween asked for earlier in this frame takes this frame's time, so one of 10 s started beside a
        // 10 s wait has arrived by the frame the wait ends in. Tweens asked for by callbacks below begin next frame.
        for (var i = 0; i < n; i++) live[i].Advance(clock.Delta, clock.UnscaledDelta);
        Sweep();
    }

    void Weigh()
    {
        if (pending.Count == 0) return;
        var batch = pending.ToArray();
        pending.Clear();
        foreach (var t in batch)
        {
            if (!t.IsActive) continue;
            if (t.Target is { } o && byObject.TryGetValue(o, out var mine))
            {
                var drop = false;
                foreach (var other in mine)
                    if (other != t && other.phase == Tween.Phase.Live && other.SameRequest(t)) { drop = true; break; }
                if (drop)
                {
                    t.phase = Tween.Phase.Done;
                    continue;
                }
                foreach (var other in mine)
                    if (other != t && other.phase == Tween.Phase.Live && other.Overlaps(t)) other.Kill();
            }
            t.phase = Tween.Phase.Live;
            live.Add(t);
        }
    }

    void Sweep()
    {
        live.RemoveAll(static t => !t.IsActive);
        List<SceneObject>? empty = null;
        foreach (var (o, list) in byObject)
        {
            list.RemoveAll(static t => !t.IsActive);
            if (list.Count == 0) (empty ??= []).Add(o);
        }
        if (empty is not null)
            foreach (var o in empty) byObject.Remove(o);
    }

    protected internal override void ObjectDestroyed(SceneObject o)
    {
        if (!byObject.Remove(o, out var list)) return;
        foreach (var t in list) t.phase = Tween.Phase.Done;
    }

    protected internal override void Shutdown()
    {
        pending.Clear();
        live.Clear();
        byObject.Clear();
    }
}
