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
        // The workbench next door, below the locked extras.
        canvas.Picture("workshop-plate-bench", (794, -307), "plate");
        var bench = canvas.Button("workshop-key", (890, -305), "bench");
        canvas.Words("workbench", 34, (760, -305), (150, 44), align: HorizontalAlign.Right);
        bench.OnClick(bench.Owner.Add(new LoadNewScene { SceneName = Workbench.WorkbenchScene.Name }), static l => l.LoadScene());

        // What stands on the long bench between the keys: a jar of tools and a mug.
        canvas.Picture("workshop-jar", (-560, -400), "tool jar");
        canvas.Picture("workshop-mug", (882, -445), "mug");
        TestPanel(canvas);
        EffectsShowcase.Build(stage, canvas);
        var networkKeys = NetworkButtons(canvas, (420, 370));
        LockedExtras(canvas);
        HouseAd(canvas);
        var adTimer = TownServices.AdTimer(canvas);
        var trophy = Rewards.Trophy.Add(canvas, (660, 470));
        Rewards.Trophy.LevelUp(canvas, (520, 470), trophy);
        Tools(canvas, networkKeys.Get<MainMenu>()!, canvas.Add(new chking { achevmentbtn = trophy.Owner }));
        Timers(canvas, adTimer);
        // Here the back key is the town's, as the ad timer answers it with its exit panel; the menu's own keys still work.
        MenuServices.Build(canvas, (560, -440)).Get<MainMenuButtons_KX>()!.Enabled = false;
        Promotion(canvas);
    }

    /// <summary>
    /// The menu's four interstitial keys, one for each ad network, in a row named "AB" that the tools hide and show
    /// again at the size it is built at. The row carries a menu component of its own, which greets no one.
    /// </summary>
    static SceneObject NetworkButtons(SceneObject parent, (float x, float y) at)
    {
        var row = parent.Node(NetworkRow, at, (1400, 110)).Scaled(RowScale);
        var menu = row.Add(new MainMenu());
        var buttons = new (string text, Action<Button, MainMenu> bind)[]
        {
            ("AdMob", static (b, m) => b.OnClick(m, static c => c.admob())),
            ("IronSource", static (b, m) => b.OnClick(m, static c => c.ironsource())),
            ("Engine ads", static (b, m) => b.OnClick(m, static c => c.ostrel())),
            ("MAX", static (b, m) => b.OnClick(m, static c => c.lovin())),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            // The keys are drawn larger than the rest, so that at the row's size they are still a finger wide.
            var x = -495 + i * 330;
            row.Picture("workshop-plate-network", (x + 94, -3), "plate").Scaled(1 / RowScale);
            var key = row.Button("workshop-key", (x, 0), buttons[i].text);
            key.Owner.Scaled(1 / RowScale);
            row.Words(buttons[i].text, 38 / RowScale, (x + 165, 0), (170, 100), align: HorizontalAlign.Left);
            buttons[i].bind(key, menu);
        }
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
        var tools = canvas.Node("tools", (-80, 80), (300, 520));
        var keys = new (string text, Action<Button> bind)[]
        {
            ("Start again", static b => b.OnClick(b.Owner.Add(new reloadscene()), static r => r.reload())),
            ("To the town", static b => b.OnClick(b.Owner.Add(new load_scene()), static l => l.loadagain())),
            ("Hold for quiet", static b =>
            {
                var quiet = b.Owner.Add(new checkforAudio());
                b.OnPress(quiet, static q => q.press());
                b.Owner.Add(new MusicBackOnRelease { quiet = quiet });
            }),
            ("Hide ad keys", b => b.OnClick(networkMenu, static m => m.btnscale())),
            ("Show ad keys", b => b.OnClick(shower, static c => c.ab_btn())),
        };
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i].bind(tools.PlatedKey(keys[i].text, (0, 210 - i * 104), 160));
        }
    }

    /// <summary>Minutes spent here, and the seconds until the town's ad timer warns of the next ad.</summary>
    static void Timers(SceneObject canvas, timer_for_ad adTimer)
    {
        var card = canvas.Node("timers", (740, 240), (340, 130));
        card.Words("Minutes here", 30, (-60, 30), (220, 44), align: HorizontalAlign.Left);
        var minutes = card.Words("0", 40, (120, 30), (100, 50), Palette.Coral, HorizontalAlign.Right);
        card.Add(new timer { timertext = minutes });
        card.Words("Next ad in", 30, (-60, -30), (220, 44), align: HorizontalAlign.Left);
        var countdown = card.Words("00:00", 40, (120, -30), (120, 50), Palette.Coral, HorizontalAlign.Right);
        card.Add(new AdCountdown { adTimer = adTimer, shown = card.Add(new timers { StartTimer = true, TimerText = countdown }) });
    }

    static void TestPanel(SceneObject canvas)
    {
        var panel = canvas.Node("ad test panel", (-560, -10), (760, 840));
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
            var b = panel.PlatedKey(column[i].text, (-330, 330 - i * 104), 340);
            b.Owner.Add(new GAEvents());
            column[i].bind(b, networks, calls);
        }
        for (var i = 0; i < column2.Length; i++)
        {
            var b = panel.PlatedKey(column2[i].text, (130, 330 - i * 104), 240);
            b.Owner.Add(new GAEvents());
            column2[i].bind(b, calls);
        }
        panel.Words("Score", 40, (-250, -410), (200, 60), align: HorizontalAlign.Left);
        calls.RewardedText = panel.Words("0", 48, (-60, -410), (200, 60), Palette.Coral, HorizontalAlign.Left);

        var clip = panel.LabelledButton("lock-clip", "Clip for 300", (190, -410), 240);
        var caller = clip.Owner.Add(new RewardVideoAdCaller_KX { RewardInteger = 1, showPopup = true });
        caller.confirmationPopup = ClipQuestion(canvas);
        caller.OnWatchVideoSuccess.Add(calls, static t => t.AddReward());
        clip.OnClick(caller, static c => c.CallRewardedVideo());
        clip.Owner.Add(new SendAnalyticsDetails { SceneName = Name, ReasonForCallingAd = "Score" });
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
        var table = canvas.Node("locked extras", (540, -60), (840, 400));
        table.Words("Locked extras", 44, (-200, 250), (400, 60));
        Extra(table, "workshop-teddy", (-315, 10), "for the visit", WorkshopSounds.Teddy.Name).VideoLockedForVisit("WorkshopTeddyLock");
        Extra(table, "workshop-ball", (-105, 0), "for good", WorkshopSounds.Ball.Name).VideoLocked("WorkshopBallLock");
        Extra(table, "workshop-kite", (105, 20), "after 3 clips", WorkshopSounds.Kite.Name).VideoLocked("WorkshopKiteLock", clips: 3);
        Extra(table, "workshop-drum", (315, 0), "interstitial", WorkshopSounds.Drum.Name).InterstitialLocked("WorkshopDrumLock");
    }

    static SceneObject Extra(SceneObject table, string picture, (float x, float y) at, string note, string sound)
    {
        // A free extra squashes under the hand and answers with its own sound.
        var item = table.Button(picture, at, picture["workshop-".Length..]);
        item.OnClick(item.Owner.Add(new AudioSource { Clip = Sounds.Get(sound) }), static s => s.Play());
        table.Words(note, 32, (at.x, -170), (195, 50));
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
