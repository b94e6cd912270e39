/*
 * Plays the snow hill by dragging, tapping and waiting, with each test in its own opened room. The
 * snowman and turtle tests keep a reference to the controlling component and follow its counters
 * and parts through a fixed order of steps, in which a later step relies on the state left by the
 * earlier ones. The penguin and bench tests instead take characters out by name and check which
 * seat they end up on.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Snow;

/// <summary>The snow hill played by pointer in the real room.</summary>
public sealed class SnowHillTests
{
    /// <summary>
    /// Skips inactive children of the same name and throws if no active one is left, so finding a
    /// piece also proves that it is still there to be dragged.
    /// </summary>
    static SceneObject Piece(string name) => Objects.Find("ItemParent")!.Children.First(o => o.Name == name && o.ActiveSelf);

    [Fact]
    public void The_snowman_is_built_from_its_pieces_and_each_odd_tap_starts_a_dance_that_goes_round_until_the_next_tap()
    {
        using var game = Open("snow-hill");
        var snowman = Objects.Find("snowman")!;
        var controller = snowman.Get<SnowManColliderController>()!;
        var drop = Room(380, -150);

        // The scarf only goes on once there is an upper body to wear it.
        game.Drag(Piece("roomal"), drop).Wait(0.4f);
        Assert.Equal(0, controller.count);
        // The scarf refused above is dragged a second time, now after the upper body, and the
        // count of 4 shows that its first try was not counted.
        foreach (var name in new[] { "uperBody", "roomal", "nose", "arm1" }) game.Drag(Piece(name), drop).Wait(0.4f);
        Assert.Equal(4, controller.count);
        Assert.False(snowman.Get<Button>()!.Enabled, "four pieces leave the snowman unfinished");
        game.Drag(Piece("arm2"), drop).Wait(0.4f);
        Assert.Equal(5, controller.count);
        Assert.All(controller.parts, p => Assert.True(p.ActiveSelf));

        game.Tap(controller.uperBody!).Wait(1.5f);
        Assert.True(controller.arm1!.LocalEuler.Z > 20, "the arms swing");
        game.Wait(2.7f);
        Assert.True(controller.arm1.LocalEuler.Z > 20, "the dance goes round again");

        // An even tap stops it where it stands; the next one starts it again.
        game.Tap(snowman).Wait(3);
        // Two angles are kept, and compared without tolerance, so the check fails if either the
        // arm or the foot still moves.
        var stopped = (controller.arm1.LocalEuler.Z, controller.feet1!.LocalEuler.Z);
        game.Wait(1.5f);
        Assert.Equal(stopped, (controller.arm1.LocalEuler.Z, controller.feet1.LocalEuler.Z));
        // Two taps have been made and the score is 50; the third brings it to 100, so the tap that
        // stops the dance earns nothing.
        Assert.Equal(50, PreferenceStore.GetFloat("Snow Man"));
        game.Tap(snowman).Wait(1.5f);
        Assert.True(controller.arm1.LocalEuler.Z > 20, "the arms swing again");
        Assert.Equal(100, PreferenceStore.GetFloat("Snow Man"));
    }

    [Fact]
    public void Two_blows_of_the_mallet_free_the_turtle_and_the_girl_keeps_fetching_ice()
    {
        using var game = Open("snow-hill");
        var girl = Objects.Find("ice girl")!.Get<GirlCharMove>()!;
        var start = girl.Owner.LocalPosition.X;
        game.Drag(Target(1500, 250), Target(900, 250)).Wait(0.5f);
        var hammer = Objects.FindFirst<HammerIceHit>()!;
        game.Tap("mallet").Wait(1).Tap("mallet").Wait(0.6f);
        Assert.Equal(2, hammer.count);
        Assert.True(hammer.ice!.Enabled, "the ice holds for a moment");
        game.Wait(2.2f);
        Assert.False(hammer.ice.Enabled || hammer.Owner.ActiveSelf);
        Assert.True(hammer.turtle!.Owner.Get<Button>()!.Enabled);
        game.Tap("turtle");

        // She walks to the igloo, puts her ice down, and comes back to the pile for more.
        var (leftmost, putDown, fetched) = (float.MaxValue, false, false);
        // Takes 20 looks, half a second apart; fetched can only turn true after putDown, so the
        // ice she carries at first is not mistaken for a new load.
        for (var i = 0; i < 20; i++)
        {
            game.Wait(0.5f);
            leftmost = MathF.Min(leftmost, girl.Owner.LocalPosition.X);
            if (!girl.toolice!.Enabled) putDown = true;
            else if (putDown) fetched = true;
        }
        Assert.True(leftmost <= girl.Left_X_Pos + 80, $"she reached the igloo, got to {leftmost}");
        Assert.True(putDown && fetched, "she put the ice down and fetched more");
    }

    [Fact]
    public void The_penguin_answers_a_tap_and_a_child_sits_on_the_sled_in_front_of_him()
    {
        using var game = Open("snow-hill");
        var squeak = Objects.Find("penguin")!.Get<AudioSource>()!;
        game.Tap("penguin");
        Assert.True(squeak.IsPlaying);
        var c = game.TakeOut("Girls", "Zuri", Objects.Find("sled seat")!);
        Assert.True(c.isSitting);
        Assert.Equal("sled seat", c.TempChair!.Name);
        game.Wait(0.5f).Tap("penguin");
        Assert.True(squeak.IsPlaying, "the seated child leaves him in reach");
    }

    [Fact]
    public void Two_characters_let_go_over_the_two_halves_of_the_bench_sit_each_on_its_own_half()
    {
        using var game = Open("snow-hill");
        var (left, right) = (Objects.Find("bench seat left")!, Objects.Find("bench seat right")!);
        game.Bring(left);
        var first = game.TakeOut("Men", "Theo", Playtest.TownPlay.Under(left));
        // The conditional access turns a character without a seat into a failed comparison instead
        // of an exception.
        Assert.Equal("bench seat left", first.TempChair?.Name);
        var second = game.TakeOut("Women", "Lina", Playtest.TownPlay.Under(right));
        Assert.Equal("bench seat right", second.TempChair?.Name);
    }

    static Playtest.Target Target(float x, float y) => Playtest.Target.At(x, y);
}
