using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Cellar;

/// <summary>The cellar: the hammer's knock, a bonked and a cross mouse, falling jewels, magic fire, a crumbling wall and a bubbling pot.</summary>
public sealed class CellarSounds : ISoundSource
{
    /// <summary>A wooden mallet knocking on stone.</summary>
    public static readonly SoundRecipe Knock = Sound.Recipe("cellar-knock", s =>
        s.Sine(Curve.Exp(220, 90), 0.16f).Hit(0.002f, 0.14f) + s.Noise(0.05f).Resonance(900, 2).Hit(0.001f, 0.04f).Gain(0.6f), seed: 31);

    /// <summary>A mouse bonked on the head: a boing and a dizzy squeak.</summary>
    public static readonly SoundRecipe Bonk = Sound.Recipe("cellar-bonk", s =>
        s.Triangle(Curve.Exp(180, 420).Vibrato(12, 3), 0.35f).Hit(0.005f, 0.3f).LowPass(2000)
        + s.Sine(Curve.Points((0, 1600), (0.15f, 2200), (0.3f, 1700)), 0.3f).Adsr(0.01f, 0.05f, 0.6f, 0.1f).Delay(0.2f).Gain(0.35f));

    /// <summary>A cross little squeak when the mouse is poked.</summary>
    public static readonly SoundRecipe Squeak = Sound.Recipe("cellar-squeak", s =>
        s.Sine(Curve.Points((0, 1500), (0.08f, 2100), (0.2f, 1300)), 0.22f).Vowel("ee").Adsr(0.01f, 0.03f, 0.8f, 0.06f).Gain(0.5f));

    /// <summary>A jewel knocked loose, clinking as it drops.</summary>
    public static readonly SoundRecipe Clink = Sound.Recipe("cellar-clink", s =>
        s.Glock(Pitch.Hz("B6"), 0.3f, decay: 0.2f).Place(s.Glock(Pitch.Hz("E6"), 0.4f, decay: 0.3f), 0.12f).Gain(0.6f));

    /// <summary>A soft whoosh of coloured magic fire.</summary>
    public static readonly SoundRecipe Fire = Sound.Recipe("cellar-fire", s =>
        s.Noise(0.8f, NoiseColour.Pink).BandPass(500, 2400).Envelope(Curve.Points((0, 0), (0.1f, 0.8f), (0.8f, 0)))
        + s.Glock(Pitch.Hz("C6"), 0.5f, decay: 0.4f).Delay(0.05f).Gain(0.5f), seed: 32);

    /// <summary>A magic wall shimmering away: a rising sparkle of bells.</summary>
    public static readonly SoundRecipe Dissolve = Sound.Recipe("cellar-dissolve", s =>
    {
        var notes = new[] { "C5", "E5", "G5", "C6", "E6", "G6" };
        var shimmer = s.Silence(1.6f);
        for (var i = 0; i < notes.Length; i++) shimmer.Place(s.Glock(Pitch.Hz(notes[i]), 0.6f, decay: 0.5f), 0.14f * i);
        return shimmer.Gain(0.6f);
    });

    /// <summary>A pot of brew bubbling.</summary>
    public static readonly SoundRecipe Bubble = Sound.Recipe("cellar-bubble", s =>
    {
        var blubs = s.Silence(0.8f);
        for (var i = 0; i < 5; i++) blubs.Place(s.Sine(Curve.Exp(300 + 70 * i, 700 + 90 * i), 0.07f).Hit(0.003f, 0.06f), 0.15f * i);
        return blubs.LowPass(2500);
    });

    /// <summary>A fizzing pop of a reaction, with sparkles after it.</summary>
    public static readonly SoundRecipe Pop = Sound.Recipe("cellar-pop", s =>
        s.Sine(Curve.Exp(500, 120), 0.2f).Hit(0.002f, 0.18f)
        + s.Noise(0.6f).HighPass(3000).Envelope(Curve.Points((0, 0), (0.05f, 0.5f), (0.6f, 0))).Gain(0.4f)
        + s.Glock(Pitch.Hz("A6"), 0.4f, decay: 0.3f).Delay(0.15f).Gain(0.4f), seed: 33);

    /// <summary>A diamond set in its place: a bright ding.</summary>
    public static readonly SoundRecipe Ding = Sound.Recipe("cellar-ding", s =>
        s.Bell(Pitch.Hz("E6"), 0.9f, decay: 0.7f).LowPass(6000).Gain(0.7f));

    public IEnumerable<SoundRecipe> Recipes => [Knock, Bonk, Squeak, Clink, Fire, Dissolve, Bubble, Pop, Ding];
}
