using System.Globalization;
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Game.Shell;
using Pimbrook.Platform;
using Tarnhollow;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>
/// The flyer's screens: the title and game-over panel, the flying panel with time and coins, the revive
/// count-down, the settings with the two sound switches, and the reward panel.
/// </summary>
public sealed class UIManager : Component
{
    public static UIManager? Instance;

    public required SceneObject gameplayUI;
    public required Label scoreTxt;
    public required Label scoreTxt1;
    public required Label coinTxt;
    public required SceneObject coinImg;
    public required SceneObject reviveUI;
    public required Image reviveCoverImg;
    public required SceneObject gameOverUI;
    public required Label bestScoreTxt;
    public required SceneObject gameName;
    public Button? dailyRewardBtn;
    public required SceneObject watchAdForCoinsBtn;
    public required SceneObject playBtn;
    public required SceneObject restartBtn;
    public SceneObject? shareBtn;
    public required SceneObject soundOnBtn;
    public required SceneObject soundOffBtn;
    public required SceneObject musicOnBtn;
    public required SceneObject musicOffBtn;
    public required Animation servicesUIAnim;
    public required Animation settingUIAnim;
    public required AnimationClip servicesUI_Show;
    public required AnimationClip servicesUI_Hide;
    public required AnimationClip settingUI_Show;
    public required AnimationClip settingUi_Hide;
    public required RewardedCoinsController rewardCoinsControl;
    public required SceneObject backbtn;

    /// <summary>
    /// Labels that draw the flight time a character each, over <see cref="scoreTxt"/>, which then holds the text
    /// without drawing it: a tick redraws the one or two glyphs that changed instead of the whole line.
    /// </summary>
    public Label[] scoreSlots = [];

    // What the labels show now, so that a frame in which nothing changed builds no text.
    int shownScore = -1, shownBest = -1, shownCoins = int.MinValue;

    protected override void OnCreated() => Singletons.TakeOver(ref Instance, this);

    protected override void OnDestroyed() => Singletons.Leave(ref Instance, this);

    protected override void OnEnabled()
    {
        dont_destroy_from_splash.instance?.characters_chk();
        AssignAdIds_KX.instance?.HideBanner();
        GameManagers.GameStateChanged += Heard;
    }

    protected override void OnDisabled() => GameManagers.GameStateChanged -= Heard;

    protected override void OnStart()
    {
        if (GameManagers.isRestart) return;
        gameplayUI.Hide();
        reviveUI.Hide();
        rewardCoinsControl.Owner.Hide();
        gameOverUI.Show();
        backbtn.Hide();
        restartBtn.Hide();
        watchAdForCoinsBtn.Hide();
        dailyRewardBtn?.Owner.Hide();
        bestScoreTxt.Owner.Hide();
        scoreTxt1.Owner.Hide();
        shareBtn?.Hide();
    }

    void Heard(GameState state)
    {
        switch (state)
        {
            case GameState.Playing:
                gameOverUI.Hide();
                reviveUI.Hide();
                rewardCoinsControl.Owner.Hide();
                gameplayUI.Show();
                break;
            case GameState.Revive:
                reviveUI.Show();
                StopRoutine(ReviveCountDown);
                StartRoutine(ReviveCountDown());
                break;
            case GameState.GameOver:
                InvokeLater(ShowGameOverUI, 0.5f);
                break;
        }
    }

    void ShowGameOverUI()
    {
        AssignAdIds_KX.instance?.adCaller?.CallingAdsThroughAssignIds(Adspref.JustStatic, false);
        gameplayUI.Hide();
        rewardCoinsControl.Owner.Hide();
        reviveUI.Hide();
        gameOverUI.Show();
        bestScoreTxt.Owner.Show();
        scoreTxt1.Owner.Show();
        gameName.Hide();
        playBtn.Hide();
        restartBtn.Show();
        backbtn.Show();
        shareBtn?.Show();
        dailyRewardBtn?.Owner.Show();
        // The offer of coins for a clip is made after every flight; it hides itself once it has paid out.
        watchAdForCoinsBtn.Show();
    }

