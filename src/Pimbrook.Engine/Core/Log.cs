namespace Pimbrook.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine's log: info, warning and error lines, a switch, and a hook that sees every line.</summary>
public static class Log
{
    static readonly object Gate = new();

    /// <summary>When off, nothing is written, but the hook still hears every line.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Every line, whatever <see cref="Enabled"/> says; used by analytics, the playtest tool and tests.</summary>
    public static event Action<LogLevel, string>? MessageReceived;

    /// <summary>Where lines are written; the desktop host points this at standard error and a log file.</summary>
    public static Action<LogLevel, string>? Writer { get; set; } = static (level, line) => Console.Error.WriteLine($"[{level}] {line}");

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>? hook;
        lock (Gate) hook = MessageReceived;
        hook?.Invoke(level, message);
        if (Enabled)
            Writer?.Invoke(level, message);
    }

    internal static void ClearHooks()
    {
        lock (Gate) MessageReceived = null;
    }
}
