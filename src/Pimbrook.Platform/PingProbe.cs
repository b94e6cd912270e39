using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>
/// A reachability probe of one address, polled until <see cref="IsDone"/>. It sends an echo request where the
/// system permits one and otherwise times a TCP connection attempt, since a refusal is an answer too.
/// </summary>
public sealed class PingProbe
{
    /// <summary>The time an unanswered probe reports: too slow for any test of a quick answer to pass.</summary>
    public const int Unanswered = int.MaxValue;

    public PingProbe(string address) : this(address, AppSettings.Current.Ping) { }

    public PingProbe(string address, PingSettings settings) : this(address, settings, tryEcho: true) { }

    /// <summary>Without <paramref name="tryEcho"/> the probe goes straight to TCP, as where echo requests are not permitted.</summary>
    internal PingProbe(string address, PingSettings settings, bool tryEcho)
    {
        Address = address;
        if (settings.ForceOffline)
        {
            IsDone = true;
            return;
        }
        NetworkWaits.Run(async () =>
        {
            var time = await Probe(address, settings, tryEcho).ConfigureAwait(false);
            Loop.Post(() =>
            {
                Time = time;
                IsDone = true;
            });
        });
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>The round trip in milliseconds, or <see cref="Unanswered"/>.</summary>
    public int Time { get; private set; } = Unanswered;

    public bool Success => IsDone && Time != Unanswered;

    static async Task<int> Probe(string address, PingSettings settings, bool tryEcho)
    {
        var clock = Stopwatch.StartNew();
        using var timer = new CancellationTokenSource(settings.TimeLimit);
        try
        {
            var target = IPAddress.TryParse(address, out var parsed)
                ? parsed
                : (await Dns.GetHostAddressesAsync(address, timer.Token).ConfigureAwait(false))[0];
            var echo = tryEcho ? await Echo(target, settings.TimeLimit).ConfigureAwait(false) : null;
            if (echo != null)
                return echo.Value;
            // Hosts that drop echo requests, and systems that refuse them to unprivileged users, still answer TCP.
            using var socket = new Socket(target.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            // Timed from the connect on: making the socket (the first one loads the network code) is no part of the trip.
            clock.Restart();
            try
            {
                await socket.ConnectAsync(target, settings.TcpPort, timer.Token).ConfigureAwait(false);
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionRefused) { }
            return (int)Math.Min(clock.ElapsedMilliseconds, Unanswered - 1);
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or IndexOutOfRangeException)
        {
            return Unanswered;
        }
    }

    /// <summary>The echo round trip, or null when no echo answer came or echo requests are not permitted here.</summary>
    static async Task<int?> Echo(IPAddress target, TimeSpan timeLimit)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(target, timeLimit / 2).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception e) when (e is PingException or PlatformNotSupportedException or InvalidOperationException or SocketException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
