using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A small balloon that drifts up and down between its bounds for ever, wandering sideways as it goes.</summary>
public sealed class SmallAirBalloonFly : Component
{
    public float x_lower, x_max, y_lower, y_max;
    public bool showPosition;

    protected override void OnStart()
    {
        Owner.LocalPosition = new Vector3(AnyX(), y_lower, 0);
        MoveUp();
    }

    protected override void OnFrame()
    {
        if (showPosition) Log.Info(Owner.LocalPosition.ToString());
    }

    void MoveUp() => Drift(y_max).OnComplete(MoveDown);

    void MoveDown() => Drift(y_lower).OnComplete(MoveUp);

    Tween Drift(float y) => Tweener.LocalMove(Owner, new Vector3(AnyX(), y, 0), Rand.Range(3f, 5f));

    float AnyX() => Rand.Range(x_lower, x_max);
}
