using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A sand bucket whose sand rises a step with each full spoon, up to the brim.</summary>
public sealed class SandBucketColliderController : Component
{
    const float Brim = -40.5f, Step = 5;

    public SceneObject? sand;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.HasTag("SandSpoon") || other.Owner.Get<SandSpoonColliderController>() is not { } spoon) return;
        var full = spoon.IsFull;
        spoon.spoonSand!.Enabled = false;
        var at = sand!.LocalPosition;
        if (at.Y < Brim && full)
        {
            sand.LocalPosition = new Vector3(at.X, at.Y + Step, 0);
            spoon.SandOut();
        }
    }
}
