using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>How a body moves: by forces, by its own code, or not at all.</summary>
public enum BodyType { Dynamic, Kinematic, Static }

/// <summary>Movements a body may not make.</summary>
[Flags]
public enum BodyConstraints { None = 0, FreezePositionX = 1, FreezePositionY = 2, FreezeRotation = 4, FreezePosition = 3, FreezeAll = 7 }

/// <summary>
/// Makes an object a physical body: the colliders at and below it belong to it, and the physics system
/// moves it. Values set here reach the simulation at the next step.
/// </summary>
public sealed class Rigidbody : Component
{
    public BodyType Type { get; set; } = BodyType.Dynamic;
    public float GravityScale { get; set; } = 1;
    public Vector2 Velocity { get; set; }
    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }
    /// <summary>Off: the body and its colliders take no part in the simulation.</summary>
    public bool Simulated { get; set; } = true;
    public float Mass { get; set; } = 1;
    public float LinearDrag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public BodyConstraints Constraints { get; set; }
    public bool IsAwake { get; internal set; } = true;

    internal Vector2 pendingForce;
    internal Vector2 pendingImpulse;
    internal int version;

    public void AddForce(Vector2 force) => pendingForce += force;

    public void AddImpulse(Vector2 impulse) => pendingImpulse += impulse;

    public void WakeUp() => IsAwake = true;

    public void Sleep() => IsAwake = false;
}
