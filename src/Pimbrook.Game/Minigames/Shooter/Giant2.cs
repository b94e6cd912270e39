using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The second boss: twin barrages of one shot or a laser, and turning guns that stream quick shots.</summary>
public sealed class Giant2 : GunGiant
{
    public SceneObject? Bullet;
    public SceneObject? Bullet2;

    protected override SceneObject? RightShot => Bullet;
    protected override SceneObject? LeftShot => Bullet;
    protected override SceneObject? GunShot => Bullet2;
    protected override float GunPeriod => 0.1f;
}
