using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A button that wobbles between about +5 and -5 degrees.</summary>
public sealed class ButtonEffect : Decoration
{
    protected override void Begin()
    {
        Tilt();
        Tweener.LocalRotate(Owner, -5, 10 / 35f).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
    }
}
