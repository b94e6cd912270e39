/*
 * Checks the cafeteria's components by putting them on plain nodes of a HouseRoom, with only the
 * pictures, sounds and clips a rule needs. Taps and carries go through the simulated pointer, and
 * the clock moves only when the test steps it in frames of a sixtieth of a second, so a check sees
 * the state at a known moment. A few handlers are called directly, to look at what a click changes
 * before a frame has passed. Buttons, pictures and vessels are set up before the first frames run,
 * and disposing the room quits its world.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>
/// xUnit runs the tests of one collection one after another. HouseRoom changes process-wide state
/// such as Log.Enabled and Time.TimeScale, so two rooms must not be live at once.
/// </summary>
[Collection("World")]
public sealed class CafeteriaTests
{
    [Fact]
    public void The_oven_shows_its_hint_at_every_opening_and_its_light_goes_out_for_good()
    {
        // The store is swapped before the room and its Cafeteria exist, so the hint count is read
        // from and written to memory only.
        PreferenceStore.Use(PreferenceFile.InMemory());
        using var room = new HouseRoom();
        var c = room.Furniture.Node("Cafeteria").Add(new Cafeteria
        {
            OvenDoorClose = room.Picture("oven shut", (0, 0)),
            OvenLight = room.Picture("oven light", (0, 80)),
            OvenitemIndicator = room.Picture("oven hint", (0, 0)),
        });
        c.OvenDooropen = room.Picture("oven open", (0, 0));
        c.OvenDooropen.Enabled = false;
        c.OvenitemIndicator!.Owner.Hide();
        var oven = room.Button("oven tap", (0, -150), c, static c => c.OvenBtnController());
        room.Frames();
        // The fallback is -1, so a result of 0 shows that the key has been written and is not
        // merely absent.
        Assert.Equal(0, PreferenceStore.GetInt(Cafeteria.HintKey, -1));

        // A pass is one opening and one shutting. The second pass shows that the hint comes back
        // at a later opening, while the light, put out by the first, stays out.
        for (var i = 0; i < 2; i++)
        {
            room.Tap(oven);
            Assert.True(c.OvenDooropen.Enabled && !c.OvenDoorClose!.Enabled);
            Assert.True(c.OvenitemIndicator.Owner.IsActive);
            Assert.False(c.OvenLight!.Enabled);
            room.Tap(oven);
            Assert.True(c.OvenDoorClose.Enabled && !c.OvenDooropen.Enabled);
            Assert.False(c.OvenitemIndicator.Owner.IsActive);
            Assert.False(c.OvenLight.Enabled);
        }
    }

    [Fact]
    public void Fruit_dropped_on_the_jug_leaves_the_finger_and_each_run_of_the_juicer_makes_the_next_juice()
    {
        using var room = new HouseRoom();
        var jug = room.Area("jug", (0, -250), (160, 220), tag: "surface");
        jug.Add(new JugColliderController());
        var juice = room.Picture("juice", (0, -20), (120, 140), jug);
        var sound = jug.Add(new AudioSource { Clip = HouseRoom.Clip("juicer whirr"), Loop = true });
        var c = room.Furniture.Node("Cafeteria").Add(new Cafeteria
        {
            Juice = juice, JuicerSound = sound, JuicerBtn = jug.Add(new Animator { Controller = new AnimatorController("juicer").State("still", null).Int("Click") }),
            DiffertJuice = [HouseRoom.Look("orange"), HouseRoom.Look("berry"), HouseRoom.Look("apple")],
        });
        var button = room.Button("juicer", (300, -250), c, static c => c.JuicerBtnCliked());
        var apple = room.Loose("apple", (-500, -320), "Fruit");
        room.Frames();

        // Take leaves the finger down. It aims the finger at -250 - 108 = -358, because a carried
        // thing hangs 108 units above it, which brings the apple's middle onto the jug's.
        room.Take(apple, 0, -250);
        room.Frames(2);
        // Checked before Release: the jug itself has to take the fruit from the finger, make it a
        // child and switch off its box and body.
        Assert.Null(room.Drag.draggedObject);
        Assert.Same(jug, apple.Parent);
        Assert.Equal(new Vector3(-7, -14, 0), apple.LocalPosition);
        Assert.False(apple.Get<BoxCollider>()!.Enabled);
        Assert.False(apple.Get<Rigidbody>()!.Simulated);
        room.Release();

        var looks = new List<string>();
        // Four runs over three looks prove the wrap-around: the fourth gives orange again. A run
        // is two taps, one to start the juicer and one to stop it.
        for (var run = 0; run < 4; run++)
        {
            room.Tap(button);
            Assert.True(c.juicerPlay);
            Assert.Equal(1, c.JuicerBtn!.GetInteger("Click"));
            Assert.True(sound.IsPlaying);
            var mirrored = false;
            // The scale is sampled before each of 20 frames, about a third of a second, and the |=
            // keeps a mirrored moment even if the scale has turned back by the last frame.
            for (var f = 0; f < 20; f++, room.Frames()) mirrored |= juice.Owner.LocalScale.X < 0;
            Assert.True(mirrored, "the juice swirls while the juicer runs");
            room.Tap(button);
            // Stopping is given 18 frames, after which the sound must be silent and the swirl's
            // scale back at one, so a run can't leave the juice mirrored for the next.
            room.Seconds(0.3f);
            Assert.Equal(2, c.JuicerBtn.GetInteger("Click"));
            Assert.False(sound.IsPlaying);
            Assert.Equal(Vector3.One, juice.Owner.LocalScale);
            looks.Add(juice.Sprite!.Name);
            Assert.False(apple.IsActive, "the fruit has become juice");
        }
        Assert.Equal(["orange", "berry", "apple", "orange"], looks);
    }

    [Fact]
    public void A_cup_is_filled_at_the_machine_drunk_by_a_character_and_filled_again()
    {
        using var room = new HouseRoom();
        var machine = room.Area("coffee machine", (-400, -250), (220, 240), tag: "surface");
        machine.Get<BoxCollider>()!.IsTrigger = false;
        var coffee = machine.Add(new CoffeeMachine
        {
            coffeeLayer = room.Picture("coffee stream", (0, 40), (20, 80), machine),
            machineLever = room.Picture("lever", (90, 80), (30, 60), machine),
        });
        // The stream starts switched off, so that Pour's check for an enabled stream can only pass
        // through the click.
        coffee.coffeeLayer!.Enabled = false;
        machine.Add(new Button()).OnClick(coffee, static m => m.CoffeeMachineClicked());
        var cup = room.Loose("cup", (200, -320), "Drink");
        var vessel = cup.Add(new CoffeeCups_WaterGlass { full = HouseRoom.Look("cup full"), empty = HouseRoom.Look("cup empty") });
        var june = room.Character("June", (500, -150));
        room.Seconds(1);

        // The machine's box reaches up to -250 + 120 = -130. The cup's box is 93.5 high, so with
        // its middle at -80 its lower edge is at about -127, just above the machine when let go.
        room.Carry(cup, -400, -80);
        room.Seconds(1);
        Assert.Same(coffee, vessel.Owner.Parent!.Get<CoffeeMachine>());
        // The cup comes first among the machine's children, ahead of the stream and the lever,
        // which were added earlier.
        Assert.Equal(0, cup.SiblingIndex);

        Pour(room, coffee);
        Assert.Equal("cup full", cup.Get<Image>()!.Sprite!.Name);

        var mouth = room.InRoom(june.Owner.Find("mouth")!);
        // The cup is only held at the mouth, not let go, so drinking has to happen while the
        // finger is still down.
        room.Take(cup, mouth.X, mouth.Y);
        room.Frames(3);
        Assert.Equal("Drink", room.Playing);
        Assert.Equal("cup empty", cup.Get<Image>()!.Sprite!.Name);
        // Move takes the finger's own point, so Lift is subtracted here by hand, as Take does for
        // its callers. The cup ends up over the same spot as the first time.
        room.Move(room.Point(-400, -80 - HouseRoom.Lift)).Release();
        room.Seconds(1);

        Pour(room, coffee);
        Assert.Equal("cup full", cup.Get<Image>()!.Sprite!.Name);
    }

    /// <summary>
    /// Runs one whole pour and checks both ends of it. The handler is called directly, so the first
    /// checks hold before a frame has run; 63 frames later the stream, lever and button must be
    /// back as they were. The cup's look is left to the caller.
    /// </summary>
    static void Pour(HouseRoom room, CoffeeMachine coffee)
    {
        coffee.CoffeeMachineClicked();
        Assert.Equal("CoffeePour", room.Playing);
        Assert.True(coffee.coffeeLayer!.Enabled);
        Assert.Equal(30, coffee.machineLever!.Owner.LocalRotation, 0.01f);
        Assert.False(coffee.Owner.Get<Button>()!.Enabled);
        room.Seconds(1.05f);
        Assert.False(coffee.coffeeLayer.Enabled);
        Assert.Equal(0, coffee.machineLever.Owner.LocalRotation, 0.01f);
        Assert.True(coffee.Owner.Get<Button>()!.Enabled);
    }

    [Fact]
    public void The_kettle_fills_a_plate_held_under_it_and_the_refill_spot_knows_its_cup()
    {
        using var room = new HouseRoom();
        var spout = room.Area("kattle spout", (300, -250), (120, 120));
        spout.Add(new kattle_col());
        // The spot spans -380 to -220 in height and the glass starts inside it, so the glass is
        // noticed without being carried there.
        var spot = room.Area("refill spot", (-300, -300), (160, 160));
        var refill = spot.Add(new GlassRefillCollider());
        var plate = room.Loose("plate1", (0, -320));
        var soup = room.Picture("soup", (0, 10), (80, 20), plate);
        soup.Enabled = false;
        plate.Add(new CoffeeCups_WaterGlass { coffeeLayer1 = soup });
        var glass = room.Loose("glass", (-300, -320));
        glass.Add(new CoffeeCups_WaterGlass());
        room.Seconds(1);

        Assert.True(refill.canRefill);
        Assert.Same(glass, refill.tempGlass);
        room.Carry(plate, 300, -250);
        room.Frames(3);
        Assert.True(soup.Enabled, "the soup is poured in");
        // Carrying the glass out of the area must clear both the flag and the remembered glass, or
        // the spot would go on pointing at one that has left.
        room.Carry(glass, 600, -250);
        room.Frames(3);
        Assert.False(refill.canRefill);
        Assert.Null(refill.tempGlass);
    }

    [Fact]
    public void The_door_and_the_coffee_stream_take_no_second_tap_until_they_are_done()
    {
        using var room = new HouseRoom();
        var door = room.Picture("main door", (0, 0)).Owner;
        var c = room.Furniture.Node("Cafeteria").Add(new Cafeteria
        {
            MainDoor = door.Add(new Animation { Clip = new AnimationClip("swing").Rotation("", (0, 0f), (1, 20f)), PlayAutomatically = false }),
        });
        door.Add(new Button()).OnClick(c, static c => c.MainDoorClicked());
        var machine = room.Furniture.Node("machine", (400, 0), (200, 200));
        machine.Add(new Button()).OnClick(c, static c => c.CoffeeMachineClicked());
        // The stream lies two nodes below the one with the button, and it is the only part of the
        // machine set on the Cafeteria.
        c.CoffeeLayer = room.Picture("coffee", (0, 0), (20, 80), machine.Node("spout"));
        c.CoffeeLayer.Enabled = false;
        room.Frames();

        room.Tap(door);
        Assert.True(c.MainDoor!.IsPlaying);
        Assert.False(door.Get<Button>()!.Enabled);
        c.CoffeeMachineClicked();
        Assert.True(c.CoffeeLayer.Enabled);
        Assert.False(machine.Get<Button>()!.Enabled);
        room.Seconds(1.05f);
        Assert.False(c.CoffeeLayer.Enabled);
        Assert.True(machine.Get<Button>()!.Enabled);
        // About 1.08 seconds have passed since the tap, counting its own last two frames, so the
        // one-second swing is over but the door's button is still locked. It opens at some point
        // in the second that follows.
        Assert.False(door.Get<Button>()!.Enabled);
        room.Seconds(1);
        Assert.True(door.Get<Button>()!.Enabled);
    }
}
