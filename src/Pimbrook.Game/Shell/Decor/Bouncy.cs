using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Something that drops from a little above onto its place and climbs back, endlessly.</summary>
public sealed class Bouncy : Decoration
{
    public float jump = 20;
    public float jumpingtime = 0.6f;

    protected override void Begin()
    {
        Tilt();
        var p = Owner.LocalPosition;
        Tweener.LocalMoveY(Owner, p.Y + jump, jumpingtime).From().Ease(Ease.InBounce).Loops(-1, LoopType.Yoyo);
    }
}
