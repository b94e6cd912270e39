/*
 * Steers an enemy by easing it towards a waypoint chosen by index. OnStart starts two independent
 * clocks, one for leaving the formation and one for heading out; they set Move, Moveout and
 * direction, which OnFrame acts on. Until Move is set, the object stays with its parent and is not
 * moved here.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>Moves an enemy out of its formation to wander between random waypoints, then heads for an exit waypoint.</summary>
public sealed class MoveEnemy2 : Component
{
    public SceneObject?[] Targetposition = new SceneObject?[25];
    public bool Move;
    public bool Moveout;
    public Manage? Manage;
    public int direction;
    public float Timer;
    public float Timetomove;
    public float Resettimer;
    public float Timetomoveout;

    protected override void OnStart()
    {
        Manage = ShooterObjects.FindManage();
        if (Targetposition.Length < 25) Targetposition = new SceneObject?[25];
        // Slots match the numbers in the names, so slot 0 stays empty; 1 to 20 are for wandering
        // and 21 to 24 are exits.
        for (var k = 1; k <= 24; k++) Targetposition[k] = Objects.Find("Targetposition" + k);
        StartRoutine(Moveoutnow());
        if (Timetomove != 0) StartRoutine(Movenow());
        else Wander();
    }

    IEnumerator<Wait> Moveoutnow()
    {
        // Counted from the start, not from the moment wandering begins.
        yield return Wait.Seconds(Timetomoveout);
        direction = Rand.Range(21, 25);
        Moveout = true;
    }

    IEnumerator<Wait> Movenow()
    {
        yield return Wait.Seconds(Timetomove);
        Wander();
    }

    void Wander()
    {
        direction = Rand.Range(1, 21);
        Owner.SetParent(null, keepWorld: true);
        Move = true;
    }

    protected override void OnFrame()
    {
        if (!Move || Targetposition[direction] is not { } waypoint) return;
        var dt = Time.DeltaTime;
        var p = Owner.Position;
        var toward = new Vector3(waypoint.Position2 - new Vector2(p.X, p.Y), 0);
        if (Moveout)
        {
            // Twice the wandering pace, and it returns before the timer below, which would
            // otherwise swap the exit for a wandering waypoint.
            Owner.Position = p + toward * dt;
            return;
        }
        Owner.Position = p + toward * (0.5f * dt);
        Timer += dt;
        if (Timer < Resettimer) return;
        // The same waypoint may be drawn again.
        direction = Rand.Range(1, 21);
        Timer = 0;
    }
}
