/*
 * Sends a character from the lounge to the cabin in the carrier, then plays with the bed, the
 * chalkboard and the rocket there. Travel does the shared journey and hands back a running game,
 * which the calling test disposes. Objects are looked up after the journey, because the cabin is a
 * different scene from the lounge.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Playtest;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Cabin;

public sealed class CabinPlayTests
{
    /// <summary>
    /// Takes a character of the picker out into the lounge, carries it into the carrier and shuts the door: off to
    /// the cabin.
    /// </summary>
    static Playtest.Playtest Travel(string family, string name)
    {
        // Not a using declaration, since on success the caller takes over the game. If a step of
        // the journey fails, the catch disposes it and rethrows, so the failure still reaches the
        // test.
        var game = Open("lounge");
        try
        {
            game.TakeOut(family, name, Room(0, -150));
            var glow = Objects.Find("carrier glow")!.Get<ParticleEmitter>()!;
            var carrier = Objects.Find("lidded carrier")!;
            // The finger is left down on purpose: the glow belongs to carrying, and must be read
            // before the release ends it.
            game.Press(name).Move(Over(carrier, 0, 160)).Wait(0.1f);
            Assert.True(glow.IsPlaying, "the carrier glows while a character is carried over it");
            game.Move(Over(carrier)).Release().Wait(0.8f);
            Assert.False(glow.IsPlaying);
            Assert.Equal("lidded carrier", Objects.Find(name)!.Parent!.Name);
            game.Tap("carrier door").Wait(2.6f);
            game.WaitUntil(static () => Scenes.ActiveName == "Cabin", 5, "the cabin");
            return game.Wait(0.5f);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    [Fact]
    public void A_man_carried_off_in_the_carrier_is_the_one_in_the_cabin_and_can_be_laid_in_its_bed()
    {
        using var game = Travel("Men", "Theo");
        var theo = Objects.Find("Theo")!;
        Assert.True(theo.IsActive);
        // The cabin must hold no character besides the traveller.
        Assert.DoesNotContain(Objects.FindAll<PimbrookCharacters>(), static c => c.Owner.Name != "Theo");

        var bed = Objects.Find("Bed2")!;
        game.Drag(theo, bed).Wait(0.5f);
        Assert.Same(bed, theo.Parent);
        Assert.True(bed.Get<BedController>()!.chk);
        Assert.Equal(90, theo.LocalRotation, 1);

        // Asleep: his eyes stay shut (no blink opens them), the Zs rise, until he is lifted out; then he blinks again.
        var man = theo.Get<PimbrookCharacters>()!;
        var snore = Objects.Find("sleep")!.Get<ParticleEmitter>()!;
        // Eight looks 0.3 seconds apart span more than two seconds, so a blink that opened the
        // eyes would likely be caught. An active eyes object means shut eyes.
        for (var i = 0; i < 8; i++)
        {
            Assert.True(man.eyes.Owner.ActiveSelf, $"eyes shut {i * 0.3f:0.0} s after lying down");
            game.Wait(0.3f);
        }
        Assert.True(snore.IsPlaying);
        game.Press(theo).Move(Room(200, -100)).Release().Wait(0.2f);
        Assert.NotSame(bed, theo.Parent);
        Assert.False(snore.IsPlaying);
        Assert.False(man.isSleeping);
        var opened = false;
        // Awake he still blinks, so one look could meet shut eyes; up to ten looks are taken and
        // one with open eyes is enough.
        for (var i = 0; i < 10 && !opened; i++)
        {
            opened = !man.eyes.Owner.ActiveSelf;
            game.Wait(0.2f);
        }
        Assert.True(opened, "awake, he opens his eyes");
    }

    [Fact]
    public void The_chalkboard_takes_a_line_only_from_a_finger_that_starts_on_it_and_the_rocket_stays_in_the_window()
    {
        using var game = Travel("Boys", "Finn");
        var slate = Objects.Find("slate")!;
        var line = slate.Get<LineRenderer>()!;
        game.Press(slate).Move(Over(slate, 120, 50)).Move(Over(slate, -120, -40)).Release();
        // The length of the line is remembered so that dragging the rocket, which starts off the
        // slate, can be shown to add no point.
        var drawn = line.PointCount;
        Assert.True(drawn > 6, $"{drawn} points drawn");

        var rocket = Objects.Find("toy rocket")!;
        game.Drag(rocket, Target.At(1900, 20)).Wait(0.1f);
        Assert.Equal(drawn, line.PointCount);
        // World units become pixels at 108 to the unit, so an x of 4 reads 432 and lies within 339
        // to 581. The drag aims far outside that range, and the rocket must stop inside it.
        var at = rocket.Position2 * 108;
        Assert.InRange(at.X, 339, 581);
        Assert.InRange(at.Y, 149, 301);
    }
}
