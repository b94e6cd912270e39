/*
 * A press records the target's depth and its offset from the pointer, and each held frame reuses
 * both, so the target keeps its grip point instead of jumping to the finger.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Drags a target inside fixed world bounds with a particle effect running while it is held.</summary>
public sealed class DragObject : PointerHold
{
    public SceneObject? targetObject;
    public ParticleEmitter? objectEffect;
    public float maxPosX, minPosX, maxPosY, minPosY;
    public Vector3 offset;
    public float zCoordinate;

    SceneObject Target => targetObject ?? Owner;

    protected override void OnStart() => targetObject ??= Owner;

    protected override void Press()
    {
        PlayEffect();
        zCoordinate = PointerPoint.DepthOf(Target.Position);
        offset = Target.Position - PointerPoint.AtDepth(zCoordinate);
    }

    protected override void WhileHeld()
    {
        PlayEffect();
        var p = PointerPoint.AtDepth(zCoordinate) + offset;
        // Only the result is clamped, not the offset, so a finger that returns from beyond a bound
        // meets its old grip point. Math.Clamp throws if a minimum exceeds its maximum.
        Target.Position = new Vector3(Math.Clamp(p.X, minPosX, maxPosX), Math.Clamp(p.Y, minPosY, maxPosY), p.Z);
    }

    protected override void Release() => objectEffect?.Stop();

    void PlayEffect()
    {
        if (objectEffect is { IsPlaying: false }) objectEffect.Play();
    }
}
