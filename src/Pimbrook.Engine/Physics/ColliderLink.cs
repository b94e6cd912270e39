using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Pimbrook.Engine;

/// <summary>A registered collider: the fixtures built for it on its body, and what they were built from.</summary>
internal sealed class ColliderLink(Collider collider, int id)
{
    public readonly Collider Collider = collider;
    /// <summary>Unique over the run, so that a collider registered again makes new contacts.</summary>
    public readonly int Id = id;
    public BodyLink Body = null!;
    /// <summary>The watch of the collider's object, told of changes that the next sync must pick up.</summary>
    public ObjectWatch Watch = null!;
    public readonly List<Fixture> Fixtures = [];
    /// <summary>Each fixture's shape as the overlap test reads it, made once with the fixture rather than at every test.</summary>
    public readonly List<DistanceProxy> Proxies = [];

    public Matrix3x2 BuiltRelative;
    public int BuiltShapeVersion = int.MinValue;
    public int SeenOwnerVersion = int.MinValue;
    public int SeenFrameVersion = int.MinValue;
    public int Layer = -1;
    public int Epoch;
    /// <summary>Bumped whenever its fixtures are made, removed or refiltered: what they overlapped may have changed.</summary>
    public int Placement;

    // The trigger pass (see PhysicsSystem.GatherContacts): the step a trigger last looked for its overlaps, what it
    // stood on then, and the steps at which it counted as resting or, for a collider of a moving body, as still.
    public int QueriedStamp = int.MinValue;
    public int QueriedPlacement;
    public int QueriedFrame;
    public int GatheredPlacement = int.MinValue;
    public int RestingAt = int.MinValue;
    public int StillAt = int.MinValue;

    /// <summary>Which contact callbacks the objects it reports to listen for, and when that was last looked at.</summary>
    public Hooks Listens;
    public int ListensVersion = -1;

    public bool IsTrigger => Collider.IsTrigger;
}
