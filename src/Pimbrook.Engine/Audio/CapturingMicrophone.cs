namespace Pimbrook.Engine.Audio;

/// <summary>
/// What every microphone shares: the clip being recorded, and samples from a capture thread handed to the
/// frame loop, which writes them into that clip in order until it reaches its length.
/// </summary>
/// <remarks>
/// The clip starts a second long and doubles as samples arrive, so a short take costs a short buffer however long
/// a recording may become.
/// </remarks>
public abstract class CapturingMicrophone : IMicrophone
{
    AudioClip? clip;
    int recording, length;

    public bool IsRecording { get; private set; }
    public int Position { get; private set; }

    public AudioClip? Start(float maxSeconds, int rate)
    {
        End();
        if (!Open(rate))
            return null;
        length = Math.Max(1, (int)(maxSeconds * rate));
        clip = AudioClip.Create("recording", Math.Min(length, rate), 1, rate);
        Position = 0;
        IsRecording = true;
        Interlocked.Increment(ref recording);
        return clip;
    }

    public void End()
    {
        if (!IsRecording) return;
        IsRecording = false;
        Close();
    }

    /// <summary>Opens the device to record mono floats at <paramref name="rate"/>; false when there is none.</summary>
    protected abstract bool Open(int rate);

    protected abstract void Close();

    /// <summary>
    /// Hands captured mono samples to the loop; safe to call from any thread. Samples captured before the end still
    /// land in their recording, but never in the next one.
    /// </summary>
    protected void Deliver(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return;
        var copy = samples.ToArray();
        var take = Volatile.Read(ref recording);
        Loop.Post(() =>
        {
            if (take != recording || clip is null) return;
            var n = Math.Min(length - Position, copy.Length);
            if (Position + n > clip.Frames)
                clip.Grow(Math.Min(length, Math.Max(Position + n, clip.Frames * 2)));
            clip.SetData(copy.AsSpan(0, n), Position);
            Position += n;
        });
    }
}
