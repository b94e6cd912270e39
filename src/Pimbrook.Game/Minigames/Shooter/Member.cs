using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>An enemy or a boss of a formation: it rolls for an attack every few seconds and is counted by its box once it is done.</summary>
public abstract class Member : Hittable
{
    public float Shottime;
    public Enemybox? Enemybox;
    public SceneObject? Mymanage;
    public bool barrage;
    public float Timer2;
    public int Once;

    protected override void OnStart()
    {
        base.OnStart();
        Enemybox = Mymanage?.Get<Enemybox>();
    }
}
