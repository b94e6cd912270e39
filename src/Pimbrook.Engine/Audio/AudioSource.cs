namespace Pimbrook.Engine.Audio;

/// <summary>Plays a clip on its object: looped or once, paused and resumed, with its own volume and pitch. It stops when its object is disabled.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    float volume = 1;
    float pitch = 1;
    bool loop;
    bool mute;

    public AudioClip? Clip { get; set; }

    /// <summary>Plays the clip when the object is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    public float Volume { get => volume; set { volume = Math.Max(0, value); if (voice is not null) voice.Volume = volume; } }
    public float Pitch { get => pitch; set { pitch = value; if (voice is not null) voice.Pitch = value; } }
    public bool Loop { get => loop; set { loop = value; if (voice is not null) voice.Loop = value; } }
    public bool Mute { get => mute; set { mute = value; if (voice is not null) voice.Mute = value; } }

    public bool IsPlaying => voice?.IsPlaying ?? false;
    public bool IsPaused => voice?.IsPaused ?? false;

    public float Time
    {
        get => voice?.Time ?? 0;
        set { if (voice is not null) voice.Time = value; }
    }

    static Mixer? Mixer => World.Current?.TrySystem<AudioSystem>()?.Mixer;

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        var v = Voice();
        if (v is null) return;
        v.Volume = volume;
        v.Pitch = pitch;
        v.Loop = loop;
        v.Mute = mute;
        v.Play(Clip);
    }

    public void Stop() => voice?.Stop();

    public void Pause() => voice?.Pause();

    public void UnPause() => voice?.Resume();

    /// <summary>Plays a clip over whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (mute || !IsActiveAndEnabled) return;
        Mixer?.PlayOneShot(clip, volume * volumeScale, pitch);
    }

    Voice? Voice() => voice ??= Mixer?.CreateVoice();

    internal void StopVoice() => voice?.Stop();

    protected override void OnDestroyed()
    {
        voice?.Dispose();
        voice = null;
    }
}
