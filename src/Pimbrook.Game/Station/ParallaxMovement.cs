/*
 * Converts the camera's movement since the last frame into a step of the layer along the scroll
 * axis. OnStart fixes the direction, the random fraction and the camera's first coordinate;
 * OnFrame applies the step, then checks in viewport coordinates whether the layer has passed the
 * trailing edge. If so, it is destroyed or sent to Regenerate, which also rerolls the size,
 * rotation, colour and sprite components it finds through GetAllInChildren.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>
/// A layer of the space background: it follows the camera at a random fraction of its movement, so it drifts
/// back across the view, and comes in again from the far edge with a new look when it leaves.
/// </summary>
public sealed class ParallaxMovement : Component
{
    public ScrollDirection direction;
    public float minSpeed = 0.2f;
    public float maxSpeed = 0.6f;
    public Vector3 speed;
    public float scrollValue;
    public float lastScrollValue;
    public BehaviourOnExit behaviourOnExit = BehaviourOnExit.Regenerate;
    public SceneObject? cameraTransform;
    public float limitOffScreen = 1;

    protected override void OnStart()
    {
        direction = SpaceManager.Current;
        cameraTransform = Camera.Main?.Owner;
        if (maxSpeed < minSpeed) Log.Error("The variable minSpeed cannot be greater than maxSpeed");
        var r = Rand.Range(minSpeed, maxSpeed);
        // Starting from the camera's present coordinate keeps the first frame from treating its
        // whole position as movement.
        var cam = cameraTransform?.Position ?? Vector3.Zero;
        (lastScrollValue, speed) = direction switch
        {
            ScrollDirection.LeftToRight => (cam.X, new Vector3(r, 0, 0)),
            ScrollDirection.RightToLeft => (cam.X, new Vector3(-r, 0, 0)),
            ScrollDirection.DownToUp => (cam.Y, new Vector3(0, -r, 0)),
            _ => (cam.Y, new Vector3(0, r, 0)),
        };
    }

    protected override void OnFrame()
    {
        if (cameraTransform.IsGone()) return;
        var cam = cameraTransform!.Position;
        var now = SpaceManager.Horizontal(direction) ? cam.X : cam.Y;
        // The sign here matches the sign of speed, so the layer goes the camera's way in all four
        // directions: from right to left, a camera going from 10 to 8 gives 2, and times -0.5 that
        // moves the layer by -1.
        scrollValue = direction switch
        {
            ScrollDirection.LeftToRight => now - lastScrollValue,
            ScrollDirection.RightToLeft => lastScrollValue - now,
            ScrollDirection.DownToUp => lastScrollValue - now,
            _ => now - lastScrollValue,
        };
        lastScrollValue = now;
        Owner.Position += speed * scrollValue;

        if (Camera.Main is not { } camera) return;
        var v = camera.WorldToViewport(Owner.Position2);
        // The view spans 0 to 1, so with limitOffScreen at 1 a layer scrolling left to right is
        // gone below -1 and re-enters at 2.
        var gone = direction switch
        {
            ScrollDirection.LeftToRight => v.X < -limitOffScreen,
            ScrollDirection.RightToLeft => v.X > limitOffScreen + 1,
            ScrollDirection.DownToUp => v.Y < -limitOffScreen,
            _ => v.Y > limitOffScreen + 1,
        };
        if (!gone) return;
        if (behaviourOnExit == BehaviourOnExit.Regenerate) Regenerate();
        else Owner.Destroy();
    }

    /// <summary>Moves the layer just past the far edge at a random place across, and rolls its look again.</summary>
    public void Regenerate()
    {
        if (Camera.Main is not { } camera) return;
        var across = Rand.Range(0f, 1f);
        var viewport = direction switch
        {
            ScrollDirection.LeftToRight => new Vector2(limitOffScreen + 1, across),
            ScrollDirection.RightToLeft => new Vector2(-limitOffScreen, across),
            ScrollDirection.DownToUp => new Vector2(across, limitOffScreen + 1),
            _ => new Vector2(across, -limitOffScreen),
        };
        Owner.Position = new Vector3(camera.ViewportToWorld(viewport), camera.Owner.Position.Z + 10);
        // RandomSize scales from the size stored at its start, so repeated rolls do not compound.
        foreach (var c in Owner.GetAllInChildren<RandomSize>()) c.Generate();
        foreach (var c in Owner.GetAllInChildren<RandomRotation>()) c.Generate();
        foreach (var c in Owner.GetAllInChildren<RandomColor>()) c.Generate();
        foreach (var c in Owner.GetAllInChildren<RandomSprite>()) c.Generate();
    }
}
