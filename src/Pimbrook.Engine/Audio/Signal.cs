namespace Pimbrook.Engine.Audio;

/// <summary>
/// A mono sound being made: a buffer of samples at <see cref="Rate"/> and the shaping steps a recipe chains on it.
/// Every step changes this signal and returns it, so a recipe reads left to right; <c>+</c> layers two signals.
/// </summary>
public sealed class Signal
{
    public const int Rate = AudioClip.DefaultRate;

    float[] samples;

    public Signal(int frames) => samples = new float[Math.Max(0, frames)];

    internal Signal(float[] samples) => this.samples = samples;

    public static Signal Silence(float seconds) => new(Frames(seconds));

    public int Length => samples.Length;
    public float Seconds => samples.Length / (float)Rate;
    public Span<float> Samples => samples;

    public static int Frames(float seconds) => (int)MathF.Round(Math.Max(0, seconds) * Rate);

    /// <summary>Louder or softer by a factor.</summary>
    public Signal Gain(float factor)
    {
        foreach (ref var x in samples.AsSpan()) x *= factor;
        return this;
    }

    /// <summary>Louder or softer by decibels.</summary>
    public Signal Db(float db) => Gain(MathF.Pow(10, db / 20));

    /// <summary>Shapes the loudness by a curve (usually 0 to 1).</summary>
    public Signal Envelope(Curve level)
    {
        var length = Seconds;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= level.At(i / (float)Rate, length);
        return this;
    }

    public Signal Adsr(float attack, float decay, float sustain, float release) => Envelope(Curve.Adsr(attack, decay, sustain, release));

    /// <summary>A struck shape: quick rise, then dies away by 60 dB over <paramref name="decay"/> seconds.</summary>
    public Signal Hit(float attack, float decay) => Envelope(Curve.Hit(attack, decay));

    public Signal FadeIn(float seconds)
    {
        var n = Math.Min(Frames(seconds), samples.Length);
        for (var i = 0; i < n; i++) samples[i] *= i / (float)n;
        return this;
    }

    public Signal FadeOut(float seconds)
    {
        var n = Math.Min(Frames(seconds), samples.Length);
        for (var i = 0; i < n; i++) samples[^(i + 1)] *= i / (float)n;
        return this;
    }

    public Signal LowPass(Curve cutoff, float q = 0.707f) => Filter(FilterKind.LowPass, cutoff, q);
    public Signal HighPass(Curve cutoff, float q = 0.707f) => Filter(FilterKind.HighPass, cutoff, q);
    /// <summary>Keeps a band around <paramref name="centre"/>: a q of 1 is broad, 10 is a narrow ringing resonance.</summary>
    public Signal Resonance(Curve centre, float q = 4) => Filter(FilterKind.BandPass, centre, q);

    /// <summary>Keeps the band between two pitches.</summary>
    public Signal BandPass(float low, float high)
    {
        var centre = MathF.Sqrt(low * high);
        return Filter(FilterKind.BandPass, centre, centre / Math.Max(1, high - low));
    }

    Signal Filter(FilterKind kind, Curve hz, float q)
    {
        var f = new Biquad();
        var length = Seconds;
        for (var i = 0; i < samples.Length; i++)
        {
            // Retuning every 16 samples is smooth to the ear and keeps long sweeps cheap.
            if ((i & 15) == 0)
                f.Tune(kind, hz.At(i / (float)Rate, length), q, Rate);
            samples[i] = f.Step(samples[i]);
        }
        return this;
    }

