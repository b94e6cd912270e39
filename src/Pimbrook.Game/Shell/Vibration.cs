using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Shell;

/// <summary>Short buzzes of the device, unless the player's preference "Vibration" turns them off.</summary>
public static class Vibration
{
    /// <summary>The device's buzzer; a desktop has none, so a pulse is only written to the log.</summary>
    public static Action<long> Vibrator { get; set; } = static ms => Log.Info($"Vibrate {ms} ms");

    public static void Vibrate(long milliseconds)
    {
        if (PreferenceStore.GetInt("Vibration") == 0) Vibrator(milliseconds);
    }
}
