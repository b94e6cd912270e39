namespace Pimbrook.Engine.Audio;

/// <summary>
/// Makes the raw sounds a recipe shapes: oscillators, noise, plucked strings, struck bars and bells, FM tones.
/// Its noise comes from its own seeded generator, so a recipe sounds the same on every run.
/// </summary>
public sealed class Synth(int seed = 1)
{
    uint state = (uint)seed * 2654435761u | 1;

    /// <summary>A number from -1 to 1, from this synth's own sequence.</summary>
    public float Random()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    public Signal Silence(float seconds) => Signal.Silence(seconds);

    public Signal Sine(Curve hz, float seconds) => Oscillate(hz, seconds, Wave.Sine, 0.5f);
    public Signal Triangle(Curve hz, float seconds) => Oscillate(hz, seconds, Wave.Triangle, 0.5f);
    public Signal Saw(Curve hz, float seconds) => Oscillate(hz, seconds, Wave.Saw, 0.5f);

    /// <summary>A square wave; <paramref name="width"/> below 0.5 makes a thinner, nasal pulse.</summary>
    public Signal Square(Curve hz, float seconds, float width = 0.5f) => Oscillate(hz, seconds, Wave.Square, width);

    enum Wave { Sine, Triangle, Saw, Square }

    static Signal Oscillate(Curve hz, float seconds, Wave wave, float width)
    {
        var s = Signal.Silence(seconds);
        var x = s.Samples;
        double phase = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var dt = hz.At(i / (float)Signal.Rate, seconds) / Signal.Rate;
            var p = (float)phase;
            x[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * p),
                Wave.Saw => 2 * p - 1 - Blep(p, dt),
                Wave.Square => Pulse(p, dt, width),
                // Overtones of a triangle fall fast enough that the plain shape does not alias audibly.
                _ => 1 - 4 * MathF.Abs((p + 0.25f) % 1 - 0.5f),
            };
            phase += dt;
            phase -= Math.Floor(phase);
        }
        return s;
    }

    // Band-limited edges (poly-BLEP) keep saws and squares from folding shrill overtones back down.
    static float Blep(float p, float dt)
    {
        if (dt <= 0) return 0;
        if (p < dt) { var t = p / dt; return t + t - t * t - 1; }
        if (p > 1 - dt) { var t = (p - 1) / dt; return t * t + t + t + 1; }
        return 0;
    }

    static float Pulse(float p, float dt, float width)
    {
        var v = p < width ? 1f : -1f;
        v += Blep(p, dt);
        var q = p - width;
        if (q < 0) q += 1;
        // Centred, so a thin pulse carries no offset from zero.
        return v - Blep(q, dt) - (2 * width - 1);
    }

    /// <summary>Noise of a colour.</summary>
    public Signal Noise(float seconds, NoiseColour colour = NoiseColour.White)
    {
        var s = Signal.Silence(seconds);
        var x = s.Samples;
        float b0 = 0, b1 = 0, b2 = 0, brown = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var w = Random();
            switch (colour)
            {
                case NoiseColour.White:
                    x[i] = w;
                    break;
                case NoiseColour.Pink:
                    // Three one-pole filters at spread corners give a close-enough 3 dB per octave fall.
                    b0 = 0.99765f * b0 + w * 0.0990460f;
                    b1 = 0.96300f * b1 + w * 0.2965164f;
                    b2 = 0.57000f * b2 + w * 1.0526913f;
                    x[i] = (b0 + b1 + b2 + w * 0.1848f) * 0.25f;
                    break;
                default:
                    brown = (brown + w * 0.02f) * 0.998f;
                    x[i] = brown * 3.5f;
                    break;
            }
        }
        return s;
    }

    /// <summary>
    /// A plucked string: a burst of noise ringing round a tuned delay line. <paramref name="decay"/> is how long it rings
    /// (seconds to fall 60 dB) and <paramref name="brightness"/> (0 to 1) how twangy the pluck is.
    /// </summary>
    public Signal Pluck(float hz, float seconds, float decay = 1f, float brightness = 0.5f)
    {
        var s = Signal.Silence(seconds);
        var x = s.Samples;
        // Averaging neighbours shortens the loop by half a sample; a first-order all-pass supplies the fraction.
        var period = Signal.Rate / hz + 0.5f;
        var n = Math.Max(2, (int)(period - 0.1f));
        var d = period - n;
        var c = (1 - d) / (1 + d);
        var line = new float[n];
        var smooth = 0f;
        for (var i = 0; i < n; i++)
        {
            // A dull pluck starts from smoothed noise; a bright one from raw noise.
            smooth += (Random() - smooth) * (0.15f + 0.85f * brightness);
            line[i] = smooth;
        }
        var loss = MathF.Pow(0.001f, 1 / (decay * hz));
        float apIn = 0, apOut = 0;
        for (int i = 0, at = 0; i < x.Length; i++)
        {
            var y = line[at];
            var next = line[at + 1 == n ? 0 : at + 1];
            var averaged = (y + next) * 0.5f * loss;
            var tuned = c * averaged + apIn - c * apOut;
            apIn = averaged;
            apOut = tuned;
            x[i] = y;
            line[at] = tuned;
            at = at + 1 == n ? 0 : at + 1;
        }
        return s.RemoveDc().FadeIn(0.001f);
    }

    /// <summary>A struck tone: sine partials that each ring and fade at their own rate.</summary>
    public Signal Struck(float hz, float seconds, params Partial[] partials)
    {
        var s = Signal.Silence(seconds);
        var x = s.Samples;
        foreach (var p in partials)
        {
            var f = hz * p.Ratio;
            if (f > Signal.Rate * 0.45f) continue;
            var w = MathF.Tau * f / Signal.Rate;
            var fall = MathF.Exp(-6.9f / (p.Decay * Signal.Rate));
            var level = p.Amplitude;
            for (var i = 0; i < x.Length; i++)
            {
                x[i] += level * MathF.Sin(w * i);
                level *= fall;
            }
        }
        return s.FadeIn(0.002f);
    }

    /// <summary>A church-bell-like ring: a hum below the note and inharmonic overtones above it.</summary>
    public Signal Bell(float hz, float seconds, float decay = 1.5f) => Struck(hz, seconds,
        new(0.5f, 0.35f, decay * 1.2f), new(1, 1, decay), new(1.19f, 0.3f, decay * 0.7f), new(1.5f, 0.25f, decay * 0.5f),
        new(2, 0.35f, decay * 0.5f), new(2.74f, 0.18f, decay * 0.35f), new(4.07f, 0.1f, decay * 0.2f));

    /// <summary>A small glockenspiel bar: clean and sweet, for chimes and counting.</summary>
    public Signal Glock(float hz, float seconds, float decay = 0.8f) => Struck(hz, seconds,
        new(1, 1, decay), new(2.76f, 0.22f, decay * 0.35f), new(5.4f, 0.07f, decay * 0.15f));

    /// <summary>A wooden bar with a soft mallet.</summary>
    public Signal Marimba(float hz, float seconds, float decay = 0.5f) => Struck(hz, seconds,
        new(1, 1, decay), new(3.93f, 0.18f, decay * 0.25f), new(9.2f, 0.04f, decay * 0.1f));

    /// <summary>
    /// Frequency modulation: a carrier at <paramref name="hz"/> wobbled by a modulator at <paramref name="ratio"/> times its pitch.
    /// A larger <paramref name="index"/> gives more overtones; letting it fall makes electric-piano and bell colours.
    /// </summary>
    public Signal Fm(Curve hz, float ratio, Curve index, float seconds)
    {
        var s = Signal.Silence(seconds);
        var x = s.Samples;
        double carrier = 0, modulator = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = i / (float)Signal.Rate;
            var f = hz.At(t, seconds);
            var m = MathF.Sin(MathF.Tau * (float)modulator);
            x[i] = MathF.Sin(MathF.Tau * (float)carrier + index.At(t, seconds) * m);
            carrier += f / Signal.Rate;
            modulator += f * ratio / Signal.Rate;
            carrier -= Math.Floor(carrier);
            modulator -= Math.Floor(modulator);
        }
        return s;
    }
}
