/*
 * Go shrinks the owner to factor times its first scale and sets growing; each physics step then
 * multiplies the scale by speed until Y is back at its starting value, where the recorded size is
 * restored.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>An arrow's press: told "Go", it halves and grows back to its size over the next physics steps.</summary>
public sealed class ButtonAnimation : Component
{
    public float initial_size_x, initial_size_y;
    public float factor = 0.5f;
    public float speed = 1.15f;
    public bool growing;

    protected override void OnCreated()
    {
        initial_size_x = Owner.LocalScale.X;
        initial_size_y = Owner.LocalScale.Y;
    }

    public void Go()
    {
        Owner.LocalScale = new Vector3(initial_size_x * factor, initial_size_y * factor, 1);
        growing = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!growing) return;
        var s = Owner.LocalScale;
        // From 0.5, five steps of 1.15 reach about 1.006 of the size, so the sixth takes the else
        // branch and removes the overshoot.
        if (s.Y < initial_size_y)
            Owner.LocalScale = new Vector3(s.X * speed, s.Y * speed, 1);
        else
        {
            Owner.LocalScale = new Vector3(initial_size_x, initial_size_y, 1);
            growing = false;
        }
    }
}
