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
/// The meadow on the second path: flowers to pick under the mountains, a picnic on a blanket, a balloon drifting
/// over, a pinwheel in the wind, and the gate on the way to grandma's house.
/// </summary>
public static class MeadowRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    static readonly OutdoorSky.Look Sky = new("meadow-sky-day", "meadow-mountains-day", "meadow-mountains-night", HillsY: 20, SunX: 200, MoonX: -650);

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
        room.Decor("meadow-tree", (-560, StandingOn(Back + 20, 560)), "shade tree");
        WayToGrandma(room);
        Story.StoryPieces.InMeadow(room, Flowers(room));
        Picnic(room);
        Pinwheel(room);
        Gifts(room);
        Stars.In(room.Root.Parent!, room.Front, (-280, 390), (420, 420), (1060, 330));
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
        room.Toy("picnic-basket", (-60, StandingOn(Floor - 20, 170)), OutdoorSounds.Wicker.Name, "picnic basket").Owner.InterstitialLocked("meadow-picnic-basket", forGood: false);
        room.Seat("blanket seat left", (90, Floor + 110), (200, 150));
        room.Seat("blanket seat right", (310, Floor + 110), (200, 150));
        room.Food("picnic-sandwich", (130, StandingOn(Floor, 80)));
        room.Food("picnic-strawberry", (230, StandingOn(Floor, 80)));
        room.Food("picnic-strawberry", (290, StandingOn(Floor, 80)), "strawberry two");
        room.Drink("picnic-juice-full", "picnic-juice-empty", (380, StandingOn(Floor, 116)), "juice");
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
        var bunny = room.Toy("toy-bunny", (-190, StandingOn(Floor - 60, 200)), OutdoorSounds.Boing.Name, "toy bunny");
        Gift.Wrapped(bunny.Owner, area: 7, key: "meadow-bunny", Gift.Paper.Sun);
    }
}
