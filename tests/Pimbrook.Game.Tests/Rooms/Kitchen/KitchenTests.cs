/*
 * Runs a Kitchen and the fridge, door, floor and bin components around it inside a simulated
 * HouseRoom, and checks what taps, drags and elapsed time leave behind. The kitchen tests get both
 * objects from Open, fill in the Kitchen fields that their taps will reach, and run some frames or
 * seconds before touching anything. From there the room supplies the input and the clock, and the
 * checks read sprites, active flags, colliders, tags and the sound being played. The last two
 * tests need no Kitchen and call the door components directly on a HouseRoom of their own. The
 * room is disposed at the end of a test through a using declaration, so the objects in it must not
 * be kept beyond that.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>
/// xUnit runs the classes of one collection one after another, so tests that share the "World"
/// collection do not overlap in time.
/// </summary>
[Collection("World")]
public sealed class KitchenTests
{
    /// <summary>
    /// The caller owns the returned room and has to dispose it. The Kitchen comes back with nothing
    /// wired, so a test must set the fields used by the clicks it makes.
    /// </summary>
    static (HouseRoom room, Kitchen kitchen) Open()
    {
        var room = new HouseRoom();
        var kitchen = room.Furniture.Node("Kitchen").Add(new Kitchen());
        return (room, kitchen);
    }

    /// <summary>
    /// The image must already have a sprite; with none, this throws instead of returning a name.
    /// </summary>
    static string Shown(Image i) => i.Sprite!.Name;

    [Fact]
    public void Carpets_pots_and_the_picture_go_round_their_looks_and_an_empty_list_only_clicks()
    {
        var (room, k) = Open();
        using var _ = room;
        // The three looks differ in size as well as name, so the size check further down can tell
        // whether the carpet object was resized along with its sprite.
        k.Carpets = [HouseRoom.Look("rug-a", 300, 100), HouseRoom.Look("rug-b", 320, 120), HouseRoom.Look("rug-c", 340, 140)];
        k.Carpet = room.Picture("carpet", (-400, -420));
        k.Carpet2 = room.Picture("carpet2", (400, -420));
        k.Pic = room.Picture("picture", (0, 300));
        var carpet = room.Button("carpet tap", (-400, -300), k, static k => k.CarpetClicked(1));
        room.Button("carpet2 tap", (400, -300), k, static k => k.CarpetClicked(2));
        var picture = room.Button("picture tap", (0, 150), k, static k => k.PicClicked());
        room.Frames();

        var seen = new List<string>();
        // Four taps on three looks show the wrap: the first tap replaces the starting "carpet"
        // sprite with rug-a, the third reaches rug-c, and the fourth is back at rug-a.
        for (var i = 0; i < 4; i++)
        {
            room.Tap(carpet);
            Assert.StartsWith("click", room.Playing);
            seen.Add(Shown(k.Carpet));
        }
        Assert.Equal(["rug-a", "rug-b", "rug-c", "rug-a"], seen);
        // The fourth tap ended on rug-a, so the object must have that look's 300 by 100 and not
        // the 340 by 140 of rug-c before it.
        Assert.Equal(new Vector2(300, 100), k.Carpet.Owner.Size);
        // Number 1 addresses the first carpet only, so the second one still has the sprite it was
        // made with.
        Assert.Equal("carpet2", Shown(k.Carpet2!));

        // The picture has no looks: the tap still clicks, changes nothing and says why in the log.
        room.Player.StopSound();
        room.Tap(picture);
        // The player was stopped just before the tap, so this click cannot be left over from the
        // carpets.
        Assert.StartsWith("click", room.Playing);
        Assert.Equal("picture", Shown(k.Pic));
        // Exactly one matching line is required, which also rules out that any of the four carpet
        // taps logged one.
        Assert.Single(room.Lines(LogLevel.Info), static l => l.Contains("range", StringComparison.OrdinalIgnoreCase));
        room.NoErrors();
    }

    [Fact]
    public void Cupboards_swing_with_the_door_sound_and_the_horse_rocks_until_tapped_again()
    {
        var (room, k) = Open();
        using var _ = room;
        // The cupboard starts shut: the open halves are hidden and the shut ones visible, so the
        // first tap has to swap the pair.
        k.leftOpen = room.Picture("left open", (-200, 0)).Owner.Hidden();
        k.leftClose = room.Picture("left shut", (-200, 0)).Owner;
        k.RightOpen = room.Picture("right open", (200, 0)).Owner.Hidden();
        k.RightClose = room.Picture("right shut", (200, 0)).Owner;
        var left = room.Button("left tap", (-200, -150), k, static k => k.DoorClicked(1));
        var horse = room.Picture("horse", (600, -300)).Owner;
        // Automatic play is off, so a rocking horse can only be the result of the tap.
        k.Horse = horse.Add(new Animation { Clip = Rocking(), PlayAutomatically = false });
        horse.Add(new Button()).OnClick(k, static k => k.HorseClicked());
        room.Frames();

        room.Tap(left);
        Assert.Equal("Door", room.Playing);
        Assert.True(k.leftOpen.IsActive);
        Assert.False(k.leftClose.IsActive);
        // DoorClicked(1) works on the left pair alone; the right door has to stay as it was.
        Assert.False(k.RightOpen.IsActive);
        room.Tap(left);
        Assert.False(k.leftOpen.IsActive);
        Assert.True(k.leftClose.IsActive);

        room.Tap(horse);
        Assert.Equal("Horse", room.Playing);
        room.Seconds(1);
        Assert.True(k.Horse.IsPlaying);
        // After about one second the one-second loop is back near its end position of -8 degrees,
        // well away from the zero it crosses mid-swing.
        Assert.NotEqual(0, horse.LocalRotation);
        room.Tap(horse);
        Assert.False(k.Horse.IsPlaying);
        // The tap that stops the horse gives the plain click, while the one that starts it plays
        // "Horse".
        Assert.StartsWith("click", room.Playing);
    }

    /// <summary>
    /// Swings from -8 to 8 degrees and back within one second. The first and last keys are equal,
    /// so the loop restarts without a jump. The horse and the car both use it.
    /// </summary>
    static AnimationClip Rocking()
    {
        return new AnimationClip("rock", WrapMode.Loop).Rotation("", (0, -8f), (0.5f, 8f), (1, -8f));
    }

    [Fact]
    public void The_car_drives_for_five_seconds_with_its_wheels_turning_and_takes_no_tap_meanwhile()
    {
        var (room, k) = Open();
        using var _ = room;
        var car = room.Picture("car", (0, -330)).Owner;
        k.Car = car.Add(new Animation { Clip = Rocking(), PlayAutomatically = false });
        car.Add(new Button()).OnClick(k, static k => k.CarClicked());
        // The tyres are children of the car, so their local rotation shows their own turning,
        // separate from the rocking of the car body.
        k.Tyre1 = room.Picture("tyre1", (-40, -40), (30, 30), car).Owner;
        k.Tyre2 = room.Picture("tyre2", (40, -40), (30, 30), car).Owner;
        room.Frames();

        room.Tap(car);
        Assert.True(k.CarMoveTyre);
        Assert.True(k.Car.IsPlaying);
        room.Seconds(2);
        var turned = k.Tyre1.LocalRotation;
        // Negative rotation is clockwise. More than 100 degrees in about two seconds is far beyond
        // the 8 degrees of the rocking clip, so this is real wheel movement.
        Assert.True(turned < -100, $"the wheels turn clockwise, now at {turned}");
        room.Tap(car);
        // The second tap comes at about 2 s and this wait ends at about 4.5 s, still inside the
        // five-second drive. Had the tap stopped the car, the next check would fail.
        room.Seconds(2.5f);
        Assert.True(k.CarMoveTyre, "a tap while it drives does not restart it");
        // This brings the total to about 5.1 s. A drive restarted by the tap at 2 s would last
        // until about 7 s, so the stop seen here proves that the tap was ignored.
        room.Seconds(0.6f);
        Assert.False(k.CarMoveTyre);
        Assert.False(k.Car.IsPlaying);
        // Two readings half a second apart must be identical, which shows that the wheels stand
        // still and not just that the flag was cleared.
        var stopped = k.Tyre1.LocalRotation;
        room.Seconds(0.5f);
        Assert.Equal(stopped, k.Tyre1.LocalRotation);
        room.Tap(car);
        Assert.True(k.CarMoveTyre, "standing, it drives again at a tap");
    }

    (HouseRoom room, Kitchen k, Button on, Button off) Sink()
    {
        // Wires everything SinkController touches and leaves the tap off and the basin empty. The
        // caller must dispose the returned room.
        var (room, k) = Open();
        var tap = room.Picture("tap water", (0, 100));
        // The running sound sits on the same object as the water image, which is why the tests
        // reach it through WaterFromTap.Owner.
        tap.Owner.Add(new Engine.Audio.AudioSource { Clip = HouseRoom.Clip("running water"), Loop = true });
        tap.Enabled = false;
        k.WaterFromTap = tap;
        k.SinkWater = room.Picture("sink water", (0, 0));
        k.Bubbles = room.Picture("bubbles", (0, 20));
        // Water and bubbles start at the same alpha, so they can be compared directly once the
        // basin is full.
        k.SinkWater.Alpha = k.Bubbles.Alpha = 0;
        var on = room.Button("tap on", (-150, 100), k, static k => k.SinkController(1));
        var off = room.Button("tap off", (150, 100), k, static k => k.SinkController(2));
        room.Frames();
        return (room, k, on, off);
    }

    /// <summary>Steps of 0.1 s until the basin's water stops changing; the number of changes.</summary>
    static int StepsUntilStill(HouseRoom room, Image water)
    {
        var steps = 0;
        // Three unchanged steps in a row end the loop, and any change resets the count, so one or
        // two quiet steps between changes do not end it early. There is no upper limit, so the
        // water passed in has to settle at some point.
        for (var still = 0; still < 3; steps++)
        {
            var before = water.Alpha;
            room.Seconds(0.1f);
            if (water.Alpha == before) still++;
            else still = 0;
        }
        // The three quiet steps at the end are not changes. Ten changing steps followed by three
        // still ones make 13 passes and return 10.
        return steps - 3;
    }

    [Fact]
    public void The_sink_fills_in_ten_steps_with_running_water_and_drains_in_eleven()
    {
        var (room, k, on, off) = Sink();
        using var _ = room;
        room.Tap(on);
        Assert.True(k.WaterFromTap!.Enabled);
        Assert.True(k.WaterFromTap.Owner.Get<Engine.Audio.AudioSource>()!.IsPlaying);
        Assert.InRange(StepsUntilStill(room, k.SinkWater!), 9, 10);
        // The alpha is expected to end slightly above 1, so a fill that clamps it to exactly 1
        // would fail here.
        Assert.True(k.SinkWater!.Alpha > 1);
        Assert.Equal(k.SinkWater.Alpha, k.Bubbles!.Alpha);

        room.Tap(off);
        Assert.False(k.WaterFromTap.Enabled);
        Assert.False(k.WaterFromTap.Owner.Get<Engine.Audio.AudioSource>()!.IsPlaying);
        // Draining takes one step more than filling: from about 1, eleven steps of 0.1 end at
        // about -0.1, the middle of the range checked next.
        Assert.InRange(StepsUntilStill(room, k.SinkWater), 10, 11);
        Assert.InRange(k.SinkWater.Alpha, -0.11f, -0.09f);
    }

    [Fact]
    public void Turning_the_tap_off_while_the_sink_fills_drains_it_twice_as_fast()
    {
        var (room, k, on, off) = Sink();
        using var _ = room;
        room.Tap(on);
        // 0.55 s is a little over half of a fill that takes about ten steps of 0.1 s, so the fill
        // is still under way when the tap is turned off.
        room.Seconds(0.55f);
        // Read before the off tap, because the level starts to move down from there and the
        // waiting time below depends on it.
        var reached = k.waterLayerColor;
        room.Tap(off);
        // Two fades of 0.1 each take off 0.2 per 0.1 s, and 0.25 s is added as margin. From 0.5
        // this waits 0.25 + 0.25 = 0.5 s: two fades pass zero at the third step, while a single
        // one would only just have come down to about zero.
        room.Seconds(0.1f * reached / 0.2f + 0.25f);
        Assert.True(k.waterLayerColor < 0, $"both fades drain, the water is at {k.waterLayerColor} after filling to {reached}");
    }

    [Fact]
    public void Food_put_in_the_fridge_stays_still_while_it_is_shut_and_comes_out_to_be_eaten()
    {
        var (room, k) = Open();
        using var _ = room;
        var fridge = room.Furniture.Node("fridge", (-500, -100), (360, 560));
        k.frigItemsContainer = fridge;
        k.DoorOpen = room.Picture("fridge open", (0, 0), (360, 560), fridge).Owner;
        // The fridge starts open, so the cake can be put in at once and the first tap on the
        // handle shuts it.
        k.DoorClose = room.Picture("fridge shut", (0, 0), (360, 560), fridge).Owner.Hidden();
        // The fridge's shelf: what lands on it stays where it lands, among the fridge's things.
        var shelf = fridge.Node("shelf", (0, -60), (300, 30)).Tagged("surface");
        shelf.Add(new BoxCollider { Size = new Vector2(300, 30) });
        shelf.Add(new CabinetLeftCollider());
        var handle = room.Button("fridge handle", (-500, 250), k, static k => k.FrigDoorClicked());
        var cake = room.Loose("cake", (300, -320)).Tagged("CanEat");
        cake.Add(new DestroyEatable { Enabled = false });
        var poppy = room.Character("Poppy", (450, -150));
        room.Seconds(1);

        room.Carry(cake, -500, 40);
        // Gives the cake time to come to rest, so that the position stored next is a settled one.
        room.Seconds(1);
        Assert.Same(fridge, cake.Parent);
        // Measured relative to the fridge, which is the cake's parent by now.
        var inside = cake.LocalPosition;

        room.Tap(handle);
        Assert.Equal("Door", room.Playing);
        Assert.True(k.DoorClose.IsActive);
        // The kitchen lists in bxc the boxes it switched off on shutting; opening the door has to
        // switch this one on again.
        Assert.Contains(cake.Get<BoxCollider>()!, k.bxc);
        Assert.False(cake.Get<BoxCollider>()!.Enabled);
        // Tries to drag the cake out through the shut door. With its box disabled the press has
        // nothing to take hold of, and the second that follows would also reveal a fall.
        room.Press(room.Point(cake)).Move(room.Point(300, 0)).Release();
        room.Seconds(1);
        Assert.Equal(inside, cake.LocalPosition);

        room.Tap(handle);
        Assert.True(k.DoorOpen.IsActive);
        Assert.True(cake.Get<BoxCollider>()!.Enabled);
        // With its box back on, the cake must still have no gravity, or it would drop from its
        // place when the door opens.
        Assert.Equal(0, cake.Get<Rigidbody>()!.GravityScale);

        // Out again and held to the mouth until it is eaten up.
        var mouth = poppy.Owner.Find("mouth")!;
        // The mouth is nested inside the character, so its position is converted to room
        // coordinates before the cake is taken there.
        var to = room.InRoom(mouth);
        room.Take(cake, to.X, to.Y);
        Assert.NotSame(fridge, cake.Parent);
        // Eating takes time while the cake is held at the mouth, so the finger is lifted only
        // after the check that it is gone.
        room.Seconds(7);
        Assert.True(cake.IsDestroyed, "the cake is eaten");
        room.Release();
    }

    [Fact]
    public void A_slice_of_bread_at_a_time_and_a_cup_of_milk_from_the_machine()
    {
        var (room, k) = Open();
        using var _ = room;
        k.BreadPosition = room.Room.Node("bread spot", (-300, -300));
        // The callback builds a new slice for each spawn. Reparenting without keeping the world
        // position leaves its local position at (0, 0), which puts it right on the bread spot.
        k.BreadSlicePrefabs = new TemplateObject("bread slice", parent =>
        {
            var slice = room.Loose("slice", (0, 0));
            slice.SetParent(parent, keepWorld: false);
            return slice;
        });
        var bread = room.Button("bread box", (-300, -150), k, static k => k.BreadClicked());
        var machine = room.Furniture.Node("milk machine", (300, 0), (200, 300));
        machine.Add(new Button()).OnClick(k, static k => k.MilkMachineClicked());
        machine.Add(new Image { Sprite = HouseRoom.Look("milk machine", 200, 300) });
        k.Falling = room.Picture("milk stream", (0, -80), (20, 120), machine);
        k.Falling_Colliding = room.Picture("milk splash", (0, -140), (60, 20), machine);
        k.Falling.Enabled = k.Falling_Colliding.Enabled = false;
        k.Cup = room.Picture("cup", (300, -200));
        k.FullCup = HouseRoom.Look("cup full");
        room.Frames();

        room.Tap(bread);
        Assert.Equal("TissueOut", room.Playing);
        var slice = k._tempBreadSlice!;
        Assert.Same(k.BreadPosition, slice.Parent);
        Assert.Equal(0, slice.LocalPosition.X, 0.5f);
        // Silencing the player lets the null check prove that the second tap made no sound at all.
        // The slice still lying on the spot is what blocks a new one.
        room.Player.StopSound();
        room.Tap(bread);
        Assert.Null(room.Playing);
        Assert.Equal(1, k.BreadPosition.ChildCount);

        // Taking the slice away empties the spot, and only then does the next tap produce another
        // slice.
        room.Carry(slice, 0, -300);
        Assert.Equal(0, k.BreadPosition.ChildCount);
        room.Tap(bread);
        Assert.NotSame(slice, k._tempBreadSlice);
        Assert.Equal("TissueOut", room.Playing);

        room.Tap(machine);
        Assert.Equal("CoffeePour", room.Playing);
        Assert.True(k.Falling.Enabled && k.Falling_Colliding.Enabled);
        // The cup changes its look at the tap itself, while the stream is still running.
        Assert.Equal("cup full", k.Cup.Sprite!.Name);
        // The machine's button is off while it pours, so it cannot be started again until the
        // stream ends.
        Assert.False(machine.Get<Button>()!.Enabled);
        room.Seconds(2.6f);
        Assert.False(k.Falling.Enabled || k.Falling_Colliding.Enabled);
        Assert.True(machine.Get<Button>()!.Enabled);
        Assert.Equal("cup full", k.Cup.Sprite.Name);
    }

    /// <summary>A plate as the kitchen has them: its crash effect first, then two pieces that vanish when it breaks.</summary>
    static SceneObject Plate(HouseRoom room, string name, (float x, float y) at, string tag = "plates")
    {
        // The order of the children matters: the tests read the crash effect as child 0 and the
        // pieces as children 1 and 2.
        var plate = room.Loose(name, at, tag);
        var crash = plate.Node("crash");
        crash.Add(new ParticleEmitter { PlayOnEnable = false, Loop = false });
        crash.Add(new Engine.Audio.AudioSource { Clip = HouseRoom.Clip("plate smash") });
        room.Picture("piece1", (-20, 0), (40, 40), plate);
        room.Picture("piece2", (20, 0), (40, 40), plate);
        return plate;
    }

    [Fact]
    public void A_plate_dropped_on_the_floor_breaks_and_goes_into_the_bin()
    {
        var (room, _) = Open();
        using var __ = room;
        // This component sits on the floor and judges what lands there, so dropped things need no
        // breaking logic of their own.
        room.Floor.Add(new measureforce());
        var bin = room.Area("bin", (600, -300), (160, 200));
        var puff = bin.Node("puff");
        var binSound = puff.Add(new Engine.Audio.AudioSource { Clip = HouseRoom.Clip("bin lid") });
        bin.Add(new BinController { prtcl = puff.Add(new ParticleEmitter { PlayOnEnable = false, Loop = false }) });
        var plate = Plate(room, "plate1", (-300, 100));
        // One egg set down on the floor, its box touching it, and one that comes down from the height of a table.
        var resting = room.Loose("egg1", (-100, HouseRoom.FloorY + 110 * 0.85f / 2));
        // It falls freely from y 0, in contrast to the egg above, whose centre starts 110 * 0.85 /
        // 2 = 46.75 over the floor line.
        var falling = room.Loose("egg2", (100, 0));
        room.Seconds(1.5f);

        Assert.Equal("BinItem", plate.Tag);
        // The pieces are scaled to nothing but stay in place, so the crash effect is still child 0
        // and can go on sounding.
        Assert.Equal(Vector3.Zero, plate.Child(1).LocalScale);
        Assert.Equal(Vector3.Zero, plate.Child(2).LocalScale);
        Assert.True(plate.Child(0).Get<Engine.Audio.AudioSource>()!.IsPlaying);
        // Touching the floor is not enough to break an egg; it takes the impact of a fall.
        Assert.Equal("Untagged", resting.Tag);
        Assert.Equal("BinItem", falling.Tag);

        // The plate is held over the bin and not let go. The bin has to take it out of the
        // finger's grip, which the cleared draggedObject confirms.
        room.Take(plate, 600, -300);
        room.Frames(3);
        Assert.False(plate.IsActive);
        Assert.Same(bin, plate.Parent);
        Assert.Null(room.Drag.draggedObject);
        Assert.True(binSound.IsPlaying);
        room.Release();
    }

    [Fact]
    public void The_floor_turns_tissues_and_pages_into_rubbish_and_a_bouncing_ball_thuds()
    {
        var (room, _) = Open();
        using var __ = room;
        var floor = room.Floor;
        var bounce = HouseRoom.Tone("ball bounce");
        floor.Add(new measureforce { paper_roll = HouseRoom.Look("paper roll"), s1 = bounce });
        room.Furniture.Node("ball_sound").Add(new Engine.Audio.AudioSource());
        var tissue = room.Loose("tissue", (-300, 0));
        var page = room.Loose("page", (0, 0), "pages");
        var ball = room.Loose("ball", (300, 200));
        // A bouncy box makes the ball come up from the floor again instead of staying down at the
        // first contact.
        ball.Get<BoxCollider>()!.Bounciness = 0.7f;
        room.Seconds(1.4f);

        Assert.True(room.Heard() > 0, "the ball thuds");
        Assert.Equal("BinItem", tissue.Tag);
        Assert.Equal("paper roll", tissue.Get<Image>()!.Sprite!.Name);
        Assert.Equal("BinItem", page.Tag);
        // The ball hits the floor like the rest but stays an ordinary object; it makes a sound and
        // does not become rubbish.
        Assert.Equal("Untagged", ball.Tag);
    }

    [Fact]
    public void Fridges_count_as_open_only_with_every_door_open_and_switch_every_shelf()
    {
        using var room = new HouseRoom();
        var fridge = room.Furniture.Node("fridge");
        // The tests below use these by index: 0 and 1 are the open halves, 2 and 3 the shut ones.
        var looks = new[] { "left open", "right open", "left shut", "right shut" }.Select(n => fridge.Node(n)).ToArray();
        // Hiding the right open half and the left shut half leaves the fridge half open.
        looks[1].Hide();
        looks[2].Hide();
        var shelves = new[] { "top", "bottom" }.Select(n =>
        {
            var shelf = fridge.Node(n);
            shelf.Add(new BoxCollider { Size = new Vector2(200, 20) });
            return shelf;
        }).ToList();
        var milk = shelves[0].Node("milk");
        var milkBox = milk.Add(new BoxCollider());
        // A child without a collider, so switching a shelf has to cope with things that have none.
        shelves[0].Node("label");
        var jam = shelves[1].Node("jam").Add(new BoxCollider());
        var doors = fridge.Add(new DoorScript2
        {
            fridgeShelfs = shelves, fridgeleftOpen = looks[0], fridgerightOpen = looks[1], fridgeleftClose = looks[2], fridgerightClose = looks[3],
        });
        var creak = fridge.Add(new Engine.Audio.AudioSource { Clip = HouseRoom.Clip("fridge door") });
        room.Frames();

        // Half open is shut: the tap opens both halves.
        doors.DoorClicked();
        Assert.True(looks[0].IsActive && looks[1].IsActive);
        Assert.False(looks[2].IsActive || looks[3].IsActive);
        Assert.True(creak.IsPlaying);
        Assert.True(milkBox.Enabled && jam.Enabled);
        doors.DoorClicked();
        Assert.False(looks[0].IsActive || looks[1].IsActive);
        // Shutting disables the shelf's own box as well as those of the things on it.
        Assert.False(milkBox.Enabled || jam.Enabled || shelves[1].Get<BoxCollider>()!.Enabled);

        // The single-door variant works on the same shelves. The fridge was just shut, so its
        // first click opens it and the boxes must come on again.
        var single = fridge.Add(new DoorScript1 { fridgeShelfs = shelves, fridgeOpen = looks[0], fridgeClose = looks[3] });
        single.DoorClicked();
        Assert.True(looks[0].IsActive);
        Assert.False(looks[3].IsActive);
        Assert.True(jam.Enabled && milkBox.Enabled);
    }

    [Fact]
    public void Doors_swing_open_and_closed_and_a_door_with_something_behind_shows_it_only_while_open()
    {
        using var room = new HouseRoom();
        var o = room.Furniture.Node("cabinet");
        var open = o.Node("open").Add(new Image());
        var shut = o.Node("shut").Add(new Image());
        open.Owner.Hide();
        // One row can hold several open and shut pairs, and DoorClicked takes the index of the
        // pair to swap.
        var row = o.Add(new Door { doorItems = [new Door.Doorimage { open = open, close = shut }] });
        var cabin = o.Add(new door_script
        {
            doorclose = o.Node("closed"), doorleftopen = o.Node("left").Hidden(), doorrightopen = o.Node("right").Hidden(),
            doorclose2 = o.Node("closed too"), obj = o.Node("behind").Hidden(),
        });
        room.Frames();

        row.DoorClicked(0);
        Assert.True(open.Owner.IsActive);
        Assert.False(shut.Owner.IsActive);
        // There is only one pair, so index 3 is out of range: the click must change nothing and
        // must not throw.
        row.DoorClicked(3);
        Assert.True(open.Owner.IsActive);
        row.DoorClicked(0);
        Assert.False(open.Owner.IsActive);

        cabin.door_clicked();
        Assert.Equal("Cabin", room.Playing);
        // Both open halves and the thing behind them appear together, and both shut pictures
        // disappear.
        Assert.True(cabin.doorleftopen.IsActive && cabin.doorrightopen.IsActive && cabin.obj!.IsActive);
        Assert.False(cabin.doorclose.IsActive || cabin.doorclose2!.IsActive);
        cabin.door_clicked();
        Assert.False(cabin.obj.IsActive || cabin.doorleftopen.IsActive);
        Assert.True(cabin.doorclose2.IsActive);
    }
}
