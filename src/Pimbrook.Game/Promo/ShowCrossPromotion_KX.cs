using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>Shows or hides the one cross-promotion object on request; it starts hidden.</summary>
public sealed class ShowCrossPromotion_KX : Component
{
    public static ShowCrossPromotion_KX? instance;
    public SceneObject? promo;

    protected override void OnCreated()
    {
        instance = this;
        promo?.Hide();
    }

    public void ShowCrossPromo() => promo?.Show();

    public void HideCrossPromo() => promo?.Hide();
}
