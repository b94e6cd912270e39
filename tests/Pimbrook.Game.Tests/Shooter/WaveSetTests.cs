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
        game.WaitUntil(static () => Objects.Find("Lose(Clone)") is not null, 120, "the lose menu");

        Assert.True(ShooterRun.Manage.End);
        Assert.Equal(0, Time.TimeScale);
    }
}
