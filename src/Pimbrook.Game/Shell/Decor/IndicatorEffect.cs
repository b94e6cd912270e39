using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A pointer that nudges towards what it shows and back, again and again; its far end is measured a moment after it starts.</summary>
public sealed class IndicatorEffect : Component
{
    public float xAxis, yAxis;
    public float time = 0.5f;

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(0.1f);
        var p = Owner.Position;
        Tweener.Move(Owner, new Vector2(p.X + xAxis, p.Y + yAxis), time).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
    }
}
