using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Services;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Lounge;

/// <summary>
/// The living room, in three depths: against the wall the sofa, hat stand, armchair, side table, kid chair, television
/// and piano; in the middle the laid coffee table; in front, on the floor and the rug, the basket of masks, the lidded
/// carrier and the toys.
/// </summary>
public static class LoungeRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    /// <summary>Where the middle row stands: a step in front of the wall, clear of the floor things land on.</summary>
    const float Middle = Floor - 40;

    /// <summary>Where the front row lies, on the rug.</summary>
    const float Front = Floor - 100;

    public static void Build(Room room)
    {
        room.Wall("lounge-wall");
        Walls(room);
        Sofa(room);
        Furniture(room);
        Table(room);
        Dressing(room);
        Toys(room);
        LoungeToys.Build(room);
        Stars.In(room.Root.Parent!, room.Front, (-700, 200), (560, 330), (20, 90), (1000, -80));
    }

    static float Standing(float height, float on = Back) => on + height / 2 - 8;

    static void Walls(Room room)
    {
        room.Decor("lounge-window", (330, 200));
        room.Decor("plant", (-1160, Standing(330)));
        room.Decor("hanging-plant", (-300, 330));
        room.Decor("wall-shelf", (820, 140));
        room.Cycler(["book-closed", "book-open"], (760, 195), "town-book-page", "book");
        room.Decor("book-row", (890, 220)).Scaled(0.7f);
    }

    // The sofa squashes when something lands on its cushions; a character let go over it sits down.
    static void Sofa(Room room)
    {
        var sofa = room.Prop("sofa", (-520, Standing(320)), "sofa");
        room.Prop("cushion-teal", (-340, -92));
        room.Prop("cushion-sun", (-470, -104)).LocalRotation = -8;
        var cushions = room.Shelf("sofa cushions", (-520, Back + 118), 520, bounce: 0.55f);
        cushions.Add(new sofa_col { sofa = sofa.Get<Image>()!, normal = Pictures.Get("sofa"), squished = Pictures.Get("sofa-squished") });
        room.Seat("sofa seat left", (-640, -138), (200, 160));
        room.Seat("sofa seat right", (-400, -138), (200, 160));
        room.Decor("lounge-rug", (-200, -460));
        room.Switch("floor-lamp-on", "floor-lamp-off", (-120, Standing(470)), "town-lamp", "lamp");
        room.Door("lounge-door", (-1080, Standing(520) - 4), "bedroom", "door to the bedroom");
    }

    static void Furniture(Room room)
    {
        room.Prop("armchair", (200, Standing(300)));
        room.Seat("armchair seat", (200, -148), (200, 150));

        room.Prop("side-table", (430, Standing(220)));
        room.Shelf("side table top", (430, Back + 190), 150);
        // The radio is an extra: a clip unlocks it for good.
        room.Toy("radio", (430, Back + 270), "town-radio").Owner.VideoLocked("lounge-radio");

        room.Prop("kid-chair", (640, Standing(270)));
        room.Seat("kid chair seat", (640, -178), (150, 120));
        room.Cycler(["tv-fish", "tv-sun", "tv-off"], (830, Standing(310)), "town-tv", "television");
        room.Shelf("television top", (830, Back + 290), 240);
        room.Toy("telephone", (830, Back + 345), "town-phone").Owner.VideoLocked("lounge-telephone", clips: 3);

        room.Toy("piano", (1060, Standing(340)), "town-piano");
        room.Shelf("piano top", (1060, Back + 322), 300);
        var tank = room.Prop("fish-tank", (1060, Back + 440), "fish tank");
        tank.Picture("fish-orange", (-60, 10), "orange fish");
        tank.Picture("fish-pink", (50, -30), "pink fish");
        Room.Alive(tank, new AnimationClip("fish swim")
            .LocalPosition("orange fish", (0, new Vector3(-80, 10, 0)), (4, new Vector3(60, 30, 0)), (8, new Vector3(-80, 10, 0)))
            .LocalPosition("pink fish", (0, new Vector3(70, -30, 0)), (5, new Vector3(-60, -10, 0)), (10, new Vector3(70, -30, 0))));
    }

    // The table stands a step in front of the lamp, where no seat is behind it, laid with cake, an apple, cookies, coffee and milk; a plate set on it keeps its own size.
    static void Table(Room room)
    {
        const float x = -90;
        var centre = Standing(180, Middle);
        room.Prop("coffee-table", (x, centre), "coffee table");
        var top = room.Shelf("table top", (x, centre + 68), 370);
        top.Add(new collision_size_adjust { xscale = 1, yscale = 1 });
        var tableTop = centre + 83;
        room.Loose("plate", (x + 80, tableTop), "plate");
        room.Food("cake-slice", (x + 80, tableTop + 50), "cake");
        room.Food("apple", (x - 130, tableTop + 50));
        room.Food("cookie", (x - 50, tableTop + 45));
        room.Drink("cup-full", "cup-empty", (x + 160, tableTop + 50), "cup");
        room.Drink("milk-full", "milk-empty", (x, tableTop + 58), "milk");
    }

    // By the door, hats hang on the stand and masks wait in a basket.
    static void Dressing(Room room)
    {
        // The stand is drawn a little smaller than its picture, so that the crown on top stays under the arrows at the screen's sides.
        const float stand = -900, scale = 0.85f;
        var centre = Standing(560 * scale);
        room.Prop("hat-stand", (stand, centre)).Scaled(scale);
        var knob = centre + 228 * scale;
        var pegs = centre - 20 * scale;
        var items = room.ItemParent;
        // A hat's box reaches 75 below its middle and its brim 32: each hook's top lies under the box, so the brim rests on the hook.
        Hook(room, "hat stand top", (stand, knob - 60));
        items.Hat("hat-crown", (stand, knob + 30));
        const float hook = 110 * scale;
        Hook(room, "hat stand left hook", (stand - hook, pegs - 58));
        items.Hat("hat-party", (stand - hook, pegs + 32));
        Hook(room, "hat stand right hook", (stand + hook, pegs - 58));
        items.Hat("hat-straw", (stand + hook, pegs + 32));

        // The basket stands on the floor at the sofa's foot, low enough that it hides nothing of the sofa.
        const float basket = -745;
        var front = Standing(150, Front - 40);
        var rim = front + 50;
        room.Prop("mask-basket", (basket, rim - 33));
        room.Front.Picture("mask-basket-front", (basket, front), "mask basket");
        // A mask's box reaches 50 below its middle: the basket holds them with their lower edge inside.
        room.Shelf("mask basket bottom", (basket, rim - 25), 280);
        items.Mask("mask-cat", (basket - 75, rim + 40));
        items.Mask("mask-hero", (basket + 75, rim + 40));
    }

    static void Hook(Room room, string name, (float x, float y) at) => room.Shelf(name, at, 70);

    // On the rug: a floor cushion, a ball, blocks and a gift toy; on the floor beyond it a car and the other gift.
    static void Toys(Room room)
    {
        room.Decor("pouf", (-120, Front + 30));
        room.Toy("ball", (10, Front - 20), "obj-ball-rubber", "ball");
        room.Decor("blocks", (160, Front + 5));
        room.Decor("lounge-toy-car", (480, Front - 30));
        var drum = room.Toy("gift-toy-drum", (700, Front + 5), "reward-toy-drum", "drum").Owner.Scaled(0.6f);
        Gift.Wrapped(drum, area: 0, key: "lounge-drum");
        var robot = room.Toy("gift-toy-robot", (320, Front + 20), "reward-toy-robot", "robot").Owner.Scaled(0.6f);
        Gift.Wrapped(robot, area: 0, key: "lounge-robot", Gift.Paper.Teal);
    }
}
