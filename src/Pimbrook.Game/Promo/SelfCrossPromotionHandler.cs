namespace Pimbrook.Game.Promo;

/// <summary>The self-promotion popup's picture: one app of the studio, picked once per start, behind its play and OK buttons.</summary>
public sealed class SelfCrossPromotionHandler : SinglePromoHandler
{
    static bool _updatesChecked;

    public required Pimbrook.Engine.Button OkBtn;

    protected override PromoKind Kind => PromoKind.SelfCrossPromo;

    protected override bool UpdatesChecked { get => _updatesChecked; set => _updatesChecked = value; }

    protected override string DescriptorAddress => configFileUrl;

    protected override IEnumerable<Pimbrook.Engine.Button> TapButtons => [PlayBtn, OkBtn];

    protected override void DescriptorArrived(string text) => Pimbrook.Engine.Log.Info(text);
}
