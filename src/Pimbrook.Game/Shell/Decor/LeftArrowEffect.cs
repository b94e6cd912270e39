using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A hint arrow that nudges right and back.</summary>
public sealed class LeftArrowEffect : Decoration
{
    protected override void Begin() => Tweener.MoveX(Owner, Owner.Position.X + 0.2f, 0.5f).Ease(Ease.OutSine).Loops(-1, LoopType.Yoyo);
}
