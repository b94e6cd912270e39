namespace Pimbrook.Engine.Audio;

/// <summary>The default microphone, open only while recording. Samples arrive on the frame loop into the recording's clip.</summary>
public interface IMicrophone
{
    /// <summary>
    /// Starts recording into a new mono clip at <paramref name="rate"/> that takes up to <paramref name="maxSeconds"/>,
    /// or returns null (having said why in the log) when there is no microphone to record from. The clip may grow as
    /// samples arrive: it always holds at least <see cref="Position"/> frames, the rest silent.
    /// </summary>
    AudioClip? Start(float maxSeconds, int rate);

    /// <summary>Stops recording and closes the device; the clip keeps what arrived.</summary>
    void End();

    bool IsRecording { get; }

    /// <summary>How many frames of the current or last recording have arrived.</summary>
    int Position { get; }
}
