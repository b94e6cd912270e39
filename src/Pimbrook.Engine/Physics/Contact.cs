using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>A touch between two solid colliders, as seen from one of them: <see cref="Other"/> is the collider met.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Owner;
}
