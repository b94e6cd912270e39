using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The uncovered diamond: while it is held, faint outlines show the places it fits; let go on one, it sits there for good.</summary>
public sealed class DiamondColliderController : Component
{
    const float HintAlpha = 0.5f;

    public List<Image> tempDiamonds = [];

    protected override void OnPointerDown(PointerEvent e)
    {
        var sprite = Owner.Get<Image>()!.Sprite;
        foreach (var hint in tempDiamonds)
        {
            if (hint.Alpha == 1) continue;
            hint.Sprite = sprite;
            hint.SetNativeSize();
            hint.Alpha = HintAlpha;
        }
    }

    protected override void OnPointerUp(PointerEvent e) => HideHints();

    void HideHints()
    {
        foreach (var hint in tempDiamonds)
            if (hint.Alpha != 1) hint.Alpha = 0;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Parent?.Name != "DiamondPlace") return;
        other.Enabled = false;
        other.Owner.Get<Image>()!.Alpha = 1;
        Owner.Hide();
        HideHints();
    }
}
