/*
 * Writes the two tunes as text scores, one bar between each pair of bar lines, and hands them to
 * Tune part by part. The melodies are spelled out in full, while the bass and chord parts are
 * generated from a list of chord changes looked up in Chords. Each list needs one entry per melody
 * bar, or the accompaniment drifts from the tune.
 */
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Shooter;

/// <summary>The shooter's two tunes: a bouncy space march for the levels and a dreamy hum for the hangar.</summary>
public static class ShooterTunes
{
    /// <summary>
    /// Must stay above Level and Hangar: static fields initialise in textual order, and both tunes
    /// read this table while being built.
    /// </summary>
    static readonly Dictionary<string, (string Root, string Fifth, string Triad)> Chords = new()
    {
        ["D"] = ("D3", "A2", "D4+F#4+A4"),
        ["G"] = ("G2", "D3", "D4+G4+B4"),
        ["A"] = ("A2", "E3", "C#4+E4+A4"),
        ["Bm"] = ("B2", "F#3", "D4+F#4+B4"),
        ["Em"] = ("E3", "B2", "E4+G4+B4"),
        ["F#m"] = ("F#3", "C#3", "C#4+F#4+A4"),
    };

    /// <summary>In D major at a brisk trot: twenty bars (A A' B B' A''), about 37 seconds before it comes round.</summary>
    public static readonly Tune Level = LevelTune();

    /// <summary>Slow and floaty, in G: sixteen bars of glockenspiel over a pad, about 38 seconds a turn.</summary>
    public static readonly Tune Hangar = HangarTune();

    static Tune LevelTune()
    {
        // A length letter holds until the next one: e is half a beat, q one, h two, w four, and a
        // dot adds half again. Each bar must total four beats, as in four e notes and two q notes.
        const string melody =
            "e D5 F#5 A5 F#5 q B5 A5 | e G5 B5 A5 G5 q F#5 D5 | e E5 F#5 G5 A5 q B5 e A5 G5 | h F#5 q E5 r |" +
            "e D5 F#5 A5 F#5 q B5 A5 | e G5 B5 D6 B5 q A5 F#5 | e E5 G5 F#5 E5 q A4 e C#5 E5 | h D5 q r D5 |" +
            "mp q F#5 e G5 A5 q B5 B5 | e A5 G5 F#5 E5 q F#5 D5 | q E5 e F#5 G5 q A5 A5 | e G5 F#5 E5 D5 h E5 |" +
            "q F#5 e G5 A5 q B5 D6 | e C#6 B5 A5 G5 q F#5 A5 | q G5 e F#5 E5 q F#5 e E5 D5 | h C#5 q E5 r |" +
            "mf e D5 F#5 A5 F#5 q B5 A5 | e G5 B5 D6 B5 q A5 F#5 | e E5 G5 F#5 E5 q A5 e C#6 E6 | h D6 q A5 r";
        // One entry per bar, twenty in all; two names in one entry split the bar between two
        // chords.
        string[] changes =
        [
            "D", "G", "Em", "A", "D", "G", "Em A", "D",
            "Bm", "G", "A", "Em", "Bm", "F#m", "G A", "A",
            "D", "G", "Em A", "D",
        ];
        return new Tune("music-shooter", bpm: 132)
            .Part(Instruments.Keys, melody, volume: 0.9f, pan: 0.15f, reverb: 0.25f)
            .Part(Instruments.Glock, "w r" + string.Concat(Enumerable.Repeat(" | r", 15)) + " | " + melody[(melody.LastIndexOf("mf") + 2)..], volume: 0.25f, pan: -0.25f, reverb: 0.4f)
            .Part(Instruments.Bass, string.Join(" | ", changes.Select(BassBar)), volume: 0.9f)
            .Part(Instruments.Pluck, string.Join(" | ", changes.Select(ChordBar)), volume: 0.3f, pan: -0.3f, reverb: 0.25f)
            .Drums(0.9f, "k.......k.k.....", "....s.......s...", "h.h.h.h.h.h.h.h.");
    }

    static Tune HangarTune()
    {
        const string melody =
            "h B5 q D6 B5 | h. A5 q G5 | h A5 q B5 A5 | w G5 |" +
            "h B5 q D6 E6 | h. D6 q B5 | h A5 q G5 A5 | w B5 |" +
            "h C6 q B5 A5 | h. B5 q G5 | h A5 q B5 C6 | w D6 |" +
            "h E6 q D6 B5 | h. A5 q B5 | h A5 q F#5 A5 | w G5";
        // These entries are looked up whole, not split, so a two-chord bar such as "Em A" would
        // throw here.
        string[] changes = ["G", "D", "Em", "G", "G", "D", "Em", "D", "Em", "G", "D", "D", "Em", "D", "D", "G"];
        return new Tune("music-hangar", bpm: 100)
            .Part(Instruments.Glock, melody, volume: 0.7f, pan: 0.2f, reverb: 0.5f)
            .Part(Instruments.Pad, string.Join(" | ", changes.Select(c => "w " + Chords[c].Triad)), volume: 0.35f, reverb: 0.5f)
            .Part(Instruments.Bass, string.Join(" | ", changes.Select(c => $"h {Chords[c].Root} {Chords[c].Fifth}")), volume: 0.6f)
            .Drums(0.5f, "k.......k.......", "........s.......", "..c...c...c...c.");
    }

    // Root, a push on the root, the fifth: a march that bounces.
    static string BassBar(string change) => change.Split(' ') switch
    {
        [var one] => $"e {Chords[one].Root} {Chords[one].Root} r {Chords[one].Root} q {Chords[one].Fifth} e {Chords[one].Fifth} r",
        [var one, var two] => $"e {Chords[one].Root} {Chords[one].Root} r {Chords[one].Root} q {Chords[two].Root} e {Chords[two].Fifth} r",
        _ => throw new ArgumentException(change),
    };

    /// <summary>
    /// Rests on beats one and three put the chords on two and four. "Em A" gives the Em triad on
    /// two and the A triad on four; three names throw.
    /// </summary>
    static string ChordBar(string change) => change.Split(' ') switch
    {
        [var one] => $"p q r {Chords[one].Triad} r {Chords[one].Triad}",
        [var one, var two] => $"p q r {Chords[one].Triad} r {Chords[two].Triad}",
        _ => throw new ArgumentException(change),
    };
}
