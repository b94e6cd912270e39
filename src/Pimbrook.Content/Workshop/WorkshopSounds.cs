using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Workshop;

/// <summary>The workshop's own sounds: the free extras answer the hand as their things would.</summary>
public sealed class WorkshopSounds : ISoundSource
{
    /// <summary>The teddy's squeaky tummy.</summary>
    public static readonly SoundRecipe Teddy = Sound.Recipe("workshop-teddy", s =>
        s.Square(Curve.Points((0, 700), (0.08f, 1050), (0.25f, 900)).Vibrato(22, 0.5f), 0.28f, width: 0.35f)
            .LowPass(2200).Adsr(0.02f, 0.06f, 0.7f, 0.08f).Gain(0.8f));

    /// <summary>The ball's rubbery bounce.</summary>
    public static readonly SoundRecipe Ball = Sound.Recipe("workshop-ball", s =>
        s.Triangle(Curve.Exp(120, 280, 0.1f).Vibrato(9, 1.2f), 0.5f).Hit(0.004f, 0.5f).LowPass(1800));

    /// <summary>The kite catching the wind.</summary>
    public static readonly SoundRecipe Kite = Sound.Recipe("workshop-kite", s =>
        s.Noise(0.6f, NoiseColour.Pink).Resonance(Curve.Points((0, 500), (0.3f, 1400), (0.6f, 700)), 2).Adsr(0.1f, 0.2f, 0.5f, 0.25f));

    /// <summary>The drum's two beats.</summary>
    public static readonly SoundRecipe Drum = Sound.Recipe("workshop-drum", s =>
    {
        var beat = s.Sine(Curve.Exp(150, 60, 0.12f), 0.3f).Hit(0.002f, 0.25f) + s.Noise(0.08f, NoiseColour.Brown).LowPass(500).Hit(0.001f, 0.06f).Gain(0.6f);
        return beat.Place(s.Sine(Curve.Exp(170, 70, 0.12f), 0.3f).Hit(0.002f, 0.25f).Gain(0.8f), 0.22f);
    });

    public IEnumerable<SoundRecipe> Recipes => [Teddy, Ball, Kite, Drum];
}
