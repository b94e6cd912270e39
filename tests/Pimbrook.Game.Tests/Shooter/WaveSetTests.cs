using Pimbrook.Engine;

namespace Pimbrook.Game.Tests.Shooter;

[Collection("World")]
public sealed class WaveSetTests
{
    public static TheoryData<int> AllWaveSets => [.. Enumerable.Range(0, 14)];

    [Theory]
    [MemberData(nameof(AllWaveSets))]
    public void A_simple_pilot_finishes_every_wave_set(int set)
    {
        using var game = ShooterRun.Level(set);
        var won = new Pilot(game).Fly(maxSeconds: 300);

        var manage = ShooterRun.Manage;
        Assert.True(won, $"wave set {set} was {(manage.End ? "lost" : "never finished")} with life {manage.Life}, score {manage.Score}");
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
