using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Services;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Promo;
using Pimbrook.Game.Services;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Workshop;

/// <summary>
/// The testers' workshop: the ad test panel, a clip button, the menu's network keys, the locked extras of each kind,
/// the house-ad slot, the menu's service buttons, the promotion pop-up, the town's ad timer with a count-down to its
/// next warning, and a few tools, all working as they do in the game.
/// </summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";
    public static readonly SceneDefinition Definition = new(17, Name, Build)
    {
        // Besides its own, it shows the service row's, the rewards' and the promotion's pictures.
        Prepare = () => ScenePictures.Ahead("Workshop", "Shell", "Services", "Rewards", "Promo"),
        Next = [Workbench.WorkbenchScene.Name],
    };

    /// <summary>Makes <paramref name="button"/> (the settings' own) open the workshop when held for two seconds.</summary>
    public static void OpenOnLongPress(SceneObject button) => button.Add(new OpenOnLongPress { SceneName = Name, HoldSeconds = 2 });

    static void Build()
    {
        // The promotion and the clip question show the house card of the platform's own ads.
        EmbeddedPictures.AddOnce(typeof(Platform.Overlay.OverlayHost).Assembly);
        Sounds.AddOnce(new WorkshopSounds());
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("workshop-backdrop");
        // The top strip is the banner's in the middle and the kept overlay's on the left; the gear, the trophy and
        // the way back keep to its right.
        var gear = canvas.Picture("workshop-gear", (390, 470)).Scaled(0.5f);
        Tweener.Scale(gear, 0.56f, 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        var back = canvas.Button("workshop-back", (860, 470), "back");
        back.OnClick(back.Owner.Add(new LoadNewScene { SceneName = mainmenuload.MainMenuScene }), static l => l.LoadScene());
        // The workbench next door, on the row of the locked extras' name.
        var bench = canvas.PlatedKey("workbench", (Wall.Network2, Wall.Row(3)), Wall.KeysWord, name: "bench");
        bench.OnClick(bench.Owner.Add(new LoadNewScene { SceneName = Workbench.WorkbenchScene.Name }), static l => l.LoadScene());

        // What stands on the long bench between the counters and the service buttons: a jar of tools and a mug.
        canvas.Picture("workshop-jar", (Wall.Jar, Wall.BenchY + 30), "tool jar");
        canvas.Picture("workshop-mug", (Wall.Mug, Wall.BenchY), "mug");
        // The extras stand in front of the wall and behind every dialog, the clip question's among them.
        LockedExtras(canvas);
        var clipQuestion = TestPanel(canvas);
        EffectsShowcase.Build(stage, canvas);
        var networkKeys = NetworkButtons(canvas);
        HouseAd(canvas);
        var adTimer = TownServices.AdTimer(canvas);
        var trophy = Rewards.Trophy.Add(canvas, (660, 470));
        Rewards.Trophy.LevelUp(canvas, (520, 470), trophy);
        Tools(canvas, networkKeys.Get<MainMenu>()!, canvas.Add(new chking { achevmentbtn = trophy.Owner }));
        Timers(canvas, adTimer);
        // Here the back key is the town's, as the ad timer answers it with its exit panel; the menu's own keys still work.
        MenuServices.Build(canvas, (Wall.Services, Wall.BenchY)).Get<MainMenuButtons_KX>()!.Enabled = false;
        // The clip question and the exit panel were made before the keys laid after them, and must cover them.
        clipQuestion.SetAsLastSibling();
        adTimer.exit_panel!.SetAsLastSibling();
        Promotion(canvas);
    }

    /// <summary>
    /// The menu's four interstitial keys, one for each ad network, two by two in a group named "AB" that the tools hide
    /// and show again at the size it is built at. The group carries a menu component of its own, which greets no one.
    /// </summary>
    static SceneObject NetworkButtons(SceneObject parent)
    {
        var row = parent.Node(NetworkRow, (0, 0), (1400, 110)).Scaled(RowScale);
        var menu = row.Add(new MainMenu());
        var buttons = new (string text, float x, int row, Action<Button, MainMenu> bind)[]
        {
            ("AdMob", Wall.Network1, 0, static (b, m) => b.OnClick(m, static c => c.admob())),
            ("IronSource", Wall.Network1, 1, static (b, m) => b.OnClick(m, static c => c.ironsource())),
            ("Engine ads", Wall.Network2, 0, static (b, m) => b.OnClick(m, static c => c.ostrel())),
            ("MAX", Wall.Network2, 1, static (b, m) => b.OnClick(m, static c => c.lovin())),
        };
        // The keys are drawn larger than the group, so that at its size they are as big as the rest.
        foreach (var (text, x, at, bind) in buttons)
            bind(row.PlatedKey(text, (x, Wall.Row(at)), Wall.KeysWord, RowScale), menu);
        return row;
    }

    /// <summary>The row the tools hide and show again; the menu's "AB".</summary>
    public const string NetworkRow = "AB";
    const float RowScale = 0.7f;

    /// <summary>The house-ad slot on the floor between the test panel and the shop's buttons; it shows only once an app is there.</summary>
    static void HouseAd(SceneObject canvas) => Promo.Promotion.HouseAdSlot(canvas, (70, -330));

    /// <summary>The testers' tools: start the workshop again, go straight to the town, hush the music, hide and show the ad keys.</summary>
    static void Tools(SceneObject canvas, MainMenu networkMenu, chking shower)
    {
        var tools = canvas.Node("tools", (0, 0), (300, 520));
        // The keys that hide and show the ad keys hang under them, in their group.
        var keys = new (string text, float x, int row, Action<Button> bind)[]
        {
            ("Start again", Wall.Game, 0, static b => b.OnClick(b.Owner.Add(new reloadscene()), static r => r.reload())),
            ("To the town", Wall.Game, 1, static b => b.OnClick(b.Owner.Add(new load_scene()), static l => l.loadagain())),
            ("Hold for quiet", Wall.Game, 2, static b =>
            {
                var quiet = b.Owner.Add(new checkforAudio());
                b.OnPress(quiet, static q => q.press());
                b.Owner.Add(new MusicBackOnRelease { quiet = quiet });
            }),
            ("Hide ad keys", Wall.Network1, 2, b => b.OnClick(networkMenu, static m => m.btnscale())),
            ("Show ad keys", Wall.Network2, 2, b => b.OnClick(shower, static c => c.ab_btn())),
        };
        foreach (var (text, x, row, bind) in keys)
            bind(tools.PlatedKey(text, (x, Wall.Row(row)), Wall.KeysWord));
    }

    /// <summary>Minutes spent here, and the seconds until the town's ad timer warns of the next ad.</summary>
    static void Timers(SceneObject canvas, timer_for_ad adTimer)
    {
        // They share the counters' card on the bench, under the score.
        var card = canvas.Node("timers", (Wall.Counters, Wall.BenchY), (340, 170));
        card.Words("Minutes here", Wall.BenchLettering, (-28, 0), (220, 44), align: HorizontalAlign.Left);
        var minutes = card.Words("0", Wall.BenchLettering, (88, 0), (120, 44), Palette.Coral, HorizontalAlign.Right);
        card.Add(new timer { timertext = minutes });
        card.Words("Next ad in", Wall.BenchLettering, (-28, -42), (220, 44), align: HorizontalAlign.Left);
        var countdown = card.Words("00:00", Wall.BenchLettering, (88, -42), (120, 44), Palette.Coral, HorizontalAlign.Right);
        card.Add(new AdCountdown { adTimer = adTimer, shown = card.Add(new timers { StartTimer = true, TimerText = countdown }) });
    }

    /// <summary>The ad test panel's keys, and its clip key on the bench; returns the question the clip key asks first.</summary>
    static SceneObject TestPanel(SceneObject canvas)
    {
        var panel = canvas.Node("ad test panel", (0, 0), (760, 840));
        panel.Add(new GAEvents());
        var networks = panel.Add(new CheckAllAds());
        var calls = panel.Add(new TestAdCalls());
        var column = new (string text, Action<Button, CheckAllAds, TestAdCalls> bind)[]
        {
            ("AdMob interstitial", static (b, n, _) => b.OnClick(n, static c => c.Admob())),
            ("IronSource interstitial", static (b, n, _) => b.OnClick(n, static c => c.IronSource())),
            ("MAX interstitial", static (b, n, _) => b.OnClick(n, static c => c.Applovin())),
            ("Engine ads video", static (b, n, _) => b.OnClick(n, static c => c.OstrelAd())),
            ("MAX video", static (b, _, t) => b.OnClick(t, static c => c.VideoAdLovin())),
            ("Banner", static (b, _, t) => b.OnClick(t, static c => c.ShowBanner())),
            ("Promotion", static (b, _, t) => b.OnClick(t, static c => c.ShowPromotion())),
        };
        var column2 = new (string text, Action<Button, TestAdCalls> bind)[]
        {
            ("Static", static (b, t) => b.OnClick(t, static c => c.InterStitial())),
            ("Game pause", static (b, t) => b.OnClick(t, static c => c.GamePause())),
            ("Game end", static (b, t) => b.OnClick(t, static c => c.GameEnd())),
            ("Selection", static (b, t) => b.OnClick(t, static c => c.Selection())),
            ("Menu", static (b, t) => b.OnClick(t, static c => c.VideoAd())),
            ("Add 300", static (b, t) => b.OnClick(t, static c => c.AddReward())),
            ("Share", static (b, t) => b.OnClick(t, static c => c.TakeScreenShotAndShare())),
        };
        for (var i = 0; i < column.Length; i++)
        {
            var b = panel.PlatedKey(column[i].text, (Wall.Ads, Wall.Row(i)), Wall.AdsWord);
            b.Owner.Add(new GAEvents());
            column[i].bind(b, networks, calls);
        }
        for (var i = 0; i < column2.Length; i++)
        {
            var b = panel.PlatedKey(column2[i].text, (Wall.Placements, Wall.Row(i)), Wall.PlacementsWord);
            b.Owner.Add(new GAEvents());
            column2[i].bind(b, calls);
        }
        panel.Words("Score", Wall.BenchLettering, (Wall.Counters - 28, Wall.BenchY + 42), (220, 44), align: HorizontalAlign.Left);
        calls.RewardedText = panel.Words("0", Wall.BenchLettering, (Wall.Counters + 48, Wall.BenchY + 42), (200, 44), Palette.Coral, HorizontalAlign.Right);

        var clip = panel.Button("lock-clip", (Wall.Clip, Wall.BenchY + 10), "Clip for 300");
        clip.Owner.Words("Clip for 300", Wall.BenchLettering, (clip.Owner.Size.X / 2 + 16 + 100, 0), (200, 60), align: HorizontalAlign.Left);
        var caller = clip.Owner.Add(new RewardVideoAdCaller_KX { RewardInteger = 1, showPopup = true });
        var question = ClipQuestion(canvas);
        caller.confirmationPopup = question;
        caller.OnWatchVideoSuccess.Add(calls, static t => t.AddReward());
        clip.OnClick(caller, static c => c.CallRewardedVideo());
        clip.Owner.Add(new SendAnalyticsDetails { SceneName = Name, ReasonForCallingAd = "Score" });
        return question;
    }

    static SceneObject ClipQuestion(SceneObject canvas)
    {
        var (dialog, card) = canvas.Dialog("clip question", "Watch a clip?", "#FF7B6B");
        var popup = dialog.Add(new RewardedVideoConfirmationPopup_KX());
        card.Picture("overlay-house", (0, 40));
        card.Button("consent-accept", (300, -240), "watch").OnClick(popup, static p => p.ShowRewardedAd());
        card.Button("round-no", (-300, -240), "not now").OnClick(popup, static p => p.Owner.Hide());
        return dialog;
    }

    static void LockedExtras(SceneObject canvas)
    {
        // They stand on the shelf under the keys, their name on a plate painted on the row above them and each one's lock
        // written below it.
        var table = canvas.Node("locked extras", (0, Wall.Shelf), (840, 400));
        table.Words("Locked extras", Wall.HeadingLettering, (Wall.Game - 30 + 150, Wall.Row(3) - Wall.Shelf), (300, 60), align: HorizontalAlign.Left);
        Extra(table, "workshop-teddy", 64, "for the visit", WorkshopSounds.Teddy.Name).VideoLockedForVisit("WorkshopTeddyLock");
        Extra(table, "workshop-ball", 294, "for good", WorkshopSounds.Ball.Name).VideoLocked("WorkshopBallLock");
        Extra(table, "workshop-kite", 524, "after 3 clips", WorkshopSounds.Kite.Name, lift: 34).VideoLocked("WorkshopKiteLock", clips: 3);
        Extra(table, "workshop-drum", 754, "interstitial", WorkshopSounds.Drum.Name).InterstitialLocked("WorkshopDrumLock");
    }

    static SceneObject Extra(SceneObject table, string picture, float x, string note, string sound, float lift = 0)
    {
        // A free extra squashes under the hand and answers with its own sound. It stands on the shelf, or on the
        // counter of clips that hangs below its lock.
        var height = Pictures.Get(picture).Size.Y;
        var item = table.Button(picture, (x, height / 2 - 8 + lift), picture["workshop-".Length..]);
        item.OnClick(item.Owner.Add(new AudioSource { Clip = Sounds.Get(sound) }), static s => s.Play());
        table.Words(note, Wall.BenchLettering, (x, -40), (205, 44));
        return item.Owner;
    }

    static void Promotion(SceneObject canvas)
    {
        var (dialog, card) = canvas.Dialog("promotion", "More from Pimbrook", "#8E7DDB");
        card.Picture("overlay-house", (0, 30));
        var toggle = dialog.Add(new ShowCrossPromotion_KX { promo = dialog });
        card.Button("round-no", (470, -270), "close").OnClick(toggle, static t => t.HideCrossPromo());
    }
}

/// <summary>
/// Where the workshop's things hang: the plates' columns and rows on the board, grouped (ads and their placements, the
/// game's keys, the network keys, the locked extras on their shelf), and the long bench below with its row of things.
/// </summary>
static class Wall
{
    // The words' widths the plates are drawn for: each group's longest word at the plates' lettering, with room to spare.
    public const int AdsWord = 302, PlacementsWord = 176, KeysWord = 192;

    // Each column's key; its plate starts 52 to the left. Columns of one group stand 16 apart, groups 32.
    public const float Ads = -888, Placements = -424, Game = -70, Network1 = 300, Network2 = 654;

    public static float Row(int i) => 322 - i * 100;

    /// <summary>The top of the shelf the locked extras stand on.</summary>
    public const float Shelf = -246;

    public const float BenchY = -440, BenchLettering = 28, HeadingLettering = 34;
    public const float Counters = -738, Jar = -461, Clip = -289, Wand = 103, Services = 480, Mug = 852;
}
