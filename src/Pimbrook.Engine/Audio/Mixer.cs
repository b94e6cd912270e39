namespace Pimbrook.Engine.Audio;

/// <summary>
/// Sums every voice into the stereo output, under a master volume and a limiter that keeps the sum from clipping.
/// Voices are made and changed on the frame loop; <see cref="Render"/> runs on the audio thread, takes no lock
/// and allocates nothing.
/// </summary>
public sealed class Mixer
{
    public const int Rate = AudioClip.DefaultRate;

    /// <summary>The limiter holds the output under this level (about -1 dBFS).</summary>
    public const float Ceiling = 0.89f;

    const int OneShotVoices = 16;

    readonly Lock gate = new();
    Voice[] voices = [];
    readonly Voice[] oneShots;
    int nextOneShot;

    volatile float masterVolume = 1;
    float masterGain = 1;
    float envelope;
    // The limiter lets go over about a tenth of a second, slow enough not to pump on a drum.
    static readonly float Release = MathF.Exp(-1f / (Rate * 0.1f));

    public Mixer()
    {
        oneShots = new Voice[OneShotVoices];
        for (var i = 0; i < oneShots.Length; i++)
            oneShots[i] = CreateVoice();
    }

    public float MasterVolume { get => masterVolume; set => masterVolume = Math.Max(0, value); }

    public Voice CreateVoice()
    {
        var voice = new Voice(this);
        lock (gate) voices = [.. voices, voice];
        return voice;
    }

    internal void Remove(Voice voice)
    {
        lock (gate) voices = voices.Where(v => v != voice).ToArray();
    }

    /// <summary>Plays a clip once on a spare voice, leaving whatever else plays alone; the oldest one-shot gives way when all are busy.</summary>
    public Voice PlayOneShot(AudioClip clip, float volume = 1, float pitch = 1)
    {
        var voice = oneShots.FirstOrDefault(v => !v.IsPlaying && !v.IsPaused) ?? oneShots[nextOneShot++ % oneShots.Length];
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Loop = false;
        voice.Play(clip);
        return voice;
    }

    public void StopAll()
    {
        foreach (var v in Volatile.Read(ref voices))
            v.Stop();
    }

    /// <summary>Fills an interleaved stereo block at <see cref="Rate"/>; called from the audio thread.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        foreach (var voice in Volatile.Read(ref voices))
            voice.MixInto(stereo, Rate);
        var target = masterVolume;
        const float step = 1f / (Rate * 0.01f);
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            masterGain += Math.Clamp(target - masterGain, -step, step);
            var l = stereo[i] * masterGain;
            var r = stereo[i + 1] * masterGain;
            // Instant attack: the gain falls as the peak arrives, so the output never passes the ceiling.
            var peak = Math.Max(MathF.Abs(l), MathF.Abs(r));
            envelope = Math.Max(peak, envelope * Release);
            var gain = envelope > Ceiling ? Ceiling / envelope : 1;
            stereo[i] = l * gain;
            stereo[i + 1] = r * gain;
        }
    }
}
