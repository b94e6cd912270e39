using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pimbrook.Game.Tests.Promo;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 for the promotion's downloads: each path answers as the test says (a body,
/// an error status, a stall, a reply cut off mid-body). Everything stops when it is disposed, within seconds at most.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentDictionary<string, Func<NetworkStream, CancellationToken, Task>> routes = new();
    readonly ConcurrentDictionary<string, int> hits = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>How many requests have come for <paramref name="path"/>.</summary>
    public int Hits(string path) => hits.GetValueOrDefault(path);

    public void Ok(string path, byte[] body, string type = "application/octet-stream") =>
        routes[path] = (s, t) => Send(s, $"200 OK", type, body, body.Length, t);

    public void Ok(string path, string text) => Ok(path, Encoding.UTF8.GetBytes(text), "application/json");

    public void Status(string path, int code) =>
        routes[path] = (s, t) => Send(s, $"{code} Trouble", "text/plain", Encoding.UTF8.GetBytes("no"), 2, t);

    /// <summary>Reads the request and never answers.</summary>
    public void Stall(string path) => routes[path] = static (_, t) => Task.Delay(TimeSpan.FromSeconds(20), t);

    /// <summary>Promises a body of some size, sends a few bytes of it and hangs up.</summary>
    public void CutOff(string path) =>
        routes[path] = (s, t) => Send(s, "200 OK", "application/json", Encoding.UTF8.GetBytes("{\"Version\": 9, \"AppsL"), 4000, t);

    /// <summary>An address on which nothing listens, so a connection is refused.</summary>
    public static string Refused(string path)
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return $"http://127.0.0.1:{port}{path}";
    }

    static async Task Send(NetworkStream stream, string status, string type, byte[] body, int length, CancellationToken token)
    {
        var head = $"HTTP/1.1 {status}\r\nContent-Type: {type}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
        await stream.WriteAsync(body, token);
        await stream.FlushAsync(token);
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { return; }
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        timeout.CancelAfter(TimeSpan.FromSeconds(20));
        try
        {
            var stream = client.GetStream();
            var path = await ReadPath(stream, timeout.Token);
            hits.AddOrUpdate(path, 1, static (_, n) => n + 1);
            if (routes.TryGetValue(path, out var answer))
                await answer(stream, timeout.Token);
            else
                await Send(stream, "404 Not Found", "text/plain", [], 0, timeout.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
            // The client went away or the test is over.
        }
    }

    static async Task<string> ReadPath(NetworkStream stream, CancellationToken token)
    {
        var request = new StringBuilder();
        var buffer = new byte[1024];
        while (!request.ToString().Contains("\r\n\r\n"))
        {
            var n = await stream.ReadAsync(buffer, token);
            if (n == 0) break;
            request.Append(Encoding.ASCII.GetString(buffer, 0, n));
        }
        var first = request.ToString().Split("\r\n")[0].Split(' ');
        return first.Length > 1 ? first[1] : "";
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }
}
