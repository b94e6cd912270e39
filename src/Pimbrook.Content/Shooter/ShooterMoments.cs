using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;

namespace Pimbrook.Content.Shooter;

/// <summary>Moments of play a tour stops at, arranged as a lucky draw and a skilled pilot would bring them.</summary>
public static class ShooterMoments
{
    /// <summary>The mark shown only while the bosses of the last wave set fight.</summary>
    public const string FinaleMarker = ShooterFleet.FinaleMarker;

    /// <summary>The level about to start draws the last wave set, the busiest.</summary>
    public static void DrawTheFinale()
    {
        var intro = Objects.FindFirst<Startgame>() ?? throw new InvalidOperationException("no level is starting");
        intro.Managelevel = [intro.Managelevel[^1]];
    }

    /// <summary>The formations before the first boss are cleared, as a pilot who shot them all would have.</summary>
    public static void ClearToTheBosses()
    {
        var waves = Objects.Find("Managelevel")?.Get<Managelevel>() ?? throw new InvalidOperationException("no wave set is in play");
        var firstBoss = Array.FindIndex(waves.Enemybox, static box => box?.Find("boss")?.Find(FinaleMarker) is not null);
        foreach (var box in Objects.FindAll<Enemybox>()) box.Owner.Destroy();
        waves.Level = firstBoss - 1;
        waves.Nextenemybox();
    }
}
