/*
 * Checks the audio measurements and the WAV writer against signals whose right answers can be
 * worked out by hand. Clip, Sine and Fade build samples from formulas, so each faulty clip carries
 * a known defect for AudioAnalysis.Measure to find. The WAV test writes to memory and reads the
 * header and samples back at fixed byte offsets.
 */
using System.Buffers.Binary;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Engine.Tests.Audio;

public sealed class AnalysisTests
{
    /// <summary>
    /// Samples are interleaved, and the integer division gives all channels of a frame the same
    /// value: with two channels, elements 0 and 1 are frame 0, elements 2 and 3 frame 1.
    /// </summary>
    static AudioClip Clip(Func<int, float> sample, float seconds = 0.5f, int channels = 1) =>
        AudioClip.FromSamples("test", Enumerable.Range(0, Signal.Frames(seconds) * channels).Select(i => sample(i / channels)).ToArray(), channels);

    static float Sine(int i, float hz = 480, float level = 0.5f) => level * MathF.Sin(MathF.Tau * hz * i / Signal.Rate);

    [Fact]
    public void A_clean_clip_has_no_problems_and_its_level_is_measured()
    {
        var clean = Sound.Make("clean", s => s.Sine(480, 0.5f).Adsr(0.01f, 0.1f, 0.5f, 0.1f));
        var report = AudioAnalysis.Measure(clean);
        // A peak of 0.5 is 20·log10(0.5), about -6.02 dB.
        Assert.Equal(-6, report.PeakDb, 0.05f);
        // A steady sine with that peak has an RMS near -9 dB; the envelope lowers it, hence the
        // room below.
        Assert.InRange(report.RmsDb, -16, -9);
        Assert.Empty(report.Problems(loops: false));
    }

    [Theory]
    [InlineData("clipping", "clips")]
    [InlineData("silent", "silent")]
    [InlineData("offset", "offset")]
    [InlineData("abrupt start", "clicks at the start")]
    [InlineData("abrupt end", "clicks at the end")]
    [InlineData("hiss", "shrill")]
    public void Faults_are_found(string fault, string problem)
    {
        // Clipping scales a 0.5 sine to 1.5 and clamps it at 1. The cosines start at their crest,
        // 0.5 on the first sample, which is the abrupt start; the abrupt end ramps that in over
        // 480 samples, leaving only the finish sudden.
        var clip = fault switch
        {
            "clipping" => Clip(i => Math.Clamp(3 * Sine(i), -1, 1) * Fade(i)),
            "silent" => Clip(i => 1e-4f * Sine(i)),
            "offset" => Clip(i => (Sine(i) + 0.1f) * Fade(i)),
            "abrupt start" => Clip(i => MathF.Cos(MathF.Tau * 480 * i / Signal.Rate) * 0.5f * (i > 12000 ? 0 : 1)),
            "abrupt end" => Clip(i => MathF.Cos(MathF.Tau * 480 * i / Signal.Rate) * 0.5f * Math.Min(1, i / 480f)),
            _ => new Synth().Noise(0.5f).HighPass(7000).FadeIn(0.01f).FadeOut(0.01f).ToClip("hiss"),
        };
        // Matches by prefix and tolerates further problems in the list, so a message may go on
        // after these words.
        Assert.Contains(AudioAnalysis.Measure(clip).Problems(loops: false), p => p.StartsWith(problem));
    }

    /// <summary>
    /// Ramps over 480 samples at both ends: 0 at sample 0, 0.5 at 240, 1 from 480, and back to 0 on
    /// the last. It assumes a mono clip of Clip's default half second.
    /// </summary>
    static float Fade(int i) => Math.Min(1, Math.Min(i, Signal.Frames(0.5f) - 1 - i) / 480f);

    [Fact]
    public void A_loop_that_ends_mid_wave_clicks_at_its_seam_and_one_that_ends_whole_does_not()
    {
        // 480 Hz fits a whole number of waves into half a second; 470.5 Hz stops at the crest of one.
        var whole = Clip(i => Sine(i, 480), channels: 2);
        // 470.5 Hz for half a second is 235.25 waves, so the clip ends near 0.5 and jumps to 0
        // when it repeats.
        var broken = Clip(i => Sine(i, 470.5f), channels: 2);
        Assert.False(AudioAnalysis.Measure(whole).ClicksAtSeam);
        Assert.True(AudioAnalysis.Measure(broken).ClicksAtSeam);
        Assert.Contains("clicks at the loop seam", AudioAnalysis.Measure(broken).Problems(loops: true));
    }

    [Fact]
    public void A_wav_file_holds_16_bit_samples_after_a_standard_header()
    {
        var clip = AudioClip.FromSamples("wav", [0, 0.5f, -0.5f, 1, -1, 0.25f], channels: 2, rate: 44100);
        using var stream = new MemoryStream();
        Wav.Write(stream, clip);
        var b = stream.ToArray();

        Assert.Equal(44 + 12, b.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(b, 8, 8));
        // The RIFF size leaves out the first 8 bytes: 56 - 8 = 48.
        Assert.Equal(48, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(20)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)));
        // Bytes per second: 44100 frames of 2 channels at 2 bytes each.
        Assert.Equal(44100 * 4, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)));
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40)));
        // Samples scale by 32767 and round: 0.5 gives 16383.5, hence 16384, and -1 gives -32767,
        // not -32768.
        short[] expected = [0, 16384, -16384, 32767, -32767, 8192];
        Assert.Equal(expected, Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + 2 * i))));
    }
}
