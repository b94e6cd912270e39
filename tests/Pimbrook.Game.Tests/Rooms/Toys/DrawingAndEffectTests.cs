/*
 * Plays the drawing, zooming and screen-effect components in a small world built for each test and
 * checks what they leave behind. A test hands ToyWorld a callback that builds the scene and fills
 * in the test's locals, then feeds in presses, wheel turns or keys and lets frames or seconds pass
 * before it asserts. Several checks depend on what an earlier step left, such as a zoom resting on
 * its bound or a renamed object, so the steps of a test cannot be reordered freely.
 */
using System.Diagnostics;
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;
using static Pimbrook.Game.Tests.Rooms.Toys.ToyWorld;

namespace Pimbrook.Game.Tests.Rooms.Toys;

/// <summary>
/// xUnit runs the classes of one collection one after another. That matters here because
/// Camera.Main and Objects are static lookups that are not told which world to search.
/// </summary>
[Collection("World")]
public sealed class DrawingAndEffectTests
{
    [Fact]
    public void A_pinch_zooms_within_bounds_unless_the_game_is_single_touch_and_the_wheel_always_zooms()
    {
        using var w = new ToyWorld(() => new SceneObject("zoom").Add(new PanZoom { zoomOutMin = 3.5f }));
        var cam = Camera.Main!;

        w.Press(new Vector2(-1, 0));
        w.Press(new Vector2(1, 0), finger: 1);
        // Move takes world units, so the pixel offset is divided by PixelsPerUnit. Spreading the
        // fingers by 100 pixels brings the size to 4, and spreading them by 300 would pass 3.5,
        // where zoomOutMin holds it.
        w.Move(new Vector2(1 + 100 / PixelsPerUnit, 0), finger: 1);
        Assert.Equal(4, cam.OrthographicSize, 3);
        w.Move(new Vector2(1 + 300 / PixelsPerUnit, 0), finger: 1);
        Assert.Equal(3.5f, cam.OrthographicSize, 3);
        w.Release(1);
        w.Release();

        w.Input.MultiTouchEnabled = false;
        w.Press(new Vector2(-1, 0));
        w.Press(new Vector2(1, 0), finger: 1);
        // The fingers close from two units apart to one, which as a pinch would zoom out. The size
        // already rests on its lower bound, so a movement that zoomed in could not show a
        // difference here.
        w.Move(new Vector2(-2, 0), finger: 1);
        Assert.Equal(3.5f, cam.OrthographicSize, 3);
        w.Input.Wheel(-10);
        w.Frames();
        Assert.Equal(4.5f, cam.OrthographicSize, 3);
    }

    [Fact]
    public void The_smooth_zoom_eases_into_its_range_and_a_wheel_past_the_end_answers_at_once_when_turned_back()
    {
        using var w = new ToyWorld(static () => new SceneObject("zoom").Add(new cameraZoomController()), cameraSize: 12);
        var cam = Camera.Main!;
        var zoom = Objects.FindFirst<cameraZoomController>()!;

        // The camera starts at 12, beyond the range's end at 8. One frame sets the target to 8
        // while the camera has just begun to follow, so the two values are checked separately.
        w.Frames();
        Assert.Equal(8, zoom.targetZoom);
        Assert.True(cam.OrthographicSize < 12);
        w.Seconds(2);
        Assert.Equal(8, cam.OrthographicSize, 2);
        w.Input.Wheel(-20);
        w.Frames();
        Assert.Equal(8, zoom.targetZoom);
        // The overshoot of the turn by -20 is not saved up. From a target still at 8, a turn of 5
        // takes off 1.5 at once, or 0.3 a unit.
        w.Input.Wheel(5);
        w.Frames();
        Assert.Equal(6.5f, zoom.targetZoom, 3);
    }

