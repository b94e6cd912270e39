using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A coffee machine with a lever: a tap pours for a moment and then fills the last cup that stood in it.</summary>
public sealed class CoffeeMachine : Component
{
    const int PourSound = 5;
    const float PourSeconds = 1, LeverTurn = 30;

    public Image? coffeeLayer, machineLever;
    public CoffeeCups_WaterGlass? tempCup;

    public void CoffeeMachineClicked()
    {
        SoundManager.Instance?.PlayObjectsSounds(PourSound);
        coffeeLayer!.Enabled = true;
        Owner.Get<Button>()!.Enabled = false;
        if (machineLever is not null) machineLever.Owner.LocalRotation += LeverTurn;
        InvokeLater(CoffeeLayerOff, PourSeconds);
    }

    public void CoffeeLayerOff()
    {
        if (machineLever is not null) machineLever.Owner.LocalRotation -= LeverTurn;
        coffeeLayer!.Enabled = false;
        Owner.Get<Button>()!.Enabled = true;
        tempCup?.ChangeSprite(1);
    }

    // A cup set down on the machine stands in it; one that only passes through is still remembered.
    protected override void OnCollisionBegin(Contact contact)
    {
        if (contact.OtherObject.Get<CoffeeCups_WaterGlass>() is not { } cup) return;
        tempCup = cup;
        cup.Owner.SetParent(Owner, keepWorld: true);
        cup.Owner.SetAsFirstSibling();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Get<CoffeeCups_WaterGlass>() is { } cup) tempCup = cup;
    }
}
