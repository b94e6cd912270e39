/*
 * Carries an enemy along by parenting it to one waypoint after another, then frees it to glide to
 * an exit. Timed routines change only direction and Moveout; OnFrame reads them and does the
 * reparenting and moving. The starting side picks the chain, and both chains end in Changeparent3.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>An enemy that rides a timed chain of three moving waypoints, then leaves by one of four exits. Counted by no formation.</summary>
public sealed class MoveEnemy1 : LoneEnemy
{
    const float FirePeriod = 2.5f;

    /// <summary>
    /// The order matters, because direction indexes it: 0 to 2 are the chain from the left, 3 to 5
    /// the chain from the right, 6 to 9 the exits.
    /// </summary>
    static readonly string[] Route =
    [
        "Targetposition11", "Targetposition2", "Targetposition10",
        "Targetposition15", "Targetposition4", "Targetposition6",
        "Targetposition21", "Targetposition22", "Targetposition23", "Targetposition24",
    ];

    public SceneObject?[] Targetposition = new SceneObject?[10];
    public bool Moveout;
    public int direction;

    protected override void OnStart()
    {
        base.OnStart();
        // A shorter array set beforehand is replaced, so that all ten indices fit.
        if (Targetposition.Length < Route.Length) Targetposition = new SceneObject?[Route.Length];
        for (var i = 0; i < Route.Length; i++) Targetposition[i] = Objects.Find(Route[i]);
        var x = Owner.Position.X;
        if (x < 0)
        {
            direction = 0;
            StartRoutine(Changeparent1());
        }
        else if (x > 0)
        {
            direction = 3;
            StartRoutine(Changeparent4());
        }
    }

    IEnumerator<Wait> Changeparent1()
    {
        yield return Wait.Seconds(4.5f);
        StartRoutine(Changeparent2());
        direction = 1;
    }

    IEnumerator<Wait> Changeparent2()
    {
        yield return Wait.Seconds(4.2f);
        StartRoutine(Changeparent3());
        direction = 2;
    }

    /// <summary>
    /// Shared last leg: from either side the exit comes at about 4.5 + 4.2 + 7 = 15.7 s. The upper
    /// bound is exclusive, giving 6 to 9.
    /// </summary>
    IEnumerator<Wait> Changeparent3()
    {
        yield return Wait.Seconds(7);
        direction = Rand.Range(6, 10);
        Moveout = true;
    }

    IEnumerator<Wait> Changeparent4()
    {
        yield return Wait.Seconds(4.5f);
        direction = 4;
        StartRoutine(Changeparent5());
    }

    IEnumerator<Wait> Changeparent5()
    {
        yield return Wait.Seconds(4.2f);
        StartRoutine(Changeparent3());
        direction = 5;
    }

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        Owner.Rotation = 0;
        var waypoint = direction >= 0 && direction < Targetposition.Length ? Targetposition[direction] : null;
        if (!Moveout)
        {
            // A waypoint that was not found leaves the enemy on its present parent.
            if (waypoint is not null && Owner.Parent != waypoint) Owner.SetParent(waypoint, keepWorld: true);
        }
        else
        {
            if (Owner.Parent is not null) Owner.SetParent(null, keepWorld: true);
            if (waypoint is not null)
            {
                var p = Owner.Position;
                // Covers half the remaining distance per second, so it slows on approach: 10 units
                // away it moves at 5 units a second.
                Owner.Position = p + new Vector3((waypoint.Position2 - new Vector2(p.X, p.Y)) * (0.5f * dt), 0);
            }
        }
        // Comes last because it may destroy the object.
        LeaveOrFire(FirePeriod);
    }
}
