using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>The consent panel: holds the game until the policy is accepted, with a personalised-ads toggle.</summary>
public sealed class PrivacyPanel_KX : Component
{
    /// <summary>Where the user's personalised-ads choice is kept (1 yes, 0 no).</summary>
    public const string ChoiceKey = "PersonalisedAds";

    public Sprite? yes, no;
    public Image? AdsButton;
    public SceneObject? PPPanel;
    public bool yesFlag;

    /// <summary>Raised when consent is given, or was given before.</summary>
    public readonly Listeners<NoValue> OnAcceptPolicy = new();

    protected override void OnCreated() => ShowPolicy();

    public void ShowPolicy()
    {
        yesFlag = PreferenceStore.GetInt(ChoiceKey, 1) == 1;
        AdsInitilizer.PersonlizedAds = yesFlag;
        ShowToggle();
        if (PreferenceStore.GetInt("PrivacyPolicy") == 1)
        {
            OnAcceptPolicy.Invoke(default);
            PPPanel?.Hide();
        }
        else
        {
            Time.TimeScale = 0;
            PPPanel?.Show();
        }
    }

    public void Ads()
    {
        yesFlag = !yesFlag;
        ShowToggle();
        AdsInitilizer.PersonlizedAds = yesFlag;
        PreferenceStore.SetInt(ChoiceKey, yesFlag ? 1 : 0);
    }

    public void AcceptOurPrivacyPolicy()
    {
        Time.TimeScale = 1;
        OnAcceptPolicy.Invoke(default);
        PreferenceStore.SetInt("PrivacyPolicy", 1);
        PPPanel?.Hide();
    }

    public void VisitWebsite() => Application.OpenUrl(AssignAdIds_KX.instance!.privacypolicy);

    void ShowToggle()
    {
        if (AdsButton is not null) AdsButton.Sprite = yesFlag ? yes : no;
    }
}
