/*
 * Filters a signal sample by sample: Tune, which must come first, turns cutoff and q into
 * coefficients, and Step applies them to the two previous inputs and outputs.
 */
namespace Pimbrook.Engine.Audio;

enum FilterKind { LowPass, HighPass, BandPass }

/// <summary>A two-pole filter (the usual cookbook shapes), whose cutoff may move while it runs.</summary>
struct Biquad
{
    float b0, b1, b2, a1, a2, x1, x2, y1, y2;

    /// <summary>
    /// Leaves the sample history alone, so retuning mid-sound carries on without a restart.
    /// </summary>
    public void Tune(FilterKind kind, float hz, float q, int rate)
    {
        // Keeps w below pi, so alpha stays positive; at rate 48000 the top is 21600 Hz.
        hz = Math.Clamp(hz, 10, rate * 0.45f);
        var w = MathF.Tau * hz / rate;
        var cos = MathF.Cos(w);
        var alpha = MathF.Sin(w) / (2 * Math.Max(q, 0.05f));
        var a0 = 1 + alpha;
        (b0, b1, b2) = kind switch
        {
            FilterKind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0f, -alpha),
        };
        b0 /= a0; b1 /= a0; b2 /= a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public float Step(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // Older values shift first, before their sources are overwritten.
        x2 = x1; x1 = x; y2 = y1; y1 = y;
        return y;
    }
}
