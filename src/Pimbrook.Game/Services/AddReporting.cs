using Pimbrook.Engine;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Services;

/// <summary>Reports every ad request, load, show and click as one "Ads" event.</summary>
public sealed class AddReporting : Component
{
    public static AddReporting? instace;

    protected override void OnCreated() => instace = this;

    public void ReportAdEvent(AdType adType, AdAction adAction) => Report(adType, adAction);

    /// <summary>The report itself, which needs no live instance.</summary>
    public static void Report(AdType adType, AdAction adAction)
    {
        var parameters = new Dictionary<string, object> { [adType.ToString()] = adAction.ToString() };
        EventReportAnalytics.LogEvent("Ads", parameters);
        Log.Info("Ads : {" + adType + ": " + adAction + "}");
    }
}
