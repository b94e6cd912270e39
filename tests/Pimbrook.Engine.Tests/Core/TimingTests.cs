/*
 * Tests delayed calls, repeating calls, routines and the frame clock. A Clockwork component notes
 * each call in a list, and the tests run a number of frames, each a sixtieth of a second, then
 * compare the list. Time is therefore counted in frames and not by a real clock: 60 frames are one
 * second.
 */
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

[Collection("World")]
public sealed class TimingTests
{
    sealed class Clockwork : Component
    {
        public readonly List<string> Calls = [];
        public void A() => Calls.Add("A");
        public void B() => Calls.Add("B");
        public void Tick() => Calls.Add("tick");

        public IEnumerator<Wait> Steps(string label)
        {
            // Runs inside StartRoutine itself, before any frame.
            Calls.Add(label + "0");
            yield return Wait.Seconds(0.5f);
            Calls.Add(label + "1");
            yield return Wait.RealSeconds(0.5f);
            Calls.Add(label + "2");
        }
    }

    [Fact]
    public void Delayed_calls_run_while_the_object_is_inactive_and_those_due_together_keep_their_order()
    {
        using var t = new TestWorld();
        var c = new SceneObject("clock").Add(new Clockwork());
        c.InvokeLater(c.B, 0.1f);
        c.InvokeLater(c.A, 0.1f);
        c.Owner.Hide();
        t.Frames(10);
        // Both are due at the same time, so the order of the InvokeLater calls decides.
        Assert.Equal(["B", "A"], c.Calls);
    }

    [Fact]
    public void A_repeating_call_repeats_at_its_rate_until_cancelled_by_method()
    {
        using var t = new TestWorld();
        var c = new SceneObject("clock").Add(new Clockwork());
        c.InvokeRepeatedly(c.Tick, 0.1f, 0.25f);
        t.Frames(60);
        // Within the first second the calls fall at 0.1, 0.35, 0.6 and 0.85; the next would be at
        // 1.1.
        Assert.Equal(4, c.Calls.Count);
        Assert.True(c.IsInvoking(c.Tick));
        c.CancelInvoke(c.Tick);
        t.Frames(60);
        Assert.Equal(4, c.Calls.Count);
        Assert.False(c.IsInvoking(c.Tick));

        // Going round again makes nothing: a call repeated every frame for two seconds leaves no garbage behind.
        c.Calls.Clear();
        // Room for all the entries in advance, so that growth of the test's own list is not
        // measured as garbage.
        c.Calls.Capacity = 256;
        c.InvokeRepeatedly(c.Tick, 0, 1 / 60f);
        t.Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Frames(120);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1024);
        // One call a frame over 130 frames; the range leaves room for rounding at either end.
        Assert.InRange(c.Calls.Count, 125, 131);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero_and_real_waits_go_on()
    {
        using var t = new TestWorld();
        var c = new SceneObject("clock").Add(new Clockwork());
        c.StartRoutine(c.Steps("r"));
        Assert.Equal(["r0"], c.Calls);
        // 40 frames are about 0.67 seconds: past the first wait of 0.5, but short of the second.
        t.Frames(40);
        Assert.Equal(["r0", "r1"], c.Calls);

        var d = new SceneObject("pause").Add(new Clockwork());
        Time.TimeScale = 0;
        d.StartRoutine(d.Steps("p"));
        // In two seconds of frames at time scale zero, c finishes its real wait, while d stays in
        // its scaled one.
        t.Frames(120);
        Assert.Equal(["r0", "r1", "r2"], c.Calls);
        Assert.Equal(["p0"], d.Calls);
        Time.TimeScale = 1;
    }

    [Fact]
    public void A_routine_dies_when_its_object_is_deactivated_and_stopping_by_name_stops_every_copy()
    {
        using var t = new TestWorld();
        var c = new SceneObject("clock").Add(new Clockwork());
        c.StartRoutine(c.Steps("a"));
        c.StartRoutine(c.Steps("b"));
        // Given the method and not a routine, it stops both running copies, whatever label they
        // were started with.
        c.StopRoutine(c.Steps);
        t.Frames(60);
        Assert.Equal(["a0", "b0"], c.Calls);

        c.StartRoutine(c.Steps("c"));
        c.Owner.Hide();
        // Showing the object again does not bring the routine back; it would have to be started
        // anew.
        c.Owner.Show();
        t.Frames(60);
        Assert.Equal(["a0", "b0", "c0"], c.Calls);
    }

    [Fact]
    public void Frame_time_is_capped_and_physics_steps_are_fixed()
    {
        var steps = 0;
        using var t = new TestWorld();
        var counter = new SceneObject("counter").Add(new StepCounter(() => steps++));
        t.Frames(1);
        steps = 0;
        // A frame of a whole second is cut to 0.1, and physics makes up only that much: five
        // steps, which fits a fixed step of 0.02.
        t.World.Frame(1.0f);
        Assert.Equal(0.1f, Time.DeltaTime, 5);
        Assert.Equal(5, steps);
        _ = counter;
    }

    sealed class StepCounter(Action onStep) : Component
    {
        protected override void OnPhysicsStep() => onStep();
    }
}
