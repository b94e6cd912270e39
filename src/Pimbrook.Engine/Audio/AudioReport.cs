namespace Pimbrook.Engine.Audio;

/// <summary>What a clip measures: loudness, clipping, offset, clicks at its edges and seam, and how shrill it is.</summary>
public sealed record AudioReport(
    float Seconds,
    float PeakDb,
    float RmsDb,
    int ClippedSamples,
    bool IsSilent,
    float DcOffset,
    bool ClicksAtStart,
    bool ClicksAtEnd,
    bool ClicksAtSeam,
    float ShrillShare)
{
    /// <summary>The faults worth reporting, in words; a looping clip is judged at its seam, a one-shot at its ends.</summary>
    public IEnumerable<string> Problems(bool loops)
    {
        if (IsSilent) yield return "silent";
        if (ClippedSamples > 0) yield return $"clips ({ClippedSamples} samples)";
        if (MathF.Abs(DcOffset) > AudioAnalysis.MaxDcOffset) yield return $"offset from zero ({DcOffset:0.000})";
        if (loops && ClicksAtSeam) yield return "clicks at the loop seam";
        if (!loops && ClicksAtStart) yield return "clicks at the start";
        if (!loops && ClicksAtEnd) yield return "clicks at the end";
        if (ShrillShare > AudioAnalysis.MaxShrillShare) yield return $"shrill ({ShrillShare:P0} of its energy above 5 kHz)";
    }

    public override string ToString() =>
        $"{Seconds:0.00} s, peak {PeakDb:0.0} dBFS, rms {RmsDb:0.0} dBFS, {ShrillShare:P0} above 5 kHz";
}
