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

    /// <summary>Kinds kept once used but not made ahead: rarer things (beams, rockets), whose first copy is made when first needed.</summary>
    public SceneObject?[] Rare = [];

    internal static Spares? Current;

    readonly Dictionary<SceneObject, Stack<SceneObject>> idle = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SceneObject, Stack<SceneObject>> kindOf = new(ReferenceEqualityComparer.Instance);

    protected override void OnCreated()
    {
        Current = this;
        foreach (var kind in Kinds)
        {
            if (kind is null) continue;
            var spare = idle[kind] = new Stack<SceneObject>();
            for (var i = 0; i < Ready; i++)
            {
                var copy = Objects.Copy(kind);
                kindOf[copy] = spare;
                spare.Push(copy);
            }
        }
        foreach (var kind in Rare)
            if (kind is not null) idle.TryAdd(kind, new Stack<SceneObject>());
    }

    protected override void OnDestroyed()
    {
        if (Current == this) Current = null;
    }

    /// <summary>A spare copy of the template, still hidden, or null when none is put by.</summary>
    internal SceneObject? Take(SceneObject template)
    {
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
