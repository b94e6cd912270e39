/*
 * Drags balls, figures and train pieces onto the playground's toys and checks how each toy takes
 * them over. A test builds a finger and a toy in a ToyWorld, with the loose things it needs, then
 * carries a thing to the toy and lets it go. The toy may adopt the thing, show a picture in its
 * place, play a clip or sound, or send it to a fixed spot. The trampoline and the running train
 * need no finger and are watched frame by frame.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Rooms.Toys.ToyWorld;

namespace Pimbrook.Game.Tests.Rooms.Toys;

[Collection("World")]
public sealed class PlaygroundTests
{
    /// <summary>The room's item parent is 200 room units to a world unit, so room positions land on screen.</summary>
    const float RoomUnit = 1 / 200f;

    static DragAndDropVessiq RoomFinger()
    {
        var finger = Finger();
        finger.ItemParent!.LocalScale = new Vector3(RoomUnit, RoomUnit, 1);
        return finger;
    }

    /// <summary>A clip of a second that carries the named child down, ending with the respawn call.</summary>
    static Animation Ride(SceneObject o, string child) =>
        o.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("ride").LocalPosition(child, (0, new Vector3(0, 0.5f, 0)), (1, new Vector3(0, -0.5f, 0))).Event(1, "EnableBallCollider"),
        });

    [Theory]
    [InlineData("Slide", -768.9f, -6.5f)]
    [InlineData("SmallSlide", -493.9745f, 6.577698f)]
    public void A_ball_let_go_on_a_slide_rides_down_and_comes_back_under_its_name_to_be_played_again(string slide, float x, float y)
    {
        SlideController ride = null!;
        DragAndDropVessiq finger = null!;
        using var w = new ToyWorld(() =>
        {
            finger = RoomFinger();
            var o = Box(slide, new Vector2(3, 0), new Vector2(2, 2), trigger: true, tag: "surface");
            ride = o.Add(new SlideController());
            Ride(o, "Bunny");
            var ball = Loose("ball", new Vector2(-3, -1), "Player");
            // Without gravity the ball stays where it was put until the finger fetches it.
            ball.Get<Rigidbody>()!.GravityScale = 0;
        });

        // The second round plays the ball that the first one brought back, so it fails if that
        // ball has lost its name, its collider or its hold on the finger.
        for (var round = 0; round < 2; round++)
        {
            var ball = Objects.Find("ball")!;
            w.Drag(ball.Position2, new Vector2(3, -1));
            Assert.Same(ride.Owner, ball.Parent);
            // This is the child name the clip moves.
            Assert.Equal("Bunny", ball.Name);
            Assert.Equal(0, ball.SiblingIndex);
            Assert.Null(finger.draggedObject);
            Assert.False(ball.Get<BoxCollider>()!.Enabled);
            w.Seconds(0.5f);
            Assert.True(ride.Get<Animation>()!.IsPlaying);
            // With the half second before, 1.5 seconds have passed, which is beyond the clip's
            // event at second 1.
            w.Seconds(1);
            Assert.True(ball.IsDestroyed);
            // The ball that comes back is a new object that bears the plain name, without
            // "(Clone)".
            var back = Objects.Find("ball")!;
            Assert.Same(finger.ItemParent, back.Parent);
            Assert.Equal(new Vector3(x, y, 0), back.LocalPosition);
            Assert.True(back.Get<BoxCollider>()!.Enabled && back.Get<Image>()!.Enabled);
        }
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_figure_put_on_the_small_slide_slides_down_laughing()
    {
        SoundManager player = null!;
        Animator figure = null!;
        using var w = new ToyWorld(() =>
        {
            player = SoundPlayer();
            RoomFinger();
            Box("SmallSlide", new Vector2(3, 0), new Vector2(2, 2), trigger: true, tag: "surface").Add(new SlideController());
            var o = Loose("figure", new Vector2(-3, -1), "Character");
            figure = o.Add(new Animator
            {
                Enabled = false,
                Controller = new AnimatorController("figure").State("idle", null).State("CharacterBig", new AnimationClip("big")).State("CharacterSmallSlide", new AnimationClip("small")),
            });
        });

        // Carried, it is the finger's; let go over the slide, the slide takes it.
        w.Drag(new Vector2(-3, -1), new Vector2(3, -1));
        w.Frames(2);
        Assert.Equal("SmallSlide", figure.Owner.Parent!.Name);
        Assert.True(figure.Enabled);
        Assert.True(figure.IsInState("CharacterSmallSlide"));
        Assert.Equal("laugh", Playing(player));
    }

    [Fact]
    public void A_ball_in_the_hoop_drops_through_with_a_cheer_and_comes_back()
    {
        SoundManager player = null!;
        BasketBallColliderController hoop = null!;
        using var w = new ToyWorld(() =>
        {
            player = SoundPlayer();
            RoomFinger();
            var o = Box("hoop", new Vector2(2, 2), new Vector2(1.5f, 1), trigger: true, tag: "surface");
            // The net takes child index 0, so the ball ends up at index 1 when it joins.
            new SceneObject("net", o);
            hoop = o.Add(new BasketBallColliderController());
            Ride(o, "BasketBall");
            Loose("ball", new Vector2(-2, 0), "Ball").Get<Rigidbody>()!.GravityScale = 0;
        });

        w.Drag(new Vector2(-2, 0), new Vector2(2, 1));
        // The reference is kept because this ball is destroyed after the ride and another one
        // takes its place.
        var ball = hoop.TempBall!;
        Assert.Equal("BasketBall", ball.Name);
        Assert.Equal(1, ball.SiblingIndex);
        // The cheer does not start in the moment of the drop but within the next tenth of a
        // second.
        Assert.Null(Playing(player));
        w.Seconds(0.1f);
        Assert.Equal("celebration", Playing(player));
        w.Seconds(1.1f);
        // Unlike on the slides, the returned ball keeps the "(Clone)" ending.
        var back = Objects.Find("ball(Clone)")!;
        Assert.Equal(new Vector3(-247.0988f, 40.54549f, 0), back.LocalPosition);
        Assert.True(back.Get<BoxCollider>()!.Enabled);
        Assert.True(ball.IsDestroyed);
    }

    [Fact]
    public void The_trampoline_stretches_and_boings_under_a_bouncing_ball_and_rests_a_moment_after_each_bounce()
    {
        TrampolineCollider bed = null!;
        using var w = new ToyWorld(() =>
        {
            var o = Box("trampoline", new Vector2(0, -3), new Vector2(4, 0.4f));
            o.Add(new Image { Sprite = Look("normal") });
            Source(o, "boing");
            bed = o.Add(new TrampolineCollider { normal = Look("normal"), jumping = Look("jumping") });
            var ball = Loose("ball", new Vector2(0, 0), "Player");
            // Full bounciness throws the ball back up, so that it leaves the bed and the rest can
            // begin.
            ball.Get<BoxCollider>()!.Bounciness = 1;
        });
        var image = bed.Get<Image>()!;
        var sound = bed.Get<AudioSource>()!;

        var landed = false;
        // The landing is awaited for up to 120 frames and not at a fixed one, since it depends on
        // the fall. The changed picture gives it away.
        for (var f = 0; f < 120 && !landed; f++)
        {
            w.Frames();
            landed = image.Sprite?.Name == "jumping";
        }
        Assert.True(landed, "the ball lands on the trampoline");
        Assert.True(sound.IsPlaying);
        var off = false;
        for (var f = 0; f < 30 && !off; f++)
        {
            w.Frames();
            off = !bed.myCollider!.Enabled;
        }
        Assert.True(off, "the ball bounces off and the trampoline rests");
        Assert.Equal("normal", image.Sprite!.Name);
        // The collider is still off after 0.25 seconds and on again after 0.35, so the rest ends
        // between the two.
        w.Seconds(0.25f);
        Assert.False(bed.myCollider!.Enabled);
        w.Seconds(0.1f);
        Assert.True(bed.myCollider.Enabled);
    }

    [Fact]
    public void The_toy_train_sets_off_with_its_horn_runs_round_again_and_its_button_stops_it()
    {
        SoundManager player = null!;
        Train train = null!;
        using var w = new ToyWorld(() =>
        {
            player = SoundPlayer();
            var o = new SceneObject("train") { LocalPosition = new Vector3(-4, -2, 3) };
            // The looping sound cannot run out by itself, so silence later on means that the train
            // stopped it.
            Source(o, "chuff").Loop = true;
            train = o.Add(new Train { StartPosition = 5, EndingPosition = -5, Speed = 60, Tyres = [new SceneObject("wheel", o)] });
        });

        Assert.True(train.IsStart);
        Assert.Equal("horn", Playing(player));
        Assert.True(train.Get<AudioSource>()!.IsPlaying);
        // Setting off puts the train at its ending position with z cleared, whatever place it was
        // built at.
        Assert.Equal(new Vector3(-5, -2, 0), train.Owner.LocalPosition);
        w.Frames();
        // Being at the end, it jumps to the start in the first frame. The next frame moves it by
        // 60 / 60 = 1 to the left, from 5 to 4.
        Assert.Equal(new Vector3(5, -2, 0), train.Owner.LocalPosition);
        w.Frames();
        Assert.Equal(4, train.Owner.LocalPosition.X, 3);
        Assert.Equal(15, train.Tyres[0].LocalRotation);

        // The first horn is silenced so that the one heard below must come from StartTrain, which
        // sounds it when stopping too.
        player.StopSound();
        train.StartTrain();
        Assert.False(train.IsStart);
        Assert.Equal("horn", Playing(player));
        Assert.False(train.Get<AudioSource>()!.IsPlaying);
        var still = train.Owner.LocalPosition;
        w.Frames(5);
        Assert.Equal(still, train.Owner.LocalPosition);
    }

    [Theory]
    [InlineData("Boggi2", "End1", "TrainBox", "box6", 7)]
    [InlineData("Boggi1", "CenterRed", "TrainBox", "box5", 3)]
    [InlineData("Enginr", "ToyTrain", "Engine", "engine2", 0)]
    [InlineData("Boggi3", "ToyTrain3", "Engine", null, -1)]
    [InlineData("Enginr", "End2", "TrainBox", null, -1)]
    public void A_train_piece_dropped_in_a_slot_of_its_kind_shows_there_and_goes_to_its_own_place(string slotName, string piece, string tag, string? look, int place)
    {
        TrainColliderController slot = null!;
        SceneObject thing = null!;
        DragAndDropVessiq finger = null!;
        using var w = new ToyWorld(() =>
        {
            finger = RoomFinger();
            // The track's floor, on which the places lie.
            Box("floor", new Vector2(0, -2.05f), new Vector2(20, 0.5f));
            var o = Box(slotName, new Vector2(2, 0), new Vector2(1.5f, 1.5f), trigger: true, tag: "surface");
            o.Add(new Image());
            slot = o.Add(new TrainColliderController
            {
                Engine = [.. Enumerable.Range(0, 3).Select(static i => Look($"engine{i}"))],
                Boxes = [.. Enumerable.Range(0, 7).Select(static i => Look($"box{i}"))],
                positions = [.. Enumerable.Range(0, 9).Select(static i => new Vector2(100 * i, -300))],
            });
            thing = Loose(piece, new Vector2(-2, -1), tag);
            thing.Get<Rigidbody>()!.GravityScale = 0;
        });

        w.Drag(new Vector2(-2, -1), new Vector2(2, -1));
        if (look is null)
        {
            // A piece of the wrong kind changes nothing in the slot and becomes solid, but it is
            // not sent to a place.
            Assert.Null(slot.Get<Image>()!.Sprite);
            Assert.False(thing.Get<BoxCollider>()!.IsTrigger);
            Assert.NotEqual(-300, thing.LocalPosition.Y);
            return;
        }
        Assert.Equal(look, slot.Get<Image>()!.Sprite!.Name);
        // It stands at its place on the floor, give or take the physics' contact skin.
        Assert.True(Vector3.Distance(new Vector3(100 * place, -300, 0), thing.LocalPosition) < 5, $"{piece} stands at {thing.LocalPosition}");
        Assert.False(thing.Get<BoxCollider>()!.IsTrigger);
        Assert.Null(finger.draggedObject);
    }

    [Fact]
    public void The_third_part_on_the_track_puffs_smoke_earns_the_puzzle_once_and_wakes_the_engine_button()
    {
        patri_col track = null!;
        using var w = new ToyWorld(() =>
        {
            RoomFinger();
            Achievements();
            var o = Box("track", new Vector2(2, 0), new Vector2(2, 2), trigger: true, tag: "surface");
            var parts = new[] { "part1", "part2", "part3" }.Select(n => new SceneObject(n, o)).ToArray();
            foreach (var p in parts) p.Hide();
            // The button on the first part starts switched off, and the finished track has to wake
            // it.
            parts[0].Add(new Button()).Enabled = false;
            var smoke = new SceneObject("smoke", o).Add(new ParticleEmitter { PlayOnEnable = false });
            Source(smoke.Owner, "chuff");
            track = o.Add(new patri_col { part1 = parts[0], part2 = parts[1], part3 = parts[2], smoke = smoke });
            // The loose pieces are called part11, part22 and part33, so a search for one cannot
            // find the hidden child part1, part2 or part3.
            for (var i = 0; i < 3; i++) Loose($"part{i + 1}{i + 1}", new Vector2(-3, -2 + i * 1.5f), "train_parts").Get<Rigidbody>()!.GravityScale = 0;
        });

        for (var i = 0; i < 3; i++)
        {
            w.Drag(new Vector2(-3, -2 + i * 1.5f), new Vector2(2, -1));
            Assert.Equal(i + 1, track.count);
            Assert.True(new[] { track.part1, track.part2, track.part3 }[i].ActiveSelf);
            // The piece itself goes, and the child on the track is shown in its stead.
            Assert.Null(Objects.Find($"part{i + 1}{i + 1}"));
        }
        Assert.Equal(50, Progress("Train Puzzle"));
        Assert.True(track.smoke.IsPlaying);
        Assert.True(track.smoke.Get<AudioSource>()!.IsPlaying);
        // The button stays off while the first smoke blows, and comes on by the time the smoke has
        // ended, within 4.1 seconds.
        Assert.False(track.part1.Get<Button>()!.Enabled);
        w.Seconds(4.1f);
        Assert.False(track.smoke.IsPlaying);
        Assert.True(track.part1.Get<Button>()!.Enabled);
        // From here on playtrain switches smoke and sound together, on with one call and off with
        // the next, and adds nothing to the puzzle's progress.
        track.playtrain();
        Assert.True(track.smoke.IsPlaying && track.smoke.Get<AudioSource>()!.IsPlaying);
        track.playtrain();
        Assert.False(track.smoke.IsPlaying || track.smoke.Get<AudioSource>()!.IsPlaying);
        Assert.Equal(50, Progress("Train Puzzle"));
    }
}
