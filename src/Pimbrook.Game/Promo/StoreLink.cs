using Pimbrook.Platform;

namespace Pimbrook.Game.Promo;

/// <summary>A tap action that opens the store page of one app.</summary>
public sealed record StoreLink(string? Id)
{
    public void Open() => Application.OpenUrl(PromoConfig.StorePage(Id));
}
