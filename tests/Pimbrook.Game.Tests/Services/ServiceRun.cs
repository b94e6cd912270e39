using Pimbrook.Content.Workshop;
using Pimbrook.Engine;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Services;

/// <summary>Starts the game for the service tests: optional settings in the data folder, consent given, the workshop open.</summary>
static class ServiceRun
{
    public static string NewFolder(string? settingsJson = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "pimbrook-services-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(folder);
        if (settingsJson is not null) File.WriteAllText(Path.Combine(folder, "settings.json"), settingsJson);
        return folder;
    }

    public static Playtest.Playtest Start(string folder) =>
        Playtest.Playtest.Open("startup", new PlaytestOptions { DataFolder = folder, KeepData = true });

    /// <summary>Accepts the consent panel when it is shown, then goes to the workshop and lets the networks load.</summary>
    public static Playtest.Playtest Workshop(this Playtest.Playtest game)
    {
        if (Objects.Find("PrivacyPanel") is not null) game.Tap("accept");
        game.Named("load the workshop", () => Scenes.Load(WorkshopScene.Name));
        game.WaitUntil(() => game.World.ActiveScene?.Name == WorkshopScene.Name, 5, "the workshop");
        return game.Wait(2.5f);
    }
}
