/*
 * Plays the playroom's toys through simulated presses, drags and taps and reads the outcome from
 * positions, sprites, textures and component state. Each test opens its own room and scrolls where
 * it needs to; simulated time moves on with the waits and moves, so the length of a wait is part
 * of what is being checked. LetGoOn and Shows serve the train board, and Inked measures the pen's
 * drawing. World positions are multiplied by 108 before they are compared with screen distances.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Platform;
using Pimbrook.Playtest;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Playroom;

public sealed class PlayroomPlayTests
{
    /// <summary>
    /// Reads the picture a slot shows at this moment; a slot without an image or sprite makes this
    /// throw rather than return null.
    /// </summary>
    static string Shows(string slot) => Objects.Find(slot)!.Get<Image>()!.Sprite!.Name;

    /// <summary>
    /// Carries the piece up to the slot from straight below and lets go as it reaches it: a finger held on after
    /// the slot took the piece would pick it up again.
    /// </summary>
    static void LetGoOn(Playtest.Playtest game, string piece, string slot)
    {
        var s = Objects.Find(slot)!;
        game.Press(piece).Move(Over(s, 0, -400)).Move(Over(s, 0, -108 - 60)).Release().Wait(0.5f);
    }

    [Fact]
    public void Pieces_let_go_on_the_train_board_show_in_their_slots_and_stand_in_the_train_on_its_shelf()
    {
        using var game = Open("playroom");
        var yellow = Objects.Find("CenterYellow")!;
        LetGoOn(game, "CenterYellow", "Boggi3");
        Assert.Equal("builder-wagon-yellow", Shows("Boggi3"));
        Assert.Equal(556, yellow.LocalPosition.X, 1);

        // Any wagon slot takes any wagon, and the wagon goes to its own place in the train.
        var caboose = Objects.Find("End2")!;
        LetGoOn(game, "End2", "Boggi2");
        Assert.Equal("builder-wagon-caboose", Shows("Boggi2"));
        Assert.Equal(160, caboose.LocalPosition.X, 1);

        // An engine is no wagon: a wagon slot leaves it be; the engine slot takes it.
        var engine = Objects.Find("ToyTrain2")!;
        LetGoOn(game, "ToyTrain2", "Boggi3");
        Assert.Equal("builder-wagon-yellow", Shows("Boggi3"));
        // The refusal shows in the engine as well as in the slot: its X is near 150 instead of the
        // 846 that the engine slot gives it below.
        Assert.InRange(engine.LocalPosition.X, 130, 170);
        LetGoOn(game, "ToyTrain2", "Enginr");
        Assert.Equal("builder-engine-blue", Shows("Enginr"));
        Assert.Equal(846, engine.LocalPosition.X, 1);
    }

    [Fact]
    public void The_track_puzzle_puffs_when_its_three_parts_are_in_and_comes_apart_to_be_built_again_in_the_same_visit()
    {
        using var game = Open("playroom");
        var tray = Objects.Find("track puzzle")!;
        var puzzle = tray.Get<patri_col>()!;
        // Both rounds use the same puzzle component without reopening the room, so anything left
        // over from the first build would show in the second.
        for (var round = 1; round <= 2; round++)
        {
            game.ScrollTo(1);
            foreach (var part in new[] { "part11", "part22", "part33" })
                game.Drag(part, Under(tray)).Wait(0.3f);
            Assert.Equal(3, puzzle.count);
            Assert.True(puzzle.smoke.IsPlaying, "the finished train puffs");
            // Each finished build adds 50, giving 50 and then 100, which holds only if nothing was
            // stored under this key before the test.
            Assert.Equal(50f * round, PreferenceStore.GetFloat("Train Puzzle"));

            // Taking it apart waits for the puffing to end; then the parts are back where they were found.
            game.Tap(Over(tray, 60, 50)).Wait(0.2f);
            // The tap above came while the train was still puffing and has to change nothing, so
            // all three parts are still counted.
            Assert.Equal(3, puzzle.count);
            game.Wait(4);
            Assert.True(puzzle.part1.Get<Button>()!.Enabled, "the finished engine puffs again at a tap");
            game.Tap(Over(tray, 60, 50)).Wait(0.6f);
            Assert.Equal(0, puzzle.count);
            // part1 is the piece shown in the tray and part11 the loose one; taking the train
            // apart hides the first and brings back the second.
            Assert.False(puzzle.part1.ActiveSelf);
            Assert.True(Objects.Find("part11")!.IsActive);
        }
        Assert.Equal(100, PreferenceStore.GetFloat("Train Puzzle"));
    }

    [Fact]
    public void The_remote_flies_the_fairy_while_a_button_is_held_she_sinks_when_let_go_and_the_pause_button_sends_her_home()
    {
        using var game = Open("playroom");
        var fairy = Objects.Find("fairy")!;
        var start = fairy.LocalPosition;
        game.Press("BtnDown").Wait(1).Release();
        var down = fairy.LocalPosition.Y;
        Assert.InRange(start.Y - down, 250, 380);

        game.Press("BtnRight").Wait(0.8f);
        Assert.True(fairy.LocalPosition.X > start.X + 200, "she flies right");
        game.Release().Wait(1.5f);
        // The height is compared with the one at the end of the first press, so she has to sink
        // more than 10 beyond it within the wait of 1.5.
        Assert.True(fairy.LocalPosition.Y < down - 10, "let go, she sinks");

        game.Tap("BtnPause").Wait(1.3f);
        // The last argument is a float here and so a tolerance; the int 1 used in other checks
        // means rounding to one decimal place.
        Assert.Equal(-420, fairy.LocalPosition.X, 0.01f);
        Assert.Equal(380, fairy.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_brush_dipped_in_a_pot_brings_the_picture_in_where_it_brushes()
    {
        using var game = Open("playroom").ScrollTo(-1);
        var brush = Objects.Find("Bursh")!;
        var picture = Objects.Find("CharacterImgs")!.Get<Image>()!;
        Assert.Equal(0, picture.Color.A);

        game.Drag(brush, Under(Objects.Find("Red")!)).Wait(0.3f);
        Assert.NotNull(brush.Find("Red"));
        game.Press(brush).Move(Under(picture.Owner));
        game.Move(Over(picture.Owner, 40, -108)).Move(Over(picture.Owner, -40, -100)).Wait(0.6f);
        // Read while the brush is still held, so that the release cannot influence the value being
        // checked.
        var shown = picture.Color.A;
        game.Release();
        Assert.InRange(shown, 0.1f, 1);
    }

    /// <summary>
    /// Counts pixels with any opacity at all, so faint ink weighs as much as full ink.
    /// </summary>
    static int Inked(Texture ink)
    {
        var n = 0;
        for (var y = 0; y < ink.Height; y++)
            for (var x = 0; x < ink.Width; x++)
                if (ink.GetPixel(x, y).A > 0) n++;
        return n;
    }

    [Fact]
    public void The_finger_paints_on_the_canvas_and_the_pen_draws_an_unbroken_line()
    {
        using var game = Open("playroom").ScrollTo(-1);
        var canvas = Objects.Find("paint canvas")!;
        var texture = canvas.Get<RawImage>()!.Texture!;
        game.Press(canvas).Move(Over(canvas, 120, 40)).Move(Over(canvas, -100, -60)).Release();
        // Dark paint is recognised by its red channel alone, and there is no count from before the
        // stroke, so a blank canvas must have a red of 0.1 or more practically everywhere.
        var painted = 0;
        for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
                if (texture.GetPixel(x, y).R < 0.1f) painted++;
        Assert.True(painted > 3, $"{painted} pixels painted");

        // A quick stroke across the board, 30 units a frame: the frames' dots lie apart, the ink between them is joined up.
        var dots = Objects.Find("drawing")!;
        var ink = Objects.Find("ink")!.Get<RawImage>()!.Texture!;
        var pen = Objects.Find("pen")!;
        game.Press(pen);
        var from = (pen.Position2 - dots.Position2).X * 108;
        // Starts 180 to the left of the pen and ends before -220: a pen 500 to the right of the
        // drawing gives stops at 320, 140 and -40.
        for (var x = from - 180; x > -220; x -= 180) game.Move(Over(dots, x, 0));
        game.Release().Wait(0.1f);
        // Flattens the ink to one flag per column, true if any pixel in the column has ink, so the
        // line's height does not matter.
        var row = Enumerable.Range(0, ink.Width).Select(x => Enumerable.Range(0, ink.Height).Any(y => ink.GetPixel(x, y).A > 0)).ToArray();
        var first = Array.IndexOf(row, true);
        var end = Array.LastIndexOf(row, true);
        // With no ink both indexes are -1 and the span is 0, so the test fails here before the
        // slice below could use them.
        Assert.True(end - first > ink.Width / 2, $"the line spans {end - first} of {ink.Width} pixels");
        Assert.All(row[first..end], Assert.True);
        Assert.Equal(0, dots.ChildCount);
    }

    [Fact]
    public void A_long_scribble_leaves_only_ink_on_the_board_and_no_more_objects_and_the_duster_wipes_it()
    {
        using var game = Open("playroom").ScrollTo(-1);
        var dots = Objects.Find("drawing")!;
        var ink = Objects.Find("ink")!.Get<RawImage>()!.Texture!;
        int Counted() => game.World.Roots().Sum(static r => r.SelfAndDescendants().Count());
        game.Press("pen").Wait(0.1f);
        // Taken after the pen is pressed, so that whatever the press itself creates belongs to the
        // baseline.
        var before = Counted();
        for (var i = 0; i < 40; i++)
            game.Move(Over(dots, 200 * MathF.Cos(i * 0.5f), 120 * MathF.Sin(i * 0.3f)));
        // However long the scribble (240 frames here), the room holds hardly more objects than it did: each frame's dot is in the ink.
        Assert.InRange(Counted(), before - 10, before + 10);
        game.Release().Wait(0.1f);
        Assert.Equal(0, dots.ChildCount);
        var inked = Inked(ink);
        Assert.True(inked > 1000, $"{inked} ink pixels");

        var duster = Objects.Find("duster")!;
        game.Press(duster);
        // Five sweeps from 150 down to -150 and 230 to either side cover more than the scribble,
        // which stays within 200 by 120.
        foreach (var dy in new[] { 150f, 80, 0, -80, -150 })
            game.Move(Over(dots, -230, dy)).Move(Over(dots, 230, dy));
        game.Release().Wait(0.1f);
        Assert.True(Inked(ink) < inked / 3, $"{Inked(ink)} of {inked} ink pixels left");
    }

    [Fact]
    public void The_plane_pad_the_magic_box_the_koala_and_the_running_train_answer_a_tap_in_the_room()
    {
        using var game = Open("playroom");
        var box = Objects.Find("magic box")!.Get<MagicBoxController>()!;
        game.Tap("magic box").Wait(0.3f);
        Assert.True(box.joker1.ActiveSelf, "the first joker pops up");
        game.Wait(2.2f);
        Assert.False(box.joker1.ActiveSelf);
        game.Tap("magic lid").Wait(0.3f);
        Assert.True(box.joker2.ActiveSelf, "the lid brings up the other joker");

        var plane = Objects.Find("toy plane")!;
        var from = plane.Position2;
        game.Tap("plane pad").Wait(0.5f);
        Assert.True(Vector2.Distance(from, plane.Position2) * 108 > 60, $"the plane took off from {from}, now at {plane.Position2}");

        // The running train is tapped as it passes the middle of the screen: it stops, and a second tap sets it off.
        var train = Objects.Find("toy train")!;
        var run = train.Get<Train>()!;
        Assert.True(run.IsStart, "the train runs by itself");
        game.WaitUntil(() => MathF.Abs(train.Position2.X * 108) < 300, 30, "the train in the middle of the screen");
        game.Tap(train).Wait(0.5f);
        Assert.False(run.IsStart);
        var stopped = train.LocalPosition.X;
        game.Wait(0.5f);
        // Compared without tolerance: a stopped train may not drift at all in half a second.
        Assert.Equal(stopped, train.LocalPosition.X);
        game.Tap(train).Wait(0.5f);
        Assert.True(run.IsStart);
        // The train runs towards smaller X, so moving on means falling more than 50 below the
        // place where it stopped.
        Assert.True(train.LocalPosition.X < stopped - 50, "running again");

        game.ScrollTo(1);
        var koala = Objects.Find("koala")!;
        game.Tap(koala).Wait(0.5f);
        Assert.True(koala.Get<Animator>()!.Enabled, "the koala waves");
        Assert.False(koala.Get<Button>()!.Enabled, "and takes no tap meanwhile");
        game.Wait(3);
        Assert.True(koala.Get<Button>()!.Enabled);
    }

    [Fact]
    public void Beads_slide_along_their_wire_and_the_bus_and_the_cart_go_where_the_finger_pushes_them()
    {
        using var game = Open("playroom");
        var bus = Objects.Find("bus")!;
        var busFrom = bus.Position2;
        // The second offset is worked out after the first move has run, so it counts from where
        // the bus stands by then, not from its starting place.
        game.Press(bus).Move(Over(bus, 150, 0)).Move(Over(bus, 300, 0)).Release().Wait(0.3f);
        Assert.True((bus.Position2.X - busFrom.X) * 108 > 200, $"the bus went from {busFrom} to {bus.Position2}");
        Assert.Equal(busFrom.Y, bus.Position2.Y, 1);

        var cart = Objects.Find("cart")!;
        var cartFrom = cart.Position2;
        game.Press(cart).Move(Over(cart, -100, 0)).Move(Over(cart, -200, 0)).Release().Wait(0.3f);
        Assert.True((cartFrom.X - cart.Position2.X) * 108 > 100, $"the cart went from {cartFrom} to {cart.Position2}");

        game.ScrollTo(1);
        var bead = Objects.Find("b1")!;
        var beadFrom = bead.LocalPosition;
        game.Press(bead).Move(Over(bead, 60, 0)).Move(Over(bead, 120, 0)).Release().Wait(0.1f);
        Assert.True(bead.LocalPosition.X > beadFrom.X + 60, $"the bead slid from {beadFrom.X} to {bead.LocalPosition.X}");
        Assert.Equal(beadFrom.Y, bead.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_spinning_top_whirls_at_a_tap_and_stops_at_the_next_and_the_duck_springs_home_when_let_go()
    {
        using var game = Open("playroom");
        var top = Objects.Find("pdisc")!.Get<SpriteAnimation>()!;
        game.Tap("pdisc").Wait(0.3f);
        Assert.True(top.isPlaying);
        game.Tap("pdisc").Wait(0.3f);
        Assert.False(top.isPlaying);

        var duck = Objects.Find("rubber duck")!;
        var home = duck.Position2;
        game.Press(duck).Move(Target.At(900, 300)).Wait(0.1f);
        Assert.True(duck.Position2.Y > home.Y + 2, "the duck follows the finger");
        Assert.Equal("duck-held", duck.Get<SpriteRenderer>()!.Sprite!.Name);
        game.Release().Wait(0.1f);
        // A distance of 0.02 world units is about 2 on screen, enough to allow for rounding but
        // not for a duck still on its way.
        Assert.True(Vector2.Distance(home, duck.Position2) < 0.02f, $"the duck is back home, at {duck.Position2}");
    }
}