    /// <summary>
    /// Shapes a buzzing source into a sung vowel: "ee", "ih", "eh", "ah", "oh" or "oo", with a child's formants,
    /// raised or lowered by <paramref name="shift"/>.
    /// </summary>
    public Signal Vowel(string vowel, float shift = 1)
    {
        (float F1, float F2, float F3) f = vowel switch
        {
            "ee" => (330, 2750, 3500),
            "ih" => (480, 2350, 3300),
            "eh" => (650, 2250, 3300),
            "ah" => (950, 1550, 3100),
            "oh" => (600, 1100, 3000),
            "oo" => (380, 1000, 2800),
            _ => throw new ArgumentException($"Unknown vowel {vowel}", nameof(vowel)),
        };
        var dry = (float[])samples.Clone();
        var one = new Signal((float[])dry.Clone()).Resonance(f.F1 * shift, 6).Gain(1f);
        var two = new Signal((float[])dry.Clone()).Resonance(f.F2 * shift, 9).Gain(0.5f);
        var three = new Signal(dry).Resonance(f.F3 * shift, 10).Gain(0.25f);
        samples = (one + two + three).samples;
        return this;
    }

    /// <summary>Warm overdrive: a soft clip that rounds the peaks; 1 is gentle, 5 is crunchy.</summary>
    public Signal Saturate(float drive)
    {
        var norm = 1 / MathF.Tanh(drive);
        foreach (ref var x in samples.AsSpan()) x = MathF.Tanh(x * drive) * norm;
        return this;
    }

