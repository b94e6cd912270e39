namespace Pimbrook.Engine;

/// <summary>
/// Runs a callback so that a failure is logged with its object's path and ends only that callback.
/// Every call from the engine into game code goes through here.
/// </summary>
public static class Guard
{
    public static void Call<T>(T component, string what, Action<T> action) where T : Component
    {
        try { action(component); }
        catch (Exception e) { Report(component.Owner?.Path ?? component.GetType().Name, component.GetType().Name + "." + what, e); }
    }

    /// <summary>The same, passing <paramref name="state"/> along so that a static lambda needs no closure.</summary>
    public static void Call<T, TState>(T component, string what, TState state, Action<T, TState> action) where T : Component
    {
        try { action(component, state); }
        catch (Exception e) { Report(component.Owner?.Path ?? component.GetType().Name, component.GetType().Name + "." + what, e); }
    }

    public static void Call(string context, Action action)
    {
        try { action(); }
        catch (Exception e) { Report(context, "", e); }
    }

    /// <summary>
    /// Runs a game handler that may meet a missing link now and then: a failure logs only its message, as an
    /// info line, and ends the handler, keeping what it did before.
    /// </summary>
    public static void Tolerate(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Info(Unwrap(e).Message); }
    }

    static Exception Unwrap(Exception e) => e is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : e;

    /// <summary>Game handlers that catch their own failures log through here too, so the line is the same everywhere.</summary>
    public static void Report(string path, string what, Exception e)
    {
        var inner = Unwrap(e);
        Log.Error($"{path}: {what} failed: {inner.GetType().Name}: {inner.Message}\n{inner.StackTrace}");
    }
}
