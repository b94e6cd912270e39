using System.Diagnostics;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Pimbrook.Engine;

namespace Pimbrook.Playtest;

/// <summary>
/// Hears every exception the game's code throws, even one a component swallows, and every log line: errors
/// become problems for the step that caused them, and all lines go to "pimbrook.log" in the data folder.
/// </summary>
sealed class Watcher : IDisposable
{
    static readonly Assembly Engine = typeof(World).Assembly;
    static readonly Assembly Platform = typeof(Platform.PlatformHost).Assembly;
    static readonly HashSet<Assembly> GameAssemblies =
        [Engine, Platform, typeof(Game.GameAssembly).Assembly, typeof(Content.GameSetup).Assembly];

    [ThreadStatic] static int quiet;

    readonly object gate = new();
    readonly List<string> problems = [];
    readonly List<string> warnings = [];
    readonly Action<LogLevel, string>? previousWriter;
    readonly Action<string>? onWarning;
    StreamWriter? file;

    public Watcher(Action<string>? onWarning)
    {
        this.onWarning = onWarning;
        previousWriter = Log.Writer;
        Log.Writer = Write;
        Log.MessageReceived += Heard;
        AppDomain.CurrentDomain.FirstChanceException += Thrown;
    }

    public IReadOnlyList<string> Warnings
    {
        get { lock (gate) return warnings.ToList(); }
    }

    /// <summary>Writes the log into this data folder from now on.</summary>
    public void LogTo(string folder)
    {
        lock (gate)
        {
            file?.Dispose();
            try { file = new StreamWriter(Path.Combine(folder, "pimbrook.log"), append: true) { AutoFlush = true }; }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { file = null; }
        }
    }

    /// <summary>The problems heard since the last call.</summary>
    public List<string> Take()
    {
        lock (gate)
        {
            var list = problems.ToList();
            problems.Clear();
            return list;
        }
    }

    /// <summary>Runs tool code that may make the game's code throw on purpose (reading properties to show them).</summary>
    public static T Quietly<T>(Func<T> read)
    {
        quiet++;
        try { return read(); }
        finally { quiet--; }
    }

    void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (file is null) return;
            // A full disk ends the file, not the run: the lines still reach standard error and the watcher.
            try { file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} [{level}] {line}"); }
            catch (IOException)
            {
                try { file.Dispose(); }
                catch (IOException) { }
                file = null;
            }
        }
    }

    /// <summary>
    /// Error lines the game writes by design when nothing is wrong: the promotion lists ask their empty address
    /// and, with nothing cached, have no descriptor. They are kept as the game has always written them.
    /// </summary>
    public static readonly string[] ByDesign = ["MoreAppsPage: WWW error: ", ": desciptor is NULL"];

    void Heard(LogLevel level, string line)
    {
        if (level == LogLevel.Info) return;
        lock (gate)
        {
            if (level == LogLevel.Error && !ByDesign.Any(line.Contains)) problems.Add("the log says: " + line.Split('\n')[0]);
            else warnings.Add(line);
        }
        onWarning?.Invoke($"[{level}] {line.Split('\n')[0]}");
    }

    void Thrown(object? sender, FirstChanceExceptionEventArgs e)
    {
        if (quiet > 0) return;
        quiet++;
        try
        {
            if (Describe(e.Exception, new StackTrace(1, false)) is { } problem)
                lock (gate) problems.Add(problem);
        }
        finally { quiet--; }
    }

    /// <summary>
    /// An exception counts when the game's code was running. One that a library throws back at the engine or
    /// the platform (a file that does not parse, a probe that finds nothing) is theirs to handle and report.
    /// </summary>
    static string? Describe(Exception e, StackTrace trace)
    {
        // The exception already knows the method that threw it; the stack above that method shows who called it.
        var thrower = e.TargetSite;
        var frames = trace.GetFrames();
        var start = thrower is null ? -1 : Array.FindIndex(frames, f => f.GetMethod() == thrower);
        MethodBase? firstOurs = null;
        for (var i = Math.Max(0, start); i < frames.Length; i++)
        {
            if (frames[i].GetMethod() is { DeclaringType: { } type } m && type != typeof(Watcher) && GameAssemblies.Contains(type.Assembly))
            {
                firstOurs = m;
                break;
            }
        }
        if (firstOurs is null) return null;
        var fromLibrary = thrower?.DeclaringType is not { } t || !GameAssemblies.Contains(t.Assembly);
        var ourAssembly = firstOurs.DeclaringType!.Assembly;
        if (fromLibrary && (ourAssembly == Engine || ourAssembly == Platform)) return null;
        var where = Component(frames.AsSpan(Math.Max(0, start)).ToArray()) ?? $"{firstOurs.DeclaringType.Name}.{firstOurs.Name}";
        return $"{e.GetType().Name} thrown in {where}: {e.Message}";
    }

    /// <summary>The innermost component method on the stack, to name the object's kind.</summary>
    static string? Component(StackFrame[] frames)
    {
        foreach (var f in frames)
        {
            if (f.GetMethod() is not { DeclaringType: { } t } m) continue;
            // Lambdas and routines live in nested types of the component that wrote them.
            while (t.DeclaringType is { } outer && !typeof(Component).IsAssignableFrom(t)) t = outer;
            if (typeof(Component).IsAssignableFrom(t)) return $"{t.Name}.{m.Name}";
        }
        return null;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= Thrown;
        Log.MessageReceived -= Heard;
        Log.Writer = previousWriter;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
