using Pimbrook.Engine;

namespace Pimbrook.Game.Tests.Shooter;

[Collection("World")]
public sealed class WaveSetTests
{
    /// <summary>Every wave set with two draws of the game's dice: shots, pickups and attacks fall differently in each.</summary>
    public static TheoryData<int, int> AllWaveSets
    {
        get
        {
            var cases = new TheoryData<int, int>();
            foreach (var seed in (int[])[3, 5])
                for (var set = 0; set < 14; set++) cases.Add(set, seed);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(AllWaveSets))]
    public void A_simple_pilot_finishes_every_wave_set(int set, int seed)
    {
        using var game = ShooterRun.Level(set, seed: seed);
        var won = new Playtest.ShooterPilot(game).Fly(maxSeconds: 300);

        var manage = ShooterRun.Manage;
        Assert.True(won, $"wave set {set} with seed {seed} was {(manage.End ? "lost" : "never finished")} with life {manage.Life}, score {manage.Score}");
    }

    [Fact]
    public void A_ship_left_alone_loses_and_the_game_stands_still()
    {
        using var game = ShooterRun.Level(3);
        var until = game.World.Time.RealTime + 120;
        while (Objects.Find("Lose(Clone)") is null && game.World.Time.RealTime < until)
        {
            // An interstitial may hold the game at the loss; a child closes it when it lets them.
            if (Objects.Find("overlay-close") is { IsActive: true }) game.Wait(1.2f).Tap("overlay-close");
            else game.Frame();
        }
        Assert.NotNull(Objects.Find("Lose(Clone)"));

        Assert.True(ShooterRun.Manage.End);
        Assert.Equal(0, Time.TimeScale);
    }
}
