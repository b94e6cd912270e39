using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Platform;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>
/// The shooter's state holder, one per shooter scene on the object "Manage": the live ship and its drag handle,
/// level, frontier, score, life, gun level, gems and ships, the sound switch, and the pause, win and lose sequences.
/// </summary>
public sealed class Manage : Component
{
    /// <summary>The last level; the frontier may pass it, but play never goes beyond it.</summary>
    public const int LastLevel = 15;

    public SceneObject? Myplayer;
    public bool Move;
    public int Level;
    public SceneObject? Targetposition;
    public int Score;
    public float Life;
    public int Gun;
    public int Player;
    public int Gem;
    public SceneObject?[] Items = new SceneObject?[6];
    public int Sound;
    public int Lock;
    public int UnlockPlayer2, UnlockPlayer3, UnlockPlayer4, UnlockPlayer5;
    public SceneObject? Pausemenu, Winmenu, Losemenu;
    public bool End;

    protected override void OnCreated() => LoadState();

    void LoadState()
    {
        if (Player == 0) Player = 1;
        Lock = PreferenceStore.GetInt("Lock", Lock);
        Player = PreferenceStore.GetInt("Player", Player);
        UnlockPlayer2 = PreferenceStore.GetInt("UnlockPlayer2", UnlockPlayer2);
        UnlockPlayer3 = PreferenceStore.GetInt("UnlockPlayer3", UnlockPlayer3);
        UnlockPlayer4 = PreferenceStore.GetInt("UnlockPlayer4", UnlockPlayer4);
        UnlockPlayer5 = PreferenceStore.GetInt("UnlockPlayer5", UnlockPlayer5);
        Gem = PreferenceStore.GetInt("Gem", Gem);
    }

    /// <summary>Whether ship 1 to 5 is owned; ship 1 always is.</summary>
    public bool Owns(int ship) => ship switch
    {
        1 => true,
        2 => UnlockPlayer2 == 1,
        3 => UnlockPlayer3 == 1,
        4 => UnlockPlayer4 == 1,
        5 => UnlockPlayer5 == 1,
        _ => false,
    };

    public void Unlock(int ship)
    {
        switch (ship)
        {
            case 2: UnlockPlayer2 = 1; break;
            case 3: UnlockPlayer3 = 1; break;
            case 4: UnlockPlayer4 = 1; break;
            case 5: UnlockPlayer5 = 1; break;
        }
    }

    /// <summary>Asks for a static interstitial and goes on at once; a run without the ad services has none.</summary>
    public static void RequestInterstitial() => AssignAdIds_KX.instance?.adCaller?.CallingAdsThroughAssignIds(Adspref.JustStatic, false);

    // ---- win ----

    public void Endgame()
    {
        if (Myplayer.IsGone()) return;
        if (Myplayer!.Get<Player>() is { } ship) ship.Moveup = true;
        StartRoutine(Win());
    }

    IEnumerator<Wait> Win()
    {
        RequestInterstitial();
        yield return Wait.Seconds(3);
        if (Myplayer.IsGone()) yield break;
        SaveLock();
        ShooterObjects.Spawn(Winmenu, MenuPlace);
    }

    public void SaveLock()
    {
        if (Level < Lock) Gem += 5;
        else
        {
            Lock = Level + 1;
            Gem += 25;
        }
        PreferenceStore.SetInt("Lock", Lock);
        PreferenceStore.SetInt("Gem", Gem);
    }

    // ---- lose ----

    public void Losegame()
    {
        End = true;
        StartRoutine(Lose());
    }

    IEnumerator<Wait> Lose()
    {
        RequestInterstitial();
        yield return Wait.Seconds(1.5f);
        if (!End) yield break;
        ShooterObjects.Spawn(Losemenu, MenuPlace);
        Time.TimeScale = 0;
    }

    // ---- pause ----

    public void Pausebutton()
    {
        RequestInterstitial();
        Items[0]?.Hide();
        ShooterObjects.Spawn(Pausemenu, MenuPlace);
        InvokeLater(stoptime, 0.2f);
    }

    public void stoptime() => Time.TimeScale = 0;

    /// <summary>Play goes on: a time stop still pending from the pause is called off, so the game never freezes behind a shown pause button.</summary>
    public void Resume()
    {
        CancelInvoke(stoptime);
        Time.TimeScale = 1;
        Items[0]?.Show();
    }

    Vector3 MenuPlace => new(0, 0, Owner.Position.Z);

    // ---- storing ----

    public void Saveplayer() => PreferenceStore.SetInt("Player", Player);

    public void Saveplayers()
    {
        PreferenceStore.SetInt("UnlockPlayer2", UnlockPlayer2);
        PreferenceStore.SetInt("UnlockPlayer3", UnlockPlayer3);
        PreferenceStore.SetInt("UnlockPlayer4", UnlockPlayer4);
        PreferenceStore.SetInt("UnlockPlayer5", UnlockPlayer5);
    }

    public void Savegem() => PreferenceStore.SetInt("Gem", Gem);

    public void Savelock() => PreferenceStore.SetInt("Lock", Lock);

    // ---- menu panels ----

    public void Playersmenu() => ShowPanel();

    public void Showlevelsmenu() => ShowPanel();

    void ShowPanel()
    {
        foreach (var slot in (ReadOnlySpan<int>)[0, 1, 2, 3, 5]) Items[slot]?.Hide();
        Items[4]?.Show();
    }

    public void HidePanel()
    {
        foreach (var slot in (ReadOnlySpan<int>)[0, 1, 2, 3, 5]) Items[slot]?.Show();
        Items[4]?.Hide();
    }
}
