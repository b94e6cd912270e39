using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A button that swells with a springy wobble and settles back, again and again.</summary>
public sealed class ScaleBtnEffect : Decoration
{
    protected override void Begin() => Tweener.Scale(Owner, new Vector2(1.1f, 1.1f), 0.5f).Ease(Ease.OutElastic).Loops(-1, LoopType.Yoyo);
}
