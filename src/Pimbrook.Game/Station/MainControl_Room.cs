using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>The control room's controller: the ship handle, the red button, doors, chairs, screens and the radio.</summary>
public sealed class MainControl_Room : Component
{
    public SceneObject? shiphandle_on, shiphandle_off;
    public ParticleEmitter? stars, dust;
    public SceneObject? planets, bg;
    public SceneObject? door1, door2;
    public SceneObject? redzone;
    public int count, countbtn, countdoor, chaircount;

    protected override void OnStart()
    {
        CrewRoom.HideKeptCharacters();
        InvokeLater(w8, 0.5f);
        InvokeLater(w81, 1);
        InvokeLater(w81, 2);
        Play(door1, true);
        Play(door2, true);
    }

    public void w8()
    {
        CrewRoom.ShowBanner();
        CrewRoom.BindOverlay();
    }

    public void w81() => CrewRoom.ShowBanner();

    /// <summary>On, the ship flies: dust streams past and the planets and background move; off, it rests among twinkling stars.</summary>
    public void handle()
    {
        var on = CrewButtons.Press(ref count);
        shiphandle_on?.SetActive(on);
        shiphandle_off?.SetActive(!on);
        if (on)
        {
            stars?.Stop();
            dust?.Play();
            Play(planets, true);
            Play(bg, true);
            return;
        }
        stars?.Play();
        dust?.Stop();
        bg?.Get<Animation>()?.Rewind();
        // The planets stay where they got to.
        Play(planets, false);
        Play(bg, false);
    }

    public void redbtn() => redzone?.SetActive(CrewButtons.Press(ref countbtn));

    public void door(SceneObject door) => CrewButtons.Door(door, CrewButtons.Press(ref countdoor));

    /// <summary>A chair's first press sets it going; the second stops it before putting it back in its first pose.</summary>
    public void chair_move(SceneObject chair)
    {
        var player = chair.Get<Animation>();
        if (player is null) return;
        if (CrewButtons.Press(ref chaircount))
        {
            player.Enabled = true;
            return;
        }
        player.Enabled = false;
        player.Rewind();
    }

    public void screen(SceneObject obj) => CrewButtons.Flip(obj);

    public void mic(SceneObject mics)
    {
        var sound = mics.Get<Pimbrook.Engine.Audio.AudioSource>();
        if (sound is null) return;
        if (sound.IsPlaying) sound.Stop();
        else sound.Play();
    }

    static void Play(SceneObject? o, bool on)
    {
        var player = o?.Get<Animation>();
        if (player is not null) player.Enabled = on;
    }
}
