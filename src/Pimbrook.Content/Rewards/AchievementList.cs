using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Rewards;

/// <summary>
/// Every achievement the rooms report, in the panel's order. Each target is a few ordinary plays of its
/// prop: a report of 50 is one play, so 150 is three.
/// </summary>
public static class AchievementList
{
    static Achievement Make(string key, string name, string description, string medal, int points, float target) => new()
    {
        Key = key,
        Name = name,
        Description = description,
        IconIncomplete = Pictures.Get($"reward-medal-{medal}-open"),
        IconComplete = Pictures.Get($"reward-medal-{medal}-won"),
        RewardPoints = points,
        TargetProgress = target,
    };

    /// <summary>The list, built afresh for each panel (pictures are looked up as the scene is built).</summary>
    public static Achievement[] All() =>
    [
        Make("Snow Man", "Snowman Dancer", "Make the snowman dance 3 times", "snowman", 30, 150),
        Make("Animate Fish", "Fish Friend", "Set the fish swimming 3 times", "fish", 20, 150),
        Make("clock", "Tick Tock", "Wind up the wall clock 3 times", "clock", 20, 150),
        Make("Ants", "Ant Spotter", "Tap 5 ants", "ants", 20, 50),
        Make("Magic Door", "Magic Door", "Match them all and open the magic door", "door", 50, 50),
        Make("Train Puzzle", "Train Builder", "Build the toy train twice", "train", 40, 100),
        Make("Chemical Reaction", "Little Chemist", "Drop 4 bottles into the pot", "flask", 30, 200),
        Make("Destroy plant", "Weed Puller", "Pull up 5 plants", "pulled", 20, 50),
        Make("Plant grow", "Green Thumb", "Water a planted seed", "grow", 30, 250),
        Make("Cat", "Cat Cuddler", "Find the cat twice", "cat", 20, 100),
        Make("Telescope", "Star Gazer", "Look through the telescope twice", "scope", 30, 100),
        Make("BronzeFree", "Level Up", "Press level up 3 times", "bronze", 10, 21),
    ];
}
