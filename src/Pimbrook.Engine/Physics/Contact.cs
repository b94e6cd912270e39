using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// A touch between two solid colliders, as seen from one of them: <see cref="Other"/> is the collider met,
/// <see cref="Normal"/> points from it towards <see cref="Own"/>, and <see cref="RelativeVelocity"/> is the other
/// body's velocity less this one's before the step (a crate landing on a floor sees the floor come up at it).
/// </summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Owner;
}
