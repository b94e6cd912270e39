/*
 * Fills or empties a vessel through ChangeSprite, where 1 fills, 2 drinks and any other number
 * only resizes the picture. Without coffeeLayer1, drinking swaps the whole picture; with it,
 * drinking hides layers instead. Layers must be set in order, since drinking stops at the first
 * one missing.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A cup, glass or plate that fills up and is drunk empty.</summary>
public sealed class CoffeeCups_WaterGlass : Component
{
    static CoffeeCups_WaterGlass? _instance;

    public Sprite? full, empty;
    public Image? coffeeLayer1, coffeeLayer2, coffeeLayer3;
    public Image? myImage;

    public static CoffeeCups_WaterGlass? Instance => _instance;

    protected override void OnStart()
    {
        _instance = this;
        myImage = Owner.Get<Image>();
    }

    public void ChangeSprite(int index)
    {
        myImage ??= Owner.Get<Image>();
        if (index == 2) Drink();
        if (index == 1) Fill();
        myImage!.SetNativeSize();
    }

    void Drink()
    {
        Log.Info("drink");
        if (coffeeLayer1 is null)
        {
            myImage!.Sprite = empty;
            Log.Info(myImage.ToString());
            return;
        }
        Log.Info("drink1");
        Sip(coffeeLayer1);
        if (coffeeLayer2 is null) return;
        Log.Info("drink2");
        Sip(coffeeLayer2);
        if (coffeeLayer3 is null) return;
        Log.Info("drink3");
        Sip(coffeeLayer3);
    }

    static void Sip(Image layer)
    {
        // A layer at half width or less stays on: 0.5 is kept, 0.6 is hidden.
        if (layer.Owner.LocalScale.X > 0.5f) layer.Enabled = false;
    }

    void Fill()
    {
        foreach (var layer in new[] { coffeeLayer1, coffeeLayer2, coffeeLayer3 })
            if (layer is not null) layer.Enabled = true;
        // A vessel with one or two layers gets the full picture as well; a third layer leaves the
        // picture as it is.
        if (coffeeLayer3 is null) myImage!.Sprite = full;
    }
}
