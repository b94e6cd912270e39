using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Services;
using Pimbrook.Content.Town;
using Pimbrook.Content.Washroom;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using KitchenPanel = Pimbrook.Game.Town.Kitchen;

namespace Pimbrook.Content.Kitchen;

/// <summary>
/// The kitchen: the big fridge and a little one, a counter with a sink, a milk machine and a bread box, cupboards that
/// open, plates and eggs that break on the floor and a bin for the pieces, a table to sit at, a stove, and toys.
/// </summary>
public static class KitchenRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    /// <summary>Where the worktop of the counter is, for things that stand on it.</summary>
    const float Worktop = -8;

    /// <summary>Where the top of the dining table is.</summary>
    const float TableTop = -116;

    /// <summary>The free left end of the dining table, kept for a basket.</summary>
    public static readonly Vector2 BasketSpot = new(320, TableTop);

    public static void Build(Room room)
    {
        Sounds.AddOnce(new KitchenSounds());
        Sounds.AddOnce(new WashroomSounds());
        room.Wall("kit-wall");
        var kitchen = room.Furniture.Node("kitchen").Add(new KitchenPanel());
        Walls(room, kitchen);
        Fridge(room, kitchen);
        Counter(room, kitchen);
        Table(room);
        Story.StoryPieces.InKitchen(room, BasketSpot, new Vector2(-455, Worktop));
        BreakingFloor(room, kitchen);
        Toys(room, kitchen);
        FrontFloor(room);
        Rewards(room);
    }

    static float Standing(float height) => Back + height / 2 - 8;

    static void Walls(Room room, KitchenPanel kitchen)
    {
        // The window stands clear of the wall cupboards, curtains and all.
        room.Decor("kit-window", (245, 200));
        var clock = room.Decor("kit-clock", (620, 300), "kitchen clock");
        clock.Picture("kit-clock-hand", (0, 14), "minute hand").Get<Image>()!.RaycastTarget = false;
        clock.Find("minute hand")!.Size = new Vector2(12, 80);
        Room.Alive(clock, new AnimationClip("clock ticks").Rotation("minute hand", (0, 0), (60, -360)));

        var picture = room.Furniture.Picture("kit-pic-fruit", (905, 212), "kitchen picture");
        picture.Tappable().OnClick(kitchen, static k => k.PicClicked());
        kitchen.Pic = picture.Get<Image>();
        kitchen._pics = [Pictures.Get("kit-pic-cow"), Pictures.Get("kit-pic-teapot"), Pictures.Get("kit-pic-fruit")];

        // Two wall cupboards over the counter, each a pair of doors over jars and tins.
        var (leftOpen, leftShut) = Cupboard(room, kitchen, -700, 1);
        var (rightOpen, rightShut) = Cupboard(room, kitchen, -110, 2);
        kitchen.leftOpen = leftOpen;
        kitchen.leftClose = leftShut;
        kitchen.RightOpen = rightOpen;
        kitchen.RightClose = rightShut;

        var pot = room.Furniture.Picture("kit-pot-1", (115, 160), "window pot");
        pot.Tappable().OnClick(kitchen, static k => k.PlantClicked(1));
        var pot2 = room.Furniture.Picture("kit-pot-2", (375, 160), "sill pot");
        pot2.Tappable().OnClick(kitchen, static k => k.PlantClicked(2));
        kitchen.Flower = pot.Get<Image>();
        kitchen.Flower2 = pot2.Get<Image>();
        kitchen.Plants = [Pictures.Get("kit-pot-2"), Pictures.Get("kit-pot-3"), Pictures.Get("kit-pot-1")];
    }

    static (SceneObject open, SceneObject shut) Cupboard(Room room, KitchenPanel kitchen, float x, int pair)
    {
        var cupboard = room.Furniture.Node($"cupboard {pair}", (x, 245), (300, 220));
        var open = cupboard.Picture("kit-cupboard-open", name: "open").Hidden();
        var shut = cupboard.Picture("kit-cupboard-shut", name: "shut");
        var b = cupboard.TapArea();
        if (pair == 1) b.OnClick(kitchen, static k => k.DoorClicked(1));
        else b.OnClick(kitchen, static k => k.DoorClicked(2));
        return (open, shut);
    }

    // The big fridge: food set on its shelves stays there, still, and can be taken only while the door is open.
    static void Fridge(Room room, KitchenPanel kitchen)
    {
        var fridge = room.Furniture.Node("fridge", (-1000, Standing(640)), (340, 640));
        var back = fridge.Picture("kit-fridge-inside", name: "inside");
        for (var i = 0; i < 3; i++)
        {
            var shelf = fridge.Picture("kit-fridge-shelf", (0, 170 - 190 * i), $"fridge shelf {i + 1}").Tagged("surface");
            shelf.Layer = TownFrame.TopsLayer;
            shelf.Add(new BoxCollider { Size = new Vector2(290, 20) });
            shelf.Add(new CabinetLeftCollider());
        }
        // What lies on a shelf goes in front of the shelves and behind the door, which come last.
        fridge.FoodIn("kit-cheese", (-60, 225), "cheese");
        fridge.FoodIn("kit-yogurt", (70, 230), "yogurt");
        fridge.FoodIn("kit-carrot", (-30, 30), "carrot");
        fridge.LooseIn("kit-juice-box", (90, 45), "juice box").Tagged("Drink");
        fridge.FoodIn("kit-cheese", (0, -165), "cheese wedge");
        var open = fridge.Picture("kit-fridge-door-open", (225, 0), "fridge door open");
        open.Tappable(0.97f).OnClick(kitchen, static k => k.FrigDoorClicked());
        var shut = fridge.Picture("kit-fridge-door", name: "fridge door").Hidden();
        shut.Tappable(0.97f).OnClick(kitchen, static k => k.FrigDoorClicked());
        // Food let go on other food comes to rest inside too, and stays with the fridge's things. The area
        // lies behind the food, so that a finger finds the food first.
        var inside = back.Node("fridge inside", (0, 55), (290, 510));
        inside.Tag = "special";
        inside.Add(new BoxCollider { Size = new Vector2(290, 510), IsTrigger = true });
        inside.Add(new CabinetInside { cabinet = fridge });
        kitchen.frigItemsContainer = fridge;
        kitchen.DoorOpen = open;
        kitchen.DoorClose = shut;
    }

    static void Counter(Room room, KitchenPanel kitchen)
    {
        room.Prop("kit-counter", (-360, Standing(310)), "counter");
        room.Shelf("worktop", (-360, Worktop - 15), 900);
        var bays = room.Furniture.Node("counter doors", (0, -158)).Add(new Door());
        bays.Owner.Add(new AudioSource { Clip = Sounds.Get(KitchenSounds.CupboardDoor.Name) });
        Bay(room, bays, -740, 0);
        Bay(room, bays, -530, 1);
        Bay(room, bays, -110, 2);
        MiniFridge(room);
        Sink(room, kitchen);
        MilkMachine(room, kitchen);
        BreadBox(room, kitchen);
    }

    static void Bay(Room room, Door bays, float x, int index)
    {
        var bay = bays.Owner.Node($"bay {index + 1}", (x, 0), (200, 210));
        var open = bay.Picture("kit-bay-door-open", name: "open").Hidden();
        var shut = bay.Picture("kit-bay-door-shut", name: "shut");
        bays.doorItems.Add(new Door.Doorimage { open = open.Get<Image>()!, close = shut.Get<Image>()! });
        var b = bay.TapArea();
        switch (index)
        {
            case 0: b.OnClick(bays, static d => d.DoorClicked(0)); break;
            case 1: b.OnClick(bays, static d => d.DoorClicked(1)); break;
            default: b.OnClick(bays, static d => d.DoorClicked(2)); break;
        }
    }

    // A little fridge in the counter: its juice can be taken only while its door is open.
    static void MiniFridge(Room room)
    {
        var fridge = room.Furniture.Node("little fridge", (-320, -158), (200, 210));
        var inside = fridge.Picture("kit-minifridge-open", name: "open").Hidden();
        var shelf = fridge.Node("little fridge shelf", (0, -40), (170, 16));
        shelf.Layer = TownFrame.TopsLayer;
        shelf.Add(new BoxCollider { Size = new Vector2(170, 16), Enabled = false });
        var juice = shelf.LooseIn("kit-juice-box", (-30, 64), "orange juice").Tagged("Drink");
        juice.Get<Rigidbody>()!.GravityScale = 0;
        juice.Get<BoxCollider>()!.Enabled = false;
        shelf.LooseIn("kit-yogurt", (45, 52), "berry yogurt").Tagged("CanEat").Get<BoxCollider>()!.Enabled = false;
        shelf.Find("berry yogurt")!.Get<Rigidbody>()!.GravityScale = 0;
        shelf.Find("berry yogurt")!.Add(new DestroyEatable { Enabled = false });
        var shut = fridge.Picture("kit-minifridge-shut", name: "shut");
        var doors = fridge.Add(new DoorScript1 { fridgeOpen = inside, fridgeClose = shut, fridgeShelfs = [shelf] });
        fridge.Add(new AudioSource { Clip = Sounds.Get(KitchenSounds.FridgeDoor.Name) });
        var b = fridge.TapArea();
        b.OnClick(doors, static d => d.DoorClicked());
        // This fridge has no sound of its own in its rules; the seal still sighs as it opens.
        b.OnClick(fridge.Get<AudioSource>()!, static s => s.Play());
    }

    static void Sink(Room room, KitchenPanel kitchen)
    {
        const float x = -640;
        room.Prop("kit-tap", (x, Worktop + 95), "sink tap");
        var stream = room.Furniture.Picture("kit-tap-stream", (x + 58, Worktop + 60), "tap water");
        stream.Size = new Vector2(30, 110);
        stream.Add(new AudioSource { Clip = Sounds.Get(KitchenSounds.SinkWater.Name), Loop = true, Volume = 0.7f });
        room.Prop("kit-sink", (x, Worktop - 22), "sink");
        var water = room.Furniture.Picture("kit-sink-water", (x, Worktop - 16), "sink water");
        var bubbles = room.Furniture.Picture("kit-bubbles", (x + 10, Worktop + 6), "bubbles");
        water.Get<Image>()!.Color = Rgba.White.WithAlpha(0);
        bubbles.Get<Image>()!.Color = Rgba.White.WithAlpha(0);
        stream.Get<Image>()!.Enabled = false;
        room.Furniture.Picture("kit-knob-on", (x + 110, Worktop + 130), "tap on").Tappable().OnClick(kitchen, static k => k.SinkController(1));
        room.Furniture.Picture("kit-knob-off", (x + 110, Worktop + 28), "tap off").Tappable().OnClick(kitchen, static k => k.SinkController(2));
        kitchen.WaterFromTap = stream.Get<Image>();
        kitchen.SinkWater = water.Get<Image>();
        kitchen.Bubbles = bubbles.Get<Image>();
    }

    // The milk machine pours into the glass that stands under it; the glass is drunk from like any cup.
    static void MilkMachine(Room room, KitchenPanel kitchen)
    {
        var machine = room.Furniture.Picture("kit-milk-machine", (-330, Worktop + 170), "milk machine");
        machine.Tappable(0.95f).OnClick(kitchen, static k => k.MilkMachineClicked());
        var stream = machine.Picture("kit-milk-stream", (0, -45), "milk stream");
        stream.Size = new Vector2(24, 90);
        var splash = machine.Picture("kit-milk-splash", (0, -92), "milk splash");
        stream.Get<Image>()!.Enabled = false;
        splash.Get<Image>()!.Enabled = false;
        var glass = room.Drink("kit-milk-glass-empty", "kit-milk-glass-full", (-330, Worktop + 52), "milk glass");
        // The glass starts empty: its full look is the one the machine gives it, and drinking empties it again.
        (glass.full, glass.empty) = (Pictures.Get("kit-milk-glass-full"), Pictures.Get("kit-milk-glass-empty"));
        kitchen.Falling = stream.Get<Image>();
        kitchen.Falling_Colliding = splash.Get<Image>();
        kitchen.Cup = glass.Owner.Get<Image>();
        kitchen.FullCup = glass.full;
        kitchen.EmptyCup = glass.empty;
    }

    static void BreadBox(Room room, KitchenPanel kitchen)
    {
        room.Furniture.Picture("kit-breadbox", (-140, Worktop + 75), "bread box").Tappable(0.94f).OnClick(kitchen, static k => k.BreadClicked());
        kitchen.BreadPosition = room.ItemParent.Node("bread spot", (-235, Worktop + 50));
        kitchen.BreadSlicePrefabs = new TemplateObject("bread slice", parent =>
            (parent ?? room.Town.Templates).FoodIn("kit-bread-slice", (0, 0), "bread slice"));
    }

    static void Table(Room room)
    {
        room.Furniture.Picture("kit-carpet-1", (480, -470), "carpet under the table");
        room.Prop("kit-chair", (150, Standing(270)), "chair left");
        room.Seat("chair left seat", (150, -178), (150, 120));
        room.Prop("kit-table", (480, Standing(200)), "table");
        room.Shelf("table top", (480, TableTop - 15), 550);
        var chair = room.Prop("kit-chair", (810, Standing(270)), "chair right");
        chair.LocalScale = new Vector3(-1, 1, 1);
        room.Seat("chair right seat", (810, -178), (150, 120));
        // The left end of the table stays free for a basket.
        room.Loose("kit-recipe", (430, TableTop + 42), "recipe card").Owner.Tagged("pages");
        room.Prop("kit-egg-tray", (560, TableTop + 22), "egg tray");
        // Eggs break when they come down on the floor; one set down gently on it stays whole.
        for (var i = 0; i < 3; i++) Breakable(room, "kit-egg", "kit-egg-broken", (500 + 60 * i, TableTop + 70), $"egg{i + 1}", KitchenSounds.EggCrack.Name, "kit-egg");

        room.Decor("kit-plate-shelf", (650, 40));
        room.Shelf("plate shelf", (650, 46), 430);
        Plate(room, (545, 86), "plate1");
        Plate(room, (735, 86), "plate2");
        Breakable(room, "kit-bowl", "kit-bowl-broken", (30, Worktop + 42), "plate3", KitchenSounds.PlateSmash.Name, "kit-shard").Tagged("plates");
    }

    // A plate that breaks on the floor: its two halves vanish, leaving the pieces drawn under them.
    static void Plate(Room room, (float x, float y) at, string name)
    {
        var plate = room.Loose("kit-plate-pieces", at, name).Owner.Tagged("plates");
        plate.Size = new Vector2(180, 60);
        plate.Get<BoxCollider>()!.Size = new Vector2(170, 44);
        plate.Burst("crash", KitchenSounds.PlateSmash.Name, 14, 600, "kit-shard");
        plate.Picture("kit-plate-half-left", name: "left half");
        plate.Picture("kit-plate-half-right", name: "right half");
    }

    static SceneObject Breakable(Room room, string whole, string broken, (float x, float y) at, string name, string sound, string piece)
    {
        var thing = room.Loose(whole, at, name).Owner;
        thing.Burst("crash", sound, 10, 500, piece);
        thing.Add(new BrokenLook { broken = Pictures.Get(broken) });
        return thing;
    }

    // The floor breaks what falls on it; the bin takes the pieces.
    static void BreakingFloor(Room room, KitchenPanel kitchen)
    {
        var floor = room.Container.Find("floor")!;
        floor.Add(new measureforce { s1 = Sounds.Get(KitchenSounds.BallBounce.Name) });
        room.Container.Node("ball_sound").Add(new AudioSource());

        var carpet = room.Furniture.Picture("kit-carpet-2", (-560, -470), "carpet by the sink");
        carpet.Tappable(0.96f).OnClick(kitchen, static k => k.CarpetClicked(2));
        var under = room.Furniture.Find("carpet under the table")!;
        under.Tappable(0.96f).OnClick(kitchen, static k => k.CarpetClicked(1));
        kitchen.Carpet = under.Get<Image>();
        kitchen.Carpet2 = carpet.Get<Image>();
        kitchen.Carpets = [Pictures.Get("kit-carpet-2"), Pictures.Get("kit-carpet-3"), Pictures.Get("kit-carpet-1")];

        var bin = room.Furniture.Picture("kit-bin", (1160, Floor + 104), "kitchen bin").Tagged("Finish");
        bin.Add(new BoxCollider { Size = new Vector2(150, 200), IsTrigger = true });
        var puff = bin.Burst("bin puff", WashroomSounds.BinDrop.Name, 12, 300, "kit-shard");
        puff.Owner.LocalPosition = new Vector3(0, 100, 0);
        bin.Add(new BinController { prtcl = puff });
    }

    static void Toys(Room room, KitchenPanel kitchen)
    {
        room.Prop("kit-stove", (1000, Standing(300)), "stove");
        var pot = room.Prop("kit-pot", (1000, Worktop + 60), "soup pot");
        pot.Stream("steam", (0, 70), "kit-steam", 3, 90, 60);
        Room.Alive(pot, new AnimationClip("simmer").Scale("", (0, Vector3.One), (0.6f, new Vector3(1.03f, 0.97f, 1)), (1.2f, Vector3.One)));
        room.Shelf("stove top", (1000, Worktop - 15), 290);

        var horse = room.Furniture.Picture("kit-horse", (1000, Floor + 30), "rocking horse");
        horse.Pivot = new Vector2(0.5f, 0.1f);
        horse.Tappable(0.95f).OnClick(kitchen, static k => k.HorseClicked());
        kitchen.Horse = horse.Add(new Animation { Clip = HouseWords.Rock("rock", 9, 1.6f), PlayAutomatically = false });

        var robot = room.Furniture.Picture("kit-robot", (-30, Floor + 80), "wind-up robot");
        robot.Tappable().OnClick(kitchen, static k => k.ToyClicked());
        robot.Add(new AudioSource { Clip = Sounds.Get(KitchenSounds.WindUp.Name) });
        robot.Get<Button>()!.OnClick(robot.Get<AudioSource>()!, static s => s.Play());
        kitchen.Toy = robot.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("waddle", WrapMode.Loop)
                .Rotation("", (0, 0), (0.15f, 8), (0.45f, -8), (0.6f, 0))
                .LocalPosition("", (0, new Vector3(-30, Floor + 80, 0)), (0.3f, new Vector3(-30, Floor + 92, 0)), (0.6f, new Vector3(-30, Floor + 80, 0))),
        });

        var car = room.Furniture.Picture("kit-car", (-260, Floor + 60), "toy car");
        car.Tappable().OnClick(kitchen, static k => k.CarClicked());
        car.Add(new AudioSource { Clip = Sounds.Get(KitchenSounds.ToyCar.Name) });
        car.Get<Button>()!.OnClick(car.Get<AudioSource>()!, static s => s.Play());
        car.VideoLockedForVisit("kitchen-toy-car");
        kitchen.Tyre1 = car.Picture("kit-tyre", (-60, -36), "back tyre");
        kitchen.Tyre2 = car.Picture("kit-tyre", (62, -36), "front tyre");
        kitchen.Car = car.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("drive")
                .LocalPosition("", (0, new Vector3(-260, Floor + 60, 0)), (2.5f, new Vector3(-620, Floor + 60, 0)), (5, new Vector3(-260, Floor + 60, 0)))
                .Scale("", Key<Vector3>.Hold(0, new Vector3(-1, 1, 1)), Key<Vector3>.Hold(2.5f, Vector3.One), Key<Vector3>.Hold(5, Vector3.One)),
        });

        room.Loose("kit-ball", (-120, Floor + 40), "ball");
    }

    // Along the front of the floor: the cat asleep in its basket by its bowls, the vegetables and the shopping; the step
    // stool stands a step further in, on the runner by the sink, where the toy car drives behind it.
    static void FrontFloor(Room room)
    {
        room.Prop("kit-cat-basket", (-900, -478), "cat basket");
        var cat = room.Prop("kit-cat", (-905, -448), "sleeping cat");
        Room.Alive(cat, new AnimationClip("breathe").Scale("", (0, Vector3.One), (1.4f, new Vector3(1.03f, 1.06f, 1)), (2.8f, Vector3.One)));
        room.Prop("kit-pet-bowls", (-700, -505), "pet bowls");
        room.Prop("kit-stool", (-470, -418), "step stool");
        room.Prop("kit-veg-crate", (830, -468), "vegetable crate");
        room.Prop("kit-shopping-bag", (1060, -445), "shopping bag");
    }

    static void Rewards(Room room)
    {
        var area = room.Root.Parent!;
        Stars.In(area, room.Front, (-420, 420), (560, 420), (1150, 120));
        Gift.Wrapped(room.Toy("kit-gift-mixer", (700, TableTop + 85), KitchenSounds.Mixer.Name, "toy mixer").Owner, area: 1, key: "kitchen-mixer", Gift.Paper.Teal);
        Gift.Wrapped(room.Toy("kit-chick", (300, Floor + 50), KitchenSounds.Chick.Name, "toy chick").Owner, area: 1, key: "kitchen-chick", Gift.Paper.Sun);
    }
}
