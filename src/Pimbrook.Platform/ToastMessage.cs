using Pimbrook.Engine;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Platform;

/// <summary>A short notice at the bottom of the window, as a phone's toast; each is logged too.</summary>
public static class ToastMessage
{
    public const float ShortSeconds = 2;
    public const float LongSeconds = 3.5f;

    public static void Show(string text, bool longDuration = false)
    {
        Log.Info("Toast: " + text);
        OverlayHost.Require().Toast(text, longDuration ? LongSeconds : ShortSeconds);
    }
}
