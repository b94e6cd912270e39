/*
 * Checks the garments named in the seated table: first their sprites and closet places, then one
 * frock played through the town. The registry test reads the same static table that the game
 * builds its seated sprites from, and matches entries by position as well as by name. The other
 * test opens two games in turn on one data folder, so whatever June wears in the second can only
 * have come from what the first one stored.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class NamedGarmentTests
{
    static readonly IReadOnlyList<string> Table = SpriteSaver_dress.SeatedNames;

    [Fact]
    public void Every_name_of_the_seated_table_is_a_garment_with_all_its_looks_and_hangs_in_the_closet()
    {
        using var game = Open("bedroom");
        var registry = SpriteSaver_dress.Saver!;
        // Equal counts, duplicates included, are what lets a position in the table serve as a
        // position in the sprite list below.
        Assert.Equal(Table.Count, registry.Allsittingsprites.Count);

        foreach (var name in Table.Distinct())
        {
            var worn = registry.GetSprite(name);
            Assert.NotNull(worn);
            Assert.Equal(name, worn.Name);
            var seated = registry.GetSpritesitting(name);
            // The later of two entries of one name is the one used.
            Assert.Same(registry.Allsittingsprites[Table.ToList().LastIndexOf(name)], seated);
            var garment = registry.GarmentOf(worn)!;
            // A frock is seated under a name of its own, so blue_frog becomes blue_frog-sitting,
            // while other garments keep the plain name.
            Assert.Equal(garment.isFrog ? $"{name}-sitting" : name, seated!.Name);
            Assert.Equal($"{name}-holding", garment.newWearHolding!.Name);
            Assert.Equal($"{name}-folded", garment.newDressFolding!.Name);
            if (garment.isFrog) Assert.Equal($"{name}-sitting-holding", garment.newFrogSitHolding!.Name);
        }

        var hanging = Objects.FindFirst<closet_script>()!.clothes
            .SelectMany(static rail => rail.Children).Where(static o => o.Has<PlayerDress>()).Select(static o => o.Name);
        // The hanging names are not made distinct, so a garment that hangs twice fails here as
        // surely as a missing one.
        Assert.Equal(Table.Distinct().Order(), hanging.Order());
    }

    [Fact]
    public void A_seated_woman_takes_a_frock_from_the_closet_shows_it_seated_and_wears_it_again_after_a_restart()
    {
        var data = Path.Combine(Path.GetTempPath(), "town-" + Guid.NewGuid().ToString("N")[..8]);
        using (var game = Open("bedroom", data))
        {
            // To the closet's side of the room, open it and turn to the rail of frocks.
            game.Drag(Room(700, 320), Room(200, 320)).Wait(0.5f);
            game.Tap("closet").Wait(0.4f).Tap("closet next").Wait(0.2f).Tap("closet next").Wait(0.2f);
            // Let go over the bare room, the frock folds, which the sprite name then shows.
            game.Drag("blue_frog", Room(-650, -250)).Wait(0.8f);
            Assert.Equal("blue_frog-folded", Objects.Find("blue_frog")!.Get<Image>()!.Sprite!.Name);

            // Back to the bed's side, where June sits down on the beanbag.
            game.Drag(Room(-680, 320), Room(20, 320)).Wait(0.5f);
            var june = game.TakeOut("Women", "June", Room(-820, -310));
            Assert.True(june.isSitting);
            Assert.Equal("beanbag seat", june.TempChair!.Name);

            game.Drag("blue_frog", "June").Wait(0.6f);
            Assert.True(june.frog!.Enabled);
            Assert.Equal("blue_frog-sitting", june.frog.Sprite!.Name);
            Assert.False(Objects.Find("blue_frog")?.IsActive ?? false, "the frock went onto her");
        }
        using (var again = Open("bedroom", data))
        {
            var june = again.TakeOut("Women", "June", Room(-300, -150));
            Assert.True(june.frog!.Enabled, "June still wears the frock");
            // She was seated when the first game closed but stands now, so the plain sprite is
            // worn and the seated one waits in sittingFrog.
            Assert.Equal("blue_frog", june.frog.Sprite!.Name);
            Assert.Equal("blue_frog-sitting", june.sittingFrog!.Name);
        }
        Directory.Delete(data, recursive: true);
    }
}
