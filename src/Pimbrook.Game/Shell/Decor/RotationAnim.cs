using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A wheel that spins clockwise at 65 degrees a second, endlessly.</summary>
public sealed class RotationAnim : Decoration
{
    const float Turns = 360, DegreesPerSecond = 65;

    protected override void Begin() =>
        Tweener.RotateByTurns(Owner, -Turns, Turns * 360 / DegreesPerSecond).Ease(Ease.Linear).Loops(-1, LoopType.Restart);
}
