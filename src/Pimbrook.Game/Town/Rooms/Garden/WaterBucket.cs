using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A water bucket that turns to face the other way every few seconds.</summary>
public sealed class WaterBucket : Component
{
    const float TurnSeconds = 3;

    public bool isPositive = true;

    protected override void OnStart() => ChangeScale();

    public void ChangeScale()
    {
        var wasPositive = isPositive;
        isPositive = !isPositive;
        Owner.LocalScale = wasPositive ? new Vector3(-1, 1, 1) : Vector3.One;
        InvokeLater(ChangeScale, TurnSeconds);
    }
}
