/*
 * Opens and closes the main menu's panels from the back key and runs its link and quit buttons.
 * Releasing Escape opens one panel and sets ispanel; while that flag is set, the next release goes
 * to ClosePanel instead. The two closing methods run under ServiceGuard, so an exception there is
 * reported rather than thrown to the caller.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>The main menu's back key (rate-us first, then exit), its panel closing, quitting and the three link buttons.</summary>
public sealed class MainMenuButtons_KX : Component
{
    public SceneObject? ExistPanel;
    public SceneObject? RateUs;
    public SceneObject? GDPRPanel;
    public bool ispanel;

    protected override void OnFrame()
    {
        if (!Input.KeyUp("Escape")) return;
        if (ispanel)
        {
            ClosePanel();
            return;
        }
        ispanel = true;
        // A nonzero stored "rateus" selects the exit panel; 0 selects the rating panel.
        if (PreferenceStore.GetInt("rateus") != 0) ExistPanel?.Show();
        else RateUs?.Show();
    }

    public void ClosePanel() => ServiceGuard.Run(() =>
    {
        RateUs!.Hide();
        ExistPanel!.Hide();
        ispanel = false;
    });

    public void ExitApplication() => World.Require().RequestQuit();

    public void CloseGDPRPanel() => ServiceGuard.Run(() =>
    {
        PreferenceStore.SetInt("privacy", 1);
        GDPRPanel!.Hide();
    });

    public void MoreGames() => Application.OpenUrl(AssignAdIds_KX.instance!.moreGames);

    public void RateUsLink() => Application.OpenUrl(AssignAdIds_KX.instance!.rates_us);

    public void PrivacyPolicyLink() => Application.OpenUrl(AssignAdIds_KX.instance!.privacypolicy);
}
