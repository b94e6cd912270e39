using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Parlour;

/// <summary>Grandma's parlour: the clock's chime, the hand bell, unlocking, a rattling skeleton, rustling papers and a lifted quilt.</summary>
public sealed class ParlourSounds : ISoundSource
{
    /// <summary>A grandfather clock striking a soft three-note chime.</summary>
    public static readonly SoundRecipe Clock = Sound.Recipe("parlour-clock", s =>
        s.Bell(Pitch.Hz("G4"), 1.2f, decay: 1).Place(s.Bell(Pitch.Hz("E4"), 1.2f, decay: 1), 0.45f).Place(s.Bell(Pitch.Hz("C4"), 1.6f, decay: 1.3f), 0.9f).LowPass(3500).Gain(0.8f));

    /// <summary>A little brass hand bell shaken three times.</summary>
    public static readonly SoundRecipe Bell = Sound.Recipe("parlour-bell", s =>
        s.Bell(Pitch.Hz("A5"), 0.7f, decay: 0.6f).Place(s.Bell(Pitch.Hz("A5"), 0.7f, decay: 0.6f), 0.22f).Place(s.Bell(Pitch.Hz("A5"), 1.1f, decay: 0.9f), 0.44f).LowPass(5000).Gain(0.8f));

    /// <summary>A key turning in a lock: two clicks and a happy ping.</summary>
    public static readonly SoundRecipe Unlock = Sound.Recipe("parlour-unlock", s =>
        s.Noise(0.03f).Resonance(2400, 4).Hit(0.001f, 0.025f).Place(s.Noise(0.03f).Resonance(1800, 4).Hit(0.001f, 0.025f), 0.12f)
            .Place(s.Glock(Pitch.Hz("E6"), 0.4f, decay: 0.3f), 0.22f), seed: 21);

    /// <summary>A wooden skeleton toy rattling its bones.</summary>
    public static readonly SoundRecipe Rattle = Sound.Recipe("parlour-rattle", s =>
    {
        var rattle = s.Silence(0.7f);
        for (var i = 0; i < 7; i++) rattle.Place(s.Marimba(700 + 90 * (i % 3), 0.08f, decay: 0.05f), 0.09f * i);
        return rattle.LowPass(4000);
    });

    /// <summary>A sheet of paper picked up and rustled.</summary>
    public static readonly SoundRecipe Paper = Sound.Recipe("parlour-paper", s =>
        s.Noise(0.3f, NoiseColour.Pink).BandPass(1500, 6000).Envelope(Curve.Points((0, 0), (0.04f, 0.9f), (0.12f, 0.3f), (0.18f, 0.8f), (0.3f, 0))).Gain(0.6f), seed: 22);

    /// <summary>A quilt thrown back with a surprised "oh!".</summary>
    public static readonly SoundRecipe Quilt = Sound.Recipe("parlour-quilt", s =>
        s.Noise(0.4f, NoiseColour.Brown).LowPass(900).Envelope(Curve.Points((0, 0), (0.1f, 0.8f), (0.4f, 0)))
        + s.Triangle(Curve.Exp(300, 560), 0.35f).Vowel("oh").Adsr(0.03f, 0.1f, 0.7f, 0.1f).Delay(0.15f).Gain(0.6f), seed: 23);

    /// <summary>A teapot's lid chinking on the pot.</summary>
    public static readonly SoundRecipe Teapot = Sound.Recipe("parlour-teapot", s =>
        s.Glock(Pitch.Hz("C6"), 0.25f, decay: 0.15f).Place(s.Glock(Pitch.Hz("G6"), 0.3f, decay: 0.2f), 0.1f).Gain(0.7f));

    public IEnumerable<SoundRecipe> Recipes => [Clock, Bell, Unlock, Rattle, Paper, Quilt, Teapot];
}
