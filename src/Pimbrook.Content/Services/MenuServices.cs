using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Services;

/// <summary>
/// The main menu's service buttons and dialogs: share, rate, more games and privacy; the star-rating dialog that
/// also opens by itself on every third visit; the consent note; and the exit question on the back key.
/// </summary>
public static class MenuServices
{
    /// <summary>
    /// Builds the row of four service buttons centred at <paramref name="at"/> in <paramref name="canvas"/> and their
    /// dialogs over <paramref name="dialogs"/> (the canvas itself when not given). A screen with pop-ups of its own
    /// keeps the row under them and the dialogs over them.
    /// </summary>
    public static SceneObject Build(SceneObject canvas, (float x, float y) at, SceneObject? dialogs = null)
    {
        var row = canvas.Node("service buttons", at, (560, 130));
        canvas = dialogs ?? canvas;
        var share = row.Button("icon-share", (-210, 0), "share");
        var rate = row.Button("icon-rate", (-70, 0), "rate");
        var more = row.Button("icon-more-games", (70, 0), "more games");
        var privacy = row.Button("icon-privacy", (210, 0), "privacy");

        var sharer = row.Add(new ShareScreenScript_KX());
        share.OnClick(sharer, static s => s.ShareScreenShot());

        var rating = RatingDialog(canvas);
        var exit = ExitDialog(canvas);
        var gdpr = PrivacyDialog(canvas);
        var buttons = row.Add(new MainMenuButtons_KX { ExistPanel = exit.dialog, RateUs = rating.Owner, GDPRPanel = gdpr.dialog });
        row.Add(new PopupHandler_KX { rateUsPopUp = rating.Owner });
        rate.OnClick(rating, static r => r.Owner.Show());
        more.OnClick(buttons, static b => b.MoreGames());
        privacy.OnClick(buttons, static b => b.GDPRPanel!.Show());
        exit.yes.OnClick(buttons, static b => b.ExitApplication());
        exit.no.OnClick(buttons, static b => b.ClosePanel());
        gdpr.link.OnClick(buttons, static b => b.PrivacyPolicyLink());
        gdpr.close.OnClick(buttons, static b => b.CloseGDPRPanel());
        return row;
    }

    static RateUsCheckObj RatingDialog(SceneObject canvas)
    {
        var (dialog, card) = canvas.Dialog("RateUs", "Do you like Pimbrook?", "#FF7B6B");
        dialog.Hide();
        var dialogObject = card;
        var rating = dialog.Add(new RateUsCheckObj { MainPanel = dialog });
        var stars = new List<SceneObject>();
        var buttons = new List<Button>();
        for (var i = 0; i < 5; i++)
        {
            var x = -320 + i * 160;
            var button = dialogObject.Button("star-empty", (x, 60), "star " + (i + 1));
            var full = button.Owner.Picture("star-full", name: "filled").Hidden();
            button.OnClick(button.Owner.Add(new RateStar { index = i, dialog = rating }), static s => s.Tap());
            stars.Add(full);
            buttons.Add(button);
        }
        rating.SelectedStars_Img = [.. stars];
        rating.All_StarsBtn = [.. buttons];
        rating.SuggestionBox = dialogObject.Words("Tap a star to tell the store!", 44, (0, 190), (900, 80)).Owner;
        rating.ThankYou_Text = dialogObject.Words("Thank you!", 110, (0, -110), (900, 160), Palette.Coral).Owner.Hidden();
        rating.ThankYou_Text.LocalScale = ServiceWords.Scale(0);
        var later = dialogObject.Button("round-no", (0, -260), "later");
        later.OnClick(rating, static r => r.CrossRAteUSClick());
        return rating;
    }

    static (SceneObject dialog, Button yes, Button no) ExitDialog(SceneObject canvas)
    {
        var (dialog, card) = canvas.Dialog("ExitPanel", "Leave Pimbrook?", "#8E7DDB");
        dialog.Hide();
        var yes = card.Button("consent-accept", (-200, -60), "yes");
        var no = card.Button("round-no", (200, -60), "no");
        return (dialog, yes, no);
    }

    static (SceneObject dialog, Button link, Button close) PrivacyDialog(SceneObject canvas)
    {
        var (dialog, card) = canvas.Dialog("GDPRPanel", "Your privacy", "#5AB8E8");
        dialog.Hide();
        card.Words("Pimbrook shows a few ads. Grown-ups can read how we look after privacy.", 42, (0, 130), (1000, 160), wrap: true);
        var link = card.Button("consent-policy", (-240, -80), "read policy");
        card.Words("Privacy policy", 44, (40, -80), (420, 80));
        var close = card.Button("consent-accept", (400, -200), "close");
        return (dialog, link, close);
    }
}
