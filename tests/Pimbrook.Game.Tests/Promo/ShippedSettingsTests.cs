/*
 * Builds the more-apps page, rotating button, house-ad slot and self-promotion popup under the
 * settings found beside the test binaries, and checks what they show when no download takes place.
 * PromoRun first installs its own settings, which the test replaces before the scene starts;
 * disposing the run puts the earlier ones back.
 */
using Pimbrook.Content.Build;
using Pimbrook.Content.Promo;
using Pimbrook.Engine;
using Pimbrook.Game.Promo;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Promo;

[Collection("World")]
public sealed class ShippedSettingsTests
{
    [Fact]
    public void With_the_shipped_settings_nothing_is_fetched_and_no_empty_frame_shows()
    {
        using var run = new PromoRun(showAds: false);
        AppSettings.Current = AppSettings.Load(AppContext.BaseDirectory, run.Folder);
        EmbeddedPictures.AddOnce(typeof(Promotion).Assembly);
        // The scene builder fills these in while Start runs, so they can be used only after it
        // returns.
        SceneObject page = null!, button = null!, popup = null!, slot = null!;
        run.Start(() =>
        {
            var stage = Stage.Landscape();
            page = Promotion.MoreAppsPage(stage.Canvas, (-400, 0)).page;
            button = Promotion.RotatingButton(stage.Canvas, (700, 300));
            slot = Promotion.HouseAdSlot(stage.Canvas, (700, -250));
            popup = Promotion.SelfPromoPopup(stage.Layer("popups", 10));
        });
        Assert.True(ShowCrossPromotion_KX.instance is not null, string.Join("\n", run.Lines));
        ShowCrossPromotion_KX.instance.ShowCrossPromo();
        // Real time passes here so that an unwanted download, file or link would have a chance to
        // appear.
        run.For(0.6f);

        Assert.Equal(3, page.Get<MoreAppsScrollController>()!.ItemCount);
        Assert.True(run.Logged("MoreAppsPage: WWW error: Not fetched"));
        Assert.True(button.Find("more games")!.ActiveSelf);
        Assert.False(button.Find("promo icon")!.ActiveSelf);
        Assert.False(button.Find("promo frame")!.ActiveSelf);
        // The popup itself opens, but its card stays hidden as there is no app to put on it.
        Assert.True(popup.ActiveSelf);
        Assert.False(popup.Find("promo card")!.ActiveSelf);
        Assert.False(slot.Find("house ad")!.ActiveSelf);
        Assert.Empty(Directory.GetFiles(run.Folder, "Quillon_*"));
        Assert.Empty(run.Opened);

        button.Find("more games")!.Get<Button>()!.Click();
        page.Find("viewport/content")!.Children[0].Get<Button>()!.Click();
        // The links must come in the order of the two clicks.
        Assert.Equal(["https://www.example.org/more-games", "https://store.example.com/store/apps/details?id=com.example.pimbrook.bakery"], run.Opened);
    }
}
