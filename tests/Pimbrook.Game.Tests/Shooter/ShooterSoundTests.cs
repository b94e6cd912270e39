/*
 * Renders each recipe of the shooter's sounds and measures the result, holding the tunes to a loop
 * check and to a quieter peak range than the effects.
 */
using Pimbrook.Content.Shooter;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Shooter;

public sealed class ShooterSoundTests
{
    public static TheoryData<string> All => [.. new ShooterSounds().Recipes.Select(static r => r.Name)];

    /// <summary>
    /// A name in this set switches both the loop check and the peak range, so a further tune has to
    /// be added here.
    /// </summary>
    static readonly HashSet<string> Tunes = [ShooterSounds.Music.Name, ShooterSounds.MenuMusic.Name];

    [Theory]
    [MemberData(nameof(All))]
    public void Every_sound_is_clean_and_the_tunes_loop_without_a_click(string name)
    {
        var recipe = new ShooterSounds().Recipes.Single(r => r.Name == name);
        var report = AudioAnalysis.Measure(recipe.Render());
        var tune = Tunes.Contains(name);

        Assert.Empty(report.Problems(loops: tune));
        // Effects near -6 dB; the tunes well under them.
        if (tune) Assert.InRange(report.PeakDb, -24, -8);
        else Assert.InRange(report.PeakDb, -12, -3);
    }
}
