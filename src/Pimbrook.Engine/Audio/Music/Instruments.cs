namespace Pimbrook.Engine.Audio.Music;

/// <summary>Gentle instruments for the game's tunes, and the soft drum kit.</summary>
public static class Instruments
{
    /// <summary>A soft electric piano: a bell-like FM attack that mellows as it rings.</summary>
    public static readonly Instrument Keys = (s, hz, seconds, velocity) =>
        (s.Fm(hz, 1, Curve.Exp(0.3f + 1.4f * velocity, 0.15f, 0.6f), seconds + 0.35f)
            + s.Sine(hz * 2, seconds + 0.35f).Hit(0.002f, 0.5f).Gain(0.12f))
        .Envelope(Held(seconds, 0.3f) * Curve.Hit(0.003f, 2.8f));

    /// <summary>A round, warm bass.</summary>
    public static readonly Instrument Bass = (s, hz, seconds, _) =>
        (s.Triangle(hz, seconds + 0.12f) + s.Sine(hz, seconds + 0.12f).Gain(0.6f))
        .LowPass(900)
        .Envelope(Held(seconds, 0.1f) * Curve.Hit(0.008f, 2.5f));

    /// <summary>A nylon-string pluck.</summary>
    public static readonly Instrument Pluck = (s, hz, seconds, velocity) =>
        s.Pluck(hz, seconds + 0.3f, decay: 1.2f, brightness: 0.3f + 0.3f * velocity).LowPass(3500).Envelope(Held(seconds, 0.25f));

    /// <summary>A wooden marimba.</summary>
    public static readonly Instrument Marimba = (s, hz, seconds, _) => s.Marimba(hz, Math.Max(seconds, 0.6f), decay: 0.6f);

    /// <summary>Little bells, for sparkle on top.</summary>
    public static readonly Instrument Glock = (s, hz, seconds, _) => s.Glock(hz, Math.Max(seconds, 0.9f), decay: 0.8f);

    /// <summary>A breathy flute with vibrato that comes in as the note is held.</summary>
    public static readonly Instrument Flute = (s, hz, seconds, _) =>
        (s.Sine(Curve.Exp(hz * 0.99f, hz, 0.04f).Vibrato(5, 0.2f, delay: 0.25f), seconds + 0.12f)
            + s.Triangle(hz, seconds + 0.12f).Gain(0.15f)
            + s.Noise(seconds + 0.12f, NoiseColour.Pink).Resonance(hz * 2, 3).Gain(0.06f))
        .Envelope(Curve.Points((0, 0), (0.05f, 1), (0.15f, 0.85f), (seconds, 0.8f), (seconds + 0.12f, 0)));

    /// <summary>A soft, slow-swelling pad for held chords.</summary>
    public static readonly Instrument Pad = (s, hz, seconds, _) =>
        (s.Saw(hz * 0.997f, seconds + 0.5f) + s.Saw(hz * 1.003f, seconds + 0.5f))
        .LowPass(1100)
        .Envelope(Curve.Points((0, 0), (0.3f, 0.8f), (seconds, 0.7f), (seconds + 0.5f, 0)))
        .Gain(0.5f);

    /// <summary>A soft kick: a quick falling thump.</summary>
    public static Signal Kick(Synth s) =>
        s.Sine(Curve.Exp(140, 48, 0.09f), 0.3f).Hit(0.002f, 0.28f)
        + s.Noise(0.01f, NoiseColour.Pink).LowPass(1200).Hit(0.0005f, 0.008f).Gain(0.3f);

    /// <summary>A brushed snare, more swish than crack.</summary>
    public static Signal Snare(Synth s) =>
        (s.Noise(0.18f).Resonance(1900, 0.8f).Hit(0.003f, 0.16f)
            + s.Sine(Curve.Exp(230, 180), 0.1f).Hit(0.002f, 0.08f).Gain(0.5f))
        .LowPass(5000).Gain(0.5f);

    /// <summary>A light closed hi-hat.</summary>
    public static Signal Hat(Synth s) => s.Noise(0.05f).HighPass(6500).LowPass(10000).Hit(0.001f, 0.035f).Gain(0.18f);

    /// <summary>A shaker: a soft hiss with a gentle swell.</summary>
    public static Signal Shaker(Synth s) =>
        s.Noise(0.08f).Resonance(4500, 1.2f).Envelope(Curve.Points((0, 0), (0.025f, 1), (0.08f, 0))).Gain(0.15f);

    /// <summary>Full loudness while the note is held, then a fall to silence over <paramref name="release"/> seconds.</summary>
    public static Curve Held(float seconds, float release) =>
        Curve.Points((0, 0), (0.003f, 1), (seconds, 1), (seconds + release, 0));
}
