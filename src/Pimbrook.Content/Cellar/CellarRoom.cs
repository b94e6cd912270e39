/*
 * Furnishes the cellar scene in the Room it is handed: scenery, door, seat, gifts and stars, and
 * the games of mice, jewels, diamonds, magic door and brew. Build is the entry; it registers the
 * sounds, then runs one private helper per game, each placing its own objects and attaching the
 * components that play them. The class keeps no state between calls, only constants and fixed
 * arrays. Positions hang on two heights, the foot of the back wall and the floor, and the magic
 * door's parts are tied together by their index in the colour arrays.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cellar;

/// <summary>
/// Grandma's cellar: mice pop out of their holes for the hammer, jewels and diamonds hide in the rock, a magic door
/// wants its five coloured pieces, and a pot of brew changes colour with every bottle dipped in it.
/// </summary>
public static class CellarRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;
    const int Area = 4;

    /// <summary>
    /// These three arrays run in step: index i picks a piece, its slot, its fire and the fire's
    /// tint. Index 2, for instance, is the pink piece with red_fire tinted Palette.Pink. The colour
    /// is also the name of the piece's picture, so reordering or renaming must be done across all
    /// of them.
    /// </summary>
    static readonly string[] Colours = ["blue", "green", "pink", "purple", "orange"];
    static readonly string[] Fires = ["blue_fire", "green_fire", "red_fire", "purple_fire", "orange_fire"];
    static readonly Rgba[] FireColours = [Palette.Sky, Palette.Leaf, Palette.Pink, Palette.Violet, Rgba.Hex("#FF9A4D")];

    /// <summary>
    /// Nothing here looks for what a room already holds, so a second call on the same room would
    /// furnish it twice.
    /// </summary>
    public static void Build(Room room)
    {
        // Comes first because the helpers below fetch their clips by name.
        Sounds.AddOnce(new CellarSounds());
        room.Wall("cellar-wall");
        // The ceiling's beam, with the onions and garlic grandma hangs from it to keep.
        room.Decor("cellar-beam", (0, 490));
        foreach (var (x, y) in new[] { (130f, 330f), (-440f, 290f) }) room.Decor("cellar-garlic", (x, y), "garlic string");
        room.Decor("cobweb", (-1090, 430));
        room.Decor("cobweb", (1090, 430)).LocalScale = new Vector3(-1, 1, 1);
        var lantern = room.Decor("lantern", (-640, 360));
        // The pivot at the top centre makes the swing turn about the point the lantern hangs from,
        // not about its middle.
        lantern.Pivot = new Vector2(0.5f, 1);
        room.Decor("lantern-glow", (-640, 300)).SetAsFirstSibling();
        // The first and last keys are both -5 degrees, so a repeat of the three-second swing
        // starts where the last one ended, without a jump.
        Room.Alive(lantern, new AnimationClip("swing").Rotation("", (0, -5f), (1.5f, 5f), (3, -5f)));
        room.Door("cellar-stairs", (-1070, Standing(560)), "parlour", "stairs to the parlour");
        Sounds_(room);
        Mice(room);
        Jewels(room);
        Diamonds(room);
        MagicDoor(room);
        Pot(room);
        room.Prop("crate", (720, Floor - 40), "crate");
        room.Seat("crate seat", (720, Floor + 30), (200, 120));
        Gift.Wrapped(room.Toy("gift-toy-robot", (-300, Floor - 40), "obj-toy-rattle", "cellar-robot").Owner, Area, "cellar-robot", Gift.Paper.Sun);
        Gift.Wrapped(room.Toy("gift-toy-drum", (1080, Floor - 50), "obj-toy-rattle", "cellar-drum").Owner, Area, "cellar-drum");
        // The stars go into the parent of the room's root, so the room must already be attached to
        // one when Build runs.
        Stars.In(room.Root.Parent!, room.Front, (-380, 300), (620, 440), (-560, 60));
    }

    /// <summary>
    /// Gives the centre y for a picture of this height whose foot is to rest 8 below Back. A mouse
    /// hole 170 high gets Back + 85 - 8 = Back + 77, which puts its lower edge at Back - 8. The
    /// height must match the picture as drawn, or it floats or sinks.
    /// </summary>
    static float Standing(float height) => Back + height / 2 - 8;

    // What the hammer and the pot play, found by name.
    static void Sounds_(Room room)
    {
        // The node names here and on the smoke are what the lookups go by, so they must not
        // change.
        room.Furniture.Node("hit_s").Add(new AudioSource { Clip = Sounds.Get(CellarSounds.Knock.Name), Volume = 0.8f });
        var smoke = room.Front.Node("smoke", (-120, Back + 150)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Loop = false, Rate = 0, Bursts = [new ParticleBurst(0, 8)], Lifetime = new Vector2(0.5f, 0.8f),
            StartSpeed = new Vector2(80, 160), Spread = 180, StartSize = new Vector2(40, 70), EndSize = 1.6f, ParticleSprites = [Pictures.Get("cellar-bubble")],
            StartColor = Rgba.Hex("#E9E5EF"),
        });
        smoke.Owner.Add(new AudioSource { Clip = Sounds.Get(CellarSounds.Clink.Name) });
    }

    // Three mice in their holes, and the hammer on the floor before them.
    static void Mice(Room room)
    {
        var xs = new[] { -880f, -660f, -440f };
        foreach (var x in xs)
        {
            room.Decor("mouse-hole", (x, Standing(170)));
            var mouse = room.Furniture.Picture("mouse-normal", (x, Back + 70), $"mouse at {x}", touchable: true).Tagged("special");
            mouse.Add(new BoxCollider { Size = new Vector2(130, 130), IsTrigger = true });
            // This source has no clip of its own, because the mouse has two sounds, one for the
            // hammer and one for the hand, and both are handed to the controller.
            mouse.Add(new AudioSource());
            var stars = mouse.Picture("dizzy-stars", (0, 40), "stars").Hidden();
            mouse.Add(new HammerMouseController
            {
                normal = Pictures.Get("mouse-normal"), hit = Pictures.Get("mouse-hit"), angry = Pictures.Get("mouse-angry"), stars = stars,
                hammerHitSound = Sounds.Get(CellarSounds.Bonk.Name), handHitSound = Sounds.Get(CellarSounds.Squeak.Name),
            });
        }
        var hammer = room.Loose("hammer", (-700, Floor - 60), "Hammer").Owner;
        hammer.Add(new hammer_collision());
        // The head is a child with its own trigger, reaching from 40 to 110 right of the hammer's
        // centre, so it travels with the hammer and can be told apart from the handle.
        var tip = hammer.Node("HammerTip", (75, 0), (70, 96));
        tip.Add(new BoxCollider { Size = new Vector2(70, 96), IsTrigger = true });
    }

    // Five jewels stuck in the rock: knocked with the hammer they shine out and drop. Stuck, each is only a trigger,
    // so a jewel knocked loose above another falls past it to the floor.
    static void Jewels(Room room)
    {
        const float X = -120;
        room.Prop("jewel-rock", (X, Standing(380)), "jewel rock");
        var spots = new (float x, float y)[] { (-170, -140), (-40, -60), (90, -150), (170, -30), (-110, 20) };
        for (var i = 0; i < 5; i++)
        {
            // Jewels belong to the item parent and not to the rock, so their spots are turned into
            // room positions. The first spot (-170, -140) becomes x -290, y Back + 60.
            var jewel = room.ItemParent.Picture($"jewel-{i + 1}", (X + spots[i].x, Back + 200 + spots[i].y), $"j{i + 1}").Tagged("special");
            jewel.Layer = CastBuilder.LooseLayer;
            jewel.Get<Image>()!.Alpha = 0.25f;
            // Two things hold the jewel in place, no gravity and frozen movement; both have to be
            // lifted before it can fall.
            jewel.Add(new Rigidbody { GravityScale = 0, Constraints = BodyConstraints.FreezeAll });
            jewel.Add(new BoxCollider { Size = new Vector2(80, 80), IsTrigger = true });
            jewel.Add(new drag_Scroll());
        }
    }

    // Diamonds hidden in the wall's rock: the hammer's tip rubs them clear, and they go into their tray.
    static void Diamonds(Room room)
    {
        room.Decor("diamond-rock", (-120, 250)).Scaled(0.8f);
        var tray = room.Prop("diamond-tray", (160, Floor - 60), "diamond tray");
        var place = tray.Node("DiamondPlace");
        // One list shared by the three diamonds, so each of them knows every socket in the tray.
        var hints = new List<Image>();
        for (var i = 0; i < 3; i++)
        {
            var socket = place.Node($"socket {i + 1}", (-130 + 130 * i, 10), (110, 100));
            // Fully transparent at first, and closed to raycasts so that it does not take a press
            // meant for the diamond above it.
            hints.Add(socket.Add(new Image { Color = Rgba.White.WithAlpha(0), RaycastTarget = false }));
            socket.Add(new BoxCollider { Size = new Vector2(110, 100), IsTrigger = true });
            socket.Add(new AudioSource { Clip = Sounds.Get(CellarSounds.Ding.Name), PlayOnEnable = false });
        }
        var at = new (float x, float y)[] { (-230, 260), (-90, 320), (20, 220) };
        for (var i = 0; i < 3; i++)
        {
            var diamond = room.ItemParent.Picture("diamond", at[i], $"diamond {i + 1}", touchable: true).Tagged("special");
            diamond.Get<Image>()!.Alpha = 0;
            CastBuilder.Loose(diamond, new Vector2(100, 90));
            // Loose must run before this line and the next, which fetch the body and collider
            // instead of adding them. Without gravity the diamond stays up in the wall, and as a
            // trigger it does not push the hammer's tip away.
            diamond.Get<Rigidbody>()!.GravityScale = 0;
            diamond.Get<BoxCollider>()!.IsTrigger = true;
            diamond.Add(new DiammondCollider());
            diamond.Add(new DiamondColliderController { tempDiamonds = hints });
            diamond.Add(new GroundDetect());
        }
    }

    // The magic door: five slots on its wall, one for each coloured piece; all five in, and the wall melts away.
    static void MagicDoor(Room room)
    {
        const float X = 470;
        var frame = room.Prop("magic-door-frame", (X, Standing(680)), "magic door");
        // Added before the two wall halves, so that they cover it until they dissolve.
        frame.Picture("secret-treasure", (0, -170), "treasure");
        var left = frame.Picture("magic-wall-left", (-130, -30), "magic wall left");
        var right = frame.Picture("magic-wall-right", (130, -30), "magic wall right");
        left.Add(new Dissolve());
        right.Add(new Dissolve());
        var slotAt = new (float x, float y)[] { (-150, 170), (0, 230), (150, 170), (-100, 10), (100, 10) };
        for (var i = 0; i < 5; i++)
        {
            // Slots left of centre go on the left half and the others on the right. The middle
            // slot, at x 0, has the odd index 1 and so goes right, which gives blue and purple to
            // the left half and green, pink and orange to the right.
            var wall = slotAt[i].x < 0 || (slotAt[i].x == 0 && i % 2 == 0) ? left : right;
            // Slot positions are given from the frame's centre but the slot is a child of a wall
            // half, so the half's own offset is taken off. Green at (0, 230) on the right half,
            // itself at (130, -30), becomes (-130, 260).
            var local = new Vector2(slotAt[i].x - wall.LocalPosition.X, slotAt[i].y - wall.LocalPosition.Y);
            var slot = wall.Picture($"slot-{Colours[i]}", (local.X, local.Y), $"slot {Colours[i]}").Tagged("special");
            slot.LocalRotation = 35 - 15 * i;
            slot.Add(new BoxCollider { Size = new Vector2(120, 120), IsTrigger = true });
            slot.Add(new Shine { Enabled = false, SweepSeconds = 1.2f });
            slot.Add(new matching { sprt = Pictures.Get(Colours[i]), g1 = left, g2 = right });
            // The fire stands on the room's front and not on the wall, so its place is worked out
            // again in room units, 30 below the slot's centre. With no rate and no play on enable,
            // it stays dark until played, then throws one burst of 24 sparks.
            var fire = room.Front.Node(Fires[i], (X + slotAt[i].x, Standing(680) - 30 + slotAt[i].y)).Add(new ParticleEmitter
            {
                PlayOnEnable = false, Loop = false, Rate = 0, Bursts = [new ParticleBurst(0, 24)], Lifetime = new Vector2(0.6f, 1.1f),
                StartSpeed = new Vector2(120, 260), Direction = 90, Spread = 50, StartSize = new Vector2(30, 54), EndSize = 0.2f,
                ParticleSprites = [Pictures.Get("cellar-spark")], StartColor = FireColours[i], Additive = true,
            });
            fire.Owner.Add(new AudioSource { Clip = Sounds.Get(CellarSounds.Fire.Name) });
        }
        var pieceAt = new (float x, float y)[] { (-480, Floor + 50), (-20, Floor + 50), (420, Floor + 50), (560, Floor + 50), (300, Floor + 50) };
        for (var i = 0; i < 5; i++) room.Loose(Colours[i], pieceAt[i], $"{Colours[i]} piece");
    }

    // The pot bubbles away; a bottle dipped in and lifted out colours the brew or sets off a fizz.
    static void Pot(Room room)
    {
        const float X = 930;
        room.Decor("barrel", (1130, Standing(270)));
        var pot = room.Prop("chem-pot", (X, Standing(300)), "pot").Tagged("special");
        // The trigger covers only the upper part of the pot, from 10 to 130 above its centre, so
        // that a bottle counts as dipped at the mouth and not at the side.
        pot.Add(new BoxCollider { Size = new Vector2(280, 120), Offset = new Vector2(0, 70), IsTrigger = true });
        var acidObject = pot.Node("acid", (0, 80));
        var acid = acidObject.Add(Brew(Rgba.Hex("#7BC96F"), 2.5f, 60));
        // Same brew at about half the rate and twice the speed. Only the outer emitter is handed
        // to pot_collision; this one is reached as its child.
        acidObject.Node("drops").Add(Brew(Rgba.Hex("#7BC96F"), 1.2f, 120));
        acidObject.Add(new AudioSource { Clip = Sounds.Get(CellarSounds.Bubble.Name) });
        var reactObject = pot.Node("reaction", (0, 100));
        var react = reactObject.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Loop = false, Rate = 0, Bursts = [new ParticleBurst(0, 40)], Lifetime = new Vector2(0.7f, 1.2f),
            StartSpeed = new Vector2(200, 420), Direction = 90, Spread = 70, StartSize = new Vector2(30, 60), EndSize = 0.2f,
            ParticleSprites = [Pictures.Get("cellar-spark")], StartColor = Palette.Sun, Additive = true,
        });
        reactObject.Add(new AudioSource { Clip = Sounds.Get(CellarSounds.Pop.Name) });
        pot.Add(new pot_collision { acid = acid, react = react });

        // Two shelves clear of the magic door and of the room arrow: the beakers below, the sparkling flasks above, each
        // bottle with room of its own so that a finger takes the one it is on.
        foreach (var (x, y, width, bottles) in new[]
        {
            (1000f, 90f, 460f, new[] { ("beaker-red", "b3"), ("beaker-violet", "b1"), ("beaker-magenta", "b2"), ("beaker-green", "b4") }),
            (900f, 250f, 300f, new[] { ("flask-spark-1", "b11"), ("flask-spark-2", "b22"), ("flask-spark-3", "b33") }),
        })
        {
            // The shelf picture is shrunk to the wanted width, and the surface, 50 picture units
            // below the picture's point, shrinks with it. For width 460 the scale is about 0.74
            // and the surface lies about 37 below y.
            var scale = width / 620;
            room.Decor("cellar-shelf", (x, y)).Scaled(scale);
            var top = y - 50 * scale;
            // The bottle count, 4 or 3, is what keeps the two names apart; a further shelf with
            // either count would repeat one.
            room.Shelf($"cellar shelf top {bottles.Length}", (x, top - 8), width);
            // Each bottle stands in the middle of an equal share of the shelf, with 20 left free
            // at both ends. On the lower shelf a share is 420 / 4 = 105, so the first beaker
            // stands at 1000 - 210 + 52.5 = 842.5.
            var gap = (width - 40) / bottles.Length;
            for (var i = 0; i < bottles.Length; i++) room.Loose(bottles[i].Item1, (x - (width - 40) / 2 + gap * (i + 0.5f), top + 80), bottles[i].Item2);
        }
    }

    /// <summary>
    /// Makes a new emitter on each call, so the brew and its drops can be recoloured separately.
    /// Bubbles rise at between 0.6 of the given speed and the whole of it: 60 gives 36 to 60.
    /// </summary>
    static ParticleEmitter Brew(Rgba colour, float rate, float speed) => new()
    {
        Rate = rate, Lifetime = new Vector2(1, 1.6f), StartSpeed = new Vector2(speed * 0.6f, speed), Direction = 90, Spread = 25, EmitRadius = 90,
        StartSize = new Vector2(24, 44), EndSize = 1.3f, ParticleSprites = [Pictures.Get("cellar-bubble")], StartColor = colour,
    };
}
