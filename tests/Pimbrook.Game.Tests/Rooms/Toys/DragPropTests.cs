/*
 * Checks the draggable props one component at a time in a small ToyWorld holding just the objects
 * that component needs. A test presses, moves and releases simulated fingers in world units, with
 * a frame passing for each press or move, and then reads positions, velocities, sounds, sprites
 * and effects. References to props are filled in while the world is being built, so they can be
 * used only after ToyWorld has been constructed. What the finger did in the very last frame before
 * it was let go can decide the outcome.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Rooms.Toys.ToyWorld;

namespace Pimbrook.Game.Tests.Rooms.Toys;

[Collection("World")]
public sealed class DragPropTests
{
    [Theory]
    [InlineData("doors", "pick_drag")]
    [InlineData("b10", "beads_s")]
    [InlineData("b11", "paper_s")]
    public void A_sliding_prop_sounds_by_its_name_stays_in_its_box_and_stills_the_panel_while_held(string name, string sound)
    {
        Drag_Generic prop = null!;
        DragAndDropVessiq finger = null!;
        var heard = new List<string>();
        using var w = new ToyWorld(() =>
        {
            finger = Finger();
            // All three sounds exist in each case, so the check after the press can show that the
            // expected one plays and the others do not.
            foreach (var s in new[] { "pick_drag", "beads_s", "paper_s" }) Source(new SceneObject(s), s);
            var box = new SceneObject("box");
            var o = Box(name, Vector2.Zero, new Vector2(1, 1), parent: box, tag: "rect");
            prop = o.Add(new Drag_Generic { drag = finger, min_x = -2, max_x = 2, min_y = -1, max_y = 1 });
            prop.ActionDownEvent += () => heard.Add("down");
            prop.ActionMoveEvent += () => heard.Add("move");
            prop.ActionUpEvent += () => heard.Add("up");
        });

        w.Press(Vector2.Zero);
        Assert.Equal([sound], new[] { "pick_drag", "beads_s", "paper_s" }.Where(s => Objects.Find(s)!.Get<AudioSource>()!.IsPlaying));
        Assert.False(finger.CurrentScroll!.Horizontal);
        // The finger goes on to (5, 5), but the prop stops at its bounds: (1, 1) after the first
        // move, then (2, 1) for the rest.
        for (var i = 1; i <= 5; i++) w.Move(new Vector2(i, i));
        Assert.Equal(new Vector3(2, 1, 0), prop.Owner.LocalPosition);
        Assert.False(finger.CurrentScroll!.Horizontal);
        w.Release();
        Assert.True(finger.CurrentScroll!.Horizontal);
        Assert.Equal("down", heard[0]);
        Assert.Equal("up", heard[^1]);
        Assert.True(heard.Count(static h => h == "move") >= 5);
        Assert.Null(finger.draggedObject);
    }

    [Fact]
    public void A_toy_bus_rolls_on_with_the_last_flick_turning_its_wheels_and_a_still_release_stops_it()
    {
        Drag_Generic bus = null!;
        using var w = new ToyWorld(() =>
        {
            var finger = Finger();
            Source(new SceneObject("bus_s"), "bus");
            var o = Box("bus", Vector2.Zero, new Vector2(1, 1), BodyType.Dynamic, tag: "rect");
            o.Get<Rigidbody>()!.GravityScale = 0;
            bus = o.Add(new Drag_Generic { drag = finger, min_x = -8, max_x = 8, min_y = -4, max_y = 4, tyr1 = new SceneObject("tyr1", o), tyr2 = new SceneObject("tyr2", o) });
        });
        var body = bus.Get<Rigidbody>()!;
        var engine = Objects.Find("bus_s")!.Get<AudioSource>()!;

        w.Press(Vector2.Zero);
        Assert.True(engine.IsPlaying);
        w.Move(new Vector2(0.5f, 0));
        w.Release(at: new Vector2(1, 0));
        Assert.False(engine.IsPlaying);
        // Only the last step counts, not the whole drag of 1: the release itself takes the finger
        // from 0.5 to 1, and those 0.5 units, turned into pixels and multiplied by 0.1 and 4, make
        // 0.2 times PixelsPerUnit.
        Assert.Equal(0.5f * PixelsPerUnit * 0.1f * 4, body.Velocity.X, 2);
        var turned = bus.tyr1!.LocalRotation;
        w.Frames(3);
        Assert.True(bus.tyr1.LocalRotation < turned, "rolling right turns the wheels clockwise");
        Assert.Equal(bus.tyr1.LocalRotation, bus.tyr2!.LocalRotation);
        Assert.True(bus.Owner.Position.X > 1.5f);

        var at = new Vector2(bus.Owner.Position.X, 0);
        w.Press(at);
        w.Move(at - new Vector2(0.3f, 0));
        // A frame without movement between the last move and the release makes the last step zero,
        // so the bus stops although it was just pulled to the left.
        w.Frames();
        w.Release();
        Assert.Equal(0, body.Velocity.X);
        var still = bus.tyr1.LocalRotation;
        w.Frames(3);
        Assert.Equal(still, bus.tyr1.LocalRotation);
    }

    [Fact]
    public void A_cart_goes_one_world_unit_per_pixel_and_hushes_its_rumble_when_let_go()
    {
        Drag_cart cart = null!;
        DragAndDropVessiq finger = null!;
        using var w = new ToyWorld(() =>
        {
            finger = Finger();
            Source(new SceneObject("cart_s"), "cart").PlayOnEnable = true;
            cart = Box("cart", Vector2.Zero, new Vector2(1, 1), tag: "rect").Add(new Drag_cart());
        });

        w.Press(Vector2.Zero);
        Assert.False(finger.CurrentScroll!.Horizontal);
        w.Move(new Vector2(1, 0.5f));
        // One world unit of finger travel is PixelsPerUnit pixels and each pixel moves the cart a
        // whole unit; the finger's rise of 0.5 is dropped, so Y stays 0.
        Assert.Equal(PixelsPerUnit, cart.Owner.Position.X, 2);
        Assert.Equal(0, cart.Owner.Position.Y);
        w.Release();
        Assert.False(Objects.Find("cart_s")!.Get<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void A_clamped_drag_keeps_its_target_inside_its_bounds_and_runs_its_effect_only_while_held()
    {
        DragObject handle = null!;
        using var w = new ToyWorld(() =>
        {
            // The target is separate from the handle being pressed, and its Z of 2 shows whether
            // the drag leaves depth alone.
            var target = new SceneObject("duster") { LocalPosition = new Vector3(0, 0, 2) };
            var effect = new SceneObject("dust", target).Add(new ParticleEmitter { PlayOnEnable = false });
            handle = Box("handle", Vector2.Zero, new Vector2(1, 1)).Add(new DragObject
            {
                targetObject = target, objectEffect = effect, minPosX = -1, maxPosX = 3, minPosY = -0.5f, maxPosY = 0.5f,
            });
        });

        w.Press(Vector2.Zero);
        Assert.True(handle.objectEffect!.IsPlaying);
        w.Move(new Vector2(5, -2));
        Assert.Equal(new Vector3(3, -0.5f, 2), handle.targetObject!.Position);
        w.Move(new Vector2(1, 0.2f));
        // The target follows the finger's own position: had it been moved by steps, the way from 5
        // back to 1 would have taken it from 3 to -1.
        Assert.Equal(1, handle.targetObject.Position.X, 3);
        w.Release();
        Assert.False(handle.objectEffect.IsPlaying);
    }

    [Fact]
    public void The_pen_follows_the_finger_on_it_and_leaves_a_dot_on_the_board_each_frame()
    {
        Drag1 pen = null!;
        SceneObject board = null!;
        using var w = new ToyWorld(() =>
        {
            // The board stands away from the origin, so a dot placed by local instead of world
            // position would miss the pen.
            board = new SceneObject("board") { LocalPosition = new Vector3(1, 0, 0) };
            var dot = new TemplateObject("dot", static parent => new SceneObject("dot", parent));
            pen = Box("pen", Vector2.Zero, new Vector2(1, 1)).Add(new Drag1 { dot = dot, board = board });
        });

        w.Input.PointerMove(0, ScreenOf(Vector2.Zero));
        w.Frames(3);
        Assert.Equal(0, board.ChildCount);

        w.Press(Vector2.Zero);
        for (var i = 1; i <= 10; i++) w.Move(new Vector2(i * 0.1f, 0));
        // One dot for the frame of the press and one for each of the ten moves; hovering before
        // the press left none.
        Assert.Equal(11, board.ChildCount);
        Assert.Equal(1, pen.Owner.Position.X, 3);
        var last = board.Child(board.ChildCount - 1);
        Assert.Equal(pen.Owner.Position2, last.Position2);
        Assert.Equal(new Vector3(1, 1, 0), last.LocalScale);
        w.Release();
        w.Frames(3);
        Assert.Equal(11, board.ChildCount);
    }

    [Fact]
    public void Once_a_single_touch_prop_has_started_a_second_finger_goes_unheard()
    {
        using var w = new ToyWorld(() => Box("prop", Vector2.Zero, new Vector2(1, 1), tag: "rect").Add(new Drag2 { drag = Finger() }));

        // Neither finger touches the prop, so the second one is ignored everywhere and not just on
        // the prop.
        w.Press(new Vector2(-3, 0));
        w.Press(new Vector2(3, 0), finger: 1);
        Assert.Equal(1, Engine.Input.TouchCount);
    }

    [Fact]
    public void The_touch_toy_lifts_above_the_finger_shows_its_held_look_and_springs_home()
    {
        Draging toy = null!;
        using var w = new ToyWorld(() =>
        {
            var o = Box("toy", new Vector2(1, 1), new Vector2(1, 1));
            o.Add(new SpriteRenderer { Sprite = Look("idle"), SortingOrder = 3 });
            toy = o.Add(new Draging
            {
                moveAway = 0.5f, spriteToChange = [Look("idle"), Look("held")], changeSorting = true, sortingLayer = 20,
                clickOff = new SceneObject("shadow"), clickOn = new SceneObject("glow"),
            });
            toy.clickOn!.Hide();
        });
        var look = toy.Get<SpriteRenderer>()!;

        w.Press(new Vector2(1.2f, 1));
        Assert.True(toy.check);
        // The grip is kept: the finger landed 0.2 to the right of the middle, so X stays 1, while
        // moveAway adds 0.5 to the finger's Y.
        Assert.Equal(new Vector2(1, 1.5f), toy.Owner.Position2);
        Assert.Equal("held", look.Sprite!.Name);
        Assert.Equal(20, look.SortingOrder);
        Assert.False(toy.clickOff!.ActiveSelf);
        Assert.True(toy.clickOn!.ActiveSelf);
        w.Move(new Vector2(3.2f, -1));
        Assert.Equal(new Vector2(3, -0.5f), toy.Owner.Position2);
        w.Release();
        Assert.Equal(new Vector2(1, 1), toy.Owner.Position2);
        Assert.Equal("idle", look.Sprite!.Name);
        Assert.Equal(3, look.SortingOrder);
        Assert.True(toy.clickOff.ActiveSelf);
        Assert.False(toy.clickOn.ActiveSelf);

        // With a single look there is no held picture to show, so the press leaves the sprite
        // alone; the release still sets the first look.
        toy.spriteToChange = [Look("only")];
        look.Sprite = Look("idle");
        w.Press(new Vector2(1, 1));
        Assert.Equal("idle", look.Sprite!.Name);
        w.Release();
        Assert.Equal("only", look.Sprite!.Name);
    }

    [Fact]
    public void A_tap_test_answers_only_on_the_first_frame_of_a_lone_touch()
    {
        Collider target = null!;
        using var w = new ToyWorld(() => target = Box("target", Vector2.Zero, new Vector2(1, 1)).Get<BoxCollider>()!);

        w.Press(Vector2.Zero);
        Assert.True(Utility.isClicked_2D(target));
        Assert.Equal(Vector2.Zero, Utility.getPositionVector2());
        w.Frames();
        Assert.False(Utility.isClicked_2D(target));
        w.Release();

        // Finger 1 is already down when finger 0 touches the target, so that touch is in its first
        // frame and only the presence of two touches makes the answer no.
        w.Press(new Vector2(3, 0), finger: 1);
        w.Press(Vector2.Zero);
        Assert.False(Utility.isClicked_2D(target));
        Assert.False(Utility.isTouched());
        // The position comes from finger 0, although finger 1 went down earlier at (3, 0).
        Assert.Equal(Vector2.Zero, Utility.getPositionVector2());
        Assert.Same(target, Utility.getCollider2DFromOverlapArea(target, Physics.AllLayers));
    }
}
