namespace Pimbrook.Engine.Audio;

/// <summary>A microphone that records samples given to it: for machines without one, for the playtest tool and for tests.</summary>
public sealed class SuppliedMicrophone : CapturingMicrophone
{
    volatile bool open;

    /// <summary>Whether <see cref="CapturingMicrophone.Start"/> finds a device; when false it logs and records nothing.</summary>
    public bool Available { get; set; } = true;

    /// <summary>Samples "heard" now; they reach the clip on the next loop turn, and only while recording.</summary>
    public void Hear(ReadOnlySpan<float> samples)
    {
        if (open) Deliver(samples);
    }

    protected override bool Open(int rate)
    {
        if (!Available)
        {
            Log.Warning("No microphone: recording is off.");
            return false;
        }
        open = true;
        return true;
    }

    protected override void Close() => open = false;
}
