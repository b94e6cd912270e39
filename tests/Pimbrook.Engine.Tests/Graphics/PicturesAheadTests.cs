/*
 * Checks that pictures can be made ahead of the moment they show: for a scene loading in the
 * background, for a hidden room, and for a scene built in parts. Each test builds a World around a
 * GraphicsSystem, starts a first scene, and then alternates frames with short sleeps, because the
 * making happens off the loop and needs real time while frames move the load on. Waits are bounded
 * at ten seconds, and an assertion after each tells success from a timeout. Each world is ended
 * with Quit.
 */
using System.Diagnostics;
using System.Numerics;

namespace Pimbrook.Engine.Tests.Graphics;

[Collection("World")]
public sealed class PicturesAheadTests
{
    /// <summary>
    /// Serves one and the same SVG under a fixed set of names. Each test uses names of its own, so
    /// the tests do not ask for each other's pictures.
    /// </summary>
    sealed class Source : IPictureSource
    {
        public IEnumerable<string> Names => ["ahead-hill", "ahead-unused", "ahead-sofa", "ahead-drawer", "ahead-shelf", "ahead-panel"];

        /// <summary>
        /// An unknown name gives null, which leaves it without a picture from this source.
        /// </summary>
        public string? Load(string name) => Names.Contains(name)
            ? "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"600\" height=\"400\"><rect width=\"600\" height=\"400\" fill=\"#7BC47F\"/></svg>"
            : null;
    }

    [Fact]
    public void Pictures_made_while_the_screen_before_shows_wait_unpacked_and_only_those_the_scene_uses_are_kept()
    {
        Pictures.AddSource(new Source());
        var graphics = new GraphicsSystem();
        // The first scene is empty, so whatever the cache holds while it shows was made for the
        // scene to come.
        var before = new SceneDefinition(0, "before", static () => { });
        var after = new SceneDefinition(1, "after", static () =>
        {
            var canvas = new SceneObject("canvas");
            canvas.Add(new Canvas());
            var hill = new SceneObject("hill", canvas) { Size = new Vector2(600, 400) };
            hill.Add(new Image { Sprite = Pictures.Get("ahead-hill") });
        }) { Prepare = () => graphics.PicturesAhead(["ahead-hill", "ahead-unused"]) };
        // The second scene's Prepare asks for two pictures although its builder uses only
        // ahead-hill; ahead-unused is there to be dropped on activation.
        var world = new World([before, after], [graphics]);
        world.Start("before");
        var load = Scenes.LoadInBackground("after");
        // Activation is held back before the first frame runs, so the load stops just short of 0.9
        // and the old scene keeps showing.
        load.AllowActivation = false;
        var clock = Stopwatch.StartNew();
        // The limit is a little under 0.9 so that float rounding cannot keep the loop going once
        // the load is waiting.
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
        // An unchanged byte count means neither picture was packed, though neither has been drawn
        // for longer than the packing limit.
        Assert.Equal(unpacked, cache.Bytes);
        Assert.Equal(2, cache.Count);
        var made = cache.Get(Pictures.Get("ahead-hill").Picture!, null, graphics.Density);
        Assert.False(made is null || made.IsDisposed);

        load.AllowActivation = true;
        world.Frame(1 / 60f);
        Assert.Equal("after", Scenes.ActiveName);
        // The very texture made ahead is used by the new scene, not one made again; the count of 1
        // below shows that the unused picture was let go.
        Assert.Same(made, cache.Get(Pictures.Get("ahead-hill").Picture!, null, graphics.Density));
        Assert.Equal(1, cache.Count);
        world.Quit();
    }
    [Fact]
    public void A_hidden_room_is_ready_to_show_once_the_pictures_it_draws_when_shown_are_made_off_the_loop()
    {
        Pictures.AddSource(new Source());
        // At twice the density a room-sized picture is too large to be made on the loop when first drawn.
        var graphics = new GraphicsSystem(3840, 2160);
        // Filled in by the scene's builder, so it can be used only after the world has started
        // that scene.
        SceneObject? room = null;
        var world = new World([new SceneDefinition(0, "town", () =>
        {
            var canvas = new SceneObject("canvas");
            canvas.Add(new Canvas());
            room = new SceneObject("room", canvas) { Size = new Vector2(600, 400) };
            new SceneObject("sofa", room) { Size = new Vector2(600, 400) }.Add(new Image { Sprite = Pictures.Get("ahead-sofa") });
            var drawer = new SceneObject("drawer", room) { Size = new Vector2(600, 400) };
            drawer.Add(new Image { Sprite = Pictures.Get("ahead-drawer") });
            drawer.Hide();
            room.Hide();
        })], [graphics]);
        try
        {
            world.Start(0);
            // The call starts the work and returns a check that can be polled. No frame has run
            // yet, so the first answer must be false.
            var ready = graphics.PicturesAhead(room!);
            Assert.False(ready());
            var clock = Stopwatch.StartNew();
            while (!ready() && clock.Elapsed.TotalSeconds < 10)
            {
                world.Frame(1 / 60f);
                Thread.Sleep(2);
            }
            // The loop also ends after ten seconds, so readiness is asserted again.
            Assert.True(ready());
            // What shows with the room is there the moment it shows; the drawer it keeps shut is made later, packed.
            room!.Show();
            Assert.NotNull(graphics.Pictures.Get(Pictures.Get("ahead-sofa").Picture!, null, graphics.Density));
        }
        finally { world.Quit(); }
    }

