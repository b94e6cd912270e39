using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// A drop slot that gives what it holds the size of the thing it held at first, and closes while it holds one thing.
/// </summary>
public sealed class FrigItemColliderController1 : DropSlot
{
    public Vector2 scale;
    public Vector2 rectscale;

    bool sized;

    protected override void OnStart()
    {
        if (Owner.ChildCount == 0) return;
        var first = Owner.Child(0);
        scale = new Vector2(first.LocalScale.X, first.LocalScale.Y);
        rectscale = first.Size;
        sized = true;
    }

    protected override void Take(SceneObject thing)
    {
        base.Take(thing);
        if (!sized) return;
        // The first child is the thing held longest: the newcomer itself when the slot was empty.
        var first = Owner.Child(0);
        first.LocalScale = new Vector3(scale, 0);
        first.Size = rectscale;
    }

    protected override void OnFrame()
    {
        if (Get<BoxCollider>() is not { } box) return;
        if (Owner.ChildCount == 1) box.Enabled = false;
        else if (Owner.ChildCount == 0) box.Enabled = true;
    }
}
