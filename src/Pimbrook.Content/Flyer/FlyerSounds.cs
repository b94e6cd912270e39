using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Flyer;

/// <summary>The flyer's tune and its eight sounds: airy, bouncy and never frightening, since the rockets are toys.</summary>
public sealed class FlyerSounds : ISoundSource
{
    public const string Music = "music-flyer";
    public const string Button = "flyer-button";
    public const string Coin = "flyer-coin";
    public const string Protector = "flyer-protector";
    public const string Burst = "flyer-burst";
    public const string Rewarded = "flyer-rewarded";
    public const string Unlock = "flyer-unlock";
    public const string Tick = "flyer-tick";

    public IEnumerable<SoundRecipe> Recipes =>
    [
        Tune.Recipe(),
        // A soft wooden bop with a little lift, answering every press.
        Sound.Recipe(Button, s =>
            s.Marimba(Pitch.Hz("G5"), 0.14f, decay: 0.08f)
            + s.Sine(Curve.Exp(500, 900, 0.04f), 0.08f).Hit(0.002f, 0.06f).Gain(0.4f)),
        // A bright two-note ding, higher than the button, so a coin is heard over the music.
        Sound.Recipe(Coin, s =>
            s.Glock(Pitch.Hz("B5"), 0.25f, decay: 0.12f)
                .Then(s.Glock(Pitch.Hz("E6"), 0.5f, decay: 0.35f), -0.16f)
                .LowPass(4200)),
        // A bubble wrapping round the craft: a rising shimmer with a soft whoosh under it.
        Sound.Recipe(Protector, s =>
            s.Triangle(Curve.Exp(300, 900, 0.35f).Vibrato(7, 0.6f), 0.5f).Adsr(0.03f, 0.1f, 0.6f, 0.25f).LowPass(2500)
            + s.Noise(0.5f, NoiseColour.Pink).Resonance(Curve.Exp(400, 1600, 0.45f), 1.5f).Adsr(0.05f, 0.1f, 0.5f, 0.3f).Gain(0.4f)
            + s.Glock(Pitch.Hz("G6"), 0.6f, decay: 0.4f).Delay(0.2f).Gain(0.35f)),
        // A toy rocket going pop: a cork-like thump, a puff of air and a springy fall, like a party popper.
        Sound.Recipe(Burst, s =>
            s.Sine(Curve.Exp(220, 60, 0.18f), 0.25f).Hit(0.002f, 0.22f)
            + s.Noise(0.35f, NoiseColour.Pink).LowPass(Curve.Exp(2400, 300)).Hit(0.003f, 0.3f).Gain(0.6f)
            + s.Triangle(Curve.Exp(700, 260, 0.3f), 0.3f).Hit(0.01f, 0.28f).LowPass(1800).Gain(0.3f)),
        // The end of a reward: a little rising run of bells with a bright top.
        Sound.Recipe(Rewarded, s =>
        {
            string[] notes = ["C5", "E5", "G5", "C6", "E6"];
            var run = s.Silence(0);
            for (var i = 0; i < notes.Length; i++)
                run.Place(s.Glock(Pitch.Hz(notes[i]), i == notes.Length - 1 ? 1.2f : 0.4f, decay: i == notes.Length - 1 ? 1f : 0.3f), i * 0.07f);
            return run.LowPass(4800).Reverb(0.45f, 0.25f);
        }),
        // An upgrade bought: a wrench's ratchet and a happy chord.
        Sound.Recipe(Unlock, s =>
            s.Noise(0.012f).Resonance(1800, 2).Hit(0.0005f, 0.01f).Repeat(3, 0.05f, 0.8f).Gain(0.5f)
            + (s.Marimba(Pitch.Hz("C5"), 0.6f, decay: 0.4f) + s.Marimba(Pitch.Hz("E5"), 0.6f, decay: 0.4f) + s.Marimba(Pitch.Hz("G5"), 0.6f, decay: 0.4f)).Delay(0.16f)),
        // Not enough coins yet: a gentle wooden knock-knock, low and short.
        Sound.Recipe(Tick, s =>
            s.Marimba(Pitch.Hz("A3"), 0.12f, decay: 0.06f).Then(s.Marimba(Pitch.Hz("F3"), 0.16f, decay: 0.08f), 0.04f)),
    ];

    static Tune MakeTune()
    {
        const string melody =
            "q F5 e G5 A5 q C6 A5 | h G5 q F5 D5 | q C5 e D5 F5 q A5 G5 | h. F5 q r |" +
            "q A5 e Bb5 C6 q D6 C6 | q Bb5 A5 h G5 | q E5 e F5 G5 q A5 Bb5 | h. C6 q r |" +
            "q F5 e G5 A5 q C6 A5 | h G5 q F5 D5 | q C5 e D5 F5 q A5 C6 | h. D6 q r |" +
            "q C6 e Bb5 A5 q G5 A5 | q Bb5 G5 h E5 | q F5 e A5 G5 q E5 C5 | h. F5 q r";
        string[] changes =
        [
            "F", "C", "Bb", "F", "Dm", "Bb C", "C", "C",
            "F", "C", "Bb", "Dm", "Bb", "Gm C", "F C", "F",
        ];
        return new Tune(Music, bpm: 100)
            .Part(Instruments.Flute, melody, volume: 0.9f, pan: 0.15f, reverb: 0.35f)
            .Part(Instruments.Glock, "w r | r | r | r | r | r | r | r | " + melody[Nth(melody, '|', 8)..], volume: 0.2f, pan: -0.25f, reverb: 0.4f)
            .Part(Instruments.Bass, string.Join(" | ", changes.Select(BassBar)), volume: 0.85f)
            .Part(Instruments.Keys, string.Join(" | ", changes.Select(ChordBar)), volume: 0.35f, pan: -0.3f, reverb: 0.3f)
            .Drums(0.8f, "k.......k.......", "....s.......s...", "..h...h...h...h.", "c.c.c.c.c.c.c.c.");
    }

    static int Nth(string s, char c, int n)
    {
        var at = -1;
        for (var i = 0; i < n; i++) at = s.IndexOf(c, at + 1);
        return at + 1;
    }

    static readonly Dictionary<string, (string Root, string Fifth, string Triad)> Chords = new()
    {
        ["F"] = ("F2", "C3", "F4+A4+C5"),
        ["C"] = ("C3", "G2", "E4+G4+C5"),
        ["Bb"] = ("Bb2", "F2", "D4+F4+Bb4"),
        ["Dm"] = ("D3", "A2", "D4+F4+A4"),
        ["Gm"] = ("G2", "D3", "D4+G4+Bb4"),
    };

    static string BassBar(string change) => change.Split(' ') switch
    {
        [var one] => $"q {Chords[one].Root} r {Chords[one].Fifth} e {Chords[one].Root} r",
        [var one, var two] => $"q {Chords[one].Root} {Chords[one].Fifth} {Chords[two].Root} {Chords[two].Fifth}",
        _ => throw new ArgumentException(change),
    };

    static string ChordBar(string change) => change.Split(' ') switch
    {
        [var one] => $"p h {Chords[one].Triad} {Chords[one].Triad}",
        [var one, var two] => $"p h {Chords[one].Triad} {Chords[two].Triad}",
        _ => throw new ArgumentException(change),
    };

    // Declared after the chord table it is built from.
    /// <summary>
    /// Light and floating, in F major at a gentle lilt: flute over keys and a walking bass, sixteen bars of
    /// four (A B A' C), about 38 seconds before it comes round.
    /// </summary>
    public static readonly Tune Tune = MakeTune();
}
