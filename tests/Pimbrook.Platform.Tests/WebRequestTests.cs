/*
 * Runs WebRequest.Get against servers on the loopback interface that answer with scripted bytes,
 * then checks the finished request's status, error, text and bytes. Most tests go through Fetch,
 * which starts the request and pumps until it is done, so the assertions see a final state. The
 * scheme test calls WebRequest.Get directly, because there completion without pumping is the
 * point. Tests hold their servers with using, and one that needs other limits copies the shared
 * ones.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pimbrook.Platform.Tests;

public sealed class WebRequestTests
{
    /// <summary>
    /// The tests rely on both numbers: bodies of 1000 and 1001 bytes sit on either side of the size
    /// limit, and the stall test swaps the five seconds for a shorter limit.
    /// </summary>
    static readonly HttpLimits Limits = new(TimeSpan.FromSeconds(5), 1000);

    static WebRequest Fetch(string url, HttpLimits? limits = null)
    {
        var request = WebRequest.Get(url, limits ?? Limits);
        Pump.Until(() => request.IsDone);
        return request;
    }

    [Fact]
    public void A_reply_arrives_as_text_and_exact_bytes()
    {
        // Content-Length counts bytes, not characters: ü takes two bytes in UTF-8, so these 16
        // characters make a length of 17.
        var json = Encoding.UTF8.GetBytes("{\"Version\": \"ü\"}");
        using var text = LoopbackServer.Replying($"HTTP/1.1 200 OK\nContent-Type: application/json\nContent-Length: {json.Length}", json);
        var request = Fetch(text.Url("/apps.json"));
        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("{\"Version\": \"ü\"}", request.Text);

        // Holds a zero, 0xFF and a CR LF pair, which decoding as text or translating line ends
        // could change.
        var picture = new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0xFF, 0x00, 0x7F };
        using var bytes = LoopbackServer.Replying($"HTTP/1.1 200 OK\nContent-Type: image/png\nContent-Length: {picture.Length}", picture);
        Assert.Equal(picture, Fetch(bytes.Url("/icon.png")).Bytes);
    }

    [Fact]
    public void A_body_without_a_length_is_read_to_its_end()
    {
        // With no Content-Length, only the closing of the connection marks the end of the body.
        using var server = LoopbackServer.Replying("HTTP/1.1 200 OK\nConnection: close", Encoding.ASCII.GetBytes("until the end"));
        var request = Fetch(server.Url());
        Assert.Null(request.Error);
        Assert.Equal("until the end", request.Text);
    }

    [Fact]
    public void An_error_status_is_an_error_that_keeps_its_code_and_body()
    {
        using var server = LoopbackServer.Replying("HTTP/1.1 404 Not Found\nContent-Length: 7", Encoding.ASCII.GetBytes("missing"));
        var request = Fetch(server.Url());
        Assert.Equal(404, request.StatusCode);
        Assert.Contains("404", request.Error);
        Assert.Equal("missing", request.Text);
    }

    [Fact]
    public void A_refused_connection_is_an_error()
    {
        // Port 0 lets the system pick a free port. It is read while the listener runs, and
        // stopping the listener leaves nothing there to accept the connection.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();

        var request = Fetch($"http://127.0.0.1:{port}/");

        Assert.NotNull(request.Error);
        // No status line ever arrived, so the code stays 0.
        Assert.Equal(0, request.StatusCode);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void A_stalled_reply_ends_at_the_time_limit()
    {
        // One server sends nothing at all; the other sends complete headers and 10 of the 100
        // promised bytes. The time limit must therefore cover reading the body as well as waiting
        // for headers.
        using var headers = new LoopbackServer(stream => Task.Delay(TimeSpan.FromSeconds(30)));
        using var body = new LoopbackServer(async stream =>
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nfirst part"));
            await Task.Delay(TimeSpan.FromSeconds(30));
        });
        var limits = Limits with { TimeLimit = TimeSpan.FromSeconds(0.3) };

        foreach (var server in new[] { headers, body })
        {
            var started = DateTime.UtcNow;
            var request = Fetch(server.Url(), limits);
            // The lower bound shows that the request really waited, with a little slack for the
            // clock. The upper one lies below the shared five seconds, so ignoring the shorter
            // limit would fail here.
            Assert.InRange(DateTime.UtcNow - started, TimeSpan.FromSeconds(0.25), TimeSpan.FromSeconds(3));
            Assert.Contains("within 0.3 s", request.Error);
            Assert.Empty(request.Bytes);
        }
    }

    [Fact]
    public void A_reply_cut_off_before_its_length_is_an_error()
    {
        // 500 is under the size limit, so the error can only come from the missing 460 bytes.
        using var server = LoopbackServer.Replying("HTTP/1.1 200 OK\nContent-Length: 500", new byte[40]);
        var request = Fetch(server.Url());
        Assert.NotNull(request.Error);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void A_body_over_the_size_limit_is_refused_with_or_without_a_stated_length()
    {
        // The first body is one byte over and says so in its header; the second gives no length,
        // so its excess shows only while reading. The third is exactly at the limit, which is
        // still allowed.
        using var stated = LoopbackServer.Replying("HTTP/1.1 200 OK\nContent-Length: 1001", new byte[1001]);
        using var unstated = LoopbackServer.Replying("HTTP/1.1 200 OK\nConnection: close", new byte[5000]);
        using var exact = LoopbackServer.Replying("HTTP/1.1 200 OK\nContent-Length: 1000", new byte[1000]);

        foreach (var server in new[] { stated, unstated })
        {
            var request = Fetch(server.Url());
            Assert.Contains("larger than the limit", request.Error);
            Assert.Empty(request.Bytes);
        }
        Assert.Equal(1000, Fetch(exact.Url()).Bytes.Length);
    }

    /// <summary>
    /// Where an address has {0}, the live server's port is filled in, so a request that ignored the
    /// scheme would reach that server and be counted.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1:{0}/")]
    [InlineData("gopher://127.0.0.1:{0}/")]
    [InlineData("javascript:alert(1)")]
    [InlineData("127.0.0.1:{0}/")]
    [InlineData("/relative/path")]
    [InlineData("")]
    public void Anything_but_http_and_https_fails_at_once_and_is_never_fetched(string address)
    {
        using var server = LoopbackServer.Replying("HTTP/1.1 200 OK\nContent-Length: 2", Encoding.ASCII.GetBytes("ok"));

        var request = WebRequest.Get(string.Format(address, server.Port), Limits);

        Assert.True(request.IsDone);
        Assert.Contains("only http and https", request.Error);
        // Gives a stray connection time to arrive before the count is read.
        Thread.Sleep(50);
        Assert.Equal(0, server.Connections);
    }
}
