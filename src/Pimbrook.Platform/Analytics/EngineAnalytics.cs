namespace Pimbrook.Platform.Analytics;

/// <summary>The engine's own analytics service: custom events with a parameter set.</summary>
public static class EngineAnalytics
{
    public static void CustomEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        AnalyticsEvent.Write("engine", name, parameters);
}
