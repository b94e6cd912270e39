using Pimbrook.Platform;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>The flyer's two upgrade levels, kept for good, and what they make of the shield's time and the craft's turning.</summary>
public static class DataController
{
    public const string ST_Level_PPK = "ST_LEVEL_KEY";
    public const string TS_Level_PPK = "TS_LEVEL_KEY";
    public const int Max_ST_Level = 30;
    public const int Max_TS_Level = 30;
    public const float originalShieldTime = 5;
    public const float maxShieldTime = 50;
    public const float originalTurningSpeed = 150;
    public const float maxTurningSpeed = 500;

    public static int Get_ST_Level() => PreferenceStore.GetInt(ST_Level_PPK, 1);

    public static int Get_TS_Level() => PreferenceStore.GetInt(TS_Level_PPK, 1);

    public static float GetShieldTime() => Stepped(Get_ST_Level(), originalShieldTime, maxShieldTime, Max_ST_Level);

    public static float GetTurningSpeed() => Stepped(Get_TS_Level(), originalTurningSpeed, maxTurningSpeed, Max_TS_Level);

    public static void Increase_ST_Level(int increaseAmount) => PreferenceStore.SetInt(ST_Level_PPK, Get_ST_Level() + increaseAmount);

    public static void Increase_TS_Level(int increaseAmount) => PreferenceStore.SetInt(TS_Level_PPK, Get_TS_Level() + increaseAmount);

    // The step is added once per level, in single precision, as the stored values have always been read.
    static float Stepped(int level, float from, float to, int maxLevel)
    {
        var value = from;
        var step = (to - from) / maxLevel;
        for (var i = 0; i < level; i++) value += step;
        return value;
    }
}
