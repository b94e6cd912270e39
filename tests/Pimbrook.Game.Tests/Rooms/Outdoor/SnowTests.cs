/*
 * Covers three snow toys, each in its own OutdoorWorld: a snowman built from loose pieces, ice
 * cracked by a hammer, and a girl who carries ice to and fro. SnowHill builds the snowman, while
 * the other two scenes are built inside their tests. The snowman's pieces are carried through the
 * engine's input; the hammer and the girl are driven by calls and messages to their components.
 * After each action the test steps enough frames for its timed effects before it looks.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

[Collection("World")]
public sealed class SnowTests
{
    /// <summary>
    /// The order counts: SnowHill hands the parts to the controller's fields by index.
    /// </summary>
    static readonly string[] Pieces = ["uperBody", "roomal", "nose", "arm1", "arm2"];

    /// <summary>
    /// Each piece exists twice under one name: a hidden part on the snowman and a loose one in the
    /// room, which the player carries over.
    /// </summary>
    static OutdoorWorld SnowHill() => new(static w =>
    {
        var snowman = w.Thing("snowman", (0, -200), (300, 300), tag: "special");
        // ToList creates the nodes once; a lazy query would make new ones at each pass.
        var parts = Pieces.Select(n => snowman.Node(n, size: (100, 100)).Hidden()).ToList();
        foreach (var extra in new[] { "eye1", "eye2", "feet1", "feet2" }) snowman.Node(extra);
        var controller = new SnowManColliderController
        {
            parts = parts, uperBody = parts[0], roomal = parts[1], nose = parts[2], arm1 = parts[3], arm2 = parts[4],
            eye1 = snowman.Find("eye1"), eye2 = snowman.Find("eye2"), feet1 = snowman.Find("feet1"), feet2 = snowman.Find("feet2"),
        };
        snowman.Add(controller);
        // Both buttons start disabled and call the same method, so taps on the body and on the
        // whole snowman add to one count.
        snowman.Add(new Button { Enabled = false }).OnClick(controller, static c => c.PlayAnimation());
        parts[0].Add(new Image());
        parts[0].Add(new Button { Enabled = false }).OnClick(controller, static c => c.PlayAnimation());
        // The loose pieces lie in a row 300 apart, from x = -800 to x = 400, clear of the
        // snowman's box.
        for (var i = 0; i < Pieces.Length; i++) w.Loose(Pieces[i], (-800 + 300 * i, 250), (90, 90));
    });

    /// <summary>The loose piece of that name lying in the room (the snowman's own part of the same name is hidden).</summary>
    static SceneObject Loose(string name) => Objects.Find("ItemParent")!.Children.First(o => o.Name == name);

    [Fact]
    public void The_snowman_is_built_piece_by_piece_the_scarf_last_and_dances_on_odd_taps()
    {
        using var w = SnowHill();
        var snowman = Objects.Find("snowman")!;
        var controller = snowman.Get<SnowManColliderController>()!;
        // Offered first, roomal is refused: the count stays 0 and the piece stays in the room.
        w.Carry(Loose("roomal"), snowman);
        Assert.Equal(0, controller.count);
        Assert.True(Loose("roomal").ActiveSelf);

        foreach (var n in new[] { "uperBody", "nose", "arm1" }) w.Carry(Loose(n), snowman);
        Assert.Equal(3, controller.count);
        // With three pieces on, roomal is accepted as the fourth, and arm2 then makes five and
        // enables the buttons.
        w.Carry(Loose("roomal"), snowman);
        Assert.False(snowman.Get<Button>()!.Enabled);
        w.Carry(Loose("arm2"), snowman);
        Assert.Equal(5, controller.count);
        Assert.True(snowman.Get<Button>()!.Enabled && controller.uperBody!.Get<Button>()!.Enabled);
        Assert.Same(w.ParticleSound, w.PlayerClip);

        controller.uperBody.Get<Button>()!.Click();
        Assert.Equal(50, OutdoorWorld.Progress("Snow Man"));
        // The dance is caught at 1.5 seconds with the arm raised, and at 2.8 seconds with the arm
        // back at rest.
        w.Seconds(1.5f);
        Assert.True(controller.arm1!.LocalEuler.Z > 20);
        w.Seconds(1.3f);
        Assert.Equal(0, controller.arm1.LocalEuler.Z, 1);
        // These are the second and third taps. The second adds nothing and the third adds 50, so
        // the total is 100 and not 150.
        snowman.Get<Button>()!.Click();
        snowman.Get<Button>()!.Click();
        Assert.Equal(100, OutdoorWorld.Progress("Snow Man"));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Two_hammer_hits_crack_the_ice_and_free_the_turtle_two_seconds_later()
    {
        using var w = new OutdoorWorld(static w =>
        {
            var ice = w.Canvas.Node("ice", size: (300, 200));
            ice.Add(new Image());
            var crack = ice.Node("crack", size: (200, 100));
            crack.Add(new Image());
            var turtle = ice.Node("turtle", size: (150, 100));
            // The turtle starts faint and cannot be tapped; white at full alpha and an enabled
            // button are the signs that it is free.
            turtle.Add(new Image { Color = Rgba.White.WithAlpha(0.4f) });
            turtle.Add(new Button { Enabled = false });
            var hits = ice.Node("hit sparks").Hidden();
            hits.Node("spark").Add(new ParticleEmitter { PlayOnEnable = false });
            var hammer = w.Canvas.Node("hammer", (200, 200), (150, 150));
            hammer.Add(new AudioSource());
            // The hit lands through the clip's event at 0.3 seconds, not at the call, so the test
            // steps 0.4 seconds after each HammerHit.
            hammer.Add(new Animation { Clip = new AnimationClip("swing").Event(0.3f, nameof(HammerIceHit.HammerHitSound)), PlayAutomatically = false });
            var shards = ice.Node("shards");
            shards.Add(new AudioSource { Clip = AudioClip.Create("shatter", 10) });
            hammer.Add(new HammerIceHit
            {
                ice = ice.Get<Image>(), crack = crack.Get<Image>(), turtle = turtle.Get<Image>(), hammerIcehit = AudioClip.Create("hit", 10),
                hitParticle = hits, breakParticle = shards.Add(new ParticleEmitter { PlayOnEnable = false }),
            });
        });
        var hammer = Objects.Find("hammer")!.Get<HammerIceHit>()!;
        hammer.HammerHit();
        w.Seconds(0.4f);
        Assert.Equal(1, hammer.count);
        Assert.Equal(new Vector3(1.5f, 1.5f, 0), hammer.crack!.Owner.LocalScale);
        Assert.True(hammer.hitParticle!.ActiveSelf);
        hammer.HammerHit();
        w.Seconds(0.4f);
        Assert.True(hammer.breakParticle!.IsPlaying);
        Assert.True(hammer.breakParticle.Owner.Get<AudioSource>()!.IsPlaying, "the ice shatters as it breaks, not when the turtle comes out");
        // The ice picture outlasts the start of the break; it goes, with the crack and the hammer,
        // within the next two seconds.
        Assert.True(hammer.ice!.Enabled);
        w.Seconds(2);
        // Both must be off: either one still enabled makes the expression true.
        Assert.False(hammer.ice.Enabled || hammer.crack.Enabled);
        Assert.False(hammer.Owner.ActiveSelf);
        Assert.Equal(Rgba.White, hammer.turtle!.Color);
        Assert.True(hammer.turtle.Owner.Get<Button>()!.Enabled);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_girl_puts_the_ice_down_at_the_left_and_fetches_more_at_the_right()
    {
        using var w = new OutdoorWorld(static w =>
        {
            var girl = w.Canvas.Node("girl", (0, 0), (100, 200));
            girl.Add(new Animator { Controller = new AnimatorController("girl").Trigger("PickIce").State("walk", null) });
            var ice = girl.Node("ice").Add(new Image());
            // She starts midway between the ends, walking left. With tempScale 1 her X scale is 1
            // on the way left and -1 on the way right.
            girl.Add(new GirlCharMove { Left_X_Pos = -300, Right_X_Pos = 300, tempScale = 1, toolice = ice, isStart = true });
        });
        var girl = Objects.Find("girl")!.Get<GirlCharMove>()!;
        // Time for the 300 units to the left end, where the ice goes out of sight and she turns.
        w.Seconds(1.1f);
        Assert.True(girl.right);
        Assert.False(girl.toolice!.Enabled);
        Assert.Equal(-1, girl.Owner.LocalScale.X);
        // The 600 units back to the right end take twice as long. There she stops, already set to
        // go left.
        w.Seconds(2.2f);
        Assert.False(girl.isStart);
        Assert.True(girl.left);
        Assert.Equal(1, girl.Owner.LocalScale.X);
        var stop = girl.Owner.LocalPosition.X;
        w.Seconds(0.5f);
        Assert.Equal(stop, girl.Owner.LocalPosition.X);
        // She stands still until these two messages come, as the half second before shows; the
        // test sends them by name. Then the ice shows again and she walks left.
        girl.Owner.SendMessage("PickIce2");
        girl.Owner.SendMessage("MovingStart");
        w.Seconds(0.5f);
        Assert.True(girl.toolice.Enabled);
        Assert.True(girl.Owner.LocalPosition.X < stop - 100);
    }
}
