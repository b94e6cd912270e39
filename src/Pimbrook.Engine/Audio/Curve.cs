namespace Pimbrook.Engine.Audio;

/// <summary>
/// A value that changes over a sound's life: a pitch, a cutoff or a loudness. A plain number converts to a
/// steady curve, so <c>s.Sine(440, 1)</c> and <c>s.Sine(Curve.Exp(900, 300), 1)</c> read alike.
/// </summary>
/// <remarks>A curve is asked for its value at a time in seconds, knowing the whole length of the sound it shapes.</remarks>
public sealed class Curve
{
    readonly Func<float, float, float> value;

    Curve(Func<float, float, float> value) => this.value = value;

    /// <summary>The value at <paramref name="t"/> seconds into a sound <paramref name="length"/> seconds long.</summary>
    public float At(float t, float length) => value(t, length);

    public static implicit operator Curve(float steady) => new((_, _) => steady);

    /// <summary>From one value to another in a straight line, over <paramref name="seconds"/> or the whole sound.</summary>
    public static Curve Line(float from, float to, float? seconds = null) =>
        new((t, length) => from + (to - from) * Progress(t, seconds ?? length));

    /// <summary>From one value to another by equal ratios (a sweep that sounds even to the ear).</summary>
    public static Curve Exp(float from, float to, float? seconds = null)
    {
        if (from <= 0 || to <= 0)
            throw new ArgumentOutOfRangeException(nameof(from), "An exponential sweep needs positive ends.");
        return new((t, length) => from * MathF.Pow(to / from, Progress(t, seconds ?? length)));
    }

    /// <summary>Straight lines through (seconds, value) points; the first and last values hold before and after.</summary>
    public static Curve Points(params (float Seconds, float Value)[] points)
    {
        if (points.Length == 0)
            throw new ArgumentException("A curve needs at least one point.", nameof(points));
        var p = points.OrderBy(x => x.Seconds).ToArray();
        return new((t, _) =>
        {
            if (t <= p[0].Seconds) return p[0].Value;
            for (var i = 1; i < p.Length; i++)
                if (t < p[i].Seconds)
                {
                    var f = (t - p[i - 1].Seconds) / (p[i].Seconds - p[i - 1].Seconds);
                    return p[i - 1].Value + (p[i].Value - p[i - 1].Value) * f;
                }
            return p[^1].Value;
        });
    }

    /// <summary>Loudness that rises, falls to a level and holds, then dies away in the last <paramref name="release"/> seconds.</summary>
    public static Curve Adsr(float attack, float decay, float sustain, float release) => new((t, length) =>
    {
        var releaseAt = Math.Max(0, length - release);
        float level;
        if (t < attack) level = t / attack;
        else if (t < attack + decay) level = 1 - (1 - sustain) * (t - attack) / decay;
        else level = sustain;
        if (t > releaseAt)
        {
            var atRelease = releaseAt < attack ? releaseAt / attack : releaseAt < attack + decay ? 1 - (1 - sustain) * (releaseAt - attack) / decay : sustain;
            level = Math.Min(level, atRelease) * (1 - Math.Clamp((t - releaseAt) / release, 0, 1));
        }
        return level;
    });

    /// <summary>A struck shape: a quick rise, then a fall of 60 dB over <paramref name="decay"/> seconds.</summary>
    public static Curve Hit(float attack, float decay) =>
        new((t, _) => t < attack ? t / attack : MathF.Exp(-6.9f * (t - attack) / decay));

    /// <summary>This curve wobbled up and down by <paramref name="semitones"/> at <paramref name="rate"/> times a second, for pitches.</summary>
    public Curve Vibrato(float rate, float semitones, float delay = 0) => new((t, length) =>
    {
        var depth = delay > 0 ? semitones * Math.Clamp((t - delay) / delay, 0, 1) : semitones;
        return At(t, length) * MathF.Pow(2, depth * MathF.Sin(MathF.Tau * rate * t) / 12);
    });

    public static Curve operator *(Curve c, float k) => new((t, length) => c.At(t, length) * k);
    public static Curve operator *(Curve a, Curve b) => new((t, length) => a.At(t, length) * b.At(t, length));

    static float Progress(float t, float over) => over <= 0 ? 1 : Math.Clamp(t / over, 0, 1);
}
