/*
 * Tests how rigid bodies move: stopping at floors, falling, body settings, kinematic pushing and
 * copying, along with a timing run that only prints. Each test opens a PhysicsRun, builds its
 * objects with Box from a name, a centre and a size, and advances the simulation with Steps or
 * StepUntil. Without a body type, Box makes a plain collider. The expected distances count 50
 * steps as one second. The run is held in a using declaration, so it is disposed when the test
 * ends.
 */
using System.Diagnostics;
using System.Numerics;
using Xunit.Abstractions;
using static Pimbrook.Engine.Tests.PhysicsRun;

namespace Pimbrook.Engine.Tests;

[Collection("World")]
public sealed class BodyTests(ITestOutputHelper output)
{
    public static TheoryData<string> Floors => ["fixed collider", "static body", "kinematic body", "heavy dynamic body"];

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_small_item_thrown_down_fast_does_not_pass_through_a_floor(string floorKind)
    {
        using var run = new PhysicsRun();
        var floor = Box("floor", new(0, -0.5f), new(10, 1));
        // A fixed collider has no Rigidbody at all. The other names are matched by the switch
        // below, where an unknown name falls through to Dynamic, so a new kind in Floors also
        // needs an arm there.
        if (floorKind != "fixed collider")
        {
            var body = floor.Add(new Rigidbody { Type = floorKind switch { "static body" => BodyType.Static, "kinematic body" => BodyType.Kinematic, _ => BodyType.Dynamic } });
            body.Mass = 1000;
            body.GravityScale = 0;
            // Together with the zero gravity scale, this holds the dynamic floor in place, so the
            // item is tested against a body that could otherwise be moved.
            body.Constraints = BodyConstraints.FreezeAll;
        }
        var item = Box("item", new(0, 3), new(0.1f, 0.1f), BodyType.Dynamic);
        var rb = item.Get<Rigidbody>()!;
        rb.Continuous = floorKind == "heavy dynamic body";
        // At 50 steps a second this is 0.6 units a step, six times the height of the item, so a
        // single step could carry it from above the floor to deep inside it.
        rb.Velocity = new Vector2(0, -30);
        run.Steps(60);
        Assert.InRange(item.Position.Y, 0, 0.2f);
        Assert.InRange(floor.Position.Y, -0.51f, -0.49f);
    }

    [Fact]
    public void Bodies_fall_briskly_and_land_upright_when_rotation_is_frozen()
    {
        using var run = new PhysicsRun();
        Box("floor", new(0, -0.5f), new(20, 1));
        var free = Box("free", new(0, 3), new(1, 1), BodyType.Dynamic);
        var upright = Box("upright", new(5, 3), new(1, 1), BodyType.Dynamic);
        upright.Get<Rigidbody>()!.Constraints = BodyConstraints.FreezeRotation;
        foreach (var o in new[] { free, upright })
        {
            o.LocalRotation = 30;
            o.Get<Rigidbody>()!.AngularVelocity = 200;
        }
        // The fall is 2.25 units. Under a gravity of 9.81 that takes about 0.68 s, or 34 steps,
        // which lies in the middle of the accepted range.
        var steps = run.StepUntil(() => upright.Position.Y < 0.75f);
        Assert.InRange(steps, 25, 45);
        run.Steps(100);
        Assert.Equal(30, upright.LocalRotation, 3);
        Assert.NotEqual(30, free.LocalRotation, 1);
        // A unit box held at 30 degrees rests on a corner with its centre at 0.5 * (cos 30 + sin
        // 30) = 0.68, higher than the 0.5 of a flat one.
        Assert.InRange(upright.Position.Y, 0.5f, 0.95f);
    }

    [Fact]
    public void Body_settings_reach_the_simulation()
    {
        using var run = new PhysicsRun();
        Physics.Gravity = new Vector2(0, -20);
        var floater = Box("floater", new(0, 5), new(1, 1), BodyType.Dynamic);
        floater.Get<Rigidbody>()!.GravityScale = 0;
        var heavy = Box("heavy", new(3, 5), new(1, 1), BodyType.Dynamic);
        heavy.Get<Rigidbody>()!.GravityScale = 2;
        var rail = Box("rail", new(6, 5), new(1, 1), BodyType.Dynamic);
        var railBody = rail.Get<Rigidbody>()!;
        railBody.Constraints = BodyConstraints.FreezePositionX;
        railBody.Velocity = new Vector2(10, 0);
        var parked = Box("parked", new(9, 5), new(1, 1), BodyType.Dynamic);
        parked.Get<Rigidbody>()!.Simulated = false;
        var pushed = Box("pushed", new(12, 5), new(1, 1), BodyType.Dynamic);
        var pushedBody = pushed.Get<Rigidbody>()!;
        pushedBody.GravityScale = 0;
        pushedBody.Mass = 2;
        run.Steps();

        pushedBody.AddImpulse(new Vector2(4, 0));
        // An impulse of 4 on a mass of 2 changes the velocity by 2 at once, before the next step
        // runs.
        Assert.Equal(2, pushedBody.Velocity.X, 3);
        run.Steps(49);

        Assert.Equal(5, floater.Position.Y, 3);
        // A gravity of 20 with scale 2 accelerates by 40, so one second drops the box by 20.
        // Rounding to whole units leaves room for the error of stepping.
        Assert.Equal(5 - 0.5f * 40 * 1, heavy.Position.Y, 0);
        Assert.Equal(6, rail.Position.X, 3);
        Assert.True(rail.Position.Y < -3);
        Assert.Equal(new Vector3(9, 5, 0), parked.Position);
        // The impulse came after the first of the 50 steps, so the box moves for 49 steps, which
        // is 0.98 s.
        Assert.Equal(12 + 2 * 0.98f, pushed.Position.X, 1);
    }

