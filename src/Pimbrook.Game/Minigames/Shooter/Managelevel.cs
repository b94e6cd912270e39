using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// A wave set: its formations one after the other, the side and top streams of single enemies that start
/// with them, and bonus pickups; when no formation is left the level is won.
/// </summary>
public sealed class Managelevel : Component
{
    const float StreamGap = 0.5f;
    const int StreamLength = 8;

    public int Level;
    public SceneObject?[] Enemybox = [];
    public SceneObject?[] Leftenemies = [], Rightenemies = [], Upenemies = [];
    public SceneObject?[] Bonus = new SceneObject?[4];
    public Manage? Manage;
    public SceneObject? Output;
    public float Timer1, Timer2, Timer3, Timer4;
    public int Count1, Count2, Count3;
    public int chance;
    public int Checkchance;
    public bool instantiatRight, instantiatLeft, instantiatUp;
    public bool AutoBonus;
    public float AutoBonusTimer;

    protected override void OnCreated()
    {
        Manage = ShooterObjects.FindManage();
        BonusDraw();
        ShooterObjects.Spawn(Slot(Enemybox, Level), new Vector3(0, 11, 0));
        StartStreams();
        // A stream sends an enemy every half second: copies made now, in the frame the level starts, keep most of its copying out of the fight.
        foreach (var list in (ReadOnlySpan<SceneObject?[]>)[Upenemies, Rightenemies, Leftenemies])
            foreach (var template in list)
                Spares.Current?.MakeAhead(template, 2);
    }

    static SceneObject? Slot(SceneObject?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;

    void StartStreams()
    {
        if (Slot(Rightenemies, Level) is not null) instantiatRight = true;
        if (Slot(Upenemies, Level) is not null) instantiatUp = true;
        if (Slot(Leftenemies, Level) is not null) instantiatLeft = true;
    }

    void BonusDraw()
    {
        Checkchance = Rand.Range(0, 101);
        if (Checkchance > chance) return;
        DropBonus();
    }

    void DropBonus() => ShooterObjects.Spawn(Bonus[Rand.Range(0, Bonus.Length)], new Vector3(Rand.Range(-4f, 4f), 11.5f, 0));

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        if (AutoBonus)
        {
            Timer4 += dt;
            if (Timer4 >= AutoBonusTimer)
            {
                DropBonus();
                Timer4 = 0;
            }
        }
        Stream(ref instantiatRight, ref Timer1, ref Count1, Rightenemies, new Vector3(-6, -2, 0), dt);
        Stream(ref instantiatLeft, ref Timer2, ref Count2, Leftenemies, new Vector3(6, -2, 0), dt);
        Stream(ref instantiatUp, ref Timer3, ref Count3, Upenemies, new Vector3(0, 11, 0), dt);
    }

    // A running stream whose slot for the current formation is empty stops, rather than sending nothing for ever.
    void Stream(ref bool running, ref float timer, ref int count, SceneObject?[] templates, Vector3 at, float dt)
    {
        if (!running) return;
        timer += dt;
        if (timer < StreamGap) return;
        timer = 0;
        var template = Slot(templates, Level);
        if (template is null)
        {
            running = false;
            count = 0;
            return;
        }
        ShooterObjects.Spawn(template, at);
        if (++count < StreamLength) return;
        running = false;
        count = 0;
    }

    public void Nextenemybox()
    {
        Level++;
        var next = Slot(Enemybox, Level);
        if (next is not null)
        {
            ShooterObjects.Spawn(next, new Vector3(0, 11, 0));
            BonusDraw();
        }
        StartStreams();
        // The list ends at its first empty slot or at its end, whichever comes first: either way the level is won.
        if (next is null)
        {
            Manage?.Endgame();
            Owner.Destroy();
        }
    }

    public void resetrightenemies() => (Count1, Timer1, instantiatRight) = (0, 0, false);

    public void resetLeftenemies() => (Count2, Timer2, instantiatLeft) = (0, 0, false);

    public void resetUpenemies() => (Count3, Timer3, instantiatUp) = (0, 0, false);
}
