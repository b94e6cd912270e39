using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Rewards;

/// <summary>The rewards' sounds: the star's chime, the bar's sparkle and its full-bar swell, the gift's fanfare and unwrapping, the achievement ring.</summary>
public sealed class RewardSounds : ISoundSource
{
    /// <summary>A tapped star: two bright bell notes leaping up, with a glint on top.</summary>
    public static readonly SoundRecipe StarChime = Sound.Recipe("reward-star-chime", s =>
        s.Glock(Pitch.Hz("G5"), 0.9f, decay: 0.6f)
            .Place(s.Glock(Pitch.Hz("D6"), 1.1f, decay: 0.8f).Gain(0.9f), 0.08f)
            .Place(s.Sine(Pitch.Hz("D7"), 0.4f).Hit(0.002f, 0.25f).Gain(0.15f), 0.1f)
            .LowPass(4800).Reverb(0.45f, 0.3f));

    /// <summary>A star landing in its slot: a quick shimmer of little bells.</summary>
    public static readonly SoundRecipe SlotSparkle = Sound.Recipe("reward-slot-sparkle", s =>
    {
        var notes = new[] { "E6", "G6", "B6", "E7" };
        var shower = s.Silence(0);
        for (var i = 0; i < notes.Length; i++)
            shower.Place(s.Glock(Pitch.Hz(notes[i]), 0.5f, decay: 0.3f).Gain(0.9f - i * 0.15f), i * 0.04f);
        return shower.LowPass(4500).Reverb(0.35f, 0.25f);
    });

    /// <summary>The sixth star: a rising run of bells over a soft swell that opens into a shining chord.</summary>
    public static readonly SoundRecipe BarFull = Sound.Recipe("reward-bar-full", s =>
    {
        var notes = new[] { "C5", "E5", "G5", "C6", "E6", "G6", "C7" };
        var run = s.Silence(0);
        for (var i = 0; i < notes.Length; i++)
            run.Place(s.Glock(Pitch.Hz(notes[i]), 0.7f, decay: 0.5f).Gain(0.75f), i * 0.06f);
        var swell = s.Noise(0.6f, NoiseColour.Pink).BandPass(900, 3000).Envelope(Curve.Points((0, 0), (0.42f, 0.5f), (0.6f, 0))).Gain(0.25f);
        var chord = (s.Bell(Pitch.Hz("C6"), 1.4f, decay: 1.1f) + s.Bell(Pitch.Hz("E6"), 1.4f, decay: 1.1f).Gain(0.7f)
            + s.Bell(Pitch.Hz("G6"), 1.4f, decay: 1.1f).Gain(0.6f)).Gain(0.5f);
        return (run + swell).Place(chord, 0.42f).LowPass(5000).Reverb(0.55f, 0.3f);
    });

    /// <summary>The gift box tapped: a ribbon tugged loose and a round pop.</summary>
    public static readonly SoundRecipe GiftPress = Sound.Recipe("reward-gift-press", s =>
        s.Noise(0.18f, NoiseColour.Pink).BandPass(1200, 3600).Envelope(Curve.Points((0, 0), (0.12f, 0.6f), (0.18f, 0))).Gain(0.5f)
            .Place(s.Sine(Curve.Exp(300, 900, 0.08f), 0.12f).Hit(0.002f, 0.1f), 0.16f)
            .Place(s.Marimba(Pitch.Hz("C5"), 0.3f, decay: 0.2f).Gain(0.5f), 0.18f), seed: 3);

    /// <summary>The box bursting open: a bright fanfare riding on a shower of bells.</summary>
    public static readonly SoundRecipe GiftFanfare = Sound.Recipe("reward-gift-fanfare", s =>
    {
        Signal Horn(string note, float seconds) =>
            (s.Saw(Curve.Points((0, Pitch.Hz(note) * 0.98f), (0.03f, Pitch.Hz(note))).Vibrato(5.5f, 0.12f, delay: 0.2f), seconds)
                + s.Triangle(Pitch.Hz(note) * 0.5f, seconds).Gain(0.4f))
            .LowPass(Curve.Points((0, 600), (0.04f, 2800), (seconds, 1400)))
            .Adsr(0.015f, 0.08f, 0.7f, Math.Min(0.2f, seconds * 0.4f));
        var tune = Horn("C5", 0.12f).Then(Horn("E5", 0.12f), 0.02f).Then(Horn("G5", 0.12f), 0.02f).Then(Horn("C6", 0.8f), 0.02f);
        tune.Place(Horn("E5", 0.8f).Gain(0.5f), 0.42f).Place(Horn("G5", 0.8f).Gain(0.45f), 0.42f);
        var bells = s.Silence(0);
        var notes = new[] { "G6", "C7", "E6", "G6", "C7", "E7" };
        for (var i = 0; i < notes.Length; i++)
            bells.Place(s.Glock(Pitch.Hz(notes[i]), 0.6f, decay: 0.4f).Gain(0.35f), 0.42f + i * 0.07f);
        return (tune.Gain(0.8f) + bells).LowPass(5000).Reverb(0.5f, 0.25f);
    });

