using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>A shape that takes part in contacts and pointer hits. Its size is in the object's own units.</summary>
public abstract class Collider : Component
{
    bool isTrigger;

    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports overlaps and stops nothing. Switching it ends the collider's contacts; they begin anew at the next step.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The nearest body at or above the collider's object, which it belongs to.</summary>
    public Rigidbody? AttachedBody => Owner?.GetInParent<Rigidbody>();

    /// <summary>Does the collider's shape, placed in the world, contain the point?</summary>
    public abstract bool ContainsPoint(Vector2 world);

    /// <summary>The shape's corners or outline in world units.</summary>
    public abstract Vector2[] WorldOutline();

    /// <summary>Tells physics the shape or its kind changed.</summary>
    protected void ShapeChanged() => ShapeVersion++;

    internal int ShapeVersion { get; private set; }
}
