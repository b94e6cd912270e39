using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Services;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Bedroom;

/// <summary>
/// The bedroom, in three depths: against the wall the bed and nightstand, the cubby shelf with the mats on top,
/// the mannequins and the closet; a step in front the toy chest and the beanbag; in front, on the floor, the three
/// sleeping spots, the slippers, the loose toys and the gifts. Lavender, sky blue and sunny yellow lead.
/// </summary>
public static class BedroomRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    /// <summary>Where the middle row stands: a step in front of the wall, clear of the floor things land on.</summary>
    const float Middle = Floor - 40;

    static readonly (string Colour, string Mat, float X)[] Spots = [("Green", "mat-green", 100), ("Red", "mat-red", 400), ("Purple", "mat-purple", 700)];

    public static void Build(Room room)
    {
        Sounds.AddOnce(new BedroomSounds());
        room.Wall("bedroom-wall");
        Walls(room);
        Bed(room);
        Closet(room);
        Wardrobe(room);
        // After the wardrobe, so that a child woken in front of the cubby stands before the garments folded in it.
        Sleepers(room);
        Corner(room);
        Toys(room);
        Stars.In(room.Root.Parent!, room.Front, (-620, 160), (560, 300), (620, 60), (-1000, 40));
    }

    static float Standing(float height, float on = Back) => on + height / 2 - 8;

    static void Walls(Room room)
    {
        room.Decor("bedroom-window", (-430, 230));
        var stars = room.Decor("wall-stars", (380, 340));
        Room.Alive(stars, new AnimationClip("twinkle").Scale("", (0, Vector3.One), (1.2f, new Vector3(1.06f, 0.94f, 1)), (2.4f, Vector3.One)));
        room.Decor("bedroom-frame", (-840, 250));
        room.Decor("bedroom-wall-shelf", (-1080, 190));
        room.Decor("bedroom-rug", (-300, -470));
    }

    // "Bed1": a character let go over it lies down under the blanket and sleeps until it is lifted out.
    static void Bed(Room room)
    {
        var bed = room.Prop("bed", (-760, Standing(440)), "Bed1").Tagged("Bed");
        bed.Add(new BoxCollider { Size = new Vector2(520, 260), Offset = new Vector2(0, -40), IsTrigger = true });
        var spot = bed.Node("sleeping spot", (0, -10));
        spot.LocalPosition = spot.LocalPosition with { Z = -1 };
        var blanket = room.Front.Picture("bed-blanket", (-760, Back + 90), "blanket").Get<Image>()!;
        blanket.Enabled = false;
        var sleep = room.Front.Node("sleep", (-700, Back + 330)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 0.9f, Lifetime = new Vector2(2.2f, 2.6f), StartSpeed = new Vector2(50, 70), Direction = 70, Spread = 20,
            StartSize = new Vector2(40, 56), EndSize = 1.4f, FadeOut = 0.6f, ParticleSprites = [Pictures.Get("sleep-z")],
        });
        sleep.Owner.Add(new AudioSource { Clip = Sounds.Get("town-sleep"), Loop = true, Volume = 0.7f });
        room.Cast.Bed1Spot = spot;
        room.Cast.Bed1Blanket = blanket;
        room.Cast.Bed1Sleep = sleep;
        room.Prop("nightstand", (-340, Standing(200)));
        room.Switch("bed-lamp-on", "bed-lamp-off", (-385, Back + 270), "town-lamp", "bedside lamp");
        room.Toy("alarm-clock", (-285, Back + 247), BedroomSounds.Ring.Name, "alarm clock");
        room.Shelf("nightstand top", (-340, Back + 175), 180);
    }

    // Three sleepy heads on the floor spots; a tap wakes each one up, and its spot can take a mat.
    static void Sleepers(Room room)
    {
        var waking = room.Furniture.Node("sleeping heads").Add(new BedCollider());
        BoxCollider[] spotBoxes = new BoxCollider[3];
        for (var i = 0; i < 3; i++)
        {
            var (colour, mat, x) = Spots[i];
            var spot = room.ItemParent.Picture(mat, (x, Floor + 30), $"Marrowby{i + 1}", touchable: true).Tagged("PickingSpot");
            spot.LocalPosition = spot.LocalPosition with { Z = 2 };
            spot.Get<Image>()!.Color = Rgba.White with { A = 0 };
            // The spots lie in front of the cubby, whose lowest shelf holds up a mat let go over it: the drop area
            // reaches up over that shelf, so a mat let go above its spot unrolls there.
            var box = spotBoxes[i] = spot.Add(new BoxCollider { Size = new Vector2(340, 300), Offset = new Vector2(0, 95), IsTrigger = true, Enabled = false });
            var mats = spot.Add(new SleepingMatCollider());
            var roll = spot.Add(new Button { Enabled = false });
            BindMat(roll, mats, i + 1);
            spot.Add(new Animation
            {
                PlayAutomatically = false,
                Clip = new AnimationClip("unroll").Scale("", (0, new Vector3(0.1f, 1, 1)), (0.6f, Vector3.One)),
            });
            room.Loose(mat + "-roll", (Cubby.X - 220 + 145 * i, Cubby.Top + 50), colour).Owner.Tagged("MatRoller");
        }
        waking.mat1 = spotBoxes[0];
        waking.mat2 = spotBoxes[1];
        waking.mat3 = spotBoxes[2];

        var sleepers = CastLooks.Cast.Where(m => m.Panel is CastPanel.Boys or CastPanel.Girls).Take(3).ToArray();
        var heads = new Image[3];
        var blankets = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var m = sleepers[i] with { Name = $"sleepy {sleepers[i].Name}" };
            var x = Spots[i].X;
            heads[i] = Head(room.Front, m, (x - 100, Floor + 60));
            blankets[i] = room.Front.Picture($"spot-bed-{Spots[i].Colour.ToLowerInvariant()}", (x - 48, Floor + 5), $"blanket {i + 1}");
            var woken = room.ItemParent.Character(m, (x + 120, Floor + 190), room.Cast, inPanel: false);
            woken.Owner.Hide();
            waking.Characters.Add(woken.Owner);
        }
        waking.SleepingHead3 = heads[0];
        waking.SleepingHead4 = heads[1];
        waking.SleepingHead5 = heads[2];
        waking.Blanket = blankets[0];
        waking.Blanket2 = blankets[1];
        waking.Blanket3 = blankets[2];
        waking.SleepingCharName3 = waking.Characters[0].Name;
        waking.SleepingCharName4 = waking.Characters[1].Name;
        waking.SleepingCharName5 = waking.Characters[2].Name;
        heads[0].Owner.Get<Button>()!.OnClick(waking, static w => w.HeadCLicked(3));
        heads[1].Owner.Get<Button>()!.OnClick(waking, static w => w.HeadCLicked(4));
        heads[2].Owner.Get<Button>()!.OnClick(waking, static w => w.HeadCLicked(5));
    }

    static void BindMat(Button b, SleepingMatCollider mats, int number)
    {
        switch (number)
        {
            case 1: b.OnClick(mats, static m => m.SleepingMatClicked(1)); break;
            case 2: b.OnClick(mats, static m => m.SleepingMatClicked(2)); break;
            default: b.OnClick(mats, static m => m.SleepingMatClicked(3)); break;
        }
    }

    // A sleeping head on its pillow: the member's head and hair with the sleepy face and shut eyes.
    static Image Head(SceneObject parent, CastMember m, (float x, float y) at)
    {
        var pillow = parent.Picture("floor-pillow", at, $"sleeping head of {m.Name}", touchable: true);
        // The pillow keeps its shape inside a rectangle tall enough for a fingertip.
        pillow.Get<Image>()!.PreserveAspect = true;
        pillow.Size = new Vector2(pillow.Size.X, MathF.Max(Ui.MinTouch, pillow.Size.Y));
        var rig = CastLooks.RigOf(m.Rig);
        var head = pillow.Node("head", (0, 30 - rig.FaceCentre.Y * 0.4f));
        head.LocalScale = new Vector3(0.4f, 0.4f, 1);
        var recolour = Recolor.Of(m.Recolour.Select(static p => (p.Key, p.Value)).ToArray());
        foreach (var picture in new[] { m.HairBack, m.Head, m.HairFront })
            if (picture is not null) head.Picture(picture).Get<Image>()!.Recolor = recolour;
        head.Picture(CastLooks.Faces[4], (rig.FaceCentre.X, rig.FaceCentre.Y));
        head.Picture(CastLooks.EyesClosed, (rig.FaceCentre.X, rig.FaceCentre.Y)).Get<Image>()!.Recolor = recolour;
        pillow.Add(new AudioSource { Clip = Sounds.Get("town-face-happy") });
        var b = pillow.Add(new Button());
        b.OnClick(pillow.Get<AudioSource>()!, static s => s.Play());
        return pillow.Get<Image>()!;
    }

    // The closet opens and shuts at a tap; inside, the arrows turn its rails: the men's shirts, the women's shirts
    // and frocks, the girls' frocks. Every garment hangs ready to be taken down and put on.
    static void Closet(Room room)
    {
        // Drawn a little smaller than its pictures, so that its top stays under the arrows at the screen's sides.
        const float scale = 0.85f;
        var closet = room.Furniture.Node("closet", (940, Standing(640 * scale)), (520, 640));
        closet.Scaled(scale);
        closet.Add(new TouchArea());
        var doors = closet.Add(new Button { PressedScale = 0.97f });
        closet.Add(new AudioSource { Clip = Sounds.Get("town-closet") });
        closet.Picture("closet-inside");
        var outfits = new List<SceneObject>();
        foreach (var (name, upper, lower) in ClosetRails)
        {
            var outfit = closet.Node(name, size: (520, 640));
            Rail(outfit, upper, RailTop);
            Rail(outfit, lower, RailLow);
            outfit.Hide();
            outfits.Add(outfit);
        }
        var back = closet.Button("closet-back", (-130, -230), "closet back");
        var next = closet.Button("closet-next", (130, -230), "closet next");
        // The closet is drawn smaller than life; its two keys still take a whole fingertip.
        foreach (var key in new[] { back, next }) key.Owner.Node("touch", size: (130, 120)).Add(new TouchArea());
        var open1 = closet.Picture("closet-door-open", (-300, 0), "door open left").Hidden();
        var open2 = closet.Picture("closet-door-open", (300, 0), "door open right").Hidden();
        var shut1 = closet.Picture("closet-door-left", (-130, 0), "door left");
        var shut2 = closet.Picture("closet-door-right", (130, 0), "door right");
        closet.Picture("closet-top", (0, 330));
        var script = closet.Add(new closet_script
        {
            door1close = shut1, door2close = shut2, door1open = open1, door2open = open2, nextbtn = next.Owner, backbtn = back.Owner, clothes = outfits,
        });
        doors.OnClick(script, static c => c.door_clicked());
        doors.OnClick(closet.Get<AudioSource>()!, static s => s.Play());
        next.OnClick(script, static c => c.next_btn());
        back.OnClick(script, static c => c.back_btn());
    }

    const float RailTop = 214, RailLow = -6, HangScale = 0.3f;

    static readonly (string Name, string[] Upper, string[] Lower)[] ClosetRails =
    [
        ("rail of shirts",
            ["blue_boy_shirt", "blue_brown_shirt", "red_blue_boy_shirt", "white_blue_boy_shirt", "white_tie_shirt"],
            ["yellow_red_boy_sshirt", "black_n_white_shirt", "black_shirt", "double_shirt"]),
        ("rail of blouses and frocks",
            ["hood_shirt", "orange_blue_shirt", "pic_shirt", "green_yellow_shirt", "red_blue_shirt", "yellow_pink_shirt"],
            ["blue_frog", "check_frog", "orange_frog", "purple_blue_frog", "purple_frog", "red_frog"]),
        ("rail of little frocks",
            ["blue_pink_white_frog", "blue_white_frog", "blue_yellow_frog", "pink_blue_frog"],
            ["white_frog", "white_orange_frog", "white_pink_frog"]),
    ];

    // Garments side by side on one rail, each on its own hanger; the hanger stays behind when its garment is taken.
    static void Rail(SceneObject outfit, string[] garments, float y)
    {
        var step = MathF.Min(88, 440f / garments.Length);
        for (var i = 0; i < garments.Length; i++)
        {
            var x = (i - (garments.Length - 1) / 2f) * step;
            outfit.Picture("hanger", (x, y - 10), $"hanger {garments[i]}").Scaled(0.55f);
            outfit.Hanging(CastLooks.Garment(garments[i]), (x, y - 22), HangScale);
        }
    }

    /// <summary>The cubby shelf: three rows of three cubbies, the mats rolled up on its top.</summary>
    static class Cubby
    {
        public const float X = 60, Width = 640, Height = 520;
        public const float Centre = Back + Height / 2 - 8;
        public const float Top = Centre + 250;

        /// <summary>The tops of the cubbies' floors, top row first, measured off the picture.</summary>
        public static readonly float[] Floors = [Centre + 70, Centre - 90, Centre - 240];

        public static readonly float[] Columns = [X - 208, X, X + 208];
    }

    // The wardrobe's garments lie folded in the cubbies; two mannequins stand by to hang clothes on.
    static void Wardrobe(Room room)
    {
        room.Prop("garment-shelf", (Cubby.X, Cubby.Centre), "cubby shelf");
        room.Shelf("cubby top", (Cubby.X, Cubby.Top - 15), Cubby.Width - 40);
        // The music box is an extra: a clip unlocks it for good.
        room.Toy("music-box", (Cubby.X + 220, Cubby.Top + 67), "town-music-box").Owner.VideoLocked("bedroom-music-box");
        foreach (var floor in Cubby.Floors)
            room.Shelf($"cubby floor {floor}", (Cubby.X, floor - 15), Cubby.Width - 40);
        var garments = new[]
        {
            "adult-shirt-dots", "adult-trousers-checks", "adult-frock-dots", "child-shirt-stars", "child-trousers-checks",
            "child-frock-stripes", "child-frock-overalls-red", "adult-shirt-cardigan", "adult-trousers-pinstripes",
        };
        for (var i = 0; i < garments.Length; i++)
        {
            var g = CastLooks.Wardrobe.First(w => w.Name == garments[i]);
            room.ItemParent.Garment(g, (Cubby.Columns[i % 3], Cubby.Floors[i / 3] + CastBuilder.FoldedHalfHeight + 2));
        }

        foreach (var x in new[] { 450f, 660f })
        {
            var form = room.Furniture.Picture("mannequin", (x, Back + 215), $"mannequin {x}").Tagged("special");
            form.LocalScale = new Vector3(0.5f, 0.5f, 1);
            form.Add(new BoxCollider { Size = new Vector2(400, 700), IsTrigger = true });
            form.Add(new DummyClothsColiderController { hasDress = false });
        }
    }

    // In the corner by the bed, the night light on the wall and the beanbag to sit on, with the old teddy in it and the
    // bunny beside him to be carried off; in front of the nightstand, the toy chest that opens on its toys.
    static void Corner(Room room)
    {
        room.Switch("night-light-on", "night-light-off", (-1150, Back + 150), "town-lamp", "night light");
        room.Cycler(["toy-chest", "toy-chest-open"], (-300, Standing(200, Middle)), BedroomSounds.Chest.Name, "toy chest");

        const float bag = -1070;
        var centre = Standing(190, Middle);
        // The hollow of the beanbag lies a third of the way down its picture: sitters and toys sink into it.
        var hollow = centre - 5;
        room.Prop("beanbag", (bag, centre));
        room.Seat("beanbag seat", (bag, hollow + 10), (200, 130));
        room.Shelf("beanbag top", (bag, hollow - 12), 200);
        room.Prop("teddy", (bag - 55, hollow + 80));
        room.Loose("bunny", (bag + 60, hollow + 110), "bunny");
    }

    // On the floor in front: slippers by the bed, a storybook and a rocket to carry, and the room's two gift toys.
    static void Toys(Room room)
    {
        room.Decor("slippers", (-720, Floor - 75));
        room.Loose("storybook", (-840, Floor + 50), "storybook");
        room.Loose("toy-rocket", (-640, Floor + 80), "rocket");
        var area = room.Root.Parent!;
        var horse = room.Toy("gift-toy-horse", (-540, Floor - 70), "obj-horse", "rocking horse").Owner.Scaled(0.6f);
        Gift.Wrapped(horse, area: 3, key: "bedroom-horse", Gift.Paper.Sun);
        var teddy = room.Toy("gift-toy-teddy", (-140, Floor - 75), "obj-plush", "gift teddy").Owner.Scaled(0.6f);
        Gift.Wrapped(teddy, area: 3, key: "bedroom-teddy");
    }
}
