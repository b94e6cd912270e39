using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Station;

/// <summary>
/// Hold to record: while the finger is down the microphone records and the music is quiet; on release what was
/// heard plays back, and the music starts again 2 s later.
/// </summary>
public sealed class AudioRecorder : Component
{
    public const float Length = 300;
    public const int Frequency = 44100;
    public const string MusicObject = "BgSound";

    public AudioSource? audioSource;
    public AudioClip? recording;
    public float startRecordingTime;

    IMicrophone? microphone;
    bool holding;

    protected override void OnStart() => audioSource = Owner.Get<AudioSource>();

    protected override void OnPointerDown(PointerEvent e)
    {
        Objects.Find(MusicObject)?.Get<AudioSource>()?.Stop();
        microphone = World.Require().TrySystem<AudioSystem>()?.Microphone;
        recording = microphone?.Start(Length, Frequency);
        startRecordingTime = Time.Now;
        holding = true;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!holding) return;
        holding = false;
        microphone?.End();
        InvokeLater(w8, 2);
        if (recording is null) return;
        // A hold longer than the recording keeps all of it; a release in the instant of the press keeps nothing.
        var n = Math.Min((int)((Time.Now - startRecordingTime) * recording.SampleRate), recording.Frames);
        if (n <= 0) return;
        recording = recording.Trimmed(recording.Name, n);
        if (audioSource is null) return;
        audioSource.Clip = recording;
        audioSource.Play();
    }

    public void w8()
    {
        var music = Objects.Find(MusicObject)?.Get<AudioSource>();
        if (music is null) return;
        music.Stop();
        music.Play();
    }
}
