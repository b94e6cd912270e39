/*
 * Renders and measures each recipe of OutdoorSounds and gathers all faults in one list, so that a
 * single failing run names every bad sound.
 */
using Pimbrook.Content.Outdoor;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

public sealed class OutdoorSoundTests
{
    [Fact]
    public void Every_outdoor_sound_is_clean_and_peaks_near_minus_six_decibels()
    {
        var faults = new List<string>();
        foreach (var recipe in new OutdoorSounds().Recipes)
        {
            var report = AudioAnalysis.Measure(recipe.Render());
            faults.AddRange(report.Problems(loops: false).Select(p => $"{recipe.Name}: {p}"));
            // The bounds themselves pass: -7 and -5 are fine, -4.9 is a fault.
            if (report.PeakDb is < -7 or > -5) faults.Add($"{recipe.Name}: peak {report.PeakDb:0.0} dB");
        }
        Assert.Empty(faults);
    }
}
