using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Washroom;

/// <summary>The washroom's own sounds: running water, the sponge, the broom, the towel, the tissues and the bin, each its own recipe.</summary>
public sealed class WashroomSounds : ISoundSource
{
    /// <summary>The tub's tap running: a full splashing rush, for a loop.</summary>
    public static readonly SoundRecipe TubWater = Sound.Recipe("wash-tub-water", s =>
        s.Noise(2f, NoiseColour.Pink).BandPass(400, 2800).Tremolo(5, 0.2f).Envelope(Curve.Points((0, 0.8f), (2f, 0.8f)))
        + SoundRecipes.Bubbles(s, 30, 0, 2f, 300, 1000).Gain(0.4f), seed: 41);

    /// <summary>A basin's tap: a thinner trickle than the tub's, for a loop.</summary>
    public static readonly SoundRecipe BasinWater = Sound.Recipe("wash-basin-water", s =>
        s.Noise(2f, NoiseColour.Pink).BandPass(1200, 4200).Tremolo(9, 0.3f).Envelope(Curve.Points((0, 0.7f), (2f, 0.7f)))
        + SoundRecipes.Bubbles(s, 18, 0, 2f, 900, 2000).Gain(0.35f), seed: 42);

    /// <summary>A wet sponge squeaking on the floor, rubbed back and forth.</summary>
    public static readonly SoundRecipe SpongeSqueak = Sound.Recipe("wash-sponge-squeak", s =>
        s.Triangle(Curve.Points((0, 900), (0.15f, 1300), (0.3f, 950), (0.45f, 1250), (0.6f, 900)), 0.6f).Tremolo(40, 0.5f)
            .Adsr(0.02f, 0.05f, 0.7f, 0.1f).BandPass(700, 2500).Gain(0.5f)
        + s.Noise(0.6f, NoiseColour.Pink).BandPass(1500, 4000).Gain(0.2f), seed: 43);

    /// <summary>A broom sweeping: two brushy strokes.</summary>
    public static readonly SoundRecipe BroomSweep = Sound.Recipe("wash-broom-sweep", s =>
    {
        Signal Stroke() => s.Noise(0.3f, NoiseColour.Pink).HighPass(Curve.Exp(1500, 3500)).LowPass(5000).Envelope(Curve.Points((0, 0), (0.1f, 0.8f), (0.3f, 0)));
        return Stroke().Place(Stroke().Gain(0.8f), 0.35f);
    }, seed: 44);

    /// <summary>A towel shaken out: a soft cloth flap.</summary>
    public static readonly SoundRecipe TowelFlap = Sound.Recipe("wash-towel-flap", s =>
        s.Noise(0.25f, NoiseColour.Brown).BandPass(200, 1500).Envelope(Curve.Points((0, 0), (0.04f, 1), (0.25f, 0)))
        + s.Noise(0.15f, NoiseColour.Pink).BandPass(600, 2500).Hit(0.005f, 0.12f).Delay(0.12f).Gain(0.5f), seed: 45);

    /// <summary>A tissue pulled from its box: a papery zip.</summary>
    public static readonly SoundRecipe TissuePull = Sound.Recipe("wash-tissue-pull", s =>
        s.Noise(0.22f, NoiseColour.Pink).HighPass(Curve.Exp(700, 1800)).LowPass(3200).Envelope(Curve.Points((0, 0), (0.05f, 0.9f), (0.22f, 0))), seed: 46);

    /// <summary>Rubbish dropping into the bin: a plastic lid's clonk and a rustle.</summary>
    public static readonly SoundRecipe BinDrop = Sound.Recipe("wash-bin-drop", s =>
        s.Marimba(330, 0.3f, decay: 0.18f) + s.Sine(Curve.Exp(160, 90), 0.2f).Hit(0.003f, 0.15f).Gain(0.7f)
        + s.Noise(0.3f, NoiseColour.Pink).BandPass(1200, 3500).Hit(0.02f, 0.25f).Delay(0.05f).Gain(0.3f), seed: 47);

    /// <summary>A perfume or a spray bottle: a soft hiss of mist.</summary>
    public static readonly SoundRecipe Spritz = Sound.Recipe("wash-spritz", s =>
        s.Noise(0.6f, NoiseColour.Pink).BandPass(1200, 3800).Adsr(0.02f, 0.1f, 0.5f, 0.15f).Gain(0.45f), seed: 41);

    /// <summary>The bathroom scales: a springy boing as the needle swings.</summary>
    public static readonly SoundRecipe Scales = Sound.Recipe("wash-scales", s =>
        s.Sine(Curve.Points((0, 300), (0.1f, 420), (0.3f, 360)), 0.35f).Tremolo(14, 0.4f).Hit(0.005f, 0.3f).Gain(0.55f));

    /// <summary>The toy boat: a little hoot.</summary>
    public static readonly SoundRecipe Boat = Sound.Recipe("wash-toy-boat", s =>
        s.Square(392, 0.35f, width: 0.45f).LowPass(1400).Adsr(0.03f, 0.05f, 0.8f, 0.12f).Gain(0.4f));

    /// <summary>The bubble wand: a run of soft pops.</summary>
    public static readonly SoundRecipe Bubbles = Sound.Recipe("wash-bubble-pops", s =>
        SoundRecipes.Bubbles(s, 6, 0, 0.6f, 700, 1500).Gain(0.6f), seed: 42);

    public IEnumerable<SoundRecipe> Recipes => [Spritz, Scales, Boat, Bubbles, TubWater, BasinWater, SpongeSqueak, BroomSweep, TowelFlap, TissuePull, BinDrop];
}
