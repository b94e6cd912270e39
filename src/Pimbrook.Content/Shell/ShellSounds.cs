using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Shell;

/// <summary>The sounds of the shell's own screens: the menu's tune and greeting, the logo's shimmer, pops, and the meadow's voices.</summary>
public sealed class ShellSounds : ISoundSource
{
    /// <summary>The menu's theme.</summary>
    public static readonly SoundRecipe MenuMusic = StarterTunes.Menu.Recipe();

    /// <summary>A friendly "hel-lo!": two rising sung notes over a little bell run.</summary>
    public static readonly SoundRecipe Welcome = Sound.Recipe("menu-welcome", s =>
    {
        var hello = s.Saw(Curve.Points((0, 330), (0.18f, 350)).Vibrato(5, 0.3f), 0.22f).Vowel("eh").Adsr(0.02f, 0.04f, 0.8f, 0.05f)
            .Then(s.Saw(Curve.Points((0, 440), (0.1f, 520), (0.45f, 500)).Vibrato(6, 0.5f, delay: 0.15f), 0.5f).Vowel("oh").Adsr(0.02f, 0.05f, 0.8f, 0.12f), 0.04f)
            .LowPass(3500);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < run.Length; i++)
            hello.Place(s.Glock(Pitch.Hz(run[i]), 0.7f, decay: 0.5f).Gain(0.45f), 0.8f + i * 0.08f);
        return hello.Reverb(0.4f, 0.2f);
    });

    /// <summary>The logo's shimmer as one picture turns into the other.</summary>
    public static readonly SoundRecipe LogoShimmer = Sound.Recipe("logo-shimmer", s =>
    {
        var shimmer = s.Noise(1f, NoiseColour.Pink).Resonance(Curve.Exp(600, 2400), 6).Envelope(Curve.Points((0, 0), (0.6f, 0.4f), (1f, 0))).Gain(0.4f);
        string[] notes = ["G5", "C6", "E6", "G6", "C7"];
        for (var i = 0; i < notes.Length; i++)
            shimmer.Place(s.Glock(Pitch.Hz(notes[i]), 0.6f, decay: 0.45f).Gain(0.6f), 0.15f + i * 0.15f);
        return shimmer.LowPass(5000).Reverb(0.5f, 0.3f);
    });

    /// <summary>The big play button: a springy whoosh up.</summary>
    public static readonly SoundRecipe Play = Sound.Recipe("menu-play", s =>
        s.Triangle(Curve.Exp(300, 900, 0.2f), 0.3f).Hit(0.005f, 0.28f).LowPass(2500)
        + s.Glock(Pitch.Hz("G5"), 0.5f, decay: 0.35f).Delay(0.15f).Gain(0.6f));


    /// <summary>A part of a pop-up popping into place: a short round bubble pop.</summary>
    public static readonly SoundRecipe PartPop = Sound.Recipe("panel-pop", s =>
        s.Sine(Curve.Exp(420, 1100, 0.04f), 0.08f).Hit(0.002f, 0.07f)
        + s.Triangle(Curve.Exp(840, 1500, 0.04f), 0.05f).Hit(0.002f, 0.04f).Gain(0.25f));

    /// <summary>An emoji bubble blowing up: a rising wet blip.</summary>
    public static readonly SoundRecipe EmojiPop = Sound.Recipe("emoji-pop", s =>
        s.Sine(Curve.Exp(260, 780, 0.1f), 0.16f).Hit(0.004f, 0.14f).LowPass(2400)
        + s.Noise(0.02f, NoiseColour.Pink).BandPass(600, 1800).Hit(0.001f, 0.015f).Gain(0.3f));

    /// <summary>A child in the meadow, tapped: a happy "hee-hee".</summary>
    public static readonly SoundRecipe HeeHee = Sound.Recipe("menu-hee-hee", s =>
    {
        var laugh = s.Silence(0);
        float[] pitches = [620, 580, 640];
        for (var i = 0; i < pitches.Length; i++)
            laugh.Place(s.Saw(Curve.Points((0, pitches[i] * 1.05f), (0.05f, pitches[i]), (0.11f, pitches[i] * 0.92f)).Vibrato(6, 0.3f), 0.12f)
                .Vowel("ee").Adsr(0.015f, 0.03f, 0.7f, 0.05f), i * 0.15f);
        return laugh.LowPass(4000);
    });

    /// <summary>Grandpa in the meadow, tapped: a warm low "ho-ho".</summary>
    public static readonly SoundRecipe HoHo = Sound.Recipe("menu-ho-ho", s =>
        s.Saw(Curve.Points((0, 175), (0.2f, 160)).Vibrato(5, 0.25f), 0.22f).Vowel("oh").Adsr(0.02f, 0.05f, 0.8f, 0.06f)
            .Then(s.Saw(Curve.Points((0, 165), (0.28f, 140)).Vibrato(5, 0.25f), 0.3f).Vowel("oh").Adsr(0.02f, 0.05f, 0.8f, 0.1f), 0.07f)
            .LowPass(2500));

    /// <summary>A little bird's two-note tweet.</summary>
    public static readonly SoundRecipe Tweet = Sound.Recipe("bird-tweet", s =>
        s.Sine(Curve.Points((0, 2200), (0.05f, 3000), (0.08f, 2500)), 0.09f).Hit(0.004f, 0.08f)
            .Then(s.Sine(Curve.Points((0, 2400), (0.06f, 3200), (0.1f, 2700)), 0.11f).Hit(0.004f, 0.1f), 0.05f)
            .LowPass(3600));

    /// <summary>The little house's door: a short wooden knock and a creak.</summary>
    public static readonly SoundRecipe HouseDoor = Sound.Recipe("menu-door", s =>
        s.Noise(0.05f, NoiseColour.Brown).LowPass(900).Hit(0.001f, 0.05f)
        + s.Saw(Curve.Points((0, 220), (0.35f, 300), (0.5f, 260)), 0.5f).BandPass(300, 1400).Tremolo(30, 0.6f).Adsr(0.06f, 0.1f, 0.6f, 0.2f).Gain(0.35f).Delay(0.06f));

    public IEnumerable<SoundRecipe> Recipes => [MenuMusic, Welcome, LogoShimmer, Play, PartPop, EmojiPop, HeeHee, HoHo, Tweet, HouseDoor];
}
