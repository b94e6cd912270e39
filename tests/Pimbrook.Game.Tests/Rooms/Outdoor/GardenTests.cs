/*
 * Follows garden toys through sowing, watering, blooming and pulling in a simulated OutdoorWorld.
 * In the first test a seed bag, a water cannon and a flower button act in turn on one GrowPlant
 * bed, whose isSeeding and isGrow flags and collider decide what the next drag can do. The second
 * test drops seeds and a shower on three numbered holes, and the third only lets time pass for a
 * turning bucket. Objects are found by name, so the names given while building a world are part of
 * the wiring.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

[Collection("World")]
public sealed class GardenTests
{
    /// <summary>
    /// The flowers must take over the 160 by 120 of this look, which differs from the 10 by 10 they
    /// are built with.
    /// </summary>
    static readonly Sprite Tulips = OutdoorWorld.Look("tulips", 160, 120), BagLook = OutdoorWorld.Look("tulip bag", 90, 120);

    static OutdoorWorld Garden() => new(static w =>
    {
        var patch = w.ItemParent.Node("patch", (0, -300), (300, 200));
        // Both keys hold the bed at full size, so the clip changes nothing visible; it only gives
        // the test an animation that sowing has to start.
        patch.Add(new Animation { Clip = new AnimationClip("planting").Scale("bed", (0, Vector3.One), (0.5f, Vector3.One)), PlayAutomatically = false });
        var bed = w.Thing("bed", (0, 0), (300, 160), patch, tag: "plants");
        // The flowers begin at scale zero and grow to one, so their scale shows how far the plant
        // has come.
        var flowers = bed.Node("flowers", (0, 80), (10, 10)).Scaled(0);
        flowers.Add(new Image());
        // Pulling is handled on the flowers, with the bed passed in as mud so that it can be made
        // ready for sowing again.
        var pull = flowers.Add(new scalezero_obj { mud = bed });
        flowers.Add(new Button()).OnClick(pull, static p => p.fun());
        bed.Add(new GrowPlant { seedBag = bed.Node("bag look").Add(new Image()), flowers = flowers.Get<Image>() });
        var bag = w.Loose("seeds", (-600, 0), (90, 120));
        bag.Get<Image>()!.Sprite = BagLook;
        bag.Add(new PlantSeeding { plantSeed = Tulips });
        var cannon = w.Loose("WaterCannon", (600, 0), (120, 80));
        cannon.Add(new WaterCannon { waterParticle = cannon.Node("jet").Add(new ParticleEmitter { PlayOnEnable = false }) });
    });

    [Fact]
    public void A_bed_is_sown_watered_grown_pulled_and_sown_again()
    {
        using var w = Garden();
        var bed = Objects.Find("bed")!.Get<GrowPlant>()!;
        var bag = Objects.Find("seeds")!;
        var cannon = Objects.Find("WaterCannon")!;
        var flowers = bed.flowers!.Owner;
        var home = bag.LocalPosition;
        // The second round repeats the same steps and passes only if pulling the flowers reset the
        // bed completely.
        for (var round = 1; round <= 2; round++)
        {
            // Water on an unsown bed must do nothing. In the second round this also shows that the
            // earlier seeds are gone.
            w.Carry(cannon, Objects.Find("bed")!);
            Assert.False(bed.isGrow);

            w.Carry(bag, Objects.Find("bed")!);
            Assert.True(bed.isSeeding);
            Assert.False(bag.ActiveSelf);
            Assert.Same(BagLook, bed.seedBag!.Sprite);
            Assert.Same(Tulips, bed.flowers.Sprite);
            Assert.Equal(Tulips.Size, flowers.Size);
            Assert.True(Objects.Find("patch")!.Get<Animation>()!.IsPlaying);
            // The bag stays hidden for about two seconds before it comes back.
            w.Seconds(2.1f);
            Assert.True(bag.ActiveSelf);
            // In the second round the bag was left elsewhere beforehand, so returning here means
            // it goes to its first place and not to where it was picked up.
            Assert.Equal(home, bag.LocalPosition);
            Assert.Equal(0, bag.Get<Rigidbody>()!.GravityScale);

            w.Carry(cannon, Objects.Find("bed")!);
            Assert.True(bed.isGrow);
            // A growing bed turns its collider off, and pulling the flowers turns it on again.
            Assert.False(Objects.Find("bed")!.Get<BoxCollider>()!.Enabled);
            w.Seconds(3.1f);
            Assert.Equal(Vector3.One, flowers.LocalScale);
            Assert.Same(w.ParticleSound, w.PlayerClip);

            // A second bag on the grown bed stays where it is let go.
            w.Carry(bag, OutdoorWorld.ScreenOf(w.ItemParent, -300, -100));
            Assert.True(bag.ActiveSelf);

            flowers.Get<Button>()!.Click();
            w.Seconds(0.2f);
            Assert.Equal(Vector2.Zero, new Vector2(flowers.LocalScale.X, flowers.LocalScale.Y));
            // Progress rises by 10 for each pulled plant: 10 after the first round, 20 after the
            // second.
            Assert.Equal(10f * round, OutdoorWorld.Progress("Destroy plant"));
            Assert.False(bed.isSeeding || bed.isGrow);
            Assert.True(Objects.Find("bed")!.Get<BoxCollider>()!.Enabled);
        }
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_hole_blooms_in_the_colour_of_its_last_seed_and_not_without_one()
    {
        // The order matters: the seed's number counts along this list, so seed2 stands for pink,
        // the second entry.
        string[] colours = ["white", "pink", "red", "orange", "yellow", "purple"];
        var looks = colours.Select(static c => OutdoorWorld.Look(c)).ToArray();
        using var w = new OutdoorWorld(w =>
        {
            for (var k = 1; k <= 3; k++)
            {
                // Places the holes at x -200, 200 and 600, far enough apart for a drop to meet
                // only one of them.
                var hole = w.Thing("hole" + k, (-600 + 400 * k, -300), (120, 80));
                var flower = hole.Node("bloom").Add(new Image());
                var jar = hole.Node("jar").Scaled(0);
                var actions = new shower_actions { whitef = looks[0], pinkf = looks[1], redf = looks[2], orangef = looks[3], yellowf = looks[4], purplef = looks[5] };
                // The component has separate numbered fields for the three holes, and each hole
                // fills only the pair that matches its own number.
                if (k == 1) (actions.flower1, actions.jar1) = (flower, jar);
                else if (k == 2) (actions.flower2, actions.jar2) = (flower, jar);
                else (actions.flower3, actions.jar3) = (flower, jar);
                hole.Add(actions);
            }
            w.Loose("seed4", (-600, 200), (60, 60));
            w.Loose("seed2", (-400, 200), (60, 60));
            w.Loose("shower", (600, 200), (100, 100));
        });
        SceneObject Get(string n) => Objects.Find(n)!;

        w.Carry(Get("shower"), Get("hole1"));
        // Water without a seed leaves the flower with no sprite at all.
        Assert.Null(Get("hole1").Find("bloom")!.Get<Image>()!.Sprite);
        w.Carry(Get("shower"), Get("hole3"));
        Assert.Null(Get("hole3").Find("bloom")!.Get<Image>()!.Sprite);

        w.Carry(Get("seed4"), Get("hole2"));
        // The second seed replaces the first, so the shower must bring out pink and not the colour
        // of seed4.
        w.Carry(Get("seed2"), Get("hole2"));
        w.Carry(Get("shower"), Get("hole2"));
        Assert.Equal("pink", Get("hole2").Find("bloom")!.Get<Image>()!.Sprite!.Name);
        Assert.Equal(Vector3.One, Get("hole2").Find("jar")!.LocalScale);
        // Only the watered hole shows its jar; its neighbour's stays at scale zero.
        Assert.Equal(0, Get("hole3").Find("jar")!.LocalScale.X);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_water_bucket_faces_left_at_once_and_turns_every_three_seconds()
    {
        using var w = new OutdoorWorld(static w => w.Canvas.Node("bucket").Add(new WaterBucket()));
        var bucket = Objects.Find("bucket")!;
        Assert.Equal(new Vector3(-1, 1, 1), bucket.LocalScale);
        // 3.05 s is just past the first turn, and three more seconds reach 6.05 s, just past the
        // second, so the bucket faces left again.
        w.Seconds(3.05f);
        Assert.Equal(Vector3.One, bucket.LocalScale);
        w.Seconds(3);
        Assert.Equal(new Vector3(-1, 1, 1), bucket.LocalScale);
    }
}
