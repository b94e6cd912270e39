using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>Gives its object a random size, up to a multiple of the size it started with.</summary>
public sealed class RandomSize : Component
{
    public float multiplierMax = 3;
    public Vector3 initialScale;

    protected override void OnStart()
    {
        initialScale = Owner.LocalScale;
        Generate();
    }

    public void Generate() => Owner.LocalScale = initialScale * Rand.Range(1f, multiplierMax);
}
