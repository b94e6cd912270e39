/*
 * Drives components through created, enabled, start, steps, disabled and destroyed. Changes to an
 * object's active state pass through Refresh, which activates parents before children and
 * deactivates children before parents; during a hold they queue up until the outermost Resume.
 * Enabling a component puts it in the start queue and in the step lists its hooks ask for, and
 * RunStarts must run before the step methods will call it. Callbacks can re-enter this code, so
 * flags are set before the calls and tested again after them.
 */
namespace Pimbrook.Engine;

/// <summary>
/// Activation, enabling, starting and destruction of objects and components, in scene order.
/// While something is being built (a scene, a template, a copy) activation waits, so that created and
/// enabled see every link set.
/// </summary>
internal sealed class Lifecycle(World world)
{
    int suspended;
    /// <summary>
    /// May hold children as well as roots, and the same object twice; a repeated Refresh finds the
    /// state already right and changes nothing.
    /// </summary>
    readonly List<SceneObject> pendingRoots = [];
    // Components added while held to objects that were already active (a part built later adding to its scene's camera).
    readonly List<Component> pendingComponents = [];
    readonly List<Component> startQueue = [];
    /// <summary>
    /// A null entry is a hole left by a disabled component. Each live component knows its own index
    /// through frameSlot, or physicsSlot in the list below.
    /// </summary>
    readonly List<Component?> frameList = [];
    readonly List<Component?> physicsList = [];
    int frameHoles, physicsHoles;

    public bool Suspended => suspended > 0;

    /// <summary>Holds activation until the matching <see cref="Resume"/>, then activates what was built in order.</summary>
    public void Suspend() => suspended++;

    /// <summary>Ends a hold as <see cref="Resume"/> does, but hands back what was built instead of activating it: a part of a scene built ahead.</summary>
    public List<SceneObject> ResumeHolding()
    {
        // Inside an outer hold this only drops one level; the queued objects stay for the outer
        // Resume, and the caller gets an empty list.
        if (suspended > 1)
        {
            suspended--;
            return [];
        }
        // Taken out of the queue before Resume, which then finds none of these objects to activate
        // but still handles pendingComponents.
        var held = pendingRoots.ToList();
        pendingRoots.Clear();
        Resume();
        return held;
    }

    /// <summary>Objects built earlier and held back; they are activated at the matching <see cref="Resume"/>.</summary>
    public void Hold(IEnumerable<SceneObject> built) => pendingRoots.AddRange(built);

    public void Resume()
    {
        if (--suspended > 0) return;
        // Copied and cleared first, since callbacks run by Refresh may start a hold of their own
        // and fill the queue again.
        var roots = pendingRoots.ToArray();
        pendingRoots.Clear();
        foreach (var r in roots)
            if (!r.IsDestroyed) Refresh(r);
        var added = pendingComponents.ToArray();
        pendingComponents.Clear();
        // Refresh may already have created some of these along with their object; the created test
        // keeps OnCreated from running twice.
        foreach (var c in added)
            if (!c.IsDestroyed && !c.created) ComponentAdded(c);
    }

    public void ObjectCreated(SceneObject o)
    {
        if (suspended > 0) pendingRoots.Add(o);
    }

    public void ActiveChanged(SceneObject o)
    {
        if (suspended > 0) { pendingRoots.Add(o); return; }
        Refresh(o);
    }

    public void ParentChanged(SceneObject o)
    {
        if (suspended > 0) { pendingRoots.Add(o); return; }
        Refresh(o);
    }

    /// <summary>Brings the object and its subtree to the active state its parents call for.</summary>
    public void Refresh(SceneObject o)
    {
        // A root counts as having an active parent. A requested destruction forces false, so a
        // callback cannot bring the object back while it is being taken down.
        var shouldBe = o.ActiveSelf && !o.destroyRequested && (o.Parent is null ? true : o.Parent.activeInHierarchy);
        if (shouldBe == o.activeInHierarchy)
        {
            // Children may differ even if this one did not change (built while held).
            if (shouldBe)
            {
                using var children = new Snapshot<SceneObject>(o.children);
                for (var i = 0; i < children.Count; i++) Refresh(children[i]);
            }
            return;
        }
        if (shouldBe) Activate(o);
        else Deactivate(o);
    }

