using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// What the second and third bosses share: twin barrages or a laser every few seconds, and one or two guns that
/// turn towards the ship and fire a stream late in each cycle.
/// </summary>
public abstract class GunGiant : Giant
{
    public SceneObject? Gun;
    public SceneObject? Gun2;
    public SceneObject? Laser;
    public bool ShotLaser;
    public float Timer3;
    public bool Onceshot;
    public SceneObject? Output;
    public bool Shotgun;
    public float Shotguntimer;

    protected abstract SceneObject? RightShot { get; }
    protected abstract SceneObject? LeftShot { get; }
    protected abstract SceneObject? GunShot { get; }
    protected abstract float GunPeriod { get; }

    public void LookAtTarget(SceneObject targetTranform)
    {
        var d = Vector2.Normalize(targetTranform.Position2 - Owner.Position2);
        var angle = MathF.Atan2(d.Y, d.X) * 57.29578f;
        if (Gun is not null) Gun.Rotation = angle;
        if (Gun2 is not null) Gun2.Rotation = angle;
    }

    // The beam may already have shone out and been put by for another enemy: only one still under this boss goes.
    protected override void StopAttacks()
    {
        if (Output is { IsActive: true } beam && beam.Parent == Owner) ShooterObjects.Remove(beam);
    }

    protected override void OnFrame()
    {
        var ship = Manage?.Myplayer;
        if (Owner.Position.Y > FiringLine || ship.IsGone() || Dying) return;
        var dt = Time.DeltaTime;
        LookAtTarget(ship!);
        timer += dt;
        if (timer >= Shottime)
        {
            Randomshot = Rand.Range(0, 101);
            if (Randomshot <= 50) barrage = true;
            else
            {
                ShotLaser = true;
                Onceshot = false;
            }
            timer = 0;
            Timer2 = 0;
        }
        else if (timer >= 2.5f) Shotgun = true;

        if (barrage)
        {
            Timer2 += dt;
            barragetime += dt;
            if (barragetime >= 0.15f)
            {
                ShooterObjects.Spawn(RightShot, At(1, Rand.Range(-0.3f, 0.3f)));
                ShooterObjects.Spawn(LeftShot, At(2, Rand.Range(-0.3f, 0.3f)));
                barragetime = 0;
            }
            if (Timer2 >= 1.5f) barrage = false;
        }
        else if (ShotLaser)
        {
            Timer2 += dt;
            if (!Onceshot)
            {
                Output = ShooterObjects.Spawn(Laser, At(0));
                Output?.SetParent(Owner, keepWorld: true);
                Onceshot = true;
            }
            if (Timer2 >= 1.5f) ShotLaser = false;
        }

        if (!Shotgun) return;
        Shotguntimer += dt;
        Timer3 += dt;
        if (Timer3 >= 1.5f) Shotgun = false;
        if (Shotguntimer < GunPeriod) return;
        ShooterObjects.Spawn(GunShot, At(3));
        if (Gun2 is not null) ShooterObjects.Spawn(GunShot, At(5));
        Shotguntimer = 0;
    }
}
