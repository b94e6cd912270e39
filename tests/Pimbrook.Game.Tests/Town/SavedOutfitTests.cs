/*
 * Plays one outfit through two games on one data folder: June is dressed and seated in the first,
 * then taken out standing in the second.
 */
using Pimbrook.Engine;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

/// <summary>An outfit remembered while its wearer sits comes back as that outfit, standing.</summary>
public sealed class SavedOutfitTests
{
    [Fact]
    public void A_frock_stored_while_its_wearer_sits_is_restored_as_the_frock_after_a_restart()
    {
        var data = Path.Combine(Path.GetTempPath(), "outfit-" + Guid.NewGuid().ToString("N")[..8]);
        using (var game = Open("bedroom", data))
        {
            var june = game.TakeOut("Women", "June", Room(-300, -150));
            game.Drag("adult-frock-dots", "June").Wait(0.6f);
            game.Drag("June", "beanbag seat").Wait(0.6f);
            Assert.True(june.isSitting);
            // This proves that the seated sprite is the one showing when the game closes. Without
            // it the test could pass with the standing name merely stored and read back.
            Assert.NotEqual("adult-frock-dots-standing", june.frog!.Sprite!.Name);
        }
        using (var again = Open("bedroom", data))
        {
            var june = again.TakeOut("Women", "June", Room(-300, -150));
            Assert.True(june.frog!.Enabled, "June still wears the frock");
            Assert.Equal("adult-frock-dots-standing", june.frog.Sprite!.Name);
        }
        Directory.Delete(data, recursive: true);
    }
}
