/*
 * Checks the Animator, which runs an AnimatorController's states and moves between them by
 * triggers, parameters and exit times. Clip and Girl build the clips and the state graph that most
 * tests use; each test sets parameters, lets the Stage run so that transitions are taken, then
 * reads the state and the object's position. A clip's fixed x tells which one is playing, and its
 * y tells how far it has got.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.Motion;

[Collection("World")]
public sealed class AnimatorTests
{
    /// <summary>
    /// One second long, with x held and y rising from 0 to 1. A position of (1, 0.5) therefore
    /// means the walk clip at its half.
    /// </summary>
    static AnimationClip Clip(string name, float x, WrapMode wrap = WrapMode.Loop) =>
        new AnimationClip(name, wrap).LocalPosition("", (0, new Vector3(x, 0, 0)), (1, new Vector3(x, 1, 0)));

    /// <summary>
    /// Speed starts at 1, so the way to "still" below 0.5 stays shut until a test lowers it. "pick"
    /// plays once and leaves after one full pass; "juice" is entered by Click 1 and left by Click
    /// 2.
    /// </summary>
    static AnimatorController Girl() => new AnimatorController("girl")
        .State("walk", Clip("walk", 1))
        .State("pick", Clip("pick", 2, WrapMode.Once).Event(0.5f, "Hit"))
        .State("juice", Clip("juice", 3))
        .State("still", Clip("still", 4))
        .Trigger("PickIce").Int("Click").Bool("Frozen").Float("Speed", 1)
        .Transition("walk", "pick", Condition.Trigger("PickIce"))
        .TransitionAfter("pick", "walk", 1)
        .Transition("walk", "juice", Condition.IntEquals("Click", 1))
        .Transition("juice", "walk", Condition.IntEquals("Click", 2))
        .Transition("walk", "still", Condition.Less("Speed", 0.5f))
        .AnyStateTransition("still", Condition.True("Frozen"));

    [Fact]
    public void A_trigger_leads_to_its_state_once_and_an_exit_time_leads_back()
    {
        var stage = new Stage();
        var girl = Stage.At("girl");
        var puppet = girl.Add(new Puppet());
        var animator = girl.Add(new Animator { Controller = Girl() });

        stage.Run(0.3f);
        Assert.Equal("walk", animator.CurrentState.Name);
        // The clip lasts one second, so 0.3 s of running is also 0.3 of a pass.
        Near.Equal(0.3f, animator.CurrentState.NormalizedTime);
        Near.Equal(1, girl.LocalPosition.X);

        animator.SetTrigger("PickIce");
        stage.Run(0.1f);
        Assert.True(animator.IsInState("pick"));
        Near.Equal(2, girl.LocalPosition.X);
        // Together with the run before, this takes "pick" past its one-second exit, and past its
        // event at 0.5 only once.
        stage.Run(1.05f);
        Assert.Equal(["Hit"], puppet.Heard);
        Assert.True(animator.IsInState("walk"));
        // The trigger was used up by the first transition.
        stage.Run(0.5f);
        Assert.True(animator.IsInState("walk"));

        animator.SetTrigger("PickIce");
        // Reset before a frame has run, the trigger is gone by the time transitions are looked at.
        animator.ResetTrigger("PickIce");
        stage.Run(0.2f);
        Assert.True(animator.IsInState("walk"));
    }

    [Fact]
    public void Integer_float_and_bool_parameters_choose_transitions_and_any_state_comes_first()
    {
        var stage = new Stage();
        var juicer = Stage.At("juicer");
        var animator = juicer.Add(new Animator { Controller = Girl() });
        stage.Run(0.1f);

        animator.SetInteger("Click", 1);
        stage.Run(0.1f);
        Assert.True(animator.IsInState("juice"));
        Assert.Equal(1, animator.GetInteger("Click"));
        // Click keeps its value, unlike a trigger. Leaving it at 2 also keeps "walk" from going
        // straight back to "juice", which asks for 1.
        animator.SetInteger("Click", 2);
        stage.Run(0.1f);
        Assert.True(animator.IsInState("walk"));

        animator.SetFloat("Speed", 0.2f);
        stage.Run(0.1f);
        Assert.True(animator.IsInState("still"));

        // Click is still 2, so "juice" could also go to "walk". Ending in "still" shows that the
        // any-state transition is tried before the state's own.
        animator.Play("juice");
        animator.SetBool("Frozen", true);
        stage.Run(0.1f);
        Assert.True(animator.IsInState("still"));
        Assert.True(animator.GetBool("Frozen"));
        // No way into the playing state itself: it plays on.
        stage.Run(0.3f);
        // Frozen is still true, so a transition back into "still" would restart it on each frame
        // and hold its time near 0.
        Near.Equal(0.3f, animator.CurrentState.NormalizedTime);
    }

    [Fact]
    public void Override_clips_swap_by_name_and_stack_on_the_controller_they_are_built_on()
    {
        var stage = new Stage();
        var deer = Stage.At("deer");
        // The clips are named differently from their states, since overrides look for the clip's
        // name and not the state's.
        var shared = new AnimatorController("deer").State("idle", Clip("deer_idle", 0)).State("run", Clip("Deer_anim", 1))
            .Trigger("Go").Transition("idle", "run", Condition.Trigger("Go"));
        var animator = deer.Add(new Animator { Controller = shared });

        // The override wraps the controller in use, keeping its states and transitions; only the
        // clip named "Deer_anim" is replaced.
        animator.Controller = new AnimatorOverride(animator.Controller!).Swap("Deer_anim", Clip("leap", 10));
        animator.SetTrigger("Go");
        stage.Run(0.1f);
        Assert.True(animator.IsInState("run"));
        Near.Equal(10, deer.LocalPosition.X);

        // This wraps the first override, so both swaps hold: "idle" now plays at x 20, and "run"
        // below still plays at 10. Setting a controller also starts again in the default state.
        animator.Controller = new AnimatorOverride(animator.Controller!) { ["deer_idle"] = Clip("graze", 20) };
        stage.Run(0.1f);
        Assert.True(animator.IsInState("idle"));
        Near.Equal(20, deer.LocalPosition.X);
        animator.SetTrigger("Go");
        stage.Run(0.1f);
        Near.Equal(10, deer.LocalPosition.X);
        // The clip's length comes from its last key, at 1.
        Near.Equal(0, Clip("x", 0).Length - 1);
    }

    [Fact]
    public void Rebinding_and_enabling_go_back_to_the_default_state_and_first_pose()
    {
        var stage = new Stage();
        var panel = Stage.At("ad_panel");
        var animator = panel.Add(new Animator { Controller = Girl() });
        animator.SetInteger("Click", 1);
        stage.Run(0.6f);
        Assert.True(animator.IsInState("juice"));

        // State, pose and parameters are back without a frame having run. Click has to return to 0
        // as well, or "walk" would lead to "juice" again as soon as the animator ran.
        animator.Rebind();
        animator.Enabled = false;
        Assert.True(animator.IsInState("walk"));
        Near.Equal(new Vector3(1, 0, 0), panel.LocalPosition);
        Assert.Equal(0, animator.GetInteger("Click"));
        // While disabled the animator does not advance, so y stays at 0.
        stage.Run(0.5f);
        Near.Equal(new Vector3(1, 0, 0), panel.LocalPosition);

        animator.Enabled = true;
        // Playing starts from the first pose: half a second brings y to 0.5, with the disabled
        // time not counted.
        stage.Run(0.5f);
        Near.Equal(new Vector3(1, 0.5f, 0), panel.LocalPosition);
    }

    [Fact]
    public void Unknown_parameters_and_states_are_reported_and_change_nothing()
    {
        var stage = new Stage();
        var o = Stage.At("toy");
        var animator = o.Add(new Animator { Controller = Girl() });
        var lines = new List<string>();
        void Hear(LogLevel _, string line) => lines.Add(line);
        // The event is static and outlives this test, so the handler is taken off in the finally
        // block even when a call throws.
        Log.MessageReceived += Hear;
        try
        {
            animator.SetTrigger("Jump");
            // Click exists but is an integer, so setting it as a bool is reported just like an
            // unknown name.
            animator.SetBool("Click", true);
            animator.Play("fly");
            stage.Run(0.1f);
        }
        finally { Log.MessageReceived -= Hear; }
        Assert.True(animator.IsInState("walk"));
        // Reports begin with the object's name. One is expected for each of the three bad calls,
        // and lines from elsewhere are not counted.
        Assert.Equal(3, lines.Count(l => l.StartsWith("toy: ")));
    }
}
