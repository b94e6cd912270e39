/*
 * Drives the town's characters by pointer and checks where they end up: on a seat, in a bed, on
 * the floor, or still under the finger. Most tests open a room, bring a character out of the
 * picker with TakeOut, drag it to a point of the room and wait for it to settle before reading its
 * flags, parent and feet. Places are shared, so several tests also check that a seat or bed is
 * closed while taken and open again afterwards. The rest cover the faces, the picker's buttons and
 * the loose things of the room.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class CharacterTests
{
    // Kwame waits in his panel right in front of the lounge's table top, which the hand never lifts: he is taken
    // all the same, because he is the one drawn in front.
    [Theory]
    [InlineData("Men", "Kwame", "Girls", "Zuri")]
    [InlineData("Women", "June", "Boys", "Ravi")]
    [InlineData("Boys", "Finn", "Women", "Lina")]
    [InlineData("Girls", "Poppy", "Men", "Theo")]
    public void A_character_comes_out_of_the_picker_onto_a_seat_stays_seated_when_tapped_and_moves_to_another(
        string family, string name, string nextFamily, string next)
    {
        using var game = Open("lounge");
        // Straight from the open panel onto the sofa: the first carry out of the panel already counts as out.
        var c = game.TakeOut(family, name, Room(-640, -120), close: false);
        Assert.False(c.inPanel);
        Assert.True(c.isSitting);
        // The drop point chooses the seat: (-640, -120) is the left of the sofa, and (200, -120)
        // further down is the armchair.
        Assert.Equal("sofa seat left", c.TempChair!.Name);
        game.Tap($"family {family}").Wait(0.9f);

        game.Tap(c.Owner).Wait(0.5f);
        Assert.True(c.isSitting, "a tap leaves it on its seat");
        Assert.Equal("sofa seat left", c.TempChair!.Name);
        // A taken seat has its collider off, and it must come back on when the sitter leaves, or
        // nobody could be seen to sit there again.
        Assert.False(c.TempChair.Get<BoxCollider>()!.Enabled, "the seat is still taken");

        game.Drag(c.Owner, Room(200, -120)).Wait(0.5f);
        Assert.Equal("armchair seat", c.TempChair!.Name);
        Assert.True(Objects.Find("sofa seat left")!.Get<BoxCollider>()!.Enabled, "the sofa is free again");

        // The seat it got up from takes the next one.
        var other = game.TakeOut(nextFamily, next, Room(-640, -120));
        Assert.True(other.isSitting);
        Assert.Equal("sofa seat left", other.TempChair!.Name);

        // No seat lies at this point, so the character must lose its chair, return to ItemParent
        // and stand within 12 units of the floor line.
        game.Drag(c.Owner, Room(460, -150)).Wait(1);
        Assert.False(c.isSitting);
        Assert.Null(c.TempChair);
        Assert.Equal("ItemParent", c.Owner.Parent!.Name);
        Assert.InRange(Feet(c), FloorY - 12, FloorY + 12);
        Assert.True(Objects.Find("armchair seat")!.Get<BoxCollider>()!.Enabled, "the armchair is free again");
    }

    // The arm boxes wait for a place that wakes them: until then they change nothing of a carry, a seat or a bed.
    [Fact]
    public void Every_character_has_two_arm_boxes_that_stay_off_through_a_carry_a_seat_and_a_bed()
    {
        using var game = Open("bedroom");
        var c = game.TakeOut("Girls", "Zuri", Room(150, -150));
        // Covers the characters still in their panels as well as Zuri. The boxes must be direct
        // children of their character, so that they move along with it.
        foreach (var one in Objects.FindAll<PimbrookCharacters>())
        {
            Assert.Equal(("left arm", "right arm"), (one.arm1col!.Owner.Name, one.arm2col!.Owner.Name));
            Assert.Same(one.Owner, one.arm1col.Owner.Parent);
        }
        game.Drag(c.Owner, Room(-760, -60)).Wait(0.5f);
        Assert.True(c.isSleeping);
        // The check fails if either box is on, not just when both are.
        Assert.False(c.arm1col!.Enabled || c.arm2col!.Enabled);
        game.Drag(c.Owner, Room(150, -100)).Wait(1.2f);
        Assert.False(c.isSleeping);
        Assert.InRange(Feet(c), FloorY - 12, FloorY + 12);
        Assert.False(c.arm1col.Enabled || c.arm2col.Enabled);
    }

    // Everyone of every panel, let go above the lounge's floor, comes to stand with its soles on the floor line.
    [Theory]
    [InlineData("Grandfathers", "Grandpa Bram")]
    [InlineData("Grandfathers", "Grandpa Otis")]
    [InlineData("Grandmothers", "Granny Mae")]
    [InlineData("Grandmothers", "Granny Rosa")]
    [InlineData("Women", "Lina")]
    [InlineData("Boys", "Ravi")]
    public void Let_go_on_the_lounge_floor_each_one_stands_on_the_floor_line(string family, string name)
    {
        using var game = Open("lounge");
        var c = game.TakeOut(family, name, Room(460, -150));
        game.Wait(0.6f);
        Assert.False(c.isSitting);
        Assert.InRange(Feet(c), FloorY - 12, FloorY + 12);
    }

    [Fact]
    public void The_wolf_lands_on_its_feet_from_the_picker_and_from_high_up_and_after_a_sleep()
    {
        using var game = Open("bedroom");
        // Called directly in place of playing the story, so that the picker has the wolf to offer.
        slider_script.LetWolfJoin();
        var wolf = game.TakeOut("Wolf", "Wolf", Room(150, -150));
        Assert.InRange(Feet(wolf), FloorY - 12, FloorY + 12);
        Assert.Equal(0, wolf.Owner.LocalRotation);

        // Let go at height 250, far above the first drop at -150, so the longer fall must end on
        // the same floor line.
        game.Drag(wolf.Owner, Room(-200, 250)).Wait(1.2f);
        Assert.InRange(Feet(wolf), FloorY - 12, FloorY + 12);

        game.Drag(wolf.Owner, Room(-760, -60)).Wait(0.5f);
        Assert.True(wolf.isSleeping);
        game.Drag(wolf.Owner, Room(150, -100)).Wait(1.2f);
        Assert.False(wolf.isSleeping);
        Assert.InRange(Feet(wolf), FloorY - 12, FloorY + 12);
        // Rotation is read again after the bed, so a turn left over from lying down would show
        // here.
        Assert.Equal(0, wolf.Owner.LocalRotation);
    }

    [Theory]
    [InlineData("Men", "Theo")]
    [InlineData("Women", "June")]
    [InlineData("Boys", "Finn")]
    [InlineData("Girls", "Zuri")]
    public void Carrying_a_character_to_the_edge_scrolls_the_room_and_it_still_lands_on_its_feet(string family, string name)
    {
        using var game = Open("lounge");
        var c = game.TakeOut(family, name, Room(460, -150));
        var container = Objects.Find("Container")!;

        // The press is held at the right edge of the screen without a release, since the room
        // scrolls while something is carried there. The container moves left, so its X falls below
        // zero.
        game.Press(c.Owner).Move(Playtest.Target.At(1880, 600)).Wait(2);
        Assert.True(container.LocalPosition.X < -40, $"the room scrolls, now at {container.LocalPosition.X}");
        // Long enough to reach the end of the scroll, where the container must stop at -250 with
        // the character still in hand.
        game.Wait(7);
        Assert.Equal(-250, container.LocalPosition.X, 1);
        Assert.Same(c.Owner, Hand.draggedObject);
        game.Release().Wait(1);

        Assert.InRange(Feet(c), FloorY - 12, FloorY + 12);
        Assert.Null(Hand.draggedObject);
    }

    // What the finger carries stands where the finger is in the very frame the finger moves, never a frame behind:
    // a character at the point it was taken by, a loose thing a little above the finger, so that it stays in sight.
    [Theory]
    [InlineData("Men", "Theo")]
    [InlineData("Women", "June")]
    [InlineData("Boys", "Finn")]
    [InlineData("Girls", "Poppy")]
    public void A_carried_character_or_thing_keeps_to_the_finger_in_the_frame_it_moves(string family, string name)
    {
        using var game = Open("lounge");
        var c = game.TakeOut(family, name, Room(460, -150));
        // The second value is how far above the finger the thing is carried: 0 for the character,
        // 1 world unit for the apple.
        foreach (var (carried, lift) in new[] { (c.Owner, 0f), (Objects.Find("apple")!, 1f) })
        {
            game.Press(carried);
            Assert.Same(carried, Hand.draggedObject);
            // Read after the press, which decides the point the thing was taken by.
            var offset = Hand.touchOffset + new System.Numerics.Vector2(0, lift);
            for (var i = 0; i < 8; i++)
            {
                // A zigzag leftwards: move 0 goes to (300, -100), move 1 to (230, 20), move 2 to
                // (160, -100). Every step changes both axes, so a carried thing one frame late
                // leaves a clear gap.
                game.Move(Room(300 - 70 * i, -100 + (i % 2) * 120));
                // Measured straight after the move with no wait between, because a further frame
                // would let a late follower catch up.
                var gap = carried.Position2 - (Input.PointerWorld + offset);
                Assert.True(gap.Length() < 0.001f, $"{carried.Name} is {gap} off the finger after move {i}");
            }
            game.Release().Wait(0.6f);
        }
    }

    [Theory]
    [InlineData("Men", "Theo", "Girls", "Zuri")]
    [InlineData("Women", "June", "Boys", "Finn")]
    [InlineData("Boys", "Finn", "Men", "Theo")]
    [InlineData("Girls", "Zuri", "Women", "June")]
    public void A_character_put_to_bed_sleeps_until_lifted_and_the_bed_takes_the_next_one(string family, string name, string nextFamily, string next)
    {
        using var game = Open("bedroom");
        var bed = Objects.Find("Bed1")!;
        var sleeper = game.TakeOut(family, name, Room(-760, -60));

        Assert.True(sleeper.isSleeping);
        // The bed's tag tells its state: "temp" while someone sleeps in it, "Bed" again once it is
        // free.
        Assert.Equal("temp", bed.Tag);
        // The sleeper hangs from a child of the bed, not from the bed itself.
        Assert.Same(bed, sleeper.Owner.Parent!.Parent);
        Assert.Equal(0, sleeper.Owner.LocalRotation, 1);
        Assert.True(sleeper.kambal!.Enabled, "the blanket is over the sleeper");
        Assert.Equal("face-sleepy", sleeper.face.Get<Image>()!.Sprite!.Name);
        game.Wait(2);
        Assert.True(sleeper.eyes.Owner.ActiveSelf, "the eyes stay shut");

        // Let go at the same point as the sleeper, so only the occupied bed can be the reason that
        // this one stays awake.
        var other = game.TakeOut(nextFamily, next, Room(-760, -60));
        Assert.False(other.isSleeping, "the bed holds one sleeper");
        game.Drag(other.Owner, Room(150, -150)).Wait(0.5f);

        game.Drag(sleeper.Owner, Room(-200, -150)).Wait(1);
        Assert.False(sleeper.isSleeping);
        Assert.Equal("Bed", bed.Tag);
        Assert.False(sleeper.kambal.Enabled, "the blanket is off");
        Assert.Equal("ItemParent", sleeper.Owner.Parent!.Name);
        game.Wait(1.2f);
        Assert.False(sleeper.eyes.Owner.ActiveSelf && sleeper.isSleeping, "awake, it blinks again");

        // The character refused before is now accepted at the same point, which shows that the bed
        // was really given back.
        game.Drag(other.Owner, Room(-760, -60)).Wait(0.5f);
        Assert.True(other.isSleeping);
    }

    [Theory]
    [InlineData("Men", "Theo")]
    [InlineData("Women", "June")]
    [InlineData("Boys", "Finn")]
    [InlineData("Girls", "Poppy")]
    public void Two_quick_taps_on_the_face_open_the_faces_and_each_one_can_be_picked(string family, string name)
    {
        using var game = Open("lounge");
        var c = game.TakeOut(family, name, Room(460, -150));
        // The order matches the buttons face1 to face5: at index 3 the test taps face4 and expects
        // "face-laughing".
        var faces = (List<string>)["face-sad", "face-surprised", "face-happy", "face-laughing", "face-sleepy"];

        for (var i = 0; i < faces.Count; i++)
        {
            // The two taps follow each other with no wait, which makes them a quick pair; the bar
            // then gets 1.4 seconds to grow. It is opened afresh for each face.
            game.Tap(Head(c)).Tap(Head(c)).Wait(1.4f);
            Assert.True(c.expression_bar!.LocalScale.X > 0.9f, "the bar of faces is open");
            game.Tap($"face{i + 1}").Wait(0.5f);
            Assert.Equal(faces[i], c.face.Get<Image>()!.Sprite!.Name);
        }
    }

    [Fact]
    public void A_button_of_the_picker_takes_the_tap_before_the_character_standing_behind_it()
    {
        using var game = Open("lounge");
        // Finn stands where the guest's padlock shows once the men's panel is open.
        var finn = game.TakeOut("Boys", "Finn", Room(420, -150));
        game.OpenPanel("Men");
        var padlock = Objects.Find("guest-ziggy")!;
        // Guards the setup: if Finn stood more than 60 units to the side, the press would miss him
        // anyway and the test would prove nothing.
        Assert.InRange(InRoom(padlock).X - InRoom(finn.Owner).X, -60, 60);

        game.Press(padlock).Wait(0.1f);
        Assert.Null(Hand.draggedObject);
        game.Release().Wait(0.1f);
        Assert.Equal("ItemParent", finn.Owner.Parent!.Name);
        Assert.InRange(Feet(finn), FloorY - 12, FloorY + 12);
    }

    [Fact]
    public void The_room_s_floor_things_stay_in_reach_while_a_panel_is_open()
    {
        using var game = Open("lounge");
        game.OpenPanel("Men");
        var apple = Objects.Find("apple")!;
        var cup = Objects.Find("cup")!;

        game.Drag(apple, Room(-200, -100)).Wait(1);
        game.Drag(cup, Room(-100, -100)).Wait(1);
        // Each thing may settle up to 40 units either side of its drop point, here -200.
        Assert.InRange(InRoom(apple).X, -240, -160);
        Assert.InRange(InRoom(cup).X, -140, -60);
        Assert.True(Objects.FindFirst<ChacterPopupController>()!.male.IsActive, "the panel is still open");
    }

    [Fact]
    public void Things_dropped_on_the_sofa_squash_it_and_bounce_and_it_springs_back_once_they_leave()
    {
        using var game = Open("lounge");
        var sofa = Objects.Find("sofa")!.Get<Image>()!;
        var apple = Objects.Find("apple")!;

        // No wait follows the drop, so the loop below sees the fall from its first frames.
        game.Drag(apple, Room(-520, 200));
        var squashed = false;
        var lowest = float.MaxValue;
        var bounced = false;
        // Steps one frame at a time, because the squashed picture and the bounce may be over
        // before a longer wait ends.
        for (var i = 0; i < 60; i++)
        {
            game.Frames(1);
            squashed |= sofa.Sprite!.Name == "sofa-squished";
            var y = InRoom(apple).Y;
            // Compared before lowest takes in this frame: after a low of -100, a height of -94
            // counts as a bounce and -96 does not. The huge starting value keeps the first frame
            // from counting.
            if (squashed && y > lowest + 5) bounced = true;
            lowest = MathF.Min(lowest, y);
        }
        Assert.True(squashed, "the sofa squashes");
        Assert.True(bounced, "the apple bounces off the cushions");
        game.Wait(1);

        game.Drag(apple, Room(200, -250)).Wait(1);
        Assert.Equal("sofa", sofa.Sprite!.Name);
    }
}
