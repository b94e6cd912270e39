using Pimbrook.Content;

namespace Pimbrook.Playtest;

/// <summary>From a new save, by pointer input alone, visits every place and writes PICTURE.png for each.</summary>
public static class Tour
{
    public static void Run(PlaytestOptions options, string folder, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        using var game = Playtest.Open(options: options);
        foreach (var place in Places.All)
        {
            game.Open(place.Picture).Wait(0.5f);
            var file = Path.Combine(folder, place.Picture + ".png");
            game.Shot(file);
            output.WriteLine($"{place.Picture}\t{file}");
        }
    }
}
