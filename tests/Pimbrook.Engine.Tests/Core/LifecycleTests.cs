/*
 * Covers the life of objects and components: created, enabled, started, run each frame, disabled,
 * destroyed. Most tests attach a Recorder, which writes a line to a journal for each callback, and
 * compare the journal with the expected order; the last ones check searches and transforms
 * directly. Objects are made either in a scene builder handed to TestWorld, where callbacks wait
 * until the builder is done, or straight in a running world, where adding a component calls them
 * at once.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

[Collection("World")]
public sealed class LifecycleTests
{
    [Fact]
    public void Objects_are_created_in_scene_order_with_their_links_already_set_and_start_before_their_first_frame()
    {
        var journal = new List<string>();
        using var t = new TestWorld(("a", () =>
        {
            var first = new SceneObject("first");
            var second = new SceneObject("second");
            // The first object's link points at an object made after it: it must be set when created runs.
            first.Add(new Recorder { Journal = journal, Link = second });
            second.Add(new Recorder { Journal = journal, Link = first });
        }));

        // The callbacks have run by the time the TestWorld constructor returns, with no frame
        // needed. Each object is created and enabled before the next one is.
        Assert.Equal(["first.created link=second", "first.enabled", "second.created link=first", "second.enabled"], journal);
        t.Frames();
        // The four earlier lines are skipped. Both starts come before either frame line, so a
        // component's first OnFrame can count on the others having started.
        Assert.Equal(["first.start", "second.start", "first.frame", "second.frame"], journal.Skip(4));
        t.Frames();
        Assert.Equal(2, journal.Count(static l => l == "first.frame"));
        Assert.Single(journal, static l => l == "first.start");
    }

    [Fact]
    public void An_inactive_object_is_created_only_when_it_first_becomes_active()
    {
        var journal = new List<string>();
        SceneObject hidden = null!;
        using var t = new TestWorld(("a", () =>
        {
            hidden = new SceneObject("hidden");
            hidden.Add(new Recorder { Journal = journal });
            // Hidden while the scene is still being built, so the object is inactive when created
            // callbacks would run.
            hidden.Hide();
        }));
        t.Frames(3);
        Assert.Empty(journal);

        hidden.Show();
        // Show calls both callbacks before it returns; "link=-" is what the Recorder writes when
        // Link is null.
        Assert.Equal(["hidden.created link=-", "hidden.enabled"], journal);
        hidden.Hide();
        hidden.Show();
        // Showing it a second time enables it again but does not create it again.
        Assert.Equal(1, journal.Count(static l => l.StartsWith("hidden.created")));
        Assert.Equal(2, journal.Count(static l => l == "hidden.enabled"));
    }

    [Fact]
    public void A_part_built_when_first_shown_is_built_once_with_its_links_set_and_what_it_adds_to_a_live_object_runs()
    {
        var journal = new List<string>();
        SceneObject room = null!, camera = null!;
        var builds = 0;
        using var t = new TestWorld(("a", () =>
        {
            camera = new SceneObject("camera");
            room = new SceneObject("room");
            room.Add(new BuildWhenShown
            {
                Build = r =>
                {
                    builds++;
                    var first = new SceneObject("first", r);
                    var second = new SceneObject("second", r);
                    first.Add(new Recorder { Journal = journal, Link = second });
                    // Built after the scene, it may give an object that is already live something to run.
                    camera.Add(new Recorder { Journal = journal, Label = "camera" });
                },
            });
            // Hiding the room before the builder ends keeps Build from running along with the
            // scene.
            room.Hide();
        }));
        t.Frames(2);
        Assert.Equal(0, builds);
        Assert.Empty(journal);

        room.Show();
        // Show has built the children and run their callbacks before it returns. The Recorder
        // given to the live camera comes last, though it was added inside the same Build call.
        Assert.Equal(["first.created link=second", "first.enabled", "camera.created link=-", "camera.enabled"], journal);
        t.Frames();
        Assert.Contains("camera.frame", journal);
        room.Hide();
        room.Show();
        Assert.Equal(1, builds);
        Assert.Single(journal, static l => l == "first.created link=second");

        // Asked for while hidden (a tool that checks every room), it is built without being shown.
        var other = new SceneObject("other");
        // The world is already running here, so the object must be hidden before BuildWhenShown is
        // added, or it would count as shown and build straight away.
        other.Hide();
        var later = other.Add(new BuildWhenShown { Build = r => new SceneObject("inside", r) });
        Assert.Null(other.Find("inside"));
        later.EnsureBuilt();
        Assert.NotNull(other.Find("inside"));
        // Failures inside callbacks are logged and not thrown, so an empty error list is what
        // shows that the builds went through.
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Leaving_a_scene_disables_and_destroys_its_objects_but_keeps_persistent_ones()
    {
        var journal = new List<string>();
        using var t = new TestWorld(
            ("a", () =>
            {
                new SceneObject("room").Add(new Recorder { Journal = journal });
                var keeper = new SceneObject("keeper");
                keeper.Add(new Recorder { Journal = journal });
                keeper.MakePersistent();
            }),
            ("b", static () => new SceneObject("next")));
        t.Frames();
        // Drops the lines from creation and the first frame, leaving those written around the
        // scene change.
        journal.Clear();

        Scenes.Load("b");
        // Load only asks for the change; the frame carries it out.
        t.Frames();

        // Frame lines are filtered out because both objects may still run in the frame of the
        // switch and keeper goes on after it. No other keeper line may appear: it is neither
        // disabled nor destroyed.
        Assert.Equal(["room.disabled", "room.destroyed"], journal.Where(static l => !l.EndsWith("frame")));
        Assert.Equal("b", Scenes.ActiveName);
        Assert.NotNull(Objects.Find("keeper"));
        Assert.Null(Objects.Find("room"));
    }

    [Fact]
    public void A_destroyed_object_stays_until_the_frame_ends_and_then_tests_as_gone()
    {
        using var t = new TestWorld();
        var item = new SceneObject("item");
        var child = new SceneObject("child", item);
        // Destroy only marks the object. Until the frame ends it is still found by name and IsGone
        // is false, so code later in the same frame can go on using it; its children go along with
        // it.
        item.Destroy();

        Assert.False(item.IsGone());
        Assert.Same(item, Objects.Find("item"));
        t.Frames();
        Assert.True(item.IsGone());
        Assert.True(child.IsGone());
        Assert.Null(Objects.Find("item"));
        // IsGone can be called on a null reference, so callers need no null check of their own.
        Assert.True(((SceneObject?)null).IsGone());
    }

    sealed class Thrower : Component
    {
        public int Frames;
        protected override void OnFrame()
        {
            // Counted before the throw, so the total tells how often the callback was entered.
            Frames++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_objects_path_and_ends_only_that_callback()
    {
        var journal = new List<string>();
        using var t = new TestWorld();
        var parent = new SceneObject("lamp");
        var bad = new SceneObject("switch", parent).Add(new Thrower());
        new SceneObject("clock").Add(new Recorder { Journal = journal });

        t.Frames(2);

        // A throw does not switch the component off: it is called again in the second frame. The
        // clock, made after it, still gets both its frames.
        Assert.Equal(2, bad.Frames);
        Assert.Equal(2, journal.Count(static l => l == "clock.frame"));
        // The logged path joins the names from the root down with slashes, followed by component
        // type, callback, exception type and message.
        Assert.Contains(t.Errors, static e => e.StartsWith("lamp/switch: Thrower.OnFrame failed: InvalidOperationException: boom"));
    }

    [Fact]
    public void Disabled_components_and_hidden_objects_get_no_frame_steps()
    {
        var journal = new List<string>();
        using var t = new TestWorld();
        var room = new SceneObject("room");
        var r = new SceneObject("toy", room).Add(new Recorder { Journal = journal });
        t.Frames();
        room.Hide();
        t.Frames(3);
        // The one line comes from the frame before hiding; the three hidden frames add none.
        Assert.Single(journal, static l => l == "toy.frame");
        room.Show();
        // Showing the room makes the toy active again, so from here only its own Enabled flag
        // holds its frame steps back.
        r.Enabled = false;
        t.Frames(2);
        Assert.Single(journal, static l => l == "toy.frame");
        Assert.Contains("toy.disabled", journal);
    }

    [Fact]
    public void Searches_see_active_objects_only_in_creation_order()
    {
        using var t = new TestWorld();
        var a = new SceneObject("ball") { Tag = "toy" };
        var b = new SceneObject("ball") { Tag = "toy" };
        var c = new SceneObject("kite") { Tag = "toy" };
        a.Hide();

        Assert.Same(b, Objects.Find("ball"));
        Assert.Equal([b, c], Objects.FindAllWithTag("toy"));
        c.Name = "ball";
        a.Show();
        // Creation order decides, whatever happened later: a was hidden and shown again and c has
        // only now taken the name, yet a comes first.
        Assert.Same(a, Objects.Find("ball"));
        Assert.Equal([a, b, c], Objects.FindAllWithTag("toy"));
    }

    [Fact]
    public void Scale_zero_in_z_changes_nothing_and_zero_in_x_hides_without_NaN()
    {
        using var t = new TestWorld();
        var parent = new SceneObject("shelf") { LocalPosition = new Vector3(2, 1, 0), LocalScale = new Vector3(2, 2, 0) };
        var child = new SceneObject("cup", parent) { LocalPosition = new Vector3(1, 0, 0) };
        // The parent's scale of 2 gives x = 2 + 1 * 2 = 4. Its zero in z is ignored, for the area
        // as well.
        Assert.Equal(new Vector3(4, 1, 0), child.Position);
        Assert.True(child.HasArea);

        parent.LocalScale = new Vector3(0, 2, 1);
        Assert.False(child.HasArea);
        var loose = new SceneObject("spoon") { LocalPosition = new Vector3(5, 5, 0) };
        // Keeping the world place means undoing the parent's scale, which is a division by zero in
        // x. Only the absence of NaN is checked, as no local x can keep the old place.
        loose.SetParent(parent);
        Assert.False(float.IsNaN(loose.LocalPosition.X) || float.IsNaN(loose.LocalPosition.Y) || float.IsNaN(loose.LocalScale.X));
        Assert.False(float.IsNaN(loose.Position.X));
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_and_turns()
    {
        using var t = new TestWorld();
        var a = new SceneObject("a") { LocalPosition = new Vector3(3, 0, 0), LocalRotation = 90, LocalScale = new Vector3(2, 2, 1) };
        var item = new SceneObject("item") { LocalPosition = new Vector3(1, 1, 0) };
        item.SetParent(a);
        // The world values stay because the local ones are worked out anew: under a parent scaled
        // by 2, for example, the item's local scale has to become 0.5 for LossyScale to stay 1.
        Assert.Equal(1, item.Position.X, 4);
        Assert.Equal(1, item.Position.Y, 4);
        Assert.Equal(0, item.Rotation, 3);
        Assert.Equal(1, item.LossyScale.X, 4);
    }
}
