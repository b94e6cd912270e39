namespace Pimbrook.Engine.Audio;

/// <summary>
/// One sound source in the mixer: a clip with volume, pitch, pan, loop, mute, pause and a play position.
/// It is driven from the frame loop; the audio thread reads its settings and takes its play and stop requests
/// without locks, and every change of loudness is ramped over a few milliseconds so nothing clicks.
/// </summary>
public sealed class Voice : IDisposable
{
    // How long a voice waits for a clip still being rendered before it gives up on that play (a quarter second).
    const int WaitFrames = Mixer.Rate / 4;
    // Loudness moves at most this much a frame: silence to full in five milliseconds.
    const float Ramp = 1f / (Mixer.Rate * 0.005f);

    readonly Mixer mixer;

    // Settings, written by the loop and read by the audio thread.
    volatile float volume = 1, pitch = 1, pan;
    volatile bool loop, mute, paused;

    // Requests from the loop: each play, stop or seek replaces the one before it, and carries the whole wish.
    sealed record Request(AudioClip? Clip, double StartSeconds, int Serial);
    Request? pending;
    int serial;
    int playing;
    double requestedStart;

    // Reports from the audio thread.
    volatile int finished;
    volatile int reportedSerial;
    double reportedSeconds;

    // State owned by the audio thread.
    Playhead main, fading;

    struct Playhead
    {
        public AudioClip? Clip;
        public double Frame;
        public int Serial;
        public int Waited;
        public float Gain;
        public bool Active;
    }

    internal Voice(Mixer mixer) => this.mixer = mixer;

    public AudioClip? Clip { get; set; }

    public float Volume { get => volume; set => volume = Math.Max(0, value); }

    /// <summary>Playback speed: 2 is an octave up and twice as fast, 0.5 an octave down.</summary>
    public float Pitch { get => pitch; set => pitch = Math.Clamp(value, 0.01f, 8f); }

    /// <summary>From -1 (left only) through 0 (both sides at full) to 1 (right only).</summary>
    public float Pan { get => pan; set => pan = Math.Clamp(value, -1, 1); }

    public bool Loop { get => loop; set => loop = value; }

    /// <summary>A muted voice goes on playing unheard.</summary>
    public bool Mute { get => mute; set => mute = value; }

    public bool IsPaused => paused && playing != 0 && finished != playing;

    /// <summary>Playing and not paused; false once a one-shot clip has run out.</summary>
    public bool IsPlaying => playing != 0 && finished != playing && !paused;

    /// <summary>Plays <see cref="Clip"/> from the start, cutting whatever this voice played before.</summary>
    public void Play()
    {
        paused = false;
        Send(Clip, 0);
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        paused = false;
        Send(null, 0);
        playing = 0;
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>The play position in seconds of the clip; setting it moves a playing voice there.</summary>
    public float Time
    {
        get
        {
            if (playing == 0) return 0;
            return reportedSerial == playing ? (float)Volatile.Read(ref reportedSeconds) : (float)requestedStart;
        }
        set
        {
            if (playing != 0)
                Send(Clip, Math.Max(0, value));
        }
    }

    void Send(AudioClip? clip, double start)
    {
        serial++;
        playing = clip is null ? 0 : serial;
        requestedStart = start;
        Interlocked.Exchange(ref pending, new Request(clip, start, serial));
    }

    public void Dispose()
    {
        Stop();
        mixer.Remove(this);
    }

    /// <summary>Adds this voice into a stereo block; called on the audio thread.</summary>
    internal void MixInto(Span<float> stereo, int rate)
    {
        if (Interlocked.Exchange(ref pending, null) is { } request)
        {
            // The sound being cut fades out over a few milliseconds under the new one.
            if (main.Active)
                fading = main;
            main = default;
            if (request.Clip is not null)
            {
                main.Clip = request.Clip;
                main.Serial = request.Serial;
                main.Frame = request.StartSeconds * (request.Clip.Data?.Rate ?? rate);
                main.Active = true;
                // A start from the top of a clip is already soft; a start from the middle needs its own fade in.
                main.Gain = request.StartSeconds > 0 ? 0 : Target();
            }
        }
        if (fading.Active)
            Mix(ref fading, stereo, rate, fadeOut: true);
        if (main.Active)
        {
            Mix(ref main, stereo, rate, fadeOut: false);
            var data = main.Clip?.Data;
            if (data is not null)
                Volatile.Write(ref reportedSeconds, main.Frame / data.Rate);
            reportedSerial = main.Serial;
            if (!main.Active)
                finished = main.Serial;
        }
    }

    float Target() => mute || paused ? 0 : volume;

    void Mix(ref Playhead p, Span<float> stereo, int rate, bool fadeOut)
    {
        var frames = stereo.Length / 2;
        var data = p.Clip?.Data;
        if (data is null || data.Frames == 0)
        {
            p.Waited += frames;
            if (fadeOut || p.Waited > WaitFrames || data is { Frames: 0 })
                p.Active = false;
            return;
        }
        var length = data.Frames;
        var step = pitch * data.Rate / (double)rate;
        var looping = loop;
        var target = fadeOut ? 0 : Target();
        var left = Math.Min(1, 1 - pan);
        var right = Math.Min(1, 1 + pan);
        var stereoClip = data.Channels == 2;
        for (var i = 0; i < frames; i++)
        {
            p.Gain += Math.Clamp(target - p.Gain, -Ramp, Ramp);
            if (p.Gain == 0 && (fadeOut || paused))
            {
                // A paused voice holds its place; a faded-out one is done.
                if (fadeOut) p.Active = false;
                return;
            }
            var j = (int)p.Frame;
            var f = (float)(p.Frame - j);
            var k = j + 1 < length ? j + 1 : looping ? 0 : -1;
            float l, r;
            if (stereoClip)
            {
                l = Lerp(data[2 * j], k < 0 ? 0 : data[2 * k], f);
                r = Lerp(data[2 * j + 1], k < 0 ? 0 : data[2 * k + 1], f);
            }
            else
                l = r = Lerp(data[j], k < 0 ? 0 : data[k], f);
            stereo[2 * i] += l * p.Gain * left;
            stereo[2 * i + 1] += r * p.Gain * right;
            p.Frame += step;
            if (p.Frame >= length)
            {
                if (!looping)
                {
                    p.Active = false;
                    p.Frame = length;
                    return;
                }
                p.Frame %= length;
            }
        }
    }

    static float Lerp(float a, float b, float f) => a + (b - a) * f;
}
