/*
 * Carries out the clicks of the shooter's hangar and of its in-level menus. The flags and
 * references set on a button decide what OnCreated prepares for it: the sound picture, the
 * selected player or the lock. Lasting choices such as sound, player and gems go into the Manage
 * found at creation, which also shows and hides the menus, while scene changes go straight to
 * Scenes.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>The handler of every shooter button: each button is bound to one of its operations.</summary>
public sealed class Buttons : Component
{
    /// <summary>Where the in-game menus' home button leads: the station's control room.</summary>
    public const string HomeScene = "main Control Room";

    public int Playernumber;
    public SceneObject? Select;
    public SceneObject? Lock;
    public Manage? Manage;
    public int Gem;
    public Menu? Menu;
    public SceneObject? Mymenu;
    public bool Ckeckplayers;
    public bool Ckeckmylock;
    public Sprite?[] Sprite = new Sprite?[2];
    public Image? Myimage;
    public SceneObject? Soundsprite;
    public bool Checksoundsprites;
    public AudioSource? Clickaudio;

    protected override void OnCreated()
    {
        Manage = ShooterObjects.FindManage();
        Clickaudio = Objects.Find("Bulletaudio")?.Get<AudioSource>();
        // Manage must be found before this point, because Checksoundsprite and CheckLocks return
        // at once without it.
        if (Checksoundsprites)
        {
            Myimage = Soundsprite?.Get<Image>();
            Checksoundsprite();
        }
        if (Mymenu is not null)
        {
            Menu = Mymenu.Get<Menu>();
            if (Ckeckplayers) Menu?.ShowSelectplayer();
        }
        if (Ckeckmylock) CheckLocks();
    }

    void Click() => Clickaudio.PlayIfOn(Manage);

    // ---- hangar ----

    public void Playbutton()
    {
        Click();
        Scenes.Load("Play");
    }

    public void Soundbutton()
    {
        // Played directly rather than through PlayIfOn, so that Manage has no say in whether this
        // press is heard.
        Clickaudio?.Play();
        if (Manage is null) return;
        // Flips between 0 and 1: (0 + 1) % 2 gives 1 and (1 + 1) % 2 gives 0.
        Manage.Sound = (Manage.Sound + 1) % 2;
        Checksoundsprite();
    }

    /// <summary>
    /// Here 0 means sound on and 1 means off. It also runs at creation when Checksoundsprites is
    /// set, so the picture and the menu music agree with Manage from the start.
    /// </summary>
    void Checksoundsprite()
    {
        if (Manage is null) return;
        var music = Objects.Find("Menuaudio")?.Get<AudioSource>();
        switch (Manage.Sound)
        {
            case 0:
                if (Myimage is not null) Myimage.Sprite = Sprite[0];
                music?.Play();
                break;
            case 1:
                if (Myimage is not null) Myimage.Sprite = Sprite[1];
                music?.Stop();
                break;
        }
    }

    public void Exitgame()
    {
        Click();
        World.Require().RequestQuit();
    }

    public void Selectplsyersbutton()
    {
        Click();
        FillItems();
        Manage?.Playersmenu();
    }

    public void Levelsbutton()
    {
        Click();
        FillItems();
        Manage?.Showlevelsmenu();
    }

    /// <summary>
    /// Must run before Manage opens a menu, so that the slots hold the hangar's objects. The slot
    /// numbers are fixed, and Pausebutton reuses slot 0 for its own object in a level.
    /// </summary>
    void FillItems()
    {
        if (Manage is null) return;
        Manage.Items[0] = Objects.Find("Sound-button");
        Manage.Items[1] = Objects.Find("Exit-button");
        Manage.Items[2] = Objects.Find("Select-player-button");
        Manage.Items[3] = Objects.Find("Levels-button");
        Manage.Items[4] = Mymenu;
        Manage.Items[5] = Objects.Find("Playbutton");
    }

    public void Exitplayersmenu()
    {
        Manage?.HidePanel();
        Click();
    }

    /// <summary>
    /// Without a lock the player is simply chosen and saved. With one, the button's Gem is the
    /// price: 50 gems at a price of 30 leave 20, and too few gems change nothing. Unlock comes
    /// before CheckLocks, which can then see the new ownership and take the lock away.
    /// </summary>
    public void Selectplayer()
    {
        Click();
        if (Manage is null) return;
        if (Lock.IsGone())
        {
            Manage.Player = Playernumber;
            Manage.Saveplayer();
            Menu?.ShowSelectplayer();
            return;
        }
        if (Manage.Gem < Gem) return;
        Manage.Gem -= Gem;
        Manage.Savegem();
        Menu?.ShowGem();
        if (Playernumber is >= 2 and <= 5) Manage.Unlock(Playernumber);
        Manage.Player = Playernumber;
        Menu?.ShowSelectplayer();
        Manage.Saveplayers();
        Manage.Saveplayer();
        CheckLocks();
    }

    void CheckLocks()
    {
        // Only players 2 to 5 are looked up as owned; for another number a lock is left in place.
        if (Manage is null || Lock.IsGone()) return;
        if (Playernumber is >= 2 and <= 5 && Manage.Owns(Playernumber))
        {
            Lock!.Destroy();
            Lock = null;
        }
    }

    // ---- in a level ----

    public void Pausebutton()
    {
        // Once the level has ended the button does nothing, not even click.
        if (Manage is null || Manage.End) return;
        Click();
        Manage.Items[0] = Owner;
        Manage.Pausebutton();
    }

    public void Resumegame()
    {
        Click();
        Manage?.Resume();
        Mymenu?.Destroy();
    }

    public void Exitpausemenu() => Resumegame();

    public void Nextlevelbutton()
    {
        Click();
        // Loads the running scene again, so which level follows is not decided here.
        Scenes.Load(Scenes.ActiveName);
    }

    public void Againbutton()
    {
        Click();
        // A pause can leave the time scale at 0, so it is set back to 1 for the scene that follows
        // not to start frozen.
        Time.TimeScale = 1;
        Scenes.Load(Scenes.ActiveName);
    }

    public void Homebutton()
    {
        Click();
        Time.TimeScale = 1;
        Scenes.Load(HomeScene);
    }
}
