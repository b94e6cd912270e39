using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A cloud that glides across the sky, jumps back to where it came in, and crosses again.</summary>
public sealed class CloudEffect : Component
{
    public float finalx, finaly, initialx, initialy;
    public float time = 10;

    protected override void OnStart() => Cross();

    void Cross()
    {
        StartRoutine(Return());
        Tweener.Move(Owner, new Vector2(finalx, finaly), time).Ease(Ease.Linear);
    }

    IEnumerator<Wait> Return()
    {
        yield return Wait.Seconds(time);
        Owner.Position = new Vector3(initialx, initialy, 0);
        Cross();
    }
}