    [Fact]
    public void A_scene_built_in_parts_behind_a_loading_screen_has_its_shown_and_hidden_pictures_made_before_it_is_let_through()
    {
        Pictures.AddSource(new Source());
        // At twice the density neither picture could be made on the loop when first drawn.
        var graphics = new GraphicsSystem(3840, 2160);
        var (shelf, panel) = (Pictures.Get("ahead-shelf").Picture!, Pictures.Get("ahead-panel").Picture!);
        // The second scene is built by running TownParts step by step, so loading can spread it
        // over frames while the first scene shows.
        var world = new World(
        [
            new SceneDefinition(0, "loading", static () => { }),
            SceneDefinition.InParts(1, "town", static () => TownParts()),
        ], [graphics]);
        try
        {
            world.Start(0);
            var load = Scenes.LoadInBackground("town");
            load.AllowActivation = false;
            var clock = Stopwatch.StartNew();
            // Both pictures are waited for: the shelf, which shows with the scene, and the panel,
            // which starts hidden.
            while (!(graphics.Pictures.IsMade(shelf, null, graphics.Density) && graphics.Pictures.IsMade(panel, null, graphics.Density)) && clock.Elapsed.TotalSeconds < 10)
            {
                world.Frame(1 / 60f);
                Thread.Sleep(2);
            }
            Assert.True(graphics.Pictures.IsMade(panel, null, graphics.Density));
            // Making the pictures must not let the new scene in; that waits for AllowActivation.
            Assert.Equal("loading", Scenes.ActiveName);

            load.AllowActivation = true;
            world.Frame(1 / 60f);
            Assert.Equal("town", Scenes.ActiveName);
            // The shelf shows at once; the closed panel waits packed and is unpacked the moment it opens.
            Assert.NotNull(graphics.Pictures.Get(shelf, null, graphics.Density));
            Objects.Find("canvas")!.Find("panel")!.Show();
            // Asked for directly after Show with no frame between, so the panel's picture has to
            // be there without a wait.
            Assert.NotNull(graphics.Pictures.Get(panel, null, graphics.Density));
        }
        finally { world.Quit(); }
    }

    /// <summary>
    /// Each yield ends one part of the build, and the code after it runs only when the loader asks
    /// for the next. The canvas is a local that lives on across the parts, so the panel can be hung
    /// under it later.
    /// </summary>
    static IEnumerable<string> TownParts()
    {
        var canvas = new SceneObject("canvas");
        canvas.Add(new Canvas());
        new SceneObject("shelf", canvas) { Size = new Vector2(600, 400) }.Add(new Image { Sprite = Pictures.Get("ahead-shelf") });
        yield return "frame";
        var panel = new SceneObject("panel", canvas) { Size = new Vector2(600, 400) };
        panel.Add(new Image { Sprite = Pictures.Get("ahead-panel") });
        // The panel is hidden in the same part that creates it, so it is not left showing when the
        // part ends.
        panel.Hide();
        yield return "panel";
    }
}
