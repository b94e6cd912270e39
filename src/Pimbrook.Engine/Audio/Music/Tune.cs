namespace Pimbrook.Engine.Audio.Music;

/// <summary>
/// A piece of music written as parts of notes and drum patterns, rendered to a stereo clip that loops without a seam:
/// whatever rings past the end (a last note's tail, the room's echo) is wrapped round onto the start.
/// </summary>
/// <example><code>
/// new Tune("menu", bpm: 104)
///     .Part(Instruments.Keys, "e E5 G5 q C6 e B5 A5 q G5 | ...", pan: 0.2f)
///     .Part(Instruments.Bass, "q C3 e r C3 q G2 e G2 r | ...")
///     .Drums("k.......k.......", "....s.......s...", "..h...h...h...h.");
/// </code></example>
public sealed class Tune(string name, float bpm, int beatsPerBar = 4, int seed = 1)
{
    /// <summary>Music peaks well under the effects, which sit near -6 dBFS.</summary>
    public const float MusicPeakDb = -12;

    const int StepsPerBeat = 4;

    readonly List<(Instrument Instrument, IReadOnlyList<Note> Notes, float Beats, float Volume, float Pan, float Reverb)> parts = [];
    readonly List<(string Pattern, float Volume)> drums = [];

    public string Name { get; } = name;
    public float Bpm { get; } = bpm;

    /// <summary>Adds a part. <paramref name="pan"/> runs from -1 (left) to 1 (right); <paramref name="reverb"/> is how much goes to the room.</summary>
    public Tune Part(Instrument instrument, string notes, float volume = 1, float pan = 0, float reverb = 0.2f)
    {
        var parsed = Notation.Parse(notes, out var beats, beatsPerBar);
        parts.Add((instrument, parsed, beats, volume, pan, reverb));
        return this;
    }

    /// <summary>
    /// Adds drum lines, a character a sixteenth note, repeated to the end of the tune: <c>k</c> kick, <c>s</c> snare,
    /// <c>h</c> hat, <c>c</c> shaker, <c>.</c> nothing; capitals are accented. Spaces and <c>|</c> are for the reader.
    /// </summary>
    public Tune Drums(params string[] lines) => Drums(1, lines);

    public Tune Drums(float volume, params string[] lines)
    {
        foreach (var line in lines)
        {
            var pattern = new string(line.Where(c => c is not (' ' or '|')).ToArray());
            if (pattern.Length == 0 || pattern.Any(c => char.ToLowerInvariant(c) is not ('k' or 's' or 'h' or 'c' or '.')))
                throw new FormatException($"Not a drum line: '{line}'");
            drums.Add((pattern, volume));
        }
        return this;
    }

    /// <summary>The tune's length, the longest part rounded up to whole bars.</summary>
    public float Beats => MathF.Ceiling(parts.Select(p => p.Beats).DefaultIfEmpty(beatsPerBar).Max() / beatsPerBar - 1e-4f) * beatsPerBar;

    public float Seconds => Beats * 60 / Bpm;

    public SoundRecipe Recipe() => new(Name, Render);

    public AudioClip Render()
    {
        var frames = Signal.Frames(Seconds);
        // Left and right side by side, as the clip keeps them.
        var stereo = new float[frames * 2];
        var send = new float[frames];
        var s = new Synth(seed);
        var secondsPerBeat = 60 / Bpm;

        void Add(Signal sound, float beat, float gain, float pan, float reverb)
        {
            // Equal-power panning keeps a part as loud in the middle as at the side.
            var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
            var (l, r) = (MathF.Cos(angle) * gain, MathF.Sin(angle) * gain);
            var at = Signal.Frames(beat * secondsPerBeat) % frames;
            var x = sound.Samples;
            for (int i = 0, j = at; i < x.Length; i++, j = j + 1 == frames ? 0 : j + 1)
            {
                stereo[2 * j] += x[i] * l;
                stereo[2 * j + 1] += x[i] * r;
                send[j] += x[i] * gain * reverb;
            }
        }

        // A note played again sounds as it did the first time, so each distinct note is rendered once: tunes repeat
        // their bars, and rendering every note afresh made hundreds of megabytes of short-lived sample arrays.
        var rendered = new Dictionary<(Instrument, int, float, float), Signal>();
        foreach (var part in parts)
            foreach (var note in part.Notes)
            {
                var key = (part.Instrument, note.Midi, note.Beats, note.Velocity);
                if (!rendered.TryGetValue(key, out var sound))
                    rendered[key] = sound = part.Instrument(s, Pitch.Hz(note.Midi), note.Beats * secondsPerBeat, note.Velocity);
                Add(sound, note.Beat, part.Volume * note.Velocity, part.Pan, part.Reverb);
            }

        var kit = new Dictionary<char, Signal> { ['k'] = Instruments.Kick(s), ['s'] = Instruments.Snare(s), ['h'] = Instruments.Hat(s), ['c'] = Instruments.Shaker(s) };
        foreach (var (pattern, volume) in drums)
            for (var step = 0; step < Beats * StepsPerBeat; step++)
            {
                var c = pattern[step % pattern.Length];
                if (c == '.') continue;
                var accent = char.IsUpper(c) ? 1f : 0.7f;
                // Hats sit a touch to the side, as they would on a small stage.
                Add(kit[char.ToLowerInvariant(c)], step / (float)StepsPerBeat, volume * accent, c is 'h' or 'H' ? -0.3f : 0, 0.1f);
            }

        // The room hears the tune twice and its second answer is kept, which already carries the echo of the end.
        var room = new Room(0.5f, Signal.Rate);
        for (var i = 0; i < frames; i++) room.Step(send[i]);
        for (var i = 0; i < frames; i++)
        {
            var wet = room.Step(send[i]);
            stereo[2 * i] += wet;
            stereo[2 * i + 1] += wet;
        }
        new Signal(stereo).Normalize(MusicPeakDb);
        return AudioClip.FromSamples(Name, stereo, 2, Signal.Rate);
    }
}
