namespace Pimbrook.Engine.Audio;

/// <summary>A named piece of sound: interleaved float samples, one or two channels, at a sample rate.</summary>
/// <remarks>
/// A clip from the sound bank exists before its samples do; it plays once they arrive. The samples are
/// published as one object, so the audio thread always sees a matching length, channel count and rate.
/// </remarks>
public sealed class AudioClip
{
    public const int DefaultRate = 48000;

    ClipData? data;
    readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public string Name { get; }

    AudioClip(string name) => Name = name;

    /// <summary>A silent clip of the given length, to be filled with <see cref="SetData"/> (a recording, say).</summary>
    public static AudioClip Create(string name, int frames, int channels = 1, int rate = DefaultRate)
    {
        var clip = new AudioClip(name);
        clip.Publish(new ClipData(new float[frames * ClipData.CheckChannels(channels)], channels, rate));
        return clip;
    }

    /// <summary>A clip that takes the given interleaved samples as they are.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int channels = 1, int rate = DefaultRate)
    {
        var clip = new AudioClip(name);
        clip.Publish(new ClipData(samples, channels, rate));
        return clip;
    }

    /// <summary>A clip whose samples come later, from a renderer on another thread.</summary>
    internal static AudioClip Pending(string name) => new(name);

    public bool IsReady => Volatile.Read(ref data) is not null;

    /// <summary>Completes when the samples are there.</summary>
    public Task Ready => ready.Task;

    public int SampleRate => Data?.Rate ?? DefaultRate;
    public int Channels => Data?.Channels ?? 1;
    public int Frames => Data?.Frames ?? 0;
    public float Seconds => Data is { } d ? d.Frames / (float)d.Rate : 0;

    /// <summary>The interleaved samples; empty until the clip is ready. A compact clip gives a fresh copy each time.</summary>
    public ReadOnlySpan<float> Samples => Data is { } d ? d.Floats() : [];

    internal ClipData? Data => Volatile.Read(ref data);

    /// <summary>Writes interleaved samples from <paramref name="offsetFrames"/> on; what does not fit is dropped.</summary>
    public void SetData(ReadOnlySpan<float> samples, int offsetFrames = 0)
    {
        var d = Data ?? throw new InvalidOperationException($"Clip {Name} has no samples yet.");
        if (d.Pcm is not null)
        {
            // Written to, a compact clip goes back to full samples.
            d = new ClipData(d.Floats(), d.Channels, d.Rate);
            Publish(d);
        }
        var start = offsetFrames * d.Channels;
        if (start < 0 || start > d.Samples.Length)
            throw new ArgumentOutOfRangeException(nameof(offsetFrames));
        var n = Math.Min(samples.Length, d.Samples.Length - start);
        samples[..n].CopyTo(d.Samples.AsSpan(start));
    }

    /// <summary>Copies interleaved samples from <paramref name="offsetFrames"/> on into <paramref name="destination"/>.</summary>
    public int GetData(Span<float> destination, int offsetFrames = 0)
    {
        var s = Samples;
        var start = Math.Clamp(offsetFrames * Channels, 0, s.Length);
        var n = Math.Min(destination.Length, s.Length - start);
        s.Slice(start, n).CopyTo(destination);
        return n;
    }

    /// <summary>A new clip holding the first <paramref name="frames"/> frames of this one.</summary>
    public AudioClip Trimmed(string name, int frames)
    {
        var d = Data ?? throw new InvalidOperationException($"Clip {Name} has no samples yet.");
        frames = Math.Clamp(frames, 0, d.Frames);
        return FromSamples(name, d.Floats().AsSpan(0, frames * d.Channels).ToArray(), d.Channels, d.Rate);
    }

    /// <summary>Makes room for <paramref name="frames"/> frames, keeping the samples there are (a recording that goes on).</summary>
    internal void Grow(int frames)
    {
        var d = Data ?? throw new InvalidOperationException($"Clip {Name} has no samples yet.");
        if (frames <= d.Frames) return;
        var samples = new float[frames * d.Channels];
        d.Samples.CopyTo(samples, 0);
        Publish(new ClipData(samples, d.Channels, d.Rate));
    }

    internal void Publish(ClipData? samples)
    {
        Volatile.Write(ref data, samples);
        if (samples is not null)
            ready.TrySetResult();
    }

    public override string ToString() => $"{Name} ({Seconds:0.00} s, {Channels} ch)";
}

/// <summary>
/// The samples of a clip with their layout, swapped in and out as one piece: floats, or for a clip kept by the
/// sound bank, 16-bit values, half the room and well below anything a speaker shows.
/// </summary>
sealed class ClipData
{
    const float PcmScale = 1f / short.MaxValue;

    public readonly float[] Samples;
    public readonly short[]? Pcm;
    public readonly int Channels;
    public readonly int Rate;
    public readonly int Frames;

    public ClipData(float[] samples, int channels, int rate) : this(samples, null, samples.Length, channels, rate) { }

    ClipData(float[] samples, short[]? pcm, int length, int channels, int rate)
    {
        Samples = samples;
        Pcm = pcm;
        Channels = CheckChannels(channels);
        Rate = rate > 0 ? rate : throw new ArgumentOutOfRangeException(nameof(rate));
        Frames = length / Channels;
    }

    /// <summary>The same sound in 16-bit values.</summary>
    public ClipData Compact()
    {
        if (Pcm is not null) return this;
        var pcm = new short[Samples.Length];
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(Samples[i], -1, 1) * short.MaxValue);
        return new ClipData([], pcm, pcm.Length, Channels, Rate);
    }

    /// <summary>One interleaved sample.</summary>
    public float this[int index] => Pcm is { } p ? p[index] * PcmScale : Samples[index];

    /// <summary>The samples as floats: the array itself, or a new one made from the 16-bit values.</summary>
    public float[] Floats()
    {
        if (Pcm is not { } p) return Samples;
        var f = new float[p.Length];
        for (var i = 0; i < f.Length; i++) f[i] = p[i] * PcmScale;
        return f;
    }

    public static int CheckChannels(int channels) =>
        channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
}
