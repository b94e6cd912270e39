using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A hint arrow that bobs down and up.</summary>
public sealed class DownArrowEffect : Decoration
{
    protected override void Begin() => Tweener.MoveY(Owner, Owner.Position.Y - 0.5f, 2).Ease(Ease.OutSine).Loops(-1, LoopType.Yoyo);
}
