using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>A reachability probe as the internet check polls it.</summary>
public interface IPing
{
    bool IsDone { get; }

    /// <summary>The round trip in milliseconds; very large when unanswered.</summary>
    int Time { get; }
}

/// <summary>The platform's probe behind <see cref="IPing"/>.</summary>
public sealed class PlatformPing(string address) : IPing
{
    readonly PingProbe probe = new(address);

    public bool IsDone => probe.IsDone;
    public int Time => probe.Time;
}
