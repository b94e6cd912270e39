using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A "plus" or "key" piece that unlocks its own closed door by touching it; the key also frees the skeleton's cupboard.</summary>
public sealed class plus_collision : Component
{
    public SceneObject? skeleton;

    protected override void OnTriggerBegin(Collider other)
    {
        var door = other.Owner;
        var fits = (door.Name, Owner.Name) switch
        {
            ("closedoor1", "plus") => true,
            ("closedoor", "key") => true,
            _ => false,
        };
        if (!fits) return;
        Owner.LocalScale = Vector3.Zero;
        door.Get<Button>()!.Enabled = true;
        if (Owner.Name == "key") skeleton!.Get<Button>()!.Enabled = true;
        door.Child(0).LocalScale = new Vector3(1, 1, 0);
    }
}
