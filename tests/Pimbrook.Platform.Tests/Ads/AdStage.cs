using Pimbrook.Engine;

namespace Pimbrook.Platform.Tests.Ads;

/// <summary>One world for the ad tests, with the networks' behaviour given as settings and the clock run by hand.</summary>
sealed class AdStage : IDisposable
{
    readonly AppSettings previous = AppSettings.Current;

    public AdStage(string settings = "{}")
    {
        AppSettings.Current = AppSettings.FromJson(settings);
        World = new World([new SceneDefinition(0, "ads", static () => { })], [new InputSystem()]);
        World.Start();
    }

    public World World { get; }

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1 / 60f)
            World.Frame(1 / 60f);
    }

    public void Dispose()
    {
        World.Quit();
        AppSettings.Current = previous;
    }
}

/// <summary>The ad tests share the one current world and the settings in force, so they run alone.</summary>
[CollectionDefinition("Ads", DisableParallelization = true)]
public sealed class AdCollection;
