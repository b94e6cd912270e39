namespace Pimbrook.Engine.Tests.Core;

[Collection("World")]
public sealed class MakeAheadTests
{
    [Fact]
    public void A_scene_is_made_ahead_once_while_the_screen_before_shows_and_a_direct_load_waits_for_that_work_a_second_at_most()
    {
        // Not disposed: work left waiting on it when the test ends is let go by it and ends quietly.
        var release = new ManualResetEventSlim();
        var runs = new Dictionary<string, int> { ["flyer"] = 0, ["story"] = 0, ["shop"] = 0, ["shooter"] = 0 };
        IEnumerable<Action> Work(string scene)
        {
            lock (runs) runs[scene]++;
            return [() => release.Wait(TimeSpan.FromSeconds(10)), static () => { }];
        }
        var world = new World(
        [
            // The path names its likely next places; one missing from the list is skipped.
            new SceneDefinition(0, "path", static () => { }) { Next = ["flyer", "story", "nowhere", "shooter"] },
            new SceneDefinition(1, "flyer", static () => { }) { Prepare = () => Work("flyer") },
            new SceneDefinition(2, "story", static () => { }) { Prepare = () => Work("story") },
            new SceneDefinition(3, "shop", static () => { }) { Prepare = () => Work("shop") },
            // Upright, it is drawn at another size than the lying path: nothing can be made for it there.
            new SceneDefinition(4, "shooter", static () => { }, Orientation.Portrait) { Prepare = () => Work("shooter") },
        ], []);
        try
        {
            world.Start(0);
            Assert.Equal(1, runs["flyer"]);
            Assert.Equal(1, runs["story"]);
            Assert.Equal(0, runs["shooter"]);
            // Asked again while under way, it is not made twice over; the shown scene is not made at all.
            Scenes.MakeAhead("flyer");
            Scenes.MakeAhead("path");
            Assert.Equal(1, runs["flyer"]);

            release.Set();
            FramesFor(world, 0.2);
            // Once done, asking again makes it anew (what was made may have been released since).
            Scenes.MakeAhead("flyer");
            Assert.Equal(2, runs["flyer"]);

            // Without a window a direct load switches at the end of its frame without running the scene's work there.
            Scenes.Load("shop");
            world.Frame(1 / 60f);
            Assert.Equal("shop", Scenes.ActiveName);
            Assert.Equal(0, runs["shop"]);

            // In one, a direct load of a scene made ahead before has its work looked over again, which finds it made at once.
            world.LoadsWaitForPrepare = true;
            FramesFor(world, 0.2);
            Scenes.Load("story");
            Assert.Equal(2, runs["story"]);
            FramesUntil(world, static () => Scenes.ActiveName == "story");

            // One not made ahead has its work set going, and the screen shown stays, still moving, until it is done.
            release.Reset();
            Scenes.Load("shop");
            var frames = Time.FrameCount;
            FramesFor(world, 0.2);
            Assert.Equal(1, runs["shop"]);
            Assert.Equal("story", Scenes.ActiveName);
            Assert.True(world.IsSwitching);
            Assert.True(Time.FrameCount > frames + 3);
            release.Set();
            FramesUntil(world, static () => Scenes.ActiveName == "shop");
            Assert.False(world.IsSwitching);

            // Work that does not end holds the switch back no longer than the most it may wait.
            release.Reset();
            HeldAtMostTheLongestWait(world, "shop", "flyer");
        }
        finally
        {
            release.Set();
            world.Quit();
        }
    }

    sealed class Uploader : EngineSystem
    {
        public bool Busy;
        protected internal override bool HoldsSwitch => Busy;
    }

    [Fact]
    public void A_direct_load_in_a_window_waits_while_a_system_has_more_to_do_and_no_longer_than_the_most_it_may_wait()
    {
        var uploader = new Uploader();
        var world = new World([new SceneDefinition(0, "path", static () => { }), new SceneDefinition(1, "shop", static () => { })], [uploader]);
        try
        {
            world.Start(0);
            // Without a window nothing waits.
            uploader.Busy = true;
            Scenes.Load("shop");
            world.Frame(1 / 60f);
            Assert.Equal("shop", Scenes.ActiveName);

            world.LoadsWaitForPrepare = true;
            Scenes.Load("path");
            world.Frame(1 / 60f);
            world.Frame(1 / 60f);
            Assert.Equal("shop", Scenes.ActiveName);
            uploader.Busy = false;
            world.Frame(1 / 60f);
            Assert.Equal("path", Scenes.ActiveName);

            uploader.Busy = true;
            HeldAtMostTheLongestWait(world, "path", "shop");
        }
        finally
        {
            world.Quit();
        }
    }

    static void FramesUntil(World world, Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!done() && DateTime.UtcNow < until)
        {
            world.Frame(1 / 60f);
            Thread.Sleep(5);
        }
        Assert.True(done());
    }

    static void FramesFor(World world, double seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            world.Frame(1 / 60f);
            Thread.Sleep(5);
        }
    }

    // A switch held back by its preparation shows the scene before it for a while, and the new one once the most it
    // may wait has passed.
    static void HeldAtMostTheLongestWait(World world, string from, string to)
    {
        Scenes.Load(to);
        world.Frame((float)World.MostWaitForPrepare * 0.6f);
        Assert.Equal(from, Scenes.ActiveName);
        world.Frame((float)World.MostWaitForPrepare * 0.6f);
        Assert.Equal(to, Scenes.ActiveName);
    }
}
