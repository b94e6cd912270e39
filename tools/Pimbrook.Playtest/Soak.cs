using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Pimbrook.Content;
using Pimbrook.Engine;

namespace Pimbrook.Playtest;

/// <summary>
/// Long runs that show the game holds up: many scene switches leave memory and the world's counts flat, and
/// a game killed at random moments of play always leaves a save that loads.
/// </summary>
static class Soak
{
    /// <summary>Growth of the managed heap, from the first lap to the last, that still counts as flat.</summary>
    const double HeapSlack = 0.10;

    /// <summary>
    /// Switches between the places in their list's order, lap after lap, until <paramref name="switches"/> are done. After
    /// each lap, back at the first place, it counts the world's objects, timers, routines and frame steps and weighs
    /// the heap; every lap after the first must count the same and weigh no more than a little over it.
    /// </summary>
    public static bool Switches(PlaytestOptions options, int switches, TextWriter output)
    {
        using var game = Playtest.Open(options: options with { Width = 480, Height = 270, DrawEveryFrame = true });
        var places = Places.All.Where(static p => !p.Passing).Select(static p => p.Picture).ToList();
        var laps = new List<(int objects, int timers, int routines, int steps, long heap)>();
        var done = 0;
        // A place with no way back is left by closing the game and starting it again, as a child would.
        var world = game.World;
        var restarts = 0;
        while (done < switches)
        {
            foreach (var place in places.Skip(1))
            {
                game.Open(place);
                done++;
                if (game.World != world) (world, restarts) = (game.World, restarts + 1);
            }
            game.Open(places[0]).Wait(1);
            done++;
            if (game.World != world) (world, restarts) = (game.World, restarts + 1);
            SoundsMade(game);
            var (objects, timers, routines, steps) = game.World.Counts();
            laps.Add((objects, timers, routines, steps, Heap()));
            var l = laps[^1];
            output.WriteLine(FormattableString.Invariant($"after {done} switches: {l.objects} objects, {l.timers} timers, {l.routines} routines, {l.steps} frame steps, heap {l.heap / 1048576.0:0.0} MB, working set {WorkingSetMb():0} MB (peak {PeakMb():0} MB); {restarts} starts of the game so far"));
        }
        if (laps.Count < 3)
        {
            output.WriteLine("switches: too few laps to judge; ask for more switches");
            return false;
        }
        // The first lap builds what is made once and kept (pictures, sounds, the kept objects); the second is the baseline.
        var baseline = laps[1];
        var flat = laps.Skip(2).All(l => l.objects == baseline.objects && l.timers == baseline.timers && l.routines == baseline.routines
            && l.steps == baseline.steps && l.heap <= baseline.heap * (1 + HeapSlack));
        output.WriteLine(flat ? $"switches: {done} switches, counts and heap flat" : $"switches: {done} switches, something grows (see the laps above)");
        return flat;
    }

    /// <summary>
    /// Starts the monkey in a process of its own on one data folder <paramref name="kills"/> times, kills it at a
    /// random moment, and checks each time that every file of the folder reads and the game starts on it with no
    /// warning of a damaged file.
    /// </summary>
    public static bool Kills(PlaytestOptions options, int kills, TextWriter output)
    {
        var folder = Path.GetFullPath(options.DataFolder ?? Path.Combine(Path.GetTempPath(), "pimbrook-kills-" + Guid.NewGuid().ToString("N")[..12]));
        Directory.CreateDirectory(folder);
        var random = new Random(options.Seed);
        var damaged = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            using (var child = StartMonkey(folder, options.Seed + kill))
            {
                Thread.Sleep(TimeSpan.FromSeconds(1.5 + random.NextDouble() * 8));
                if (child.HasExited)
                {
                    output.WriteLine($"kill {kill}: the monkey had already ended (exit {child.ExitCode}); see its log in {folder}");
                    return false;
                }
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }
            var problems = Unreadable(folder);
            using (var game = Playtest.Open(options: options with { DataFolder = folder, KeepData = true, Width = 320, Height = 180, DrawEveryFrame = true }))
                problems.AddRange(game.Warnings.Where(static w => w.Contains("damaged", StringComparison.OrdinalIgnoreCase)));
            if (problems.Count > 0)
            {
                damaged++;
                output.WriteLine($"kill {kill}: {string.Join("; ", problems)}");
            }
        }
        var files = string.Join(", ", Directory.EnumerateFiles(folder, "*.json").Select(Path.GetFileName).Order());
        output.WriteLine(damaged == 0 ? $"kills: {kills} kills, every save loaded ({files})" : $"kills: {damaged} of {kills} kills left a damaged save");
        return damaged == 0;
    }

    static Process StartMonkey(string folder, int seed)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("This program's own path is unknown.");
        var start = new ProcessStartInfo(self) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // Run as `dotnet Pimbrook.Playtest.dll`, the host needs the program's own file first.
        if (Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            start.ArgumentList.Add(typeof(Soak).Assembly.Location);
        foreach (var a in (string[])["monkey", "--minutes", "30", "--data", folder, "--seed", seed.ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(a);
        var child = Process.Start(start) ?? throw new InvalidOperationException("The monkey could not be started.");
        // Its lines are not wanted, but a full pipe would stall it.
        child.OutputDataReceived += static (_, _) => { };
        child.ErrorDataReceived += static (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        return child;
    }

    static List<string> Unreadable(string folder)
    {
        var problems = new List<string>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.json"))
            try { using var _ = JsonDocument.Parse(File.ReadAllBytes(file)); }
            catch (JsonException e) { problems.Add($"{Path.GetFileName(file)} does not read: {e.Message}"); }
        return problems;
    }

    /// <summary>
    /// Waits until the sound bank holds every clip asked for and no work is left on other threads: a new start of
    /// the game makes its sounds anew there (while the last start's may still be at work), and what that work holds
    /// meanwhile is not what a lap leaves behind.
    /// </summary>
    static void SoundsMade(Playtest game)
    {
        var bank = game.World.TrySystem<Engine.Audio.AudioSystem>()?.Bank;
        var waited = Stopwatch.StartNew();
        while ((bank?.Clips.Any(static c => !c.IsReady) == true || PoolBusy()) && waited.Elapsed < TimeSpan.FromMinutes(2)) game.Frames(10);
    }

    static bool PoolBusy()
    {
        ThreadPool.GetMaxThreads(out var most, out _);
        ThreadPool.GetAvailableThreads(out var free, out _);
        return ThreadPool.PendingWorkItemCount > 0 || most - free > 0;
    }

    static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static double WorkingSetMb()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    static double PeakMb()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / 1048576.0;
    }
}
