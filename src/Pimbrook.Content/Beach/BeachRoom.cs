using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Outdoor;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using static Pimbrook.Content.Outdoor.OutdoorWords;

namespace Pimbrook.Content.Beach;

/// <summary>The beach: fishing off the pier, a fish leaping in the sea, sand for the bucket, boats, a swing, beach chairs, umbrellas, a crab and a coconut palm.</summary>
public static class BeachRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;
    const int Area = 7;

    public static void Build(Room room)
    {
        Sounds.AddOnce(new OutdoorSounds());
        Sounds.AddOnce(new BeachSounds());
        room.Wall("beach-wall");
        Sky(room);
        Fishing(room);
        LeapingFish(room);
        Boats(room);
        Swing(room);
        Palm(room);
        Loungers(room);
        Sand(room);
        Seaside(room);
        Gifts(room);
        Stars.In(room.Root.Parent!, room.Front, (-150, 300), (560, 120), (1040, 330), (-560, 260));
    }

    static float Standing(float height) => Back + height / 2 - 8;

    // A gull crosses the sky now and then; the waves wash in.
    static void Sky(Room room)
    {
        var gull = room.Decor("gull", (-1300, 320), "gull");
        Room.Alive(gull, new AnimationClip("gull flight")
            .LocalPosition("", (0, new Vector3(-1300, 320, 0)), (6, new Vector3(0, 360, 0)), (12, new Vector3(1300, 300, 0)), (16, new Vector3(1300, 300, 0)))
            .Scale("", (0, Vector3.One), (0.3f, new Vector3(1, 0.7f, 1)), (0.6f, Vector3.One), (0.9f, new Vector3(1, 0.7f, 1)), (1.2f, Vector3.One)));
        gull.Add(new AudioSource { Clip = Sounds.Get(BeachSounds.Gull.Name), PlayOnEnable = true, Volume = 0.5f });
        room.Back.Node("waves", (0, -240)).Add(new AudioSource { Clip = Sounds.Get(BeachSounds.Wave.Name), Loop = true, Volume = 0.35f, PlayOnEnable = true });
    }

    // The rod on the pier: a tap casts, a fish bites, the next tap reels it in. The caught fish goes in the pail.
    static void Fishing(Room room)
    {
        room.Decor("pier", (-1000, Standing(330)));
        // The pier's deck: the fish pail and the picnic stand up here, out of the sand.
        room.Shelf("pier deck", (-1010, PierDeck - 15), 500);
        var rod = room.Furniture.Picture("fishing-rod", (-610, 90), "fishing rod", touchable: true);
        // The rod's first child is the hook, and the hook's first child the fish that bites.
        var hook = rod.Picture("hook", RodRest, "hook");
        var fish = hook.Picture("sea-fish-orange", (0, -62), "fish", touchable: true);
        fish.Layer = CastBuilder.LooseLayer;
        fish.Get<Image>()!.Enabled = false;
        fish.Add(new Rigidbody { GravityScale = 0, Constraints = BodyConstraints.FreezeRotation });
        fish.Add(new BoxCollider { Size = fish.Size, Enabled = false });
        fish.Add(new drag_Scroll());
        fish.Add(new Fish());
        var line = rod.Picture("fishing-line", RodTip, "line");
        line.Pivot = new Vector2(0.5f, 1);
        line.LocalScale = new Vector3(1, LineAt(RodRest), 1);
        rod.Node("plop").Hidden().Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Cast.Name), PlayOnEnable = true });
        rod.Node("reel").Hidden().Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.ReelClick.Name), PlayOnEnable = true });
        rod.Node("bite").Hidden().Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.FishFlop.Name), PlayOnEnable = true });

        rod.Add(new Animator { Controller = RodMoves(), Enabled = false });
        var reel = rod.Add(new FishingRodController { fishes = [Pictures.Get("sea-fish-orange"), Pictures.Get("sea-fish-blue"), Pictures.Get("sea-fish-pink")] });
        rod.Add(new AudioSource { Clip = Sounds.Get("obj-fishing-rod") });
        var tap = rod.Add(new Button { PressedScale = 0.97f });
        tap.OnClick(reel, static r => r.FishingRodClicked());
        tap.OnClick(rod.Get<AudioSource>()!, static s => s.Play());

        var pail = room.Furniture.Picture("pail-fish", (-850, PierDeck + 100 - 8), "fish pail").Tagged("Bucket");
        pail.Add(new BoxCollider { Size = new Vector2(200, 220), Offset = new Vector2(0, 20), IsTrigger = true });
        pail.Picture("pail-fish-front", name: "fish pail front");
    }

    const float PierDeck = -38;

    static readonly (float x, float y) RodTip = (190, 130), RodRest = (190, 40), RodDown = (190, -200);

    static float LineAt((float x, float y) hook) => (RodTip.y - hook.y - 22) / 100;

    static Vector3 V((float x, float y) p) => new(p.x, p.y, 0);

    // Casting lowers the hook into the sea and asks for a bite; a bite bobs the float; reeling brings it up again.
    static AnimatorController RodMoves()
    {
        var cast = new AnimationClip("rod cast")
            .LocalPosition("hook", (0, V(RodRest)), (0.8f, V(RodDown)))
            .Scale("line", (0, new Vector3(1, LineAt(RodRest), 1)), (0.8f, new Vector3(1, LineAt(RodDown), 1)))
            .Active("plop", (0, false), (0.05f, true))
            .Event(0.8f, nameof(FishingRodController.AddDelay));
        var bob = new Vector3(RodDown.x, RodDown.y + 18, 0);
        var hooked = new AnimationClip("rod hooked")
            .LocalPosition("hook", (0, V(RodDown)), (0.2f, bob), (0.4f, V(RodDown)), (0.6f, bob), (0.8f, V(RodDown)))
            .Active("bite", (0, false), (0.05f, true));
        var reel = new AnimationClip("rod reel")
            .LocalPosition("hook", (0, V(RodDown)), (1, V(RodRest)))
            .Scale("line", (0, new Vector3(1, LineAt(RodDown), 1)), (1, new Vector3(1, LineAt(RodRest), 1)))
            .Active("reel", (0, false), (0.05f, true))
            .Event(1, nameof(FishingRodController.AddDelay2));
        return new AnimatorController("fishing rod")
            .Int("SetState")
            .State("idle", null).State("cast", cast).State("hooked", hooked).State("reel", reel)
            .Transition("idle", "cast", Condition.IntEquals("SetState", 1))
            .Transition("cast", "hooked", Condition.IntEquals("SetState", 2))
            .Transition("hooked", "reel", Condition.IntEquals("SetState", 3))
            .Transition("reel", "idle", Condition.IntEquals("SetState", 0));
    }

    // A fish lurks under a ripple, leaps out with a splash and dives back in. Under the water it is drawn
    // behind the sea, so that the sea hides it.
    static void LeapingFish(Room room)
    {
        var ripple = room.Furniture.Picture("ripple", (330, 150), "fish ripple");
        var splashes = new List<Sprite> { Pictures.Get("splash-1"), Pictures.Get("splash-2"), Pictures.Get("splash-3") };
        var splashOut = ripple.Picture("splash-1", (-110, 40), "splash out").Get<Image>()!;
        var splashIn = ripple.Picture("splash-1", (110, 40), "splash in").Get<Image>()!;
        splashOut.Enabled = splashIn.Enabled = false;
        var fish = ripple.Picture("leap-fish", (-110, -40), "leaping fish");
        fish.Add(new Canvas { OverrideSorting = true, SortingOrder = -5 });
        fish.Add(new FishLayerController());
        fish.Add(new SeaFishWaterSplashController { waterSplashOut = splashOut, waterSplashIn = splashIn, waterSplash = splashes });
        fish.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Splash.Name), Volume = 0.7f });
        Room.Alive(fish, new AnimationClip("leap")
            .LocalPosition("", (0, new Vector3(-110, -40, 0)), (2, new Vector3(-110, -30, 0)), (2.5f, new Vector3(0, 170, 0)), (3, new Vector3(110, -30, 0)), (5, new Vector3(-110, -40, 0)))
            .Rotation("", (0, 40f), (2, 40f), (2.5f, 0f), (3, -45f), (5, 40f))
            .Event(0.1f, nameof(SeaFishWaterSplashController.SwitchParentImageOn))
            .Event(2, nameof(SeaFishWaterSplashController.SwitchParentImageOff))
            .Event(2, nameof(FishLayerController.LayerPositive))
            .Event(2, nameof(SeaFishWaterSplashController.FishOutSplashOn))
            .Event(2, nameof(SeaFishWaterSplashController.StartSplashAnimation))
            .Event(2.4f, nameof(SeaFishWaterSplashController.FishOutSplashOff))
            .Event(2.9f, nameof(SeaFishWaterSplashController.FishInSplashOn))
            .Event(2.9f, nameof(SeaFishWaterSplashController.StartSplashAnimation))
            .Event(3, nameof(FishLayerController.LayerNegitive))
            .Event(3.4f, nameof(SeaFishWaterSplashController.FishInSplashOff)));
    }

    // Two boats bob just off the shore; a character let go over one sits in it, behind its side. This close in, a
    // grown-up seated in a boat keeps her head below the picker's row of family buttons, which a finger reaching
    // for them must not lift her out by.
    static void Boats(Room room)
    {
        Boat(room, "rowing boat", "Beach_Chair5", "boat-coral-hull", (-130, ShallowsY), 0, sail: false);
        Boat(room, "sailing boat", "Beach_Chair6", "boat-teal-hull", (640, ShallowsY + 10), 1.1f, sail: true);
    }

    /// <summary>Where the boats float: the shallow water just behind the surf.</summary>
    const float ShallowsY = -135;

    static void Boat(Room room, string name, string seatName, string hull, (float x, float y) at, float phase, bool sail)
    {
        var boat = room.Furniture.Node(name, at, (400, 220));
        if (sail) boat.Picture("boat-sail", (10, 190), "sail").Scaled(0.65f);
        boat.Picture("boat-inside", (0, 70), "inside");
        if (!sail) boat.Picture("oar", (150, 60), "oar");
        var seat = boat.Node(seatName, (0, 0), (320, 200)).Tagged("Chair");
        seat.Add(new BoxCollider { Size = new Vector2(260, 130), Offset = new Vector2(0, 80), IsTrigger = true });
        seat.Add(new BoatController
        {
            childPosition = new Vector3(0, 150, 0), childScale = new Vector3(0.46f, 0.46f, 0),
            parentPosition = new Vector3(0, 170, 0), parentScale = new Vector3(0.42f, 0.42f, 0),
        });
        room.Cast.Boat = seat;
        var side = seat.Picture(hull, (0, 10), "hull", touchable: true);
        side.Add(new AudioSource { Clip = Sounds.Get(BeachSounds.BoatKnock.Name) });
        side.Add(new Button { PressedScale = 0.97f }).OnClick(side.Get<AudioSource>()!, static s => s.Play());
        var y = at.y;
        Room.Alive(boat, new AnimationClip("bob")
            .LocalPosition("", (0, new Vector3(at.x, y, 0)), (1.4f, new Vector3(at.x, y + 12, 0)), (2.8f, new Vector3(at.x, y, 0)))
            .Rotation("", (0, -2f + phase), (1.4f, 2f - phase), (2.8f, -2f + phase)));
    }

    // The swing hangs still until a child is let go on its seat, and then swings with the child.
    static void Swing(Room room)
    {
        room.Prop("swing-frame", (1000, Standing(580)), "swing frame");
        var pivot = room.ItemParent.Node("swing pivot", (1000, 230), (200, 40));
        pivot.LocalPosition = pivot.LocalPosition with { Z = 2 };
        pivot.Picture("swing-seat", (0, -200), "swing ropes");
        var seat = pivot.Node("Beach_Swing", (0, -330), (200, 170)).Tagged("Chair");
        var plank = seat.Add(new BoxCollider { Size = new Vector2(200, 190), IsTrigger = true });
        pivot.Add(new SwingSway { seat = plank });
    }

    // The palm sways; a tap on its crown shakes down a coconut, up to five a visit.
    static void Palm(Room room)
    {
        room.Prop("palm-trunk", (520, Standing(640) - 40), "palm trunk").Scaled(0.9f);
        var crown = room.Furniture.Picture("palm-leaves", (540, 250), "coconut palm", touchable: true);
        crown.Scaled(0.9f);
        Room.Alive(crown, new AnimationClip("palm sway").Rotation("", (0, -2.5f), (2, 2.5f), (4, -2.5f)));
        var drop = crown.Node("coconut drop", (0, -60));
        var coconut = room.Town.Templates.Picture("coconut", name: "coconut", touchable: true);
        CastBuilder.Loose(coconut, coconut.Size * 0.85f);
        coconut.Add(new GroundDetect { itemType = PickHolderType.hand });
        var tree = crown.Add(new GeneratePrefab { prefabToGenerate = coconut, posWhereToGenerate = drop });
        crown.Add(new AudioSource { Clip = Sounds.Get("obj-coconut-falling") });
        var rustle = crown.Node("rustle").Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Rustle.Name) });
        var shake = crown.Add(new Button { PressedScale = 0.95f });
        shake.OnClick(tree, static t => t.CoconutGenerate());
        shake.OnClick(rustle, static r => r.Play());
    }

    // Beach chairs under the umbrellas, and two rocking loungers that lean back when someone sits.
    static void Loungers(Room room)
    {
        Umbrella(room, "umbrella1", "coral", 410);
        Umbrella(room, "umbrella2", "teal", 120);
        room.Prop("deck-chair", (380, Standing(300) - 40), "deck chair one");
        room.Seat("Beach_Chair1", (390, -230), (200, 180));
        room.Prop("deck-chair", (90, Standing(300) - 40), "deck chair two");
        room.Seat("Beach_Chair2", (100, -230), (200, 180));
        Rocker(room, "Beach_Chair3", (-900, Floor + 110));
        Rocker(room, "Beach_Chair4", (-560, Floor + 110));
    }

    // An umbrella stands in its hole in the sand beside a deck chair. A tap on the canopy shuts or opens it; planted
    // in a hole, it springs open with a puff of sand.
    static void Umbrella(Room room, string name, string colour, float x)
    {
        var hole = room.Furniture.Picture("umbrella-hole", (x + 10, Back - 30), name + " hole").Tagged("surface");
        hole.Layer = TownFrame.TopsLayer;
        // The surface's own effect goes on and off with every contact; the puff is thrown by the hole itself.
        var puff = hole.Node("sand puff", (0, 20));
        puff.SetAsFirstSibling();
        var grains = Burst("sand-grain", 0);
        grains.Bursts = [];
        puff.Add(grains);
        puff.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.SandPat.Name), Volume = 0.7f });
        hole.Add(new BoxCollider { Size = new Vector2(120, 30), Offset = new Vector2(0, 10) });
        hole.Add(new ItemCollider());
        hole.Add(new audio_detect());
        hole.Add(new SandPuff { puff = grains, grains = 14 });

        var open = $"umbrella-{colour}-open";
        var umbrella = room.ItemParent.Picture(open, (x, Back - 15 + 220), name, touchable: true).Tagged("surface");
        // The finger carries the umbrella by its pole; a tap on the canopy, where there is nothing to take hold
        // of, only shuts or opens it.
        CastBuilder.Loose(umbrella, new Vector2(90, 240));
        umbrella.Get<BoxCollider>()!.Offset = new Vector2(0, -100);
        umbrella.Node("canopy", (0, 110), (400, 200)).Add(new TouchArea());
        umbrella.Add(new char_script());
        umbrella.Add(new AudioSource { Clip = Sounds.Get("obj-umbrella") });
        // The second look is the open one: the look a planted umbrella takes.
        var looks = umbrella.Add(new ChangeSpritesOnClick { ChangeSprites = [Pictures.Get($"umbrella-{colour}-shut"), Pictures.Get(open)] });
        // The sand may have opened it since the last tap: a tap always shows the other look than the one showing.
        umbrella.Add(new Button { PressedScale = 0.96f }).OnClick(looks, static l =>
        {
            l.tempIndex = l.Owner.Get<Image>()!.Sprite == l.ChangeSprites[0] ? 1 : 0;
            l.Clicked();
        });
    }

    static void Rocker(Room room, string seatName, (float x, float y) at)
    {
        var rocker = room.ItemParent.Node($"rocker {seatName}", at, (320, 260));
        rocker.LocalPosition = rocker.LocalPosition with { Z = 2 };
        rocker.Picture("rocker");
        var seat = rocker.Node(seatName, (40, 10), (220, 160)).Tagged("Chair");
        seat.Add(new BoxCollider { Size = new Vector2(220, 170), IsTrigger = true });
    }

    // Sand to dig with the spade and pour into the pail, until it is full to the brim.
    static void Sand(Room room)
    {
        var pile = room.Furniture.Picture("sand-pile", (-220, Floor + 60), "Sand").Tagged("special");
        pile.Add(new BoxCollider { Size = new Vector2(340, 110), Offset = new Vector2(0, -5), IsTrigger = true });
        // The castle stands whole on the sand in front of the pile, its door above the bottom of the view.
        room.Prop("sandcastle", (-250, -425), "sandcastle").Scaled(0.85f);

        var pail = room.Furniture.Picture("pail-sand", (60, Floor + 95), "sand pail", touchable: true).Tagged("special");
        pail.Add(new BoxCollider { Size = new Vector2(190, 190), IsTrigger = true });
        // The sand rises inside the pail's mouth; it starts five spoonfuls below the brim.
        var sand = pail.Node("inside", (0, 50)).Picture("pail-sand-fill", (0, -65.5f), "sand");
        pail.Picture("pail-sand-front", name: "sand pail front");
        pail.Add(new SandBucketColliderController { sand = sand });
        pail.Add(new AudioSource());
        pail.Add(new BucketSoundController { sand1 = Sounds.Get("obj-sand-in"), sand2 = Sounds.Get("obj-sand-out") });
        pail.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("pail shake")
                .Rotation("", (0, 0f), (0.15f, -8f), (0.3f, 8f), (0.45f, -6f), (0.6f, 0f))
                .Event(0, nameof(BucketSoundController.SandInPlay))
                .Event(0.6f, nameof(BucketSoundController.SandOutPlay)),
        });
        pail.Add(new Button { PressedScale = 0.95f }).OnClick(pail.Get<Animation>()!, static a => a.Play());

        var spade = room.ItemParent.Picture("spade", (-460, Floor + 120), "spade", touchable: true);
        CastBuilder.Loose(spade, new Vector2(60, 150));
        spade.Get<BoxCollider>()!.Offset = new Vector2(0, 35);
        spade.Add(new GroundDetect { itemType = PickHolderType.hand });
        var bowl = spade.Node("spade bowl", (0, -72), (76, 70)).Tagged("SandSpoon");
        bowl.Add(new BoxCollider { Size = new Vector2(76, 70), IsTrigger = true });
        var full = bowl.Picture("spade-sand", (0, 14), "spade sand").Get<Image>()!;
        full.Enabled = false;
        bowl.Add(new SandSpoonColliderController
        {
            spoonSand = full, myAudio = bowl.Add(new AudioSource()),
            sandIn = Sounds.Get(OutdoorSounds.SandScoop.Name), sandOut = Sounds.Get(OutdoorSounds.SandPour.Name),
        });
    }

    // The crab scuttles to and fro; shells, a starfish, a ball, a hat, sunglasses and treats lie about.
    static void Seaside(Room room)
    {
        room.Decor("beach-towel", (60, -478));
        var crab = room.Toy("crab", (380, Floor + 60), "obj-crab", "crab");
        Room.Alive(crab.Owner.Find("face")!, new AnimationClip("scuttle")
            .LocalPosition("", (0, Vector3.Zero), (1.5f, new Vector3(-90, 0, 0)), (2, new Vector3(-90, 0, 0)), (3.5f, new Vector3(60, 0, 0)), (4, new Vector3(60, 0, 0)), (5, Vector3.Zero))
            .Rotation("", (0, 0f), (0.25f, 4f), (0.5f, -4f), (0.75f, 4f), (1, 0f)));
        room.Loose("beach-ball", (230, Floor + 60), "beach ball");
        room.Loose("starfish", (800, Floor + 50), "starfish");
        room.Loose("seashell", (-20, Floor + 45), "seashell");
        room.Loose("seashell", (1120, Floor + 45), "seashell two");
        room.Food("ice-lolly", (-1130, PierDeck + 80), "ice lolly");
        room.Drink("juice-full", "juice-empty", (-1040, PierDeck + 65), "juice");
        room.ItemParent.Hat("hat-sun", (-120, Floor + 55));
        room.ItemParent.Mask("mask-sunglasses", (1060, Floor + 40));
    }

    // Two toys in the gift boxes of the beach: a ukulele and a rubber duck ring.
    static void Gifts(Room room)
    {
        Gift.Wrapped(room.Toy("ukulele", (-1100, Floor + 150), BeachSounds.Ukulele.Name, "ukulele").Owner, Area, "beach-ukulele", Gift.Paper.Sun);
        Gift.Wrapped(room.Toy("duck-ring", (1150, Floor + 95), BeachSounds.Duck.Name, "duck ring").Owner, Area, "beach-duck-ring", Gift.Paper.Teal);
    }
}
