/*
 * Plays the rotating promotion button against a loopback server, from the download of its list to
 * the store link a tap opens. Each test sets routes on a LoopbackServer, makes a PromoRun that
 * swaps the global settings for its own, and starts a ButtonScene. Where an old cache matters,
 * SeedCache writes it between the making of the run and its start. Frames are then stepped until a
 * certain log line appears, and only after that are files, request counts and the scene checked.
 * The log texts are thus part of what the tests depend on.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Promo;

namespace Pimbrook.Game.Tests.Promo;

/// <summary>
/// Settings, log, link launcher and the handler's image list are static, so these tests must not
/// overlap with others that run the engine.
/// </summary>
[Collection("World")]
public sealed class RotatingButtonTests
{
    const string Own = "com.example.pimbrook";

    /// <summary>
    /// Two handlers of the same type share the scene: the loader is set to load the promotion, and
    /// the panel shows it. The loader is added first.
    /// </summary>
    sealed class ButtonScene
    {
        public GifCrossPromotionHandler_KX Loader = null!, Panel = null!;
        public SceneObject Picture = null!, Logo = null!, MoreGames = null!;
        public Button Play = null!;

        public void Build()
        {
            var canvas = new SceneObject("canvas");
            canvas.Add(new Canvas());
            Loader = new SceneObject("loader", canvas).Add(new GifCrossPromotionHandler_KX { SplashLoadCrossPromotion = true, logOn = true });
            var panel = new SceneObject("panel", canvas);
            // One object is promo image, cross button and owner of Play at once, so hiding the
            // picture hides what a player could tap.
            Picture = new SceneObject("picture", panel) { Size = new Vector2(200, 200) };
            Picture.Add(new RawImage());
            Play = Picture.Add(new Button());
            MoreGames = new SceneObject("more games", panel);
            Logo = new SceneObject("logo", panel);
            Panel = panel.Add(new GifCrossPromotionHandler_KX
            {
                IsCrossPromo = true, PromoImage = Picture, CrossBTN = Picture, MoreGames = MoreGames, PlayBtn = Play, GameLogo = Logo,
            });
        }

        /// <summary>The app whose icon is on the button, and the app a tap opens.</summary>
        public (int shown, string opened) Look(PromoRun run)
        {
            // Emptying the list first lets Single() prove that this one click opened exactly one
            // link; links from earlier looks would make it throw.
            run.Opened.Clear();
            Play.Click();
            return (Icons.AppOf(Picture.Get<RawImage>()!.Texture!), run.Opened.Single());
        }
    }

    /// <summary>
    /// Follows the storePageBase that PromoRun sets. The digit equals the colour index only where
    /// the ids stand at matching places in the descriptor.
    /// </summary>
    static string Store(int app) => "https://store.example.com/details?id=com.example.app" + app;

    [Fact]
    public void Downloads_its_list_and_icons_then_rotates_and_a_tap_opens_the_app_shown()
    {
        using var server = new LoopbackServer();
        // The order matters: Descriptor numbers icons by position, so Own takes /icon0.png and
        // app1 to app3 take /icon1.png to /icon3.png. An icon's colour then names its app.
        server.Ok("/apps.json", Icons.Descriptor(1, server, Own, "com.example.app1", "com.example.app2", "com.example.app3"));
        server.Ok("/icon1.png", Icons.Png(1));
        server.Ok("/icon2.png", Icons.Png(2));
        // The third app's icon is missing on the server: that app must never be shown.
        using var run = new PromoRun(server.Url("/apps.json"));
        var scene = new ButtonScene();
        run.Start(scene.Build);

        run.Until(() => run.Logged("in if  "));
        run.For(0.1f);
        // The pattern matches any value and serves only to name the path.
        Assert.True(run.File("Quillon_GifData.json") is var cache && File.Exists(cache));
        Assert.True(scene.Picture.ActiveSelf);
        Assert.False(scene.MoreGames.ActiveSelf);
        Assert.True(scene.Logo.ActiveSelf, "the first pick leaves the game's logo");
        var (shown, opened) = scene.Look(run);
        Assert.Equal(Store(shown), opened);

        var seen = new HashSet<int> { shown };
        for (var turn = 0; turn < 4; turn++)
        {
            // One step of 30 engine seconds brings the next pick without a real wait; the short
            // real-time run after it lets the change settle.
            run.Frame(30);
            run.For(0.1f);
            var (next, nextOpened) = scene.Look(run);
            Assert.NotEqual(shown, next);
            Assert.Equal(Store(next), nextOpened);
            Assert.False(scene.Logo.ActiveSelf);
            // The assignment inside the call makes the next turn compare with this one. With two
            // apps to show, five looks must alternate, such as 1, 2, 1, 2, 1.
            seen.Add(shown = next);
        }
        Assert.Equal([1, 2], seen.Order());
        // The panel's repair passes, without a list of their own, left the shared list as the loader made it.
        Assert.Equal(3, GifCrossPromotionHandler_KX.imagesList.Count);
        Assert.True(run.LongestFrame < TimeSpan.FromMilliseconds(250), $"a frame took {run.LongestFrame.TotalMilliseconds} ms");
    }

    /// <summary>A cached list of apps 1 and 2 (version 1) with their icons on disk, as an earlier run leaves it.</summary>
    static (string cache, byte[] icon0) SeedCache(PromoRun run, LoopbackServer server)
    {
        // Here position and app number differ: app1 is at place 0 and owns StaticAds_0.jpg and
        // /icon0.png. Both files get colour 0, so another colour found in StaticAds_1.jpg later
        // can only have been downloaded.
        var text = Icons.Descriptor(1, server, "com.example.app1", "com.example.app2");
        File.WriteAllText(run.File("Quillon_GifData.json"), text);
        var icon = ImageFile.EncodeJpg(ImageFile.Decode(Icons.Png(0))!);
        File.WriteAllBytes(run.File("StaticAds_0.jpg"), icon);
        File.WriteAllBytes(run.File("StaticAds_1.jpg"), icon);
        return (text, icon);
    }

    /// <summary>
    /// The cache holds version 1 with two apps. Serving 1 keeps that text, so /icon2.png is not
    /// requested; serving 2 stores the three-app text and requests it once. The first two icons are
    /// fetched in both cases although they are already on disk.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Follows_the_version_rule_and_fetches_every_icon_again(int servedVersion, bool replaced)
    {
        using var server = new LoopbackServer();
        var served = Icons.Descriptor(servedVersion, server, "com.example.app1", "com.example.app2", "com.example.app3");
        server.Ok("/apps.json", served);
        for (var i = 0; i < 3; i++) server.Ok($"/icon{i}.png", Icons.Png(i));
        using var run = new PromoRun(server.Url("/apps.json"));
        var (cached, _) = SeedCache(run, server);
        var scene = new ButtonScene();
        run.Start(scene.Build);

        run.Until(() => run.Logged("List size"));
        Assert.Equal(replaced ? served : cached, File.ReadAllText(run.File("Quillon_GifData.json")));
        Assert.Equal(!replaced, run.Logged("NativeAds: Downloaded version is not new."));
        Assert.Equal(1, server.Hits("/icon0.png"));
        Assert.Equal(1, server.Hits("/icon1.png"));
        Assert.Equal(replaced ? 1 : 0, server.Hits("/icon2.png"));
        run.Until(() => run.Logged("in if  "));
    }

    /// <summary>
    /// The first value picks the failure in the test, the second is a piece of the log line it must
    /// cause, compared without regard to case.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "refused", "refused" },
        { "status", "HTTP 500" },
        { "stall", "No complete reply within" },
        { "cut", "prematurely" },
        { "malformed", "Gif Ads: Json parse error" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_descriptor_download_logs_its_line_and_leaves_a_good_cache_as_it_was(string failure, string line)
    {
        using var server = new LoopbackServer();
        // The refused case needs no route, but the server still runs because the seeded list takes
        // its icon addresses from it.
        var address = failure == "refused" ? LoopbackServer.Refused("/apps.json") : server.Url("/apps.json");
        switch (failure)
        {
            case "status": server.Status("/apps.json", 500); break;
            case "stall": server.Stall("/apps.json"); break;
            case "cut": server.CutOff("/apps.json"); break;
            // This reply arrives whole with status 200, so it tests the parser and not the
            // transfer.
            case "malformed": server.Ok("/apps.json", "{\"Version\": 7, \"AppsList-Android\": [{\"AppTitle\": "); break;
        }
        using var run = new PromoRun(address);
        var (cached, icon) = SeedCache(run, server);
        var scene = new ButtonScene();
        // Lines logged while the run was being set up are skipped, so they can't satisfy the check
        // below.
        var before = run.Lines.Count;
        run.Start(scene.Build);

        run.Until(() => run.Logged("At LoadImages found"));
        Assert.Contains(run.Lines.Skip(before), l => l.Contains(line, StringComparison.OrdinalIgnoreCase));
        Assert.Equal(cached, File.ReadAllText(run.File("Quillon_GifData.json")));
        Assert.Equal(icon, File.ReadAllBytes(run.File("StaticAds_0.jpg")));
        // The stalled reply is given up after the run's 1.5 second limit, so a frame that waited
        // for it would far exceed 250 ms.
        Assert.True(run.LongestFrame < TimeSpan.FromMilliseconds(250), $"a frame took {run.LongestFrame.TotalMilliseconds} ms");
        // Cached icons are not offered until a download has confirmed them, so the button shows the more-games picture.
        run.For(0.5f);
        Assert.True(scene.MoreGames.ActiveSelf);
        Assert.False(scene.Picture.ActiveSelf);
    }

    [Fact]
    public void An_icon_that_is_no_picture_is_logged_and_keeps_the_icon_on_disk()
    {
        using var server = new LoopbackServer();
        using var run = new PromoRun(server.Url("/apps.json"));
        var (cached, icon) = SeedCache(run, server);
        server.Ok("/apps.json", cached);
        // Status 200 with a real body gets past the HTTP checks, so only decoding can reject it.
        server.Ok("/icon0.png", "<html>not found</html>"u8.ToArray(), "text/html");
        server.Ok("/icon1.png", Icons.Png(1));
        var scene = new ButtonScene();
        run.Start(scene.Build);

        run.Until(() => run.Logged("List size"));
        Assert.True(run.Logged("is no picture"));
        Assert.Equal(icon, File.ReadAllBytes(run.File("StaticAds_0.jpg")));
        // Colour 1 replaced the seeded colour 0, which shows that the bad first icon did not stop
        // the second from being stored.
        Assert.Equal(1, Icons.AppOf(ImageFile.Decode(File.ReadAllBytes(run.File("StaticAds_1.jpg")))!));
    }
}
