using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>A falling star: it slides down across the sky and is gone as it arrives.</summary>
public sealed class spawm_star : Component
{
    public const float Seconds = 1.7f;
    public static readonly Vector2 End = new(-11, -6.5f);

    protected override void OnEnabled()
    {
        Tweener.LocalMove(Owner, End, Seconds).Ease(Ease.Linear);
        Owner.Destroy(Seconds);
    }
}
