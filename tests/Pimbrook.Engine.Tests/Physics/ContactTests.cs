/*
 * Tests which collision and trigger messages objects receive, in what order, and how moves,
 * switches, layers and parents affect them. A ContactLog on an object records each message as a
 * line with its kind, its phase and the name of the other object, such as "trigger begin crate".
 * Tests place boxes through PhysicsRun, step it and compare those lines. Within a step, ends come
 * before begins, and a contact that begins also gets its first stay. StayCounter, Sweeper and
 * Thrower are handlers that count, change the scene or throw during delivery.
 */
using System.Numerics;
using static Pimbrook.Engine.Tests.PhysicsRun;

namespace Pimbrook.Engine.Tests;

[Collection("World")]
public sealed class ContactTests
{
    [Fact]
    public void A_landing_begins_stays_every_step_at_rest_and_ends_on_both_objects()
    {
        using var run = new PhysicsRun();
        var floor = Box("floor", new(0, -0.5f), new(20, 1));
        var floorLog = floor.Add(new ContactLog());
        var crate = Box("crate", new(0, 2), new(1, 1), BodyType.Dynamic);
        var crateLog = crate.Add(new ContactLog());

        run.StepUntil(() => crateLog.Count("collision begin floor") == 1);
        Assert.Equal(1, floorLog.Count("collision begin crate"));
        // The normal in the crate's log points from the floor up to the crate. The relative
        // velocity below is likewise seen from the crate, so a falling crate reads a positive y.
        Assert.Equal(0, crateLog.LastContact.Normal.X, 3);
        Assert.Equal(1, crateLog.LastContact.Normal.Y, 3);
        Assert.Equal(0, crateLog.LastContact.Point.Y, 1);
        Assert.True(crateLog.LastContact.RelativeVelocity.Y > 3, "the floor came at the crate from below");

        // The counts are taken once the crate sleeps. Ten more steps must add exactly ten stays on
        // each side, so a resting contact goes on reporting although its body no longer moves.
        run.StepUntil(() => !crate.Get<Rigidbody>()!.IsAwake);
        var (crateStays, floorStays) = (crateLog.Count("collision stay floor"), floorLog.Count("collision stay crate"));
        run.Steps(10);
        Assert.Equal(crateStays + 10, crateLog.Count("collision stay floor"));
        Assert.Equal(floorStays + 10, floorLog.Count("collision stay crate"));
        Assert.Equal(0.5f, crate.Position.Y, 1);

        floor.Get<BoxCollider>()!.Enabled = false;
        // The end must come in the very next step and reach both objects, the one whose collider
        // was switched off included.
        run.Steps();
        Assert.Equal("collision end floor", crateLog.Lines[^1]);
        Assert.Equal("collision end crate", floorLog.Lines[^1]);
        run.Steps(10);
        Assert.True(crate.Position.Y < 0.3f, "the crate falls once the floor is gone, though it slept");
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_child_collider_reports_to_its_own_object_and_to_its_body()
    {
        using var run = new PhysicsRun();
        var zone = Box("zone", Vector2.Zero, new(2, 2), trigger: true);
        var zoneLog = zone.Add(new ContactLog());
        var character = new SceneObject("character") { LocalPosition = new(0, 3, 0) };
        // The body's own object has no collider; the only shape is on the child hand. The
        // character therefore falls through the zone with the hand 0.5 to its right.
        character.Add(new Rigidbody());
        var bodyLog = character.Add(new ContactLog());
        var hand = Box("hand", new(0.5f, 0), new(0.4f, 0.4f), parent: character);
        var handLog = hand.Add(new ContactLog());

        run.StepUntil(() => zoneLog.Count("trigger end hand") == 1);

        foreach (var log in new[] { bodyLog, handLog })
        {
            Assert.Equal(1, log.Count("trigger begin zone"));
            Assert.True(log.Count("trigger stay zone") > 2);
            Assert.Equal(1, log.Count("trigger end zone"));
        }
        // Both the collider's object and the body's object hear the same messages in the same
        // order. The zone, in turn, hears the name of the collider's object, "hand", and not
        // "character".
        Assert.Equal(bodyLog.Lines, handLog.Lines);
        Assert.Equal(1, zoneLog.Count("trigger begin hand"));
        Assert.Equal(0.5f, hand.Position.X, 3);
    }

    [Fact]
    public void Switching_a_collider_to_solid_or_off_and_on_ends_its_contacts_and_begins_them_anew()
    {
        using var run = new PhysicsRun();
        var bed = Box("bed", Vector2.Zero, new(3, 1), trigger: true);
        var bedLog = bed.Add(new ContactLog());
        var character = Box("character", new(0, 0.2f), new(1, 1), BodyType.Kinematic, trigger: true);
        var characterLog = character.Add(new ContactLog());
        run.Steps(3);
        // Three steps give three stays, not two, because the step with the begin delivers a stay
        // as well.
        Assert.Equal(["trigger begin character", "trigger stay character", "trigger stay character", "trigger stay character"], bedLog.Lines);

        // Let go over the bed: the carried character turns solid and dynamic while it still overlaps.
        bedLog.Lines.Clear();
        characterLog.Lines.Clear();
        var body = character.Get<Rigidbody>()!;
        body.Type = BodyType.Dynamic;
        // Without this the character would start to fall once it is dynamic, and the overlap under
        // test would depend on the fall.
        body.GravityScale = 0;
        character.Get<BoxCollider>()!.IsTrigger = false;
        run.Steps();
        // The change to solid ends the old contact and begins a new one in a single step. Both are
        // still trigger messages because the bed itself remains a trigger.
        Assert.Equal(["trigger end character", "trigger begin character", "trigger stay character"], bedLog.Lines);
        Assert.Equal(["trigger end bed", "trigger begin bed", "trigger stay bed"], characterLog.Lines);

        bedLog.Lines.Clear();
        var collider = bed.Get<BoxCollider>()!;
        // Off and on again between two steps leaves the collider as it was, yet the switch is not
        // lost: the next step ends the old contact and begins it anew.
        collider.Enabled = false;
        collider.Enabled = true;
        run.Steps();
        Assert.Equal(["trigger end character", "trigger begin character", "trigger stay character"], bedLog.Lines);
    }

    [Fact]
    public void Moving_or_scaling_a_parent_carries_the_bodies_and_colliders_under_it()
    {
        using var run = new PhysicsRun();
        var shelf = new SceneObject("shelf");
        var cup = Box("cup", Vector2.Zero, new(1, 1), BodyType.Dynamic, parent: shelf);
        cup.Get<Rigidbody>()!.GravityScale = 0;
        var sign = Box("sign", new(0, 3), new(1, 1), parent: shelf);
        var zone = Box("zone", new(5, 0), new(1, 1), trigger: true);
        var zoneLog = zone.Add(new ContactLog());
        run.Steps(2);

        // Only the parent is moved. The cup, which has a body, and the sign, which has none, must
        // both follow, and the cup's local position must stay zero instead of taking up the move.
        shelf.LocalPosition = new Vector3(5, 0, 0);
        run.Steps();
        Assert.Equal(["trigger begin cup", "trigger stay cup"], zoneLog.Lines);
        Assert.Equal(new Vector3(0, 0, 0), cup.LocalPosition);
        Assert.Same(sign.Get<BoxCollider>(), Physics.OverlapPoint(new(5, 3)));
        Assert.Null(Physics.OverlapPoint(new(0, 3)));

        // Queries between steps see a move at once.
        shelf.LocalScale = new Vector3(2, 2, 1);
        // Doubling the parent puts the sign at (5, 3 * 2) with a width of 2, so it reaches x = 6.
        // The point at 5.9 is hit only if both the offset and the size were scaled, and no step
        // has run since.
        Assert.Same(sign.Get<BoxCollider>(), Physics.OverlapPoint(new(5.9f, 6)));
        run.Steps();
        Assert.Equal(5, cup.Position.X, 4);
        Assert.Equal(0, cup.Position.Y, 4);
    }

    [Fact]
    public void An_object_at_zero_scale_is_not_hit_or_touched_and_gives_no_NaN()
    {
        using var run = new PhysicsRun();
        var zone = Box("zone", Vector2.Zero, new(2, 2), trigger: true);
        var zoneLog = zone.Add(new ContactLog());
        var flat = Box("flat", Vector2.Zero, new(1, 1), BodyType.Dynamic);
        flat.LocalScale = new Vector3(0, 1, 1);
        // The zero y scale flattens everything below this object to a line at y = 5, so the
        // collapse is also tested when it comes from a parent.
        var folded = new SceneObject("folded") { LocalScale = new Vector3(1, 0, 1), LocalPosition = new(0, 5, 0) };
        var inside = Box("inside", new(0, 1), new(1, 1), BodyType.Dynamic, parent: folded);
        var circle = new SceneObject("circle", folded);
        circle.Add(new CircleCollider { Radius = 1 });
        run.Steps(5);

        Assert.Empty(zoneLog.Lines);
        // The flat box has its centre on this very point, so finding the zone alone shows that a
        // collapsed collider is left out of queries.
        Assert.Equal([zone.Get<BoxCollider>()!], Physics.OverlapPointAll(Vector2.Zero));
        Assert.Equal([zone.Get<BoxCollider>()!], Physics.RaycastAll(new(-5, 0), Vector2.UnitX, 10).Select(h => h.Collider));
        Assert.Empty(Physics.OverlapCircleAll(new(0, 5), 1));
        foreach (var o in new[] { flat, inside, circle })
            Assert.True(float.IsFinite(o.Position.X) && float.IsFinite(o.Position.Y), o.Name);

        // Keeping the world position under a parent with a zero scale asks for a local position
        // that cannot be worked out by dividing by that scale. The result must still be finite.
        flat.SetParent(folded, keepWorld: true);
        run.Steps(2);
        Assert.True(float.IsFinite(flat.Position.X) && float.IsFinite(flat.Position.Y));

        flat.SetParent(null, keepWorld: false);
        // With its size restored, the box has to be met at the next step, so a collapsed collider
        // is only set aside and not lost.
        flat.LocalScale = Vector3.One;
        flat.LocalPosition = Vector3.Zero;
        run.Steps();
        Assert.Equal("trigger begin flat", zoneLog.Lines[0]);
    }

    [Fact]
    public void A_sleeping_body_moved_by_its_position_begins_contacts_at_the_next_step()
    {
        using var run = new PhysicsRun();
        Box("floor", new(0, -0.5f), new(40, 1));
        Box("table", new(10, 0.5f), new(2, 1));
        var zone = Box("zone", new(-10, 0.5f), new(2, 1), trigger: true);
        var zoneLog = zone.Add(new ContactLog());
        var crate = Box("crate", new(0, 0.5f), new(1, 1), BodyType.Dynamic);
        var crateLog = crate.Add(new ContactLog());
        // The crate must be asleep before it is moved, since the point is that setting the
        // position of a sleeper is noticed without anything else waking it.
        run.StepUntil(() => !crate.Get<Rigidbody>()!.IsAwake);

        crate.Position = new Vector3(-10, 0.5f, 0);
        run.Steps();
        Assert.Equal(1, zoneLog.Count("trigger begin crate"));
        Assert.Equal(1, crateLog.Count("trigger begin zone"));

        crateLog.Lines.Clear();
        // The table top is at 1, so a unit crate rests at 1.5. Placing it at 1.45 makes it overlap
        // by 0.05, and the contact can begin in the first step without a fall.
        crate.Position = new Vector3(10, 1.45f, 0);
        run.Steps();
        Assert.Contains("collision begin table", crateLog.Lines);
        Assert.Contains("trigger end zone", crateLog.Lines);

        // Several sleepers moved in one go each meet what they were put on, and wake to fall where nothing holds them.
        Box("bench", new(15, 0.5f), new(2, 1));
        // ToArray matters: left as a lazy query, each later pass over the boxes would create new
        // ones.
        var boxes = Enumerable.Range(0, 3).Select(i => Box("box" + i, new(3 + i * 2, 0.5f), new(1, 1), BodyType.Dynamic)).ToArray();
        var logs = boxes.Select(b => b.Add(new ContactLog())).ToArray();
        run.StepUntil(() => boxes.All(b => !b.Get<Rigidbody>()!.IsAwake));
        foreach (var l in logs) l.Lines.Clear();
        boxes[0].Position = new Vector3(15, 1.45f, 0);
        boxes[1].Position = new Vector3(-10, 0.5f, 0);
        // Nothing lies under this spot, so the box must wake and fall. In 20 steps, or 0.4 s, a
        // gravity of 9.81 drops it by about 0.8, well below the 2.5 checked at the end.
        boxes[2].Position = new Vector3(18, 3, 0);
        run.Steps();
        Assert.Contains("collision begin bench", logs[0].Lines);
        Assert.Contains("trigger begin zone", logs[1].Lines);
        Assert.True(boxes[2].Get<Rigidbody>()!.IsAwake);
        run.Steps(20);
        Assert.True(boxes[2].Position.Y < 2.5f, "a sleeper moved into the air falls");
    }

    [Fact]
    public void A_kinematic_trigger_meets_fixed_and_kinematic_colliders()
    {
        using var run = new PhysicsRun();
        var carried = Box("carried", Vector2.Zero, new(1, 1), BodyType.Kinematic, trigger: true);
        var carriedLog = carried.Add(new ContactLog());
        var bed = Box("bed", new(5, 0), new(2, 1), trigger: true);
        var bedLog = bed.Add(new ContactLog());
        var character = new SceneObject("character") { LocalPosition = new(10, 0, 0) };
        character.Add(new Rigidbody { Type = BodyType.Kinematic });
        var slot = Box("slot", Vector2.Zero, new(1, 1), trigger: true, parent: character);
        var slotLog = slot.Add(new ContactLog());
        var chair = Box("chair", new(15, 0), new(1, 1));
        var chairLog = chair.Add(new ContactLog());
        // One step with everything apart, so the contacts below come from moving the carried
        // trigger and not from the starting layout.
        run.Steps();

        // The three partners differ in kind: a fixed trigger, a trigger under a kinematic body,
        // and a solid collider without a body. No end is expected from the chair, because the
        // carried object is still there when the test finishes.
        foreach (var (place, log, name) in new[] { (5f, bedLog, "bed"), (10f, slotLog, "slot"), (15f, chairLog, "chair") })
        {
            carried.Position = new Vector3(place, 0.2f, 0);
            run.Steps();
            Assert.Equal(1, log.Count("trigger begin carried"));
            Assert.Equal(1, carriedLog.Count("trigger begin " + name));
        }
        Assert.Equal(1, bedLog.Count("trigger end carried"));
        Assert.Equal(1, slotLog.Count("trigger end carried"));
    }

    [Fact]
    public void Fixed_colliders_do_not_meet_each_other()
    {
        using var run = new PhysicsRun();
        var a = Box("a", Vector2.Zero, new(1, 1), trigger: true);
        var log = a.Add(new ContactLog());
        Box("b", Vector2.Zero, new(1, 1));
        // A Static body counts as fixed just like a collider without a body, so three shapes on
        // one spot still give no message.
        Box("c", Vector2.Zero, new(1, 1), BodyType.Static, trigger: true);
        run.Steps(3);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Layers_that_ignore_each_other_pass_through_and_report_nothing()
    {
        using var run = new PhysicsRun();
        Physics.IgnoreLayerCollision(8, 9);
        // The pair was set as (8, 9) and is read as (9, 8), since the order of the layers does not
        // matter.
        Assert.True(Physics.GetIgnoreLayerCollision(9, 8));
        var floor = Box("floor", new(0, -0.5f), new(20, 1));
        floor.Layer = 9;
        var zone = Box("zone", new(0, 3), new(20, 1), trigger: true);
        zone.Layer = 9;
        var zoneLog = zone.Add(new ContactLog());
        var ghost = Box("ghost", new(0, 5), new(1, 1), BodyType.Dynamic);
        ghost.Layer = 8;
        // This crate keeps its default layer. Its landing and its trigger message show that the
        // floor and the zone still work for others while the ghost passes through.
        var crate = Box("crate", new(3, 5), new(1, 1), BodyType.Dynamic);
        run.Steps(100);

        Assert.True(ghost.Position.Y < -2);
        Assert.Equal(0.5f, crate.Position.Y, 1);
        Assert.DoesNotContain(zoneLog.Lines, l => l.EndsWith("ghost"));
        Assert.Contains("trigger begin crate", zoneLog.Lines);
        // The ray starts inside the zone, but the mask leaves out layer 9, so nothing is found.
        Assert.Empty(Physics.RaycastAll(new(0, 3), Vector2.UnitY, 0.1f, ~Physics.Mask(9)));

        // Passing false makes the two layers meet again. The ghost is then lifted above the floor
        // and has to land on it.
        Physics.IgnoreLayerCollision(8, 9, false);
        ghost.Position = new Vector3(0, 2, 0);
        run.Steps(100);
        Assert.Equal(0.5f, ghost.Position.Y, 1);
    }

    [Fact]
    public void Callbacks_may_hide_destroy_and_move_things_while_contacts_are_delivered()
    {
        using var run = new PhysicsRun();
        var zone = Box("zone", Vector2.Zero, new(4, 4), trigger: true);
        var zoneLog = zone.Add(new ContactLog());
        // The items stand at x = -1, -0.5, 0 and 0.5, all inside the zone, so four begins fall due
        // in the same step. ToArray keeps the query from creating them again on each pass.
        var items = Enumerable.Range(0, 4).Select(i => Box("item" + i, new(i * 0.5f - 1, 0), new(0.4f, 0.4f), BodyType.Kinematic)).ToArray();
        zone.Add(new Sweeper { Items = items });
        zone.Add(new Thrower());
        run.Steps(2);

        // The first item met hides or removes the rest before their begins are delivered, and is destroyed itself.
        var begun = zoneLog.Lines.Where(l => l.StartsWith("trigger begin")).ToList();
        // Which item is met first is not assumed; its name is read from the logged line below.
        Assert.Single(begun);
        run.Steps(2);
        var first = begun[0]["trigger begin ".Length..];
        Assert.Equal(1, zoneLog.Count("trigger end " + first));
        // Only the destroyed item had begun, so only it gets an end. The other three never began
        // and must not report one.
        Assert.Single(zoneLog.Lines, l => l.StartsWith("trigger end"));
        Assert.True(items.Single(i => i.Name == first).IsDestroyed);
        Assert.All(run.Errors, e => Assert.Contains("Thrower.OnTriggerBegin", e));
        // Thrower throws at each begin, so a single error matches the single begin delivered. The
        // exception is recorded under its component and method, and the steps go on after it.
        Assert.Single(run.Errors);
    }

    [Fact]
    public void Triggers_resting_over_colliders_report_every_step_without_allocating()
    {
        using var run = new PhysicsRun();
        var stays = new List<StayCounter>();
        for (var i = 0; i < 20; i++)
        {
            // The pairs stand 3 units apart and are at most 2 wide, so each zone overlaps its own
            // shelf and no other.
            PhysicsRun.Box("shelf" + i, new Vector2(i * 3, 0), new Vector2(2, 1));
            var zone = PhysicsRun.Box("zone" + i, new Vector2(i * 3, 0.5f), new Vector2(1, 1), BodyType.Kinematic, trigger: true);
            stays.Add(zone.Add(new StayCounter()));
        }
        // Ten steps run before measuring, so that memory taken once at the start is not counted.
        run.Steps(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Steps(50);
        var perStep = (GC.GetAllocatedBytesForCurrentThread() - before) / 50;
        // 60 steps have run in total, and one missing stay per zone is tolerated.
        Assert.All(stays, s => Assert.True(s.Stays >= 59, $"{s.Stays} stays"));
        // The limit covers all 20 pairs together, so even a small object made for each stay would
        // soon exceed it.
        Assert.True(perStep < 256, $"{perStep} bytes a step");
    }

    [Fact]
    public void Fixed_triggers_left_alone_keep_their_overlaps_and_see_every_move_and_change_of_what_they_hold()
    {
        using var run = new PhysicsRun();
        Box("floor", new(0, -0.5f), new(40, 1));
        var zone = Box("zone", new(0, 1), new(3, 2), trigger: true);
        var zoneLog = zone.Add(new ContactLog());
        var crate = Box("crate", new(0, 0.5f), new(1, 1), BodyType.Dynamic);
        // A carried trigger registered after the zone, and one before the shelf it will be held over.
        var wand = Box("wand", new(10, 1), new(0.5f, 0.5f), BodyType.Kinematic, trigger: true);
        var shelf = Box("shelf", new(-10, 1), new(2, 2), trigger: true);
        var shelfLog = shelf.Add(new ContactLog());

        // The crate lies in the zone while it falls asleep. The check below allows one kind of
        // line besides stays, so the overlap must not end when the body goes to rest.
        run.StepUntil(() => !crate.Get<Rigidbody>()!.IsAwake);
        Assert.Equal(["trigger begin crate"], zoneLog.Lines.Distinct().Where(l => !l.Contains("stay")));
        var stays = zoneLog.Count("trigger stay crate");
        run.Steps(5);
        Assert.Equal(stays + 5, zoneLog.Count("trigger stay crate"));

        // The moves run in this order and each starts from the state the one before it left, so
        // adding, removing or swapping an entry can change what the next one should hear.
        var moves = new (string what, Action move, string heard)[]
        {
            ("the sleeping crate moved out", () => crate.Position = new Vector3(5, 0.5f, 0), "trigger end crate"),
            ("the crate moved back", () => crate.Position = new Vector3(0, 0.5f, 0), "trigger begin crate"),
            ("the zone moved away", () => zone.Position = new Vector3(0, 8, 0), "trigger end crate"),
            ("the zone moved back", () => zone.Position = new Vector3(0, 1, 0), "trigger begin crate"),
            ("the crate put on a layer the zone ignores", () => { Physics.IgnoreLayerCollision(0, 5); crate.Layer = 5; }, "trigger end crate"),
            ("the crate back on the zone's layer", () => crate.Layer = 0, "trigger begin crate"),
            ("the wand carried into the zone", () => wand.Position = new Vector3(1, 1, 0), "trigger begin wand"),
            ("the wand carried out", () => wand.Position = new Vector3(10, 1, 0), "trigger end wand"),
        };
        foreach (var (what, move, heard) in moves)
        {
            // Lets the zone sit untouched for three steps before each move, so the change has to
            // be noticed from rest. Clearing the log afterwards means that the heard line can only
            // come from the single step that follows.
            run.Steps(3);
            zoneLog.Lines.Clear();
            move();
            run.Steps();
            Assert.True(zoneLog.Lines.Contains(heard), $"{what}: heard {string.Join(", ", zoneLog.Lines)}");
        }

        run.Steps(3);
        // The wand was made before the shelf and after the zone, so this covers the meeting of a
        // moved trigger with a fixed one in the other order of creation.
        wand.Position = new Vector3(-10, 1, 0);
        run.Steps();
        Assert.Contains("trigger begin wand", shelfLog.Lines);
        Assert.Empty(run.Errors);
    }

    sealed class StayCounter : Component
    {
        /// <summary>
        /// Counts the stays without recording text, so the handler adds nothing to the memory
        /// measured by the test.
        /// </summary>
        public int Stays;
        protected internal override void OnTriggerStay(Collider other) => Stays++;
    }

    /// <summary>On its first contact, destroys the item met and hides, re-parents or switches off the others.</summary>
    sealed class Sweeper : Component
    {
        /// <summary>
        /// Has to be set to the four items before the first step, because the handler indexes the
        /// three that remain after the one it met.
        /// </summary>
        public SceneObject[] Items = [];
        bool swept;

        protected internal override void OnTriggerBegin(Collider other)
        {
            if (swept) return;
            // Set before anything is changed, so a later begin returns at once and the changes are
            // made a single time.
            swept = true;
            other.Owner.Destroy();
            // Each of the three left over is withdrawn in its own way: hidden, switched off after
            // a change to trigger, or moved under the zone with its body no longer simulated. None
            // of them may begin afterwards.
            var rest = Items.Where(i => i != other.Owner).ToArray();
            rest[0].Hide();
            rest[1].Get<BoxCollider>()!.IsTrigger = true;
            rest[1].Get<BoxCollider>()!.Enabled = false;
            rest[2].SetParent(Owner);
            rest[2].Get<Rigidbody>()!.Simulated = false;
        }
    }

    /// <summary>
    /// Stands for a handler that fails. It is added to the zone after the log and the Sweeper, and
    /// its exception must not stop the simulation.
    /// </summary>
    sealed class Thrower : Component
    {
        protected internal override void OnTriggerBegin(Collider other) => throw new InvalidOperationException("broken handler");
    }
}
