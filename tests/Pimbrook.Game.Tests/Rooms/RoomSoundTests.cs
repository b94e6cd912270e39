/*
 * Renders every recipe of three rooms' sound sets in parallel, gathers the faults found into a
 * shared list and requires that list to be empty and the recipe names to be distinct.
 */
using Pimbrook.Content.Cafeteria;
using Pimbrook.Content.Kitchen;
using Pimbrook.Content.Washroom;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Rooms;

public sealed class RoomSoundTests
{
    [Fact]
    public void The_kitchen_cafeteria_and_washroom_sounds_render_clean_near_the_effect_level()
    {
        ISoundSource[] sources = [new KitchenSounds(), new CafeteriaSounds(), new WashroomSounds()];
        var recipes = sources.SelectMany(static s => s.Recipes).ToList();
        var problems = new List<string>();
        Parallel.ForEach(recipes, r =>
        {
            var report = AudioAnalysis.Measure(r.Render());
            var found = report.Problems(loops: false).ToList();
            if (report.PeakDb < -7 || report.PeakDb > -5) found.Add($"peak {report.PeakDb:0.0} dB");
            // The recipes run on several threads at once and List does not allow concurrent
            // adding, so the add is locked.
            if (found.Count > 0) lock (problems) problems.Add($"{r.Name}: {string.Join(", ", found)}");
        });
        Assert.Empty(problems);
        Assert.Equal(recipes.Count, recipes.Select(static r => r.Name).Distinct().Count());
    }
}
