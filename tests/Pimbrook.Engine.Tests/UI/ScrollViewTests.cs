/*
 * Checks how a ScrollView moves its content under drags, flicks and set positions, and which
 * children it draws and lets fingers reach. The horizontal tests take their scene from Room, while
 * the vertical one builds its own list. Gestures go through Stage, which steps the world as it
 * feeds the finger in, so positions are read after the frames that produced them. Content at +250
 * is normalized position 0 and at -250 is 1.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.UI;

[Collection("World")]
public sealed class ScrollViewTests
{
    /// <summary>A room as the town has them: 2420 units of content in a 1920 viewport, so 250 to scroll each way.</summary>
    static (Stage s, ScrollView view, SceneObject content, Counter tapped) Room(ScrollMovement movement = ScrollMovement.Elastic)
    {
        var s = new Stage();
        var viewport = s.Ui("viewport", new Vector2(1920, 1080));
        viewport.Add(new Image { Color = Palette.Cream });
        var content = s.Ui("content", new Vector2(2420, 1080), parent: viewport);
        // The prop sits at the middle of the content and the viewport at the middle of the canvas,
        // so the prop's canvas x equals content.LocalPosition.X. The tap test relies on that to
        // find it again after scrolling.
        var prop = s.Ui("prop", new Vector2(200, 200), parent: content);
        prop.Add(new Image());
        var tapped = prop.Add(new Counter());
        prop.Add(new Button()).OnClick(tapped, static c => c.Hit());
        var view = viewport.Add(new ScrollView { Content = content, Vertical = false, Movement = movement });
        s.Frame();
        return (s, view, content, tapped);
    }

    [Fact]
    public void Dragging_scrolls_and_cancels_the_tap_under_the_finger_while_a_still_press_taps()
    {
        var (s, _, content, tapped) = Room();
        // The drag starts on the prop, and the prop travels with the finger, so the release at
        // -100 still lands on it. A count of zero therefore comes from the drag cancelling the
        // tap, not from the finger leaving the button.
        s.Drag(Vector2.Zero, new Vector2(-100, 0));
        Assert.Equal(0, tapped.Count);
        Assert.InRange(content.LocalPosition.X, -101, -60);

        // Two seconds let any glide die out, so the position read next is still right when the tap
        // lands.
        s.Frame(120);
        var at = content.LocalPosition.X;
        s.Tap(new Vector2(at, 0));
        Assert.Equal(1, tapped.Count);
    }

    [Fact]
    public void Elastic_content_pulled_past_its_edge_gives_way_less_and_springs_back()
    {
        var (s, view, content, _) = Room();
        // The finger stays down because a release would start the spring back before the pull
        // could be read. The edge is at 250, so 251 to 500 means past the edge but well short of
        // the finger's 600.
        s.Drag(Vector2.Zero, new Vector2(600, 0), release: false);
        var pulled = content.LocalPosition.X;
        Assert.InRange(pulled, 251, 500);
        s.Up(new Vector2(600, 0));
        s.Frame(60);
        Assert.Equal(250, content.LocalPosition.X, 1);
        Assert.Equal(0, view.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void Clamped_content_stops_at_its_edges()
    {
        var (s, view, content, _) = Room(ScrollMovement.Clamped);
        // Following the finger fully would put the content at -900, but it must stop at -250 while
        // still held, and stay there after the release.
        s.Drag(Vector2.Zero, new Vector2(-900, 0), release: false);
        Assert.Equal(-250, content.LocalPosition.X, 1);
        s.Up(new Vector2(-900, 0));
        s.Frame(30);
        Assert.Equal(-250, content.LocalPosition.X, 1);
        Assert.Equal(1, view.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void A_flick_glides_on_and_slows_down_to_rest()
    {
        var (s, view, content, _) = Room();
        // Four steps of 20 units at 60 frames a second make a finger speed of 1200 units a second
        // to the left, hence the negative velocity after release.
        s.Drag(new Vector2(100, 0), new Vector2(20, 0), steps: 4);
        var released = content.LocalPosition.X;
        Assert.True(view.Velocity.X < -100);
        s.Frame(5);
        Assert.True(content.LocalPosition.X < released - 5);
        // Five seconds are enough for the glide to end. Velocity must be exactly zero, and the
        // interface system must count nothing as moving, so a glide that merely becomes very slow
        // fails.
        s.Frame(300);
        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.Equal(0, s.Interface.MovingCount);
    }

    [Fact]
    public void Horizontal_scrolling_switched_off_mid_drag_holds_the_content_and_on_again_moves_it_without_a_jump()
    {
        var (s, view, content, _) = Room();
        s.Down(Vector2.Zero);
        s.Move(new Vector2(-50, 0));
        s.Move(new Vector2(-80, 0));
        var held = content.LocalPosition.X;
        view.Horizontal = false;
        // The finger covers 120 units while scrolling is off. Once it is on again, the step from
        // -200 to -220 must move the content by 20, not by 140, so the travel made meanwhile is
        // dropped.
        s.Move(new Vector2(-200, 0));
        Assert.Equal(held, content.LocalPosition.X);
        view.Horizontal = true;
        s.Move(new Vector2(-220, 0));
        Assert.Equal(held - 20, content.LocalPosition.X, 1);
        s.Up(new Vector2(-220, 0));
    }

    [Fact]
    public void Normalized_position_sets_the_content_and_reports_listeners()
    {
        var (s, view, content, tapped) = Room();
        var counter = view.Owner.Add(new Counter());
        view.OnValueChanged(counter, static (c, p) => { c.Count++; c.Last = p.X; });
        view.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(0, content.LocalPosition.X, 2);
        view.HorizontalNormalizedPosition = 1;
        Assert.Equal(-250, content.LocalPosition.X, 2);
        // Dragging right from -250 lowers the normalized position, which is (250 - x) / 500:
        // content at -150 would report 0.8. The upper bound of 0.99 proves that the listener heard
        // a value from after the drag began.
        s.Drag(Vector2.Zero, new Vector2(100, 0));
        Assert.True(counter.Count > 0);
        Assert.InRange(counter.Last, 0.5f, 0.99f);
    }

    [Fact]
    public void Children_scrolled_out_of_the_viewport_are_neither_drawn_nor_hit()
    {
        var s = new Stage();
        var viewport = s.Ui("viewport", new Vector2(400, 400));
        var content = s.Ui("content", new Vector2(400, 1200), parent: viewport);
        // With its pivot at the top edge and y at 200, the content starts level with the
        // viewport's top. Item 0 then covers y 0 to 200, item 1 covers -200 to 0, and item 2
        // covers -400 to -200, just outside.
        content.Pivot = new Vector2(0.5f, 1);
        content.LocalPosition = new Vector3(0, 200, 0);
        var list = content.Add(new VerticalLayout { Spacing = 0 });
        var counters = new List<Counter>();
        for (var i = 0; i < 6; i++)
        {
            var item = s.Ui($"item{i}", new Vector2(400, 200), parent: content);
            // Red grows with the index so that a pixel tells which item was drawn: item 0 has
            // none, and item 2 has a third, about 85 of 255.
            item.Add(new Image { Color = new Rgba(i / 6f, 0.5f, 0.5f, 1) });
            var c = item.Add(new Counter());
            item.Add(new Button()).OnClick(c, static x => x.Hit());
            counters.Add(c);
        }
        var view = viewport.Add(new ScrollView { Content = content, Horizontal = false });
        s.Frame();

        // Item 2 lies below the viewport, right under the point tapped; the canvas there is outside the view.
        var below = new Vector2(0, -300);
        s.Tap(below);
        Assert.All(counters, c => Assert.Equal(0, c.Count));
        s.Tap(new Vector2(0, 100));
        Assert.Equal(1, counters[0].Count);

        using var bmp = s.Render();
        Assert.True(Stage.At(bmp, below).Red > 240, "the item below the viewport was drawn");
        Assert.True(Stage.At(bmp, new Vector2(0, 100)).Red < 20, "the first item was not drawn");
        Assert.Contains(s.Graphics.List.Batches, b => b.Clip is { Width: 400, Height: 400 });

        // Position 0 is the bottom of the list. The content moves up by 1200 - 400 = 800, which
        // brings item 5 to y -200 to 0, with its centre under the next tap.
        view.VerticalNormalizedPosition = 0;
        s.Frame();
        s.Tap(new Vector2(0, -100));
        Assert.Equal(1, counters[5].Count);
    }
}
