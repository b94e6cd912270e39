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
        protected override void OnFrame() { if (Events.Count > 0 && Events[^1] != "frame") Events.Add("frame"); }
    }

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
        t.Input.PointerMove(0, Centre);
        t.Frames();
        Assert.Empty(front.Events);
        Assert.False(Input.PointerHeld);

        t.Input.PointerDown(0, Centre);
        t.Frames();
        Assert.True(Input.PointerHeld);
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
        front.Owner.LocalScale = new Vector3(0, 1, 1);
        t.Frames();
        t.Input.PointerDown(0, Centre);
        t.Input.PointerUp(0, Centre);
        t.Frames();
        Assert.Empty(front.Events);
        Assert.Contains("click", back.Events);
    }
}
