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
/// The testers' workshop: the ad test panel, a clip button, the locked extras of each kind, the menu's service
/// buttons, the promotion pop-up and the town's ad timer, all working as they do in the game.
/// </summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";
    public static readonly SceneDefinition Definition = new(17, Name, Build);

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
        canvas.Words("Workshop", 72, (-480, 470), (600, 100), Palette.Outline, HorizontalAlign.Left);
        var gear = canvas.Picture("workshop-gear", (-860, 470));
        Tweener.Scale(gear, 1.12f, 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        var back = canvas.Button("workshop-back", (860, 470), "back");
        back.OnClick(back.Owner.Add(new LoadNewScene { SceneName = mainmenuload.MainMenuScene }), static l => l.LoadScene());
        var bench = canvas.Button("workshop-gear", (300, 470), "bench");
        bench.OnClick(bench.Owner.Add(new LoadNewScene { SceneName = Workbench.WorkbenchScene.Name }), static l => l.LoadScene());

        TestPanel(canvas);
        LockedExtras(canvas);
        MenuServices.Build(canvas, (560, -440));
        Promotion(canvas);
        TownServices.AdTimer(canvas);
        Rewards.Trophy.LevelUp(canvas, (500, 470), Rewards.Trophy.Add(canvas, (660, 470)));
    }

    static void TestPanel(SceneObject canvas)
    {
        var panel = canvas.Node("ad test panel", (-560, 20), (760, 840));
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
            var b = panel.LabelledButton("workshop-key", column[i].text, (-330, 330 - i * 104), 340);
            b.Owner.Add(new GAEvents());
            column[i].bind(b, networks, calls);
        }
        for (var i = 0; i < column2.Length; i++)
        {
            var b = panel.LabelledButton("workshop-key", column2[i].text, (130, 330 - i * 104), 240);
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
        var table = canvas.Node("locked extras", (500, -60), (860, 400));
        table.Words("Locked extras", 44, (0, 250), (600, 60));
        Extra(table, "workshop-teddy", (-330, 10), "for the visit", WorkshopSounds.Teddy.Name).VideoLockedForVisit("WorkshopTeddyLock");
        Extra(table, "workshop-ball", (-110, 0), "for good", WorkshopSounds.Ball.Name).VideoLocked("WorkshopBallLock");
        Extra(table, "workshop-kite", (110, 20), "after 3 clips", WorkshopSounds.Kite.Name).VideoLocked("WorkshopKiteLock", clips: 3);
        Extra(table, "workshop-drum", (330, 0), "interstitial", WorkshopSounds.Drum.Name).InterstitialLocked("WorkshopDrumLock");
    }

    static SceneObject Extra(SceneObject table, string picture, (float x, float y) at, string note, string sound)
    {
        // A free extra squashes under the hand and answers with its own sound.
        var item = table.Button(picture, at, picture["workshop-".Length..]);
        item.OnClick(item.Owner.Add(new AudioSource { Clip = Sounds.Get(sound) }), static s => s.Play());
        table.Words(note, 34, (at.x, -170), (210, 50));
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
