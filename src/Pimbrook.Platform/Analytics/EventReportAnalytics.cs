namespace Pimbrook.Platform.Analytics;

/// <summary>The event-report analytics service: named events with a parameter set.</summary>
public static class EventReportAnalytics
{
    public static void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        AnalyticsEvent.Write("report", name, parameters);
}
