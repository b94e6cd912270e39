using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Outdoor;
using Pimbrook.Content.Rewards;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using static Pimbrook.Content.Outdoor.OutdoorWords;

namespace Pimbrook.Content.Garden;

/// <summary>
/// The garden behind the house: a flower bed to sow, water, grow and pull; pots that bloom in the colour of
/// their seed packet; six holes that bloom in the colour of their bulb under a little rain cloud; a giant
/// sunflower; an apple tree to pick; a leaf heap and a compost bin; a frog in a bucket.
/// </summary>
public static class GardenRoom
{
    const float Back = Room.BackY, Floor = Room.FloorY;

    /// <summary>Where the holes and their flowers stand: the front row of the lawn, nearer than the floor line.</summary>
    const float FrontRow = -470;

    static readonly OutdoorSky.Look Sky = new("garden-sky-day", "garden-hills-day", "garden-hills-night", HillsY: 20, SunX: 650, MoonX: -60);

    static readonly (string Colour, string Bloom)[] Bulbs =
        [("white", "bloom-white"), ("pink", "bloom-pink"), ("red", "bloom-red"), ("orange", "bloom-orange"), ("yellow", "bloom-yellow"), ("purple", "bloom-purple")];

    public static void Build(Room room)
    {
        Sounds.AddOnce(new OutdoorSounds());
        OutdoorSky.Build(room, Sky);
        room.Back.Picture("garden-lawn", name: "garden_bg").Size = new Vector2(Room.Width, Room.Height);
        room.Back.Node("task_unlock").Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.TaskBell.Name) });
        House(room);
        Story.StoryPieces.InGarden(room, FruitTree(room));
        PottingBench(room);
        FlowerBed(room);
        Holes(room);
        Sunflower(room);
        Corner(room);
        Gifts(room);
        Stars.In(room.Root.Parent!, room.Front, (-300, 330), (420, 380), (1000, 320));
    }

    // The back of the house, with the door in; a leaf heap lies against it.
    static void House(Room room)
    {
        room.Decor("garden-house", (-1045, Back + 380), "house wall");
        room.Door("garden-door", (-1090, StandingOn(Back, 400)), "lounge", "door to the house");
        room.Pluckable("leaf-heap", (-700, StandingOn(Floor, 104)), "tissue", copyLook: "garden-leaf");
    }

    /// <summary>
    /// The apple tree: a tap shakes it, and each apple gives one to carry or eat, again and again. The picking
    /// task of the story counts the apples given here.
    /// </summary>
    public static IReadOnlyList<SceneObject> FruitTree(Room room)
    {
        room.Lively("apple-tree", (-640, StandingOn(Back, 700)), OutdoorSounds.Rustle.Name, new plant_shake { shake = true }, "apple tree");
        var apples = new List<SceneObject>();
        foreach (var (x, y) in new[] { (-660f, 300f), (-540f, 230f), (-700f, 180f), (-600f, 110f), (-470f, 130f) })
            apples.Add(room.Pluckable("tree-apple", (x, y), "eatable"));
        room.Prop("garden-bench", (-560, StandingOn(Floor + 20, 200)), "garden bench");
        room.Seat("garden bench seat", (-560, Floor + 150), (280, 150));
        return apples;
    }

    // The potting bench: three pots on top, four seed packets on its shelf, and seven more pots about the lawn. A
    // packet held to a pot makes it bloom in the packet's colour.
    static void PottingBench(Room room)
    {
        room.Prop("potting-bench", (-150, StandingOn(Back, 304)), "potting bench");
        var top = Back + 304 - 8 - 40;
        room.Shelf("potting bench top", (-150, top - 6), 400);
        room.Shelf("potting bench shelf", (-150, top - 160), 360);
        var looks = new Dictionary<string, Sprite>();
        foreach (var c in new[] { "red", "pink", "purple", "blue" }) looks[c] = Pictures.Get("pot-" + c);
        // Three pots of two sizes on its top.
        var k = 1;
        foreach (var (x, scale) in new[] { (-290f, 0.85f), (-150f, 1f), (-10f, 0.85f) }) Pot(room, k++, (x, top), scale);
        LawnPots(room);
        var shelfTop = top - 160 + 15;
        var i = 0;
        foreach (var colour in new[] { "red", "pink", "purple", "blue" })
        {
            var packet = room.Loose("packet-" + colour, (-270 + 80 * i++, StandingOn(shelfTop, 130) + 8), "seeds_" + colour).Owner;
            // The carried packet sprinkles seeds; the pink packet keeps its seeds one level further in.
            var holder = colour == "pink" ? packet.Node("packet top", (0, -50)) : packet;
            var seeds = holder.Node("seeds", colour == "pink" ? (0, 0) : (0, -50));
            seeds.SetAsFirstSibling();
            seeds.Add(new ParticleEmitter
            {
                PlayOnEnable = false, Rate = 14, Lifetime = new Vector2(0.5f, 0.8f), StartSpeed = new Vector2(60, 120), Direction = -90,
                Spread = 25, Gravity = new Vector2(0, -500), StartSize = new Vector2(12, 18), ParticleSprites = [Pictures.Get("seed-grain")],
            });
            seeds.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.SeedRattle.Name), Loop = true });
            if (holder != packet) holder.SetAsFirstSibling();
            packet.Add(new seed_action { redf = looks["red"], pinkf = looks["pink"], purplef = looks["purple"], bluef = looks["blue"] });
        }
    }

    // The other pots stand about the lawn at three depths, the nearer drawn larger and over the farther: by the leaf
    // heap one up on a crate, one a step further back and one at the front; one at the front by the holes and one at
    // the front past them; two up a wooden step stand beside the sunflower.
    static void LawnPots(Room room)
    {
        const float crate = 84, near = 1.1f;
        var crateGround = FrontRow - 5;
        Pot(room, 6, (-790, Floor - 10), 0.9f);
        room.Prop("pot-crate", (-985, StandingOn(crateGround, crate)), "pot crate");
        Pot(room, 7, (-985, crateGround + crate - 20));
        Pot(room, 8, (-885, FrontRow - 35), near);
        Pot(room, 4, (-40, FrontRow - 40), near);
        Pot(room, 9, (830, FrontRow - 35), near);
        // The stand's low step is about 116 above the ground, its high step 220, each 116 wide.
        const float stand = 930, steps = 240;
        var centre = StandingOn(Back, steps);
        room.Prop("pot-steps", (stand, centre), "pot steps");
        Pot(room, 5, (stand - 54, centre + steps / 2 - 116), 0.75f);
        Pot(room, 10, (stand + 54, centre + steps / 2 - 12), 0.75f);
    }

    /// <summary>An empty pot standing on the ground line given, drawn at the scale given.</summary>
    static void Pot(Room room, int k, (float x, float ground) at, float scale = 1)
    {
        const float height = 204;
        var pot = room.Prop("pot-empty", (at.x, at.ground + (height / 2 - 8) * scale), "plant" + k).Tagged("plants").Scaled(scale);
        pot.Add(new BoxCollider { Size = new Vector2(130, 200), IsTrigger = true });
    }

    // The flower bed takes a seed bag, grows its flowers under the water cannon, and a tap pulls them out again.
    static void FlowerBed(Room room)
    {
        var patch = room.Furniture.Node("flower bed", (300, StandingOn(Floor - 30, 236)), (400, 236));
        var bed = patch.Picture("garden-bed", name: "mud").Tagged("plants");
        bed.Add(new BoxCollider { Size = new Vector2(300, 300), Offset = new Vector2(0, 40), IsTrigger = true });
        var flowers = patch.Picture("flowers-tulip", (0, 50), "flowers grown", touchable: true);
        flowers.Pivot = new Vector2(0.5f, 0);
        flowers.LocalScale = new Vector3(0, 0, 1);
        var pull = flowers.Add(new scalezero_obj { mud = bed });
        flowers.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Pluck.Name) });
        var pullButton = flowers.Add(new Button());
        pullButton.OnClick(pull, static p => p.fun());
        pullButton.OnClick(flowers.Get<AudioSource>()!, static s => s.Play());
        var marker = patch.Picture("seedbag-tulip", (150, 90), "seed marker");
        marker.LocalScale = new Vector3(0, 0, 1);
        patch.Add(new Animation
        {
            PlayAutomatically = false,
            Clip = new AnimationClip("planting")
                .Scale("seed marker", (0, new Vector3(0, 0, 1)), (0.25f, new Vector3(0.7f, 0.7f, 1)), (0.4f, new Vector3(0.55f, 0.55f, 1)))
                .Scale("mud", (0, Vector3.One), (0.15f, new Vector3(1.04f, 0.95f, 1)), (0.35f, Vector3.One)),
        });
        bed.Add(new GrowPlant { seedBag = marker.Get<Image>(), flowers = flowers.Get<Image>() });

        foreach (var (kind, x) in new[] { ("tulip", 510f), ("sunflower", 625f), ("daisy", -160f) })
        {
            var bag = room.Loose("seedbag-" + kind, (x, StandingOn(Floor, 152)), "seed bag " + kind).Owner;
            bag.Add(new PlantSeeding { plantSeed = Pictures.Get("flowers-" + kind) });
        }
        var cannon = room.Loose("water-cannon", (20, StandingOn(Floor, 130)), "WaterCannon").Owner;
        var jet = cannon.Node("jet", (110, 10));
        jet.SetAsFirstSibling();
        var spray = jet.Add(Water(direction: 10, playing: false, rate: 40));
        cannon.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Water.Name), Loop = true });
        cannon.Add(new WaterCannon { waterParticle = spray });
        room.Cast.Gun = cannon;
    }

    // Six holes in the front of the lawn: a bulb put in one chooses its colour, the rain cloud makes it bloom.
    static void Holes(Room room)
    {
        room.Furniture.Picture("veg-patch", (360, FrontRow - 10), "vegetable patch");
        var flowers = new Image[6];
        var jars = new SceneObject[6];
        var holes = new SceneObject[6];
        for (var k = 0; k < 6; k++)
        {
            var x = 100 + 105 * k;
            holes[k] = room.Prop("garden-hole", (x, FrontRow), "hole" + (k + 1)).Tagged("plants");
            holes[k].Add(new BoxCollider { Size = new Vector2(116, 260), Offset = new Vector2(0, 110), IsTrigger = true });
            var sprout = room.Prop("sprout", (x, FrontRow), "flower" + (k + 1));
            sprout.Pivot = new Vector2(0.5f, 0);
            flowers[k] = sprout.Get<Image>()!;
            jars[k] = room.Prop("honey-jar", (x + 52, FrontRow + 30), "jar" + (k + 1));
            jars[k].LocalScale = new Vector3(0, 0, 1);
        }
        var blooms = Bulbs.Select(static b => Pictures.Get(b.Bloom)).ToArray();
        foreach (var hole in holes)
            hole.Add(new shower_actions
            {
                flower1 = flowers[0], flower2 = flowers[1], flower3 = flowers[2], flower4 = flowers[3], flower5 = flowers[4], flower6 = flowers[5],
                jar1 = jars[0], jar2 = jars[1], jar3 = jars[2], jar4 = jars[3], jar5 = jars[4], jar6 = jars[5],
                whitef = blooms[0], pinkf = blooms[1], redf = blooms[2], orangef = blooms[3], yellowf = blooms[4], purplef = blooms[5],
            });
        // The bulbs wait on a seed tray on the lawn, each named for its colour's number.
        room.Prop("bulb-tray", (-400, Floor - 8), "bulb tray");
        for (var k = 0; k < 6; k++)
            room.Loose("bulb-" + Bulbs[k].Colour, (-560 + 64 * k, StandingOn(Floor, 92)), "seed" + (k + 1));
    }

    // The giant sunflower grows in its planter while the rain cloud is held over it.
    static void Sunflower(Room room)
    {
        var planter = room.Prop("planter", (690, StandingOn(Back, 190)), "hole").Tagged("plants");
        // The cloud waters the sunflower held anywhere over the planter, from its rim to above the flower's head,
        // but not while it lies on the lawn beside it.
        planter.Add(new BoxCollider { Size = new Vector2(260, 520), Offset = new Vector2(0, 270), IsTrigger = true });
        var flower = room.Prop("giant-sunflower", (690, Back + 150), "flower");
        flower.Pivot = new Vector2(0.5f, 0);
        flower.LocalScale = new Vector3(0.3f, 0.3f, 1);
        flower.SiblingIndex = planter.SiblingIndex;

        var cloud = room.Loose("rain-cloud", (770, StandingOn(Floor, 130)), "shower").Owner;
        cloud.Add(new shower_col());
        cloud.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Water.Name), Loop = true, Volume = 0.6f });
        var rain = cloud.Node("rain", (0, -40));
        rain.SetAsFirstSibling();
        rain.Add(Water(direction: -90, playing: true, rate: 9));
        var can = room.Loose("watering-can", (1000, StandingOn(Floor, 140)), "water_pot").Owner;
        var pour = can.Node("pour", (90, 40));
        pour.SetAsFirstSibling();
        pour.Add(Water(direction: -20, playing: false));
    }

    // The frog's bucket turns round by itself; the compost bin takes leaves and whatever else is rubbish.
    static void Corner(Room room)
    {
        var bucket = room.Toy("frog-bucket", (1135, StandingOn(Back, 172)), OutdoorSounds.Frog.Name, "frog bucket");
        bucket.Owner.Add(new WaterBucket());
        var bin = room.Prop("compost-bin", (-860, StandingOn(Back, 230)), "compost bin").Tagged("plants");
        bin.Add(new BoxCollider { Size = new Vector2(160, 200), IsTrigger = true });
        var puff = bin.Node("puff", (0, 100));
        var burst = puff.Add(Burst("outdoor-leaf-bit", 12));
        puff.Add(new AudioSource { Clip = Sounds.Get(OutdoorSounds.Compost.Name) });
        bin.Add(new BinController { prtcl = burst });
    }

    static void Gifts(Room room)
    {
        var gnome = room.Toy("gnome", (-1120, StandingOn(Floor - 40, 200)), OutdoorSounds.Squeak.Name, "gnome");
        Gift.Wrapped(gnome.Owner, area: 5, key: "garden-gnome", Gift.Paper.Teal);
        var tractor = room.Toy("toy-tractor", (1110, StandingOn(Floor - 40, 150)), OutdoorSounds.Putt.Name, "toy tractor");
        Gift.Wrapped(tractor.Owner, area: 5, key: "garden-tractor", Gift.Paper.Sun);
    }
}
