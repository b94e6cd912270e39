using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Beach;

/// <summary>The beach's own sounds: the gift toys, the gull and the waves.</summary>
public sealed class BeachSounds : ISoundSource
{
    /// <summary>A strum down the ukulele's four strings.</summary>
    public static readonly SoundRecipe Ukulele = Sound.Recipe("beach-ukulele", s =>
    {
        var strum = s.Silence(1.3f);
        var notes = new[] { "G4", "C4", "E4", "A4" };
        for (var i = 0; i < notes.Length; i++) strum.Place(s.Pluck(Pitch.Hz(notes[i]), 1.2f).Gain(0.5f), 0.03f * i);
        return strum.LowPass(3800);
    });

    /// <summary>The rubber duck's squeak.</summary>
    public static readonly SoundRecipe Duck = Sound.Recipe("beach-duck", s =>
        s.Square(Curve.Points((0, 900), (0.08f, 1250), (0.22f, 1000)), 0.24f).Vowel("ee").Adsr(0.01f, 0.05f, 0.6f, 0.08f).LowPass(3000));

    /// <summary>A gull calling overhead.</summary>
    public static readonly SoundRecipe Gull = Sound.Recipe("beach-gull", s =>
    {
        Signal Cry(float hz) => s.Saw(Curve.Points((0, hz), (0.1f, hz * 1.3f), (0.3f, hz * 0.9f)).Vibrato(12, 0.4f), 0.32f).Vowel("ah").Adsr(0.02f, 0.08f, 0.6f, 0.1f).LowPass(2800);
        return Cry(900).Place(Cry(980).Gain(0.8f), 0.4f);
    });

    /// <summary>A wave rolling up the sand and drawing back.</summary>
    public static readonly SoundRecipe Wave = Sound.Recipe("beach-wave", s =>
        s.Noise(2.4f, NoiseColour.Pink).LowPass(Curve.Points((0, 500), (0.9f, 2200), (2.4f, 600))).Envelope(Curve.Points((0, 0), (0.9f, 0.8f), (1.4f, 0.5f), (2.4f, 0))), seed: 42);

    /// <summary>A wooden boat knocked on its side: a hollow bonk.</summary>
    public static readonly SoundRecipe BoatKnock = Sound.Recipe("beach-boat-knock", s =>
        s.Marimba(180, 0.35f, decay: 0.2f) + s.Marimba(240, 0.3f, decay: 0.15f).Delay(0.12f).Gain(0.7f), seed: 43);

    public IEnumerable<SoundRecipe> Recipes => [Ukulele, Duck, Gull, Wave, BoatKnock];
}
