using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The third boss: barrages of two shots leaning right and left or a laser, and turning guns that fire rockets at a slower beat.</summary>
public sealed class Giant3 : GunGiant
{
    public SceneObject? Bulletright;
    public SceneObject? Bulletleft;
    public SceneObject? Rocket;

    protected override SceneObject? RightShot => Bulletright;
    protected override SceneObject? LeftShot => Bulletleft;
    protected override SceneObject? GunShot => Rocket;
    protected override float GunPeriod => 0.3f;
}
