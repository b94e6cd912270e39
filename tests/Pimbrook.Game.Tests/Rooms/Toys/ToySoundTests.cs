/*
 * Renders the toys' sound recipes and measures them, gathering the faults of all recipes into one
 * list so that a single failure names each bad sound with its reasons.
 */
using Pimbrook.Content.Toys;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Rooms.Toys;

public sealed class ToySoundTests
{
    /// <summary>
    /// Sounds named here are also checked as loops; the match is by recipe name, so a renamed
    /// recipe would silently lose that check.
    /// </summary>
    static readonly HashSet<string> Loops = ["toy-train-chuff", "toy-bus-engine", "toy-cart-rumble", "toy-clock-tick", "toy-engine-putter", "toy-fairy-hum"];

    [Fact]
    public void Every_toy_sound_renders_clean_near_minus_six_and_the_running_ones_loop_without_a_click()
    {
        var recipes = new ToySounds().Recipes.ToList();
        Assert.Equal(recipes.Count, recipes.Select(static r => r.Name).Distinct().Count());
        var problems = new List<string>();
        Parallel.ForEach(recipes, r =>
        {
            var report = AudioAnalysis.Measure(r.Render());
            var found = report.Problems(loops: Loops.Contains(r.Name)).ToList();
            if (report.PeakDb < -7 || report.PeakDb > -5) found.Add($"peak {report.PeakDb:0.0} dB");
            if (report.Seconds > 3) found.Add($"{report.Seconds:0.0} s long");
            // Recipes are measured on several threads at once, and List is not made for concurrent
            // adds.
            lock (problems)
                if (found.Count > 0) problems.Add($"{r.Name}: {string.Join(", ", found)}");
        });
        Assert.Empty(problems);
    }
}
