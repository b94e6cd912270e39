using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Outdoor;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Services;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using static Pimbrook.Content.Outdoor.OutdoorWords;

namespace Pimbrook.Content.Meadow;

/// <summary>
/// The meadow on the second path, in buttercup yellow, lavender and poppy red: flowers to pick under the
/// mountains, a windmill and a barn far off, a duck on a pond, lavender and dandelions that scatter at a tap, a
/// snail, a ladybird and a butterfly, a picnic on a blanket with napkins and a litter basket, a balloon drifting over, a pinwheel in the wind,
/// and the gate and signpost on the way to grandma's house.
/// </summary>
public static class MeadowRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    static readonly OutdoorSky.Look Sky = new("meadow-sky-day", "meadow-mountains-day", "meadow-mountains-night", HillsY: 20, SunX: 200, MoonX: -220);

    /// <summary>Where the flower clumps stand; a picked flower is a loose one to carry.</summary>
    static readonly (string Colour, float X, float Ground)[] FlowerClumps =
    [
        ("pink", -760, Floor - 60), ("yellow", -620, Floor - 20), ("white", -470, Floor - 70), ("blue", -330, Floor - 30),
        ("yellow", 560, Floor - 70), ("pink", 700, Floor - 30), ("blue", 840, Floor - 80),
    ];

    public static void Build(Room room)
    {
        Sounds.AddOnce(new OutdoorSounds());
        OutdoorSky.Build(room, Sky);
        Balloon(room);
        room.Back.Picture("meadow-grass", name: "meadow grass").Size = new Vector2(Room.Width, Room.Height);
        FarAway(room);
        room.Decor("meadow-tree", (-560, StandingOn(Back + 20, 560)), "shade tree");
        WayToGrandma(room);
        Pond(room);
        Wildflowers(room);
        Story.StoryPieces.InMeadow(room, Flowers(room));
        Picnic(room);
        Pinwheel(room);
        LittleLives(room);
        Gifts(room);
        NearGrass(room);
        Stars.In(room.Root.Parent!, room.Front, (-280, 390), (420, 420), (1060, 330));
    }

    // Whatever a child touches stands on or above the floor line; below it lies the nearest grass, only to look at.

    /// <summary>Where the far meadow meets the mountains: things far off stand on it, small and pale.</summary>
    const float Horizon = -140;

    // Far off: a windmill turning in the wind, a barn and hedges along the foot of the mountains.
    static void FarAway(Room room)
    {
        room.Decor("meadow-hedge-far", (-880, StandingOn(Horizon, 110)), "far hedge");
        room.Decor("meadow-barn-far", (-200, StandingOn(Horizon + 6, 160)), "far barn");
        room.Decor("meadow-hedge-far", (60, StandingOn(Horizon - 4, 110)), "far hedge two").Scaled(0.7f);
        room.Decor("meadow-windmill-far", (420, StandingOn(Horizon + 10, 300)), "far windmill");
        var sails = room.Decor("meadow-windmill-sails", (420, Horizon + 10 + 300 - 60), "windmill sails");
        Room.Alive(sails, new AnimationClip("turn").Rotation("", (0, 0f), (8, -360f)));
        room.Decor("meadow-hedge-far", (860, StandingOn(Horizon, 110)), "far hedge three");
    }

    // A pond behind the flowers, with a duck bobbing on it that quacks at a tap.
    static void Pond(Room room)
    {
        room.Decor("meadow-pond", (560, Back + 10), "pond");
        var duck = room.Toy("meadow-duck", (610, Back + 58), OutdoorSounds.Squeak.Name, "duck");
        Room.Alive(duck.Owner, new AnimationClip("bob").LocalPosition("",
            (0, new Vector3(610, Back + 58, 0)), (1.6f, new Vector3(560, Back + 50, 0)), (3.2f, new Vector3(610, Back + 58, 0))));
    }

    // Plants that answer a tap: lavender shakes out its petals, dandelions blow their seeds, mushrooms hop.
    static void Wildflowers(Room room)
    {
        room.Lively("meadow-lavender", (-880, StandingOn(Back - 10, 170)), OutdoorSounds.Rustle.Name, new plant_shake { shake = true }, "lavender", puff: "meadow-petal");
        room.Lively("meadow-lavender", (800, StandingOn(Back - 20, 170)), OutdoorSounds.Rustle.Name, new plant_shake { shake = true }, "lavender two", puff: "meadow-petal");
        room.Lively("meadow-dandelions", (-280, StandingOn(Back + 60, 160)), OutdoorSounds.Whoosh.Name, new plant_shake { shake = true }, "dandelions", puff: "meadow-seed");
        room.Lively("meadow-mushrooms", (960, StandingOn(Floor + 2, 110)), OutdoorSounds.Boing.Name,
            new plant_shake { jumpy = true, jump = 30, jumpingtime = 0.45f }, "mushrooms");
        room.Decor("meadow-rock", (250, StandingOn(Back + 30, 80)), "rock");
    }

    // Little lives of the meadow: a snail inching along, a ladybird on its leaf, a butterfly over the flowers.
    static void LittleLives(Room room)
    {
        var snail = room.Toy("meadow-snail", (480, StandingOn(Floor + 2, 96)), OutdoorSounds.Squeak.Name, "snail");
        var at = snail.Owner.LocalPosition;
        Room.Alive(snail.Owner, new AnimationClip("crawl").LocalPosition("",
            (0, at), (6, at + new Vector3(50, 0, 0)), (12, at)));
        room.Toy("meadow-ladybird", (-880, StandingOn(Floor + 2, 100)), OutdoorSounds.Flutter.Name, "ladybird");
        var butterfly = room.Decor("meadow-butterfly", (700, -120), "yellow butterfly");
        Room.Alive(butterfly, new AnimationClip("flutter")
            .LocalPosition("", (0, new Vector3(700, -120, 0)), (3, new Vector3(860, -40, 0)), (6, new Vector3(980, -150, 0)), (9, new Vector3(760, -20, 0)), (12, new Vector3(700, -120, 0)))
            .Scale("", (0, Vector3.One), (0.2f, new Vector3(0.5f, 1, 1)), (0.4f, Vector3.One), (0.6f, new Vector3(0.5f, 1, 1)), (0.8f, Vector3.One)));
    }

    // Tufts of tall grass with buttercups right in front, cut by the bottom of the screen: the nearest depth.
    static void NearGrass(Room room)
    {
        foreach (var (x, y, scale) in new[] { (-1080f, -500f, 1f), (-420f, -515f, 0.85f), (240f, -505f, 0.95f), (760f, -512f, 0.8f), (1140f, -500f, 1f) })
            room.Front.Picture("meadow-grass-near", (x, y), "near grass").Scaled(scale);
    }

    // A little balloon drifts up and down over the meadow; a tap lights its burner.
    static void Balloon(Room room)
    {
        var balloon = room.Back.Node("balloon", (0, 250), (200, 280));
        balloon.Add(new TouchArea());
        balloon.Picture("hot-air-balloon", name: "balloon face");
        balloon.Add(new SmallAirBalloonFly { x_lower = -900, x_max = 900, y_lower = 140, y_max = 380 });
        balloon.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Burner.Name) });
        balloon.Add(new Button()).OnClick(balloon.Get<AudioSource>()!, static s => s.Play());
    }

    // The gate to grandma's house, at the end of the meadow path.
    static void WayToGrandma(Room room)
    {
        room.Prop("meadow-signpost", (-830, StandingOn(Back + 10, 230)), "signpost");
        var gate = room.Door("grandma-gate", (-1030, StandingOn(Back, 440)), "parlour", "way to grandma");
        gate.Owner.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Gate.Name) });
        gate.OnClick(gate.Owner.Get<AudioSource>()!, static s => s.Play());
    }

    /// <summary>The flower clumps: each gives a flower at a touch, as often as the child likes. The story's gathering task lives here.</summary>
    public static IReadOnlyList<SceneObject> Flowers(Room room)
    {
        var clumps = new List<SceneObject>();
        foreach (var (colour, x, ground) in FlowerClumps)
            clumps.Add(room.Pluckable("meadow-flowers-" + colour, (x, StandingOn(ground, 156)), "flowers"));
        return clumps;
    }

    // A picnic laid on a blanket: sandwiches, strawberries and juice, and room for two to sit.
    static void Picnic(Room room)
    {
        room.Decor("picnic-blanket", (150, Floor - 40), "picnic blanket");
        room.Toy("picnic-basket", (-45, StandingOn(Floor - 20, 170)), OutdoorSounds.Wicker.Name, "picnic basket").Owner.InterstitialLocked("meadow-picnic-basket", forGood: false);
        room.Seat("blanket seat left", (90, Floor + 110), (200, 150));
        room.Seat("blanket seat right", (310, Floor + 110), (200, 150));
        room.Food("picnic-sandwich", (150, StandingOn(Floor, 80)));
        room.Food("picnic-strawberry", (230, StandingOn(Floor, 80)));
        room.Food("picnic-strawberry", (290, StandingOn(Floor, 80)), "strawberry two");
        room.Drink("picnic-juice-full", "picnic-juice-empty", (380, StandingOn(Floor, 116)), "juice");
        // Napkins to take one by one, and a litter basket that takes a used one.
        room.Pluckable("meadow-napkins", (55, StandingOn(Floor + 2, 70)), "tissue", copyLook: "meadow-napkin");
        var bin = room.Prop("meadow-bin", (320, StandingOn(Back + 10, 170)), "litter basket").Tagged("plants");
        bin.Add(new BoxCollider { Size = new Vector2(130, 150), IsTrigger = true });
        var puff = bin.Node("puff", (0, 80));
        var burst = puff.Add(Burst("meadow-petal", 10));
        puff.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Wicker.Name) });
        bin.Add(new BinController { prtcl = burst });
    }

    // The pinwheel turns in the wind by itself; a tap stops it and the next sets it going again.
    static void Pinwheel(Room room)
    {
        room.Prop("pinwheel-stick", (980, StandingOn(Back, 200)), "pinwheel stick");
        room.Lively("pinwheel", (980, Back + 190), OutdoorSounds.Whirr.Name,
            new plant_shake { isloop = true, rotate = true, counter = 1, rotate_value = 180, rotate_time = 1.2f, rotate_type = Ease.Linear }, "pinwheel");
    }

    static void Gifts(Room room)
    {
        var kite = room.Toy("toy-kite", (1120, StandingOn(Floor + 40, 230)), OutdoorSounds.Whoosh.Name, "toy kite");
        Gift.Wrapped(kite.Owner, area: 7, key: "meadow-kite", Gift.Paper.Violet);
        var bunny = room.Toy("toy-bunny", (-245, StandingOn(Floor - 60, 200)), OutdoorSounds.Boing.Name, "toy bunny");
        Gift.Wrapped(bunny.Owner, area: 7, key: "meadow-bunny", Gift.Paper.Sun);
    }
}
