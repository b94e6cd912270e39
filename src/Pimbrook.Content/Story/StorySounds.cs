using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Story;

/// <summary>The story's sounds: its tune, a page turned, a hint's call, a cheer, a fruit picked, the wolf's hello and gathered flowers.</summary>
public sealed class StorySounds : ISoundSource
{
    /// <summary>The picture book's tune: a gentle once-upon-a-time in D, music box over soft keys, sixteen bars at 84 beats a minute (about 46 s).</summary>
    public static readonly Tune Music = new Tune("music-story", bpm: 84)
        .Part(Instruments.Glock,
            "q D5 F#5 A5 F#5 | h G5 q E5 C#5 | q D5 E5 F#5 A5 | h. F#5 q r |" +
            "q B5 A5 G5 F#5 | h E5 q G5 B5 | q A5 F#5 E5 C#5 | h. D5 q r |" +
            "q F#5 F#5 G5 A5 | h B5 q A5 F#5 | q G5 G5 F#5 E5 | h. F#5 q r |" +
            "q D5 F#5 A5 D6 | h B5 q G5 E5 | q F#5 E5 C#5 E5 | h. D5 q r", volume: 0.75f, pan: 0.15f, reverb: 0.4f)
        .Part(Instruments.Keys,
            "w D3+F#3+A3 | A2+C#3+E3 | D3+F#3+A3 | D3+F#3+A3 | G2+B2+D3 | E3+G3+B3 | A2+C#3+E3 | D3+F#3+A3 |" +
            "D3+F#3+A3 | G2+B2+D3 | E3+G3+B3 | D3+F#3+A3 | D3+F#3+A3 | G2+B2+D3 | A2+C#3+E3 | D3+F#3+A3", volume: 0.28f, pan: -0.2f, reverb: 0.4f)
        .Part(Instruments.Bass,
            "h D2 A2 | A1 E2 | D2 A2 | D2 F#2 | G1 D2 | E2 B1 | A1 E2 | D2 A2 |" +
            "D2 A2 | G1 D2 | E2 B1 | D2 A2 | D2 A2 | G1 D2 | A1 C#2 | D2 A2", volume: 0.7f)
        .Drums(0.4f, "k...............", "........h.......", "....h.......h...");

    /// <summary>A page of the book turned, with a little chime.</summary>
    public static readonly SoundRecipe Page = Sound.Recipe("story-page", s =>
        s.Noise(0.25f, NoiseColour.Pink).HighPass(Curve.Exp(600, 2500)).Envelope(Curve.Points((0, 0), (0.05f, 0.8f), (0.25f, 0))).Gain(0.5f)
        + s.Glock(Pitch.Hz("A5"), 0.5f, decay: 0.4f).Delay(0.12f).Gain(0.6f), seed: 41);

    /// <summary>The hint button's call: "look here!", two bright notes.</summary>
    public static readonly SoundRecipe Hint = Sound.Recipe("story-hint", s =>
        s.Glock(Pitch.Hz("E5"), 0.3f, decay: 0.25f).Place(s.Glock(Pitch.Hz("B5"), 0.5f, decay: 0.4f), 0.14f).Gain(0.7f));

    /// <summary>A task done: a rising fanfare of bells.</summary>
    public static readonly SoundRecipe Cheer = Sound.Recipe("story-cheer", s =>
        s.Bell(Pitch.Hz("C5"), 0.6f, decay: 0.5f).Place(s.Bell(Pitch.Hz("E5"), 0.6f, decay: 0.5f), 0.15f)
            .Place(s.Bell(Pitch.Hz("G5"), 0.6f, decay: 0.5f), 0.3f).Place(s.Bell(Pitch.Hz("C6"), 1.2f, decay: 1), 0.45f).LowPass(5000).Gain(0.7f));

    /// <summary>A fruit plucked off its twig: a pop.</summary>
    public static readonly SoundRecipe Pick = Sound.Recipe("story-pick", s =>
        s.Sine(Curve.Exp(900, 300), 0.12f).Hit(0.002f, 0.1f) + s.Marimba(660, 0.2f, decay: 0.12f).Delay(0.05f).Gain(0.5f));

    /// <summary>The wolf saying hello: a friendly low "a-oo".</summary>
    public static readonly SoundRecipe WolfHello = Sound.Recipe("story-wolf-hello", s =>
        s.Saw(Curve.Points((0, 180), (0.3f, 260), (0.9f, 200)).Vibrato(5, 1.5f), 0.9f).Vowel("oo", 0.7f).Adsr(0.08f, 0.1f, 0.7f, 0.2f).LowPass(1800).Gain(0.8f));

    /// <summary>Flowers gathered: a soft rustle and a sweet twinkle.</summary>
    public static readonly SoundRecipe Flowers = Sound.Recipe("story-flowers", s =>
        s.Noise(0.3f, NoiseColour.Pink).BandPass(2000, 6000).Envelope(Curve.Points((0, 0), (0.05f, 0.5f), (0.3f, 0))).Gain(0.5f)
        + s.Glock(Pitch.Hz("G6"), 0.4f, decay: 0.3f).Delay(0.1f).Gain(0.5f), seed: 42);

    public IEnumerable<SoundRecipe> Recipes => [Music.Recipe(), Page, Hint, Cheer, Pick, WolfHello, Flowers];
}
