namespace Pimbrook.Engine.Audio;

/// <summary>Note names to pitches: "A4" is 440 Hz, "C#5" and "Db5" are the same key, "C4" is middle C.</summary>
public static class Pitch
{
    public static float Hz(string note) => Hz(Midi(note));

    public static float Hz(int midi) => 440 * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>The key number of a note name (middle C is 60).</summary>
    public static int Midi(string note)
    {
        if (TryMidi(note, out var midi))
            return midi;
        throw new FormatException($"Not a note: {note}");
    }

    public static bool TryMidi(ReadOnlySpan<char> note, out int midi)
    {
        midi = 0;
        if (note.Length < 2) return false;
        int step = note[0] switch { 'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -1 };
        if (step < 0) return false;
        var i = 1;
        for (; i < note.Length && note[i] is '#' or 'b'; i++)
            step += note[i] == '#' ? 1 : -1;
        if (!int.TryParse(note[i..], out var octave) || octave is < 0 or > 9) return false;
        midi = 12 * (octave + 1) + step;
        return true;
    }
}
