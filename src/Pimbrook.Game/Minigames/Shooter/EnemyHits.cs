using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Shooter;

/// <summary>How hard each thing of the player's side hits an enemy, and the white flash a hit shows.</summary>
internal static class EnemyHits
{
    public const float FlashSeconds = 0.15f;

    /// <summary>Hits an ordinary enemy takes from the object touching it: the ship rams hardest.</summary>
    public static int OnEnemy(SceneObject other) => other.Tag switch
    {
        "Player" => 4,
        "Playerbullet1" => 1,
        "Playerrocket" => 3,
        _ => 0,
    };

    /// <summary>A boss shrugs a ram off as one hit.</summary>
    public static int OnBoss(SceneObject other) => other.Tag switch
    {
        "Player" or "Playerbullet1" => 1,
        "Playerrocket" => 3,
        _ => 0,
    };

    public static IEnumerator<Wait> FlashBack(Renderer? r)
    {
        yield return Wait.Seconds(FlashSeconds);
        if (r is not null) r.Flash = 0;
    }

    /// <summary>Pays an enemy's score into the level and shows it.</summary>
    public static void Pay(Manage? manage, Barlife? display, int score)
    {
        if (manage is null) return;
        manage.Score += score;
        display?.ShowScore();
    }
}
