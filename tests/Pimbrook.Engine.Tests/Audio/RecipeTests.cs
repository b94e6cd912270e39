/*
 * Checks the synthesiser and the starter sound recipes by measuring what they produce. Recipes are
 * rendered and run through AudioAnalysis, while single building blocks such as tones, filters,
 * envelopes and sequencing are judged by their pitch, loudness and length. Pitch is measured by
 * the Frequency helper at the end, which counts zero crossings and so needs a signal with few
 * overtones.
 */
using Pimbrook.Engine.Audio;

namespace Pimbrook.Engine.Tests.Audio;

public sealed class RecipeTests
{
    /// <summary>
    /// Makes one test case per recipe, so a recipe added to the list is checked without a change
    /// here. The test gets the name and looks the recipe up again.
    /// </summary>
    public static TheoryData<string> StarterNames => [.. SoundRecipes.All.Select(r => r.Name)];

    static SoundRecipe Starter(string name) => SoundRecipes.All.Single(r => r.Name == name);

    [Theory]
    [MemberData(nameof(StarterNames))]
    public void Every_starter_effect_is_repeatable_and_clean(string name)
    {
        var first = Starter(name).Render();
        var again = Starter(name).Render();
        // Two renders must agree sample for sample, so a recipe must not depend on the clock or on
        // randomness that differs between runs.
        Assert.Equal(first.Samples.ToArray(), again.Samples.ToArray());

        var report = AudioAnalysis.Measure(first);
        Assert.InRange(report.PeakDb, Sound.EffectPeakDb - 1, Sound.EffectPeakDb + 1);
        Assert.Empty(report.Problems(loops: false));
        Assert.InRange(report.Seconds, 0.02f, 3f);
    }

    [Fact]
    public void Starter_names_are_unique()
    {
        // The bank keeps clips by name, and Starter throws if two recipes share one.
        Assert.Equal(SoundRecipes.All.Count, SoundRecipes.All.Select(r => r.Name).Distinct().Count());
    }

    [Fact]
    public void The_seed_picks_the_noise()
    {
        static Signal Hiss(Synth s) => s.Noise(0.1f);
        // The names differ while the seed is the same, which shows that the name has no say in the
        // noise.
        Assert.Equal(Sound.Make("a", Hiss, seed: 3).Samples.ToArray(), Sound.Make("b", Hiss, seed: 3).Samples.ToArray());
        Assert.NotEqual(Sound.Make("a", Hiss, seed: 3).Samples.ToArray(), Sound.Make("b", Hiss, seed: 4).Samples.ToArray());
    }

    [Theory]
    [InlineData(220)]
    [InlineData(440)]
    [InlineData(1000)]
    public void Tones_and_plucks_sound_at_their_pitch(float hz)
    {
        var s = new Synth();
        Assert.InRange(Frequency(s.Sine(hz, 0.5f)), hz * 0.99f, hz * 1.01f);
        // The filter sits below the first overtone, for 440 Hz at 572 against 880, so overtones do
        // not add crossings of their own.
        Assert.InRange(Frequency(s.Square(hz, 0.5f, width: 0.3f).LowPass(hz * 1.3f, 1)), hz * 0.99f, hz * 1.01f);
        // The first overtones of a string die quickly; what rings on is the note.
        Assert.InRange(Frequency(s.Pluck(hz, 1, decay: 2).LowPass(hz * 1.3f, 1), from: 0.5f), hz * 0.985f, hz * 1.015f);
    }

    [Fact]
    public void A_sweep_moves_from_one_pitch_to_the_other()
    {
        var sweep = new Synth().Sine(Curve.Exp(200, 800), 1);
        // The pitch follows 200 * 4^t: about 230 Hz after 0.1 s and about 696 Hz at 0.9 s, so each
        // window averages within its range.
        Assert.InRange(Frequency(sweep, 0, 0.1f), 200, 240);
        Assert.InRange(Frequency(sweep, 0.9f, 1), 700, 800);
    }

