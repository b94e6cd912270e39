/*
 * Checks the path from written notes to rendered music: notation is parsed into timed notes, note
 * names into pitches, and a Tune renders its parts and drums into a looping clip. The render tests
 * look at the samples themselves, mainly at the start of the loop and on the beats, where mistakes
 * in timing or wrapping would show.
 */
using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Audio.Music;

namespace Pimbrook.Engine.Tests.Audio;

public sealed class MusicTests
{
    [Fact]
    public void Notation_reads_lengths_chords_holds_rests_and_dynamics()
    {
        // Four bars of four beats. A length holds until the next one, so G4 is still a quarter
        // note after the p, which changes just the loudness. The three e3 notes share one beat.
        var notes = Notation.Parse("q C4 e. D4 s E4 h r | h C4+E4+G4 - | e3 F4 F4 F4 q r p G4 r | w A#4", out var beats);

        Assert.Equal(16, beats);
        Assert.Equal(new Note(0, 1, 60, 0.8f), notes[0]);
        Assert.Equal(new Note(1, 0.75f, 62, 0.8f), notes[1]);
        Assert.Equal(new Note(1.75f, 0.25f, 64, 0.8f), notes[2]);
        // The half-note chord lasts 2 beats and the hold adds 2 more to all three of its notes.
        Assert.Equal([4f, 4f, 4f], notes.Skip(3).Take(3).Select(n => n.Beats));
        Assert.Equal([60, 64, 67], notes.Skip(3).Take(3).Select(n => n.Midi));
        Assert.Equal(8 + 1f / 3, notes[7].Beat, 3);
        // The beat comes after a sum of thirds, so it is rounded before the whole note is
        // compared.
        Assert.Equal(new Note(10, 1, 67, 0.45f), notes[9] with { Beat = MathF.Round(notes[9].Beat, 3) });
        Assert.Equal(70, notes[10].Midi);
    }

    /// <summary>
    /// The first three cases are an unknown note name, an unknown word and a hold with no note
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("q C4 H4")]
    [InlineData("q C4 x")]
    [InlineData("- C4")]
    [InlineData("q C4 D4 E4 | F4")] // a bar line a beat early
    public void Notation_refuses_what_it_cannot_read(string text)
    {
        Assert.Throws<FormatException>(() => Notation.Parse(text, out _));
    }

    [Fact]
    public void Note_names_give_their_pitches()
    {
        Assert.Equal(440, Pitch.Hz("A4"), 0.01f);
        Assert.Equal(261.63f, Pitch.Hz("C4"), 0.01f);
        Assert.Equal(Pitch.Midi("C#5"), Pitch.Midi("Db5"));
        Assert.Equal(Pitch.Hz("A5"), 2 * Pitch.Hz("A4"), 0.01f);
    }

    [Fact]
    public void The_menu_theme_is_long_stereo_quiet_and_loops_without_a_seam()
    {
        var clip = StarterTunes.Menu.Render();
        var report = AudioAnalysis.Measure(clip);

        Assert.Equal(2, clip.Channels);
        Assert.True(clip.Seconds >= 30, $"{clip.Seconds} s");
        Assert.InRange(report.PeakDb, Tune.MusicPeakDb - 0.5f, Tune.MusicPeakDb + 0.5f);
        Assert.True(report.RmsDb > -40, "the tune is there to be heard");
        Assert.Empty(report.Problems(loops: true));
    }

    [Fact]
    public void A_note_ringing_past_the_end_comes_round_onto_the_start()
    {
        // At 120 beats a minute the four beats last 2 s, and C5 fills the last one. Its release
        // therefore has no room left before the end.
        var tune = new Tune("tail", bpm: 120).Part(Instruments.Keys, "h r q r C5");
        var clip = tune.Render();
        var x = clip.Samples;

        Assert.Equal(2f, clip.Seconds, 0.01f);
        // These 4800 floats are the first 50 ms in stereo. The tune opens with a rest, so sound
        // here can only be the wrapped tail.
        var startPeak = x[..4800].ToArray().Max(MathF.Abs);
        Assert.True(startPeak > 0.05f, "the last note's release sounds at the top of the loop");
        Assert.False(AudioAnalysis.Measure(clip).ClicksAtSeam);
    }

    [Fact]
    public void Drum_lines_repeat_to_fill_the_tune_and_odd_characters_are_refused()
    {
        // The bass has nothing but rests and serves to set the length: two bars, eight beats. The
        // drum pattern covers one beat and must be repeated eight times.
        var withDrums = new Tune("beat", bpm: 120).Part(Instruments.Bass, "w r | r").Drums("k...").Render();
        var x = withDrums.Samples;
        // One kick a beat: every half second starts a thump.
        for (var beat = 0; beat < 8; beat++)
            Assert.True(x.Slice(beat * 24000 * 2, 2400).ToArray().Max(MathF.Abs) > 0.05f, $"beat {beat}");

        // The bad character is refused when the line is added, without a Render.
        Assert.Throws<FormatException>(() => new Tune("bad", 120).Drums("k..x"));
    }
}
