/*
 * Renders every shared sound recipe and measures the result, gathering all faults so that one
 * failed run names each bad sound.
 */
using Pimbrook.Content.Shell;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Shell;

public sealed class ObjectSoundTests
{
    [Fact]
    public void Every_shared_sound_renders_clean_and_is_its_own()
    {
        var recipes = new ObjectSounds().Recipes.ToList();
        Assert.Equal(48, ObjectSounds.Objects.Count);
        Assert.Equal(recipes.Count, recipes.Select(static r => r.Name).Distinct().Count());

        var problems = new List<string>();
        var fingerprints = new Dictionary<string, string>();
        Parallel.ForEach(recipes, r =>
        {
            var clip = r.Render();
            var report = AudioAnalysis.Measure(clip);
            var found = report.Problems(loops: false).ToList();
            // The peak must lie between -7 and -5 dB, which keeps the sounds about equally loud at
            // their highest; -4 dB, for instance, is reported.
            if (report.PeakDb < -7 || report.PeakDb > -5) found.Add($"peak {report.PeakDb:0.0} dB");
            if (report.Seconds > 3) found.Add($"{report.Seconds:0.0} s long");
            // Recipes render on several threads, so the shared list and dictionary are touched
            // only under this lock, while the slow rendering stays outside it.
            lock (problems)
            {
                if (found.Count > 0) problems.Add($"{r.Name}: {string.Join(", ", found)}");
                // Two recipes that render the same samples would be one sound under two names.
                var print = $"{clip.Frames}:{report.RmsDb:0.000}";
                if (fingerprints.TryGetValue(print, out var twin)) problems.Add($"{r.Name} sounds like {twin}");
                fingerprints[print] = r.Name;
            }
        });
        Assert.Empty(problems);
    }
}
