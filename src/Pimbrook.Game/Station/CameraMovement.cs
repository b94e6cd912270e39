/*
 * Advances a scroll time each frame, multiplies it by cameraSpeed to get a target, and moves the
 * camera part of the way there along one axis. SpaceManager.instance must be set before OnStart,
 * which reads the direction through it.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>Drifts the camera along the scroll direction, easing after a target that moves at a steady speed.</summary>
public sealed class CameraMovement : Component
{
    public float cameraSpeed = 8;
    public float currentScrollPosition;

    protected override void OnStart()
    {
        var p = Owner.Position;
        currentScrollPosition = (SpaceManager.Horizontal(Direction) ? p.X : p.Y) / cameraSpeed;
    }

    static ScrollDirection Direction => SpaceManager.instance!.scrollDirection;

    protected override void OnFrame()
    {
        currentScrollPosition += Time.DeltaTime;
        var s = cameraSpeed * currentScrollPosition;
        // Capped at 1, so a frame longer than a second lands on the target instead of overshooting
        // it.
        var a = Math.Clamp(Time.DeltaTime, 0, 1);
        var p = Owner.Position;
        Owner.Position = Direction switch
        {
            ScrollDirection.LeftToRight => p with { X = p.X + (s - p.X) * a },
            ScrollDirection.RightToLeft => p with { X = p.X + (-s - p.X) * a },
            ScrollDirection.DownToUp => p with { Y = p.Y + (s - p.Y) * a },
            _ => p with { Y = p.Y + (-s - p.Y) * a },
        };
    }
}
