/*
 * Plays the playroom's toys one by one in a ToyWorld and checks their movement, sounds, timers and
 * counters. A test builds the toy with the parts it refers to, sets it going by a tap, by a held
 * press or by calling its handler, and lets frames pass before it looks. Many toys answer the same
 * tap differently depending on what came before, so the order of taps and waits is what is being
 * tested. Sounds are read through the shared SoundPlayer or the toy's own AudioSource, and
 * progress through Achievements or the PreferenceStore.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Platform;
using static Pimbrook.Game.Tests.Rooms.Toys.ToyWorld;

namespace Pimbrook.Game.Tests.Rooms.Toys;

[Collection("World")]
public sealed class PlayroomTests
{
    /// <summary>A button of at least a world unit each way that calls <paramref name="call"/> when tapped.</summary>
    static void Button<T>(string name, Vector2 at, T target, Action<T> call) where T : Component
    {
        var o = new SceneObject(name) { LocalPosition = new Vector3(at, 0), Size = new Vector2(1.2f, 1.2f) };
        o.Add(new Image());
        o.Add(new Button()).OnClick(target, call);
    }

    [Theory]
    [InlineData("cycle", 500)]
    [InlineData("crab", 400)]
    public void A_patrolling_toy_starts_speeds_up_for_five_seconds_turns_and_stops_on_four_taps(string name, float boosted)
    {
        MoveLeftRight toy = null!;
        SoundManager player = null!;
        using var w = new ToyWorld(() =>
        {
            player = SoundPlayer();
            var o = new SceneObject(name) { LocalPosition = new Vector3(0, -2, 0), LocalScale = new Vector3(1, 1, 1) };
            // The ends lie 600 units away, far beyond what the toy covers here, so it turns
            // because of the third tap and not at an end.
            toy = o.Add(new MoveLeftRight { Left_X_Pos = -600, Right_X_Pos = 600, tempScale = 1, tyre1 = new SceneObject("tyre", o) });
            Button("toy button", new Vector2(0, 3), toy, static t => t.randomclik());
        });

        w.Tap(new Vector2(0, 3));
        Assert.True(toy.isStart);
        var x = toy.Owner.LocalPosition.X;
        w.Frames(6);
        // At 300 units a second, six frames move it 30 units to the left.
        Assert.Equal(x - 300 * 6 / 60f, toy.Owner.LocalPosition.X, 1);
        Assert.Equal(35, toy.tyre1!.LocalRotation);

        w.Tap(new Vector2(0, 3));
        Assert.Equal(boosted, toy.MovingSpeed);
        Assert.Equal("particle", Playing(player));
        w.Tap(new Vector2(0, 3));
        // A negative x scale mirrors the toy to face right, and the turn also sets the z scale to
        // 0.
        Assert.Equal(new Vector3(-1, 1, 0), toy.Owner.LocalScale);
        Assert.True(toy.right);
        x = toy.Owner.LocalPosition.X;
        w.Frames();
        Assert.True(toy.Owner.LocalPosition.X > x, "it turned round at once");
        w.Tap(new Vector2(0, 3));
        Assert.False(toy.isStart);
        Assert.Equal(0, toy.count);
        // The boost began with the second tap, so five more seconds are sure to outlast it. The
        // speed falls back to 300 although the toy has stopped meanwhile.
        w.Seconds(5);
        Assert.Equal(300, toy.MovingSpeed);
    }

    [Fact]
    public void A_patrolling_toy_turns_at_each_end_and_its_horn_sounds_five_seconds_or_until_tapped_again()
    {
        MoveLeftRight car = null!;
        using var w = new ToyWorld(() =>
        {
            var o = new SceneObject("car") { LocalScale = new Vector3(2, 2, 1) };
            car = o.Add(new MoveLeftRight { Left_X_Pos = -20, Right_X_Pos = 20, tempScale = 2, MovingSpeed = 60, carHorn = Source(o, "horn") });
        });

        car.randomclik();
        // At 60 units a second the car covers 36: 20 to the left end and 16 back, so it is heading
        // right at about -4.
        w.Seconds(0.6f);
        Assert.True(car.right);
        Assert.Equal(-2, car.Owner.LocalScale.X);
        Assert.InRange(car.Owner.LocalPosition.X, -20, 20);
        // After 1.3 seconds it has covered 78 units: 20 left, 40 right and about 18 left again.
        // The size of its scale stays at tempScale, and just the sign follows the direction.
        w.Seconds(0.7f);
        Assert.True(car.left);
        Assert.Equal(2, car.Owner.LocalScale.X);

        car.PlayCarHorn();
        Assert.True(car.carHorn!.IsPlaying);
        // The horn still sounds at 4.9 seconds and is silent at 5.1.
        w.Seconds(4.9f);
        Assert.True(car.carHorn.IsPlaying);
        w.Seconds(0.2f);
        Assert.False(car.carHorn.IsPlaying);
        car.PlayCarHorn();
        w.Seconds(1);
        car.PlayCarHorn();
        Assert.False(car.carHorn.IsPlaying);
        // The timed stop is a delayed call of PlayCarHorn itself. It has to be cancelled when a
        // tap stops the horn early, or it would later run as one more press.
        Assert.False(car.IsInvoking(car.PlayCarHorn));
        car.PlayCrabSound();
        w.Seconds(6);
        // PlayCrabSound uses the same source but sets no five-second stop.
        Assert.True(car.carHorn.IsPlaying);

        Achievements();
        car.ach1();
        car.ach1();
        // Each call adds 50.
        Assert.Equal(100, Progress("Animate Fish"));
    }

    [Fact]
    public void The_fairy_flies_while_a_remote_button_is_held_sinks_when_let_go_and_goes_home_on_pause()
    {
        SceneObject fairy = null!, remote = null!;
        using var w = new ToyWorld(() =>
        {
            fairy = new SceneObject("fairy");
            Source(new SceneObject("wings", fairy), "hum");
            remote = new SceneObject("remote") { LocalPosition = new Vector3(-6, -3, 0) };
            // The three keys share one fairy and one remote, and differ just in name and place.
            // Their places are relative to the remote at (-6, -3), so BtnUp is pressed at (-6, -2)
            // and BtnRight at (-5, -3).
            FairyFlyController Key(string name, Vector2 at) =>
                Box(name, at, new Vector2(1, 1), parent: remote).Add(new FairyFlyController
                {
                    Fairy = fairy, up = 3, down = -3, left = -5, right = 5, movingSpeed = 6,
                    fairyFinalPos = new Vector3(4, 2, 0), remoteOutPos = new Vector3(-12, -3, 0),
                });
            Key("BtnUp", new Vector2(0, 1));
            Key("BtnRight", new Vector2(1, 0));
            Key("pause", new Vector2(0, -1));
        });

        w.Press(new Vector2(-6, -2));
        w.Seconds(1);
        // A second at speed 6 would lift the fairy to 6, so the limit of 3 has stopped it.
        Assert.Equal(3, fairy.LocalPosition.Y);
        w.Release();
        w.Seconds(1);
        Assert.InRange(fairy.LocalPosition.Y, -250, 2.9f);
        var sinking = fairy.LocalPosition.Y;
        w.Press(new Vector2(-5, -3));
        w.Seconds(0.5f);
        // Holding a sideways key keeps the fairy from sinking, while half a second at speed 6
        // carries it about 3 to the right.
        Assert.Equal(sinking, fairy.LocalPosition.Y, 0);
        Assert.InRange(fairy.LocalPosition.X, 2.9f, 3.2f);
        w.Release();

        Objects.Find("pause")!.Get<FairyFlyController>()!.PauseClicked();
        w.Seconds(1.1f);
        // Pausing brings both the fairy and the remote to their set positions within 1.1 seconds
        // and silences the wings.
        Assert.Equal(new Vector3(4, 2, 0), fairy.LocalPosition);
        Assert.Equal(new Vector3(-12, -3, 0), remote.LocalPosition);
        Assert.False(fairy.Child(0).Get<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_plane_goes_left_then_right_facing_its_way_and_the_koala_plays_once_with_its_button_locked()
    {
        plane_script plane = null!;
        koala3_script koala = null!;
        using var w = new ToyWorld(() =>
        {
            var o = Box("plane", Vector2.Zero, new Vector2(1, 0.5f), BodyType.Dynamic);
            plane = new SceneObject("plane button").Add(new plane_script { planeobj = o.Get<Rigidbody>()! });
            var k = new SceneObject("koala");
            k.Add(new Button());
            k.Add(new Animator { Enabled = false, Controller = new AnimatorController("koala").State("wave", new AnimationClip("wave")) });
            koala = k.Add(new koala3_script());
            // The koala starts its turn on being shown, so it is hidden until the test is ready to
            // time it.
            k.Hide();
        });
        var body = plane.planeobj;

        plane.plane();
        // The push shows in the velocity after the physics has stepped, hence the frames before
        // the check.
        w.Frames(2);
        Assert.Equal(0.2f, body.GravityScale);
        Assert.True(body.Velocity.X < 0 && body.Velocity.Y > 0, $"pushed to {body.Velocity} at mass {body.Mass}");
        Assert.Equal(1, body.Owner.LocalScale.X);
        var leftwards = body.Velocity.X;
        plane.plane();
        w.Frames(4);
        // The change of speed must exceed nine tenths of the first push. From -5, for example, the
        // plane must end above -0.5.
        Assert.True(body.Velocity.X - leftwards > -leftwards * 0.9f, "the second push is as strong, to the right");
        Assert.Equal(-1, body.Owner.LocalScale.X);

        koala.Owner.Show();
        Assert.False(koala.Get<Button>()!.Enabled);
        w.Seconds(0.15f);
        Assert.True(koala.Get<Animator>()!.Enabled);
        // The animation is still on after 2.65 seconds and off after 2.95, when the button is
        // given back.
        w.Seconds(2.5f);
        Assert.True(koala.Get<Animator>()!.Enabled);
        w.Seconds(0.3f);
        Assert.False(koala.Get<Animator>()!.Enabled);
        Assert.True(koala.Get<Button>()!.Enabled);
    }

    [Fact]
    public void The_magic_box_shows_its_jokers_in_turn_and_cannot_be_tapped_meanwhile()
    {
        MagicBoxController box = null!;
        SoundManager player = null!;
        using var w = new ToyWorld(() =>
        {
            player = SoundPlayer();
            var o = new SceneObject("magic box");
            var lid = new SceneObject("lid", o) { Size = new Vector2(2, 1) }.Add(new Image());
            // The button tapped by the test sits on the lid itself, around the origin.
            var b1 = lid.Owner.Add(new Button());
            var b2 = new SceneObject("front", o).Add(new Button());
            box = o.Add(new MagicBoxController { boxLid = lid, boxBtn = b1, boxBtn2 = b2, joker1 = new SceneObject("joker1", o), joker2 = new SceneObject("joker2", o) });
            b1.OnClick(box, static b => b.BoxClicked());
            box.joker1.Hide();
            box.joker2.Hide();
        });

        w.Tap(Vector2.Zero);
        Assert.Equal("particle", Playing(player));
        Assert.True(box.joker1.ActiveSelf);
        Assert.False(box.boxLid.Enabled || box.boxBtn.Enabled || box.boxBtn2.Enabled);
        // This tap falls on a switched-off button. It neither shows the second joker nor uses up
        // its turn, which comes with the next working tap.
        w.Tap(Vector2.Zero);
        Assert.False(box.joker2.ActiveSelf);
        w.Seconds(2);
        Assert.False(box.joker1.ActiveSelf);
        Assert.True(box.boxLid.Enabled && box.boxBtn.Enabled && box.boxBtn2.Enabled);
        w.Tap(Vector2.Zero);
        Assert.True(box.joker2.ActiveSelf);
    }

    [Fact]
    public void The_clock_runs_ticks_and_counts_each_start_and_the_picture_cycler_steps_round()
    {
        WallClock clock = null!;
        Obj_list pictures = null!, single = null!;
        using var w = new ToyWorld(() =>
        {
            Achievements();
            var c = new SceneObject("clock");
            Source(c, "tick").Loop = true;
            clock = c.Add(new WallClock { Mint = new SceneObject("minute", c), Hour = new SceneObject("hour", c) });
            var p = new SceneObject("frames");
            var shown = Enumerable.Range(0, 3).Select(i => new SceneObject($"picture{i}", p) { LocalPosition = new Vector3(i * 3, 1, 0) }).ToList();
            shown[1].Hide();
            shown[2].Hide();
            pictures = p.Add(new Obj_list { objs = shown, fush = new SceneObject("marker", p) });
            var s = new SceneObject("single");
            // A list of one shows the edge case where there is no other picture to step to.
            single = s.Add(new Obj_list { objs = [new SceneObject("only", s)] });
        });

        clock.StartClock();
        w.Frames(3);
        // In three frames the minute hand turns 5 degrees a frame and the hour hand 2, both in the
        // negative direction.
        Assert.Equal(-15, clock.Mint.LocalRotation);
        Assert.Equal(-6, clock.Hour.LocalRotation);
        Assert.True(clock.Get<AudioSource>()!.IsPlaying);
        clock.StartClock();
        w.Frames(3);
        Assert.Equal(-15, clock.Mint.LocalRotation);
        Assert.False(clock.Get<AudioSource>()!.IsPlaying);
        clock.StartClock();
        // Of the three calls the first and the third are starts, and each start counts 50.
        Assert.Equal(100, Progress("clock"));

        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            pictures.clicked();
            seen.Add(pictures.objs.FindIndex(static o => o.ActiveSelf));
            Assert.Equal(1, pictures.objs.Count(static o => o.ActiveSelf));
        }
        // Index 0 was showing at the outset, so four clicks give 1, 2, then 0 on wrapping round,
        // and 1 again.
        Assert.Equal([1, 2, 0, 1], seen);
        w.Seconds(0.3f);
        // The marker has come to the picture now showing, number 1, which lies at (3, 1).
        Assert.Equal(new Vector2(3, 1), pictures.fush!.Position2);
        single.clicked();
        // A click hides the single picture and nothing takes its place.
        Assert.False(single.objs[0].ActiveSelf);
    }

    [Fact]
    public void Five_hearts_come_one_to_each_pair_of_spots_and_a_tapped_heart_counts_into_the_saved_total()
    {
        UiController ui = null!;
        using var w = new ToyWorld(() =>
        {
            // The UiController is not handed this label, yet the saved total must appear on it.
            var bar = new SceneObject("HeartBg");
            new SceneObject("count", bar).Add(new Label());
            var heart = new TemplateObject("heart", static parent =>
            {
                var h = new SceneObject("heart", parent) { Size = new Vector2(1, 1) };
                h.Add(new Image());
                h.Add(new Button()).OnClick(h.Add(new HeartClickedScript()), static s => s.HeartClicked());
                return h;
            });
            // The spots are 1.5 apart and a heart is 1 wide, so a tap on one heart cannot reach
            // its neighbour.
            var spots = Enumerable.Range(0, 10).Select(static i => new SceneObject($"spot{i}") { LocalPosition = new Vector3(-7 + i * 1.5f, 0, 0) }).ToList();
            ui = new SceneObject("ui").Add(new UiController { HearthPositions = spots, heartPrefab = heart, SceneName = "Main Menu" });
        });

        ui.GenerateHearth();
        var filled = ui.HearthPositions.Select(static s => s.ChildCount).ToList();
        Assert.Equal(5, filled.Sum());
        // Spots 0 and 1 form the first pair, 2 and 3 the next. Either spot of a pair may hold the
        // heart, so the sum of both is checked.
        for (var pair = 0; pair < 5; pair++) Assert.Equal(1, filled[2 * pair] + filled[2 * pair + 1]);
        Assert.All(ui.HearthPositions.Where(static s => s.ChildCount > 0), static s => Assert.Equal(Vector3.Zero, s.Child(0).LocalPosition));

        // The total is set after the hearts were made, so reaching 8 shows that the tap counts on
        // from the saved value.
        PreferenceStore.SetInt("Coins", 7);
        var spot = ui.HearthPositions.First(static s => s.ChildCount > 0);
        w.Tap(spot.Position2);
        Assert.Equal(8, PreferenceStore.GetInt("Coins"));
        Assert.Equal("8", Objects.Find("count")!.Get<Label>()!.Value);
        Assert.Equal(0, spot.ChildCount);
    }

    [Fact]
    public void A_brush_dipped_in_a_pot_brings_the_picture_in_step_by_step_with_its_swish_and_a_new_dip_starts_again()
    {
        SceneObject brush = null!;
        Image picture = null!;
        SoundManager player = null!;
        using var w = new ToyWorld(() =>
        {
            player = SoundPlayer();
            brush = new SceneObject("Bursh") { LocalPosition = new Vector3(-5, 0, 0) };
            brush.Add(new Rigidbody { Type = BodyType.Kinematic });
            Box("tip", new Vector2(0, -0.5f), new Vector2(0.3f, 0.3f), trigger: true, parent: brush).Add(new BurshTipHandler());
            // Pot and picture both carry the tag "Color", so the tag alone does not tell them
            // apart.
            Box("Red", new Vector2(-3, 0), new Vector2(1, 1), trigger: true, tag: "Color");
            picture = Box("CharacterImgs", new Vector2(3, 0), new Vector2(3, 3), trigger: true, tag: "Color").Add(new Image { Color = new Rgba(1, 1, 1, 0) });
        });
        // The tip is held by reference because dipping it gives it the pot's name.
        var tip = brush.Child(0);

        // The tip hangs 0.5 below the brush, so a brush at y = 0.5 puts it right at the height of
        // the pot and the picture.
        brush.Position = new Vector3(-3, 0.5f, 0);
        w.Frames(3);
        Assert.Equal("Red", tip.Name);
        Assert.Equal(1, tip.Get<BurshTipHandler>()!._burshIndex);
        brush.Position = new Vector3(3, 0.5f, 0);
        w.Frames();
        Assert.Equal("painting", Playing(player));
        var a = picture.Color.A;
        w.Frames(60);
        // Over 60 frames the alpha rises by 50 steps of 0.005, or 0.25, so the painting does not
        // advance once per frame.
        Assert.Equal(a + 50 * 0.005f, picture.Color.A, 2);
        brush.Position = new Vector3(0, 5, 0);
        w.Frames(2);
        Assert.Null(Playing(player));
        var painted = picture.Color.A;
        brush.Position = new Vector3(-3, 0.5f, 0);
        w.Frames(3);
        brush.Position = new Vector3(3, 0.5f, 0);
        w.Frames(3);
        // The alpha falls back on the new dip, and the three frames since then are too few to
        // regain what was painted.
        Assert.True(picture.Color.A < painted, "a new dip starts the picture from clear again");
    }

    [Fact]
    public void The_finger_painter_blackens_the_pixel_under_the_finger_on_a_paintable_picture()
    {
        Texture canvas = null!;
        using var w = new ToyWorld(() =>
        {
            var eye = new SceneObject("painting camera") { LocalPosition = new Vector3(0, 0, -10) };
            eye.Add(new Camera { OrthographicSize = 5 });
            eye.Add(new paintscript());
            canvas = Texture.Create(64, 32, "paper");
            // The picture spans x from -1 to 3 and y from -1 to 1, which makes 16 pixels to a
            // world unit.
            var quad = Box("paper", new Vector2(1, 0), new Vector2(4, 2));
            quad.Size = new Vector2(4, 2);
            quad.Add(new RawImage { Texture = canvas });
            Box("wall", new Vector2(-5, 0), new Vector2(2, 2));
        });

        var version = canvas.Version;
        w.Press(new Vector2(2, 0.5f));
        // Column (2 + 1) * 16 = 48. The height above the lower edge is 1.5 * 16 = 24, and as rows
        // count from the top this is row 31 - 24 = 7.
        Assert.Equal(new Rgba(0, 0, 0, 1), canvas.GetPixel(48, 7));
        Assert.True(canvas.Version > version);
        w.Move(new Vector2(-1 + 0.01f, -1 + 0.01f));
        // The lower left corner is column 0 and the last row, 31.
        Assert.Equal(new Rgba(0, 0, 0, 1), canvas.GetPixel(0, 31));
        version = canvas.Version;
        // The finger is still down over the wall, which has no picture to paint, and the later tap
        // meets neither box. An unchanged version means that nothing was written.
        w.Move(new Vector2(-5, 0));
        w.Release();
        w.Tap(new Vector2(7, 4));
        Assert.Equal(version, canvas.Version);
    }
}
