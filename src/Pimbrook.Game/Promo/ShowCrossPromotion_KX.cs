using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>Shows and hides the cross-promotion popup on request; the one created last answers to <see cref="instance"/>.</summary>
public sealed class ShowCrossPromotion_KX : Component
{
    public static ShowCrossPromotion_KX? instance;

    public required SceneObject promo;

    protected override void OnCreated()
    {
        instance = this;
        promo.SetActive(false);
    }

    public void ShowCrossPromo() => promo.SetActive(true);

    public void HideCrossPromo() => promo.SetActive(false);
}
