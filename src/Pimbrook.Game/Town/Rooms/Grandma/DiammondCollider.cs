using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A diamond hidden in the rock: the hammer's tip rubs it clear, and once it shows whole it can be picked up.</summary>
public sealed class DiammondCollider : Component
{
    const float FirstTouch = 0.01f, Rub = 0.005f;

    Image Look => Owner.Get<Image>()!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name == "HammerTip" && Look.Alpha < 1) Look.Alpha += FirstTouch;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Name != "HammerTip") return;
        if (Look.Alpha < 1) Look.Alpha += Rub;
        else Owner.Tag = "Untagged";
    }
}
