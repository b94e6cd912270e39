/*
 * Drives a Button with simulated presses and frames and checks its clicks, its squash, its press
 * sound and how it copies. Setup builds a stage with one button whose click raises a Counter; a
 * test then presses with Down, lets time pass with Frame and releases with Up. The click counts on
 * release, while the squash and the sound belong to the press. Button.PressSound is static, so the
 * test that sets it must clear it again.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.UI;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters for static state such
/// as Button.PressSound.
/// </summary>
[Collection("World")]
public sealed class ButtonTests
{
    static (Stage stage, Button button, Counter counter) Setup()
    {
        var s = new Stage();
        var o = s.Ui("button", new Vector2(160, 120));
        o.Add(new Image());
        var counter = o.Add(new Counter());
        var b = o.Add(new Button());
        // The target is handed over separately and the static lambda captures nothing, so a copied
        // button can be pointed at its own Counter. A lambda that captured the counter would keep
        // calling the first one.
        b.OnClick(counter, static c => c.Hit());
        return (s, b, counter);
    }

    [Fact]
    public void A_tap_clicks_and_the_button_squashes_then_springs_back()
    {
        var (s, b, counter) = Setup();
        s.Down(Vector2.Zero);
        s.Frame(6);
        Assert.True(b.Owner.LocalScale.X < 0.95f);
        Assert.Equal(0, counter.Count);
        s.Up(Vector2.Zero);
        Assert.Equal(1, counter.Count);
        s.Frame(60);
        // The comparison is exact: the spring has to end on the resting scale itself, and the zero
        // MovingCount shows that nothing is still being animated.
        Assert.Equal(Vector3.One, b.Owner.LocalScale);
        Assert.Equal(0, s.Interface.MovingCount);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("group locked")]
    [InlineData("disabled")]
    public void A_button_switched_off_neither_clicks_nor_squashes(string how)
    {
        var (s, b, counter) = Setup();
        switch (how)
        {
            case "not interactable": b.Interactable = false; break;
            // The lock sits on the canvas above the button, so this case also checks that it
            // reaches down to children.
            case "group locked": s.Canvas.Add(new CanvasGroup { Interactable = false }); break;
            default: b.Enabled = false; break;
        }
        s.Down(Vector2.Zero);
        s.Frame(5);
        Assert.Equal(Vector3.One, b.Owner.LocalScale);
        s.Up(Vector2.Zero);
        // Calls the click directly as well, since being switched off must hold without a pointer
        // too.
        b.Click();
        Assert.Equal(0, counter.Count);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_its_target()
    {
        var (s, b, counter) = Setup();
        var copy = Objects.Copy(b.Owner, s.Canvas);
        // The copy spans 320 to 480 and the first button -80 to 80, so the tap can hit only the
        // copy.
        copy.LocalPosition = new Vector3(400, 0, 0);
        s.Frame();
        s.Tap(new Vector2(400, 0));
        Assert.Equal(0, counter.Count);
        Assert.Equal(1, copy.Get<Counter>()!.Count);
        Assert.Same(copy.Get<Counter>(), Assert.Single(copy.Get<Button>()!.Clicks.Targets));
    }

    [Fact]
    public void The_press_sound_plays_on_press_and_the_hit_rectangle_is_in_canvas_units()
    {
        var (s, b, _) = Setup();
        // Half scale turns the 160 by 120 button into 80 by 60 canvas units, the size expected of
        // HitRect below even while the button is held down.
        b.Owner.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var pressed = 0;
        Button.PressSound = _ => pressed++;
        try
        {
            s.Down(Vector2.Zero);
            Assert.Equal(1, pressed);
            s.Frame(3);
            // A button with a sound of its own is pressed in silence as far as the game's tap sound goes.
            s.Up(Vector2.Zero);
            b.OwnSound = true;
            s.Down(Vector2.Zero);
            Assert.Equal(1, pressed);
            s.Frame(3);
            // The squash does not shrink the area the audit measures.
            var r = b.HitRect!.Value;
            Assert.Equal(80, r.Width, 2);
            Assert.Equal(60, r.Height, 2);
        }
        finally { Button.PressSound = null; }
    }

    [Fact]
    public void A_tween_changing_the_scale_mid_squash_is_kept()
    {
        var (s, b, _) = Setup();
        s.Down(Vector2.Zero);
        s.Frame(3);
        // A scale set from outside during the squash must become the new resting scale, so the
        // button settles at 2 and not at the 1 it had when pressed.
        b.Owner.LocalScale = new Vector3(2, 2, 1);
        s.Up(Vector2.Zero);
        s.Frame(60);
        Assert.Equal(2, b.Owner.LocalScale.X, 3);
    }
}
