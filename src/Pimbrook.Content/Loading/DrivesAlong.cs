using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Content.Loading;

/// <summary>Keeps its object riding on the filled end of a bar, so the toy car drives along as the town loads.</summary>
public sealed class DrivesAlong : Component
{
    public Image? bar;
    public float fromX, toX;

    protected override void OnFrame()
    {
        if (bar is null) return;
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(fromX + (toX - fromX) * Math.Clamp(bar.FillAmount, 0, 1), p.Y, p.Z);
    }
}
