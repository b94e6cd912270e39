/*
 * Tests the promotion lists: parsing a descriptor, then the popup, the house ad slot and the
 * more-apps page that show its entries. SeedList writes a cached descriptor into the run's folder,
 * a LoopbackServer serves the icons and counts the requests, and PromoRun collects log lines and
 * opened addresses. The cache is written before run.Start builds the objects, because they look
 * for it as they start. After that the tests wait on a visible result or a hit count, since icons
 * arrive over several frames.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Promo;

namespace Pimbrook.Game.Tests.Promo;

[Collection("World")]
public sealed class AppListTests
{
    /// <summary>
    /// The running app's own id, which the lists have to recognise in order to leave it out.
    /// </summary>
    const string Own = "com.example.pimbrook";

    /// <summary>
    /// The numbers are version, entries in the text, items for the cross promotion and items for
    /// the more-apps page. In the first row the running app is one of two entries, so the cross
    /// promotion keeps 1 while the page keeps 2. A missing version or list counts as zero.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\": 3, \"AppsList-Android\": [{\"Id\": \"com.example.pimbrook\"}, {\"Id\": \"a\", \"AppTitle\": \"A\"}]}", 3, 2, 1, 2)]
    [InlineData("{\"Version\": 3}", 3, 0, 0, 0)]
    [InlineData("{\"AppsList-Android\": [{\"Id\": \"a\"}]}", 0, 1, 1, 1)]
    public void A_descriptor_counts_every_entry_and_leaves_out_the_running_app_where_it_should(string json, int version, int count, int crossItems, int moreItems)
    {
        var cross = AppListDescriptor.Parse<CrossPromoDescriptor>(json, PromoKind.SelfCrossPromo)!;
        var more = AppListDescriptor.Parse<MoreAppsDescriptor>(json, PromoKind.MoreApps)!;
        Assert.Equal((version, count, crossItems), (cross.Version, cross.AppsCount, cross.Items.Count));
        Assert.Equal((version, count, moreItems), (more.Version, more.AppsCount, more.Items.Count));
    }

    /// <summary>
    /// Four ways to be wrong: text cut short, an array at the root, a version that is a word, and
    /// an id that is a number.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Version\": \"two\"}")]
    [InlineData("{\"AppsList-Android\": [{\"Id\": 5}]}")]
    public void Text_that_is_no_app_list_gives_no_descriptor_and_the_error_line(string json)
    {
        // Opened before parsing so that it catches the log line.
        using var run = new PromoRun();
        Assert.Null(AppListDescriptor.Parse<MoreAppsDescriptor>(json, PromoKind.MoreApps));
        // The prefix is exactly 30 characters long, so a longer line proves that the parser's own
        // message follows it.
        Assert.Contains(run.Lines, l => l.StartsWith("MoreAppsPage: Json parse error", StringComparison.Ordinal) && l.Length > 30);
    }

    [Fact]
    public void A_store_id_cannot_change_which_page_opens()
    {
        // The characters that could end the id or begin another part of the address are escaped: &
        // becomes %26, = becomes %3D, / becomes %2F and # becomes %23. The whole text therefore
        // stays one query value.
        Assert.Equal("https://store.example.com/store/apps/details?id=a%26b%3D1%2F..%2F%23x", PromoConfig.StorePage("a&b=1/../#x"));
    }

    /// <summary>
    /// The order of the ids matters, because icon addresses and expected names are numbered by
    /// place in the list.
    /// </summary>
    static void SeedList(PromoRun run, LoopbackServer server, string file, params string[] ids) =>
        File.WriteAllText(run.File(file), Icons.Descriptor(1, server, ids));

    static (SelfCrossPromotionHandler handler, Image picture) Popup(SceneObject parent, bool loader = false)
    {
        var picture = new SceneObject("picture", parent) { Size = new Vector2(200, 200) };
        var image = picture.Add(new Image());
        var play = new SceneObject("play", picture).Add(new Button());
        var ok = new SceneObject("ok", picture).Add(new Button());
        // The handler sits on the parent and not on the picture, so hiding the picture does not
        // switch the handler off as well.
        return (parent.Add(new SelfCrossPromotionHandler { PromoImage = image, PlayBtn = play, OkBtn = ok, SplashLoadCrossPromotion = loader }), image);
    }

    [Fact]
    public void With_a_cached_list_the_popup_fetches_its_icons_and_both_buttons_open_the_app_shown()
    {
        using var server = new LoopbackServer();
        for (var i = 0; i < 3; i++) server.Ok($"/icon{i}.png", Icons.Png(i));
        using var run = new PromoRun();
        SeedList(run, server, "Quillon_SelfCrossPromo.json", Own, "com.example.app1", "com.example.app2");
        SelfCrossPromotionHandler popup = null!;
        run.Start(() => popup = Popup(new SceneObject("popup")).handler);

        run.Until(() => popup.PromoImage.Owner.ActiveSelf);
        // Icons are numbered by place among the other apps, and the running app's own is never fetched.
        Assert.Equal((0, 1, 1), (server.Hits("/icon0.png"), server.Hits("/icon1.png"), server.Hits("/icon2.png")));
        var r = popup.randomNumberofApps;
        // The index counts the other apps from 0, with the running app taken out: 0 is app1 and 1
        // is app2. The cached picture uses that same index, while the server's icon number is one
        // higher.
        Assert.Equal("com.example.app" + (r + 1), popup.id);
        Assert.Equal($"SelfCrossPromo_{r}.png", popup.PromoImage.Sprite!.Name);
        popup.PlayBtn.Click();
        popup.OkBtn.Click();
        Assert.Equal(["https://store.example.com/details?id=" + popup.id, "https://store.example.com/details?id=" + popup.id], run.Opened);
        // The update check asks for the empty address and writes only its line.
        run.For(0.1f);
        Assert.True(run.Logged("Not fetched"));
    }

    [Fact]
    public void The_popup_with_ads_switched_off_stays_hidden_and_fetches_nothing()
    {
        using var server = new LoopbackServer();
        server.Ok("/icon0.png", Icons.Png(0));
        using var run = new PromoRun(showAds: false);
        SeedList(run, server, "Quillon_SelfCrossPromo.json", "com.example.app0");
        SelfCrossPromotionHandler popup = null!;
        run.Start(() => popup = Popup(new SceneObject("popup")).handler);
        // Something that must not happen can only be checked after giving it time to happen.
        run.For(0.3f);
        Assert.False(popup.PromoImage.Owner.ActiveSelf);
        Assert.Equal(0, server.Hits("/icon0.png"));
    }

    [Fact]
    public void The_house_ad_slot_refills_every_ten_seconds_and_never_shows_an_app_without_its_icon()
    {
        using var server = new LoopbackServer();
        server.Ok("/icon0.png", Icons.Png(0));
        // Served as a successful answer, so the failure comes from decoding the picture and not
        // from fetching it.
        server.Ok("/icon1.png", "not a picture"u8.ToArray());
        server.Ok("/icon2.png", Icons.Png(2));
        using var run = new PromoRun();
        SeedList(run, server, "Quillon_NativeAds.json", "com.example.app0", "com.example.app1", "com.example.app2");
        NativeAdsHandler slot = null!;
        run.Start(() =>
        {
            var picture = new SceneObject("slot picture", new SceneObject("slot")) { Size = new Vector2(200, 200) };
            slot = picture.Parent!.Add(new NativeAdsHandler { PromoImage = picture.Add(new Image()), PlayBtn = picture.Add(new Button()) });
        });

        run.Until(() => slot.PromoImage.Owner.ActiveSelf);
        Assert.True(run.Logged("NativeAds: the icon at") && run.Logged("NativeAds: Failded to load image"));
        // Bytes that are no picture must not stay in the cache, or later refills would find them
        // there instead of asking again.
        Assert.False(File.Exists(run.File("NativeAds_1.png")));
        var shown = new HashSet<string?>();
        for (var pass = 0; pass < 12; pass++)
        {
            shown.Add(slot.id);
            run.Frame(10);
            // The bad icon is never cached, so each refill asks for it again and its hit count
            // marks the refills: the first filling makes 1, pass 0 waits for 2 and pass 11 for 13.
            run.Until(() => server.Hits("/icon1.png") >= pass + 2);
            // One more frame lets the finished refill settle before the next pass reads the id.
            run.Frame();
        }
        Assert.Equal(["com.example.app0", "com.example.app2"], shown.Order());
    }

    /// <summary>
    /// Builds the more-apps page in code and keeps the parts that the tests look at. Build may be
    /// called again in a new world, and the fields then point to the newer page.
    /// </summary>
    sealed class Page
    {
        public MoreAppsHandler Handler = null!;
        public MoreAppsScrollController List = null!;
        public SceneObject Content = null!;

        public void Build(bool withCacheLoader, params (string name, string id)[] fixedApps)
        {
            var page = new SceneObject("page");
            Content = new SceneObject("content", page);
            var fitter = Content.Add(new ContentFitter());
            Content.Add(new VerticalLayout());
            // Only a recipe: the list controller makes a row from it for each app, and the
            // ItemView must have its icon, name and button set for the row to be filled and
            // clicked.
            var row = new TemplateObject("row", parent =>
            {
                var o = new SceneObject("row", parent) { Size = new Vector2(400, 120) };
                var icon = new SceneObject("icon", o).Add(new Image());
                var name = new SceneObject("name", o).Add(new Label { Style = TextStyle.Title(40) });
                o.Add(new ItemView { icon = icon, appName = name, btn = o.Add(new Button()) });
                return o;
            });
            List = page.Add(new MoreAppsScrollController { _itemPrefab = row, _fitter = fitter });
            var sprite = Sprite.FromTexture(Texture.Create(4, 4));
            page.Add(new ItemLoader { AndroidApps = fixedApps.Select(a => new ItemElement(sprite, a.name, a.id)).ToArray() });
            Handler = page.Add(new MoreAppsHandler { SplashLoadCrossPromotion = withCacheLoader });
        }

        /// <summary>
        /// Destroyed rows are skipped because a replaced row may still be among the children. The
        /// remaining children must each carry an ItemView.
        /// </summary>
        public string[] Names => Content.Children.Where(static c => !c.IsDestroyed).Select(static c => c.Get<ItemView>()!.appName.Value).ToArray();
    }

    [Fact]
    public void The_more_apps_page_shows_its_fixed_rows_then_the_cached_list_in_their_place()
    {
        using var server = new LoopbackServer();
        for (var i = 0; i < 4; i++) server.Ok($"/icon{i}.png", Icons.Png(i));
        using var run = new PromoRun();
        var page = new Page();

        // Nothing is cached yet, so the fixed rows stay, without the running app's own, and the
        // attempt to fetch a list ends in the logged error.
        run.Start(() => page.Build(false, ("Bakery", "com.example.bakery"), ("Us", Own), ("Boats", "com.example.boats")));
        Assert.Equal(["Bakery", "Boats"], page.Names);
        Assert.True(run.Logged("MoreAppsPage: WWW error: "));
        // The first world ends here, but the run and its folder are used again, so the second
        // start finds the list seeded next.
        run.World.Quit();

        SeedList(run, server, "Quillon_MoreApps.json", "com.example.app0", Own, "com.example.app2", "com.example.app3");
        run.Start(() => page.Build(false, ("Bakery", "com.example.bakery")));
        // Four entries less the running app make three. The frame after this lets the fixed rows
        // that were replaced go before the names are read.
        run.Until(() => page.List.ItemCount == 3);
        run.Frame();
        Assert.Equal(["App 0", "App 2", "App 3"], page.Names);
        // The running app keeps its place in the numbering: its icon is fetched and its row is left out.
        Assert.Equal(1, server.Hits("/icon1.png"));
        // The second row shown is app2, although the second entry in the list is the running app;
        // a row that used the list's numbering would open the wrong page.
        page.Content.Children[1].Get<Button>()!.Click();
        Assert.Equal("https://store.example.com/details?id=com.example.app2", run.Opened.Single());
    }

    [Fact]
    public void The_loading_copy_of_the_page_fetches_missing_icons_and_keeps_its_fixed_rows()
    {
        using var server = new LoopbackServer();
        server.Ok("/icon0.png", Icons.Png(0));
        server.Ok("/icon1.png", Icons.Png(1));
        using var run = new PromoRun();
        SeedList(run, server, "Quillon_MoreApps.json", "com.example.app0", "com.example.app1");
        var page = new Page();
        run.Start(() => page.Build(true, ("Bakery", "com.example.bakery")));
        // Waits for the file as well as the request, because the server counts a hit before the
        // icon has been written to disk.
        run.Until(() => server.Hits("/icon1.png") == 1 && File.Exists(run.File("MoreAppIcon_1.png")));
        // Extra time in which the cached list would replace the fixed row if this copy of the page
        // showed it.
        run.For(0.2f);
        Assert.Equal(["Bakery"], page.Names);
        Assert.False(run.Logged("WWW error"));
    }

    [Fact]
    public void A_corrupt_cache_is_no_list_and_stays_on_disk()
    {
        using var run = new PromoRun();
        File.WriteAllText(run.File("Quillon_MoreApps.json"), "{\"Version\": 2, \"AppsList-Andr");
        var page = new Page();
        run.Start(() => page.Build(false, ("Bakery", "com.example.bakery")));
        run.For(0.2f);
        Assert.Equal(["Bakery"], page.Names);
        Assert.True(run.Logged("MoreAppsPage: Json parse error") && run.Logged("MoreAppsPage: desciptor is NULL"));
        // The broken text must survive unchanged: failing to read a cache is no reason to delete
        // or rewrite it.
        Assert.Equal("{\"Version\": 2, \"AppsList-Andr", File.ReadAllText(run.File("Quillon_MoreApps.json")));
    }
}
