using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A thing that jumps into a hand whenever it is switched on.</summary>
public sealed class auto_pick : Component
{
    public required SceneObject handpos;

    protected override void OnEnabled()
    {
        Owner.Position = handpos.Position;
        Owner.SetParent(handpos, keepWorld: true);
    }
}
