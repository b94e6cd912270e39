using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// Keeps spent copies of the shots and bursts it is given and hands them out again for the next one of their
/// kind, so that a busy fight makes no garbage. A spare wakes again as a new copy would: shown, it starts over.
/// </summary>
public sealed class Spares : Component
{
    /// <summary>The templates whose copies are kept: shots and bursts, which come and go many times a second.</summary>
    public SceneObject?[] Kinds = [];

    /// <summary>Copies of each kind made while the scene loads, so that the first seconds of a fight copy nothing.</summary>
    public int Ready = 6;

    /// <summary>Rarer kinds (beams, rockets): only <see cref="Reserve"/> copies of each are made while the scene loads.</summary>
    public SceneObject?[] Rare = [];

    /// <summary>
    /// Idle copies each kind keeps at hand once play runs. A kind that falls below gets one more copy a frame, so
    /// that a boss's barrage draws on copies made in the quiet frames before it rather than copying several at once.
    /// </summary>
    public int Reserve = 3;

    internal static Spares? Current;

    readonly Dictionary<SceneObject, Stack<SceneObject>> idle = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SceneObject, Stack<SceneObject>> kindOf = new(ReferenceEqualityComparer.Instance);

    // Copies made ahead of things that are not put by but destroyed when done (the enemies of a stream), and how many of each to keep made.
    readonly Dictionary<SceneObject, Stack<SceneObject>> ahead = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SceneObject, int> aheadCount = new(ReferenceEqualityComparer.Instance);

    protected override void OnCreated()
    {
        Current = this;
        foreach (var kind in Kinds)
        {
            if (kind is null) continue;
            idle[kind] = new Stack<SceneObject>();
            for (var i = 0; i < Ready; i++) Keep(kind, Objects.Copy(kind));
        }
        foreach (var kind in Rare)
        {
            if (kind is null || !idle.TryAdd(kind, new Stack<SceneObject>())) continue;
            for (var i = 0; i < Reserve; i++) Keep(kind, Objects.Copy(kind));
        }
    }

    void Keep(SceneObject kind, SceneObject copy)
    {
        var spare = idle[kind];
        kindOf[copy] = spare;
        spare.Push(copy);
    }

    // At most one copy a frame, of the first kind short of its reserve.
    protected override void OnFrame()
    {
        foreach (var (kind, spare) in idle)
        {
            if (spare.Count >= Reserve || kind.IsDestroyed) continue;
            Keep(kind, Objects.Copy(kind));
            return;
        }
        foreach (var (kind, made) in ahead)
        {
            if (made.Count >= aheadCount[kind] || kind.IsDestroyed) continue;
            made.Push(Objects.Copy(kind));
            return;
        }
    }

    /// <summary>
    /// Makes <paramref name="count"/> copies of a template at once, for things that are destroyed rather than put
    /// by, and keeps that many made, one a frame, as they are used.
    /// </summary>
    internal void MakeAhead(SceneObject? template, int count)
    {
        if (template is null || idle.ContainsKey(template)) return;
        if (!ahead.TryGetValue(template, out var made)) ahead[template] = made = new Stack<SceneObject>();
        aheadCount[template] = Math.Max(count, aheadCount.GetValueOrDefault(template));
        while (made.Count < aheadCount[template]) made.Push(Objects.Copy(template));
    }

    protected override void OnDestroyed()
    {
        if (Current == this) Current = null;
    }

    /// <summary>A spare copy of the template, still hidden, or null when none is put by.</summary>
    internal SceneObject? Take(SceneObject template)
    {
        if (ahead.TryGetValue(template, out var made))
            while (made.TryPop(out var copy))
                if (!copy.IsDestroyed) return copy;
        if (!idle.TryGetValue(template, out var spare)) return null;
        while (spare.TryPop(out var copy))
        {
            if (!copy.IsDestroyed) return copy;
            // Gone with what it hung on (a beam under an enemy that was shot down): forget it.
            kindOf.Remove(copy);
        }
        return null;
    }

    /// <summary>Notes a new copy of a kept kind, so that it comes back here when spent.</summary>
    internal void Made(SceneObject template, SceneObject copy)
    {
        if (idle.TryGetValue(template, out var spare)) kindOf[copy] = spare;
    }

    /// <summary>Puts a spent copy by; false when it is not of a kept kind.</summary>
    internal bool PutBack(SceneObject copy)
    {
        if (!kindOf.TryGetValue(copy, out var spare)) return false;
        copy.Hide();
        // A beam rides under its enemy while it shines; put by, it no longer follows it.
        if (copy.Parent is not null) copy.SetParent(null);
        spare.Push(copy);
        return true;
    }
}
