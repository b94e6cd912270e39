using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A cloud that drifts across to the far right of the sky and back in half a minute.</summary>
public sealed class CloudMovement : Decoration
{
    const float FarX = 12.78f;

    protected override void Begin() => Tweener.MoveX(Owner, FarX, 30).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
}
