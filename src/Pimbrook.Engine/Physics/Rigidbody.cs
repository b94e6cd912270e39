using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Pimbrook.Engine;

/// <summary>How a body moves: by forces, by its own code, or not at all.</summary>
public enum BodyType { Dynamic, Kinematic, Static }

/// <summary>Movements a body may not make.</summary>
[Flags]
public enum BodyConstraints { None = 0, FreezePositionX = 1, FreezePositionY = 2, FreezeRotation = 4, FreezePosition = 3, FreezeAll = 7 }

/// <summary>
/// Makes an object a physical body: the colliders at and below it belong to it, and the physics system
/// moves it. A disabled body takes no part, as one that is not simulated.
/// </summary>
public sealed class Rigidbody : Component, ICopyAware
{
    const float Deg = 180 / MathF.PI;

    BodyType type = BodyType.Dynamic;
    float gravityScale = 1;
    Vector2 velocity;
    float angularVelocity;
    bool simulated = true;
    float mass = 1;
    float linearDrag;
    float angularDrag = 0.05f;
    BodyConstraints constraints;
    bool continuous;
    bool awake = true;

    /// <summary>The physics system's record of this body while it is registered.</summary>
    internal BodyLink? link;
    internal Vector2 pendingForce;
    internal Vector2 pendingImpulse;
    internal Vector2? moveTarget;

    public BodyType Type
    {
        get => type;
        set { if (type != value) { type = value; link?.ApplySettings(); } }
    }

    /// <summary>How strongly gravity pulls this body: 0 floats, 1 falls as everything does.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set { if (gravityScale != value) { gravityScale = value; link?.ApplySettings(); } }
    }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity
    {
        get => link is { } l ? ToNumerics(l.Body.LinearVelocity) : velocity;
        set
        {
            velocity = value;
            if (link is { } l && type != BodyType.Static) l.Body.LinearVelocity = new AVector2(value.X, value.Y);
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => link is { } l ? l.Body.AngularVelocity * Deg : angularVelocity;
        set
        {
            angularVelocity = value;
            if (link is { } l && type != BodyType.Static) l.Body.AngularVelocity = value / Deg;
        }
    }

    /// <summary>Off: the body and its colliders take no part in the simulation, and their contacts end.</summary>
    public bool Simulated
    {
        get => simulated;
        set { if (simulated != value) { simulated = value; link?.ApplySettings(); } }
    }

    /// <summary>The body's mass, whatever the size of its colliders.</summary>
    public float Mass
    {
        get => mass;
        set { if (mass != value) { mass = MathF.Max(1e-4f, value); if (link is { } l) l.MassDirty = true; } }
    }

    /// <summary>Slows the body's movement through the air.</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set { if (linearDrag != value) { linearDrag = value; link?.ApplySettings(); } }
    }

    /// <summary>Slows the body's turning.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set { if (angularDrag != value) { angularDrag = value; link?.ApplySettings(); } }
    }

    public BodyConstraints Constraints
    {
        get => constraints;
        set { if (constraints != value) { constraints = value; link?.ApplySettings(); } }
    }

    /// <summary>
    /// Sweeps the body's path against moving bodies too, so that a small fast one cannot pass through them
    /// in one step. Paths against static colliders are always swept.
    /// </summary>
    public bool Continuous
    {
        get => continuous;
        set { if (continuous != value) { continuous = value; link?.ApplySettings(); } }
    }

    internal bool IsAwakeField => awake;

    /// <summary>False while the body rests asleep; it wakes when touched, pushed or moved.</summary>
    public bool IsAwake => link is { } l ? l.Body.Awake || type == BodyType.Static : awake;

    /// <summary>The body's world position.</summary>
    public Vector2 Position => Owner.Position2;

    /// <summary>Pushes the body during the next step; a force given in every step keeps pushing.</summary>
    public void AddForce(Vector2 force)
    {
        if (link is { } l && l.Body.Enabled && type == BodyType.Dynamic) l.Body.ApplyForce(new AVector2(force.X, force.Y));
        else pendingForce += force;
    }

    /// <summary>Changes the body's velocity at once by <paramref name="impulse"/> divided by its mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (link is { } l && l.Body.Enabled && type == BodyType.Dynamic) l.Body.ApplyLinearImpulse(new AVector2(impulse.X, impulse.Y));
        else pendingImpulse += impulse;
    }

    /// <summary>
    /// Moves the body to a world position over the next step, pushing what lies in its way: the way to move a
    /// kinematic body. Setting the object's position instead teleports it.
    /// </summary>
    public void MovePosition(Vector2 world) => moveTarget = world;

    public void WakeUp()
    {
        awake = true;
        if (link is { } l && type != BodyType.Static) l.Body.Awake = true;
    }

    public void Sleep()
    {
        awake = false;
        if (link is { } l && type != BodyType.Static) l.Body.Awake = false;
    }

    void ICopyAware.AfterCopy()
    {
        link = null;
        moveTarget = null;
    }

    internal static Vector2 ToNumerics(AVector2 v) => new(v.X, v.Y);
}
