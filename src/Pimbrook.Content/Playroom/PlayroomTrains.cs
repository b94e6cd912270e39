using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Toys;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using static Pimbrook.Content.Playroom.PlayroomRoom;

namespace Pimbrook.Content.Playroom;

/// <summary>The playroom's trains: one that runs along the floor, one to build on the table, and the track puzzle.</summary>
internal static class PlayroomTrains
{
    const float Floor = Room.FloorY;

    // The builder's pieces: name, tag, picture, where they wait to be played with: most on the table, the rest on its
    // low shelf and in the toy box, and one on the floor, clear of the bus's way and of the low shelf above it.
    static readonly (string name, string tag, string picture, (float x, float y) at)[] Pieces =
    [
        ("ToyTrain", "Engine", "builder-engine-red", (890, -52)),
        ("ToyTrain2", "Engine", "builder-engine-blue", (150, -70)),
        ("ToyTrain3", "Engine", "builder-engine-green", (990, Floor + 65)),
        ("CenterRed", "TrainBox", "builder-wagon-red", (455, -215)),
        ("CenterYellow", "TrainBox", "builder-wagon-yellow", (250, -57)),
        ("Center3", "TrainBox", "builder-wagon-logs", (600, -57)),
        ("End3", "TrainBox", "builder-wagon-logs", (430, -57)),
        ("Center1", "TrainBox", "builder-wagon-blue", (750, -57)),
        ("End1", "TrainBox", "builder-wagon-blue", (995, -75)),
        ("End2", "TrainBox", "builder-wagon-caboose", (300, -215)),
    ];

    // Where each piece stands once built into the train on the shelf under the board, engine first: 0 to 2 the
    // engines, 3 to 8 the wagons. The shelf is the built train's own, so waiting pieces never stand in its way.
    static readonly Vector2[] Places =
    [
        new(840, 104), new(846, 104), new(834, 104),
        new(692, 94), new(556, 94), new(420, 94), new(284, 94), new(290, 94), new(160, 94),
    ];

    public static void Build(Room room)
    {
        Running(room);
        Builder(room);
        Puzzle(room);
    }

    // The little train that runs round the floor by itself; a tap stops it and starts it again.
    static void Running(Room room)
    {
        // The track runs along the front of the floor, in front of the rug and all that stands on it.
        room.Fore().Picture("run-track", (0, -522), "track");
        var train = room.Fore().Node("toy train", (600, -488), (560, 150)).Scaled(0.8f);
        var tyres = new List<SceneObject>();
        var engine = train.Picture("run-engine", (-170, 0), "engine");
        var coach1 = train.Picture("run-coach", (30, -14), "coach");
        var coach2 = train.Picture("run-coach", (215, -14), "last coach");
        foreach (var (car, xs, y) in new[] { (engine, new[] { -50f, 40f }, -51f), (coach1, new[] { -50f, 50f }, -48f), (coach2, new[] { -50f, 50f }, -48f) })
            foreach (var x in xs) tyres.Add(car.Picture("run-wheel", (x, y), "wheel"));
        train.Add(new TouchArea());
        train.Add(new AudioSource { Clip = Sounds.Get(ToySounds.TrainChuff.Name), Loop = true, Volume = 0.5f });
        var run = train.Add(new Train { StartPosition = 1500, EndingPosition = -1500, Speed = 170, Tyres = tyres });
        train.Add(new Button()).OnClick(run, static t => t.StartTrain());
    }

