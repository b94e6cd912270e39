using Pimbrook.Engine;

namespace Pimbrook.Platform.Tests;

/// <summary>The log lines that mention one text (usually a test's own folder), since other tests log at the same time.</summary>
sealed class LogCapture : IDisposable
{
    readonly string mention;
    readonly List<string> lines = [];

    public LogCapture(string mention)
    {
        this.mention = mention;
        Log.MessageReceived += Hear;
    }

    public string[] Lines
    {
        get { lock (lines) return [.. lines]; }
    }

    void Hear(LogLevel level, string line)
    {
        if (line.Contains(mention, StringComparison.Ordinal))
            lock (lines) lines.Add($"{level}: {line}");
    }

    public void Dispose() => Log.MessageReceived -= Hear;
}