    /// <summary>A toy's wrap torn open: crinkling paper, then a twinkle.</summary>
    public static readonly SoundRecipe Unwrap = Sound.Recipe("reward-unwrap", s =>
    {
        var paper = s.Silence(0.45f);
        for (var i = 0; i < 26; i++)
            paper.Place(s.Noise(0.03f).Resonance(1500 + 1800 * s.Random(), 2.5f).Hit(0.001f, 0.025f).Gain(0.3f + 0.5f * s.Random()), 0.4f * i / 26f);
        var twinkle = s.Glock(Pitch.Hz("A6"), 0.6f, decay: 0.4f).Place(s.Glock(Pitch.Hz("E7"), 0.6f, decay: 0.4f).Gain(0.7f), 0.07f);
        return paper.LowPass(4500).Place(twinkle.Gain(0.6f), 0.4f).Reverb(0.3f, 0.2f);
    }, seed: 9);

    /// <summary>An achievement won: a warm chord of bells ringing out.</summary>
    public static readonly SoundRecipe UnlockRing = Sound.Recipe("reward-unlock-ring", s =>
    {
        var ring = s.Bell(Pitch.Hz("G5"), 2.2f, decay: 1.6f)
            .Place(s.Bell(Pitch.Hz("B5"), 2.1f, decay: 1.5f).Gain(0.7f), 0.09f)
            .Place(s.Bell(Pitch.Hz("D6"), 2f, decay: 1.5f).Gain(0.6f), 0.18f)
            .Place(s.Bell(Pitch.Hz("G6"), 1.9f, decay: 1.4f).Gain(0.5f), 0.27f);
        return ring.LowPass(4200).Reverb(0.6f, 0.3f);
    });

    /// <summary>Progress on an achievement: a soft two-note chime.</summary>
    public static readonly SoundRecipe Progress = Sound.Recipe("reward-progress", s =>
        s.Marimba(Pitch.Hz("E5"), 0.5f, decay: 0.35f).Place(s.Glock(Pitch.Hz("B5"), 0.8f, decay: 0.5f).Gain(0.6f), 0.1f).LowPass(4000).Reverb(0.35f, 0.2f));

    /// <summary>An achievement claimed: a coin dropping into a treasure with a sparkle.</summary>
    public static readonly SoundRecipe Claim = Sound.Recipe("reward-claim", s =>
        s.Struck(Pitch.Hz("B5"), 0.5f, new Partial(1, 1, 0.35f), new Partial(2.76f, 0.4f, 0.2f))
            .Place(s.Struck(Pitch.Hz("E6"), 0.8f, new Partial(1, 1, 0.5f), new Partial(2.76f, 0.3f, 0.25f)), 0.08f)
            .Place(s.Glock(Pitch.Hz("B6"), 0.5f, decay: 0.3f).Gain(0.4f), 0.16f)
            .LowPass(4800).Reverb(0.3f, 0.2f));

    /// <summary>The gift drum: two beats on a tight skin with a rattle of snares.</summary>
    public static readonly SoundRecipe ToyDrum = Sound.Recipe("reward-toy-drum", s =>
    {
        Signal Beat() => s.Sine(Curve.Exp(190, 120, 0.1f), 0.3f).Hit(0.002f, 0.22f)
            + s.Noise(0.18f).BandPass(1500, 4200).Hit(0.002f, 0.12f).Gain(0.35f);
        return Beat().Place(Beat().Gain(0.8f), 0.18f).LowPass(4500).Reverb(0.2f, 0.15f);
    }, seed: 4);

    /// <summary>The wind-up robot: a ratchet of its key, then two cheerful beeps.</summary>
    public static readonly SoundRecipe ToyRobot = Sound.Recipe("reward-toy-robot", s =>
    {
        var ratchet = s.Silence(0.3f);
        for (var i = 0; i < 6; i++)
            ratchet.Place(s.Noise(0.015f).Resonance(2400, 5).Hit(0.0005f, 0.012f).Gain(0.5f), i * 0.045f);
        var beeps = s.Square(660, 0.1f, width: 0.3f).LowPass(2500).Adsr(0.005f, 0.02f, 0.8f, 0.03f)
            .Then(s.Square(880, 0.14f, width: 0.3f).LowPass(2800).Adsr(0.005f, 0.02f, 0.8f, 0.05f), 0.05f);
        return ratchet.Place(beeps.Gain(0.6f), 0.32f).Reverb(0.2f, 0.15f);
    }, seed: 8);

    public IEnumerable<SoundRecipe> Recipes => [StarChime, SlotSparkle, BarFull, GiftPress, GiftFanfare, Unwrap, UnlockRing, Progress, Claim, ToyDrum, ToyRobot];
}
