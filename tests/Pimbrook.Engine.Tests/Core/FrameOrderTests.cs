/*
 * Pins down what one frame does and in which order, by having callbacks write into a shared list
 * that is compared once the frame has run. The other tests cover what disposing the world does to
 * living objects, how canvas units map to world units, and what zero scale and a scene change do
 * to drawing and the cursor.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

/// <summary>
/// Scenes, Objects, Cursor and Tweener are reached through static members, so these tests share one
/// xUnit collection, whose classes do not run in parallel with each other.
/// </summary>
[Collection("World")]
public sealed class FrameOrderTests
{
    /// <summary>Writes down when each part of a frame reaches it.</summary>
    sealed class Stages : Component
    {
        public readonly List<string> Seen = [];
        public bool Armed;

        protected internal override void OnPointerDown(PointerEvent e) => Seen.Add("pointer");
        protected override void OnStart() => Seen.Add("start");
        protected override void OnPhysicsStep() { if (Armed) Seen.Add("physics"); }
        protected override void OnFrame()
        {
            // Disarming after one recorded frame keeps later frames from adding physics or frame
            // lines.
            if (!Armed) return;
            Seen.Add("frame");
            Armed = false;
        }

        public void Later() => Seen.Add("invoke");

        public IEnumerator<Wait> Steps()
        {
            // StartRoutine runs a routine up to its first yield at once, so this wait moves the
            // "routine" line into the frame being tested.
            yield return default;
            Seen.Add("routine");
            yield return Wait.EndOfFrame;
            Seen.Add("end of frame");
        }
    }

    [Fact]
    public void A_frame_runs_its_parts_in_the_documented_order()
    {
        Stages s = null!;
        using var t = new TestWorld(("room", () =>
        {
            var canvas = TestWorld.CameraAndCanvas();
            var pad = new SceneObject("pad", canvas) { Size = new Vector2(300, 300) };
            pad.Add(new Image());
        }));
        t.Frames();
        var pad = Objects.Find("pad")!;
        // Kept across the reload, so that the end of the frame still finds it.
        pad.Root.MakePersistent();
        s = pad.Add(new Stages());
        s.InvokeLater(s.Later, 0);
        s.StartRoutine(s.Steps());
        var doomed = new SceneObject("doomed");
        // The setter writes only while doomed is not yet gone. As doomed is destroyed on the next
        // line, a "tween" entry proves that destroyed objects are removed after the tween stage.
        Tweener.To(pad, () => 0f, v => { if (v > 0 && !doomed.IsGone()) s.Seen.Add("tween"); }, 1f, 1f);
        doomed.Destroy();
        Scenes.Loaded += _ => s.Seen.Add("scene load");
        Scenes.Load("room");
        s.Armed = true;
        t.Input.PointerDown(0, new Vector2(960, 540));

        t.Frames();

        // Distinct keeps the first appearance of each entry, so a stage that runs several times,
        // such as physics, counts once at its earliest place.
        Assert.Equal(["pointer", "start", "physics", "frame", "invoke", "routine", "tween", "scene load", "end of frame"], s.Seen.Distinct());
        Assert.True(doomed.IsGone());
    }

    [Fact]
    public void Quitting_disables_and_destroys_every_object_persistent_ones_too()
    {
        var journal = new List<string>();
        // Disposed by hand further down, because the journal has to be read after the world has
        // quit.
        var t = new TestWorld();
        new SceneObject("room").Add(new Recorder { Journal = journal });
        var keeper = new SceneObject("keeper");
        keeper.Add(new Recorder { Journal = journal });
        keeper.MakePersistent();
        t.Frames();
        journal.Clear();

        t.Dispose();

        Assert.Equal(["room.disabled", "room.destroyed", "keeper.disabled", "keeper.destroyed"], journal);
    }

    [Fact]
    public void A_canvas_unit_is_a_108th_of_a_world_unit_and_follows_its_camera()
    {
        using var t = new TestWorld();
        var canvas = TestWorld.CameraAndCanvas(3, 2);
        var item = new SceneObject("item", canvas) { LocalPosition = new Vector3(216, -108, 0) };
        t.Frames();

        // With the camera at (3, 2), x is 3 + 216 / 108 = 5 and y is 2 - 108 / 108 = 1.
        Assert.Equal(5f, item.Position.X, 3);
        Assert.Equal(1f, item.Position.Y, 3);
        Assert.Equal(new Vector2(1920, 1080), canvas.Size);
    }

    [Fact]
    public void An_object_at_zero_scale_draws_nothing_and_a_hidden_cursor_returns_on_a_scene_change()
    {
        using var t = new TestWorld(("a", static () =>
        {
            var canvas = TestWorld.CameraAndCanvas();
            new SceneObject("tile", canvas) { Size = new Vector2(100, 100) }.Add(new Image());
        }));
        t.Frames();
        var drawn = t.Graphics.List.QuadCount;
        // One zero among x and y is enough to leave no area, so exactly the tile's quad drops out
        // of the count.
        Objects.Find("tile")!.LocalScale = new Vector3(1, 0, 1);
        t.Frames();
        Assert.Equal(drawn - 1, t.Graphics.List.QuadCount);

        Cursor.Visible = false;
        Scenes.Load("a");
        t.Frames();
        Assert.True(Cursor.Visible);
    }
}
