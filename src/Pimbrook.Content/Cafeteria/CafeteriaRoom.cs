using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Kitchen;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using CafeteriaPanel = Pimbrook.Game.Town.Cafeteria;

namespace Pimbrook.Content.Cafeteria;

/// <summary>
/// The cafeteria: a swinging door, a drinks cooler, a counter with two coffee machines and a juicer, an oven with a pie,
/// a water dispenser with its refill spot, a kettle, cups, glasses and plates, and little tables with chairs.
/// </summary>
public static class CafeteriaRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    /// <summary>Where the counter's top is, for things that stand on it.</summary>
    const float Worktop = -18;

    const float TableTop = Floor + 115 + 91;

    /// <summary>Where the water dispenser stands, beside the oven.</summary>
    const float DispenserX = 790;

    public static void Build(Room room)
    {
        Sounds.AddOnce(new CafeteriaSounds());
        room.Wall("cafe-wall");
        var cafe = room.Furniture.Node("cafeteria").Add(new CafeteriaPanel());
        // The dispenser fills the first cup of the room, so the water glass is made before any other.
        Dispenser(room);
        Walls(room);
        Door(room, cafe);
        Cooler(room);
        Counter(room, cafe);
        Oven(room, cafe);
        Tables(room);
        FrontFloor(room);
        Rewards(room);
    }

    static float Standing(float height) => Back + height / 2 - 8;

    static void Walls(Room room)
    {
        // A lamp hangs lower than its picture reaches, so that its shade shows below the star bar: it sways about
        // the ceiling, and a cord of its own reaches up there.
        const float drop = 70;
        foreach (var x in new[] { -420f, 340f })
        {
            var lamp = room.Decor("cafe-lamp", (x, 430), $"lamp {x}");
            lamp.Pivot = new Vector2(0.5f, 1 + drop / lamp.Size.Y);
            lamp.LocalPosition = new Vector3(x, 540, 0);
            lamp.Picture("cafe-lamp-cord", (0, -10), "cord"); // 80 long: from above the ceiling into the lamp's own cord
            Room.Alive(lamp, HouseWords.Rock("sway", 3, 4 + x / 1000));
        }
        room.Cycler(["cafe-menu-1", "cafe-menu-2", "cafe-menu-3"], (-60, 250), CafeteriaSounds.MenuFlip.Name, "menu board");
        var off = room.Decor("cafe-sign", (200, 250), "sign frame");
        off.Get<Image>()!.Color = Rgba.White.WithAlpha(0.35f);
        var sign = room.Furniture.Picture("cafe-sign", (200, 250), "open sign");
        var light = sign.Add(new ChangeSpritesOnClick());
        sign.TapArea().OnClick(light, static l => l.EnableOrDisableImage());
    }

    // The swinging door: it swings open and shut, and can be tapped again once it has.
    static void Door(Room room, CafeteriaPanel cafe)
    {
        var door = room.Furniture.Picture("cafe-door", (-1080, Standing(520)), "cafeteria door");
        door.Add(new AudioSource { Clip = Sounds.Get(CafeteriaSounds.SwingDoor.Name) });
        var b = door.Tappable(0.97f);
        b.OnClick(cafe, static c => c.MainDoorClicked());
        b.OnClick(door.Get<AudioSource>()!, static s => s.Play());
        cafe.MainDoor = door.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("swing").Scale("", (0, Vector3.One), (0.5f, new Vector3(0.2f, 1, 1)), (1.2f, new Vector3(0.2f, 1, 1)), (1.8f, Vector3.One)),
        });
    }

    // The drinks cooler: its bottles can be taken only while both its doors stand open.
    static void Cooler(Room room)
    {
        var cooler = room.Furniture.Picture("cafe-cooler", (-800, Standing(560)), "drinks cooler");
        var shelves = new List<SceneObject>();
        string[] drinks = ["cafe-bottle", "cafe-soda", "cafe-bottle", "cafe-soda"];
        for (var i = 0; i < 3; i++)
        {
            var shelf = cooler.Picture("cafe-cooler-shelf", (0, 110 - 160 * i), $"cooler shelf {i + 1}");
            shelf.Layer = TownFrame.TopsLayer;
            shelf.Add(new BoxCollider { Size = new Vector2(254, 12), Enabled = false });
            for (var k = 0; k < 2; k++)
            {
                var bottle = shelf.LooseIn(drinks[(i + k) % 4], (-60 + 120 * k, 50), $"drink {i + 1}-{k + 1}");
                bottle.Get<Rigidbody>()!.GravityScale = 0;
                bottle.Get<BoxCollider>()!.Enabled = false;
            }
            shelves.Add(shelf);
        }
        var leftOpen = cooler.Picture("cafe-cooler-door-open", (-175, -20), "cooler left open").Hidden();
        var rightOpen = cooler.Picture("cafe-cooler-door-open", (175, -20), "cooler right open").Hidden();
        rightOpen.LocalScale = new Vector3(-1, 1, 1);
        var leftShut = cooler.Picture("cafe-cooler-door", (-66, -20), "cooler left door");
        var rightShut = cooler.Picture("cafe-cooler-door", (66, -20), "cooler right door");
        var doors = cooler.Add(new DoorScript2
        {
            fridgeShelfs = shelves, fridgeleftOpen = leftOpen, fridgerightOpen = rightOpen, fridgeleftClose = leftShut, fridgerightClose = rightShut,
        });
        cooler.Add(new AudioSource { Clip = Sounds.Get(KitchenSounds.FridgeDoor.Name) });
        cooler.TapArea().OnClick(doors, static d => d.DoorClicked());
    }

    static void Counter(Room room, CafeteriaPanel cafe)
    {
        room.Prop("cafe-counter", (-180, Standing(300)), "counter");
        room.Shelf("counter top", (-180, Worktop - 15), 980);

        // The cafeteria's own machine: a tap pours coffee for a moment.
        var espresso = room.Furniture.Picture("cafe-espresso", (-540, Worktop + 150), "coffee machine");
        espresso.Tappable(0.95f).OnClick(cafe, static c => c.CoffeeMachineClicked());
        espresso.Add(new AudioSource { Clip = Sounds.Get(CafeteriaSounds.Espresso.Name) });
        espresso.Get<Button>()!.OnClick(espresso.Get<AudioSource>()!, static s => s.Play());
        var spout = espresso.Picture("cafe-spout", (0, -20), "spout");
        var coffee = spout.Picture("cafe-coffee-stream", (0, -58), "coffee");
        coffee.Get<Image>()!.Enabled = false;
        cafe.CoffeeLayer = coffee.Get<Image>();
        room.Drink("cafe-mug-full", "cafe-mug-empty", (-540, Worktop + 50), "espresso mug");

        LeverMachine(room);
        Juicer(room, cafe);
    }

    // The lever machine fills the last cup set in it, a moment after its lever is pulled.
    static void LeverMachine(Room room)
    {
        var machine = room.Furniture.Picture("cafe-lever-machine", (-250, Worktop + 160), "lever machine").Tagged("surface");
        machine.Layer = TownFrame.TopsLayer;
        // The tray is the top of a block that reaches down into the counter, so that a finger finds it too.
        machine.Add(new BoxCollider { Size = new Vector2(200, 96), Offset = new Vector2(0, -188) });
        var lever = machine.Picture("cafe-lever", (100, 70), "lever");
        lever.Pivot = new Vector2(0.5f, 0.1f);
        var stream = machine.Picture("cafe-coffee-stream", (0, -40), "lever coffee");
        stream.Get<Image>()!.Enabled = false;
        var pour = machine.Add(new CoffeeMachine { coffeeLayer = stream.Get<Image>(), machineLever = lever.Get<Image>() });
        machine.Tappable(0.96f).OnClick(pour, static m => m.CoffeeMachineClicked());
        room.Drink("cafe-mug-empty", "cafe-mug-empty", (-250, Worktop + 60), "coffee mug").full = Pictures.Get("cafe-mug-full");
    }

    // The juicer turns the fruit dropped into its jug into juice, a new colour each time.
    static void Juicer(Room room, CafeteriaPanel cafe)
    {
        var juicer = room.Furniture.Picture("cafe-juicer", (60, Worktop + 90), "juicer");
        var run = new AnimationClip("whirr", WrapMode.Loop).Rotation("", (0, 0), (0.05f, 3), (0.1f, -3), (0.15f, 0));
        cafe.JuicerBtn = juicer.Add(new Animator
        {
            Controller = new AnimatorController("juicer").Int("Click").State("idle", null).State("run", run)
                .AnyStateTransition("run", Condition.IntEquals("Click", 1)).AnyStateTransition("idle", Condition.IntEquals("Click", 2)),
        });
        cafe.JuicerSound = juicer.Add(new AudioSource { Clip = Sounds.Get(CafeteriaSounds.JuicerWhirr.Name), Loop = true, Volume = 0.8f });
        juicer.Tappable(0.94f).OnClick(cafe, static c => c.JuicerBtnCliked());

        var jug = room.Furniture.Node("jug", (220, Worktop + 92), (150, 180)).Tagged("special");
        jug.Add(new BoxCollider { Size = new Vector2(130, 160), IsTrigger = true });
        jug.Add(new JugColliderController());
        var juice = jug.Picture("cafe-juice-none", (-5, -28), "juice");
        jug.Picture("cafe-jug", name: "glass");
        cafe.Juice = juice.Get<Image>();
        cafe.DiffertJuice = [Pictures.Get("cafe-juice-orange"), Pictures.Get("cafe-juice-green"), Pictures.Get("cafe-juice-pink")];
    }

    // The oven opens on a pie; the hint shows the child where it is.
    static void Oven(Room room, CafeteriaPanel cafe)
    {
        const float x = 545;
        var oven = room.Prop("cafe-oven", (x, Standing(320)), "oven");
        oven.Add(new oven_col());
        var light = room.Furniture.Picture("cafe-oven-light", (x, Standing(320) - 8), "oven light");
        room.Shelf("oven rack", (x, Standing(320) - 100), 220);
        room.Food("cafe-pie", (x, Standing(320) - 50), "pie").Add(new OvenItemController());
        var shut = room.Front.Picture("cafe-oven-door", (x, Standing(320) - 18), "oven door");
        // The shut door stands between a finger and the pie.
        var shield = shut.Node("oven door shield", size: (240, 210)).Tagged("special");
        shield.Add(new BoxCollider { Size = new Vector2(240, 210), IsTrigger = true });
        shield.Add(new ClosedDoorShield { closed = shut.Get<Image>() });
        var open = room.Front.Picture("cafe-oven-door-open", (x, Standing(320) - 150), "oven door open");
        open.Get<Image>()!.Enabled = false;
        var hint = room.Front.Picture("cafe-hint", (x, Standing(320) + 150), "oven hint").Hidden();
        Room.Alive(hint, new AnimationClip("bob").LocalPosition("", (0, new Vector3(x, Standing(320) + 150, 0)), (0.5f, new Vector3(x, Standing(320) + 175, 0)), (1, new Vector3(x, Standing(320) + 150, 0))));
        // The handle along the top of the door opens and shuts it; the pie sits low, clear of it.
        var handle = room.Front.Node("oven handle", (x, Standing(320) + 80), (260, 100));
        handle.Add(new AudioSource { Clip = Sounds.Get(CafeteriaSounds.OvenDing.Name) });
        var b = handle.TapArea();
        b.OnClick(cafe, static c => c.OvenBtnController());
        b.OnClick(handle.Get<AudioSource>()!, static s => s.Play());
        cafe.OvenDoorClose = shut.Get<Image>();
        cafe.OvenDooropen = open.Get<Image>();
        cafe.OvenLight = light.Get<Image>();
        cafe.OvenitemIndicator = hint.Get<Image>();
    }

    // A water dispenser: its button fills the glass, which stands on the refill spot under the tap.
    static void Dispenser(Room room)
    {
        room.Drink("cafe-glass-empty", "cafe-glass-empty", (DispenserX, Back + 100), "water glass").full = Pictures.Get("cafe-glass-full");
        var stand = room.Prop("cafe-dispenser", (DispenserX, Standing(300)), "water dispenser");
        room.Shelf("dispenser tray", (DispenserX, Back + 15), 120);
        // Where the glass goes: its outline on the tray, seen whenever the glass is away.
        var mark = room.Prop("cafe-refill-spot", (DispenserX, Back + 95), "refill mark");
        // The spot that knows the glass lies behind it, where a finger finds the glass first.
        var spot = mark.Node("refill spot", (0, -15), (110, 120));
        spot.Tag = "special";
        spot.Add(new BoxCollider { Size = new Vector2(110, 120), IsTrigger = true });
        spot.Add(new GlassRefillCollider());
        var button = stand.Picture("cafe-dispenser-button", (0, 40), "water button");
        var fill = button.Add(new ChangeSpritesOnClick());
        button.Add(new AudioSource { Clip = Sounds.Get(CafeteriaSounds.KettlePour.Name) });
        var b = button.Tappable();
        b.OnClick(fill, static f => f.FillGlass());
        b.OnClick(button.Get<AudioSource>()!, static s => s.Play());
    }

    static void Tables(Room room)
    {
        room.Decor("cafe-rug", (-20, -405), "rug");
        // The first table stands against the counter, the second out on the floor, nearer the front.
        foreach (var (x, n, y) in new[] { (-20f, 1, 0f), (1010f, 2, -70f) })
        {
            room.Prop("cafe-chair", (x - 170, Floor + 132 + y), $"chair {n}a");
            room.Seat($"chair {n}a seat", (x - 170, Floor + 130 + y), (150, 120));
            var right = room.Prop("cafe-chair", (x + 170, Floor + 132 + y), $"chair {n}b");
            right.LocalScale = new Vector3(-1, 1, 1);
            room.Seat($"chair {n}b seat", (x + 170, Floor + 130 + y), (150, 120));
            room.Prop("cafe-table", (x, Floor + 115 + y), $"cafe table {n}");
            room.Shelf($"cafe table {n} top", (x, TableTop - 15 + y), 280);
        }
        // Cups and plates the kettle fills with tea and soup.
        Layered(room, "cafe-teacup", "cafe-tea", (-95, TableTop + 40), (-6, 22), "cup");
        Layered(room, "cafe-soup-plate", "cafe-soup", (45, TableTop + 30), (0, 4), "plate1");
        const float front = TableTop - 70;
        room.Prop("cafe-fruit-bowl", (1010, front + 35), "fruit bowl");
        var fruit = new[] { ("cafe-orange", 950f), ("cafe-lemon", 1010f), ("cafe-strawberry", 1070f), ("cafe-plum", 980f), ("cafe-orange", 1040f) };
        for (var i = 0; i < fruit.Length; i++)
        {
            var (picture, fx) = fruit[i];
            var f = room.Food(picture, (fx, front + 60 + 50 * (i / 3)), $"fruit {i + 1}");
            f.Tag = "Fruit";
        }
        room.Decor("kit-plate-shelf", (880, 120), "wall shelf");
        room.Shelf("wall shelf top", (880, 126), 430);
        var kettle = room.Loose("cafe-kettle", (760, 200), "kattle").Owner;
        var pour = kettle.Stream("pour", (70, 10), "cafe-drop", 18, -60, 260, 10, playing: false);
        pour.Gravity = new Vector2(0, -600);
        var spout = kettle.Node("spout", (90, -30), (60, 90));
        spout.Add(new BoxCollider { Size = new Vector2(60, 90), IsTrigger = true });
        spout.Add(new kattle_col());
        kettle.Add(new AudioSource { Clip = Sounds.Get(CafeteriaSounds.KettlePour.Name) });
    }

    // Along the front of the floor: the cake trolley with a steaming cup, the menu board and a big plant; bunting over all.
    static void FrontFloor(Room room)
    {
        // The bunting is strung from beyond the right lamp to the wall's end.
        var bunting = room.Decor("cafe-bunting", (760, 470), "bunting");
        bunting.Pivot = new Vector2(0.5f, 1);
        Room.Alive(bunting, HouseWords.Rock("flutter", 1.2f, 5));
        var trolley = room.Prop("cafe-trolley", (-880, -420), "cake trolley");
        trolley.Stream("steam", (40, -20), "kit-steam", 2.5f, 90, 50);
        room.Prop("cafe-aboard", (-610, -422), "menu stand");
        room.Prop("cafe-plant", (300, -395), "big plant");
    }

    // A vessel with a first layer of drink or food, shown once it is filled.
    static void Layered(Room room, string vessel, string layer, (float x, float y) at, (float x, float y) layerAt, string name)
    {
        var cup = room.Drink(vessel, vessel, at, name);
        var fill = cup.Owner.Picture(layer, layerAt, "filling");
        fill.Get<Image>()!.Enabled = false;
        cup.coffeeLayer1 = fill.Get<Image>();
    }

    static void Rewards(Room room)
    {
        var area = room.Root.Parent!;
        Stars.In(area, room.Front, (-250, 330), (700, 330));
        Gift.Wrapped(room.Toy("cafe-gift-train", (420, Floor + 60), CafeteriaSounds.ToyTrain.Name, "toy train").Owner, area: 1, key: "cafeteria-train", Gift.Paper.Sun);
        Gift.Wrapped(room.Toy("cafe-gift-cupcake", (1010, 200), CafeteriaSounds.OvenDing.Name, "toy cupcake").Owner, area: 1, key: "cafeteria-cupcake");
    }
}
