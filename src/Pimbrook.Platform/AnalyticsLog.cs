using System.Globalization;
using System.Text;
using System.Threading.Channels;
using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>
/// Where analytics events go on a desktop: one line each, appended off the loop to a local file that is
/// rotated to a single ".old" file when it reaches its size limit.
/// </summary>
public sealed class AnalyticsLog : IDisposable
{
    public const string FileName = "analytics.log";

    readonly Channel<string> lines = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
    readonly Task writer;
    readonly long maxBytes;
    bool failureReported;

    public AnalyticsLog(string folder, long maxBytes)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        this.maxBytes = maxBytes;
        writer = Task.Run(WriteLines);
    }

    /// <summary>The log in use; the host opens one in the data folder.</summary>
    public static AnalyticsLog? Current { get; set; }

    public string Path { get; }

    public string OldPath => Path + ".old";

    /// <summary>Queues one event line: time, kind (such as "design" or "report") and text.</summary>
    public void Write(string kind, string text)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ}\t{kind}\t{OneLine(text)}\n");
        lines.Writer.TryWrite(line);
    }

    /// <summary>Writes what is queued and stops the writer.</summary>
    public void Dispose()
    {
        lines.Writer.TryComplete();
        writer.Wait();
    }

    static string OneLine(string text) => text.Contains('\n') || text.Contains('\r') ? text.Replace("\r\n", " ").Replace('\n', ' ').Replace('\r', ' ') : text;

    async Task WriteLines()
    {
        var reader = lines.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            var batch = new StringBuilder();
            while (reader.TryRead(out var line))
                batch.Append(line);
            Append(Encoding.UTF8.GetBytes(batch.ToString()));
        }
    }

    void Append(byte[] bytes)
    {
        try
        {
            var start = 0;
            while (start < bytes.Length)
            {
                var length = File.Exists(Path) ? new FileInfo(Path).Length : 0;
                var end = LinesThatFit(bytes, start, maxBytes - length);
                if (end == start)
                {
                    if (length > 0)
                    {
                        File.Move(Path, OldPath, overwrite: true);
                        continue;
                    }
                    // A line longer than the limit goes alone into a fresh file rather than being lost.
                    end = Array.IndexOf(bytes, (byte)'\n', start) + 1;
                }
                using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
                stream.Write(bytes, start, end - start);
                start = end;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failureReported)
                Log.Warning($"Analytics are not being recorded: cannot write {Path} ({e.Message}).");
            failureReported = true;
        }
    }

    /// <summary>The end of the last whole line from <paramref name="start"/> that fits in <paramref name="room"/> bytes.</summary>
    static int LinesThatFit(byte[] bytes, int start, long room)
    {
        var end = start;
        for (var i = start; i < bytes.Length && i - start < room; i++)
        {
            if (bytes[i] == (byte)'\n')
                end = i + 1;
        }
        return end;
    }
}
