using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Snow;

/// <summary>The snow hill's own sounds: the penguin, the walking girl and the ice ball.</summary>
public sealed class SnowSounds : ISoundSource
{
    /// <summary>The toy penguin's honk: two squeezy squeaks.</summary>
    public static readonly SoundRecipe Penguin = Sound.Recipe("snow-penguin", s =>
    {
        Signal Squeak(float from, float to) => s.Square(Curve.Points((0, from), (0.12f, to)), 0.14f).Vowel("ah").Adsr(0.01f, 0.04f, 0.6f, 0.05f).LowPass(2600);
        return Squeak(520, 700).Place(Squeak(600, 820).Gain(0.9f), 0.2f);
    });

    /// <summary>The girl's giggle as she turns round: a quick run of bright "hee"s.</summary>
    public static readonly SoundRecipe Giggle = Sound.Recipe("snow-giggle", s =>
    {
        var laugh = s.Silence(0.7f);
        foreach (var (at, hz) in new[] { (0f, 620f), (0.13f, 680f), (0.26f, 640f), (0.4f, 720f) })
            laugh.Place(s.Triangle(Curve.Points((0, hz), (0.08f, hz * 1.15f)), 0.11f).Vowel("ee").Adsr(0.01f, 0.03f, 0.5f, 0.05f), at);
        return laugh.LowPass(3200);
    });

    /// <summary>The ice ball sent rolling: a glassy swish with a sparkle on top.</summary>
    public static readonly SoundRecipe IceRoll = Sound.Recipe("snow-ice-roll", s =>
        s.Noise(0.5f, NoiseColour.Pink).BandPass(900, 4000).Envelope(Curve.Points((0, 0), (0.05f, 0.7f), (0.5f, 0)))
        + s.Glock(Pitch.Hz("E6"), 0.4f, decay: 0.3f).Gain(0.3f) + s.Glock(Pitch.Hz("B6"), 0.4f, decay: 0.3f).Delay(0.08f).Gain(0.2f), seed: 41);

    public IEnumerable<SoundRecipe> Recipes => [Penguin, Giggle, IceRoll];
}
