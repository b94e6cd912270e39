/*
 * Furnishes the washroom and binds its working parts to a single WashRoom component. Build
 * registers the sounds and creates that component first, then passes it to the section methods,
 * which store the images and nodes they make in its fields. Taps reach it through static lambdas,
 * while the mirror cabinet, the linen closet and the tissue box answer to components of their own.
 * Dragged things such as towel, sponge and broom meet tagged trigger boxes instead of buttons.
 * Parts that come in two states are built together at the start, with the one not yet wanted
 * hidden or its image disabled.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Kitchen;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Services;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Washroom;

/// <summary>
/// The washroom: a toilet behind two doors, a tub with its tap, shower and curtain, two basins under a mirror cabinet,
/// bath toys, towels, perfumes and sprays, a linen closet, and the cleaning things: vacuum, sponge, broom, tissues and bin.
/// </summary>
public static class WashroomRoom
{
    /// <summary>
    /// Heights are mostly given as offsets from these two lines: Back for what stands against the
    /// wall, Floor for what lies or stands further forward.
    /// </summary>
    const float Back = Room.BackY, Floor = Room.FloorY;

    public static void Build(Room room)
    {
        // Must come before the sections below, since they look up clips by recipe name as they
        // build their audio sources.
        Sounds.AddOnce(new WashroomSounds());
        room.Wall("wash-wall");
        // One component serves the whole room, so its fields are filled bit by bit by the sections
        // that follow; a section that is left out leaves its fields unset.
        var wash = room.Furniture.Node("washroom").Add(new WashRoom());
        MainDoor(room, wash);
        Toilet(room, wash);
        Tub(room, wash);
        Basins(room, wash);
        Towels(room, wash);
        Cleaning(room, wash);
        FrontFloor(room);
        Rewards(room);
    }

    /// <summary>
    /// Gives the centre height for something of this height so that its foot lands 8 below the back
    /// line. For 520 the centre is Back + 252, and half the height below that is Back - 8. Pass the
    /// picture's real height, or it will float or sink.
    /// </summary>
    static float Standing(float height) => Back + height / 2 - 8;

    static void MainDoor(Room room, WashRoom wash)
    {
        // The node carries the size and the tap, and the two pictures are its children, so the
        // door can be tapped in either state.
        var door = room.Furniture.Node("washroom door", (-1080, Standing(520)), (240, 520));
        wash.openDoor = door.Picture("wash-door-open", name: "open").Hidden();
        wash.CloseDoor = door.Picture("wash-door-shut", name: "shut");
        door.TapArea(0.97f).OnClick(wash, static w => w.MainDoorClicked());
    }

    // The toilet stands behind two doors; its seat can be sat on only while they are open.
    static void Toilet(Room room, WashRoom wash)
    {
        const float x = -760;
        var cubicle = room.Furniture.Node("toilet", (x, Standing(560)), (380, 560));
        cubicle.Picture("wash-cubicle");
        cubicle.Picture("wash-toilet", (0, -122), "toilet bowl");
        var water = cubicle.Picture("wash-toilet-water", (0, -120), "flushing water");
        // Only the image is switched off, not the object, because WashRoom is given the Image. The
        // open doors and the pressed flush plate below work the same way.
        water.Get<Image>()!.Enabled = false;
        var doorL = cubicle.Picture("wash-cubicle-door", (-88, -30), "toilet door left");
        var doorR = cubicle.Picture("wash-cubicle-door", (88, -30), "toilet door right");
        var openL = cubicle.Picture("wash-cubicle-door-open", (-205, -30), "toilet door left open");
        var openR = cubicle.Picture("wash-cubicle-door-open", (205, -30), "toilet door right open");
        // There is one picture for an open door; a negative x scale mirrors it for the right side.
        // The mirror cabinet and the linen closet reuse this trick.
        openR.LocalScale = new Vector3(-1, 1, 1);
        openL.Get<Image>()!.Enabled = openR.Get<Image>()!.Enabled = false;
        cubicle.TapArea(0.98f).OnClick(wash, static w => w.ToiletDoorClicked());
        var seat = room.Seat("toilet seat", (x, Back + 30), (180, 110)).Hidden();
        wash.DoorL = doorL.Get<Image>();
        wash.DoorR = doorR.Get<Image>();
        wash.OpenDoorL = openL.Get<Image>();
        wash.OpenDoorR = openR.Get<Image>();
        wash.ToiletSeatCollider = seat.Get<BoxCollider>();
        wash.ToiletWater = water.Get<Image>();

        // Stands clear of the cubicle, so the two tap areas do not meet: the cubicle is 380 wide
        // around -760 and ends at -570, while the plate is 110 wide around -505 and begins at
        // -560.
        var flush = room.Furniture.Node("flush", (x + 255, 150), (110, 110));
        wash.FlushLeverOff = flush.Picture("wash-flush-off", name: "flush plate").Get<Image>();
        wash.FlushLeverOn = flush.Picture("wash-flush-on", name: "flush pressed").Get<Image>();
        wash.FlushLeverOn!.Enabled = false;
        flush.TapArea().OnClick(wash, static w => w.Flush());

        room.Furniture.Picture("wash-roll", (x + 255, -10), "toilet roll").Tappable().OnClick(wash, static w => w.ToiletRollerClicked());
        // The spot lies 90 below the roll, and under the item parent, not the furniture the roll
        // itself belongs to.
        wash.ToiletPaperPosition = room.ItemParent.Node("paper spot", (x + 255, -100));
        // Its pieces are tissues to the floor, which makes rubbish of them for the bin.
        wash.ToiletPaperPrefabs = new TemplateObject("tissue", parent =>
            (parent ?? room.Town.Templates).LooseIn("wash-paper", (0, 0), "tissue", PickHolderType.hand));
    }

    // The tub: its tap runs the shower, the curtain hides who bathes, and three toys squeak on its rim.
    static void Tub(Room room, WashRoom wash)
    {
        // Everything at the tub is placed relative to this x, including the curtain in the front
        // layer, so the whole group moves together when it changes.
        const float x = -140;
        var shower = room.Decor("wash-shower-head", (x - 150, 290), "shower head");
        var drops = room.Furniture.Stream("shower", (x - 90, 210), "wash-drop", 40, -90, 420, 20);
        // The negative y pull makes the drops speed up as they fall. Their owner starts hidden,
        // and it is the owner, not the stream, that WashRoom receives.
        drops.Gravity = new Vector2(0, -800);
        drops.Owner.Hide();
        wash.Partical = drops.Owner;
        _ = shower;
        room.Decor("wash-bath-mat", (x, -470), "bath mat");
        room.Prop("wash-tub", (x, Floor + 135), "tub");
        var tubWater = room.Prop("wash-tub-water", (x, Floor + 230), "tub water");
        // The keys hold full positions, not offsets, so they repeat the place given to the water
        // above; move one and the other must follow. The first and last keys are equal, which lets
        // the ripple repeat without a jump.
        Room.Alive(tubWater, new AnimationClip("ripple").LocalPosition("", (0, new Vector3(x, Floor + 230, 0)), (1.5f, new Vector3(x + 14, Floor + 234, 0)), (3, new Vector3(x, Floor + 230, 0))));
        // Two ducklings ride the ripples.
        foreach (var (dx, n, lag) in new[] { (-90f, 1, 0f), (70f, 2, 0.8f) })
        {
            // The bob is keyed around this point, so picture and clip share it. The lag stretches
            // the clip instead of delaying it: the first duckling takes 1.8 seconds for a round,
            // the second 0.9 + 0.8 = 1.7 out and 3.4 in all, so the two do not move in step.
            var at = new Vector3(x + dx, Floor + 228, 0);
            var duckling = room.Prop("wash-duckling", (at.X, at.Y), $"duckling {n}");
            Room.Alive(duckling, new AnimationClip("bob").LocalPosition("", (0, at), (0.9f + lag, at + new Vector3(10, 7, 0)), (1.8f + lag, at))
                .Rotation("", (0, -4f), (0.9f + lag, 5f), (1.8f + lag, -4f)));
        }
        room.Seat("tub seat", (x, Floor + 180), (380, 140));
        room.Furniture.Stream("tub bubbles", (x + 40, Floor + 250), "wash-bubble", 1.2f, 90, 45, 50);
        room.Shelf("tub rim", (x, Floor + 240), 540);

        var tap = room.Furniture.Picture("wash-tub-tap", (x + 160, 10), "tub tap");
        tap.Tappable().OnClick(wash, static w => w.TubTapClicked());
        var s1 = room.Furniture.Picture("wash-stream-1", (x + 160, -100), "tub stream");
        var s2 = room.Furniture.Picture("wash-stream-2", (x + 160, -100), "tub stream 2");
        // Only the second of the two overlaid stream pictures carries the running-water loop, so
        // the sound must be looked for there and not on the tap or the first picture.
        s2.Add(new AudioSource { Clip = Sounds.Get(WashroomSounds.TubWater.Name), Loop = true, Volume = 0.7f });
        wash.TapWater = s1.Get<Image>();
        wash.TapWater2 = s2.Get<Image>();
        wash.TapWater!.Enabled = wash.TapWater2!.Enabled = false;

        // The out arguments write straight into WashRoom, so these members must stay fields; C#
        // does not let a property be passed that way. The number ties each toy to the value its
        // click sends.
        Toy(room, "wash-frog", "wash-frog-squeezed", (x - 170, Floor + 290), 1, out wash.Frog, out wash.Frog1, wash);
        Toy(room, "wash-duck", "wash-duck-squeezed", (x - 40, Floor + 295), 2, out wash.Duck, out wash.Duck1, wash);
        Toy(room, "wash-whale", "wash-whale-squeezed", (x + 90, Floor + 290), 3, out wash.Osworld, out wash.Osworld1, wash);

        // The curtain hangs in front of the tub and of whoever is in it.
        room.Front.Picture("wash-rail", (x, 360), "curtain rail");
        var open = room.Front.Picture("wash-curtain-open", (x - 230, 150), "curtain");
        var shut = room.Front.Picture("wash-curtain-shut", (x, 150), "curtain drawn");
        shut.Get<Image>()!.Enabled = false;
        // The tap area is a node of its own at the place of the open curtain, so it stays put
        // whichever of the two pictures is enabled, and the same spot both draws the curtain and
        // opens it.
        var pull = room.Front.Node("curtain pull", (x - 230, 150), (140, 420));
        pull.TapArea(0.98f).OnClick(wash, static w => w.CurtainClicked());
        wash.CurtainOpen = open.Get<Image>();
        wash.CurtainClose = shut.Get<Image>();
    }

    /// <summary>
    /// Lays the resting and squeezed pictures over each other on one tappable node and returns both
    /// images, with the squeezed one disabled.
    /// </summary>
    static void Toy(Room room, string resting, string squeezed, (float x, float y) at, int number, out Image? rest, out Image? squeeze, WashRoom wash)
    {
        var toy = room.Furniture.Node(resting, at, (130, 100));
        rest = toy.Picture(resting, name: "resting").Get<Image>();
        squeeze = toy.Picture(squeezed, name: "squeezed").Get<Image>();
        squeeze!.Enabled = false;
        var b = toy.TapArea(0.85f);
        // A static lambda cannot capture the number, so each case spells out its own constant. The
        // default stands for toy 3; a fourth toy would need its own case, or its taps would count
        // as the whale's.
        switch (number)
        {
            case 1: b.OnClick(wash, static w => w.ToysClicked(1)); break;
            case 2: b.OnClick(wash, static w => w.ToysClicked(2)); break;
            default: b.OnClick(wash, static w => w.ToysClicked(3)); break;
        }
    }

    static void Basins(Room room, WashRoom wash)
    {
        // The lotion and the cabinet are centred between the basins: (240 + 490) / 2 = 365. Moving
        // a basin means moving those too.
        Basin(room, wash, 240, 1);
        Basin(room, wash, 490, 2);
        room.Furniture.Picture("wash-lotion", (365, 60), "lotion").Tappable().OnClick(wash, static w => w.LotionClicked());

        // The mirror cabinet: its perfumes can be taken only while both its doors stand open.
        var cabinet = room.Furniture.Picture("wash-cabinet", (365, 240), "mirror cabinet");
        var shelf = cabinet.Node("cabinet shelf", (0, -30), (280, 12));
        shelf.Layer = TownFrame.TopsLayer;
        // Starts disabled like the perfumes' own boxes, matching the shut doors. The shelf is
        // handed to the door component below, which is what ties it to the doors.
        shelf.Add(new BoxCollider { Size = new Vector2(280, 12), Enabled = false });
        var perfume = shelf.LooseIn("wash-perfume", (-80, 60), "perfume");
        perfume.Stream("spray_p", (10, 50), "wash-sparkle", 24, 60, 160, 30, playing: false);
        var big = shelf.LooseIn("wash-perfume-big", (60, 70), "Perfume_main");
        // The mist gets its own node above the bottle's middle, and the looping spray sound sits
        // on the stream's owner, so sound and mist belong to one object. The freshener in Cleaning
        // is built alike.
        big.Node("nozzle", (0, 60)).Stream("mist", (0, 0), "wash-mist", 30, 80, 120, 25, playing: false).Owner
            .Add(new AudioSource { Clip = Sounds.Get(WashroomSounds.Spritz.Name), Loop = true });
        foreach (var o in new[] { perfume, big })
        {
            // With the shelf's collider off there is nothing to hold the bottles up, so they must
            // have no gravity or they would drop out of the shut cabinet. Their own colliders are
            // off so that they cannot be picked through the doors.
            o.Get<Rigidbody>()!.GravityScale = 0;
            o.Get<BoxCollider>()!.Enabled = false;
        }
        var leftOpen = cabinet.Picture("wash-mirror-door-open", (-182, 0), "mirror left open").Hidden();
        var rightOpen = cabinet.Picture("wash-mirror-door-open", (182, 0), "mirror right open").Hidden();
        rightOpen.LocalScale = new Vector3(-1, 1, 1);
        var leftShut = cabinet.Picture("wash-mirror-door", (-76, 0), "mirror left");
        var rightShut = cabinet.Picture("wash-mirror-door", (76, 0), "mirror right");
        // The fridge fields are filled with cabinet parts here: one shelf, the two open doors,
        // which start hidden, and the two shut ones.
        var doors = cabinet.Add(new DoorScript3
        {
            fridgeShelfs = [shelf], fridgeleftOpen = leftOpen, fridgerightOpen = rightOpen, fridgeleftClose = leftShut, fridgerightClose = rightShut,
        });
        cabinet.Add(new AudioSource { Clip = Sounds.Get(KitchenSounds.CupboardDoor.Name) });
        cabinet.TapArea(0.97f).OnClick(doors, static d => d.DoorClicked());
    }

    /// <summary>
    /// Builds one basin with its tap, running stream and standing water, and stores the last two in
    /// the WashRoom fields for its number.
    /// </summary>
    static void Basin(Room room, WashRoom wash, float x, int number)
    {
        room.Prop("wash-basin", (x, Standing(320)), $"basin {number}");
        var water = room.Furniture.Picture("wash-basin-water", (x, -40), $"basin {number} water");
        // The standing water is made invisible by its alpha while its image stays enabled, so it
        // can be faded in; the stream is simply switched on or off.
        water.Get<Image>()!.Color = Rgba.White.WithAlpha(0);
        var stream = room.Furniture.Picture("wash-basin-stream", (x + 41, 27), $"basin {number} stream");
        stream.Get<Image>()!.Enabled = false;
        stream.Add(new AudioSource { Clip = Sounds.Get(WashroomSounds.BasinWater.Name), Loop = true, Volume = 0.7f });
        var tap = room.Furniture.Picture("wash-basin-tap", (x, 50), $"basin {number} tap");
        // The number picks both the fields and the value the tap sends. Anything but 1 goes to the
        // second pair, so a third basin built this way would overwrite the second one's fields.
        if (number == 1)
        {
            tap.Tappable().OnClick(wash, static w => w.BasinTapClicked(1));
            (wash.BasinTapWater, wash.BasinWater) = (stream.Get<Image>(), water.Get<Image>());
        }
        else
        {
            tap.Tappable().OnClick(wash, static w => w.BasinTapClicked(2));
            (wash.BasinTapWater2, wash.BasinWater2) = (stream.Get<Image>(), water.Get<Image>());
        }
    }

    static void Towels(Room room, WashRoom wash)
    {
        // The big towel: a tap on the stand takes it off; carried back onto the rail, it hangs there again.
        var stand = room.Furniture.Picture("wash-towel-stand", (690, Standing(380)), "towel stand");
        var empty = stand.Picture("wash-towel-stand-empty", name: "stand empty");
        empty.Get<Image>()!.Enabled = false;
        // The rail is an unseen trigger box in the upper part of the stand. Being a trigger, it
        // notices what overlaps it without pushing it away, so a towel can be carried onto it.
        var rail = stand.Node("towel rail", (0, 130), (180, 90));
        rail.Tag = "special";
        rail.Add(new BoxCollider { Size = new Vector2(180, 90), IsTrigger = true });
        rail.Add(new TowelCollider());
        stand.Add(new AudioSource { Clip = Sounds.Get(WashroomSounds.TowelFlap.Name) });
        var b = stand.Tappable(0.97f);
        b.OnClick(wash, static w => w.TowelClicked());
        // A second handler on the same button, so one tap both takes the towel and plays the flap.
        // The audio source has to be added to the stand before this line reads it back.
        b.OnClick(stand.Get<AudioSource>()!, static s => s.Play());
        // The loose towel exists from the start but is hidden, because the stand's own picture
        // shows it hanging until it is taken.
        var towel = room.Loose("wash-towel", (690, Floor + 60), "Towel").Owner.Hidden();
        wash.TowelStand = stand.Get<Image>();
        wash.TowelStandEmpty = empty.Get<Image>();
        wash.Towel = towel;

        // The hand towel on its ring goes back onto the ring wherever it is let go.
        var ring = room.Furniture.Picture("wash-ring-towel", (890, 170), "towel ring");
        var ringEmpty = ring.Picture("wash-ring-empty", name: "ring empty");
        ringEmpty.Get<Image>()!.Enabled = false;
        var hand = ring.LooseIn("wash-hand-towel", (0, -40), "hand towel").Tagged("Towel");
        // The ring's picture already shows the towel, so the loose one lies over it undrawn and
        // without gravity, ready to be dragged but not falling off the ring.
        hand.Get<Image>()!.Enabled = false;
        hand.Get<Rigidbody>()!.GravityScale = 0;
        // Replaces the position given to LooseIn just above: the towel ends at 30 above the ring's
        // centre, not 40 below it, and with a z of 1.
        hand.LocalPosition = new Vector3(0, 30, 1);

        // The linen closet opens on a pile of towels.
        var closet = room.Furniture.Node("linen closet", (1080, Standing(520)), (300, 520));
        closet.Picture("wash-closet");
        var pile = closet.Picture("wash-towel-pile", (0, 10), "towel pile").Hidden();
        var shut = closet.Picture("wash-closet-shut", name: "closet shut");
        var left = closet.Picture("wash-closet-open-half", (-170, 0), "closet left open").Hidden();
        var right = closet.Picture("wash-closet-open-half", (170, 0), "closet right open").Hidden();
        right.LocalScale = new Vector3(-1, 1, 1);
        // The pile is handed over with the doors because it starts hidden with the open halves,
        // while the shut picture is the one seen.
        var doors = closet.Add(new door_script { doorclose = shut, doorleftopen = left, doorrightopen = right, obj = pile });
        closet.TapArea(0.97f).OnClick(doors, static d => d.door_clicked());
    }

    static void Cleaning(Room room, WashRoom wash)
    {
        // Splashes on the floor that the sponge wipes, and mud that the broom sweeps.
        room.Container.Node("clean_s").Add(new AudioSource { Clip = Sounds.Get(WashroomSounds.SpongeSqueak.Name), Loop = true });
        foreach (var (x, n) in new[] { (200f, 1), (600f, 2) })
        {
            var splash = room.Furniture.Picture("wash-splash", (x, Floor - 30), $"splash {n}").Tagged("special");
            splash.Add(new BoxCollider { Size = new Vector2(220, 70), IsTrigger = true });
            // The splash is given the town's drag object, the same one all rooms share, whereas
            // the mud below needs nothing passed in.
            splash.Add(new WaterSplashCollider { drag = room.Town.Drag });
        }
        foreach (var (x, n) in new[] { (980f, 1), (-560f, 2) })
        {
            var mud = room.Furniture.Picture("wash-mud", (x, Floor - 30), $"mud {n}").Tagged("special");
            mud.Add(new BoxCollider { Size = new Vector2(220, 70), IsTrigger = true });
            mud.Add(new MudController());
        }
        room.Loose("wash-sponge", (70, Floor + 290), "sponge").Owner.Tagged("sponge");
        var broom = room.Loose("wash-broom", (820, Floor + 200), "broom").Owner;
        // The box is set by hand to a tall, narrow shape for the broom, and without gravity the
        // broom stays where it is instead of dropping to the floor.
        broom.Get<BoxCollider>()!.Size = new Vector2(90, 390);
        broom.Get<Rigidbody>()!.GravityScale = 0;
        broom.Add(new BroomController());
        broom.Add(new AudioSource { Clip = Sounds.Get(WashroomSounds.BroomSweep.Name) });

        var vacuum = room.Furniture.Picture("wash-vacuum", (960, Floor + 150), "vacuum");
        vacuum.Tappable(0.95f).OnClick(wash, static w => w.VacuumClicked());
        // The clip waits for a tap, since it does not play by itself. Its keys are full positions:
        // from 960 left to 840, right to 1040 and home again at 2 seconds, rocking 4 degrees
        // either way. The home key must match where the picture is placed.
        wash.Vacuum = vacuum.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("vacuuming")
                .LocalPosition("", (0, new Vector3(960, Floor + 150, 0)), (0.7f, new Vector3(840, Floor + 150, 0)), (1.4f, new Vector3(1040, Floor + 150, 0)), (2, new Vector3(960, Floor + 150, 0)))
                .Rotation("", (0, 0), (0.5f, 4), (1, -4), (1.5f, 4), (2, 0)),
        });

        // The floor makes rubbish of tissues; the bin takes them.
        room.Container.Find("floor")!.Add(new measureforce { paper_roll = Pictures.Get("wash-tissue-crumpled") });
        var bin = room.Furniture.Picture("wash-bin", (400, Floor + 104), "washroom bin").Tagged("Finish");
        bin.Add(new BoxCollider { Size = new Vector2(150, 200), IsTrigger = true });
        var puff = bin.Burst("bin puff", WashroomSounds.BinDrop.Name, 12, 300, "wash-sparkle");
        // Lifts the puff from the bin's centre to near its top, as the bin's box is 200 high and
        // so reaches 100 above the centre.
        puff.Owner.LocalPosition = new Vector3(0, 100, 0);
        bin.Add(new BinController { prtcl = puff });
        bin.Add(new reset_bin_pos());

        room.Decor("wash-shelf", (30, 180), "wall shelf");
        room.Shelf("wall shelf top", (30, 186), 360);
        var box = room.Furniture.Picture("wash-tissue-box", (-70, 256), "tissue box");
        var mask = box.Node("tissue opening", (0, 30));
        var tissues = box.Add(new TissueController
        {
            TissuePrefab = new TemplateObject("tissue", parent => (parent ?? room.Town.Templates).LooseIn("wash-tissue", (0, 0), "tissue")),
            TissueMask = mask,
        });
        box.Add(new AudioSource { Clip = Sounds.Get(WashroomSounds.TissuePull.Name) });
        box.Tappable().OnClick(tissues, static t => t.TissueBoxClicked());
        var spray = room.Loose("wash-spray", (80, 296), "cleaning spray").Owner.Tagged("Spray");
        // The rocking clip is only prepared here; with automatic play off, something else has to
        // start it.
        spray.Add(new Animation { PlayAutomatically = false, Clip = HouseWords.Rock("shake", 12, 0.3f) });
        var freshener = room.Loose("wash-freshener", (165, 286), "Spray_main").Owner;
        freshener.Stream("mist", (10, 80), "wash-mist", 30, 70, 140, 25, playing: false).Owner
            .Add(new AudioSource { Clip = Sounds.Get(WashroomSounds.Spritz.Name), Loop = true });
        room.Toy("wash-scales", (240, Floor + 40), WashroomSounds.Scales.Name, "scales").Owner.InterstitialLocked("washroom-scales");
    }

    // A round window high on the wall, a shelf of towels and bottles with a trailing plant, and along the front of the
    // floor a fluffy rug, the washing basket, a pail of bath toys, slippers and a fern.
    static void FrontFloor(Room room)
    {
        // The heights in this method are plain numbers, not offsets from the floor line, so a
        // change to that line leaves these things where they are.
        room.Decor("wash-window", (-540, 330), "round window").Scaled(0.8f);
        room.Decor("wash-towel-shelf", (690, 210), "towel shelf").Scaled(0.8f);
        room.Decor("wash-rug", (430, -488), "fluffy rug");
        room.Prop("wash-laundry", (-990, -445), "washing basket");
        room.Toy("wash-toy-bucket", (-780, -462), WashroomSounds.Boat.Name, "bath toy pail");
        room.Prop("wash-slippers", (60, -505), "slippers");
        room.Prop("wash-plant", (1140, -420), "fern");
    }

    static void Rewards(Room room)
    {
        // Takes the node above the room's root, so the room must already be attached to its area
        // when Build runs. It is not the same thing as the area number passed to the gifts below.
        var area = room.Root.Parent!;
        Stars.In(area, room.Front, (-600, 340), (800, 360));
        Gift.Wrapped(room.Toy("wash-boat", (-330, Floor - 80), WashroomSounds.Boat.Name, "toy boat").Owner, area: 2, key: "washroom-boat");
        var wand = room.Toy("wash-bubble-wand", (-470, Floor + 80), WashroomSounds.Bubbles.Name, "bubble wand");
        // The bubbles are added before the wand is wrapped, and unlike the perfume mists they are
        // not told to start stopped.
        wand.Owner.Stream("bubbles", (30, 60), "wash-bubble", 1.5f, 80, 60, 40);
        Gift.Wrapped(wand.Owner, area: 2, key: "washroom-bubbles", Gift.Paper.Teal);
    }
}
