using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>An ice ball that a tap pushes off in a random direction.</summary>
public sealed class IceBallForce : Component
{
    const float Strongest = 100;

    public Rigidbody? rb;
    public float x, y;

    protected override void OnStart() => rb = Owner.Get<Rigidbody>();

    protected override void OnPointerDown(PointerEvent e)
    {
        x = Rand.Range(-Strongest, Strongest);
        y = Rand.Range(-Strongest, Strongest);
        (rb ??= Owner.Get<Rigidbody>())!.AddForce(new Vector2(x, y));
    }
}