    // A board with an engine slot and three wagon slots: a piece let go on a slot shows there and stands in the train on the shelf.
    static void Builder(Room room)
    {
        var board = room.Furniture.Picture("builder-board", (420, 215), "train board");
        // The shelf is a toy railway from the start: a little station with its signal stands at its left end, past
        // the place of the built train's last wagon.
        room.Prop("train-shelf", (395, 83), "train shelf");
        room.Shelf("train shelf top", (395, 22), 1030);
        var engines = new[] { "builder-engine-green", "builder-engine-blue", "builder-engine-red" }.Select(Pictures.Get).ToList();
        var boxes = new[] { "builder-wagon-logs", "builder-wagon-logs", "builder-wagon-logs", "builder-wagon-yellow", "builder-wagon-caboose", "builder-wagon-red", "builder-wagon-blue" }
            .Select(Pictures.Get).ToList();
        foreach (var (name, picture, x) in new[] { ("Enginr", "builder-slot-engine", 250f), ("Boggi1", "builder-slot-wagon", 70f), ("Boggi2", "builder-slot-wagon", -100f), ("Boggi3", "builder-slot-wagon", -270f) })
        {
            var slot = board.Picture(picture, (x, 10), name).Fixture();
            slot.Add(new BoxCollider { Size = slot.Size, IsTrigger = true });
            slot.Add(new TrainColliderController { Engine = engines, Boxes = boxes, positions = [.. Places] });
        }

        room.Prop("builder-table", (540, Standing(220)), "train table");
        room.Shelf("train table top", (540, -112), 820);
        room.Shelf("train table low shelf", (540, -276), 740);
        room.Prop("toy-box", (1060, Standing(260)), "toy box");
        room.Shelf("toy box lid", (1060, -122), 280);
        // An engine's box is a little lower than its drawing, so that on the table it fits under the built train's
        // shelf: wedged between the two it would never come to rest, and the physics would keep it and all it
        // touches awake.
        foreach (var (name, tag, picture, at) in Pieces)
            room.Loose(picture, at, name, collider: tag == "Engine" ? 0.76f : 0.85f).Owner.Tagged(tag);
    }

    // The track puzzle on the wall: three parts make the train, which then puffs and can be puffed again by a tap.
    static void Puzzle(Room room)
    {
        var tray = room.Furniture.Picture("puzzle-board", (-110, 215), "track puzzle").Scaled(0.6f).Fixture();
        tray.Add(new BoxCollider { Size = new Vector2(560, 220), IsTrigger = true });
        var part1 = tray.Picture("puzzle-engine", (-150, 5), "engine part", touchable: true).Hidden();
        // The tray is drawn small; the engine still takes a whole fingertip.
        part1.Node("touch", size: (200, 170)).Add(new TouchArea());
        var part2 = tray.Picture("puzzle-coach", (25, -5), "coach part").Hidden();
        var part3 = tray.Picture("puzzle-van", (185, -5), "van part").Hidden();
        var smoke = part1.Node("smoke", (-80, 70)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 6, Lifetime = new Vector2(1.2f, 1.6f), StartSpeed = new Vector2(90, 120), Direction = 95, Spread = 18,
            StartSize = new Vector2(50, 70), EndSize = 2.2f, FadeOut = 0.6f, ParticleSprites = [Pictures.Get("puff")],
        });
        smoke.Owner.Add(new AudioSource { Clip = Sounds.Get(ToySounds.SmokePuff.Name), Loop = true, Volume = 0.7f });
        var puzzle = tray.Add(new patri_col { part1 = part1, part2 = part2, part3 = part3, smoke = smoke });
        part1.Add(new Button { Enabled = false }).OnClick(puzzle, static p => p.playtrain());
        var parts = new[]
        {
            room.Loose("puzzle-engine", (625, -205), "part11").Owner.Tagged("train_parts"),
            room.Loose("puzzle-coach", (1125, -80), "part22").Owner.Tagged("train_parts"),
            room.Loose("puzzle-van", (800, -210), "part33").Owner.Tagged("train_parts"),
        };
        var homes = parts.Select(static p => p.LocalPosition).ToArray();

        // Once the finished train has puffed, a tap on the tray takes the puzzle apart again: the three parts drop
        // back where they were found, to be put together once more.
        tray.Get<Image>()!.RaycastTarget = true;
        tray.Add(new AudioSource { Clip = Sounds.Get(ToySounds.PaperSlide.Name) });
        tray.Add(new Button()).OnClick(puzzle, p =>
        {
            if (p.count < 3 || !p.part1.Get<Button>()!.Enabled) return;
            p.count = 0;
            if (p.smoke.IsPlaying) p.playtrain();
            p.part1.Get<Button>()!.Enabled = false;
            foreach (var shown in new[] { p.part1, p.part2, p.part3 }) shown.Hide();
            for (var i = 0; i < parts.Length; i++)
            {
                parts[i].LocalPosition = homes[i];
                parts[i].Show();
            }
            p.Get<AudioSource>()!.Play();
        });
    }
}
