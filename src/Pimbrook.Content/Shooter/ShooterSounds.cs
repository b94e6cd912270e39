using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Shooter;

/// <summary>The shooter's and the hangar's sounds: soft shots, puffy bursts, pickups, fanfares and the two tunes.</summary>
public sealed class ShooterSounds : ISoundSource
{
    /// <summary>The ship's little bubble shot: a quick rising blip, soft enough to hear forty times a level.</summary>
    public static readonly SoundRecipe Pew = Sound.Recipe("shooter-pew", s =>
        s.Triangle(Curve.Exp(700, 1300, 0.06f), 0.08f).Hit(0.002f, 0.07f).LowPass(2600).Gain(0.45f));

    /// <summary>An enemy's shot: a low round "boop" falling away, so a child hears it coming.</summary>
    public static readonly SoundRecipe Zap = Sound.Recipe("shooter-zap", s =>
        s.Sine(Curve.Exp(620, 300, 0.12f), 0.14f).Hit(0.003f, 0.12f).Gain(0.4f)
        + s.Triangle(Curve.Exp(1240, 600, 0.1f), 0.1f).Hit(0.002f, 0.08f).LowPass(2000).Gain(0.15f));

    /// <summary>A hit: a soft knock like a ball on a drum.</summary>
    public static readonly SoundRecipe Hit = Sound.Recipe("shooter-hit", s =>
        s.Sine(Curve.Exp(320, 140, 0.08f), 0.12f).Hit(0.002f, 0.1f)
        + s.Noise(0.05f, NoiseColour.Pink).LowPass(1800).Hit(0.001f, 0.04f).Gain(0.4f));

    /// <summary>A puffy burst with a sprinkle of bells: an enemy pops, nothing scary.</summary>
    public static readonly SoundRecipe Burst = Sound.Recipe("shooter-burst", s =>
        s.Noise(0.5f, NoiseColour.Brown).LowPass(Curve.Exp(2200, 300)).Hit(0.004f, 0.45f)
        + s.Sine(Curve.Exp(180, 60, 0.3f), 0.35f).Hit(0.003f, 0.3f).Gain(0.6f)
        + s.Glock(Pitch.Hz("G6"), 0.4f, decay: 0.3f).Delay(0.05f).Gain(0.25f)
        + s.Glock(Pitch.Hz("C7"), 0.4f, decay: 0.3f).Delay(0.11f).Gain(0.2f));

    /// <summary>A big boss popping: a deeper burst and a long shimmer.</summary>
    public static readonly SoundRecipe BigBurst = Sound.Recipe("shooter-big-burst", s =>
        s.Noise(1.2f, NoiseColour.Brown).LowPass(Curve.Exp(1600, 200)).Hit(0.01f, 1.1f)
        + s.Sine(Curve.Exp(120, 45, 0.8f), 0.9f).Hit(0.005f, 0.8f).Gain(0.7f)
        + s.Glock(Pitch.Hz("C6"), 1, decay: 0.8f).Delay(0.2f).Gain(0.3f)
        + s.Glock(Pitch.Hz("E6"), 1, decay: 0.8f).Delay(0.3f).Gain(0.3f)
        + s.Glock(Pitch.Hz("G6"), 1, decay: 0.8f).Delay(0.4f).Gain(0.3f));

    /// <summary>A rocket leaving: a short airy whoosh.</summary>
    public static readonly SoundRecipe Launch = Sound.Recipe("shooter-launch", s =>
        s.Noise(0.4f, NoiseColour.Pink).BandPass(500, 2500).Envelope(Curve.Points((0, 0), (0.08f, 1), (0.4f, 0))).Gain(0.6f)
        + s.Saw(Curve.Exp(140, 260, 0.35f), 0.4f).LowPass(700).Hit(0.02f, 0.35f).Gain(0.2f));

    /// <summary>A rocket speeding up: a rising push.</summary>
    public static readonly SoundRecipe Boost = Sound.Recipe("shooter-boost", s =>
        s.Noise(0.3f, NoiseColour.Pink).LowPass(Curve.Exp(600, 2400)).Hit(0.01f, 0.28f).Gain(0.5f));

    /// <summary>A pickup caught: a quick twinkling rise.</summary>
    public static readonly SoundRecipe Pickup = Sound.Recipe("shooter-pickup", s =>
    {
        var up = s.Silence(0);
        string[] notes = ["E6", "G6", "C7"];
        for (var i = 0; i < notes.Length; i++) up.Place(s.Glock(Pitch.Hz(notes[i]), 0.5f, decay: 0.35f), i * 0.06f);
        return up.LowPass(5000).Reverb(0.4f, 0.25f);
    });

    /// <summary>The laser's hum: a soft buzzing chord that swells and fades.</summary>
    public static readonly SoundRecipe Laser = Sound.Recipe("shooter-laser", s =>
        (s.Saw(220, 1.2f).LowPass(900) + s.Saw(330, 1.2f).LowPass(900).Gain(0.6f))
            .Tremolo(14, 0.4f).Envelope(Curve.Points((0, 0), (0.15f, 1), (1, 0.8f), (1.2f, 0))).Gain(0.5f));

    /// <summary>A menu button: a bubbly pop.</summary>
    public static readonly SoundRecipe Click = Sound.Recipe("shooter-click", s =>
        s.Sine(Curve.Exp(400, 1200, 0.05f), 0.09f).Hit(0.002f, 0.07f)
        + s.Noise(0.01f, NoiseColour.Pink).LowPass(1500).Hit(0.0005f, 0.008f).Gain(0.4f));

    /// <summary>The level won: a bright little fanfare.</summary>
    public static readonly SoundRecipe Win = Sound.Recipe("shooter-win", s =>
    {
        var f = s.Silence(0);
        (string note, float at, float len)[] line = [("C5", 0, 0.2f), ("E5", 0.15f, 0.2f), ("G5", 0.3f, 0.2f), ("C6", 0.45f, 0.9f)];
        foreach (var (note, at, len) in line)
            f.Place(s.Square(Pitch.Hz(note), len, 0.3f).LowPass(2400).Adsr(0.01f, 0.08f, 0.6f, 0.15f).Gain(0.5f)
                + s.Glock(Pitch.Hz(note), len + 0.4f, decay: 0.5f).Gain(0.5f), at);
        return f.Reverb(0.5f, 0.3f);
    });

    /// <summary>The level lost: a gentle "aww" of two falling notes, sorry rather than sad.</summary>
    public static readonly SoundRecipe Lose = Sound.Recipe("shooter-lose", s =>
        s.Triangle(Curve.Points((0, Pitch.Hz("G4")), (0.3f, Pitch.Hz("G4")), (0.35f, Pitch.Hz("E4")), (1.1f, Pitch.Hz("D4"))).Vibrato(5, 0.3f, 0.4f), 1.1f)
            .Adsr(0.02f, 0.2f, 0.7f, 0.3f).LowPass(1800).Reverb(0.4f, 0.25f));

    public static readonly SoundRecipe Music = ShooterTunes.Level.Recipe();

    public static readonly SoundRecipe MenuMusic = ShooterTunes.Hangar.Recipe();

    public IEnumerable<SoundRecipe> Recipes => [Pew, Zap, Hit, Burst, BigBurst, Launch, Boost, Pickup, Laser, Click, Win, Lose, Music, MenuMusic];
}
