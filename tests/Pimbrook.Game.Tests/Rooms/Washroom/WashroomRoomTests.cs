/*
 * Plays the washroom by presses, drags and taps in the running game and checks what the room, the
 * character and the carried things show afterwards. Each test opens its own game with
 * TownGame.Open and works through a sequence whose later steps build on the earlier ones, so the
 * order matters: the toilet is tapped before its seat is used, and a tissue is dropped before it
 * goes to the bin. The vacuum and the mud are reached only after ScrollTo(1) has brought the room
 * to its right end.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Tests.Town;
using Pimbrook.Game.Town;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>The washroom played by pointer in the running game.</summary>
public sealed class WashroomRoomTests
{
    [Fact]
    public void A_character_bathes_in_the_tub_and_sits_on_the_toilet_once_its_doors_are_open_and_the_towel_goes_back_on_its_stand()
    {
        using var game = TownGame.Open("washroom");
        var finn = game.TakeOut("Boys", "Finn", Over(Objects.Find("scales")!, 0, 100));

        game.Drag("Finn", Over(Objects.Find("tub seat")!, 0, 20)).Wait(0.5f);
        Assert.True(finn.isSitting);
        Assert.Equal("tub seat", finn.TempChair!.Name);
        game.Tap("curtain pull").Wait(0.3f);
        Assert.True(Objects.Find("curtain drawn")!.Get<Image>()!.Enabled, "the curtain is drawn in front of the bath");
        game.Tap("curtain pull").Wait(0.3f);

        var wash = Objects.FindFirst<WashRoom>()!;
        // The seat is inactive until the toilet is tapped, so its state is read through the
        // WashRoom's collider here, and it is looked up by name only after the tap.
        Assert.False(wash.ToiletSeatCollider!.Owner.ActiveSelf);
        game.Tap("toilet").Wait(0.3f);
        var seat = Objects.Find("toilet seat")!;
        // Finn is carried straight out of the tub, so TempChair must change from the tub seat to
        // the toilet seat.
        game.Drag("Finn", Over(seat, 0, 20)).Wait(0.5f);
        Assert.Equal("toilet seat", finn.TempChair!.Name);

        game.Tap("towel stand").Wait(1);
        var towel = Objects.Find("Towel")!;
        Assert.True(towel.IsActive);
        Assert.True(wash.TowelStandEmpty!.Enabled);
        game.Drag(towel, Under(Objects.Find("towel rail")!)).Wait(0.5f);
        Assert.False(towel.IsActive, "the towel hangs on its stand again");
        // The full and the empty stand are two separate pictures that swap, so both are checked:
        // one left on would show them together.
        Assert.True(wash.TowelStand!.Enabled);
        Assert.False(wash.TowelStandEmpty.Enabled);
    }

    [Fact]
    public void Perfumes_and_sprays_spray_while_held_the_vacuum_hums_the_scales_answer_and_a_tissue_dropped_goes_in_the_bin()
    {
        using var game = TownGame.Open("washroom");
        var wash = Objects.FindFirst<WashRoom>()!;

        game.Tap("mirror cabinet").Wait(0.3f);
        var sparkle = Objects.Find("spray_p")!.Get<ParticleEmitter>()!;
        // The four sprays are let go at -200, -80, 40 and 160 from the tub, 120 apart, so none is
        // carried to the place where the last one was left.
        game.Press("perfume").Move(Over(Objects.Find("tub")!, -200, 150)).Wait(0.2f);
        Assert.True(sparkle.IsPlaying, "the perfume sparkles while it is held");
        game.Release().Wait(0.2f);
        Assert.False(sparkle.IsPlaying);
        var mist = Objects.Find("Perfume_main")!.Find("nozzle/mist")!;
        game.Press("Perfume_main").Move(Over(Objects.Find("tub")!, -80, 150)).Wait(0.2f);
        Assert.True(mist.Get<ParticleEmitter>()!.IsPlaying);
        Assert.True(mist.Get<Engine.Audio.AudioSource>()!.IsPlaying, "the big perfume hisses");
        game.Release().Wait(0.2f);

        var spray = Objects.Find("cleaning spray")!;
        game.Press(spray).Move(Over(Objects.Find("tub")!, 40, 150)).Wait(0.2f);
        Assert.True(spray.Get<Animation>()!.IsPlaying, "the cleaning spray shakes while it is held");
        game.Release().Wait(0.2f);
        var freshener = Objects.Find("Spray_main")!;
        game.Press(freshener).Move(Over(Objects.Find("tub")!, 160, 150)).Wait(0.2f);
        Assert.True(freshener.Find("mist")!.Get<ParticleEmitter>()!.IsPlaying);
        game.Release().Wait(0.2f);
        Assert.False(freshener.Find("mist")!.Get<ParticleEmitter>()!.IsPlaying);

        // The scales are an extra that an interstitial frees for good: a child sees it out first.
        game.Tap("washroom-scales").WaitUntil(static () => Objects.Find("overlay-close") is { IsActive: true }, 5, "the interstitial")
            .Wait(1.2f).Tap("overlay-close").Wait(0.3f);
        game.Tap("scales").Wait(0.1f);
        Assert.True(Objects.Find("scales")!.Get<Engine.Audio.AudioSource>()!.IsPlaying, "the scales answer a tap");

        game.Tap("tissue box").Wait(0.3f);
        var tissue = Objects.FindFirst<TissueController>()!._tempTissue!;
        // The tissue is dropped by the scales first, because its new tag and crumpled picture are
        // expected after a drop; then the same tissue is carried on to the bin.
        game.Drag(tissue, Over(Objects.Find("scales")!, 320, 0)).Wait(1);
        Assert.Equal("BinItem", tissue.Tag);
        Assert.Equal("wash-tissue-crumpled", tissue.Get<Image>()!.Sprite!.Name);
        game.Drag(tissue, Under(Objects.Find("washroom bin")!)).Wait(0.5f);
        Assert.False(tissue.IsActive, "the bin takes the tissue");

        game.ScrollTo(1);
        game.Tap("vacuum").Wait(0.5f);
        Assert.True(wash.Vacuum!.IsPlaying, "the vacuum goes round the floor");
        Assert.False(wash.Vacuum.Owner.Get<Button>()!.Enabled);
        // With the half second above, 2.5 s have passed since the tap, by which time the button
        // that was off during the run must be on again.
        game.Wait(2);
        Assert.True(wash.Vacuum.Owner.Get<Button>()!.Enabled);
    }

    [Fact]
    public void Ten_strokes_of_the_sponge_dry_a_splash_the_eleventh_puts_it_away_and_it_comes_back()
    {
        using var game = TownGame.Open("washroom");
        var splash = Objects.Find("splash 1")!;
        var wet = splash.Get<Image>()!;

        // One stroke takes about a tenth off the picture's alpha, so 1 becomes 0.9 here and 0.8
        // after the second stroke below.
        game.Press("sponge").Move(Under(splash, 0, 200)).Move(Under(splash, 0, 10));
        Assert.InRange(wet.Color.A, 0.85f, 0.95f);
        // Held still over the splash and then moved off and back, it still wipes.
        game.Wait(2).Move(Under(splash, 0, 200)).Wait(0.2f).Move(Under(splash, 0, 10)).Wait(0.1f);
        Assert.InRange(wet.Color.A, 0.75f, 0.85f);
        // Nine more strokes make eleven in all: eight bring 0.8 down to about zero at the tenth,
        // and the eleventh switches the collider off.
        for (var i = 0; i < 9; i++) game.Move(Under(splash, 0, 200)).Move(Under(splash, 0, 10));
        Assert.False(splash.Get<BoxCollider>()!.Enabled, "the dry splash is put away");
        // The sponge is let go away from the splash, so that it does not wipe the returned splash
        // and the alpha can be exactly 1.
        game.Move(Under(splash, 400, 300)).Release().Wait(8.5f);
        Assert.True(splash.Get<BoxCollider>()!.Enabled);
        Assert.Equal(1, wet.Color.A);
    }

    [Fact]
    public void The_broom_sweeps_mud_away_springs_back_when_let_go_and_the_mud_returns()
    {
        using var game = TownGame.Open("washroom");
        var mud = Objects.Find("mud 1")!;
        var broom = Objects.Find("broom")!;
        var home = broom.LocalPosition;

        game.ScrollTo(1);
        game.Press(broom);
        // Eleven strokes, as with the sponge; the broom stays held throughout, since letting go
        // would send it home.
        for (var i = 0; i < 11; i++) game.Move(Under(mud, 0, 300)).Move(Under(mud, 0, 150));
        Assert.False(mud.Get<BoxCollider>()!.Enabled, "the swept mud is gone");
        game.Release().Wait(0.3f);
        // The last argument is a number of decimals: both x values are rounded to one decimal
        // place before they are compared.
        Assert.Equal(home.X, broom.LocalPosition.X, 1);
        game.Wait(5.5f);
        Assert.True(mud.Get<BoxCollider>()!.Enabled);
        Assert.Equal(1, mud.Get<Image>()!.Color.A);
    }
}
