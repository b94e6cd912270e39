using Pimbrook.Engine;

namespace Pimbrook.Platform;

/// <summary>The device's vibration motor; a desktop has none, so a pulse is a log line.</summary>
public static class Vibrator
{
    public static void Vibrate(long milliseconds) => Log.Info($"Vibrate {milliseconds} ms");
}
