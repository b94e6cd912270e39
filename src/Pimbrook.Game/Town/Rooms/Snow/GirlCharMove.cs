using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A girl who carries ice to one end of her walk, puts it down, and walks back to fetch more.</summary>
public sealed class GirlCharMove : Component
{
    public float Left_X_Pos, Right_X_Pos, tempScale;
    public float MovingSpeed = 300;
    public bool left = true, right, isStart;
    public Image? toolice;

    protected override void OnFrame()
    {
        if (!isStart) return;
        var step = MovingSpeed * Time.DeltaTime;
        if (left)
        {
            if (Owner.LocalScale.X > 0 && Owner.LocalPosition.X > Left_X_Pos) MoveBy(-step);
            else
            {
                left = false;
                right = true;
                Face();
                toolice!.Enabled = false;
            }
        }
        if (right)
        {
            if (Owner.LocalScale.X < 0 && Owner.LocalPosition.X < Right_X_Pos) MoveBy(step);
            else
            {
                isStart = false;
                Owner.Get<Animator>()!.SetTrigger("PickIce");
                left = true;
                right = false;
                Face();
            }
        }
    }

    /// <summary>Called by the pick-up animation when her hands take the ice.</summary>
    public void PickIce2() => toolice!.Enabled = true;

    /// <summary>Called by the pick-up animation when she sets off.</summary>
    public void MovingStart() => isStart = true;

    public void ChangeDirection()
    {
        tempScale = -tempScale;
        var wasLeft = left;
        left = !left;
        right = wasLeft;
        var s = Owner.LocalScale;
        Owner.LocalScale = new Vector3(tempScale, s.Y, 0);
    }

    void MoveBy(float dx)
    {
        var at = Owner.LocalPosition;
        Owner.LocalPosition = at with { X = at.X + dx };
    }

    void Face()
    {
        tempScale = -tempScale;
        var s = Owner.LocalScale;
        Owner.LocalScale = new Vector3(tempScale, s.Y, s.Z);
    }
}
