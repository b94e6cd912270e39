/*
 * Probes loopback addresses under short limits and checks success, timing and the forced offline
 * setting. The probe finishes in the background, so Finish pumps posted work until it reports
 * done. To get a port that stays silent, one test fills a listener's queue with connections that
 * nobody accepts.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Pimbrook.Platform.Tests;

public sealed class PingProbeTests
{
    static readonly PingSettings Settings = new(TimeSpan.FromSeconds(1), 53, ForceOffline: false);

    static PingProbe Finish(PingProbe probe)
    {
        Pump.Until(() => probe.IsDone);
        return probe;
    }

    /// <summary>
    /// No listener is set up for port 53, so with echo requests switched off the probe has to
    /// succeed even where the connection is refused.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("::1", true)]
    [InlineData("127.0.0.1", false)]
    public void Loopback_answers_quickly_whether_or_not_echo_requests_are_permitted(string address, bool tryEcho)
    {
        var probe = Finish(new PingProbe(address, Settings, tryEcho));

        Assert.True(probe.Success);
        Assert.InRange(probe.Time, 0, 119);
    }

    [Fact]
    public async Task A_port_that_never_answers_runs_into_the_time_limit()
    {
        // A listener with a full queue drops new connection attempts, so the probe hears nothing at all.
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        var port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        var queued = new List<Socket>();
        try
        {
            // Connections are added until one is still pending after 200 ms, the sign that the
            // queue is full. How many fit depends on the system, hence the ceiling of 16 instead
            // of a fixed count.
            while (queued.Count < 16)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                queued.Add(socket);
                var connect = socket.ConnectAsync(IPAddress.Loopback, port);
                if (await Task.WhenAny(connect, Task.Delay(200)) != connect)
                    break;
            }
            var clock = Stopwatch.StartNew();

            var probe = Finish(new PingProbe("127.0.0.1", Settings with { TcpPort = port, TimeLimit = TimeSpan.FromSeconds(0.4) }, tryEcho: false));

            Assert.False(probe.Success);
            Assert.Equal(PingProbe.Unanswered, probe.Time);
            // The limit is 0.4 s. The lower bound shows that the probe really waited, with a
            // little slack for timers; the upper one allows for a busy machine.
            Assert.InRange(clock.Elapsed, TimeSpan.FromSeconds(0.35), TimeSpan.FromSeconds(3));
        }
        finally
        {
            // The sockets must stay open until the probe has ended, since they are what keeps the
            // queue full.
            queued.ForEach(s => s.Dispose());
        }
    }

    [Fact]
    public void Forced_offline_every_probe_fails_at_once_and_there_is_no_network()
    {
        var offline = Settings with { ForceOffline = true };

        var probe = new PingProbe("127.0.0.1", offline);

        // There is no pumping before this check: the probe must already be done when its
        // constructor returns.
        Assert.True(probe.IsDone);
        Assert.False(probe.Success);
        Assert.Equal(PingProbe.Unanswered, probe.Time);
        Assert.Equal(NetworkReachability.None, Reachability.Of("127.0.0.1", offline));
        Assert.Equal(NetworkReachability.LocalNetwork, Reachability.Of("127.0.0.1", Settings));
    }
}