    void Activate(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        // Set before the callbacks, so IsActiveAndEnabled can be true inside them and a component
        // they add is created at once through ComponentAdded.
        o.activeInHierarchy = true;
        using (var components = new Snapshot<Component>(o.components))
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c.IsDestroyed || c.Owner != o) continue;
                if (!c.created)
                {
                    c.created = true;
                    c.RunCreated();
                    // OnCreated may have deactivated the object; the remaining components and
                    // children then wait for the next activation.
                    if (!o.activeInHierarchy) return;
                }
                // OnCreated may have switched Enabled off and on, which already enabled the
                // component through EnabledChanged; enabledCalled prevents a second call.
                if (c.Enabled && !c.enabledCalled) EnableComponent(c);
                if (!o.activeInHierarchy) return;
            }
        using var children = new Snapshot<SceneObject>(o.children);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.activeInHierarchy && child.Parent == o) Activate(child);
        }
    }

    void Deactivate(SceneObject o)
    {
        if (!o.activeInHierarchy) return;
        using (var children = new Snapshot<SceneObject>(o.children))
            for (var i = 0; i < children.Count; i++) Deactivate(children[i]);
        // Cleared before OnDisabled runs, so components see themselves as inactive there. Routines
        // stop here, while timers go on until the component is destroyed.
        o.activeInHierarchy = false;
        world.Routines.StopAllOn(o);
        using (var components = new Snapshot<Component>(o.components))
            for (var i = 0; i < components.Count; i++)
                if (components[i].enabledCalled) DisableComponent(components[i]);
        world.ObjectDeactivated(o);
    }

    public void ComponentAdded(Component c)
    {
        // With an inactive owner nothing runs yet; Activate creates and enables the component
        // later.
        if (!c.Owner.activeInHierarchy) return;
        if (suspended > 0)
        {
            pendingComponents.Add(c);
            return;
        }
        c.created = true;
        c.RunCreated();
        if (c.Enabled && c.Owner.activeInHierarchy && !c.enabledCalled) EnableComponent(c);
    }

    public void EnabledChanged(Component c)
    {
        if (!c.Owner.activeInHierarchy || !c.created || suspended > 0) return;
        if (c.Enabled && !c.enabledCalled) EnableComponent(c);
        else if (!c.Enabled && c.enabledCalled) DisableComponent(c);
    }

    void EnableComponent(Component c)
    {
        c.enabledCalled = true;
        // Registered before OnEnabled, so a component that disables itself in that callback has
        // slots for Unregister to clear.
        Register(c);
        c.RunEnabled();
        world.ComponentEnabled(c);
    }

    void DisableComponent(Component c)
    {
        c.enabledCalled = false;
        Unregister(c);
        c.RunDisabled();
        world.ComponentDisabled(c);
    }

    void Register(Component c)
    {
        // started survives disabling, so OnStart is not repeated. startQueued keeps a component
        // that is disabled and enabled again before RunStarts to one entry.
        if (!c.started && !c.startQueued)
        {
            c.startQueued = true;
            startQueue.Add(c);
        }
        if ((c.Hooks & Hooks.Frame) != 0) { c.frameSlot = frameList.Count; frameList.Add(c); }
        if ((c.Hooks & Hooks.PhysicsStep) != 0) { c.physicsSlot = physicsList.Count; physicsList.Add(c); }
    }

    void Unregister(Component c)
    {
        // Leaves a hole instead of removing, so other slots and a running loop stay valid: [A, B,
        // C] becomes [A, null, C] and C keeps slot 2.
        if (c.frameSlot >= 0) { frameList[c.frameSlot] = null; c.frameSlot = -1; frameHoles++; }
        if (c.physicsSlot >= 0) { physicsList[c.physicsSlot] = null; c.physicsSlot = -1; physicsHoles++; }
    }

    /// <summary>Runs started for every component enabled since the last call, in the order they were enabled.</summary>
    public void RunStarts()
    {
        // Count is read on every turn, so components enabled by an OnStart are started in this
        // same pass.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            // Cleared even if the component is skipped below, so that enabling it again can queue
            // it anew.
            c.startQueued = false;
            if (c.started || c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            c.started = true;
            c.RunStart();
        }
        startQueue.Clear();
    }

    public void RunFrameSteps()
    {
        // The count is fixed up front: a component added during the loop gets its first frame step
        // in a later call.
        var n = frameList.Count;
        for (var i = 0; i < n; i++)
        {
            var c = frameList[i];
            if (c is null || !c.started || !c.IsActiveAndEnabled) continue;
            c.RunFrame();
        }
        // Compacts only after the loop, because it moves entries to new indices.
        Compact(frameList, ref frameHoles, static (c, i) => c.frameSlot = i);
    }

    public void RunPhysicsSteps()
    {
        var n = physicsList.Count;
        for (var i = 0; i < n; i++)
        {
            var c = physicsList[i];
            if (c is null || !c.started || !c.IsActiveAndEnabled) continue;
            c.RunPhysicsStep();
        }
        Compact(physicsList, ref physicsHoles, static (c, i) => c.physicsSlot = i);
    }

    static void Compact(List<Component?> list, ref int holes, Action<Component, int> reslot)
    {
        // Needs at least 64 holes and a quarter of the list. With 400 entries, 64 holes are left
        // alone and 100 are compacted.
        if (holes < 64 || holes < list.Count / 4) return;
        var w = 0;
        for (var r = 0; r < list.Count; r++)
        {
            var c = list[r];
            if (c is null) continue;
            // w never passes r, so entries move down in place and keep their order.
            list[w] = c;
            reslot(c, w);
            w++;
        }
        list.RemoveRange(w, list.Count - w);
        holes = 0;
    }

    /// <summary>Disables and destroys an object and its subtree now.</summary>
    public void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed) return;
        o.destroyRequested = true;
        // The whole subtree is disabled before the first OnDestroyed runs. The object leaves its
        // parent's list only after that.
        Deactivate(o);
        DestroyTree(o);
        if (o.Parent is not null) o.Parent.children.Remove(o);
        else world.RemoveRoot(o);
    }

    void DestroyTree(SceneObject o)
    {
        using (var children = new Snapshot<SceneObject>(o.children))
            for (var i = 0; i < children.Count; i++) DestroyTree(children[i]);
        using (var components = new Snapshot<Component>(o.components))
            for (var i = 0; i < components.Count; i++) DestroyComponentNow(components[i]);
        o.IsDestroyed = true;
        world.Index.ObjectRemoved(o);
        world.ObjectDestroyed(o);
    }

    public void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        // Still enabled only when the component is destroyed on its own; DestroyNow has disabled
        // it already.
        if (c.enabledCalled) DisableComponent(c);
        // A component whose object never became active had no OnCreated, so it gets no OnDestroyed
        // either.
        if (c.created) c.RunDestroyed();
        c.IsDestroyed = true;
        world.Timers.CancelAll(c);
        world.Routines.StopAll(c);
        world.Index.ComponentRemoved(c);
        c.Owner.components.Remove(c);
        c.Owner.CountDrawKinds();
        world.ComponentDestroyed(c);
    }

    /// <summary>
    /// Also counts registered components that have not started yet; 100 entries with 10 holes give
    /// 90.
    /// </summary>
    public int LiveFrameSteps => frameList.Count - frameHoles;
}
