namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>A simple enemy with one gun, counted by no formation.</summary>
public sealed class Enemy2 : LoneEnemy
{
    public float Shottime;

    protected override void OnFrame() => LeaveOrFire(Shottime);
}
