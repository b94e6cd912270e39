using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>The house-ad slot: a picture of one of the studio's apps, picked anew every ten seconds, with a button to its store page.</summary>
public sealed class NativeAdsHandler : SinglePromoHandler
{
    static bool _updatesChecked;

    protected override PromoKind Kind => PromoKind.NativeAds;

    protected override bool UpdatesChecked { get => _updatesChecked; set => _updatesChecked = value; }

    protected override IEnumerable<Button> TapButtons => [PlayBtn];

    protected override float? RefillSeconds => 10;
}
