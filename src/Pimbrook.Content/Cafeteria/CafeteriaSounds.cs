using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Cafeteria;

/// <summary>The cafeteria's own sounds: the oven, the juicer, the kettle and the main door, each its own recipe.</summary>
public sealed class CafeteriaSounds : ISoundSource
{
    /// <summary>The oven's bell: a clear little ding that rings out.</summary>
    public static readonly SoundRecipe OvenDing = Sound.Recipe("cafe-oven-ding", s =>
        s.Glock(Pitch.Hz("A5"), 1.2f, decay: 0.9f) + s.Glock(Pitch.Hz("A6"), 0.6f, decay: 0.4f).Gain(0.25f));

    /// <summary>The juicer running: a motor whirr with fruit churning inside, for a loop.</summary>
    public static readonly SoundRecipe JuicerWhirr = Sound.Recipe("cafe-juicer-whirr", s =>
        s.Saw(Curve.Points((0, 95), (2f, 95)).Vibrato(5, 3), 2f).LowPass(900).Envelope(Curve.Points((0, 0.6f), (2f, 0.6f)))
        + s.Noise(2f, NoiseColour.Pink).BandPass(600, 2400).Tremolo(12, 0.6f).Gain(0.35f), seed: 31);

    /// <summary>A kettle pouring: a gurgling trickle.</summary>
    public static readonly SoundRecipe KettlePour = Sound.Recipe("cafe-kettle-pour", s =>
        s.Noise(1.2f, NoiseColour.Pink).Resonance(Curve.Exp(600, 1200), 2).Envelope(Curve.Points((0, 0), (0.1f, 0.7f), (1f, 0.6f), (1.2f, 0)))
        + SoundRecipes.Bubbles(s, 14, 0.1f, 1f, 700, 1600).Gain(0.5f), seed: 32);

    /// <summary>The cafeteria's swing door: a creak and a soft swish as it swings back.</summary>
    public static readonly SoundRecipe SwingDoor = Sound.Recipe("cafe-swing-door", s =>
        s.Saw(Curve.Points((0, 300), (0.3f, 380), (0.45f, 330)), 0.45f).BandPass(600, 1800).Tremolo(30, 0.7f).Adsr(0.02f, 0.1f, 0.5f, 0.1f).Gain(0.4f)
        + s.Noise(0.4f, NoiseColour.Pink).BandPass(400, 1500).Envelope(Curve.Points((0, 0), (0.2f, 0.5f), (0.4f, 0))).Delay(0.35f), seed: 33);

    /// <summary>A menu board turning over: a papery flap and a light knock.</summary>
    public static readonly SoundRecipe MenuFlip = Sound.Recipe("cafe-menu-flip", s =>
        s.Noise(0.12f, NoiseColour.Pink).BandPass(1200, 4000).Hit(0.005f, 0.1f).Gain(0.5f) + s.Marimba(330, 0.15f, decay: 0.08f).Delay(0.08f).Gain(0.5f), seed: 31);

    /// <summary>The coffee machine: a gurgling hiss of steam and coffee.</summary>
    public static readonly SoundRecipe Espresso = Sound.Recipe("cafe-espresso", s =>
        s.Noise(1f, NoiseColour.Pink).BandPass(500, 2500).Tremolo(9, 0.5f).Adsr(0.05f, 0.2f, 0.6f, 0.3f).Gain(0.55f), seed: 32);

    /// <summary>The toy train: a little two-note toot.</summary>
    public static readonly SoundRecipe ToyTrain = Sound.Recipe("cafe-toy-train", s =>
        s.Square(523, 0.18f, width: 0.4f).LowPass(2500).Adsr(0.01f, 0.05f, 0.7f, 0.05f).Gain(0.4f)
        + s.Square(659, 0.25f, width: 0.4f).LowPass(2500).Adsr(0.01f, 0.05f, 0.7f, 0.1f).Gain(0.4f).Delay(0.2f));

    public IEnumerable<SoundRecipe> Recipes => [MenuFlip, Espresso, ToyTrain, OvenDing, JuicerWhirr, KettlePour, SwingDoor];
}
