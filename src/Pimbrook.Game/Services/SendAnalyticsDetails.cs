using Pimbrook.Engine;

namespace Pimbrook.Game.Services;

/// <summary>Reports a button's click as an engine analytics event through the configuration object.</summary>
public sealed class SendAnalyticsDetails : Component
{
    /// <summary>The kinds of click this reports.</summary>
    public enum EventType { RewardedAd = 0 }

    public EventType eventType;
    public string SceneName = "MainMenu";
    public string ReasonForCallingAd = "Get Coins";
    public Button? CurrentButton;

    protected override void OnStart()
    {
        CurrentButton = Owner.Get<Button>();
        CurrentButton?.OnClick(this, static s => s.ReportClickedEvent());
    }

    public void ReportClickedEvent()
    {
        if (eventType == EventType.RewardedAd)
            AssignAdIds_KX.instance?.SendAnalytics("RewardedAd", SceneName, ReasonForCallingAd);
    }
}
