using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Pimbrook.Engine;

/// <summary>
/// The engine's 2D physics: bodies and colliders of active objects, stepped in fixed steps, with contacts
/// delivered to both objects after each step, layers that may ignore each other, and queries.
/// Objects that code moves, scales or re-parents are carried along: their bodies jump to the new place.
/// </summary>
public sealed partial class PhysicsSystem : EngineSystem
{
    const float Deg = 180 / MathF.PI;

    readonly AetherWorld aether = new(new AVector2(0, -9.81f));
    readonly List<BodyLink> bodies = [];
    readonly List<ColliderLink> colliders = [];
    readonly List<Shape> shapeScratch = [];
    readonly uint[] layerMasks = Enumerable.Repeat(uint.MaxValue, 32).ToArray();
    int nextColliderId;
    bool attachmentsDirty;
    // The watches of objects that changed since the last sync: only these are looked at.
    readonly List<ObjectWatch> changed = [];
    // Bodies the sync under way moved to where code put their objects.
    readonly List<BodyLink> moved = [];

    /// <summary>World units a second squared; (0, -9.81) unless set.</summary>
    public Vector2 Gravity
    {
        get => new(aether.Gravity.X, aether.Gravity.Y);
        set => aether.Gravity = new AVector2(value.X, value.Y);
    }

