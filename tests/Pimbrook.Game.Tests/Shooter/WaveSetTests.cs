using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;

namespace Pimbrook.Game.Tests.Shooter;

[Collection("World")]
public sealed class WaveSetTests
{
    public static TheoryData<int> AllWaveSets => [.. Enumerable.Range(0, 14)];

    static ShooterGame PlaySet(int set, int seed = 3)
    {
        var game = new ShooterGame(seed).Open("Play");
        var intro = Objects.FindFirst<Startgame>()!;
        intro.Managelevel = [intro.Managelevel[set]];
        return game;
    }

    [Theory]
    [MemberData(nameof(AllWaveSets))]
    public void A_simple_pilot_finishes_every_wave_set(int set)
    {
        using var game = PlaySet(set);
        var won = new Pilot(game).Fly(maxSeconds: 300);

        Assert.True(won, $"wave set {set} was {(game.Manage.End ? "lost" : "never finished")} with life {game.Manage.Life}, score {game.Manage.Score}");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_ship_left_alone_can_lose()
    {
        using var game = PlaySet(3);
        game.Seconds(120);

        Assert.True(game.Manage.End);
        Assert.NotNull(Objects.Find("Lose(Clone)"));
        Assert.Equal(0, Time.TimeScale);
    }
}
