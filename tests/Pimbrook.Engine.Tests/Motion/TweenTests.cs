/*
 * Tests the tweens that Tweener starts on scene objects and values: delay, loops, speed,
 * replacement, pausing, killing and frame timing. A test creates a Stage, makes objects, starts
 * tweens and then runs frames of 0.1 s, so the times used are multiples of 0.1. Most checks use
 * linear easing, which lets the expected value be worked out as distance times elapsed share.
 * Cloud is a component whose routine pairs a tween with a wait, and TweenTimingTests uses it to
 * check that both end in the same frame.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.Motion;

[Collection("World")]
public sealed class TweenTests
{
    [Fact]
    public void A_move_waits_out_its_delay_then_glides_to_the_target_on_its_curve()
    {
        var stage = new Stage();
        var o = Stage.At("box");
        var done = 0;
        Tweener.Move(o, new Vector3(10, 4, 0), 1).Ease(Ease.Linear).Delay(0.5f).OnComplete(() => done++);

        // The delay comes on top of the duration: 0.5 s of waiting and 1 s of movement end at 1.5
        // s. At 1 s the box is therefore only halfway.
        stage.Run(0.5f);
        Near.Equal(Vector3.Zero, o.Position);
        stage.Run(0.5f);
        Near.Equal(new Vector3(5, 2, 0), o.Position);
        stage.Run(0.5f);
        Near.Equal(new Vector3(10, 4, 0), o.Position);
        Assert.Equal(1, done);
        Assert.False(Tweener.IsTweening(o));
    }

    [Fact]
    public void Only_the_named_coordinates_move()
    {
        var stage = new Stage();
        var o = Stage.At("box", 1, 2);
        o.LocalPosition = new Vector3(1, 2, 3);
        Tweener.MoveX(o, 5, 1);
        Tweener.LocalMoveY(o, -2, 1);
        Tweener.Scale(o, new Vector2(2, 3), 1);

        // No ease is set on these tweens, so only the end values are checked, one frame after the
        // tweens are due to finish.
        stage.Run(1.1f);
        Near.Equal(new Vector3(5, -2, 3), o.Position);
        // The x and y moves are different properties, so neither replaced the other; z scale is untouched.
        Near.Equal(new Vector3(2, 3, 1), o.LocalScale);
    }

    [Theory]
    // Restart, two loops: the second begins again from the start.
    [InlineData(LoopType.Restart, 2, 1.5f, 5f, 2, 10f)]
    // Yoyo, two legs: forth, then back to the start.
    [InlineData(LoopType.Yoyo, 2, 1.5f, 5f, 2, 0f)]
    // Incremental, three loops: each goes as far again.
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f, 3, 30f)]
    public void Loops_repeat_by_their_kind_and_count(LoopType type, int loops, float midTime, float midX, int steps, float endX)
    {
        var stage = new Stage();
        var o = Stage.At("box");
        var stepCount = 0;
        var completions = 0;
        Tweener.MoveX(o, 10, 1).Ease(Ease.Linear).Loops(loops, type).OnStepComplete(() => stepCount++).OnComplete(() => completions++);

        // At 1.5 s each case is halfway through its second loop. Restart stands at 5 on the way
        // out again, Yoyo at 5 on the way back, and Incremental at 10 + 5 = 15.
        stage.Run(midTime);
        Near.Equal(midX, o.Position.X);
        // Brings the total to one second more than the loops take, so a surplus step or a second
        // completion would show up in the counts.
        stage.Run(loops + 1 - midTime);
        Near.Equal(endX, o.Position.X);
        Assert.Equal(steps, stepCount);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_endless_yoyo_runs_back_on_the_mirrored_curve_and_never_completes()
    {
        var stage = new Stage();
        var o = Stage.At("arrow");
        var completed = false;
        Tweener.MoveY(o, -0.5f, 2).Ease(Ease.OutSine).Loops(-1, LoopType.Yoyo).OnComplete(() => completed = true);

        stage.Run(1);
        var forth = o.Position.Y;
        Near.Equal(-0.5f * Easing.Evaluate(Ease.OutSine, 0.5f), forth);
        // Three seconds in, the tween is halfway back. OutSine gives 0.7071 at 0.5, so the
        // mirrored curve puts the arrow at -0.354; easing the way back afresh would put it at
        // -0.146.
        stage.Run(2);
        // One second into the way back is where the way forth stood at the same distance from its end.
        Near.Equal(-0.5f * Easing.Evaluate(Ease.OutSine, 0.5f), o.Position.Y);
        stage.Run(30);
        Assert.False(completed);
        Assert.True(Tweener.IsTweening(o));
    }

    [Fact]
    public void From_puts_the_object_at_the_given_place_at_once_and_glides_it_back()
    {
        var stage = new Stage();
        var o = Stage.At("bouncy", 3, 1);
        // The 2 is an offset because of Relative, and From makes it the starting place: y jumps
        // from 1 to 1 + 2 = 3 before any frame has run, then returns to 1. Halfway, y is 2.
        Tweener.LocalMoveY(o, 2, 1).Ease(Ease.Linear).Relative().From();

        Near.Equal(new Vector3(3, 3, 0), o.LocalPosition);
        stage.Run(0.5f);
        Near.Equal(new Vector3(3, 2, 0), o.LocalPosition);
        stage.Run(0.6f);
        Near.Equal(new Vector3(3, 1, 0), o.LocalPosition);
    }

    [Fact]
    public void A_relative_move_goes_from_where_the_object_stands_when_it_begins()
    {
        var stage = new Stage();
        var o = Stage.At("box", 1);
        Tweener.MoveX(o, 2, 1).Relative().Delay(0.2f);
        // The object is moved after the tween was made but before its delay has run out. The end
        // is 4 + 2 = 6, not 1 + 2 = 3, which shows that the start is read when the movement
        // begins.
        o.Position = new Vector3(4, 0, 0);

        stage.Run(1.3f);
        Near.Equal(6, o.Position.X);
    }

    [Fact]
    public void A_speed_gives_the_time_as_distance_over_speed()
    {
        var stage = new Stage();
        var box = Stage.At("container");
        // With SpeedBased the last argument is units a second: 250 units at 50 take 5 s, so 2.5 s
        // is halfway. The button turns 10 degrees, from 5 to -5, at 35 degrees a second and is
        // done in about 0.29 s.
        Tweener.LocalMoveX(box, -250, 50).SpeedBased().Ease(Ease.Linear);
        var button = Stage.At("button");
        button.LocalRotation = 5;
        var turn = Tweener.LocalRotate(button, -5, 35).SpeedBased().Ease(Ease.Linear);

        stage.Run(2.5f);
        Near.Equal(-125, box.LocalPosition.X);
        Near.Equal(10 / 35f, turn.Duration);
        Near.Equal(-5, button.LocalRotation);
        stage.Run(2.6f);
        Near.Equal(-250, box.LocalPosition.X);
    }

    [Fact]
    public void Rotate_by_counts_full_turns_and_rotate_to_takes_the_shorter_way()
    {
        var stage = new Stage();
        var wheel = Stage.At("wheel");
        Tweener.RotateByTurns(wheel, 1, 1).Ease(Ease.Linear);
        var spinner = Stage.At("spinner");
        // 360 turns clockwise at 65 degrees a second, endlessly.
        Tweener.RotateByTurns(spinner, -360, 65).SpeedBased().Ease(Ease.Linear).Loops(-1);
        var dial = Stage.At("dial");
        dial.LocalRotation = 350;
        Tweener.Rotate(dial, 10, 1).Ease(Ease.Linear);

        stage.Run(0.5f);
        Near.Equal(180, wheel.LocalRotation);
        // Angles are not folded into 0 to 360. The shorter way from 350 to 10 is 20 degrees
        // upwards, so the dial passes 360 and stays at 370; comparing with 10 would fail.
        Near.Equal(360, dial.LocalRotation);
        stage.Run(0.5f);
        Near.Equal(360, wheel.LocalRotation);
        Near.Equal(370, dial.LocalRotation);
        stage.Run(1);
        // Two seconds at 65 degrees a second give -130, a small part of a span of 360 * 360 =
        // 129600 degrees. The tolerance is 1e-2 here instead of the usual 1e-3.
        Near.Equal(-130, spinner.LocalRotation, 1e-2f);
    }

    [Fact]
    public void A_new_tween_of_the_same_property_replaces_the_old_one()
    {
        var stage = new Stage();
        var o = Stage.At("part");
        var firstDone = false;
        Tweener.LocalRotate(o, 50, 2).Ease(Ease.Linear).OnComplete(() => firstDone = true);
        stage.Run(1);
        // The first turn stands at 25 here, and this one brings it back to 0. Being replaced does
        // not count as completing, so the first callback must stay silent.
        Tweener.LocalRotate(o, 0, 0.5f).Ease(Ease.Linear);

        stage.Run(0.5f);
        Near.Equal(0, o.LocalRotation);
        // Runs past the moment when the first turn would have reached 50, so a survivor would have
        // pulled the angle away from 0.
        stage.Run(2);
        Near.Equal(0, o.LocalRotation);
        Assert.False(firstDone);
        Assert.Empty(Tweener.TweensOf(o));
    }

    [Fact]
    public void A_request_identical_to_a_paused_tween_is_dropped_and_resuming_goes_on_from_the_pause()
    {
        var stage = new Stage();
        var hammer = Stage.At("hammer");
        // Each call builds a request with the same object, property, end value, time, ease and
        // loops, which is what makes the second one a copy of the first.
        Tween Pick() => Tweener.LocalRotate(hammer, 50, 1).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
        var first = Pick();
        stage.Run(0.4f);
        Tweener.Pause(hammer);
        Near.Equal(20, hammer.LocalRotation);
        stage.Run(1);
        Near.Equal(20, hammer.LocalRotation);

        var second = Pick();
        Tweener.Resume(hammer);
        // The first swing has run 0.4 s + 0.3 s, so it stands at 50 * 0.7 = 35. Had the second
        // request taken over, it would have started from 20 and stood at 20 + 30 * 0.3 = 29.
        stage.Run(0.3f);
        Assert.True(first.IsPlaying);
        Assert.False(second.IsActive);
        Near.Equal(35, hammer.LocalRotation);

        // A different request is no copy: it replaces the swing.
        Tweener.LocalRotate(hammer, 50, 2).Ease(Ease.Linear);
        stage.Run(0.1f);
        Assert.False(first.IsActive);
    }

    [Fact]
    public void Kill_pause_and_resume_reach_every_tween_of_an_object()
    {
        var stage = new Stage();
        var o = Stage.At("prop");
        var done = 0;
        Tweener.MoveX(o, 10, 1).Ease(Ease.Linear).OnComplete(() => done++);
        Tweener.Scale(o, 2f, 1).Ease(Ease.Linear).OnComplete(() => done++);
        var other = Stage.At("other");
        Tweener.MoveX(other, 10, 1);

        stage.Run(0.5f);
        // Pause, Resume and Kill return how many tweens they reached. The 2 covers the move and
        // the scale of this object and leaves out the tween on the other one.
        Assert.Equal(2, Tweener.Pause(o));
        stage.Run(0.5f);
        Near.Equal(5, o.Position.X);
        Assert.Equal(2, Tweener.Resume(o));
        // The half second spent paused does not count: 0.5 s + 0.2 s of movement give 7.
        stage.Run(0.2f);
        Near.Equal(7, o.Position.X);

        Assert.Equal(2, Tweener.Kill(o));
        stage.Run(1);
        Near.Equal(7, o.Position.X);
        Assert.Equal(0, done);
        Assert.False(Tweener.IsTweening(o));
        Near.Equal(10, other.Position.X);

        Tweener.MoveX(o, 0, 5).OnComplete(() => done++);
        // Without the flag, Kill leaves the object where it is and runs no callback. With it, the
        // object jumps to the target and OnComplete runs once, both before another frame.
        Tweener.Kill(o, complete: true);
        Near.Equal(0, o.Position.X);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_handle_restarts_from_the_start_and_reports_its_state()
    {
        var stage = new Stage();
        var o = Stage.At("box");
        var t = Tweener.MoveX(o, 10, 1).Ease(Ease.Linear);
        stage.Run(0.6f);
        // Restart puts the object back at its start at once, not at the next frame. The 0.3 s that
        // follow then give 3 instead of 6 + 3.
        t.Restart();
        Near.Equal(0, o.Position.X);
        stage.Run(0.3f);
        Near.Equal(3, o.Position.X);
        t.Pause();
        Assert.True(t.IsPaused);
        Assert.False(t.IsPlaying);
        // A killed tween is neither active nor complete, so IsActive being false does not show
        // that the target was reached.
        t.Kill();
        Assert.False(t.IsActive);
        Assert.False(t.IsComplete);
    }

    [Fact]
    public void Time_scale_0_holds_scaled_tweens_but_not_unscaled_ones()
    {
        var stage = new Stage();
        var scaled = Stage.At("scaled");
        var real = Stage.At("real");
        Tweener.MoveX(scaled, 10, 1).Ease(Ease.Linear);
        Tweener.MoveX(real, 10, 1).Ease(Ease.Linear).Unscaled();
        // TimeScale is static and so applies to the whole world, not just to one tween. It is set
        // back to 1 below, because the scaled tween needs running time for the second half of the
        // test.
        Time.TimeScale = 0;

        stage.Run(0.5f);
        Assert.Equal(0, scaled.Position.X);
        Near.Equal(5, real.Position.X);
        Time.TimeScale = 1;
        // A full second of frames has passed by the end of this run, but only half of it counted
        // for the scaled tween, so it stands at 5.
        stage.Run(0.5f);
        Near.Equal(5, scaled.Position.X);
    }

    [Fact]
    public void Tweens_of_an_inactive_object_wait_and_those_of_a_destroyed_one_die_quietly()
    {
        var stage = new Stage();
        var o = Stage.At("cloud");
        var gone = Stage.At("gone");
        var called = false;
        Tweener.MoveX(o, 10, 1).Ease(Ease.Linear);
        Tweener.MoveX(gone, 10, 1).OnComplete(() => called = true);
        stage.Run(0.3f);
        o.Hide();
        gone.Destroy();
        // This second would carry both tweens past their ends. The hidden object keeps its 3 and
        // later goes on from there to 5, and the destroyed one must drop its tween without running
        // its callback.
        stage.Run(1);
        Near.Equal(3, o.Position.X);
        Assert.False(Tweener.IsTweening(gone));
        o.Show();
        stage.Run(0.2f);
        Near.Equal(5, o.Position.X);
        Assert.False(called);
    }

    [Fact]
    public void A_value_tween_with_a_property_name_replaces_the_owners_older_one()
    {
        var stage = new Stage();
        var o = Stage.At("image");
        var colour = Rgba.White;
        var volume = 0f;
        Tweener.To(o, () => colour, c => colour = c, Rgba.White.WithAlpha(0), 1, "colour").Ease(Ease.Linear);
        // This tween has no property name, so the later "colour" request on the same owner leaves
        // it alone and it runs on to 1.
        Tweener.To(o, () => volume, v => volume = v, 1f, 1).Ease(Ease.Linear);
        stage.Run(0.5f);
        Near.Equal(0.5f, colour.A);
        // The getter and setter are new lambdas here, so the name "colour" is what ties this
        // request to the older one. If the older tween lived on, it would keep writing a fading
        // white.
        Tweener.To(o, () => colour, c => colour = c, Rgba.Black, 0.5f, "colour").Ease(Ease.Linear);
        stage.Run(1);
        Assert.Equal(Rgba.Black, colour);
        Near.Equal(1, volume);
    }
}

/// <summary>Glides across and jumps back each time its wait of the same length ends.</summary>
sealed class Cloud : Component
{
    /// <summary>
    /// Holds one position for each finished wait, in order, read before the jump back.
    /// </summary>
    public readonly List<float> SeenWhenWaitEnds = [];

    protected override void OnStart() => StartRoutine(Cross());

    IEnumerator<Wait> Cross()
    {
        // The tween must start in the same frame as the wait below, since the test compares when
        // the two end. It leaves from where the owner stands: 0 on the first crossing and -5 on
        // later ones.
        Tweener.MoveX(Owner, 10, 10).Ease(Ease.Linear);
        yield return Wait.Seconds(10);
        SeenWhenWaitEnds.Add(Owner.Position.X);
        Owner.Position = new Vector3(-5, 0, 0);
        // Each crossing starts a new routine and then ends its own, so the cycle goes on without a
        // loop.
        StartRoutine(Cross());
    }
}

[Collection("World")]
public sealed class TweenTimingTests
{
    [Fact]
    public void A_tween_started_beside_a_wait_of_its_length_has_arrived_when_the_wait_ends()
    {
        var stage = new Stage();
        var cloud = Stage.At("cloud").Add(new Cloud());
        // Two waits of 10 s end within this time and the third would end at 30 s, so the list
        // holds two entries. The extra 0.2 s are two frames of slack.
        stage.Run(20.2f);
        Assert.Equal([10f, 10f], cloud.SeenWhenWaitEnds.Select(x => MathF.Round(x, 3)));
    }

    [Fact]
    public void A_tween_started_from_a_completion_callback_carries_on_in_the_next_frame()
    {
        var stage = new Stage();
        var balloon = Stage.At("balloon");
        var legs = 0;
        // Each leg starts the other from its own completion callback, on the same object and
        // property. The new tween must survive the end of the one that is just completing.
        void Up() => Tweener.LocalMoveY(balloon, 5, 1).Ease(Ease.Linear).OnComplete(() => { legs++; Down(); });
        void Down() => Tweener.LocalMoveY(balloon, 0, 1).Ease(Ease.Linear).OnComplete(() => { legs++; Up(); });
        Up();
        stage.Run(1);
        Near.Equal(5, balloon.LocalPosition.Y);
        stage.Run(0.6f);
        // No frame is lost between legs: 0.6 s into the way down.
        Near.Equal(2, balloon.LocalPosition.Y);
        // The total is now 6.6 s. Legs end at 1, 2, 3, 4, 5 and 6 s, which gives 6; a frame lost
        // at each change would add up and drop the last leg's end later.
        stage.Run(5);
        Assert.Equal(6, legs);
    }
}
