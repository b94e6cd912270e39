using System.Globalization;
using Pimbrook.Engine;

namespace Pimbrook.Platform.Analytics;

/// <summary>Progression of a level, as the design-event service counts it.</summary>
public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>What happened to an ad, as the design-event service counts it.</summary>
public enum AdEventAction { Show, FailedShow, RewardReceived, Clicked }

/// <summary>The ad kinds of the design-event service.</summary>
public enum AdEventType { Interstitial, RewardedVideo }

/// <summary>
/// The design-event analytics service: interface events with a value, ad events and level progression.
/// It drops every event until it has been initialised in the running game.
/// </summary>
public static class DesignEventAnalytics
{
    static World? initializedIn;

    public static bool IsInitialized => initializedIn is not null && initializedIn == World.Current;

    public static void Initialize()
    {
        initializedIn = World.Current;
        AnalyticsEvent.Write("design", "initialised");
    }

    public static void NewDesignEvent(string id, float value = 0)
    {
        if (IsInitialized) AnalyticsEvent.Write("design", id + " = " + value.ToString(CultureInfo.InvariantCulture));
    }

    public static void NewAdEvent(AdEventAction action, AdEventType type, string network, string placement)
    {
        if (IsInitialized) AnalyticsEvent.Write("design", $"ad {action} {type} {network} {placement}");
    }

    public static void NewProgressionEvent(ProgressionStatus status, string level)
    {
        if (IsInitialized) AnalyticsEvent.Write("design", $"progression {status} {level}");
    }
}
