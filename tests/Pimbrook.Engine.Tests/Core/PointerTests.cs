/*
 * Feeds raw pointer, key and focus input into a TestWorld and checks which element hears of it and
 * when. Input is queued through t.Input and takes effect in the next t.Frames call, so each test
 * alternates between the two. Most tests start from Room, which puts a small element on top of a
 * larger one, and read the events that listener components collected.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

[Collection("World")]
public sealed class PointerTests
{
    sealed class Tappable : Component
    {
        public readonly List<string> Events = [];
        protected internal override void OnPointerDown(PointerEvent e) => Events.Add("down");
        protected internal override void OnPointerUp(PointerEvent e) => Events.Add("up");
        protected internal override void OnPointerClick(PointerEvent e) => Events.Add("click");
        /// <summary>
        /// Writes "frame" only after some other event, so idle frames leave no trace and the entry
        /// shows where the frame step falls among pointer events.
        /// </summary>
        protected override void OnFrame() { if (Events.Count > 0 && Events[^1] != "frame") Events.Add("frame"); }
    }

    sealed class Hoverable : Component
    {
        /// <summary>
        /// Listeners share one journal so that the order of exits and enters across elements can be
        /// compared.
        /// </summary>
        public required List<string> Journal;
        protected internal override void OnPointerEnter(PointerEvent e) => Journal.Add($"enter {Owner.Name}");
        protected internal override void OnPointerExit(PointerEvent e) => Journal.Add($"exit {Owner.Name}");
    }

    /// <summary>
    /// Both squares are centred, and front is made later, so it lies on top. Front reaches 100
    /// units from the centre and back 200, so a point 150 to the side touches back alone. The
    /// caller must dispose the returned world.
    /// </summary>
    static (TestWorld t, Tappable front, Tappable back) Room()
    {
        var t = new TestWorld(("room", static () =>
        {
            var canvas = TestWorld.CameraAndCanvas();
            var back = new SceneObject("back", canvas) { Size = new Vector2(400, 400) };
            back.Add(new Image());
            back.Add(new Tappable());
            var front = new SceneObject("front", canvas) { Size = new Vector2(200, 200) };
            front.Add(new Image());
            front.Add(new Tappable());
        }));
        t.Frames();
        return (t, Objects.Find("front")!.Get<Tappable>()!, Objects.Find("back")!.Get<Tappable>()!);
    }

    static Vector2 Centre => new(960, 540);

    [Fact]
    public void A_press_and_release_in_one_frame_is_a_tap_on_the_frontmost_element_before_frame_steps()
    {
        var (t, front, back) = Room();
        using var _ = t;
        t.Input.PointerDown(0, Centre);
        // Press and release are both waiting when the frame begins; neither may be lost, and the
        // click follows the up.
        t.Input.PointerUp(0, Centre);
        t.Frames();
        Assert.Equal(["down", "up", "click", "frame"], front.Events);
        Assert.Empty(back.Events);
    }

    [Fact]
    public void Without_a_button_down_there_is_no_pointer_and_losing_focus_lets_go()
    {
        var (t, front, _) = Room();
        using var __ = t;
        // Moving without pressing, as a mouse can, must look like a finger that is not there.
        t.Input.PointerMove(0, Centre);
        t.Frames();
        Assert.Empty(front.Events);
        Assert.False(Input.PointerHeld);

        t.Input.PointerDown(0, Centre);
        t.Frames();
        Assert.True(Input.PointerHeld);
        // Nobody sends a release here: losing focus ends the press, and the element still hears
        // "up".
        t.Input.FocusLost();
        t.Frames();
        Assert.False(Input.PointerHeld);
        Assert.Contains("up", front.Events);
    }

    [Fact]
    public void Escape_is_the_back_key_and_a_hidden_cursor_comes_back_on_release()
    {
        var (t, _, _) = Room();
        using var __ = t;
        t.Input.KeyDown("Escape");
        t.Frames();
        Assert.True(Input.BackPressed);
        t.Frames();
        // BackPressed holds for one frame only, although no key-up was sent.
        Assert.False(Input.BackPressed);

        Cursor.Visible = false;
        t.Input.PointerDown(0, Centre);
        t.Frames();
        Assert.False(Cursor.Visible);
        t.Input.PointerUp(0, Centre);
        t.Frames();
        Assert.True(Cursor.Visible);
    }

    [Fact]
    public void An_element_under_a_zero_scale_is_not_hit()
    {
        var (t, front, back) = Room();
        using var _ = t;
        // Front no longer has any width, so the tap goes through to back instead of being
        // swallowed.
        front.Owner.LocalScale = new Vector3(0, 1, 1);
        t.Frames();
        t.Input.PointerDown(0, Centre);
        t.Input.PointerUp(0, Centre);
        t.Frames();
        Assert.Empty(front.Events);
        Assert.Contains("click", back.Events);
    }

    [Fact]
    public void Hover_follows_the_finger_from_element_to_element_also_for_listeners_that_come_while_it_is_down()
    {
        var (t, front, back) = Room();
        using var _ = t;
        var journal = new List<string>();
        var onBack = new Vector2(150, 0);

        t.Input.PointerDown(0, Centre + onBack);
        t.Frames();
        // Nothing listened for hover when the finger went down; a listener that comes now hears the next move.
        back.Owner.Add(new Hoverable { Journal = journal });
        front.Owner.Add(new Hoverable { Journal = journal });
        t.Input.PointerMove(0, Centre + onBack + new Vector2(5, 0));
        t.Frames();
        t.Input.PointerMove(0, Centre);
        t.Frames();
        t.Input.PointerMove(0, Centre + onBack);
        t.Frames();
        // The first move stays within back, yet gives "enter back", since the new listener had not
        // been told. After that each crossing reports the exit before the enter.
        Assert.Equal(["enter back", "exit back", "enter front", "exit front", "enter back"], journal);

        // A listener switched off while hovered hears nothing more, and the finger lets go of it all the same.
        back.Owner.Get<Hoverable>()!.Enabled = false;
        t.Input.PointerMove(0, Centre);
        t.Frames();
        t.Input.PointerUp(0, Centre);
        t.Frames();
        // The move off back adds no "exit back", as its listener is disabled, but front is still
        // entered. Releasing the finger then counts as leaving front.
        Assert.Equal(["enter back", "exit back", "enter front", "exit front", "enter back", "enter front", "exit front"], journal);
    }
}
