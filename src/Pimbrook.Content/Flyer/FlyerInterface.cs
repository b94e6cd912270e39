/*
 * Builds the flyer's controls and panels as scene objects and joins them to the UIManager and the
 * GameManagers. Joystick runs first, because the craft needs the stick before the rest of the
 * screen exists; Build later finds it on the canvas by name and moves it under the gameplay node.
 * Build then lays out the panels, takes the settings, count-down and reward panels from helpers
 * that leave them hidden, and hands the references to one UIManager. Button presses are wired
 * last, once that manager exists.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Flyer;

/// <summary>The flyer's screens, in canvas units: the flying panel, the title and game-over panel, settings, the revive count-down and the reward.</summary>
internal static class FlyerInterface
{
    /// <summary>The stick, bottom left where a thumb rests; its pivot puts the neutral point at the drawn centre.</summary>
    public static VirtualJoystick Joystick(SceneObject canvas)
    {
        var stick = canvas.Picture("flyer-joy-base", (-690, -280), "Joystick", touchable: true);
        // The pivot sits at 40% of the width and height, and the knob is moved by another 10% of
        // the size, which brings it to 50%. On a stick 200 units wide that is 80 + 20 = 100, the
        // middle, so the two numbers have to change together.
        stick.Pivot = new Vector2(0.4f, 0.4f);
        var knob = stick.Picture("flyer-joy-knob", name: "Knob");
        knob.LocalPosition = new Vector3(stick.Size * 0.1f, 0);
        return stick.Add(new VirtualJoystick());
    }

    /// <summary>Eight character slots across the time label, "00:00:00", the colons narrower than the digits.</summary>
    static Label[] TimeSlots(SceneObject score)
    {
        const float digit = 26, colon = 14;
        // Six digits and two colons take 6 * 26 + 2 * 14 = 184 units, so the row starts at -92 to
        // be centred on the label. The first digit is centred at -79 and the last at 79.
        var x = -(6 * digit + 2 * colon) / 2;
        var slots = new Label[8];
        for (var i = 0; i < slots.Length; i++)
        {
            var w = i is 2 or 5 ? colon : digit;
            var text = i is 2 or 5 ? ":" : "0";
            slots[i] = score.Label(text, (x + w / 2, 0), (w + 8, 70), FlyerWords.Plain(36), "slot" + i).Get<Label>()!;
            x += w;
        }
        // Only the label component is switched off, because the slots now draw the time; its
        // object has to stay on, since the slots are its children.
        score.Get<Label>()!.Enabled = false;
        return slots;
    }

    /// <summary>
    /// Needs a canvas that already holds the object named Joystick. Call it once per stage, as each
    /// call adds another set of panels and another UIManager.
    /// </summary>
    public static void Build(Stage stage, GameManagers game)
    {
        var canvas = stage.Canvas;
        canvas.Get<Canvas>()!.SortingOrder = 100;
        var joystick = canvas.Find("Joystick")!;

        var gameplay = canvas.Node("GameplayUI", size: (1920, 1080));
        // With keepWorld false the stick keeps its local offset, now measured from the gameplay
        // node, and from here on it is shown or hidden with that node.
        joystick.SetParent(gameplay, keepWorld: false);
        var timePill = gameplay.Picture("flyer-pill", (0, 460), "TimePill");
        timePill.Picture("flyer-clock", (-100, 4));
        var score = timePill.Label("00:00:00", (38, 2), (190, 70), FlyerWords.Plain(36), "ScoreTxt");
        var slots = TimeSlots(score);

        var coinPill = canvas.Picture("flyer-pill", (760, 460), "CoinPill");
        var coinIcon = coinPill.Picture("flyer-coin", (-100, 4), "CoinIcon").Scaled(0.8f);
        var coins = coinPill.Label("0", (40, 2), (170, 70), FlyerWords.Plain(48), "CoinTxt");

        // The title and game-over panel, with the workshop, the pilot and the settings beside it.
        var over = canvas.Node("GameOverUI", size: (1920, 1080));
        over.Picture("flyer-panel", (0, -60), "Panel");
        var title = over.Node("GameName", (0, 300));
        title.Picture("flyer-title", name: "Ribbon");
        title.Label("Tarnhollow", (-20, 10), (640, 110), FlyerWords.Big(92), "TitleTxt");
        title.Bobbing(10, 1.6f);
        var show = title.Picture("flyer-craft", (-330, -360), "ShowCraft").Scaled(1.4f).Bobbing(22, 1.3f);
        show.LocalRotation = -15;
        var playBtn = over.Button("flyer-btn-play", (60, -80), "PlayBtn");
        playBtn.Owner.Pulsing(0.06f, 0.7f);
        var yourTime = over.Label("YOUR TIME: 00:00:00", (0, 160), (820, 90), FlyerWords.Plain(60), "YourTimeTxt");
        var best = over.Label("BEST TIME: 00:00:00", (0, 70), (820, 80), FlyerWords.Plain(48), "BestTimeTxt");
        // What a finished flight offers: fly again, or take a second go from where the craft burst.
        var again = over.Node("AgainButtons", (0, -150));
        // The UIManager gets the parent node as its restartBtn, so switching that one object takes
        // the restart, revive and clip buttons along together.
        var restart = again.Button("flyer-btn-restart", (0, 0), "RestartBtn");
        restart.Owner.Scaled(1.3f);
        var revive = again.Button("flyer-btn-revive", (-260, 0), "ReviveOfferBtn");
        // Clips, sharing and rating come from the game's services; a flyer opened without them offers none.
        var services = AssignAdIds_KX.instance is not null;
        // Without the services a bare node of the same name is made, so the UIManager has an
        // object to hold either way. Its Button is fetched further down only when services is
        // true.
        var watch = services ? again.Button("flyer-btn-video", (260, 0), "WatchAdForCoinsBtn").Owner : again.Node("WatchAdForCoinsBtn", (260, 0));
        var share = services && GeneralScript._instance is not null ? over.Button("flyer-btn-share", (-140, -320), "ShareBtn") : null;
        var rate = services ? over.Button("flyer-btn-rate", (140, -320), "RateBtn") : null;
        // Bottom left: the top-left corner belongs to the game's overlay.
        var exit = over.Node("BackBtn", (-840, -430));
        // The exit node is made in any case, for the UIManager to hold, but it gets a button only
        // if there is a selection scene to go to.
        if (Scenes.Exists("2.Selection"))
            exit.Button("flyer-btn-back", default, "Back").OnClick(game, static g => g.LoadScene("2.Selection", 0.5f));

        // The node rests at the origin because its clips set its own position outright, between 0
        // and 300 to the right. The buttons carry the offset: 760 is in view, while 1060 puts
        // their centres past the 960 edge of the 1920-wide panel.
        var servicesUI = over.Node("ServicesUI", size: (200, 700));
        var settingsBtn = servicesUI.Button("flyer-btn-settings", (760, 230), "SettingBtn");
        var upgradeBtn = servicesUI.Button("flyer-btn-upgrade", (760, 40), "UpgradeBtn");
        var pilotBtn = servicesUI.Button("flyer-btn-pilot", (760, -150), "CharacterBtn");

        var overlay = stage.Layer("Overlay", 110);
        var settings = Settings(overlay, out var soundOn, out var soundOff, out var musicOn, out var musicOff, out var close);
        var (reviveUI, cover, reviveBtn, skipBtn) = ReviveCountDown(overlay);
        var reward = Reward(overlay);

        var ui = canvas.Add(new UIManager
        {
            gameplayUI = gameplay,
            scoreTxt = score.Get<Label>()!,
            scoreSlots = slots,
            scoreTxt1 = yourTime.Get<Label>()!,
            coinTxt = coins.Get<Label>()!,
            coinImg = coinIcon,
            reviveUI = reviveUI,
            reviveCoverImg = cover,
            gameOverUI = over,
            bestScoreTxt = best.Get<Label>()!,
            gameName = title,
            watchAdForCoinsBtn = watch,
            playBtn = playBtn.Owner,
            restartBtn = again,
            soundOnBtn = soundOn.Owner,
            soundOffBtn = soundOff.Owner,
            musicOnBtn = musicOn.Owner,
            musicOffBtn = musicOff.Owner,
            servicesUIAnim = servicesUI.Add(new Animation { PlayAutomatically = false, Clips = [ServicesShow, ServicesHide] }),
            settingUIAnim = settings.Add(new Animation { PlayAutomatically = false, Clips = [SettingsShow, SettingsHide] }),
            servicesUI_Show = ServicesShow,
            servicesUI_Hide = ServicesHide,
            settingUI_Show = SettingsShow,
            settingUi_Hide = SettingsHide,
            rewardCoinsControl = reward,
            backbtn = exit,
            shareBtn = share?.Owner,
        });

        // Only buttons that are sure to exist are listed. The back button may be missing and is
        // looked up below, while the clip, share and rate buttons get their click sound in Offers.
        foreach (var b in new[] { playBtn, restart, revive, settingsBtn, upgradeBtn, pilotBtn, soundOn, soundOff, musicOn, musicOff, close, reviveBtn, skipBtn })
            Clicking(b, ui);
        if (exit.GetInChildren<Button>() is { } back) Clicking(back, ui);
        playBtn.OnClick(ui, static u => u.PlayBtn());
        restart.OnClick(ui, static u => u.RestartBtn(0.3f));
        revive.OnClick(game, static g => g.Revive());
        upgradeBtn.OnClick(ui, static u => u.UpgradeBtn());
        pilotBtn.OnClick(ui, static u => u.CharacterBtn());
        settingsBtn.OnClick(ui, static u => u.SettingBtn());
        close.OnClick(ui, static u => u.BackBtn());
        foreach (var b in new[] { soundOn, soundOff }) b.OnClick(ui, static u => u.ToggleSound());
        foreach (var b in new[] { musicOn, musicOff }) b.OnClick(ui, static u => u.ToggleMusic());
        reviveBtn.OnClick(ui, static u => u.ReviveBtn());
        reviveBtn.OnClick(game, static g => g.SetContinueGame());
        skipBtn.OnClick(ui, static u => u.SkipBtn());
        // The null-forgiving marks hold because services being true is exactly what made the clip
        // and rate buttons; share may still be null.
        if (services) Offers(over, ui, watch.Get<Button>()!, share, rate!);
    }

    // The flyer's buttons click with the flyer's own button sound, which its sound switch silences with the rest.
    static void Clicking(Button b, UIManager ui)
    {
        // Call this once for a button: handlers add up, as the two on reviveBtn show, so a second
        // call would play the sound twice.
        b.OwnSound = true;
        b.OnClick(ui, static u => u.PlayButtonSound());
    }

    /// <summary>The service buttons of the game-over screen: twenty-five coins for a clip, sharing a picture, rating the game.</summary>
    static void Offers(SceneObject over, UIManager ui, Button watch, Button? share, Button rate)
    {
        over.Add(new WatchRewardedVideoAd_KX());
        var caller = watch.Owner.Add(new RewardVideoAdCaller_KX { RewardInteger = 1 });
        Clicking(watch, ui);
        watch.OnClick(caller, static c => c.CallRewardedVideo());
        // The coins hang on the clip's success event and not on the press, so a clip that does not
        // report success pays nothing.
        caller.OnWatchVideoSuccess.Add(ui, static u => u.WatchAdForCoinsBtn());
        caller.OnWatchVideoSuccess.Add(ui, static u => u.StartReward(0.3f, 25));
        if (share is not null)
        {
            Clicking(share, ui);
            share.OnClick(ui, static u => u.FacebookShareBtn());
        }
        Clicking(rate, ui);
        rate.OnClick(ui, static u => u.RateAppBtn());
    }

    /// <summary>
    /// The empty path means the object that holds the Animation. OutBack runs a little past the
    /// target and settles, so the buttons overshoot their place before they rest.
    /// </summary>
    static readonly AnimationClip ServicesShow = new AnimationClip("servicesUI_Show")
        .LocalPosition("", (0, new Vector3(300, 0, 0)), new Key<Vector3>(0.3f, Vector3.Zero, Ease.OutBack));
    static readonly AnimationClip ServicesHide = new AnimationClip("servicesUI_Hide")
        .LocalPosition("", (0, Vector3.Zero), new Key<Vector3>(0.25f, new Vector3(300, 0, 0), Ease.InQuad));
    /// <summary>
    /// Switches the panel on at time 0, before it grows, since it starts out hidden. Z stays at 1
    /// because only the flat size changes.
    /// </summary>
    static readonly AnimationClip SettingsShow = new AnimationClip("settingUI_Show")
        .Active("", (0, true))
        .Scale("", (0, new Vector3(0, 0, 1)), new Key<Vector3>(0.3f, Vector3.One, Ease.OutBack));
    /// <summary>
    /// The switch-off is held back to 0.2 s, the moment the shrink ends. Change both times
    /// together, or the panel vanishes early or lingers at no size.
    /// </summary>
    static readonly AnimationClip SettingsHide = new AnimationClip("settingUi_Hide")
        .Scale("", (0, Vector3.One), new Key<Vector3>(0.2f, new Vector3(0, 0, 1), Ease.InQuad))
        .Active("", (0, true), Key<bool>.Hold(0.2f, false));

    static SceneObject Settings(SceneObject overlay, out Button soundOn, out Button soundOff, out Button musicOn, out Button musicOff, out Button close)
    {
        // Closed, the panel is hidden; its clips switch it on as it grows and off once it has shrunk.
        var panel = overlay.Picture("flyer-panel-small", (0, 0), "SettingsUI").Hidden();
        soundOn = panel.Button("flyer-btn-sound-on", (-130, -10), "SoundOnBtn");
        soundOff = panel.Button("flyer-btn-sound-off", (-130, -10), "SoundOffBtn");
        musicOn = panel.Button("flyer-btn-music-on", (130, -10), "MusicOnBtn");
        musicOff = panel.Button("flyer-btn-music-off", (130, -10), "MusicOffBtn");
        close = panel.Button("flyer-btn-close", (300, 150), "CloseBtn");
        return panel;
    }

    static (SceneObject ui, Image cover, Button revive, Button skip) ReviveCountDown(SceneObject overlay)
    {
        var ui = overlay.Node("ReviveUI", size: (1920, 1080)).Hidden();
        ui.Add(new Image { Color = new Rgba(0.17f, 0.12f, 0.2f, 0.45f) });
        var ring = ui.Picture("flyer-revive-cover", (0, 40), "CountDown");
        var cover = ring.Get<Image>()!;
        // A radial fill lets the ring be drawn as part of a circle, so the count-down can sweep it
        // round by changing the fill.
        cover.Type = ImageType.Filled;
        cover.FillMethod = FillMethod.Radial360;
        var heart = ui.Button("flyer-revive-heart", (0, 40), "ReviveBtn");
        heart.Owner.Pulsing(0.08f, 0.45f);
        var skip = ui.Button("flyer-btn-skip", (0, -300), "SkipBtn");
        return (ui, cover, heart, skip);
    }

    static RewardedCoinsController Reward(SceneObject overlay)
    {
        var panel = overlay.Node("RewardUI", size: (1920, 1080)).Hidden();
        panel.Add(new Image { Color = new Rgba(0.17f, 0.12f, 0.2f, 0.45f) });
        var sun = panel.Picture("flyer-sunburst", (0, 30), "Sunburst");
        panel.Picture("flyer-coin-big", (0, 30), "BigCoin").Pulsing(0.05f, 0.4f);
        var count = panel.Label("0", (0, -190), (400, 120), FlyerWords.Big(100), "RewardTxt");
        // The controller sits on the hidden panel itself and is given the sunburst and the count;
        // the big coin only pulses, so no reference to it is passed.
        return panel.Add(new RewardedCoinsController { sunbrust = sun, coinTxt = count.Get<Label>()! });
    }
}
