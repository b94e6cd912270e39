using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pimbrook.Engine;

/// <summary>A shape that takes part in contacts and pointer hits. Its size is in the object's own units.</summary>
public abstract class Collider : Component, ICopyAware
{
    bool isTrigger;
    Vector2 offset;
    float friction = 0.4f;
    float bounciness;

    /// <summary>Where the shape's centre lies from the object's origin, in the object's own units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { if (offset != value) { offset = value; ShapeChanged(); } }
    }

    /// <summary>A trigger reports overlaps and stops nothing. Switching it ends the collider's contacts; they begin anew at the next step.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            ContactEpoch++;
            ShapeChanged();
        }
    }

    /// <summary>0 slides like ice; the two touching colliders' values are mixed.</summary>
    public float Friction
    {
        get => friction;
        set { if (friction != value) { friction = value; ShapeChanged(); } }
    }

    /// <summary>0 lands dead, 1 bounces back as fast as it came; the livelier of two touching colliders wins.</summary>
    public float Bounciness
    {
        get => bounciness;
        set { if (bounciness != value) { bounciness = value; ShapeChanged(); } }
    }

    /// <summary>The nearest body at or above the collider's object, which it belongs to.</summary>
    public Rigidbody? AttachedBody => Owner?.GetInParent<Rigidbody>();

    /// <summary>Does the collider's shape, placed in the world, contain the point? A collapsed object contains nothing.</summary>
    public abstract bool ContainsPoint(Vector2 world);

    /// <summary>The shape's corners or outline in world units.</summary>
    public abstract Vector2[] WorldOutline();

    /// <summary>Tells physics the shape or its kind changed.</summary>
    protected void ShapeChanged()
    {
        ShapeVersion++;
        link?.Watch.Changed();
    }

    internal int ShapeVersion { get; private set; }

    /// <summary>Bumped when the collider switches between trigger and solid: its contacts end and begin anew.</summary>
    internal int ContactEpoch { get; private set; }

    /// <summary>The physics system's record of this collider while it is registered.</summary>
    internal ColliderLink? link;

    /// <summary>Adds the physics shapes for the collider, given the matrix from its own units to its body's frame.</summary>
    internal abstract void BuildShapes(Matrix3x2 toBody, List<Shape> shapes);

    void ICopyAware.AfterCopy() => link = null;

    /// <summary>The larger of the two axis scales of a matrix: a circle grows with the wider axis.</summary>
    internal static float MaxScale(in Matrix3x2 m) =>
        MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
}
