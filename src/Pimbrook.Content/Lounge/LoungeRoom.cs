using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Lounge;

/// <summary>The living room: sofa and chairs, a table laid with food and drink, television, lamp, piano and telephone, a fish tank, hats and masks.</summary>
public static class LoungeRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    public static void Build(Room room)
    {
        room.Wall("lounge-wall");
        Walls(room);
        Sofa(room);
        Furniture(room);
        Table(room);
        Dressing(room);
        LoungeToys.Build(room);
    }

    static float Standing(float height) => Back + height / 2 - 8;

    static void Walls(Room room)
    {
        room.Decor("lounge-window", (330, 200));
        room.Decor("wall-shelf", (820, 120));
        room.Decor("plant", (-1160, Standing(330)));
        room.Cycler(["book-closed", "book-open"], (760, 165), "town-book-page", "book");

        var tank = room.Prop("fish-tank", (900, 250), "fish tank");
        tank.Picture("fish-orange", (-60, 10), "orange fish");
        tank.Picture("fish-pink", (50, -30), "pink fish");
        Room.Alive(tank, new AnimationClip("fish swim")
            .LocalPosition("orange fish", (0, new Vector3(-80, 10, 0)), (4, new Vector3(60, 30, 0)), (8, new Vector3(-80, 10, 0)))
            .LocalPosition("pink fish", (0, new Vector3(70, -30, 0)), (5, new Vector3(-60, -10, 0)), (10, new Vector3(70, -30, 0))));
    }

    // The sofa squashes when something lands on its cushions; a character let go over it sits down.
    static void Sofa(Room room)
    {
        var sofa = room.Prop("sofa", (-560, Standing(320)), "sofa");
        var cushions = room.Shelf("sofa cushions", (-560, Back + 118), 520, bounce: 0.55f);
        cushions.Add(new sofa_col { sofa = sofa.Get<Image>()!, normal = Pictures.Get("sofa"), squished = Pictures.Get("sofa-squished") });
        room.Seat("sofa seat left", (-680, -138), (200, 160));
        room.Seat("sofa seat right", (-440, -138), (200, 160));
        room.Decor("lounge-rug", (-200, -460));
        room.Switch("floor-lamp-on", "floor-lamp-off", (-960, Standing(470)), "town-lamp", "lamp");
        room.Door("lounge-door", (-1080, Standing(520) - 4), "bedroom", "door to the bedroom");
    }

    static void Furniture(Room room)
    {
        room.Prop("armchair", (-90, Standing(300)));
        room.Seat("armchair seat", (-90, -148), (200, 150));
        room.Prop("kid-chair", (560, Standing(270)));
        room.Seat("kid chair seat", (560, -178), (150, 120));
        room.Cycler(["tv-fish", "tv-sun", "tv-off"], (820, Standing(310)), "town-tv", "television");
        room.Shelf("television top", (820, Back + 290), 240);
        room.Toy("piano", (1060, Standing(340)), "town-piano");
        room.Shelf("piano top", (1060, Back + 322), 300);
        room.Toy("telephone", (1110, Back + 370), "town-phone");
    }

    // The table is laid: a plate of cake, an apple, cookies, coffee and milk; a plate set on it keeps its own size.
    static void Table(Room room)
    {
        room.Prop("coffee-table", (250, Standing(180)), "coffee table");
        var top = room.Shelf("table top", (250, Back + 150), 370);
        top.Add(new collision_size_adjust { xscale = 1, yscale = 1 });
        var tableTop = Back + 165;
        room.Loose("plate", (330, tableTop), "plate");
        room.Food("cake-slice", (330, tableTop + 50), "cake");
        room.Food("apple", (120, tableTop + 50));
        room.Food("cookie", (200, tableTop + 45));
        room.Drink("cup-full", "cup-empty", (410, tableTop + 50), "cup");
        room.Drink("milk-full", "milk-empty", (250, tableTop + 58), "milk");
    }

    // Hats and masks lie on the rug to be tried on.
    static void Dressing(Room room)
    {
        var items = room.ItemParent;
        items.Hat("hat-party", (-320, Floor + 80));
        items.Hat("hat-crown", (-160, Floor + 70));
        items.Hat("hat-straw", (20, Floor + 80));
        items.Mask("mask-cat", (-40, Floor + 55));
        items.Mask("mask-hero", (140, Floor + 55));
    }
}
