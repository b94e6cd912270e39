/*
 * Checks animation clips and the Animation component that plays them. The first test samples a
 * clip directly at chosen times; the others let a Stage run and read the object's pose, or the
 * events a Puppet has heard. Puppet is the receiver on the animated object: tracks write its
 * fields through setters, and events reach its methods by name.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.Motion;

/// <summary>Stands in for a renderer and for the game's handlers of animation events.</summary>
sealed class Puppet : Component
{
    /// <summary>
    /// The values start at what an untouched object would show, so a change here comes from a
    /// clip's setter.
    /// </summary>
    public float Alpha = 1;
    public Rgba Tint = Rgba.White;
    public string Sprite = "";
    /// <summary>
    /// Keeps events in the order they arrive, so a test can see lost, doubled and misordered ones
    /// alike.
    /// </summary>
    public readonly List<string> Heard = [];

    /// <summary>
    /// Called by the name given to Event, so renaming this method or Say would break the tests
    /// without a compile error.
    /// </summary>
    void Hit() => Heard.Add("Hit");

    /// <summary>
    /// The word is the extra argument given to Event, as in Event(0.75f, "Say", "go").
    /// </summary>
    void Say(string word) => Heard.Add(word);
}

[Collection("World")]
public sealed class AnimationTests
{
    [Fact]
    public void Clip_tracks_set_the_object_and_its_children_by_path_with_step_linear_and_eased_keys()
    {
        var stage = new Stage();
        var root = Stage.At("toy");
        var hand = new SceneObject("hand", new SceneObject("arm", root));
        var lid = new SceneObject("lid", root);
        var puppet = root.Add(new Puppet());
        // An empty path means the sampled object itself, and "arm/hand" a child of a child. The
        // last track points at a child that does not exist and must be passed over without an
        // error.
        var clip = new AnimationClip("wave")
            .Position("", (0, Vector3.Zero), (2, new Vector3(4, 0, 0)))
            .LocalPosition("arm/hand", new Key<Vector3>(0, Vector3.Zero, Ease.InQuad), (2, new Vector3(0, 8, 0)))
            .Scale("arm", (0, Vector3.One), (2, new Vector3(3, 3, 1)))
            .Rotation("arm", (0, 0f), (1, 90f), (2, 720f))
            .Active("lid", (0, true), (1, false))
            .Float("", static (o, v) => o.Get<Puppet>()!.Alpha = v, (0, 1f), (2, 0f))
            .Colour("", static (o, c) => o.Get<Puppet>()!.Tint = c, (0, Rgba.White), (2, Rgba.Black))
            .Frames<string>("", static (o, s) => o.Get<Puppet>()!.Sprite = s, (0, "a"), (0.5f, "b"), (1.5f, "c"))
            .Rotation("missing/child", (0, 5f));

        // No length was set, so it comes from the latest key, at 2 seconds.
        Assert.Equal(2, clip.Length);
        // Halfway, a linear track gives half its change: 4 × 0.5 = 2. The hand eases in by the
        // square, so it has 8 × 0.25 = 2. The stepped sprite keeps "b", its last key at or before
        // 1, and the lid's key at exactly 1 already counts.
        clip.Sample(root, 1);
        Near.Equal(new Vector3(2, 0, 0), root.Position);
        Near.Equal(new Vector3(0, 2, 0), hand.LocalPosition);
        Near.Equal(new Vector3(2, 2, 1), hand.Parent!.LocalScale);
        Near.Equal(90, hand.Parent.LocalRotation);
        Assert.False(lid.ActiveSelf);
        Near.Equal(0.5f, puppet.Alpha);
        Near.Equal(0.5f, puppet.Tint.R);
        Assert.Equal("b", puppet.Sprite);

        clip.Sample(root, 1.6f);
        Assert.Equal("c", puppet.Sprite);
        // At 1.6 the rotation is 60% of the way from 90 to 720, which is 468 degrees; it is not
        // wrapped into one turn.
        Near.Equal(90 + 630 * 0.6f, hand.Parent.LocalRotation);
        // Going back in time must restore the stepped values too, so sampling depends on the time
        // given and not on what came before.
        clip.Sample(root, 0);
        Assert.True(lid.ActiveSelf);
        Assert.Equal("a", puppet.Sprite);
        _ = stage;
    }

    [Theory]
    // Frames of 0.1 s over four seconds of a one-second loop: each event fires once a pass.
    [InlineData(WrapMode.Loop, 1f, 4, new[] { "Hit", "go", "Hit", "go", "Hit", "go", "Hit", "go" })]
    // A speed of 25 makes every frame jump two and a half passes; no event is lost or doubled.
    [InlineData(WrapMode.Loop, 25f, 10, new[] { "Hit", "go", "Hit", "go", "Hit", "go", "Hit", "go", "Hit", "go", "Hit", "go", "Hit", "go", "Hit", "go", "Hit", "go", "Hit", "go" })]
    // Ping-pong passes the events backwards on the way back.
    [InlineData(WrapMode.PingPong, 1f, 3, new[] { "Hit", "go", "go", "Hit", "Hit", "go" })]
    // Once: one pass, then the clip stops.
    [InlineData(WrapMode.Once, 1f, 1, new[] { "Hit", "go" })]
    public void Events_fire_exactly_once_per_pass(WrapMode wrap, float speed, int passes, string[] expected)
    {
        var stage = new Stage();
        var o = Stage.At("hammer");
        var puppet = o.Add(new Puppet());
        // The clip has events but no tracks, so its length is set by hand.
        var clip = new AnimationClip("swing", wrap) { Length = 1 }.Event(0.25f, "Hit").Event(0.75f, "Say", "go");
        var anim = o.Add(new Animation { Clip = clip, Speed = speed });

        // The run aims just short of the end of the last pass. At speed 25, ten passes take 0.4 s:
        // four frames of 2.5 passes, and with two events a pass that makes 20.
        stage.Run(passes / speed - 0.05f);
        Assert.Equal(expected, puppet.Heard);
        // This carries playback beyond the wanted passes, where only the Once clip has stopped.
        stage.Run(0.1f);
        Assert.Equal(wrap != WrapMode.Once, anim.IsPlaying);
    }

    [Fact]
    public void An_event_at_the_start_fires_when_the_clip_starts()
    {
        var stage = new Stage();
        var o = Stage.At("slide");
        var puppet = o.Add(new Puppet());
        // Automatic play is off so that silence before Play can be told from an event missed at
        // time 0.
        var anim = o.Add(new Animation { Clip = new AnimationClip("down") { Length = 1 }.Event(0, "Hit"), PlayAutomatically = false });
        stage.Run(0.3f);
        Assert.Empty(puppet.Heard);
        anim.Play("down");
        stage.Run(0.2f);
        Assert.Equal(["Hit"], puppet.Heard);
    }

    [Fact]
    public void A_player_starts_when_enabled_stops_on_its_pose_and_rewinds_to_its_first_pose()
    {
        var stage = new Stage();
        var door = Stage.At("door");
        var open = new AnimationClip("open").Rotation("", (0, 0f), (1, 90f));
        var shut = new AnimationClip("shut").Rotation("", (0, 90f), (1, 0f));
        // Clip is the one that plays when the component is enabled; those in Clips wait to be
        // played by name.
        var anim = door.Add(new Animation { Clip = open, Clips = [shut] });

        stage.Run(0.5f);
        Near.Equal(45, door.LocalRotation);
        Assert.True(anim.IsPlayingClip("open"));
        // Stopping leaves the object at 45 degrees; it neither moves on nor returns to its start.
        anim.Stop();
        stage.Run(0.3f);
        Near.Equal(45, door.LocalRotation);

        // Rewind sets the first pose at once, with no frame run in between.
        anim.Rewind();
        Near.Equal(0, door.LocalRotation);
        // Switching the component off and on starts the stopped clip again. The 1.2 s run goes
        // past its one-second end, where it rests on the last pose.
        anim.Enabled = false;
        anim.Enabled = true;
        stage.Run(1.2f);
        Near.Equal(90, door.LocalRotation);
        Assert.False(anim.IsPlaying);

        // The second clip begins at 90, where the first ended, so the door does not jump.
        Assert.True(anim.Play("shut"));
        Near.Equal(90, door.LocalRotation);
        stage.Run(0.5f);
        Near.Equal(45, door.LocalRotation);
        // A name that is in neither Clip nor Clips gives false.
        Assert.False(anim.Play("fly"));
    }

    [Fact]
    public void Time_scale_0_holds_a_player_unless_it_runs_on_real_time()
    {
        var stage = new Stage();
        var a = Stage.At("a");
        var b = Stage.At("b");
        // Both players share one clip, yet one stands still while the other moves, so playing time
        // belongs to the player and not to the clip.
        var clip = new AnimationClip("spin").Rotation("", (0, 0f), (1, 100f));
        a.Add(new Animation { Clip = clip });
        b.Add(new Animation { Clip = clip, UnscaledTime = true });
        Time.TimeScale = 0;
        stage.Run(0.5f);
        Assert.Equal(0, a.LocalRotation);
        Near.Equal(50, b.LocalRotation);
    }
}