    /// <summary>A loudness wobble of <paramref name="depth"/> (0 to 1) at <paramref name="rate"/> times a second.</summary>
    public Signal Tremolo(float rate, float depth)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * 0.5f * (1 - MathF.Cos(MathF.Tau * rate * i / Rate));
        return this;
    }

    /// <summary>Repeats <paramref name="delay"/> seconds apart, the first at <paramref name="mix"/> and each next <paramref name="feedback"/> times as loud; the sound grows by its tail.</summary>
    public Signal Echo(float delay, float feedback = 0.35f, float mix = 0.5f)
    {
        var d = Math.Max(1, Frames(delay));
        feedback = Math.Clamp(feedback, 0.01f, 0.9f);
        var repeats = (int)MathF.Ceiling(MathF.Log(0.001f) / MathF.Log(feedback));
        var output = new float[samples.Length + d * repeats];
        var wet = new float[output.Length];
        for (var i = 0; i < output.Length; i++)
        {
            if (i >= d)
                wet[i] = (i - d < samples.Length ? samples[i - d] : 0) + feedback * wet[i - d];
            output[i] = (i < samples.Length ? samples[i] : 0) + mix * wet[i];
        }
        samples = output;
        return FadeOut(0.02f);
    }

    /// <summary>A small room around the sound; <paramref name="size"/> from 0 (cupboard) to 1 (hall).</summary>
    public Signal Reverb(float size = 0.4f, float mix = 0.25f)
    {
        var tail = Frames(0.3f + 1.7f * size);
        var input = new float[samples.Length + tail];
        samples.CopyTo(input, 0);
        var wet = Room.Process(input, size, Rate);
        for (var i = 0; i < input.Length; i++)
            input[i] = input[i] * (1 - mix * 0.5f) + wet[i] * mix;
        samples = input;
        return FadeOut(0.05f);
    }

    /// <summary>Waits <paramref name="seconds"/> before the sound begins.</summary>
    public Signal Delay(float seconds)
    {
        var output = new float[samples.Length + Frames(seconds)];
        samples.CopyTo(output, output.Length - samples.Length);
        samples = output;
        return this;
    }

    /// <summary>Adds silence at the end.</summary>
    public Signal Pad(float seconds)
    {
        Array.Resize(ref samples, samples.Length + Frames(seconds));
        return this;
    }

    /// <summary>Cuts the sound to <paramref name="seconds"/>, with a short fade so the cut does not click.</summary>
    public Signal Trim(float seconds)
    {
        if (Frames(seconds) < samples.Length)
        {
            Array.Resize(ref samples, Frames(seconds));
            FadeOut(0.005f);
        }
        return this;
    }

    /// <summary>Plays <paramref name="next"/> after this one, <paramref name="gap"/> seconds after it ends (a negative gap overlaps).</summary>
    public Signal Then(Signal next, float gap = 0) => Place(next, Seconds + gap);

    /// <summary>Layers <paramref name="other"/> starting <paramref name="seconds"/> into this one.</summary>
    public Signal Place(Signal other, float seconds)
    {
        var at = Math.Max(0, Frames(seconds));
        if (at + other.Length > samples.Length)
            Array.Resize(ref samples, at + other.Length);
        for (var i = 0; i < other.Length; i++)
            samples[at + i] += other.samples[i];
        return this;
    }

    /// <summary>The sound <paramref name="times"/> times, one every <paramref name="every"/> seconds, each <paramref name="fall"/> times as loud as the last.</summary>
    public Signal Repeat(int times, float every, float fall = 1)
    {
        var one = (float[])samples.Clone();
        var level = 1f;
        for (var k = 1; k < times; k++)
        {
            level *= fall;
            Place(new Signal((float[])one.Clone()).Gain(level), every * k);
        }
        return this;
    }

    /// <summary>Plays faster (higher, shorter) or slower (lower, longer) by <paramref name="factor"/>.</summary>
    public Signal Speed(float factor)
    {
        var output = new float[(int)(samples.Length / factor)];
        for (var i = 0; i < output.Length; i++)
        {
            var p = i * factor;
            var j = (int)p;
            var a = samples[Math.Min(j, samples.Length - 1)];
            var b = samples[Math.Min(j + 1, samples.Length - 1)];
            output[i] = a + (b - a) * (p - j);
        }
        samples = output;
        return this;
    }

    public Signal Reverse()
    {
        Array.Reverse(samples);
        return this;
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var x in samples) peak = Math.Max(peak, MathF.Abs(x));
        return peak;
    }

    /// <summary>Scales the sound so its loudest sample sits at <paramref name="peakDb"/> dBFS.</summary>
    public Signal Normalize(float peakDb = -6)
    {
        var peak = Peak();
        return peak > 1e-9f ? Gain(MathF.Pow(10, peakDb / 20) / peak) : this;
    }

    /// <summary>Cuts the near-silent end (below -70 dBFS of the peak), keeping a few milliseconds.</summary>
    public Signal TrimSilence()
    {
        var floor = Peak() * 3e-4f;
        var end = samples.Length;
        while (end > 0 && MathF.Abs(samples[end - 1]) <= floor) end--;
        end = Math.Min(samples.Length, end + Frames(0.01f));
        if (end < samples.Length) Array.Resize(ref samples, end);
        return this;
    }

    /// <summary>Removes any offset from zero that asymmetric shaping left behind.</summary>
    public Signal RemoveDc()
    {
        // A one-pole high-pass at about 10 Hz: inaudible, and it settles within the first few milliseconds.
        float x1 = 0, y1 = 0;
        const float r = 0.9987f;
        for (var i = 0; i < samples.Length; i++)
        {
            var y = samples[i] - x1 + r * y1;
            x1 = samples[i];
            samples[i] = y1 = y;
        }
        return this;
    }

    /// <summary>Both sounds together; the result is as long as the longer.</summary>
    public static Signal operator +(Signal a, Signal b) => new Signal((float[])a.samples.Clone()).Place(b, 0);

    public static Signal operator *(Signal s, float factor) => new Signal((float[])s.samples.Clone()).Gain(factor);

    public static Signal Mix(params Signal[] parts)
    {
        var output = new Signal(0);
        foreach (var p in parts) output.Place(p, 0);
        return output;
    }

    public AudioClip ToClip(string name) => AudioClip.FromSamples(name, (float[])samples.Clone(), 1, Rate);

    /// <summary>A clip that takes this signal's samples as they are, for a signal nothing uses afterwards.</summary>
    internal AudioClip HandOver(string name) => AudioClip.FromSamples(name, samples, 1, Rate);
}
