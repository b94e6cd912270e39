namespace Pimbrook.Platform;

/// <summary>
/// Counts the requests over the network still waiting for their answer. A reply comes in real time, so a clock
/// that runs faster than real time (a window no one looks at) can wait for them to keep a run repeatable.
/// </summary>
public static class NetworkWaits
{
    static int pending;

    public static int Pending => Volatile.Read(ref pending);

    /// <summary>Runs <paramref name="work"/> off the loop, counted as waiting until it ends.</summary>
    internal static void Run(Func<Task> work)
    {
        Interlocked.Increment(ref pending);
        _ = Task.Run(async () =>
        {
            try { await work().ConfigureAwait(false); }
            finally { Interlocked.Decrement(ref pending); }
        });
    }
}
