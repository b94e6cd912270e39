using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Shell;

/// <summary>The sounds of the shell's own screens: the menu's tune and greeting, the logo's shimmer.</summary>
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

    public IEnumerable<SoundRecipe> Recipes => [MenuMusic, Welcome, LogoShimmer, Play];
}