    [Fact]
    public void Two_strokes_make_one_line_a_lift_thins_it_and_a_minute_of_scribbling_stays_cheap()
    {
        LineDrawer pen = null!;
        LineCreator taps = null!;
        using var w = new ToyWorld(() =>
        {
            var o = new SceneObject("pen");
            o.Add(new LineRenderer { StartWidth = 0.1f, EndWidth = 0.1f });
            pen = o.Add(new LineDrawer { simplifyLine = true, simplifyTolerance = 0.02f });
            taps = o.Add(new LineCreator());
        });
        var line = pen.line!;

        w.Press(new Vector2(-2, 0));
        Assert.Equal(new Vector2(-2, 0), taps.mousePosition);
        for (var i = 1; i <= 10; i++) w.Move(new Vector2(-2 + i * 0.1f, 0));
        var stroke = line.PointCount;
        Assert.Equal(11, stroke);
        w.Release();
        // The eleven points lie on one straight line, so simplifying with a tolerance of 0.02
        // leaves just its two ends.
        Assert.Equal(2, line.PointCount);
        w.Press(new Vector2(0, 1));
        // Point 1 is still the end of the first stroke and point 2 is where the finger came down
        // again, so the second stroke carries on the same line.
        Assert.Equal(new Vector2(-1, 0), line.GetPoint(1));
        Assert.Equal(new Vector2(0, 1), line.GetPoint(2));
        w.Release();

        // A minute of scribbling at 60 frames a second.
        w.Press(Vector2.Zero);
        var times = new List<double>();
        var clock = new Stopwatch();
        for (var f = 0; f < 3600; f++)
        {
            var a = f * 0.05f;
            // The f % 7 term moves the width between 2 and 2.6, which keeps the path jagged.
            w.Input.PointerMove(0, ScreenOf(new Vector2(MathF.Cos(a) * (2 + f % 7 * 0.1f), MathF.Sin(a * 1.3f) * 2)));
            // The clock restarts after the pointer has moved, so the measured time is that of the
            // frame alone.
            clock.Restart();
            w.Frames();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        // Without this check the timing below could pass on a line that had not grown.
        Assert.True(line.PointCount > 3600);
        // Medians, since a busy machine stops any one frame now and then: the last ten seconds of the scribble
        // cost no more than its first ten, however long the line has grown.
        static double Median(IEnumerable<double> t) => t.Order().ElementAt(t.Count() / 2);
        var (first, last) = (Median(times.Take(600)), Median(times.TakeLast(600)));
        // The extra 0.2 ms keeps tiny medians from failing on noise: with 0.1 ms at first, the
        // last may come close to 0.4 ms.
        Assert.True(first < 2 && last < 2 * first + 0.2, $"a frame of scribbling took {first:0.00} ms in the first ten seconds and {last:0.00} ms in the last");
    }

    [Fact]
    public void A_cover_named_fadein_fades_in_in_nine_steps_then_out_the_next_time_and_any_other_name_stays_put()
    {
        fadeinout cover = null!, other = null!;
        using var w = new ToyWorld(() =>
        {
            var o = new SceneObject("fadein");
            cover = o.Add(new fadeinout { obj = o.Add(new Image { Color = new Rgba(0, 0, 0, 0) }) });
            var p = new SceneObject("curtain");
            other = p.Add(new fadeinout { obj = p.Add(new Image { Color = new Rgba(0, 0, 0, 0) }) });
        });

        // The object's name picks the direction, and the effect rewrites it when done, so the name
        // carries the state from one showing to the next.
        w.Seconds(0.6f);
        Assert.Equal(1, cover.obj.Color.A);
        Assert.Equal("fadeout", cover.Owner.Name);
        Assert.Equal(9, w.Lines.Count(static l => l == "in0000"));
        Assert.Equal(0, other.obj.Color.A);

        // Hiding and showing the object runs the effect again, this time under the name it was
        // left with.
        cover.Owner.Hide();
        cover.Owner.Show();
        w.Seconds(1.2f);
        Assert.Equal(0, cover.obj.Color.A);
        Assert.Equal("fadein", cover.Owner.Name);
        Assert.Equal(9, w.Lines.Count(static l => l == "in1111"));
    }

    [Fact]
    public void Blinks_hints_self_removal_and_a_message_box_keep_their_times()
    {
        SceneObject lids = null!, hint = null!, gone = null!, kept = null!;
        message_box box = null!;
        using var w = new ToyWorld(() =>
        {
            lids = new SceneObject("lids");
            lids.Add(new BlinkEffect());
            hint = new SceneObject("hint");
            hint.Add(new Image());
            hint.Add(new indication_onoff());
            gone = new SceneObject("gone");
            gone.Add(new SelfDestruct { selfdestruct_in = 1 });
            kept = new SceneObject("kept");
            kept.Add(new SelfDestruct { selfdestruct_in = 0 });
            box = new SceneObject("box").Add(new message_box());
            // A shown box holds the world's clock, as checked at the end, so it stays hidden while
            // the other timings run.
            box.Owner.Hide();
        });

        w.Seconds(0.45f);
        Assert.True(lids.ActiveSelf);
        w.Seconds(0.1f);
        Assert.False(lids.ActiveSelf);
        var hidden = 0;
        for (var f = 0; f < 60 * 30; f++)
        {
            w.Frames();
            if (!lids.ActiveSelf) hidden++;
        }
        // Of 1800 frames, 1350 to 1782 must be hidden. The upper bound also proves that the lids
        // come back after hiding their own object.
        Assert.InRange(hidden, 60 * 30 * 0.75, 60 * 30 * 0.99);

        Assert.True(gone.IsDestroyed);
        // A time of 0 means the object is kept, even after half a minute.
        Assert.False(kept.IsDestroyed);
        // The picture shows in even stretches of five seconds: at 12 seconds the quotient is 2 and
        // it is on, at 7 seconds it is 1 and it is off.
        Assert.Equal(Math.Floor(w.World.Time.Now / 5) % 2 == 0, hint.Get<Image>()!.Enabled);

        box.Owner.Show();
        w.Frames();
        var at = w.World.Time.Now;
        w.Seconds(1);
        // Frames still run during this second, but the world's clock stands still until
        // cross_message lets it go on.
        Assert.Equal(at, w.World.Time.Now);
        box.cross_message();
        w.Seconds(1);
        Assert.True(w.World.Time.Now > at + 0.9);
    }

    [Fact]
    public void Whatever_touches_a_gravity_stop_loses_its_weight()
    {
        SceneObject crate = null!, feather = null!;
        using var w = new ToyWorld(() =>
        {
            Box("shelf", new Vector2(0, -1), new Vector2(6, 0.5f)).Add(new Collision());
            Box("cloud", new Vector2(3, 2), new Vector2(1, 1), trigger: true).Add(new Collision());
            crate = Box("crate", new Vector2(0, 0), new Vector2(0.5f, 0.5f), BodyType.Dynamic);
            feather = Box("feather", new Vector2(3, 3), new Vector2(0.3f, 0.3f), BodyType.Dynamic);
        });

        w.Seconds(1.5f);
        Assert.Equal(0, crate.Get<Rigidbody>()!.GravityScale);
        // The shelf's top is at -0.75 and half the crate is 0.25, so it rests at -0.5. The crate
        // meets a solid box and the feather a trigger, which covers both kinds of contact.
        Assert.Equal(-0.5f, crate.Position.Y, 1);
        Assert.Equal(0, feather.Get<Rigidbody>()!.GravityScale);
    }

    [Fact]
    public void The_showcase_plays_the_current_effect_where_tapped_and_its_arrows_wrap_both_ways()
    {
        GameManager12 show = null!;
        using var w = new ToyWorld(() =>
        {
            var fx = new[] { "confetti", "smoke", "stars" }.Select(static n => new TemplateObject(n, p => new SceneObject(n, p))).ToList();
            var label = new SceneObject("label").Add(new Label());
            // GameManager12 is given no reference to these boxes, so it has to work with them as
            // they stand in the scene.
            Box("BG", Vector2.Zero, new Vector2(20, 10)).LocalPosition = new Vector3(0, 0, 5);
            Box("UI-arrow-right", new Vector2(6, -4), new Vector2(1, 1)).Add(new ButtonAnimation());
            Box("UI-arrow-left", new Vector2(-6, -4), new Vector2(1, 1)).Add(new ButtonAnimation());
            Box("Instructions", new Vector2(0, 4), new Vector2(4, 1));
            show = new SceneObject("show").Add(new GameManager12 { text_fx_name = label, fx_prefabs = fx, index_fx = 2 });
        });

        // The label counts from one, so index 2 reads as 3.
        Assert.Equal("[3] stars", show.text_fx_name.Value);
        w.Tap(new Vector2(6, -4));
        Assert.Equal(0, show.index_fx);
        Assert.Equal("[1] confetti", show.text_fx_name.Value);
        var arrow = Objects.Find("UI-arrow-right")!;
        Assert.True(arrow.LocalScale.X < 1);
        w.Seconds(0.5f);
        Assert.Equal(1, arrow.LocalScale.X);
        w.Tap(new Vector2(-6, -4));
        Assert.Equal(2, show.index_fx);
        w.Input.KeyDown("Left");
        w.Frames();
        Assert.Equal(1, show.index_fx);

        w.Tap(new Vector2(2, 1));
        // Index 1 is the smoke, and its copy appears at the tapped point under the template's name
        // with "(Clone)" added.
        Assert.Equal(new Vector2(2, 1), Objects.Find("smoke(Clone)")!.Position2);
        w.Tap(new Vector2(0, 4));
        w.Frames();
        Assert.Null(Objects.Find("Instructions"));
    }
}
