namespace Pimbrook.Engine;

/// <summary>
/// The bodies and colliders that sit on one object, put on the physics system's list of things to bring up to date
/// when the object moves, turns, scales or changes layer, or when one of them changes.
/// </summary>
internal sealed class ObjectWatch(SceneObject owner, List<ObjectWatch> changed) : ITransformWatch
{
    public readonly SceneObject Owner = owner;
    public readonly List<BodyLink> Bodies = [];
    public readonly List<ColliderLink> Colliders = [];
    public bool Queued;

    public bool Empty => Bodies.Count == 0 && Colliders.Count == 0;

    public void Changed()
    {
        if (Queued) return;
        Queued = true;
        changed.Add(this);
    }
}
