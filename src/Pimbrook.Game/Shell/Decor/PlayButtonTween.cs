using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A play button that breathes: a little bigger, a little smaller, all the time.</summary>
public sealed class PlayButtonTween : Decoration
{
    protected override void Begin() => Tweener.Scale(Owner, new Vector3(1.06f, 1.06f, 0), 0.3f).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
}
