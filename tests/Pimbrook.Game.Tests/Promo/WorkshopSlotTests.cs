/*
 * Follows a house ad from a cached list to the opened store link in the running workshop. The list
 * and remote settings are written to the data folder before the game starts, and only the icon
 * comes from the loopback server.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Promo;
using Pimbrook.Game.Tests.Services;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Promo;

/// <summary>The house-ad slot where testers find it, in the workshop, fed from a real server on loopback.</summary>
public sealed class WorkshopSlotTests
{
    [Fact]
    public void With_a_cached_list_the_workshop_slot_fetches_the_icon_shows_the_app_and_its_play_key_opens_it()
    {
        using var server = new LoopbackServer();
        server.Ok("/icon0.png", Icons.Png(0));
        var folder = ServiceRun.NewFolder();
        File.WriteAllText(Path.Combine(folder, RemoteConfig.FileName), """{"showAds": true}""");
        // The server must already be listening, since its port becomes part of the icon address in
        // this text.
        File.WriteAllText(Path.Combine(folder, "Quillon_NativeAds.json"), Icons.Descriptor(1, server, "com.example.app0"));
        using var game = ServiceRun.Start(folder).Workshop();

        var slot = Objects.FindFirst<NativeAdsHandler>()!;
        game.WaitUntil(() => slot.PromoImage.Owner.ActiveSelf, 10, "the house ad");
        Assert.Equal(1, server.Hits("/icon0.png"));
        Assert.Equal("com.example.app0", slot.id);

        game.Tap("Canvas/house ad slot/house ad/play");
        // Only the end of the query is compared, so the store's base address may change freely.
        Assert.Contains(game.OpenedLinks, static l => l.Query.EndsWith("id=com.example.app0", StringComparison.Ordinal));
    }
}
