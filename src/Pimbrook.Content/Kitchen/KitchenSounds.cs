using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Kitchen;

/// <summary>The kitchen's own sounds: fridge, sink, plates, eggs, the bouncing ball and the tissue, each its own recipe.</summary>
public sealed class KitchenSounds : ISoundSource
{
    /// <summary>A fridge door: the rubber seal letting go with a soft suck and a hollow thunk.</summary>
    public static readonly SoundRecipe FridgeDoor = Sound.Recipe("kitchen-fridge-door", s =>
        s.Noise(0.12f, NoiseColour.Pink).BandPass(300, 1200).Hit(0.01f, 0.1f).Gain(0.6f)
        + s.Sine(Curve.Exp(150, 80), 0.3f).Hit(0.004f, 0.25f).Delay(0.08f)
        + s.Marimba(220, 0.25f, decay: 0.15f).Delay(0.09f).Gain(0.5f), seed: 21);

    /// <summary>Water running from the tap into the sink, a steady splashy rush that loops.</summary>
    public static readonly SoundRecipe SinkWater = Sound.Recipe("kitchen-sink-water", s =>
        s.Noise(2f, NoiseColour.Pink).BandPass(700, 3500).Tremolo(7, 0.25f).Envelope(Curve.Points((0, 0.8f), (2f, 0.8f)))
        + SoundRecipes.Bubbles(s, 24, 0, 2f, 500, 1400).Gain(0.4f), seed: 22);

    /// <summary>A plate smashing on the floor: a bright crack and pieces skittering away.</summary>
    public static readonly SoundRecipe PlateSmash = Sound.Recipe("kitchen-plate-smash", s =>
    {
        var smash = s.Noise(0.08f).HighPass(1500).Hit(0.001f, 0.07f) + s.Marimba(2300, 0.15f, decay: 0.08f).Gain(0.5f);
        for (var i = 0; i < 6; i++)
            smash.Place(s.Marimba(2600 + 500 * s.Random(), 0.08f, decay: 0.04f).Gain(0.5f - 0.06f * i), 0.08f + 0.07f * i);
        return smash.LowPass(7000);
    }, seed: 23);

    /// <summary>An egg cracking: a small dry crack and a wet little plop.</summary>
    public static readonly SoundRecipe EggCrack = Sound.Recipe("kitchen-egg-crack", s =>
        s.Noise(0.03f).Resonance(2500, 3).Hit(0.0005f, 0.025f)
        + s.Noise(0.02f).Resonance(1900, 3).Hit(0.0005f, 0.015f).Delay(0.04f).Gain(0.7f)
        + s.Sine(Curve.Exp(500, 200), 0.12f).Hit(0.005f, 0.1f).Delay(0.1f).Gain(0.6f), seed: 24);

    /// <summary>A rubber ball bouncing: a round boing.</summary>
    public static readonly SoundRecipe BallBounce = Sound.Recipe("kitchen-ball-bounce", s =>
        s.Sine(Curve.Exp(320, 180), 0.25f).Hit(0.002f, 0.22f) + s.Sine(Curve.Exp(640, 360), 0.15f).Hit(0.002f, 0.12f).Gain(0.3f));

    /// <summary>A wind-up toy whirring along: a ratchety buzz.</summary>
    public static readonly SoundRecipe WindUp = Sound.Recipe("kitchen-wind-up", s =>
        s.Square(Curve.Points((0, 180), (1.2f, 150)), 1.2f, width: 0.2f).LowPass(1500).Tremolo(24, 0.8f).Adsr(0.02f, 0.1f, 0.7f, 0.2f).Gain(0.6f));

    /// <summary>A cupboard door: a wooden knock and a soft creak of the hinge.</summary>
    public static readonly SoundRecipe CupboardDoor = Sound.Recipe("kitchen-cupboard-door", s =>
        s.Marimba(180, 0.2f, decay: 0.12f).Gain(0.8f)
        + s.Square(Curve.Points((0, 420), (0.18f, 520)), 0.18f, width: 0.3f).LowPass(1800).Adsr(0.02f, 0.05f, 0.4f, 0.08f).Gain(0.15f).Delay(0.03f), seed: 25);

    /// <summary>A little toy car: a buzzy motor that rises as it goes.</summary>
    public static readonly SoundRecipe ToyCar = Sound.Recipe("kitchen-toy-car", s =>
        s.Square(Curve.Points((0, 90), (0.6f, 140), (1.2f, 120)), 1.2f, width: 0.35f).LowPass(900).Tremolo(30, 0.4f).Adsr(0.05f, 0.1f, 0.7f, 0.3f).Gain(0.55f));

    /// <summary>The toy mixer: a soft whirr with a click on and off.</summary>
    public static readonly SoundRecipe Mixer = Sound.Recipe("kitchen-toy-mixer", s =>
        s.Noise(0.02f).HighPass(2000).Hit(0.001f, 0.02f).Gain(0.5f)
        + s.Sine(Curve.Points((0, 260), (0.2f, 330), (0.7f, 330)), 0.7f).Tremolo(40, 0.5f).Adsr(0.05f, 0.1f, 0.6f, 0.2f).Gain(0.5f).Delay(0.02f), seed: 26);

    /// <summary>The toy chick: two bright little peeps.</summary>
    public static readonly SoundRecipe Chick = Sound.Recipe("kitchen-toy-chick", s =>
        s.Sine(Curve.Points((0, 1900), (0.07f, 2500), (0.1f, 2200)), 0.1f).Hit(0.005f, 0.09f).Gain(0.6f)
        + s.Sine(Curve.Points((0, 2000), (0.07f, 2700), (0.1f, 2300)), 0.1f).Hit(0.005f, 0.09f).Gain(0.55f).Delay(0.16f));

    public IEnumerable<SoundRecipe> Recipes => [FridgeDoor, SinkWater, PlateSmash, EggCrack, BallBounce, WindUp, CupboardDoor, ToyCar, Mixer, Chick];
}
