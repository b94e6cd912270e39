namespace Pimbrook.Engine.Audio.Music;

/// <summary>
/// Reads tunes written as text, one token after another:
/// <list type="bullet">
/// <item>a length sets the length of the notes after it: <c>w</c> whole, <c>h</c> half, <c>q</c> quarter (one beat),
/// <c>e</c> eighth, <c>s</c> sixteenth; a trailing <c>.</c> makes it half as long again, a trailing <c>3</c> a triplet;</item>
/// <item>a note is a name and octave, <c>C5</c>, <c>F#4</c>, <c>Bb3</c>; notes joined by <c>+</c> sound together, <c>C4+E4+G4</c>;</item>
/// <item><c>r</c> is a rest and <c>-</c> holds the notes before it on;</item>
/// <item><c>p</c>, <c>mp</c>, <c>mf</c> and <c>f</c> set how hard the next notes are played;</item>
/// <item><c>|</c> marks a bar line; one that does not fall on a whole bar is an error, so a miscounted bar is found at once.</item>
/// </list>
/// So "q C5 E5 G5 | h C6 e B5 A5 | w G5" is three bars.
/// </summary>
public static class Notation
{
    public static IReadOnlyList<Note> Parse(string text, out float beats, int beatsPerBar = 4)
    {
        // Lengths count in ticks, 48 to a beat, so triplets and dotted notes add up exactly.
        var notes = new List<Note>();
        var length = Tick;
        var velocity = 0.8f;
        var beat = 0;
        var lastChord = new List<int>();
        foreach (var token in text.Replace("|", " | ").Split((char[])[' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                if (beat % (beatsPerBar * Tick) != 0)
                    throw new FormatException($"A bar line falls {beat % (beatsPerBar * Tick) / (float)Tick:0.##} beats into bar {beat / (beatsPerBar * Tick) + 1}.");
                continue;
            }
            if (TryLength(token, out var l))
            {
                length = l;
                continue;
            }
            if (TryVelocity(token, out var v))
            {
                velocity = v;
                continue;
            }
            switch (token)
            {
                case "r":
                    lastChord.Clear();
                    break;
                case "-":
                    if (lastChord.Count == 0)
                        throw new FormatException("A hold (-) needs a note before it.");
                    foreach (var i in lastChord)
                        notes[i] = notes[i] with { Beats = notes[i].Beats + length / (float)Tick };
                    break;
                default:
                    lastChord.Clear();
                    foreach (var name in token.Split('+'))
                    {
                        if (!Pitch.TryMidi(name, out var midi))
                            throw new FormatException($"Not a note, length or mark: '{token}'");
                        lastChord.Add(notes.Count);
                        notes.Add(new Note(beat / (float)Tick, length / (float)Tick, midi, velocity));
                    }
                    break;
            }
            beat += length;
        }
        beats = beat / (float)Tick;
        return notes;
    }

    const int Tick = 48;

    static bool TryLength(string token, out int ticks)
    {
        ticks = token[0] switch { 'w' => 4 * Tick, 'h' => 2 * Tick, 'q' => Tick, 'e' => Tick / 2, 's' => Tick / 4, _ => 0 };
        if (ticks == 0) return false;
        foreach (var mark in token.AsSpan(1))
        {
            var (times, over) = mark switch { '.' => (3, 2), '3' => (2, 3), _ => (0, 1) };
            if (times == 0) return false;
            if (ticks * times % over != 0)
                throw new FormatException($"A length too fine to count: '{token}'");
            ticks = ticks * times / over;
        }
        return true;
    }

    static bool TryVelocity(string token, out float velocity)
    {
        velocity = token switch { "p" => 0.45f, "mp" => 0.6f, "mf" => 0.8f, "f" => 1f, _ => 0 };
        return velocity > 0;
    }
}
