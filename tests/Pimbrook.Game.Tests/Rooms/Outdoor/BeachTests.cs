/*
 * Plays three beach toys in a simulated OutdoorWorld: the fishing rod with its bucket, the sand
 * spoon, and the splash of a leaping fish. A world is built by a callback that wires the
 * components, after which the tests look objects up by name through the static Objects. The rod
 * depends on a loop between two parts: FishingRodController sets the animator's SetState number,
 * the animator moves to the matching clip, and events in that clip call back into the controller.
 * Time advances only when a test asks for it, so the waits are chosen just before or just after an
 * expected change.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>
/// Lookups by name go through the static Objects, so the classes that build such worlds share one
/// collection and do not run side by side.
/// </summary>
[Collection("World")]
public sealed class BeachTests
{
    /// <summary>
    /// Three different sizes, so a bite can be checked for resizing the fish and its collider to
    /// the look it was given.
    /// </summary>
    static readonly Sprite[] FishLooks = [OutdoorWorld.Look("fish-a", 90, 40), OutdoorWorld.Look("fish-b", 120, 50), OutdoorWorld.Look("fish-c", 70, 30)];

    /// <summary>The rod as its animations drive it: casting calls for the bite, reeling puts the rod back at rest.</summary>
    static AnimatorController RodMoves()
    {
        // The clip moves nothing; it only calls AddDelay half a second in. The bite comes three
        // seconds after that, about 3.5 s after the tap.
        var cast = new AnimationClip("rod-cast").Event(0.5f, nameof(FishingRodController.AddDelay));
        var reel = new AnimationClip("rod-reel").Event(0.6f, nameof(FishingRodController.AddDelay2));
        // SetState runs 0 idle, 1 cast, 2 hooked, 3 reel and back to 0. The transitions only allow
        // that order, so a skipped number would leave the animator where it is.
        return new AnimatorController("rod")
            .Int("SetState")
            .State("idle", null).State("cast", cast).State("hooked", null).State("reel", reel)
            .Transition("idle", "cast", Condition.IntEquals("SetState", 1))
            .Transition("cast", "hooked", Condition.IntEquals("SetState", 2))
            .Transition("hooked", "reel", Condition.IntEquals("SetState", 3))
            .Transition("reel", "idle", Condition.IntEquals("SetState", 0));
    }

    static OutdoorWorld Beach() => new(static w =>
    {
        var rod = w.Canvas.Node("rod", (-400, 200), (120, 120));
        rod.Add(new Image());
        rod.Add(new Animator { Controller = RodMoves() });
        var reel = rod.Add(new FishingRodController { fishes = [.. FishLooks] });
        rod.Add(new Button()).OnClick(reel, static r => r.FishingRodClicked());
        var hook = rod.Node("hook", (0, -250), (40, 40));
        var fish = w.Loose("fish", (0, 0), (90, 40), hook);
        // The fish hangs on the hook from the start, unseen and impossible to grab until a bite
        // turns on its image and box.
        fish.Get<Image>()!.Enabled = false;
        fish.Get<BoxCollider>()!.Enabled = false;
        fish.Add(new Fish());
        w.Thing("bucket", (400, -300), (200, 200), tag: "Bucket");
    });

    /// <summary>
    /// Reads the number the controller has set, not the state the animator is in at the moment.
    /// </summary>
    static int State => Objects.Find("rod")!.Get<Animator>()!.GetInteger("SetState");

    /// <summary>
    /// Read this after a bite and before the fish is carried off; afterwards the first child of the
    /// hook is its replacement.
    /// </summary>
    static SceneObject HookedFish => Objects.Find("hook")!.Child(0);

    [Fact]
    public void A_tap_casts_a_fish_bites_three_seconds_into_the_cast_and_the_next_tap_reels_it_in()
    {
        using var w = Beach();
        var rod = Objects.Find("rod")!;
        w.Tap(rod);
        Assert.Equal(1, State);
        // A tap during the cast must not restart it or jump ahead to reeling.
        w.Tap(rod);
        Assert.Equal(1, State);

        // 3.3 s is just short of the bite at 0.5 + 3 = 3.5 s, and the 0.3 s that follow take it
        // just past.
        w.Seconds(3.3f);
        Assert.Equal(1, State);
        w.Seconds(0.3f);
        Assert.Equal(2, State);
        var fish = HookedFish;
        var image = fish.Get<Image>()!;
        Assert.True(image.Enabled);
        // Which look bites is left open; any of the three will do.
        Assert.Contains(image.Sprite!, FishLooks);
        Assert.Equal(image.Sprite!.Size, fish.Size);
        Assert.Equal(image.Sprite.Size, fish.Get<BoxCollider>()!.Size);
        Assert.True(fish.Get<BoxCollider>()!.Enabled);
        Assert.Contains(w.Lines, l => l.text == $"{fish.Size.X} : {fish.Size.Y}");

        w.Tap(rod);
        Assert.Equal(3, State);
        w.Tap(rod);
        Assert.Equal(3, State);
        // The reel clip calls AddDelay2 at 0.6 s, which returns the number to 0.
        w.Seconds(0.7f);
        Assert.Equal(0, State);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Two_fish_are_caught_one_after_the_other_and_lie_in_the_bucket_out_of_reach()
    {
        using var w = Beach();
        var rod = Objects.Find("rod")!;
        var bucket = Objects.Find("bucket")!;
        var looks = new List<Sprite>();
        for (var round = 1; round <= 2; round++)
        {
            w.Tap(rod);
            w.Seconds(3.6f);
            // Keeps the caught fish itself, because the hook's first child is a different object
            // once this one lies in the bucket.
            var fish = HookedFish;
            looks.Add(fish.Get<Image>()!.Sprite!);
            w.Carry(fish, bucket);

            // The bucket takes the fish out of the finger's grip on its own.
            Assert.Null(w.Drag.draggedObject);
            Assert.Same(bucket, fish.Parent);
            // The newest catch goes in front: in the second round it has to stand before the first
            // fish, not after it.
            Assert.Same(fish, bucket.Child(0));
            Assert.False(fish.Get<BoxCollider>()!.Enabled);
            Assert.InRange(fish.LocalPosition.X, -31, -2.7f);
            Assert.Equal(78, fish.LocalPosition.Y);
            Assert.Equal(-90, fish.LocalEuler.Z, 3);
            Assert.Equal(new Vector3(1, 1, 0), fish.LocalScale);

            // The hook keeps a hidden twin of the same name for the next bite.
            var twin = Objects.Find("hook")!.Children.Single();
            Assert.Equal("fish", twin.Name);
            Assert.False(twin.Get<Image>()!.Enabled);
            Assert.False(twin.Get<BoxCollider>()!.Enabled);

            // Reeling in the empty hook brings the rod back to 0, without which the tap of the
            // second round could not cast.
            w.Tap(rod);
            w.Seconds(0.8f);
            Assert.Equal(0, State);
        }
        Assert.Equal(2, bucket.Children.Count(static c => c.Name == "fish"));
        Assert.All(looks, l => Assert.Contains(l, FishLooks));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Sand_rises_a_step_for_each_full_spoon_until_the_brim_and_only_a_full_spoon_sounds()
    {
        // The finger holds the spoon by its handle; the bowl, tagged so that it is never picked up alone, meets the sand.
        using var w = new OutdoorWorld(static w =>
        {
            // "Sand" is the beach to dig in and "sand" the level inside the bucket; lookups here
            // rely on the difference in case.
            w.Thing("Sand", (-500, -300), (300, 120));
            var bucket = w.Thing("bucket", (400, -300), (200, 200), tag: "Bucket");
            bucket.Add(new SandBucketColliderController { sand = bucket.Node("sand", (0, -45.5f), (150, 20)) });
            var spoon = w.Loose("spoon", (0, 0), (60, 100));
            var bowl = w.Thing("bowl", (0, BowlAbove), (80, 50), spoon, tag: "SandSpoon");
            var full = bowl.Node("spoon sand", size: (60, 20));
            full.Add(new Image { Enabled = false });
            bowl.Add(new SandSpoonColliderController
            {
                spoonSand = full.Get<Image>(), myAudio = bowl.Add(new AudioSource()),
                sandIn = AudioClip.Create("in", 10), sandOut = AudioClip.Create("out", 10),
            });
        });
        var spoon = Objects.Find("spoon")!;
        var bowl = spoon.Get<SandSpoonColliderController>() ?? Objects.Find("bowl")!.Get<SandSpoonColliderController>()!;
        var sand = Objects.Find("sand")!;
        AudioSource sound = bowl.myAudio!;
        // Gives the clip last assigned to the source, even if it has finished, so an unchanged
        // name means that no other clip was set.
        string? Playing() => sound.Clip?.Name;
        void Dip(string into)
        {
            var target = Objects.Find(into)!;
            // The carried point is the handle, so the target is lowered by the bowl's 80 and by
            // the carrying offset. For the beach at y -300 that is -380 less the offset, which
            // places the bowl, not the handle, on the sand.
            w.Carry(spoon, OutdoorWorld.ScreenOf(target.Parent!, target.LocalPosition.X, target.LocalPosition.Y - BowlAbove - OutdoorWorld.CarriedAbove));
        }

        // An empty spoon over the bucket must neither raise the sand nor make a sound.
        Dip("bucket");
        Assert.Equal(-45.5f, sand.LocalPosition.Y);
        Assert.Null(Playing());

        Dip("Sand");
        Assert.True(bowl.IsFull);
        Assert.Equal("in", Playing());
        Dip("bucket");
        // One full spoon lifts the level by 5, from -45.5 to -40.5.
        Assert.Equal(-40.5f, sand.LocalPosition.Y);
        Assert.False(bowl.IsFull);
        Assert.Equal("out", Playing());

        Dip("Sand");
        Dip("bucket");
        // The bucket is already at the brim, so the second spoon is emptied without raising the
        // level, and the clip stays "in" because no "out" is played.
        Assert.Equal(-40.5f, sand.LocalPosition.Y);
        Assert.False(bowl.IsFull);
        Assert.Equal("in", Playing());
        Assert.Empty(w.Errors);
    }

    /// <summary>
    /// Used both to place the bowl on the spoon and to aim in Dip; the two must agree or the bowl
    /// misses its target.
    /// </summary>
    const float BowlAbove = 80;

    [Fact]
    public void A_splash_shows_its_first_frame_twice_as_long_and_keeps_its_last()
    {
        var frames = Enumerable.Range(0, 4).Select(static i => OutdoorWorld.Look("splash" + i)).ToList();
        using var w = new OutdoorWorld(w =>
        {
            var sea = w.Canvas.Node("sea", size: (600, 200));
            sea.Add(new Image());
            var leap = sea.Node("leaping fish");
            leap.Add(new SeaFishWaterSplashController
            {
                waterSplashOut = sea.Node("out").Add(new Image()), waterSplashIn = sea.Node("in").Add(new Image()), waterSplash = frames,
            });
        });
        var leap = Objects.Find("leaping fish")!;
        var splash = leap.Get<SeaFishWaterSplashController>()!;
        // Called by method name, so renaming the method breaks this at run time and not at compile
        // time.
        leap.SendMessage("StartSplashAnimation");
        var seen = new List<string>();
        // About 12 frames for the first picture and 6 for each of the next two make 24, so 60
        // frames leave plenty of time to see that the last one stays.
        for (var f = 0; f < 60; f++)
        {
            seen.Add(splash.waterSplashIn!.Sprite!.Name);
            Assert.Same(splash.waterSplashIn.Sprite, splash.waterSplashOut!.Sprite);
            w.Frames();
        }
        int Shown(string n) => seen.Count(s => s == n);
        Assert.InRange(Shown("splash0"), 11, 13);
        Assert.All(new[] { "splash1", "splash2" }, n => Assert.InRange(Shown(n), 5, 7));
        Assert.Equal("splash3", seen[^1]);

        // The image switched off belongs to the parent of the leaping fish, the sea, and not to
        // the fish.
        leap.SendMessage("SwitchParentImageOff");
        Assert.False(Objects.Find("sea")!.Get<Image>()!.Enabled);
        leap.SendMessage("FishInSplashOff");
        Assert.False(splash.waterSplashIn!.Enabled);
    }
}
