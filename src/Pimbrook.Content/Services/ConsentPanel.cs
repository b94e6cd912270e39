using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Services;

/// <summary>The consent panel for grown-ups: personalised ads on or off, the privacy policy, and a big tick to play.</summary>
public static class ConsentPanel
{
    /// <summary>
    /// Builds the panel on <paramref name="canvas"/>; accepting starts the ad networks of <paramref name="services"/>
    /// (the object <see cref="ServiceObjects.AddPersistent"/> made). Build it after the services.
    /// </summary>
    public static PrivacyPanel_KX Build(SceneObject canvas, SceneObject services)
    {
        var (dialog, card) = canvas.Dialog("PrivacyPanel", "Hello, grown-ups!");
        dialog.SetAsLastSibling();
        // The first screen a family sees keeps its morning meadow in view behind the question: a lighter dim.
        dialog.Get<Image>()!.Color = Palette.Night.WithAlpha(0.38f);
        card.Words("Pimbrook is free to play because it shows a few ads. You choose whether they may be personal, " +
                   "based on how the game is used. Nothing about your child is asked for.",
            40, (0, 130), (1040, 200), wrap: true);

        var toggle = card.Button("consent-toggle-on", (-380, -40), "personal ads");
        card.Words("Personal ads", 44, (-90, -40), (380, 80), align: HorizontalAlign.Left);
        var policy = card.Button("consent-policy", (-380, -170), "privacy policy");
        card.Words("Read our privacy policy", 44, (-40, -170), (480, 80), align: HorizontalAlign.Left);
        var accept = card.Button("consent-accept", (400, -150), "accept");
        card.Words("Let's play!", 40, (400, -285), (300, 60));

        var panel = dialog.Add(new PrivacyPanel_KX
        {
            yes = Pictures.Get("consent-toggle-on"),
            no = Pictures.Get("consent-toggle-off"),
            AdsButton = toggle.Owner.Find("face")!.Get<Image>(),
            PPPanel = dialog,
        });
        panel.OnAcceptPolicy.Add(services.Get<AdsInitilizer>()!, static a => a.CallAdsNow());
        toggle.OnClick(panel, static p => p.Ads());
        policy.OnClick(panel, static p => p.VisitWebsite());
        accept.OnClick(panel, static p => p.AcceptOurPrivacyPolicy());
        return panel;
    }
}
