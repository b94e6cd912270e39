/*
 * Tests the washroom's components in a small room built by each test, with no full game running. A
 * test makes a HouseRoom, places just the pictures, colliders and buttons it needs, hands them to
 * the component's fields, and then runs frames before touching anything, so the wiring is complete
 * when play begins. Taps, carries and direct calls then drive the component, and room.Seconds
 * moves time on to the moments just before and just after a change is due. Many waits are
 * therefore derived from step lengths in the tested code and must change along with them.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Rooms;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters because
/// the engine is reached through static state such as Objects and PreferenceStore.
/// </summary>
[Collection("World")]
public sealed class WashroomTests
{
    /// <summary>
    /// Returns the room along with the component because the caller owns the room and must dispose
    /// it. The WashRoom's fields are still unset here; tests fill them before running the first
    /// frames.
    /// </summary>
    static (HouseRoom room, WashRoom wash) Open()
    {
        var room = new HouseRoom();
        return (room, room.Furniture.Node("WashRoom").Add(new WashRoom()));
    }

    [Fact]
    public void Six_taps_give_five_pieces_of_toilet_paper_and_five_tissues()
    {
        var (room, w) = Open();
        using var _ = room;
        w.ToiletPaperPosition = room.Room.Node("paper spot", (-300, 0));
        w.ToiletPaperPrefabs = room.Template("toilet paper");
        var roll = room.Button("roll", (-300, 150), w, static w => w.ToiletRollerClicked());
        var box = room.Picture("tissue box", (300, 150)).Owner;
        var pop = box.Add(new AudioSource { Clip = HouseRoom.Clip("tissue pop") });
        var tissues = box.Add(new TissueController { TissuePrefab = room.Template("tissue"), TissueMask = box.Node("opening") });
        box.Add(new Button()).OnClick(tissues, static t => t.TissueBoxClicked());
        room.Frames();

        // The sixth tap is the one that matters: it must still play TissueOut at the roll, yet add
        // no sixth sheet and no sixth tissue.
        for (var i = 0; i < 6; i++)
        {
            // Both sounds are stopped before their taps, so that one heard afterwards was started
            // by this tap and is not left over from the last round.
            room.Player.StopSound();
            room.Tap(roll);
            Assert.Equal("TissueOut", room.Playing);
            pop.Stop();
            room.Tap(box);
            // True for i from 0 to 4, the five tissues; at i = 5 the box is spent and stays
            // silent.
            Assert.Equal(i < 5, pop.IsPlaying);
        }
        Assert.Equal(5, w.ToiletPaperPosition.ChildCount);
        Assert.Equal(5, w.Count);
        Assert.Equal(5, tissues.TissueMask.ChildCount);
        Assert.Equal(new Vector3(0, -30, 0), tissues._tempTissue!.LocalPosition);
    }

    [Fact]
    public void The_tub_tap_streams_and_the_curtain_hides_the_shower_while_it_is_drawn()
    {
        var (room, w) = Open();
        using var _ = room;
        w.TapWater = room.Picture("stream 1", (0, 200));
        w.TapWater2 = room.Picture("stream 2", (0, 200));
        w.TapWater.Enabled = w.TapWater2.Enabled = false;
        var water = w.TapWater2.Owner.Add(new AudioSource { Clip = HouseRoom.Clip("tub water"), Loop = true });
        w.Partical = room.Furniture.Node("shower").Hidden();
        w.CurtainOpen = room.Picture("curtain open", (200, 200));
        w.CurtainClose = room.Picture("curtain shut", (200, 200));
        w.CurtainClose.Enabled = false;
        var tap = room.Button("tub tap", (0, 0), w, static w => w.TubTapClicked());
        var curtain = room.Button("curtain tap", (300, 0), w, static w => w.CurtainClicked());
        room.Frames();

        room.Tap(tap);
        Assert.True(w.Partical.IsActive && water.IsPlaying);
        var frames = new HashSet<(bool, bool)>();
        // The loop's own step runs a frame after each sample. The set keeps the distinct on/off
        // pairs seen, so finding both mixed pairs proves that the two stream pictures take turns.
        for (var i = 0; i < 30; i++, room.Frames()) frames.Add((w.TapWater.Enabled, w.TapWater2.Enabled));
        Assert.Contains((false, true), frames);
        Assert.Contains((true, false), frames);

        room.Tap(curtain);
        Assert.Equal("Curtain", room.Playing);
        Assert.False(w.Partical.IsActive);
        room.Tap(curtain);
        Assert.True(w.Partical.IsActive);

        room.Tap(tap);
        Assert.False(w.TapWater.Enabled || w.TapWater2.Enabled || w.Partical.IsActive || water.IsPlaying);
        // A second of running shows that the alternation itself has ended; if it were still going,
        // it would switch a stream picture back on.
        room.Seconds(1);
        Assert.False(w.TapWater.Enabled || w.TapWater2.Enabled);
        // The curtain is drawn and opened again. Opening it showed the shower earlier, so this
        // checks that the tap's state counts as well as the curtain's.
        room.Tap(curtain).Tap(curtain);
        Assert.False(w.Partical.IsActive, "with the tap off the shower stays off");
    }

    [Fact]
    public void A_basin_fills_in_ten_steps_drains_in_eleven_and_drains_twice_as_fast_when_shut_while_filling()
    {
        var (room, w) = Open();
        using var _ = room;
        w.BasinTapWater = room.Picture("basin stream", (0, 200));
        w.BasinTapWater.Enabled = false;
        w.BasinTapWater.Owner.Add(new AudioSource { Clip = HouseRoom.Clip("basin water"), Loop = true });
        w.BasinWater = room.Picture("basin water", (0, 0));
        w.BasinWater.Alpha = 0;
        var tap = room.Button("basin tap", (0, -150), w, static w => w.BasinTapClicked(1));
        room.Frames();

        // Each step adds its tenth first and waits after: the tenth step begins 1.8 s after the tap.
        room.Tap(tap);
        // After 1.7 s nine steps have run, at 0, 0.2 and so on to 1.6 s, which makes about 0.9.
        room.Seconds(0.2f * 8 + 0.1f);
        Assert.True(w._waterColor < 1);
        room.Seconds(0.2f);
        // The tenth step brings the value just over 1, not to exactly 1, because 0.1 has no exact
        // float form and the rounding errors add up.
        Assert.True(w._waterColor > 1);
        room.Seconds(1);
        Assert.True(w._waterColor > 1 && w._waterColor < 1.01f, "full water stays");

        room.Tap(tap);
        // Draining also steps at once, so ten steps have run after 1.9 s. They leave a tiny rest
        // above zero, which is why an eleventh step is needed and ends near -0.1.
        room.Seconds(0.2f * 9 + 0.1f);
        Assert.True(w._waterColor > 0);
        room.Seconds(0.2f);
        Assert.InRange(w._waterColor, -0.11f, -0.09f);
        room.Seconds(0.2f);
        // The negative value is passed to the picture as it is, so neither side may clamp it to
        // zero.
        Assert.Equal(w._waterColor, w.BasinWater.Alpha);

        room.Tap(tap);
        // Shutting the tap after 1.05 s catches the filling part way; the level reached is read
        // before the tap because the drain's first step comes at once.
        room.Seconds(1.05f);
        var reached = w._waterColor;
        room.Tap(tap);
        // The wait is too short for a single fade. From 0.5 it is 0.2 × 3 + 0.1 = 0.7 s, time for
        // four steps: one fade would take off 0.4 and leave 0.1, while two together pass zero.
        room.Seconds(0.2f * MathF.Ceiling(reached / 0.2f) + 0.1f);
        Assert.True(w._waterColor < 0, $"two fades drain from {reached}, now {w._waterColor}");
    }

    [Fact]
    public void The_towel_comes_off_its_stand_at_a_tap_and_hangs_again_when_carried_back()
    {
        var (room, w) = Open();
        using var _ = room;
        w.TowelStand = room.Picture("stand with towel", (-400, 0), (200, 300));
        w.TowelStandEmpty = room.Picture("stand empty", (-400, 0), (200, 300));
        w.TowelStandEmpty.Enabled = false;
        room.Area("towel stand", (-400, 0), (200, 300)).Add(new TowelCollider());
        w.Towel = room.Loose("Towel", (100, -320)).Hidden();
        var stand = room.Button("towel tap", (-400, 250), w, static w => w.TowelClicked());
        room.Frames();

        // The second round shows that hanging the towel up leaves everything ready for it to be
        // taken again.
        for (var round = 0; round < 2; round++)
        {
            room.Tap(stand);
            Assert.StartsWith("click", room.Playing);
            Assert.True(w.Towel.IsActive && w.TowelStandEmpty.Enabled && !w.TowelStand.Enabled);
            room.Seconds(0.5f);
            // The towel is only held over the stand here, and it must hang up while the finger is
            // still down; the release comes after the checks.
            room.Take(w.Towel, -400, 0);
            room.Frames(2);
            Assert.False(w.Towel.IsActive);
            Assert.True(w.TowelStand.Enabled && !w.TowelStandEmpty.Enabled);
            room.Release();
            // The hidden towel still lies where it was carried, over the stand. Moving it away
            // keeps the next tap from bringing it out in touch with the stand, which would hang it
            // up again at once.
            w.Towel.LocalPosition = new Vector3(100, -320, 1);
        }
    }

    [Fact]
    public void A_splash_wiped_eleven_times_goes_away_and_comes_back_and_the_squeak_stops_when_the_sponge_rests()
    {
        using var room = new HouseRoom();
        var splash = room.Area("splash", (0, -330), (200, 80));
        splash.Add(new Image { Sprite = HouseRoom.Look("splash") });
        var wet = splash.Add(new WaterSplashCollider { drag = room.Drag });
        var squeak = room.Furniture.Node("clean_s").Add(new AudioSource { Clip = HouseRoom.Clip("sponge squeak"), Loop = true });
        var sponge = room.Loose("sponge", (-500, -320), "sponge");
        room.Frames();

        room.Press(room.Point(sponge));
        // Each pass takes a tenth off the alpha: 0.1 is left after the ninth, the tenth ends a
        // hair below zero, and the eleventh finds it there and switches the collider off.
        for (var pass = 1; pass <= 11; pass++)
        {
            // The finger goes HouseRoom.Lift below the splash's own height, so that the carried
            // sponge, not the finger, comes to the splash.
            room.Move(room.Point(0, -330 - HouseRoom.Lift), 6);
            // The tenth pass leaves the splash just below nothing, so its squeak stops at once.
            Assert.Equal(pass <= 9, squeak.IsPlaying);
            room.Move(room.Point(-500, -330 - HouseRoom.Lift), 6);
            Assert.False(squeak.IsPlaying, "the squeak stops when the sponge leaves");
        }
        Assert.True(wet.myImage!.Alpha <= 0);
        Assert.False(splash.Get<BoxCollider>()!.Enabled);
        // The sponge waits at x = -500, clear of the splash, so the splash comes back untouched
        // and its alpha is exactly 1.
        room.Seconds(8.1f);
        Assert.Equal(1, wet.myImage.Alpha);
        Assert.True(splash.Get<BoxCollider>()!.Enabled);

        room.Release().Seconds(0.5f);
        room.Press(room.Point(sponge)).Move(room.Point(0, -330 - HouseRoom.Lift), 6);
        // One pass over the returned splash gives 0.9 again, so wiping starts afresh and does not
        // carry on from the old count.
        Assert.Equal(0.9f, wet.myImage.Alpha, 0.001f);
        Assert.True(squeak.IsPlaying);
        // The sponge is let go while it still overlaps the splash, so the squeak has to stop
        // because the carrying ended, not because the two parted.
        room.Release();
        room.Frames(3);
        Assert.False(squeak.IsPlaying, "a sponge left lying on the splash is quiet");
    }

    [Fact]
    public void The_broom_sweeps_mud_away_springs_home_when_let_go_and_the_mud_comes_back()
    {
        using var room = new HouseRoom();
        var mud = room.Area("mud", (0, -340), (200, 60));
        var stain = mud.Add(new Image { Sprite = HouseRoom.Look("mud") });
        mud.Add(new MudController());
        var broom = room.Loose("broom", (-500, -250), size: (80, 260));
        var sweeper = broom.Add(new BroomController());
        room.Frames();
        // The home position is read after the first frames and before the broom is pressed, so it
        // is the resting place that the later checks compare with.
        var home = sweeper.myPos;

        room.Press(room.Point(broom));
        for (var stroke = 0; stroke < 11; stroke++)
        {
            room.Move(room.Point(0, -250 - HouseRoom.Lift), 6);
            room.Move(room.Point(-500, -250 - HouseRoom.Lift), 6);
        }
        Assert.True(stain.Alpha <= 0);
        Assert.False(mud.Get<BoxCollider>()!.Enabled);
        // Letting go at a point away from both home and mud makes the spring back visible and
        // keeps the broom off the stain.
        room.Move(room.Point(300, 0));
        room.Release();
        // The broom must be home as soon as the release has been handled, and the same check a
        // second later shows that it does not drift or fall from there. Only x and y are compared.
        Assert.Equal(new Vector2(home.X, home.Y), new Vector2(broom.LocalPosition.X, broom.LocalPosition.Y));
        room.Seconds(1);
        Assert.Equal(new Vector2(home.X, home.Y), new Vector2(broom.LocalPosition.X, broom.LocalPosition.Y));
        // Together with the second above, 5.1 s have passed since the release, by which time the
        // mud must be whole again and able to be swept.
        room.Seconds(4.1f);
        Assert.Equal(1, stain.Alpha);
        Assert.True(mud.Get<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_toilet_opens_to_a_seat_a_character_takes_and_flushes_squeaks_and_hums_for_a_moment()
    {
        var (room, w) = Open();
        using var _ = room;
        // Makes one picture with its starting state; all of them share the same spot, since the
        // test looks only at which are enabled.
        Image Look(string name, bool on)
        {
            var i = room.Picture(name, (400, 0));
            i.Enabled = on;
            return i;
        }
        (w.DoorL, w.DoorR, w.OpenDoorL, w.OpenDoorR) = (Look("door l", true), Look("door r", true), Look("open l", false), Look("open r", false));
        var seat = room.Area("toilet seat", (400, -250), (200, 120), room.Room, "Chair");
        seat.LocalPosition = seat.LocalPosition with { Z = 2 };
        w.ToiletSeatCollider = seat.Get<BoxCollider>();
        // The seat starts hidden, so June can sit on it only after the doors have been opened.
        seat.Hide();
        (w.FlushLeverOff, w.FlushLeverOn, w.ToiletWater) = (Look("lever", true), Look("lever pulled", false), Look("flush water", false));
        (w.Frog, w.Frog1) = (Look("frog", true), Look("frog squeezed", false));
        var vacuum = room.Picture("vacuum", (-400, -250)).Owner;
        // With automatic play off, the vacuum's animation does not start by itself when the room
        // begins to run.
        w.Vacuum = vacuum.Add(new Animation { Clip = new AnimationClip("hum").Rotation("", (0, 0f), (1, 5f)), PlayAutomatically = false });
        vacuum.Add(new Button()).OnClick(w, static w => w.VacuumClicked());
        var doors = room.Button("toilet doors", (400, 200), w, static w => w.ToiletDoorClicked());
        var june = room.Character("June", (0, -150));
        room.Seconds(1);

        room.Tap(doors);
        Assert.Equal("Door", room.Playing);
        Assert.True(seat.IsActive && w.OpenDoorL.Enabled && !w.DoorL.Enabled);
        room.Carry(june.Owner, 400, -150);
        room.Seconds(0.5f);
        Assert.True(june.isSitting, "she sits on the toilet");

        // Flush and ToysClicked are called directly, so this test covers what they do but not the
        // wiring of any button to them.
        w.Flush();
        Assert.Equal("flush", room.Playing);
        Assert.True(w.ToiletWater.Enabled && w.FlushLeverOn.Enabled && !w.FlushLeverOff.Enabled);
        // The waits of 1.05 s here and for the frog, and of 2.05 s for the vacuum, end just past a
        // whole second, so a change that comes noticeably later fails the test.
        room.Seconds(1.05f);
        Assert.False(w.ToiletWater.Enabled || w.FlushLeverOn.Enabled);

        w.ToysClicked(1);
        Assert.Equal("ToyFrog", room.Playing);
        Assert.True(w.Frog1.Enabled && !w.Frog.Enabled);
        room.Seconds(1.05f);
        Assert.True(w.Frog.Enabled && !w.Frog1.Enabled);

        room.Tap(vacuum);
        Assert.Equal("VacumeCleaner", room.Playing);
        Assert.False(vacuum.Get<Button>()!.Enabled);
        room.Seconds(2.05f);
        Assert.Null(room.Playing);
        Assert.True(vacuum.Get<Button>()!.Enabled);

        // June is carried off the seat before the second tap, so the doors close over an empty
        // toilet.
        room.Carry(june.Owner, 0, -150);
        room.Seconds(0.5f);
        room.Tap(doors);
        Assert.False(seat.IsActive);
        Assert.True(w.DoorL.Enabled);
        room.NoErrors();
    }
}
