/*
 * Accepts connections on a loopback port and plays one scripted reply to each, for tests that need
 * exact control over the bytes sent. The constructor starts listening before it starts the accept
 * loop, so Port and Url are valid as soon as it returns. Each accepted client is counted, has its
 * request head read, gets the reply and is closed. Dispose ends the accept loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pimbrook.Platform.Tests;

/// <summary>A raw HTTP server on 127.0.0.1 whose every connection gets the same scripted reply, honest or not.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<Stream, Task> reply;
    readonly CancellationTokenSource stop = new();
    int connections;

    public LoopbackServer(Func<Stream, Task> reply)
    {
        this.reply = reply;
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>A server that answers with these exact bytes and then closes the connection.</summary>
    public static LoopbackServer Replying(string head, byte[]? body = null) => new(async stream =>
    {
        // The head is given without its closing blank line, which is added here; line endings
        // become CRLF as HTTP requires.
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ReplaceLineEndings("\r\n") + "\r\n\r\n"));
        if (body != null)
            await stream.WriteAsync(body);
    });

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Url(string path = "/") => $"http://127.0.0.1:{Port}{path}";

    public int Connections => Volatile.Read(ref connections);

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling the token or stopping the listener makes the accept throw, and that is
            // how the loop ends.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            Interlocked.Increment(ref connections);
            // Each client runs on its own task, so a reply that stalls does not hold up the next
            // connection.
            _ = Task.Run(async () =>
            {
                using (client)
                {
                    var stream = client.GetStream();
                    await ReadRequestHead(stream);
                    await reply(stream);
                }
            });
        }
    }

    /// <summary>
    /// Reads byte by byte to stop exactly at the blank line, or when the client closes; a request
    /// body is left unread.
    /// </summary>
    static async Task ReadRequestHead(Stream stream)
    {
        var seen = new StringBuilder();
        var one = new byte[1];
        while (!seen.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1)
            seen.Append((char)one[0]);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
