namespace Pimbrook.Engine.Audio;

/// <summary>Measures clips for the sound audit and for tests.</summary>
public static class AudioAnalysis
{
    public const float ClipLevel = 0.999f;
    public const float SilentDb = -60;
    public const float MaxDcOffset = 0.01f;
    public const float MaxShrillShare = 0.2f;

    // An edge sample above about -40 dBFS with no fade before it is heard as a click.
    const float EdgeLevel = 0.01f;
    const float ShrillHz = 5000;

    public static float ToDb(float amplitude) => amplitude > 1e-10f ? 20 * MathF.Log10(amplitude) : -200;

    public static AudioReport Measure(AudioClip clip)
    {
        var x = clip.Samples;
        var channels = clip.Channels;
        var frames = clip.Frames;
        double sum = 0, squares = 0;
        float peak = 0;
        var clipped = 0;
        foreach (var v in x)
        {
            var a = MathF.Abs(v);
            peak = Math.Max(peak, a);
            if (a >= ClipLevel) clipped++;
            sum += v;
            squares += (double)v * v;
        }
        var n = Math.Max(1, x.Length);
        var startClick = false;
        var endClick = false;
        var seamClick = false;
        for (var c = 0; c < channels && frames > 0; c++)
        {
            startClick |= MathF.Abs(x[c]) > EdgeLevel;
            endClick |= MathF.Abs(x[(frames - 1) * channels + c]) > EdgeLevel;
            seamClick |= SeamJumps(x, channels, c, frames);
        }
        return new AudioReport(
            clip.Seconds,
            ToDb(peak),
            ToDb((float)Math.Sqrt(squares / n)),
            clipped,
            ToDb(peak) < SilentDb,
            (float)(sum / n),
            startClick,
            endClick,
            seamClick,
            Shrill(x, channels, clip.SampleRate));
    }

    /// <summary>
    /// Whether going from the last frame back to the first is a jump much bigger than the steps around it:
    /// a loud, busy passage may move quickly, but never leaps further at the seam than it does nearby.
    /// </summary>
    static bool SeamJumps(ReadOnlySpan<float> x, int channels, int c, int frames)
    {
        if (frames < 4) return false;
        var jump = MathF.Abs(x[c] - x[(frames - 1) * channels + c]);
        var window = Math.Min(256, frames / 2);
        var nearby = 0f;
        for (var i = 1; i < window; i++)
        {
            nearby = Math.Max(nearby, MathF.Abs(x[i * channels + c] - x[(i - 1) * channels + c]));
            var j = frames - i;
            nearby = Math.Max(nearby, MathF.Abs(x[j * channels + c] - x[(j - 1) * channels + c]));
        }
        return jump > EdgeLevel && jump > 2.5f * nearby;
    }

    /// <summary>The share of the energy above 5 kHz, through a steep high-pass (two cookbook stages).</summary>
    static float Shrill(ReadOnlySpan<float> x, int channels, int rate)
    {
        double total = 0, high = 0;
        for (var c = 0; c < channels; c++)
        {
            var a = new Biquad();
            var b = new Biquad();
            a.Tune(FilterKind.HighPass, ShrillHz, 0.707f, rate);
            b.Tune(FilterKind.HighPass, ShrillHz, 0.707f, rate);
            for (var i = c; i < x.Length; i += channels)
            {
                var h = b.Step(a.Step(x[i]));
                total += (double)x[i] * x[i];
                high += (double)h * h;
            }
        }
        return total > 0 ? (float)(high / total) : 0;
    }
}
