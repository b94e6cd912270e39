using Pimbrook.Engine;

namespace Pimbrook.Desktop;

/// <summary>Writes the log to standard error and to "pimbrook.log" in the data folder, started anew each run.</summary>
internal sealed class LogFile : IDisposable
{
    StreamWriter? writer;

    LogFile(StreamWriter? writer)
    {
        this.writer = writer;
        Log.Writer = Write;
    }

    public static LogFile Open(string folder)
    {
        StreamWriter? w = null;
        try { w = new StreamWriter(Path.Combine(folder, "pimbrook.log"), append: false) { AutoFlush = true }; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Console.Error.WriteLine("The log is not being written to a file: " + e.Message); }
        return new LogFile(w);
    }

    void Write(LogLevel level, string line)
    {
        var text = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {line}";
        Console.Error.WriteLine(text);
        lock (this)
        {
            if (writer is null) return;
            // A full disk ends the file, never the game: what follows goes to standard error only.
            try { writer.WriteLine(text); }
            catch (IOException e)
            {
                Console.Error.WriteLine("The log file is no longer written: " + e.Message);
                Close(writer);
                writer = null;
            }
        }
    }

    static void Close(StreamWriter w)
    {
        // What the disk did not take is still buffered, and closing tries to write it once more.
        try { w.Dispose(); }
        catch (IOException) { }
    }

    public void Dispose()
    {
        Log.Writer = static (level, line) => Console.Error.WriteLine($"[{level}] {line}");
        lock (this) if (writer is not null) Close(writer);
    }
}
