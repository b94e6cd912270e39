/*
 * Plays the flyer's effects and music through one shared AudioSource, so a mute silences both. An
 * effect runs as a routine that counts its plays in the Sound it was given, while music moves
 * between stopped, playing and paused in musicState. The two switches live in PreferenceStore and
 * are read from there whenever they are asked for, and static events tell listeners of a change.
 * OnStart applies the saved mute to the source.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Engine.Audio;
using Pimbrook.Platform;

namespace Tarnhollow;

/// <summary>The flyer's sound and music player, with the two switches (all sound, music) kept for good.</summary>
public sealed class SoundManagerss : Component
{
    public const string MUTE_PREF_KEY = "MutePreference";
    public const int MUTED = 1, UN_MUTED = 0;
    public const string MUSIC_PREF_KEY = "MusicPreference";
    public const int MUSIC_OFF = 0, MUSIC_ON = 1;

    public static SoundManagerss? Instance;

    public static event Action<bool>? MuteStatusChanged;
    public static event Action<bool>? MusicStatusChanged;

    public int maxSimultaneousSounds = 7;

    public Sound background = new();
    public Sound button = new();
    public Sound coin = new();
    public Sound protector = new();
    public Sound gameOver = new();
    public Sound rewarded = new();
    public Sound unlock = new();
    public Sound tick = new();

    AudioSource? audioSource;
    PlayingState musicState = PlayingState.Stopped;

    public PlayingState MusicState => musicState;

    AudioSource Source => audioSource ??= Owner.Get<AudioSource>() ?? Owner.Add(new AudioSource());

    protected override void OnCreated() => Singletons.KeepFirst(ref Instance, this);

    protected override void OnStart()
    {
        if (Instance == this) SetMute(IsMuted());
    }

    public void PlaySound(Sound sound, bool autoScaleVolume = true, float maxVolumeScale = 1) =>
        StartRoutine(PlayOnce(sound, autoScaleVolume, maxVolumeScale));

    /// <summary>
    /// A play counts for 70% of its clip's length, so a 2 second clip gives its place back after
    /// 1.4 seconds. With auto scaling the first play gets maxVolumeScale, a second one overlapping
    /// it gets half and a third gets a third; the volume is worked out once, when the play starts.
    /// </summary>
    IEnumerator<Wait> PlayOnce(Sound sound, bool autoScaleVolume, float maxVolumeScale)
    {
        // The limit holds per Sound, not for the whole player: with 7 coin plays counted an eighth
        // is dropped, yet a button click is still heard.
        if (sound.simultaneousPlayCount >= maxSimultaneousSounds || sound.clip is null) yield break;
        sound.simultaneousPlayCount++;
        var volume = autoScaleVolume ? maxVolumeScale / sound.simultaneousPlayCount : maxVolumeScale;
        Source.PlayOneShot(sound.clip, volume);
        yield return Wait.Seconds(0.7f * sound.clip.Seconds);
        sound.simultaneousPlayCount--;
    }

    public void PlayMusic(Sound music, bool loop)
    {
        // With music off the track is not remembered either, so switching music on later does not
        // start it; PlayMusic has to be called again.
        if (IsMusicOff() || music.clip is null) return;
        Source.Clip = music.clip;
        Source.Loop = loop;
        Source.Play();
        musicState = PlayingState.Playing;
    }

    public void PauseMusic()
    {
        if (musicState != PlayingState.Playing) return;
        Source.Pause();
        musicState = PlayingState.Paused;
    }

    public void ResumeMusic()
    {
        if (musicState != PlayingState.Paused) return;
        Source.UnPause();
        musicState = PlayingState.Playing;
    }

    public void StopMusic()
    {
        Source.Stop();
        musicState = PlayingState.Stopped;
    }

    public bool IsMuted() => PreferenceStore.GetInt(MUTE_PREF_KEY, UN_MUTED) == MUTED;

    public bool IsMusicOff() => PreferenceStore.GetInt(MUSIC_PREF_KEY, MUSIC_ON) == MUSIC_OFF;

    public void SetMute(bool isMuted) => Source.Mute = isMuted;

    public void ToggleMute()
    {
        var muted = !IsMuted();
        PreferenceStore.SetInt(MUTE_PREF_KEY, muted ? MUTED : UN_MUTED);
        MuteStatusChanged?.Invoke(muted);
        SetMute(muted);
    }

    /// <summary>
    /// Switching off pauses a playing track and switching on resumes a paused one, while stopped
    /// music stays stopped. The preference is written before the event is raised, so a listener
    /// that asks IsMusicOff gets the new answer.
    /// </summary>
    public void ToggleMusic()
    {
        if (IsMusicOff())
        {
            PreferenceStore.SetInt(MUSIC_PREF_KEY, MUSIC_ON);
            if (musicState == PlayingState.Paused) ResumeMusic();
            MusicStatusChanged?.Invoke(true);
        }
        else
        {
            PreferenceStore.SetInt(MUSIC_PREF_KEY, MUSIC_OFF);
            if (musicState == PlayingState.Playing) PauseMusic();
            MusicStatusChanged?.Invoke(false);
        }
    }
}
