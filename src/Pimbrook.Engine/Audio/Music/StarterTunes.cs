namespace Pimbrook.Engine.Audio.Music;

/// <summary>The menu's theme, and the pattern for writing the others: melody, bass, chords and soft drums in sixteen bars.</summary>
public static class StarterTunes
{
    static Tune MenuTheme()
    {
        const string melody =
            "e E5 G5 q C6 e B5 A5 q G5 | q A5 e G5 E5 h C5 | e F5 A5 q C6 e A5 F5 q A5 | q. G5 e F5 q E5 D5 |" +
            "e E5 G5 q C6 e D6 C6 q B5 | q A5 e C6 A5 h E5 | e F5 A5 q D6 e B5 G5 q D5 | h C5 q G4 r |" +
            "mp q A5 A5 e G5 F5 q A5 | q G5 G5 e F5 E5 q G5 | e E5 G5 B5 G5 C6 B5 A5 E5 | q F5 e A5 F5 q D5 B4 |" +
            "mf e E5 G5 q C6 e B5 A5 q G5 | q A5 e B5 C6 h E6 | e C6 A5 q F5 e G5 A5 q B5 | h. C6 q r";

        // Bass and chords follow the same changes, one chord or two a bar.
        string[] changes =
        [
            "C", "Am", "F", "G", "C", "Am", "Dm G", "C",
            "F", "G", "Em Am", "Dm G", "C", "Am", "F G", "C",
        ];
        var bass = string.Join(" | ", changes.Select(BassBar));
        var chords = string.Join(" | ", changes.Select(ChordBar));

        return new Tune("music-menu", bpm: 104)
            .Part(Instruments.Keys, melody, volume: 1, pan: 0.15f, reverb: 0.3f)
            .Part(Instruments.Glock, "w r | r | r | r | r | r | r | r | r | r | r | r | " + melody[(melody.LastIndexOf("mf") + 2)..], volume: 0.25f, pan: -0.2f, reverb: 0.4f)
            .Part(Instruments.Bass, bass, volume: 0.9f)
            .Part(Instruments.Pluck, chords, volume: 0.35f, pan: -0.35f, reverb: 0.25f)
            .Drums(1, "k.......k.k.....", "....s.......s...", "..h...h...h...h.", "c.c.c.c.c.c.c.c.");
    }

    static readonly Dictionary<string, (string Root, string Fifth, string Triad)> Chords = new()
    {
        ["C"] = ("C3", "G2", "E4+G4+C5"),
        ["Dm"] = ("D3", "A2", "F4+A4+D5"),
        ["Em"] = ("E3", "B2", "E4+G4+B4"),
        ["F"] = ("F2", "C3", "F4+A4+C5"),
        ["G"] = ("G2", "D3", "D4+G4+B4"),
        ["Am"] = ("A2", "E3", "E4+A4+C5"),
    };

    /// <summary>Cheerful and gentle, in C major at an easy walk: sixteen bars (A A' B A''), about 37 seconds before it comes round.</summary>
    public static readonly Tune Menu = MenuTheme();

    // A walking bounce: root, a little push on the root, then the fifth.
    static string BassBar(string change) => change.Split(' ') switch
    {
        [var one] => $"q {Chords[one].Root} e r {Chords[one].Root} q {Chords[one].Fifth} e {Chords[one].Fifth} r",
        [var one, var two] => $"q {Chords[one].Root} e r {Chords[one].Root} q {Chords[two].Root} e {Chords[two].Fifth} r",
        _ => throw new ArgumentException(change),
    };

    // Chords on the off-beats, as a strummed guitar would lightly play them.
    static string ChordBar(string change) => change.Split(' ') switch
    {
        [var one] => $"p q r {Chords[one].Triad} r {Chords[one].Triad}",
        [var one, var two] => $"p q r {Chords[one].Triad} r {Chords[two].Triad}",
        _ => throw new ArgumentException(change),
    };
}
