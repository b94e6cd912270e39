using Pimbrook.Engine;
using Pimbrook.Game.Station;

namespace Pimbrook.Game.Tests.Station;

/// <summary>The star field through the telescope, watched for a minute: it stays full, and its rarer visitors come by.</summary>
public sealed class ScopeFieldTests
{
    [Fact]
    public void Over_a_minute_the_view_never_thins_out_and_every_kind_of_thing_drifts_past()
    {
        // A small window: what is in view does not depend on how many pixels show it.
        using var game = Playtest.Playtest.Open("scope", new Playtest.PlaytestOptions { Width = 320, Height = 180 });
        var seen = new HashSet<string>();
        var fewest = int.MaxValue;
        for (var look = 0; look < 12; look++)
        {
            game.Wait(5);
            // Far stars are the dust of the sky; count what a child would point at.
            var shown = Objects.FindAll<ParallaxMovement>().Select(static p => p.Owner)
                .Where(static o => !o.Name.StartsWith("far star", StringComparison.Ordinal) && InView(o)).ToList();
            fewest = Math.Min(fewest, shown.Count);
            foreach (var o in shown) seen.Add(o.Name.TrimEnd(' ', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9'));
        }
        Assert.True(fewest >= 12, $"only {fewest} things in view at one moment");
        Assert.Superset(new HashSet<string> { "nebula", "cloud", "galaxy", "cluster", "planet", "ringed planet", "asteroid", "comet", "rocket", "satellite", "space whale" }, seen);
    }

    static bool InView(SceneObject o)
    {
        if (o.Get<SpriteRenderer>() is not { } r || r.Color.A == 0) return false;
        var v = Camera.Main!.WorldToViewport(o.Position2);
        return v.X is > 0 and < 1 && v.Y is > 0 and < 1;
    }
}
