/*
 * Counts the current flight's score and keeps the best in PreferenceStore. The first copy lives on
 * across scenes, so GameManagers calls Reset when its scene starts, then AddScore once a second
 * while flying.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Platform;

namespace Tarnhollow;

/// <summary>The seconds survived in the current flight and the best ever, which is kept for good.</summary>
public sealed class ScoreManager : Component
{
    public const string BESTSCORE = "BESTSCORE";

    public static ScoreManager? Instance;

    public static event Action<int> ScoreUpdated = static _ => { };
    public static event Action<int> BestScoreUpdated = static _ => { };

    public int Score { get; private set; }
    public int BestScore { get; private set; }

    protected override void OnCreated() => Singletons.KeepFirst(ref Instance, this);

    protected override void OnStart()
    {
        if (Instance == this) Reset();
    }

    public void Reset()
    {
        Score = 0;
        BestScore = PreferenceStore.GetInt(BESTSCORE, 0);
    }

    public void AddScore(int amount)
    {
        Score += amount;
        ScoreUpdated(Score);
        if (Score > BestScore) UpdateHighScore(Score);
    }

    public void UpdateHighScore(int newHighScore)
    {
        // An equal score changes nothing. Beyond the record each point is stored as it comes: with
        // a best of 40, 41 is saved at once, and then 42.
        if (newHighScore <= BestScore) return;
        BestScore = newHighScore;
        PreferenceStore.SetInt(BESTSCORE, BestScore);
        BestScoreUpdated(BestScore);
    }
}
