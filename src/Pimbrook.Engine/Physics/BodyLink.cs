using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Pimbrook.Engine;

/// <summary>
/// One simulated body: a <see cref="Rigidbody"/>'s, or the fixed body of a collider that has none. Keeps what the
/// system last wrote to or read from the object's transform, so that it can tell when code moved the object.
/// </summary>
internal sealed class BodyLink
{
    public readonly Rigidbody? Rigidbody;
    public readonly SceneObject Owner;
    public readonly Body Body;
    public readonly List<ColliderLink> Colliders = [];

    /// <summary>The owner's transform version the body last agreed with.</summary>
    public int SeenVersion = int.MinValue;
    /// <summary>Counts changes of the body's frame, so colliders know to re-place their shapes.</summary>
    public int FrameVersion;
    public Matrix3x2 WorldToFrame = Matrix3x2.Identity;
    public AVector2 SyncedPosition;
    public float SyncedAngle;
    public bool HasArea = true;
    /// <summary>The watch of the owner, told of changes that the next sync must pick up.</summary>
    public ObjectWatch? Watch;

    bool massDirty = true;
    public bool MassDirty
    {
        get => massDirty;
        set
        {
            massDirty = value;
            if (value) Watch?.Changed();
        }
    }
    public Vector2 VelocityBeforeStep;
    public AVector2 HeldPosition;
    public AVector2? RestoreVelocity;

    /// <summary>Where the trigger pass last saw a moving body, and at which step.</summary>
    public AVector2 GatheredPosition;
    public float GatheredAngle;
    public bool GatheredEnabled;
    public int GatheredStamp = int.MinValue;

    public BodyLink(Body body, SceneObject owner, Rigidbody? rigidbody)
    {
        Body = body;
        Owner = owner;
        Rigidbody = rigidbody;
        body.Tag = this;
    }

    /// <summary>Fixed bodies never move by themselves; two of them never meet.</summary>
    public bool IsStatic => Rigidbody is null || Rigidbody.Type == BodyType.Static;

    public bool IsDynamic => Rigidbody is { Type: BodyType.Dynamic };

    public bool Wanted => HasArea && (Rigidbody is null || (Rigidbody.IsActiveAndEnabled && Rigidbody.Simulated));

    /// <summary>Copies the body's settings into the simulation.</summary>
    public void ApplySettings()
    {
        var rb = Rigidbody;
        if (rb is not null)
        {
            var type = rb.Type switch
            {
                BodyType.Dynamic => ABodyType.Dynamic,
                BodyType.Kinematic => ABodyType.Kinematic,
                _ => ABodyType.Static,
            };
            if (Body.BodyType != type)
            {
                Body.BodyType = type;
                MassDirty = true;
            }
            Body.IgnoreGravity = rb.GravityScale != 1;
            Body.LinearDamping = rb.LinearDrag;
            Body.AngularDamping = rb.AngularDrag;
            Body.FixedRotation = (rb.Constraints & BodyConstraints.FreezeRotation) != 0;
            Body.IsBullet = rb.Continuous;
        }
        var wanted = Wanted;
        if (Body.Enabled != wanted) Body.Enabled = wanted;
    }

    /// <summary>Hands the body's live state to the component, for when it is registered again.</summary>
    public void Release(Rigidbody rb)
    {
        rb.link = null;
        rb.pendingForce = default;
        rb.Velocity = Rigidbody.ToNumerics(Body.LinearVelocity);
        rb.AngularVelocity = Body.AngularVelocity * (180 / MathF.PI);
    }

    /// <summary>Gives a newly made body the component's values.</summary>
    public void Adopt(Rigidbody rb)
    {
        var v = rb.Velocity;
        var w = rb.AngularVelocity;
        rb.link = this;
        ApplySettings();
        rb.Velocity = v;
        rb.AngularVelocity = w;
        if (!rb.IsAwakeField) Body.Awake = false;
    }

    /// <summary>Makes the body's mass the component's, spread over its shapes so that turning behaves too.</summary>
    public void UpdateMass()
    {
        MassDirty = false;
        if (Rigidbody is not { Type: BodyType.Dynamic } rb) return;
        var area = 0f;
        foreach (var f in Body.FixtureList) area += f.Shape.MassData.Area;
        if (area > 1e-9f)
        {
            var density = rb.Mass / area;
            foreach (var f in Body.FixtureList) f.Shape.Density = density;
            Body.ResetMassData();
        }
        else
            Body.Mass = rb.Mass;
    }

    /// <summary>Wakes the body and everything it touches, as moving it by hand should.</summary>
    public void WakeWithNeighbours()
    {
        if (Body.BodyType != ABodyType.Static) Body.Awake = true;
        for (var e = Body.ContactList; e is not null; e = e.Next)
            if (e.Other.BodyType != ABodyType.Static) e.Other.Awake = true;
    }
}
