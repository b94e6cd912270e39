using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Content.Town;

/// <summary>The town's two tunes: a cosy one for the rooms indoors and a skipping one for outside.</summary>
public static class TownMusic
{
    /// <summary>Indoors: a gentle waltz-like lilt in F, marimba over soft keys, sixteen bars at 88 beats a minute (about 44 s).</summary>
    public static readonly Tune Indoors = new Tune("music-indoors", bpm: 88)
        .Part(Instruments.Marimba,
            "q F5 A5 C6 A5 | h G5 q E5 C5 | q D5 F5 A5 F5 | h. E5 q r |" +
            "q F5 A5 C6 D6 | h C6 q A5 F5 | q G5 Bb5 A5 G5 | h. F5 q r |" +
            "q A5 A5 Bb5 C6 | h D6 q C6 A5 | q Bb5 Bb5 A5 G5 | h. A5 q r |" +
            "q F5 A5 C6 A5 | h G5 q Bb5 A5 | q G5 E5 D5 E5 | h. F5 q r", volume: 0.9f, pan: 0.15f, reverb: 0.3f)
        .Part(Instruments.Keys,
            "w F3+A3+C4 | C3+E3+G3 | D3+F3+A3 | C3+E3+G3 | F3+A3+C4 | F3+A3+C4 | Bb2+D3+F3 | F3+A3+C4 |" +
            "F3+A3+C4 | Bb2+D3+F3 | G2+Bb2+D3 | F3+A3+C4 | F3+A3+C4 | C3+E3+G3 | C3+E3+G3 | F3+A3+C4", volume: 0.3f, pan: -0.2f, reverb: 0.35f)
        .Part(Instruments.Bass,
            "h F2 C3 | C2 G2 | D2 A2 | C2 G2 | F2 C3 | F2 A2 | Bb1 F2 | F2 C3 |" +
            "F2 C3 | Bb1 F2 | G2 D2 | F2 C3 | F2 C3 | C2 G2 | C2 E2 | F2 C3", volume: 0.8f)
        .Drums(0.6f, "k...............", "........c.......", "....h.......h...");

    /// <summary>Outdoors: a bright skipping tune in G, flute over plucked chords, sixteen bars at 112 beats a minute (about 34 s).</summary>
    public static readonly Tune Outdoors = new Tune("music-outdoors", bpm: 112)
        .Part(Instruments.Flute,
            "e G5 A5 B5 D6 q B5 G5 | e A5 B5 C6 B5 h A5 | e G5 A5 B5 D6 q E6 D6 | h B5 q G5 r |" +
            "e E5 G5 A5 B5 q A5 G5 | e F#5 G5 A5 F#5 h D5 | e G5 B5 D6 B5 q C6 A5 | h G5 q G5 r |" +
            "q C6 e B5 A5 q B5 G5 | q A5 e G5 F#5 h G5 | q E6 e D6 C6 q B5 A5 | h A5 q D5 r |" +
            "e G5 A5 B5 D6 q B5 G5 | e A5 B5 C6 B5 q A5 F#5 | e G5 A5 B5 A5 q G5 F#5 | h. G5 q r", volume: 0.8f, pan: 0.2f, reverb: 0.25f)
        .Part(Instruments.Pluck,
            "q r G3+B3+D4 r G3+B3+D4 | r D3+F#3+A3 r D3+F#3+A3 | r G3+B3+D4 r C4+E4+G4 | r G3+B3+D4 r G3+B3+D4 |" +
            "r C4+E4+G4 r C4+E4+G4 | r D3+F#3+A3 r D3+F#3+A3 | r G3+B3+D4 r C4+E4+G4 | r G3+B3+D4 r G3+B3+D4 |" +
            "r C4+E4+G4 r G3+B3+D4 | r D3+F#3+A3 r G3+B3+D4 | r C4+E4+G4 r A3+C4+E4 | r D3+F#3+A3 r D3+F#3+A3 |" +
            "r G3+B3+D4 r G3+B3+D4 | r D3+F#3+A3 r D3+F#3+A3 | r C4+E4+G4 r D3+F#3+A3 | r G3+B3+D4 r G3+B3+D4", volume: 0.35f, pan: -0.3f)
        .Part(Instruments.Bass,
            "q G2 r D3 r | D2 r A2 r | G2 r C3 r | G2 r D3 r | C3 r G2 r | D2 r A2 r | G2 r C3 r | G2 r D3 r |" +
            "C3 r G2 r | D2 r G2 r | C3 r A2 r | D2 r A2 r | G2 r D3 r | D2 r A2 r | C3 r D3 r | G2 r D2 r", volume: 0.8f)
        .Drums(0.8f, "k.......k.......", "....s.......s...", "..h...h...h...h.");
}
