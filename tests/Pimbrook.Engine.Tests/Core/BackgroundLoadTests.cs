/*
 * Checks loading a scene in the background while another one shows, including loads abandoned by a
 * switch and scenes built in parts. Nothing moves without World.Frame: a requested switch and each
 * part of a build happen inside a frame, so the tests count frames to know how far things are. Two
 * lists tell building from waking: one is filled as parts are built, the other as components are
 * enabled. Preparation work runs on other threads, and there the tests step frames for a while in
 * real time.
 */
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

[Collection("World")]
public sealed class BackgroundLoadTests
{
    [Fact]
    public void A_background_load_left_behind_by_a_scene_switch_never_shows_its_scene_and_a_new_one_does()
    {
        // Keeps the town's preparation unfinished until the test lets it go, after the switch
        // away.
        using var ready = new ManualResetEventSlim();
        var world = new World(
        [
            new SceneDefinition(0, "loading", static () => { }),
            new SceneDefinition(1, "town", static () => { }) { Prepare = () => [() => ready.Wait(TimeSpan.FromSeconds(10))] },
            new SceneDefinition(2, "selection", static () => { }),
        ], []);
        // Scenes and Objects are reached statically, so the world is quit even when an assertion
        // fails, before another test starts its own.
        try
        {
            world.Start(0);
            // The child taps on before the town is ready, then goes back.
            var left = Scenes.LoadInBackground("town");
            // The switch is already permitted, so the unfinished preparation is all that holds the
            // town back.
            left.AllowActivation = true;
            world.Frame(1 / 60f);
            Scenes.Load("selection");
            world.Frame(1 / 60f);
            // The preparation now ends after its load was left behind, and that late end must not
            // bring the town up.
            ready.Set();
            FramesFor(world, 0.3);
            Assert.Equal("selection", Scenes.ActiveName);
            // An abandoned load does not report itself done, so code that waits for IsDone would
            // wait on.
            Assert.False(left.IsDone);

            // A new request prepares the town again; the event stays set, so this time it does not
            // block. Activation is not set here, so it is allowed unless switched off.
            var asked = Scenes.LoadInBackground("town");
            FramesFor(world, 0.3);
            Assert.Equal("town", Scenes.ActiveName);
            Assert.True(asked.IsDone);
        }
        finally { world.Quit(); }
    }

    /// <summary>
    /// Writes down its owner's name when it is enabled, which shows which objects woke and in what
    /// order. The list is static and outlives a test, so each test that reads it clears it first.
    /// </summary>
    sealed class Noted : Component
    {
        public static readonly List<string> Log = [];
        protected override void OnEnabled() => Log.Add(Owner.Name);
    }

    /// <summary>
    /// Each yield ends a part, and the code after it does not run until the next part is asked for.
    /// A part is noted in built before its yield, whether or not its objects ever wake.
    /// </summary>
    static IEnumerable<string> TownParts(List<string> built)
    {
        new SceneObject("frame").Add(new Noted());
        built.Add("frame");
        yield return "frame";
        // Carries no Noted itself, so the waking log names its child, the lounge, and not the
        // rooms.
        var rooms = new SceneObject("rooms");
        new SceneObject("lounge", rooms).Add(new Noted());
        built.Add("rooms");
        yield return "rooms";
        new SceneObject("picker").Add(new Noted());
        built.Add("picker");
        yield return "picker";
    }

    [Fact]
    public void A_scene_in_parts_is_built_a_part_a_frame_behind_the_loading_screen_unseen_and_woken_in_build_order_at_the_switch()
    {
        Noted.Log.Clear();
        var built = new List<string>();
        var world = new World(
        [
            new SceneDefinition(0, "loading", static () => new SceneObject("bar").Add(new Noted())),
            SceneDefinition.InParts(1, "town", () => TownParts(built)),
        ], []);
        try
        {
            world.Start(0);
            var load = Scenes.LoadInBackground("town");
            // Set before the first frame, so the switch cannot happen while the parts are being
            // counted.
            load.AllowActivation = false;
            world.Frame(1 / 60f);
            Assert.Equal(["frame"], built);
            world.Frame(1 / 60f);
            Assert.Equal(["frame", "rooms"], built);
            // More frames than there are parts left: the last one gets built, and none is built
            // twice.
            for (var i = 0; i < 5; i++) world.Frame(1 / 60f);
            Assert.Equal(["frame", "rooms", "picker"], built);
            // Built but held: nothing of it is awake, found or drawn, and the loading screen is what shows.
            Assert.Equal(["bar"], Noted.Log);
            Assert.Null(Objects.Find("lounge"));
            Assert.Equal(["bar"], world.Roots().Select(static r => r.Name));
            Assert.Equal("loading", Scenes.ActiveName);

            load.AllowActivation = true;
            world.Frame(1 / 60f);
            Assert.Equal("town", Scenes.ActiveName);
            Assert.True(load.IsDone);
            // The bar woke with the loading screen; the rest follow in the order they were built,
            // all within the one frame of the switch.
            Assert.Equal(["bar", "frame", "lounge", "picker"], Noted.Log);
            // The bar went with its scene, and the lounge is missing because it is a child and not
            // a root.
            Assert.Equal(["frame", "rooms", "picker"], world.Roots().Select(static r => r.Name));
            Assert.NotNull(Objects.Find("lounge"));
        }
        finally { world.Quit(); }
    }

    [Fact]
    public void Parts_built_for_a_scene_that_is_left_behind_are_destroyed_unseen_and_the_direct_build_runs_every_part()
    {
        Noted.Log.Clear();
        var built = new List<string>();
        var world = new World(
        [
            new SceneDefinition(0, "loading", static () => { }),
            SceneDefinition.InParts(1, "town", () => TownParts(built)),
            new SceneDefinition(2, "selection", static () => new SceneObject("signs")),
        ], []);
        try
        {
            world.Start(0);
            Scenes.LoadInBackground("town").AllowActivation = false;
            world.Frame(1 / 60f);
            // Two frames build two of the three parts, so the switch comes in the middle of the
            // build.
            world.Frame(1 / 60f);
            Scenes.Load("selection");
            world.Frame(1 / 60f);
            // Gives an abandoned build the chance to go on; the picker must still be missing from
            // the list afterwards.
            for (var i = 0; i < 5; i++) world.Frame(1 / 60f);
            Assert.Equal("selection", Scenes.ActiveName);
            Assert.Equal(["frame", "rooms"], built);
            Assert.Empty(Noted.Log);
            Assert.Equal(0, world.Counts().objects);

            built.Clear();
            // Without a background load there is no part per frame: the one frame below builds all
            // three parts and wakes them.
            Scenes.Load("town");
            world.Frame(1 / 60f);
            Assert.Equal("town", Scenes.ActiveName);
            Assert.Equal(["frame", "rooms", "picker"], built);
            Assert.Equal(["frame", "lounge", "picker"], Noted.Log);
        }
        finally { world.Quit(); }
    }

    // The preparation runs on other threads; its end reaches the loop in a later frame.
    static void FramesFor(World world, double seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            world.Frame(1 / 60f);
            // Gives the other threads time to work. The world is told 1/60 s a frame whatever the
            // real time was, so its own time does not match the seconds waited.
            Thread.Sleep(5);
        }
    }
}
