using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A fridge with two door halves: it counts as open only when both stand open, and a tap swings both.</summary>
public abstract class DoubleDoorFridge : FridgeDoors
{
    public required SceneObject fridgeleftOpen, fridgerightOpen, fridgeleftClose, fridgerightClose;
    public bool chk;

    protected override bool IsOpen => fridgeleftOpen.IsActive && fridgerightOpen.IsActive;

    protected override void ShowOpen(bool open)
    {
        fridgeleftOpen.SetActive(open);
        fridgerightOpen.SetActive(open);
        fridgeleftClose.SetActive(!open);
        fridgerightClose.SetActive(!open);
    }
}
