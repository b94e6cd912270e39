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
        var notes = new List<Note>();
        var length = 1f;
        var velocity = 0.8f;
        var beat = 0f;
        var lastChord = new List<int>();
        foreach (var token in text.Replace("|", " | ").Split((char[])[' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                var bar = beat / beatsPerBar;
                if (MathF.Abs(bar - MathF.Round(bar)) > 1e-3f)
                    throw new FormatException($"A bar line falls {beat - MathF.Floor(bar) * beatsPerBar:0.##} beats into bar {(int)bar + 1}.");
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
                        notes[i] = notes[i] with { Beats = notes[i].Beats + length };
                    break;
                default:
                    lastChord.Clear();
                    foreach (var name in token.Split('+'))
                    {
                        if (!Pitch.TryMidi(name, out var midi))
                            throw new FormatException($"Not a note, length or mark: '{token}'");
                        lastChord.Add(notes.Count);
                        notes.Add(new Note(beat, length, midi, velocity));
                    }
                    break;
            }
            beat += length;
        }
        beats = beat;
        return notes;
    }

    static bool TryLength(string token, out float beats)
    {
        beats = token[0] switch { 'w' => 4, 'h' => 2, 'q' => 1, 'e' => 0.5f, 's' => 0.25f, _ => 0 };
        if (beats == 0) return false;
        foreach (var mark in token.AsSpan(1))
        {
            if (mark == '.') beats *= 1.5f;
            else if (mark == '3') beats *= 2f / 3;
            else return false;
        }
        return true;
    }

    static bool TryVelocity(string token, out float velocity)
    {
        velocity = token switch { "p" => 0.45f, "mp" => 0.6f, "mf" => 0.8f, "f" => 1f, _ => 0 };
        return velocity > 0;
    }
}
