using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>Opens the rate-us pop-up on every third start of its scene until the player rates, and its rate button.</summary>
public sealed class PopupHandler_KX : Component
{
    public int ratePopupCount;
    public bool showingRatePopup;
    public SceneObject? rateUsPopUp;

    protected override void OnStart()
    {
        showingRatePopup = false;
        if (PreferenceStore.GetInt("AppRate") == 1) return;
        ratePopupCount = PreferenceStore.GetInt("ratePopupCount", 1);
        if (ratePopupCount % 3 == 0)
        {
            rateUsPopUp?.Show();
            showingRatePopup = true;
        }
        PreferenceStore.SetInt("ratePopupCount", ratePopupCount + 1);
    }

    public void RateUs() => ServiceGuard.Run(() =>
    {
        // A desktop is no phone, so the link is the store page of this game as the configuration built it.
        Application.OpenUrl(AssignAdIds_KX.instance!.rates_us);
        PreferenceStore.SetInt("AppRate", 1);
    }, nameof(PopupHandler_KX) + " : " + nameof(RateUs) + "()");
}
