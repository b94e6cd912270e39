namespace Pimbrook.Platform.Tests;

/// <summary>Child-process modes that tests start when they need a real process to kill.</summary>
static class Program
{
    /// <summary>Keys written 50 times a second by <see cref="WritePreferences"/>, besides the counter.</summary>
    public const int FillerKeys = 300;

    static int Main(string[] args) => args is ["write-preferences", var folder] ? WritePreferences(folder) : 2;

    /// <summary>Counts on from the stored counter, one step every 20 ms, and prints each step once it is set.</summary>
    static int WritePreferences(string folder)
    {
        using var store = PreferenceFile.Open(folder);
        for (var i = 0; i < FillerKeys; i++)
            store.SetString("filler" + i, new string('x', 40));
        var tick = store.GetInt("tick");
        while (true)
        {
            tick++;
            store.SetInt("tick", tick);
            store.SetFloat("tick/2", tick / 2f);
            Console.Out.WriteLine(tick);
            Console.Out.Flush();
            Thread.Sleep(20);
        }
    }
}
