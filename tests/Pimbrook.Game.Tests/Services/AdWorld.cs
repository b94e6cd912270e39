using Pimbrook.Content.Services;
using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Platform;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Game.Tests.Services;

/// <summary>A ping whose answer a test chooses; one that never answers stays not done.</summary>
sealed class TestPing(int? answerMs) : IPing
{
    public bool IsDone => answerMs is not null;
    public int Time => answerMs ?? PingProbe.Unanswered;
}

/// <summary>The object that asked for an ad, noting every result it is sent.</summary>
sealed class AdTarget : Component
{
    public List<string> Heard { get; } = [];
    void VideoWatches() => Heard.Add("VideoWatches");
    void RewardedVideoFailed() => Heard.Add("RewardedVideoFailed");
    void AdWatched() => Heard.Add("AdWatched");
}

/// <summary>
/// The kept service objects in a bare world with a hand-run clock: settings and remote settings as given,
/// consent already given, a ping answered in the given time, and the four networks started and loaded.
/// </summary>
sealed class AdWorld : IDisposable
{
    readonly AppSettings previousSettings = AppSettings.Current;
    readonly string remoteFolder = Path.Combine(Path.GetTempPath(), "pimbrook-remote-" + Guid.NewGuid().ToString("N")[..10]);
    readonly List<string> log = [];

    public AdWorld(string settings = "", string remote = "{}", int? pingMs = 10, bool start = true, Action? beforeStart = null)
    {
        AppSettings.Current = AppSettings.FromJson("{\"adLoadSeconds\": 0.1" + (settings.Length > 0 ? ", " + settings : "") + "}");
        Log.MessageReceived += Hear;
        Directory.CreateDirectory(remoteFolder);
        File.WriteAllText(Path.Combine(remoteFolder, RemoteConfig.FileName), remote);
        RemoteConfig.Current = RemoteConfig.Load(remoteFolder);
        PreferenceStore.Use(PreferenceFile.InMemory()).Dispose();
        PreferenceStore.SetInt("PrivacyPolicy", 1);
        beforeStart?.Invoke();
        EmbeddedPictures.AddOnce(typeof(ServiceObjects).Assembly);
        // Each world starts with the game's statics as they were first, as a new run of the game does.
        RunStatics.Register(typeof(GameAssembly).Assembly);
        RunStatics.Register(typeof(ServiceObjects).Assembly);
        World = new World([new SceneDefinition(0, "ads", () =>
        {
            Services = ServiceObjects.AddPersistent();
            Target = new SceneObject("target").Add(new AdTarget());
        })], [new InputSystem(), new TweenSystem()]);
        CheckInternetConnectivity_KX.StartPing = _ => new TestPing(pingMs);
        World.Start();
        if (!start) return;
        Services.Get<AdsInitilizer>()!.CallAdsNow();
        Run(2);
    }

    public World World { get; }
    public SceneObject Services { get; private set; } = null!;
    public AdTarget Target { get; private set; } = null!;
    public IReadOnlyList<string> Heard => Target.Heard;
    public IReadOnlyList<string> LogLines => log;

    public static OverlayHost Overlay => OverlayHost.Require();

    /// <summary>The network whose ad is on screen, or null.</summary>
    public static string? Showing => Overlay.ShowingAd?.Network;

    public void Settings(string settings) =>
        AppSettings.Current = AppSettings.FromJson("{\"adLoadSeconds\": 0.1, " + settings + "}");

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1 / 60f)
            World.Frame(1 / 60f);
    }

    /// <summary>Lets the ad on screen play for <paramref name="seconds"/> and closes it.</summary>
    public void Watch(float seconds)
    {
        Run(seconds);
        Assert.True(Overlay.ShowingAd!.Close(), "the ad could not be closed");
        Run(0.05f);
    }

    public void AskForRewarded()
    {
        WatchRewardedVideoAd_KX.callBackObject = Target.Owner;
        WatchRewardedVideoAd_KX.instance!.CallRewardedAd();
        Run(0.1f);
    }

    void Hear(LogLevel level, string line)
    {
        lock (log) log.Add(line);
    }

    public void Dispose()
    {
        Log.MessageReceived -= Hear;
        World.Quit();
        AppSettings.Current = previousSettings;
        RemoteConfig.Current = RemoteConfig.Empty;
        Directory.Delete(remoteFolder, recursive: true);
    }
}
