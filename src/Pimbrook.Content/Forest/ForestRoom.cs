/*
 * Fills a Room it is handed with the forest, adding scenery, props and creatures from code. Build
 * is the entry and runs the private builders in turn; the room is what they share, and the
 * weather_controller that comes back from the sky is passed on so that the cat and the telescope
 * can call it. Sounds are registered before any builder looks up a clip by name. Creatures get
 * their motion from clips, paths and game components attached here, and their taps are wired last,
 * once the components those taps call exist.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Outdoor;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using static Pimbrook.Content.Outdoor.OutdoorWords;

namespace Pimbrook.Content.Forest;

/// <summary>
/// The forest on the first path: pines round a clearing where the sun and the moon rise, under a day and night
/// sky; ants on their trails, a bee to catch in a net, a butterfly, a deer, a cat and a telescope, plants that
/// shake, hop and swing, berries and cones to pick, and a log where the wolf is met.
/// </summary>
public static class ForestRoom
{
    /// <summary>
    /// Two ground lines give the room its depth: the pines, bush and telescope stand on Back, while
    /// the flowers, mushroom and net stand on or near Floor.
    /// </summary>
    const float Back = Room.BackY, Floor = Room.FloorY;

    /// <summary>Where the ants walk: along the edge of the forest path.</summary>
    const float Trail = -345;

    /// <summary>The middle of the clearing, kept free for the one the story sends to meet there.</summary>
    public static readonly (float x, float y) Clearing = (250, Floor);

    static readonly OutdoorSky.Look Sky = new("forest-sky-day", "forest-ridge-day", "forest-ridge-night", HillsY: 30, SunX: -380, MoonX: -50, PathBottom: -250);

    public static void Build(Room room)
    {
        // Must come before the builders below, which fetch clips such as the bee's through
        // Sounds.Get. AddOnce matters because the garden registers the same set.
        Sounds.AddOnce(new OutdoorSounds());
        // Kept because Animals needs this controller for its tap handlers, so the sky has to be
        // built before the animals.
        var sky = OutdoorSky.Build(room, Sky);
        room.Back.Picture("forest-floor", name: "forest floor").Size = new Vector2(Room.Width, Room.Height);
        Trees(room);
        BeeAndNet(room);
        Butterfly(room);
        Plants(room);
        Animals(room, sky);
        Ants(room);
        Story.StoryPieces.InForest(room, Clearing.x);
        // The log, its seat and the story pieces above take their x from Clearing, so moving that
        // one value moves them together.
        room.Prop("forest-log", (Clearing.x, StandingOn(Floor - 20, 140)), "log");
        room.Seat("log seat", (Clearing.x, Floor + 110), (300, 140));
        Stars.In(room.Root.Parent!, room.Front, (-620, 360), (160, 280), (880, 370));
    }

    // Two tall pines that rustle at a tap; cones hang from one of them to be picked.
    static void Trees(Room room)
    {
        room.Lively("pine-tree", (-1040, StandingOn(Back, 620)), OutdoorSounds.Rustle.Name, new plant_shake { shake = true }, "pine tree");
        room.Lively("pine-tree", (1060, StandingOn(Back, 620)), OutdoorSounds.Rustle.Name, new plant_shake { shake = true }, "tall pine");
        room.Decor("forest-rocks", (-820, StandingOn(Back, 110)));
        // The cones are placed in room coordinates, 60 units left of the second pine's centre
        // (1000 against 1060), and are not its children: move the pine and these must be moved
        // too.
        room.Pluckable("branch-cones", (1000, 60), "pinecone", copyLook: "pinecone");
    }

    // A bee buzzes round its hive; the net carried to it catches it for a while.
    static void BeeAndNet(Room room)
    {
        room.Decor("bee-hive", (-880, 200), "hive");
        // The outer node carries the movement and the body, and the picture inside it carries the
        // "Bee" tag and the trigger, so the bee follows the flight without having keys of its own.
        var flight = room.Furniture.Node("bee flight", (-700, 120), (90, 74)).Tagged("plants");
        // Kinematic, so the clip decides where the bee is and gravity does not pull it down.
        flight.Add(new Rigidbody { Type = BodyType.Kinematic });
        var bee = flight.Picture("forest-bee", name: "bee").Tagged("Bee");
        bee.Add(new BoxCollider { Size = new Vector2(80, 70), IsTrigger = true });
        bee.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Bee.Name), Loop = true, Volume = 0.25f, PlayOnEnable = true });
        // The empty path means the clip moves the flight node itself. Keys are absolute positions,
        // not offsets from the hive; the first and the last, ten seconds apart, both equal the
        // node's starting place, so a repeat begins without a jump.
        Room.Alive(flight, new AnimationClip("bee flight").LocalPosition("",
            (0, new Vector3(-700, 120, 0)), (2, new Vector3(-560, 220, 0)), (4, new Vector3(-420, 90, 0)), (6, new Vector3(-560, -20, 0)),
            (8, new Vector3(-760, 40, 0)), (10, new Vector3(-700, 120, 0))));

        var net = room.Loose("bee-net", (-700, StandingOn(Floor, 240)), "bee net").Owner;
        var caught = net.Picture("bee-net-full", name: "caught bee").Hidden();
        // The full-net picture lies over the net, so it must not take the touches meant for the
        // net beneath it.
        caught.Get<Image>()!.RaycastTarget = false;
        net.Add(new BeeNet { netBee = caught });
    }

    // The butterfly rests on a flower; a tap on either sends it round its route and back.
    static void Butterfly(Room room)
    {
        // Filled in the order of the x values below, so index 1 is the middle flower at -430, the
        // one the butterfly rests above. Reordering the values would wire the wrong flower.
        var flowers = new List<Button>();
        foreach (var x in new[] { -560f, -430f, -300f })
        {
            var f = room.Lively("forest-flower", (x, StandingOn(Floor + 10, 160)), OutdoorSounds.Rustle.Name, new plant_shake { shake = true }, "forest flower " + x);
            flowers.Add(f.Owner.Get<Button>()!);
        }
        var home = new Vector3(-430, Floor + 180, 0);
        var fly = room.Furniture.Node("butterfly", (home.X, home.Y), (110, 96));
        fly.Add(new TouchArea());
        var wings = fly.Picture("butterfly", name: "wings");
        // The flap scales the wings while the route moves their parent, so the two clips never
        // write to the same object.
        Room.Alive(wings, new AnimationClip("flap").Scale("", (0, Vector3.One), (0.15f, new Vector3(0.55f, 1, 1)), (0.3f, Vector3.One)));
        // Keys are offsets from home: at 3 seconds x is -430 + 520 = 90. The route ends at home,
        // and the event at that same moment, 7.5 seconds, asks by name for DisableAnimator, so
        // that string must match the method's name exactly.
        var route = new AnimationClip("fly route").LocalPosition("",
            (0, home), (1.5f, home + new Vector3(180, 260, 0)), (3, home + new Vector3(520, 200, 0)), (4.5f, home + new Vector3(300, 420, 0)),
            (6, home + new Vector3(-200, 300, 0)), (7.5f, home)).Event(7.5f, "DisableAnimator");
        // Starts disabled, so the butterfly sits still at home until the animator is switched on.
        var animator = fly.Add(new Animator { Controller = new AnimatorController("butterfly").State("fly", route), Enabled = false });
        fly.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Flutter.Name) });
        var tap = fly.Add(new Button());
        var butterfly = fly.Add(new ButterfullyFlyRouteController { myAnim = animator, myBtn = tap, myBtn2 = flowers[1] });
        tap.OnClick(butterfly, static b => b.ButterFlyClicked());
        flowers[1].OnClick(butterfly, static b => b.ButterFlyClicked());
    }

    /// <summary>
    /// One component, plant_shake, serves all of these; the fields set on it choose whether a plant
    /// shakes, jumps, swings or swaps its picture.
    /// </summary>
    static void Plants(Room room)
    {
        room.Lively("forest-bush", (-130, StandingOn(Back, 170)), OutdoorSounds.Rustle.Name, new plant_shake { shake = true }, "bush");
        room.Lively("forest-mushroom", (-820, StandingOn(Floor, 140)), OutdoorSounds.Boing.Name, new plant_shake { jumpy = true, jump = 40, jumpingtime = 0.5f }, "mushroom");
        // Gives the bare ground line together with standing: true, where the other plants work out
        // their height with StandingOn.
        room.Lively("forest-fern", (1180, Back), OutdoorSounds.Rustle.Name,
            new plant_shake { rotate = true, rotate_value = 8, rotate_time = 0.9f, rotate_type = Ease.InOutSine }, "fern", standing: true);
        // The bush is created with the same picture that is passed as full_plant, so it starts out
        // full.
        room.Lively("berry-bush-full", (880, StandingOn(Back, 160)), OutdoorSounds.Pluck.Name,
            new plant_shake { empty_plant = Pictures.Get("berry-bush-empty"), full_plant = Pictures.Get("berry-bush-full") }, "berry bush");
        // A berry sprig on the bush gives berries to eat.
        room.Pluckable("forest-berry", (820, Back + 150), "eatable");
    }

    // The deer grazes and looks round; a tap sets it leaping, the next one wagging.
    static void Animals(Room room, weather_controller sky)
    {
        var deer = room.Furniture.Node("deer", (620, StandingOn(Floor + 20, 300)), (300, 300));
        deer.Add(new TouchArea());
        deer.Picture("deer-tail", (-140, 40), "tail");
        deer.Picture("deer-body", (0, -20), "body");
        // The head is an empty node with the face 20 above it, so a rotation turns the face about
        // the node and not about its own middle. Clips find these parts by name: renaming "head",
        // "body" or "tail" would cut them off from their keys.
        var head = deer.Node("head", (120, 90));
        head.Picture("deer-head", (0, 20), "face");
        // The head goes down in the first second, stays down until 2.2 and is back at its resting
        // place (120, 90) by 3, ready for the next clip to take over.
        var graze = new AnimationClip("Deer_anim").Rotation("head", (0, 0f), (1, 28f), (2.2f, 28f), (3, 0f))
            .LocalPosition("head", (0, new Vector3(120, 90, 0)), (1, new Vector3(130, 30, 0)), (2.2f, new Vector3(130, 30, 0)), (3, new Vector3(120, 90, 0)));
        var idle = new AnimationClip("deer_idle").Rotation("tail", (0, 0f), (0.3f, 25f), (0.6f, -10f), (0.9f, 25f), (1.2f, 0f))
            .Rotation("head", (0, 0f), (0.6f, -8f), (1.2f, 0f));
        // Body, head and tail rise by the same 80 units at the same times (-20 to 60, 90 to 170,
        // 40 to 120), so the deer stays in one piece. The deer node itself is not moved, so its
        // touch area stays where it is.
        var leap = new AnimationClip("deer leap")
            .LocalPosition("body", (0, new Vector3(0, -20, 0)), (0.3f, new Vector3(0, 60, 0)), (0.6f, new Vector3(0, -20, 0)), (0.9f, new Vector3(0, 60, 0)), (1.2f, new Vector3(0, -20, 0)))
            .LocalPosition("head", (0, new Vector3(120, 90, 0)), (0.3f, new Vector3(120, 170, 0)), (0.6f, new Vector3(120, 90, 0)), (0.9f, new Vector3(120, 170, 0)), (1.2f, new Vector3(120, 90, 0)))
            .LocalPosition("tail", (0, new Vector3(-140, 40, 0)), (0.3f, new Vector3(-140, 120, 0)), (0.6f, new Vector3(-140, 40, 0)), (0.9f, new Vector3(-140, 120, 0)), (1.2f, new Vector3(-140, 40, 0)));
        var look = new AnimationClip("deer look").Rotation("head", (0, 0f), (0.4f, 14f), (0.8f, -14f), (1.2f, 0f))
            .Rotation("tail", (0, 0f), (0.2f, 30f), (0.4f, 0f), (0.6f, 30f), (0.8f, 0f));
        // Each state leads to the other, so the deer alternates between grazing and idling with no
        // final state.
        deer.Add(new Animator
        {
            Controller = new AnimatorController("deer").State("graze", graze).State("idle", idle)
                .Transition("graze", "idle").Transition("idle", "graze"),
        });
        // The leap and the look are not states of the animator above; they are handed to Deer_anim
        // as separate clips for its taps.
        var answer = deer.Add(new Deer_anim { clip1 = leap, clip2 = look });
        deer.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Hooves.Name) });
        var tap = deer.Add(new Button { PressedScale = 0.95f });
        tap.OnClick(answer, static d => d.hiran_click());
        // A second handler on the same button. The audio source is looked up here, while building,
        // so it has to be added first.
        tap.OnClick(deer.Get<AudioSource>()!, static s => s.Play());

        var cat = room.Toy("forest-cat", (-20, StandingOn(Back, 160)), OutdoorSounds.Meow.Name, "cat");
        // Besides the sound given to the toy, a tap calls the sky's controller; the telescope
        // below does the same with a different method.
        cat.OnClick(sky, static w => w.catach());
        var scope = room.Toy("telescope", (470, StandingOn(Back, 280)), OutdoorSounds.Twinkle.Name, "telescope");
        scope.OnClick(sky, static w => w.scopeach());
    }

    // Five ants walk the forest trails; a tap makes one vanish.
    static void Ants(Room room)
    {
        // The first and third trails run left to right, the second and fourth right to left. Their
        // heights stay within 30 of Trail, between -375 and -315.
        var trails = new[]
        {
            new[] { (-600f, Trail), (-200f, Trail - 20), (200f, Trail + 10), (700f, Trail - 10) },
            new[] { (800f, Trail + 10), (400f, Trail - 30), (-100f, Trail), (-500f, Trail + 20) },
            new[] { (-300f, Trail - 30), (100f, Trail + 20), (500f, Trail - 20), (900f, Trail + 10) },
            new[] { (600f, Trail - 20), (0f, Trail + 30), (-400f, Trail - 10), (-800f, Trail) },
        };
        // These nodes hold only a path, with nothing to see. The ants below are handed no
        // reference to them, so take care with the names, insect1 to insect4.
        for (var k = 0; k < trails.Length; k++)
            room.Front.Node("insect" + (k + 1)).Add(new TweenPath { Points = [.. trails[k].Select(static p => new Vector2(p.Item1, p.Item2))], Smooth = true });
        // Five ants against four trails, so they cannot be paired one to one. All start at the
        // height of Trail, spread across the room.
        foreach (var x in new[] { -700f, -350f, 50f, 420f, 780f })
        {
            var ant = room.Front.Node("ant", (x, Trail), (110, 96));
            ant.Add(new TouchArea());
            ant.Picture("forest-ant", name: "ant body");
            var walk = ant.Add(new insect_movement());
            ant.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Pluck.Name) });
            var tap = ant.Add(new Button());
            tap.OnClick(walk, static a => a.insects());
            tap.OnClick(ant.Get<AudioSource>()!, static s => s.Play());
        }
    }
}