    protected override void OnFrame()
    {
        if (SoundManagerss.Instance is { } sounds)
        {
            var musicOff = sounds.IsMusicOff();
            musicOffBtn.SetActive(musicOff);
            musicOnBtn.SetActive(!musicOff);
            var muted = sounds.IsMuted();
            soundOnBtn.SetActive(!muted);
            soundOffBtn.SetActive(muted);
        }
        var score = ScoreManager.Instance?.Score ?? 0;
        if (score != shownScore)
        {
            shownScore = score;
            scoreTxt.Value = TimeText(score);
            scoreTxt1.Value = "YOUR TIME: " + scoreTxt.Value;
            GlyphSlots.Show(scoreTxt, scoreSlots, scoreTxt.Value);
        }
        var best = ScoreManager.Instance?.BestScore ?? 0;
        if (best != shownBest)
        {
            shownBest = best;
            bestScoreTxt.Value = "BEST TIME: " + TimeText(best);
        }
        var coins = CoinManager.Instance?.Coins ?? 0;
        if (coins != shownCoins)
        {
            shownCoins = coins;
            coinTxt.Value = coins.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Seconds as a time span: hours, minutes and seconds, with the days in front from a whole day on.</summary>
    public static string TimeText(int seconds) => TimeSpan.FromSeconds(seconds).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>The world point under the coin counter, where collected coins fly to.</summary>
    public Vector2 GetCoinImgPos()
    {
        var cam = Camera.Main;
        var icon = coinImg.Position2;
        return cam is null ? icon : cam.ScreenToWorld(cam.WorldToScreen(icon));
    }

    IEnumerator<Wait> ReviveCountDown()
    {
        var total = GameManagers.Instance?.reviveCountDownTime ?? 4;
        var t = 0f;
        while (true)
        {
            if (t >= total)
            {
                reviveUI.Hide();
                GameManagers.Instance?.GameOver();
                yield break;
            }
            if (!reviveUI.IsActive) yield break;
            t += Time.DeltaTime;
            reviveCoverImg.FillAmount = 1 - MathF.Min(t / total, 1);
            yield return Wait.NextFrame;
        }
    }

    public void PlayButtonSound()
    {
        if (SoundManagerss.Instance is { } s) s.PlaySound(s.button, true, 1);
    }

    public void PlayBtn()
    {
        gameOverUI.Hide();
        gameplayUI.Show();
        GameManagers.Instance?.PlayingGame();
    }

    public void RestartBtn(float delay) => GameManagers.Instance?.LoadScene(Scenes.ActiveName, delay);

    public void UpgradeBtn() => GameManagers.Instance?.LoadScene("Upgrade", 0.5f);

    public void CharacterBtn() => GameManagers.Instance?.LoadScene("Character", 0.5f);

    public void SettingBtn()
    {
        settingUIAnim.Play(settingUI_Show.Name);
        servicesUIAnim.Play(servicesUI_Hide.Name);
    }

    public void BackBtn()
    {
        settingUIAnim.Play(settingUi_Hide.Name);
        servicesUIAnim.Play(servicesUI_Show.Name);
    }

    public void ToggleSound() => SoundManagerss.Instance?.ToggleMute();

    public void ToggleMusic() => SoundManagerss.Instance?.ToggleMusic();

    public void ReviveBtn() => reviveUI.Hide();

    public void SkipBtn()
    {
        reviveUI.Hide();
        GameManagers.Instance?.GameOver();
    }

    public void WatchAdForCoinsBtn() => watchAdForCoinsBtn.Hide();

    /// <summary>Shares a picture of the screen with the game's share text; a desktop saves it and shows it on a card.</summary>
    public void NativeShareBtn() => GeneralScript._instance?.TakeScreenShot(null, null);

    /// <summary>The game-over screen's share: a desktop has no networks of its own to post to, so it shares as above.</summary>
    public void FacebookShareBtn() => NativeShareBtn();

    /// <summary>Opens the game's rating page, which a desktop opens in the system's browser.</summary>
    public void RateAppBtn()
    {
        if (AssignAdIds_KX.instance is { } ids) Application.OpenUrl(ids.rates_us);
    }

    public void StartReward(float delay, int coins) => StartRoutine(Reward(delay, coins));

    IEnumerator<Wait> Reward(float delay, int coins)
    {
        yield return Wait.Seconds(delay);
        rewardCoinsControl.Owner.Show();
        rewardCoinsControl.StartReward(coins);
    }
}
