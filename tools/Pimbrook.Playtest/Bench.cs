using System.Diagnostics;
using System.Text.Json;
using Pimbrook.Content;

namespace Pimbrook.Playtest;

/// <summary>
/// Visits every place (or the places named) in a real window at 1280×720 and measures each: logic per frame (all of it before the
/// draw calls), whole frames, each measured frame's recorded quads replayed bare right after it, allocation per idle frame and the
/// longest frame of the switch there, the garbage collections that stopped the measured frames with what all threads
/// allocated meanwhile (pictures and sounds made off the loop included), and the methods the loop had to compile then. Budgets are shown beside the figures, never enforced.
/// </summary>
static class Bench
{
    const int IdleFrames = 120, DragFrames = 120;

    sealed record ScreenFigures(string name, double logicP99Ms, double frameMedianMs, double bareDrawMs, double allocBytesPerFrame, double switchMs, int collections, double collectionMs, double allThreadsMb, long compiledOnLoop);

    public static int Run(PlaytestOptions options, TextWriter output, TextWriter error, IReadOnlyList<string>? only = null)
    {
        if (only?.FirstOrDefault(static p => Places.Find(p) is null) is { } unknown)
        {
            error.WriteLine($"There is no place called {unknown}; the places are {string.Join(", ", Places.All.Select(static p => p.Picture))}.");
            return 2;
        }
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            error.WriteLine("bench needs a real window and there is no display (DISPLAY is not set); run it under Xvfb.");
            return 2;
        }
        using var game = Playtest.Open(options: options with { Headless = false, Width = 1280, Height = 720 });
        var firstFrameMs = (game.FirstFrameAt!.Value - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        var ms = 1000.0 / Stopwatch.Frequency;
        var frames = new List<(long logic, long draw)>();
        // The bare draw of a measured frame is its own list replayed at once: drawn in software, the same list costs
        // up to a tenth more or less from one second to the next, so a bare figure taken at another time than the
        // frames it is set beside would measure that drift rather than the engine.
        var bare = new List<double>();
        var pairBare = false;
        long bareAllocated = 0;
        game.FrameTimed += f =>
        {
            frames.Add(f);
            if (!pairBare) return;
            var (t, a) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Host.Redraw();
            bare.Add((Stopwatch.GetTimestamp() - t) * ms);
            bareAllocated += GC.GetAllocatedBytesForCurrentThread() - a;
        };
        // The bench's own lists are used once here, so that their code is not counted among the loop's compiles.
        bare.Add(0);
        bare.Clear();
        frames.Add(default);
        frames.ToList().AddRange(frames);
        frames.Clear();
        var screens = new List<ScreenFigures>();
        // The way to each screen and the half second there pass in real time, as they would for a child: the work
        // a switch sets going beside the loop has that long. The measured frames then follow one another at once.
        game.RealTime = true;
        // A screen only waited through (the logo) has moved on before a finger could be measured on it.
        // Named places are measured in the order of the list of places, each reached as from the start.
        foreach (var place in Places.All.Where(p => !p.Passing && (only is not { Count: > 0 } || only.Contains(p.Picture))))
        {
            frames.Clear();
            game.Open(place.Picture);
            var switchMs = frames.Count == 0 ? 0 : frames.Max(static f => f.logic + f.draw) * ms;
            game.Wait(0.5f);

            var before = GC.GetAllocatedBytesForCurrentThread();
            var (collectionsBefore, pausedBefore, allBefore) = (GC.CollectionCount(0), GC.GetTotalPauseDuration(), GC.GetTotalAllocatedBytes());
            var compiledBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
            frames.Clear();
            bare.Clear();
            bareAllocated = 0;
            pairBare = true;
            game.RealTime = false;
            game.Frames(IdleFrames);
            var alloc = (GC.GetAllocatedBytesForCurrentThread() - before - bareAllocated) / (double)IdleFrames;
            var timed = frames.ToList();

            // A finger moving over the screen, as while dragging, without letting go on anything.
            frames.Clear();
            // The game's picture is upright in a portrait scene, so the circle is drawn in its own size.
            var (cx, cy) = (Engine.Screen.CanvasSize.X / 2, Engine.Screen.CanvasSize.Y / 2);
            game.Press(Target.At(cx, cy));
            for (var i = 0; i < DragFrames / 6; i++)
                game.Move(Target.At(cx + cx * 0.42f * MathF.Cos(i * 0.5f), cy + cy * 0.46f * MathF.Sin(i * 0.5f)));
            game.Move(Target.At(cx, cy)).Release();
            pairBare = false;
            game.RealTime = true;
            timed.AddRange(frames);

            // Every collection counts gen0, whatever its generation; each one stops the loop for a while.
            var (collections, paused, all) = (GC.CollectionCount(0) - collectionsBefore, GC.GetTotalPauseDuration() - pausedBefore, GC.GetTotalAllocatedBytes() - allBefore);
            var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
            screens.Add(new ScreenFigures(place.Picture,
                Round(Percentile(timed.Select(f => f.logic * ms), 0.99)),
                Round(Percentile(timed.Select(f => (f.logic + f.draw) * ms), 0.5)),
                Round(Percentile(bare, 0.5)),
                Math.Round(alloc),
                Round(switchMs), collections, Round(paused.TotalMilliseconds), Math.Round(all / 1048576.0, 1), compiled));
        }
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var peakRssMb = Math.Round(self.PeakWorkingSet64 / 1048576.0, 1);

        output.WriteLine($"{"screen",-16}{"logic p99 ms",14}{"frame ms",13}{"bare draw ms",14}{"alloc B/frame",15}{"switch ms",11}{"GCs",5}{"GC ms",8}{"all MB",8}{"JIT",5}");
        output.WriteLine($"{"budget",-16}{"1",14}{"1.2 x bare",13}{"",14}{"2048",15}{"150",11}");
        foreach (var s in screens)
            output.WriteLine($"{s.name,-16}{s.logicP99Ms,14:0.000}{s.frameMedianMs,13:0.00}{s.bareDrawMs,14:0.00}{s.allocBytesPerFrame,15:0}{s.switchMs,11:0.0}{s.collections,5}{s.collectionMs,8:0.0}{s.allThreadsMb,8:0.0}{s.compiledOnLoop,5}");
        output.WriteLine($"first frame {firstFrameMs:0} ms (budget 1000), peak memory {peakRssMb} MB (budget 500)");
        output.WriteLine(JsonSerializer.Serialize(new { firstFrameMs = Math.Round(firstFrameMs), peakRssMb, screens }));
        return 0;
    }

    static double Round(double v) => Math.Round(v, 3);

    static double Percentile(IEnumerable<double> values, double p)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return 0;
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
