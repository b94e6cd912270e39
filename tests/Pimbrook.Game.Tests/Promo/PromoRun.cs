using System.Diagnostics;
using System.Text.Json;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Promo;

/// <summary>
/// One run of the engine with a fresh data folder, settings of the test's choosing, a recorder in place of the
/// browser and the log kept, stepped frame by frame until something happens or a few seconds have passed.
/// </summary>
sealed class PromoRun : IDisposable
{
    public readonly string Folder = Directory.CreateTempSubdirectory("pimbrook-promo-").FullName;
    public readonly List<string> Lines = [];
    public readonly List<string> Opened = [];
    public World World = null!;

    /// <summary>The longest a frame took, in real time: downloads must never hold one up.</summary>
    public TimeSpan LongestFrame;

    readonly AppSettings oldSettings = AppSettings.Current;
    readonly RemoteConfig oldRemote = RemoteConfig.Current;
    readonly DataFolder? oldFolder = DataFolder.Current;
    readonly Action<Uri> oldLauncher = LinkOpener.Launcher;

    public PromoRun(string? descriptorLink = null, bool showAds = true)
    {
        var settings = new Dictionary<string, object>
        {
            ["packageId"] = "com.example.pimbrook",
            ["pingTarget"] = "127.0.0.1",
            ["storePageBase"] = "https://store.example.com/details?id=",
            ["moreGamesLink"] = "https://www.example.org/more-games",
            ["httpTimeLimitSeconds"] = 1.5,
        };
        if (descriptorLink is not null) settings["crossPromoDescriptorLink"] = descriptorLink;
        AppSettings.Current = AppSettings.FromJson(JsonSerializer.Serialize(settings));
        DataFolder.Current = DataFolder.At(Folder);
        System.IO.File.WriteAllText(Path.Combine(Folder, RemoteConfig.FileName), $"{{\"showAds\": {(showAds ? "true" : "false")}}}");
        RemoteConfig.Current = RemoteConfig.Load(Folder);
        LinkOpener.Launcher = uri => Opened.Add(uri.AbsoluteUri);
        Log.Enabled = false;
        Log.MessageReceived += Hear;
        RunStatics.Register(typeof(GameAssembly).Assembly);
    }

    void Hear(LogLevel level, string text)
    {
        lock (Lines) Lines.Add(text);
    }

    public bool Logged(string text)
    {
        lock (Lines) return Lines.Any(l => l.Contains(text, StringComparison.Ordinal));
    }

    public string File(string name) => Path.Combine(Folder, name);

    /// <summary>Starts a scene made by <paramref name="build"/> and runs its first frame.</summary>
    public void Start(Action build)
    {
        World = new World([new SceneDefinition(0, "promo", build)], [new TweenSystem(), new InterfaceSystem()]);
        World.Start();
        Frame();
    }

    public void Frame(float realSeconds = 1 / 60f)
    {
        var watch = Stopwatch.StartNew();
        World.Frame(realSeconds);
        if (watch.Elapsed > LongestFrame) LongestFrame = watch.Elapsed;
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="seconds"/> of real time.</summary>
    public void Until(Func<bool> done, float seconds = 6)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(watch.Elapsed.TotalSeconds < seconds, "Timed out; the log says:\n" + string.Join("\n", Lines.TakeLast(15)));
            Frame();
            Thread.Sleep(2);
        }
    }

    /// <summary>Runs frames for a while in real time, for what must not happen.</summary>
    public void For(float seconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            Frame();
            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        World?.Quit();
        Log.MessageReceived -= Hear;
        Log.Enabled = true;
        AppSettings.Current = oldSettings;
        RemoteConfig.Current = oldRemote;
        DataFolder.Current = oldFolder;
        LinkOpener.Launcher = oldLauncher;
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
