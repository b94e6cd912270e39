using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A broom that sweeps mud away a tenth at a stroke and springs back to its corner when let go.</summary>
public sealed class BroomController : Component
{
    const float Sweep = 0.1f;

    public Vector3 myPos;
    public Rigidbody? rb;

    protected override void OnStart()
    {
        myPos = Owner.LocalPosition;
        rb = Owner.Get<Rigidbody>();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Get<MudController>() is not { } mud) return;
        var stain = mud.Owner.Get<Image>()!;
        if (stain.Color.A > 0)
        {
            stain.Color = Rgba.White.WithAlpha(stain.Color.A - Sweep);
            return;
        }
        mud.enabledMud();
        mud.Owner.Get<BoxCollider>()!.Enabled = false;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        rb!.GravityScale = 0;
        rb.Velocity = Vector2.Zero;
        Owner.LocalPosition = myPos;
    }
}
