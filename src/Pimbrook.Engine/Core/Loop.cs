using System.Collections.Concurrent;

namespace Pimbrook.Engine;

/// <summary>
/// Hands work done on other threads (rasterising, synthesis, HTTP, saving) back to the frame loop.
/// Posted actions run at the start of the next frame, in the order they were posted.
/// </summary>
public static class Loop
{
    static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Runs what was posted so far; called by the frame loop, and by tests that have no loop.</summary>
    public static void RunPosted()
    {
        var n = Posted.Count;
        while (n-- > 0 && Posted.TryDequeue(out var action))
        {
            try { action(); }
            catch (Exception e) { Log.Error("A posted call failed: " + e); }
        }
    }

    internal static void Clear() => Posted.Clear();
}
