using System.Diagnostics;
using System.Numerics;

namespace Pimbrook.Engine.Tests.Graphics;

[Collection("World")]
public sealed class PicturesAheadTests
{
    sealed class Source : IPictureSource
    {
        public IEnumerable<string> Names => ["ahead-hill", "ahead-unused"];

        public string? Load(string name) => Names.Contains(name)
            ? "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"600\" height=\"400\"><rect width=\"600\" height=\"400\" fill=\"#7BC47F\"/></svg>"
            : null;
    }

    [Fact]
    public void Pictures_made_while_the_screen_before_shows_wait_unpacked_and_only_those_the_scene_uses_are_kept()
    {
        Pictures.AddSource(new Source());
        var graphics = new GraphicsSystem();
        var before = new SceneDefinition(0, "before", static () => { });
        var after = new SceneDefinition(1, "after", static () =>
        {
            var canvas = new SceneObject("canvas");
            canvas.Add(new Canvas());
            var hill = new SceneObject("hill", canvas) { Size = new Vector2(600, 400) };
            hill.Add(new Image { Sprite = Pictures.Get("ahead-hill") });
        }) { Prepare = () => graphics.PicturesAhead(["ahead-hill", "ahead-unused"]) };
        var world = new World([before, after], [graphics]);
        world.Start("before");
        var load = Scenes.LoadInBackground("after");
        load.AllowActivation = false;
        var clock = Stopwatch.StartNew();
        while (load.Progress < 0.89f && clock.Elapsed.TotalSeconds < 10)
        {
            world.Frame(1 / 60f);
            Thread.Sleep(2);
        }
        Assert.InRange(load.Progress, 0.89f, 0.9f);
        var cache = graphics.Pictures;
        var unpacked = cache.Bytes;
        // Long enough undrawn for a picture of the shown scene to be packed away (off the loop, so the frames take real time).
        for (var i = 0; i < PictureCache.PackAfterFrames + 2 * PictureCache.PackCheckFrames; i++)
        {
            world.Frame(1 / 60f);
            Thread.Sleep(1);
        }
        Assert.Equal(unpacked, cache.Bytes);
        Assert.Equal(2, cache.Count);
        var made = cache.Get(Pictures.Get("ahead-hill").Picture!, null, graphics.Density);
        Assert.False(made is null || made.IsDisposed);

        load.AllowActivation = true;
        world.Frame(1 / 60f);
        Assert.Equal("after", Scenes.ActiveName);
        Assert.Same(made, cache.Get(Pictures.Get("ahead-hill").Picture!, null, graphics.Density));
        Assert.Equal(1, cache.Count);
        world.Quit();
    }
}
