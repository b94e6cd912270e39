/*
 * Alternates between a timed wait and a flight, with activated telling OnFrame which one is on.
 * Generate switches the star off, rolls the wait and speed, and starts the Wait routine, which
 * calls Activate to place and aim it; OnFrame moves it and calls Generate once it is far enough
 * outside the view.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>
/// A shooting star: it waits a while, then flies in from beyond an edge towards the middle of the view, a step
/// each frame, and waits again once it has left.
/// </summary>
public sealed class ShootingStar : Component
{
    public float spawnTime = 4;
    public float currentSpawnTime;
    public float speed = 1;
    public float currentSpeed;
    public bool activated;
    public bool randomize = true;
    public float modificator = 1;
    public float cameraDistance = 10;
    public ScrollDirection direction;

    Vector2 forward;

    protected override void OnStart()
    {
        direction = SpaceManager.Current;
        // Fixed values are set just once here, as Generate touches them only when randomize is on.
        if (!randomize)
        {
            currentSpawnTime = spawnTime;
            currentSpeed = speed;
        }
        Generate();
    }

    public void Generate()
    {
        Activate(false);
        if (randomize)
        {
            currentSpawnTime = Rand.Range(0.3f, spawnTime);
            currentSpeed = Rand.Range(0.3f, speed);
        }
        // Ends a wait still pending, so that two of them cannot launch the star.
        StopRoutine(Wait);
        StartRoutine(Wait());
    }

    IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(currentSpawnTime);
        Activate(true);
    }

    public void Activate(bool on)
    {
        activated = on;
        if (!on || Camera.Main is not { } camera) return;
        // Half a view beyond one edge or the other, at even odds.
        var e = Rand.Range(0, 100) < 50 ? -0.5f : 1.5f;
        var viewport = direction switch
        {
            ScrollDirection.LeftToRight => new Vector2(Rand.Range(0f, 1.5f), e),
            ScrollDirection.RightToLeft => new Vector2(Rand.Range(-0.5f, 1f), e),
            ScrollDirection.DownToUp => new Vector2(e, Rand.Range(0f, 1.5f)),
            _ => new Vector2(e, Rand.Range(-0.5f, 1f)),
        };
        var start = camera.ViewportToWorld(viewport);
        Owner.Position = new Vector3(start, Owner.Position.Z);
        var toMiddle = camera.Owner.Position2 - start;
        forward = toMiddle == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(toMiddle);
        // The picture's tail trails behind: it faces where the star flies.
        Owner.Rotation = MathF.Atan2(forward.Y, forward.X) * 180 / MathF.PI;
    }

    protected override void OnFrame()
    {
        if (!activated) return;
        Owner.Position += new Vector3(forward * currentSpeed, 0);
        if (Camera.Main is not { } camera) return;
        var v = camera.WorldToViewport(Owner.Position2);
        // Starts reach from -0.5 to 1.5, inside these limits of -1 to 2, so a star just placed is
        // not sent back to waiting at once.
        if (!(v.X >= -1 && v.X < 2 && v.Y >= -1 && v.Y < 2)) Generate();
    }
}
