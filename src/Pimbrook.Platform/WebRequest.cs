using System.Net;
using System.Text;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>
/// One HTTP GET, polled from a routine until <see cref="IsDone"/>. It runs off the loop within a time and size
/// limit, and its result arrives on the loop at the start of a frame.
/// </summary>
public sealed class WebRequest
{
    static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        MaxAutomaticRedirections = 5,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    string? text;

    WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Null on success; otherwise what went wrong, in words for the log.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's status code, or 0 when no reply came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body as received (decompressed); empty until done, or when no body came.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => text ??= Encoding.UTF8.GetString(Bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Bytes.AsSpan(3) : Bytes);

    /// <summary>Starts a GET with the limits of the settings in use.</summary>
    public static WebRequest Get(string url) => Get(url, AppSettings.Current.Http);

    public static WebRequest Get(string url, HttpLimits limits)
    {
        var request = new WebRequest(url);
        if (!WebAddress.TryParse(url, out var uri))
        {
            request.Finish(0, [], $"Not fetched: only http and https addresses are allowed ({url}).");
            return request;
        }
        NetworkWaits.Run(async () =>
        {
            var (status, body, error) = await Fetch(uri, limits).ConfigureAwait(false);
            Loop.Post(() => request.Finish(status, body, error));
        });
        return request;
    }

    void Finish(int status, byte[] body, string? error)
    {
        StatusCode = status;
        Bytes = body;
        Error = error;
        IsDone = true;
    }

    static async Task<(int Status, byte[] Body, string? Error)> Fetch(Uri uri, HttpLimits limits)
    {
        var status = 0;
        using var timer = new CancellationTokenSource(limits.TimeLimit);
        try
        {
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false);
            status = (int)response.StatusCode;
            if (response.Content.Headers.ContentLength > limits.MaxBytes)
                return (status, [], TooLarge(limits));
            using var body = new MemoryStream();
            await using (var stream = await response.Content.ReadAsStreamAsync(timer.Token).ConfigureAwait(false))
            {
                var buffer = new byte[16 * 1024];
                int read;
                while ((read = await stream.ReadAsync(buffer, timer.Token).ConfigureAwait(false)) > 0)
                {
                    if (body.Length + read > limits.MaxBytes)
                        return (status, [], TooLarge(limits));
                    body.Write(buffer, 0, read);
                }
            }
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return (status, body.ToArray(), error);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return (status, [], $"No complete reply within {limits.TimeLimit.TotalSeconds:0.###} s.");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return (status, [], e.Message);
        }
    }

    static string TooLarge(HttpLimits limits) => $"The reply is larger than the limit of {limits.MaxBytes} bytes.";
}