    [Fact]
    public void A_kinematic_body_moved_by_MovePosition_pushes_what_is_in_its_way()
    {
        using var run = new PhysicsRun();
        var pusher = Box("pusher", new(0, 0), new(1, 1), BodyType.Kinematic);
        var crate = Box("crate", new(1.5f, 0), new(1, 1), BodyType.Dynamic);
        crate.Get<Rigidbody>()!.GravityScale = 0;
        var log = crate.Add(new ContactLog());
        var body = pusher.Get<Rigidbody>()!;
        for (var i = 1; i <= 50; i++)
        {
            // The target is set anew before each step and moves 0.05 units, which ends at 50 *
            // 0.05 = 2.5. The body's Velocity still reads zero afterwards.
            body.MovePosition(new Vector2(i * 0.05f, 0));
            run.Steps();
        }
        Assert.Equal(2.5f, pusher.Position.X, 3);
        Assert.Equal(Vector2.Zero, body.Velocity);
        // The pusher's right side ends at 3 and the crate is half a unit from centre to side, so
        // the crate must be near 3.5 or beyond; 0.1 is left for overlap.
        Assert.True(crate.Position.X > 3.4f);
        Assert.Contains("collision begin pusher", log.Lines);
    }

    [Fact]
    public void A_copied_body_is_a_body_of_its_own()
    {
        using var run = new PhysicsRun();
        Box("floor", new(0, -0.5f), new(20, 1));
        var crate = Box("crate", new(0, 2), new(1, 1), BodyType.Dynamic);
        crate.Add(new ContactLog());
        run.Steps();
        // The copy is taken after a step, when the original is already being simulated. Each log
        // then counts one landing, which would not hold if the two shared a body or a log.
        var copy = Objects.Copy(crate, null);
        copy.Position = new Vector3(5, 2, 0);
        run.Steps(100);
        Assert.Equal(0.5f, crate.Position.Y, 1);
        Assert.Equal(0.5f, copy.Position.Y, 1);
        Assert.Equal(5, copy.Position.X, 2);
        Assert.Equal(1, copy.Get<ContactLog>()!.Count("collision begin floor"));
        Assert.Equal(1, crate.Get<ContactLog>()!.Count("collision begin floor"));
    }

    [Fact]
    public void Benchmark_two_hundred_stacked_bodies()
    {
        using var run = new PhysicsRun();
        Box("floor", new(0, -1), new(40, 2));
        // Ten columns stand 1.5 apart from x = -7 to 6.5, in 20 rows. The integer division i / 10
        // picks the row, so crate 199 is at (6.5, 0.5 + 19 * 1.01). The spacing of 1.01 leaves a
        // small gap below each upper crate.
        for (var i = 0; i < 200; i++)
            Box("crate" + i, new(i % 10 * 1.5f - 7, 0.5f + i / 10 * 1.01f), new(1, 1), BodyType.Dynamic);
        var physics = run.Physics;
        run.Steps(100);
        var awake = Time(200);
        run.Steps(1000);
        var stillAwake = Objects.FindAll<Rigidbody>().Count(b => b.IsAwake);
        var resting = Time(200);
        var hidden = new SceneObject("room");
        // The bodies are gathered under one parent while it is still shown, so a single Hide then
        // takes them all out for the last timing.
        foreach (var b in Objects.FindAll<Rigidbody>()) b.Owner.SetParent(hidden);
        hidden.Hide();
        var away = Time(200);
        output.WriteLine($"200 stacked bodies: {awake:F3} ms a step while settling, {resting:F3} ms at rest ({stillAwake} awake), {away:F3} ms hidden");

        double Time(int steps)
        {
            var clock = Stopwatch.StartNew();
            // Calls the physics step directly instead of run.Steps, so the average covers the
            // simulation alone. The result is printed and not asserted.
            for (var i = 0; i < steps; i++) physics.PhysicsStep(Clock.FixedStep);
            return clock.Elapsed.TotalMilliseconds / steps;
        }
    }
}
