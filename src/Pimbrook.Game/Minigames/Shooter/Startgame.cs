using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Services;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// A level's intro: sets the level up (level number, music, gun level, the chosen ship's look), then rises from
/// the bottom and hands over to a wave set drawn at random and to the real ship.
/// </summary>
public sealed class Startgame : Component
{
    public float Speed;
    public Sprite?[] Sprite = new Sprite?[6];
    public Manage? Manage;
    public SpriteRenderer? Spr;
    public SceneObject?[] Players = [];
    public SceneObject? Output;
    public SceneObject?[] Managelevel = new SceneObject?[14];
    public SceneObject?[] Fireparticle = new SceneObject?[6];

    protected override void OnStart()
    {
        dont_destroy_from_splash.instance?.characters_chk();
        AssignAdIds_KX.instance?.HideBanner();
        Manage = ShooterObjects.FindManage();
        if (Manage is null) return;
        Manage.Level = Math.Clamp(Manage.Lock, 1, Manage.LastLevel);
        Manage.End = false;
        if (Manage.Sound == 0) Objects.Find("Levelaudio")?.Get<AudioSource>()?.Play();
        Spr = Owner.Get<SpriteRenderer>();
        Manage.Gun = 1;
        var ship = Manage.Player;
        if (ship is >= 1 and <= 5)
        {
            if (Spr is not null && Sprite.Length > ship) Spr.Sprite = Sprite[ship];
            if (Fireparticle.Length > ship) Fireparticle[ship]?.Show();
        }
    }

    protected override void OnFrame()
    {
        Owner.Position += new Vector3(0, Speed * Time.DeltaTime, 0);
        if (Owner.Position.Y < -5) return;
        var here = Owner.Position;
        Output = ShooterObjects.Spawn(Managelevel[Rand.Range(0, Managelevel.Length)], new Vector3(here.X, 11.5f, here.Z), "Managelevel");
        Output = ShooterObjects.Spawn(ChosenShip(), here, "Player");
        Owner.Destroy();
        Enabled = false;
    }

    // Each ship has a template of its own look, so the ship flown is the one that was chosen and paid for.
    SceneObject? ChosenShip()
    {
        var slot = (Manage?.Player ?? 1) - 1;
        return slot >= 0 && slot < Players.Length && Players[slot] is { } chosen ? chosen : Players.FirstOrDefault();
    }

    public void showad() => Manage.RequestInterstitial();
}
