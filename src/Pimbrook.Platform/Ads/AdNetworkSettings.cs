using Pimbrook.Engine;

namespace Pimbrook.Platform.Ads;

/// <summary>
/// How a network behaves on this machine: "adFill.NAME" is "fill", "noFill", "loadError" or "showError";
/// "adLoadSeconds" is how long a request takes. The shipped settings fill every request.
/// </summary>
public static class AdNetworkSettings
{
    public static AdFill FillOf(string network)
    {
        var key = "adFill." + network;
        var text = AppSettings.Current.GetString(key, "fill");
        switch (text)
        {
            case "fill": return AdFill.Fill;
            case "noFill": return AdFill.NoFill;
            case "loadError": return AdFill.LoadError;
            case "showError": return AdFill.ShowError;
            default:
                Log.Warning($"Setting \"{key}\" is \"{text}\", not one of fill, noFill, loadError, showError; the network fills.");
                return AdFill.Fill;
        }
    }

    /// <summary>Real seconds between a request and its answer.</summary>
    public static float LoadSeconds => Math.Clamp(AppSettings.Current.GetFloat("adLoadSeconds", 0.5f), 0, 30);
}
