using System.Globalization;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>A device test per ad scenario: whether the device model is listed and which system level it runs.</summary>
public sealed class APICheck : Component
{
    const int FallbackLevel = 29;

    public string[] DeviceNames = [];
    public static bool IsChinaMobile;
    public static APICheck? instance;

    /// <summary>The operating-system description read; the platform's unless a test gives one.</summary>
    public static Func<string> OperatingSystem = static () => Device.OperatingSystem;

    protected override void OnCreated() => instance = this;

    public int GetSDKLevel()
    {
        // A description without a level is the common case away from a phone, so it is told apart without throwing.
        var text = OperatingSystem();
        var dash = text.IndexOf('-');
        string failure;
        if (dash < 0) failure = "no \"-\" in \"" + text + "\"";
        else if (text.Length - dash - 1 < 3) failure = "fewer than three characters after \"-\" in \"" + text + "\"";
        else if (int.TryParse(text.AsSpan(dash + 1, 3), NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)) return level;
        else failure = "\"" + text.Substring(dash + 1, 3) + "\" is not a number";
        Log.Info("Could not find SDK Level with error : " + failure);
        return FallbackLevel;
    }

    public bool CheckChinaMobile(int AdsScnario) => CheckChinaMobile(AdsScnario, Device.Model);

    internal bool CheckChinaMobile(int scenario, string model)
    {
        var lower = model.ToLowerInvariant();
        var listed = DeviceNames.Any(n => lower.Contains(n.ToLowerInvariant(), StringComparison.Ordinal));
        var level = GetSDKLevel();
        IsChinaMobile = scenario switch
        {
            1 or 8 => level == 27 && listed,
            2 or 3 or 6 or 7 => level == 27,
            4 or 5 => listed,
            10 or 12 => level is 26 or 27 && listed,
            11 => level is 26 or 27,
            _ => false,
        };
        return IsChinaMobile;
    }
}
