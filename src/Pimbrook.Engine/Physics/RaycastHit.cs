using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>A collider met by a ray: where, and how far along the ray (0 when the ray starts inside it).</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, float Distance, Vector2 Normal)
{
    /// <summary>The body the collider belongs to, if any.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedBody;

    /// <summary>The object of the body the collider belongs to, or else the collider's own object.</summary>
    public SceneObject Object => Rigidbody?.Owner ?? Collider.Owner;
}
