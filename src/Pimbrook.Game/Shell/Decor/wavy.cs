using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Something that sways to an angle and back, like a flag or a leaf.</summary>
public sealed class wavy : Decoration
{
    public float value;
    public float time = 1;

    protected override void Begin()
    {
        Tilt();
        Tweener.LocalRotate(Owner, value, time).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
    }
}
