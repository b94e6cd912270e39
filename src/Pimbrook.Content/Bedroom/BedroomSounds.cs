using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Bedroom;

/// <summary>The bedroom: the alarm clock's ring, a soft bump on the beanbag and the toy chest's creaky lid.</summary>
public sealed class BedroomSounds : ISoundSource
{
    /// <summary>A little wind-up alarm clock: two quick rings of a small bell.</summary>
    public static readonly SoundRecipe Ring = Sound.Recipe("bedroom-clock-ring", s =>
    {
        var rings = s.Silence(0.9f);
        for (var i = 0; i < 8; i++) rings.Place(s.Bell(Pitch.Hz(i % 2 == 0 ? "E6" : "C6"), 0.25f, decay: 0.12f).Gain(0.5f), 0.055f * i + (i >= 4 ? 0.18f : 0));
        return rings.LowPass(5000);
    });

    /// <summary>A bump into a soft beanbag: a muffled whump with a rustle of its beans.</summary>
    public static readonly SoundRecipe Whump = Sound.Recipe("bedroom-beanbag", s =>
        s.Sine(Curve.Exp(140, 60), 0.25f).Hit(0.004f, 0.22f)
        + s.Noise(0.4f, NoiseColour.Pink).BandPass(1500, 5000).Envelope(Curve.Points((0, 0), (0.04f, 0.35f), (0.4f, 0))).Gain(0.5f), seed: 41);

    /// <summary>The toy chest's lid lifted: a wooden creak and a toy rattling inside.</summary>
    public static readonly SoundRecipe Chest = Sound.Recipe("bedroom-chest", s =>
        s.Triangle(Curve.Points((0, 260), (0.25f, 340), (0.4f, 300)), 0.4f).Adsr(0.03f, 0.1f, 0.5f, 0.1f).LowPass(1500).Gain(0.5f)
        + s.Glock(Pitch.Hz("G5"), 0.3f, decay: 0.2f).Delay(0.3f).Gain(0.4f), seed: 42);

    public IEnumerable<SoundRecipe> Recipes => [Ring, Whump, Chest];
}