    /// <summary>Makes colliders on layers <paramref name="a"/> and <paramref name="b"/> pass through and ignore each other, or meet again.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            layerMasks[a] &= ~(1u << b);
            layerMasks[b] &= ~(1u << a);
        }
        else
        {
            layerMasks[a] |= 1u << b;
            layerMasks[b] |= 1u << a;
        }
        foreach (var c in colliders) ApplyFilter(c);
    }

    public bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (layerMasks[a] & (1u << b)) == 0;
    }

    static void CheckLayer(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }

    bool LayersMeet(int a, int b) => (layerMasks[a & 31] & (1u << (b & 31))) != 0;

    // ---- registration ----

    protected internal override void ComponentEnabled(Component c)
    {
        listenVersion++;
        switch (c)
        {
            case Collider col when col.link is null:
                var link = new ColliderLink(col, ++nextColliderId) { Epoch = col.ContactEpoch, Watch = WatchOf(col.Owner) };
                col.link = link;
                link.Watch.Colliders.Add(link);
                colliders.Add(link);
                triggersDirty = true;
                Attach(link, BodyFor(col));
                break;
            case Rigidbody rb:
                var body = rb.link ?? CreateBodyLink(rb);
                body.ApplySettings();
                attachmentsDirty = true;
                break;
        }
    }

    protected internal override void ComponentDisabled(Component c)
    {
        listenVersion++;
        switch (c)
        {
            case Collider { link: { } link }:
                Unregister(link);
                break;
            case Rigidbody { link: { } body }:
                body.ApplySettings();
                DropIfUnused(body);
                break;
        }
    }

    protected internal override void ComponentDestroyed(Component c)
    {
        listenVersion++;
        switch (c)
        {
            case Collider { link: { } link }:
                Unregister(link);
                break;
            case Rigidbody { link: { } body } rb:
                // Its colliders now belong to a body further up, or stand fixed by themselves.
                foreach (var cl in body.Colliders.ToArray()) Attach(cl, BodyFor(cl.Collider, without: rb));
                DropIfUnused(body);
                break;
        }
    }

    protected internal override void Shutdown()
    {
        foreach (var c in colliders) Unwatch(c.Watch);
        foreach (var b in bodies)
            if (b.Watch is { } w) Unwatch(w);
        changed.Clear();
        foreach (var c in colliders) c.Collider.link = null;
        foreach (var b in bodies)
            if (b.Rigidbody is { } rb) rb.link = null;
        colliders.Clear();
        triggers.Clear();
        bodies.Clear();
        ClearContacts();
        aether.Clear();
    }

    ObjectWatch WatchOf(SceneObject o)
    {
        if (o.transformWatch is not ObjectWatch w)
            o.transformWatch = w = new ObjectWatch(o, changed);
        return w;
    }

    static void Unwatch(ObjectWatch w)
    {
        if (w.Owner.transformWatch == w) w.Owner.transformWatch = null;
    }

    BodyLink Watched(BodyLink link)
    {
        link.Watch = WatchOf(link.Owner);
        link.Watch.Bodies.Add(link);
        link.Watch.Changed();
        return link;
    }

    /// <summary>The body a collider belongs to: the nearest rigid body at or above it, or a fixed one of its own.</summary>
    BodyLink BodyFor(Collider col, Rigidbody? without = null)
    {
        for (var o = col.Owner; o is not null; o = o.Parent)
            foreach (var comp in o.Components)
                if (comp is Rigidbody rb && rb != without && !rb.IsDestroyed)
                    return rb.link ?? CreateBodyLink(rb);
        if (col.link?.Body is { Rigidbody: null } own) return own;
        var m = col.Owner.LocalToWorld;
        var body = aether.CreateBody(new AVector2(m.M31, m.M32), col.Owner.Rotation / Deg, ABodyType.Static);
        var link = new BodyLink(body, col.Owner, null);
        bodies.Add(link);
        return Watched(link);
    }

    /// <summary>
    /// Runs the physics library once through what a room does to its bodies (bodies made, stepped, touching, turned
    /// off and on, reshaped and removed) in a world of its own, so that the code it compiles on first use is compiled
    /// on the calling thread rather than on the loop when a finger first lifts or drops something.
    /// </summary>
    public static void CompileAhead()
    {
        var world = new AetherWorld(new AVector2(0, -9.81f));
        var ground = world.CreateBody(new AVector2(0, 0), 0, ABodyType.Static);
        ground.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(10, 0.5f), 1));
        var bodies = new List<Body>();
        // A heap of a dozen bodies, so that the pairs the library sorts each step are enough for its long sort.
        for (var i = 0; i < 12; i++)
        {
            var b = world.CreateBody(new AVector2(i % 3 * 0.2f, 1 + i * 0.1f), 0, ABodyType.Dynamic);
            if (i % 2 == 0) b.CreateFixture(new CircleShape(0.3f, 1));
            else b.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(0.3f, 0.3f), 1));
            b.IsBullet = i == 11;
            bodies.Add(b);
        }
        for (var i = 0; i < 40; i++) world.Step(0.02f);
        var moved = new AVector2(2, 3);
        bodies[0].SetTransform(ref moved, 0.5f);
        bodies[1].Enabled = false;
        world.Step(0.02f);
        bodies[1].Enabled = true;
        bodies[2].Remove(bodies[2].FixtureList[0]);
        bodies[2].CreateFixture(new CircleShape(0.2f, 1));
        var box = new AABB(new AVector2(-5, -5), new AVector2(5, 5));
        world.QueryAABB(static _ => true, ref box);
        world.RayCast(static (_, _, _, _) => 1, new AVector2(-5, 1), new AVector2(5, 1));
        world.Step(0.02f);
        foreach (var b in bodies) world.Remove(b);
        world.Remove(ground);
        world.Step(0.02f);
    }

    BodyLink CreateBodyLink(Rigidbody rb)
    {
        var o = rb.Owner;
        var m = o.LocalToWorld;
        var body = aether.CreateBody(new AVector2(m.M31, m.M32), o.Rotation / Deg, ABodyType.Dynamic);
        var link = new BodyLink(body, o, rb);
        bodies.Add(link);
        Watched(link);
        link.Adopt(rb);
        return link;
    }

    void Attach(ColliderLink cl, BodyLink body)
    {
        if (cl.Body == body) return;
        var old = cl.Body;
        DestroyFixtures(cl);
        cl.Body = body;
        body.Colliders.Add(cl);
        cl.BuiltShapeVersion = cl.SeenOwnerVersion = cl.SeenFrameVersion = int.MinValue;
        cl.Watch.Changed();
        if (old is not null)
        {
            old.Colliders.Remove(cl);
            DropIfUnused(old);
        }
    }

    void Unregister(ColliderLink cl)
    {
        EndContactsOf(cl);
        DestroyFixtures(cl);
        cl.Collider.link = null;
        cl.Watch.Colliders.Remove(cl);
        if (cl.Watch.Empty) Unwatch(cl.Watch);
        colliders.Remove(cl);
        triggersDirty = true;
        cl.Body.Colliders.Remove(cl);
        DropIfUnused(cl.Body);
    }

    /// <summary>A body with no colliders left and no live rigid body leaves the simulation: hidden rooms cost nothing.</summary>
    void DropIfUnused(BodyLink body)
    {
        if (body.Colliders.Count > 0) return;
        if (body.Rigidbody is { } rb && rb.IsActiveAndEnabled && rb.link == body) return;
        if (body.Rigidbody is { } owner && owner.link == body) body.Release(owner);
        bodies.Remove(body);
        if (body.Watch is { } w)
        {
            w.Bodies.Remove(body);
            if (w.Empty) Unwatch(w);
        }
        aether.Remove(body.Body);
    }

    void DestroyFixtures(ColliderLink cl)
    {
        if (cl.Fixtures.Count == 0) return;
        // What rested on the shape must not float in its sleep once it is gone.
        cl.Body.WakeWithNeighbours();
        foreach (var f in cl.Fixtures) cl.Body.Body.Remove(f);
        cl.Placement++;
        cl.Fixtures.Clear();
        cl.Proxies.Clear();
        cl.Body.MassDirty = true;
    }

    void Reattach()
    {
        attachmentsDirty = false;
        foreach (var cl in colliders.ToArray()) Attach(cl, BodyFor(cl.Collider));
    }

    // ---- keeping bodies and transforms in step ----

    /// <summary>
    /// Brings the simulation up to date with the objects: new and re-parented colliders, changed shapes and
    /// layers, and objects that code moved (which jump there, and wake what they touch).
    /// </summary>
    internal void Sync()
    {
        if (attachmentsDirty) Reattach();
        // Only objects whose watch was told of a change are looked at; one told again while this runs (a mass made
        // stale by a rebuilt shape) comes again at the end of the list.
        for (var i = 0; i < changed.Count; i++)
        {
            var w = changed[i];
            w.Queued = false;
            if (w.Owner.transformWatch != w) continue;
            // Reading the transform makes the object tell of its next change.
            _ = w.Owner.LocalToWorld;
            foreach (var b in w.Bodies)
            {
                PullTransform(b);
                // A body that moved re-places the shapes of the colliders below its object too.
                foreach (var cl in b.Colliders) RefreshShape(cl);
            }
            foreach (var cl in w.Colliders) RefreshShape(cl);
            foreach (var b in w.Bodies)
                if (b.MassDirty) b.UpdateMass();
            foreach (var cl in w.Colliders)
                if (cl.Body.MassDirty) cl.Body.UpdateMass();
        }
        changed.Clear();
        EndMoves();
    }

    void PullTransform(BodyLink b)
    {
        var o = b.Owner;
        var m = o.LocalToWorld;
        if (o.TransformVersion == b.SeenVersion) return;
        b.SeenVersion = o.TransformVersion;
        var pos = new AVector2(m.M31, m.M32);
        var angle = o.Rotation / Deg;
        var hasArea = MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21) > 1e-12f && float.IsFinite(pos.X) && float.IsFinite(pos.Y) && float.IsFinite(angle);
        if (hasArea != b.HasArea)
        {
            b.HasArea = hasArea;
            b.ApplySettings();
        }
        if (!hasArea) return;
        SetFrame(b, pos, angle);
        if (pos == b.Body.Position && angle == b.Body.Rotation) return;
        // Moved shapes are paired with what they now overlap once for all at the end of the sync (EndMoves).
        b.Body.SetTransformIgnoreContacts(ref pos, angle);
        moved.Add(b);
    }

    /// <summary>
    /// Pairs every shape the sync moved with what it now overlaps, so that contacts begin at the next step, and
    /// wakes the moved bodies and what they touch, as moving a body by hand should.
    /// </summary>
    void EndMoves()
    {
        if (moved.Count == 0) return;
        // The library's pairing pass takes all shapes moved since its last one: one moving form at the end does.
        var last = moved[^1].Body;
        var at = last.Position;
        last.SetTransform(ref at, last.Rotation);
        foreach (var b in moved) b.WakeWithNeighbours();
        moved.Clear();
    }

    void SetFrame(BodyLink b, AVector2 pos, float angle)
    {
        if (pos == b.SyncedPosition && angle == b.SyncedAngle && b.FrameVersion != 0) return;
        b.SyncedPosition = pos;
        b.SyncedAngle = angle;
        b.WorldToFrame = Matrix3x2.CreateTranslation(-pos.X, -pos.Y) * Matrix3x2.CreateRotation(-angle);
        b.FrameVersion++;
    }

    void RefreshShape(ColliderLink cl)
    {
        var col = cl.Collider;
        if (cl.Epoch != col.ContactEpoch)
        {
            // Switching between trigger and solid ends the collider's contacts; the next step begins them anew.
            EndContactsOf(cl);
            cl.Epoch = col.ContactEpoch;
            triggersDirty = true;
        }
        var body = cl.Body;
        var m = col.Owner.LocalToWorld;
        var ownerVersion = col.Owner.TransformVersion;
        if (ownerVersion == cl.SeenOwnerVersion && body.FrameVersion == cl.SeenFrameVersion && col.ShapeVersion == cl.BuiltShapeVersion)
        {
            if (cl.Layer != col.Owner.Layer) ApplyFilter(cl);
            return;
        }
        cl.SeenOwnerVersion = ownerVersion;
        cl.SeenFrameVersion = body.FrameVersion;
        // On the body's own object only scale and skew place the shape: leaving out the position keeps far-off
        // bodies from rebuilding their shapes over rounding.
        var relative = col.Owner == body.Owner
            ? m with { M31 = 0, M32 = 0 } * Matrix3x2.CreateRotation(-body.SyncedAngle)
            : m * body.WorldToFrame;
        if (col.ShapeVersion == cl.BuiltShapeVersion && NearlyEqual(relative, cl.BuiltRelative))
        {
            if (cl.Layer != col.Owner.Layer) ApplyFilter(cl);
            return;
        }
        Rebuild(cl, relative);
    }

    static bool NearlyEqual(in Matrix3x2 a, in Matrix3x2 b)
    {
        const float E = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < E && MathF.Abs(a.M12 - b.M12) < E && MathF.Abs(a.M21 - b.M21) < E
            && MathF.Abs(a.M22 - b.M22) < E && MathF.Abs(a.M31 - b.M31) < E && MathF.Abs(a.M32 - b.M32) < E;
    }

    void Rebuild(ColliderLink cl, Matrix3x2 relative)
    {
        var col = cl.Collider;
        DestroyFixtures(cl);
        cl.BuiltRelative = relative;
        cl.BuiltShapeVersion = col.ShapeVersion;
        shapeScratch.Clear();
        // A collapsed object is not hit or touched, and gives the library no degenerate shape.
        if (col.Owner.HasArea && cl.Body.HasArea)
        {
            try { col.BuildShapes(relative, shapeScratch); }
            catch (Exception e)
            {
                Log.Warning($"{col.Owner.Path}: {col.GetType().Name} has a shape physics cannot use ({e.Message}).");
                shapeScratch.Clear();
            }
        }
        foreach (var shape in shapeScratch)
        {
            var f = cl.Body.Body.CreateFixture(shape);
            f.Tag = cl;
            f.IsSensor = col.IsTrigger;
            f.Friction = col.Friction;
            f.Restitution = col.Bounciness;
            cl.Fixtures.Add(f);
            cl.Proxies.Add(new DistanceProxy(f.Shape, 0));
        }
        shapeScratch.Clear();
        cl.Body.MassDirty = true;
        cl.Layer = -1;
        ApplyFilter(cl);
    }

    /// <summary>
    /// Solid fixtures collide by the layer matrix. Triggers ask the library for no contacts at all: the system
    /// finds their overlaps itself, so that they meet fixed and kinematic colliders too.
    /// </summary>
    void ApplyFilter(ColliderLink cl)
    {
        var layer = cl.Collider.Owner.Layer & 31;
        cl.Layer = layer;
        cl.Placement++;
        var category = (Category)unchecked((int)(1u << layer));
        var mask = cl.IsTrigger ? Category.None : (Category)unchecked((int)layerMasks[layer]);
        foreach (var f in cl.Fixtures)
        {
            if (f.CollisionCategories != category) f.CollisionCategories = category;
            if (f.CollidesWith != mask) f.CollidesWith = mask;
        }
    }

    // ---- the step ----

    protected internal override void PhysicsStep(float dt)
    {
        Sync();
        BeforeStep(dt);
        aether.Step(dt);
        AfterStep();
        GatherContacts();
        DeliverContacts();
    }

    void BeforeStep(float dt)
    {
        var g = aether.Gravity;
        foreach (var b in bodies)
        {
            if (b.Rigidbody is not { } rb || !b.Body.Enabled) continue;
            var body = b.Body;
            b.VelocityBeforeStep = Rigidbody.ToNumerics(body.LinearVelocity);
            // The library keeps a spin given to a body whose rotation is frozen; a frozen body must not turn at all.
            if (body.FixedRotation && body.AngularVelocity != 0) body.AngularVelocity = 0;
            if (rb.Type == BodyType.Dynamic && (rb.pendingForce != default || rb.pendingImpulse != default))
            {
                // Pushes given while the body was out of the simulation.
                body.ApplyForce(new AVector2(rb.pendingForce.X, rb.pendingForce.Y));
                body.ApplyLinearImpulse(new AVector2(rb.pendingImpulse.X, rb.pendingImpulse.Y));
                rb.pendingForce = rb.pendingImpulse = default;
            }
            if (rb.Type == BodyType.Dynamic && rb.GravityScale != 1 && rb.GravityScale != 0 && body.Awake)
                body.ApplyForce(g * (rb.GravityScale * body.Mass));
            if (rb.moveTarget is { } target && rb.Type != BodyType.Static)
            {
                b.RestoreVelocity = body.LinearVelocity;
                body.LinearVelocity = new AVector2((target.X - body.Position.X) / dt, (target.Y - body.Position.Y) / dt);
                rb.moveTarget = null;
            }
            if ((rb.Constraints & BodyConstraints.FreezePosition) != 0)
            {
                b.HeldPosition = body.Position;
                var v = body.LinearVelocity;
                if ((rb.Constraints & BodyConstraints.FreezePositionX) != 0) v.X = 0;
                if ((rb.Constraints & BodyConstraints.FreezePositionY) != 0) v.Y = 0;
                body.LinearVelocity = v;
            }
        }
    }

    /// <summary>Holds frozen axes, ends one-step moves, and writes moved bodies back to their objects.</summary>
    void AfterStep()
    {
        var moved = false;
        foreach (var b in bodies)
        {
            if (b.Rigidbody is not { } rb || !b.Body.Enabled || b.Body.BodyType == ABodyType.Static) continue;
            var body = b.Body;
            if ((rb.Constraints & BodyConstraints.FreezePosition) != 0)
            {
                var p = body.Position;
                var v = body.LinearVelocity;
                if ((rb.Constraints & BodyConstraints.FreezePositionX) != 0) { p.X = b.HeldPosition.X; v.X = 0; }
                if ((rb.Constraints & BodyConstraints.FreezePositionY) != 0) { p.Y = b.HeldPosition.Y; v.Y = 0; }
                if (p != body.Position) body.SetTransformIgnoreContacts(ref p, body.Rotation);
                body.LinearVelocity = v;
            }
            if (b.RestoreVelocity is { } restore)
            {
                body.LinearVelocity = restore;
                b.RestoreVelocity = null;
            }
            if (body.Position == b.SyncedPosition && body.Rotation == b.SyncedAngle) continue;
            WriteBack(b);
            moved = true;
        }
        if (!moved) return;
        // Read back after all writes: a body under another body's object was carried along by that write, and
        // must jump to where its parent took it at the next step.
        foreach (var b in bodies)
        {
            var o = b.Owner;
            var m = o.LocalToWorld;
            if (o.TransformVersion == b.SeenVersion || !b.HasArea) continue;
            var agrees = MathF.Abs(m.M31 - b.SyncedPosition.X) < 1e-4f && MathF.Abs(m.M32 - b.SyncedPosition.Y) < 1e-4f
                && MathF.Abs(o.Rotation / Deg - b.SyncedAngle) < 1e-5f;
            if (agrees) b.SeenVersion = o.TransformVersion;
        }
    }

    static void WriteBack(BodyLink b)
    {
        var o = b.Owner;
        var pos = b.Body.Position;
        var parent = o.Parent;
        var local = parent is null ? new Vector2(pos.X, pos.Y) : Vector2.Transform(new Vector2(pos.X, pos.Y), parent.WorldToLocal);
        o.LocalPosition = new Vector3(local, o.LocalPosition.Z);
        if (b.Body.Rotation != b.SyncedAngle)
            o.Rotation = b.Body.Rotation * Deg;
        b.SyncedPosition = pos;
        b.SyncedAngle = b.Body.Rotation;
        b.WorldToFrame = Matrix3x2.CreateTranslation(-pos.X, -pos.Y) * Matrix3x2.CreateRotation(-b.Body.Rotation);
        b.FrameVersion++;
    }
}