    [Fact]
    public void Filters_keep_their_band()
    {
        var s = new Synth();
        // A full-scale sine has an RMS of about 0.707. Above 0.6 it has passed nearly whole, and
        // below 0.05 it is more than 20 dB down.
        float Rms(Signal x) => MathF.Sqrt(x.Samples.ToArray().Select(v => v * v).Average());
        Assert.True(Rms(s.Sine(4000, 0.2f).LowPass(500)) < 0.05f);
        Assert.True(Rms(s.Sine(100, 0.2f).LowPass(500)) > 0.6f);
        Assert.True(Rms(s.Sine(100, 0.2f).HighPass(2000)) < 0.05f);
        Assert.True(Rms(s.Sine(1000, 0.2f).BandPass(800, 1250)) > 0.5f);
        Assert.True(Rms(s.Sine(5000, 0.2f).BandPass(800, 1250)) < 0.1f);
    }

    [Fact]
    public void Envelopes_shape_the_loudness()
    {
        var hit = new Synth().Sine(300, 1).Hit(0.01f, 0.5f);
        float Peak(Signal x, float from, float to) => x.Samples[Signal.Frames(from)..Signal.Frames(to)].ToArray().Max(MathF.Abs);
        Assert.True(Peak(hit, 0.01f, 0.05f) > 0.9f);
        // 60 dB is a factor of 1000, so a peak near 1 must come down to about 0.001.
        Assert.InRange(Peak(hit, 0.5f, 0.52f), 0.0005f, 0.0015f); // 60 dB down at the decay time

        var adsr = new Synth().Sine(300, 1).Adsr(0.1f, 0.1f, 0.5f, 0.2f);
        // Attack and decay are over after 0.2 s, so this window lies in the sustain at 0.5. The
        // release ends with the signal's one second and does not lengthen it.
        Assert.InRange(Peak(adsr, 0.4f, 0.5f), 0.48f, 0.52f);
        Assert.True(Peak(adsr, 0.99f, 1) < 0.05f);
    }

    [Fact]
    public void Layering_and_sequencing_place_parts_in_time()
    {
        var s = new Synth();
        var line = s.Sine(300, 0.1f).Then(s.Sine(600, 0.1f), gap: 0.05f);
        Assert.Equal(Signal.Frames(0.25f), line.Length);
        // The gap runs from 0.1 to 0.15 s, and this is its middle.
        Assert.Equal(0, line.Samples[Signal.Frames(0.125f)]);

        var layered = s.Sine(300, 0.1f) + s.Sine(300, 0.3f).Delay(0.2f);
        // Adding keeps the longer of the two: the delayed tone ends at 0.2 + 0.3 = 0.5 s.
        Assert.Equal(Signal.Frames(0.5f), layered.Length);

        var repeated = s.Sine(300, 0.05f).Repeat(3, every: 0.1f);
        // Copies start at 0, 0.1 and 0.2 s, and the length ends with the last copy, with no gap
        // after it.
        Assert.Equal(Signal.Frames(0.25f), repeated.Length);
    }

    [Fact]
    public void Effects_with_tails_grow_and_soft_clipping_stays_in_range()
    {
        var s = new Synth();
        Assert.True(s.Sine(300, 0.2f).Echo(0.1f).Seconds > 0.5f);
        Assert.True(s.Sine(300, 0.2f).Reverb(0.5f).Seconds > 0.9f);
        var driven = s.Sine(300, 0.2f).Saturate(3);
        Assert.InRange(driven.Peak(), 0.99f, 1.01f);
        // At a peak of 1 a sine has an RMS of 0.707 and a square 1, so 0.85 lies well on the way
        // to a square.
        Assert.True(MathF.Sqrt(driven.Samples.ToArray().Select(v => v * v).Average()) > 0.85f, "rounded towards a square");
    }

    /// <summary>Upward zero crossings a second over a stretch of the signal.</summary>
    static float Frequency(Signal signal, float from = 0.05f, float? to = null)
    {
        var x = signal.Samples;
        int start = Signal.Frames(from), end = to is { } t ? Signal.Frames(t) : x.Length;
        int first = -1, last = -1, crossings = 0;
        for (var i = start + 1; i < end; i++)
            if (x[i - 1] < 0 && x[i] >= 0)
            {
                // The first crossing just opens the span, so crossings counts whole periods and
                // not their edges.
                if (first < 0) first = i; else crossings++;
                last = i;
            }
        // Whole periods divided by the time they took. Crossings at samples 100, 200 and 300 are 2
        // periods in 200 samples, 480 Hz at a rate of 48000. With fewer than two crossings this is
        // 0 / 0 and gives NaN.
        return crossings * Signal.Rate / (float)(last - first);
    }
}
