using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

[Collection("World")]
public sealed class BackgroundLoadTests
{
    [Fact]
    public void A_background_load_left_behind_by_a_scene_switch_never_shows_its_scene_and_a_new_one_does()
    {
        using var ready = new ManualResetEventSlim();
        var world = new World(
        [
            new SceneDefinition(0, "loading", static () => { }),
            new SceneDefinition(1, "town", static () => { }) { Prepare = () => [() => ready.Wait(TimeSpan.FromSeconds(10))] },
            new SceneDefinition(2, "selection", static () => { }),
        ], []);
        try
        {
            world.Start(0);
            // The child taps on before the town is ready, then goes back.
            var left = Scenes.LoadInBackground("town");
            left.AllowActivation = true;
            world.Frame(1 / 60f);
            Scenes.Load("selection");
            world.Frame(1 / 60f);
            ready.Set();
            FramesFor(world, 0.3);
            Assert.Equal("selection", Scenes.ActiveName);
            Assert.False(left.IsDone);

            var asked = Scenes.LoadInBackground("town");
            FramesFor(world, 0.3);
            Assert.Equal("town", Scenes.ActiveName);
            Assert.True(asked.IsDone);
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
            Thread.Sleep(5);
        }
    }
}
