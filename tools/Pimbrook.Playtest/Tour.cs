using Pimbrook.Content;

namespace Pimbrook.Playtest;

/// <summary>From a new save, by pointer input alone, visits every place and writes PICTURE.png for each.</summary>
public static class Tour
{
    /// <summary>Seconds an interstitial may take before its close button answers.</summary>
    const float AdSeconds = 20;

    public static void Run(PlaytestOptions options, string folder, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        using var game = Playtest.Open(options: options);
        foreach (var place in Places.All)
        {
            game.Open(place.Picture).Wait(0.5f);
            // An interstitial the ad cadence shows on arrival is closed as a child would, so the picture is of the place.
            if (Engine.Objects.Find("ad card") is { IsActive: true })
            {
                game.WaitUntil(static () => Engine.Objects.Find("overlay-close") is { IsActive: true }, AdSeconds, "the ad's close button")
                    .Tap("overlay-close").Wait(0.5f);
            }
            var file = Path.Combine(folder, place.Picture + ".png");
            game.Shot(file);
            output.WriteLine($"{place.Picture}\t{file}");
        }
    }
}
