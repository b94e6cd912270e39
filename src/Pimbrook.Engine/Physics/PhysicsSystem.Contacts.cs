using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using Vector2 = System.Numerics.Vector2;

namespace Pimbrook.Engine;

public sealed partial class PhysicsSystem
{
    /// <summary>A pair of colliders in touch, A the one registered first.</summary>
    sealed class ContactState
    {
        public ColliderLink A = null!, B = null!;
        public long Key;
        public bool Trigger;
        public bool IsNew;
        public bool Ended;
        /// <summary>Its begin was dropped because a callback removed or switched a collider first: it ends unheard.</summary>
        public bool Unheard;
        public int Stamp;
        public Vector2 Point;
        /// <summary>Seen from A: pointing from B towards A.</summary>
        public Vector2 Normal;
        /// <summary>Seen from A: B's velocity less A's.</summary>
        public Vector2 RelativeVelocity;
    }

    enum Phase : byte { Begin, Stay, End }

    readonly record struct ContactEvent(
        ContactState State, ColliderLink A, ColliderLink B, int EpochA, int EpochB, bool Trigger, Phase Phase,
        Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);

    readonly Dictionary<long, ContactState> contactTable = [];
    readonly List<ContactState> live = [];
    readonly Stack<ContactState> spareStates = [];
    readonly List<ContactEvent> events = [];
    readonly List<ContactEvent> forcedEnds = [];
    int stamp;
    int listenVersion;

    // The registered triggers, kept apart so that the trigger pass walks them alone; rebuilt when one comes, goes or switches.
    readonly List<ColliderLink> triggers = [];
    bool triggersDirty;

    // The trigger pass's query: what is asked about, kept in fields so the callback allocates nothing.
    ColliderLink queryLink = null!;
    DistanceProxy queryProxy;
    Transform queryTransform;
    QueryReportFixtureDelegate? triggerQuery;
    QueryReportFixtureDelegate? moverQuery;

    void GatherContacts()
    {
        stamp++;
        events.Clear();
        events.AddRange(forcedEnds);
        forcedEnds.Clear();

        var head = aether.ContactList;
        for (var c = head.Next; c is not null && c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not ColliderLink a || c.FixtureB.Tag is not ColliderLink b) continue;
            if (a.IsTrigger || b.IsTrigger) continue;
            Touch(a, b, false, c);
        }

        if (triggersDirty) ListTriggers();
        if (triggers.Count > 0) GatherTriggers();

        var w = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var s = live[i];
            if (s.Ended) { spareStates.Push(s); continue; }
            if (s.Stamp != stamp)
            {
                contactTable.Remove(s.Key);
                AddEvent(s, Phase.End);
                spareStates.Push(s);
                continue;
            }
            live[w++] = s;
        }
        live.RemoveRange(w, live.Count - w);
        foreach (var s in live)
        {
            if (!s.IsNew) continue;
            s.IsNew = false;
            AddEvent(s, Phase.Begin);
        }
        foreach (var s in live) AddEvent(s, Phase.Stay);
    }

    void ListTriggers()
    {
        triggersDirty = false;
        triggers.Clear();
        foreach (var cl in colliders)
            if (cl.IsTrigger) triggers.Add(cl);
    }

    /// <summary>
    /// The library meets a sensor only with a moving, awake body; the game needs triggers to meet fixed and
    /// kinematic colliders too, and moved sleepers at once. So triggers look for their own overlaps. A fixed trigger
    /// that has not moved since the last step is resting: what it overlaps can change only where a moving body's
    /// collider moved, so those colliders look for the resting triggers instead, and pairs where neither side moved
    /// hold as they were.
    /// </summary>
    void GatherTriggers()
    {
        foreach (var b in bodies)
        {
            if (b.IsStatic) continue;
            var body = b.Body;
            var still = b.GatheredStamp == stamp - 1 && body.Enabled && b.GatheredEnabled
                && body.Position == b.GatheredPosition && body.Rotation == b.GatheredAngle;
            b.GatheredPosition = body.Position;
            b.GatheredAngle = body.Rotation;
            b.GatheredEnabled = body.Enabled;
            b.GatheredStamp = stamp;
            foreach (var cl in b.Colliders)
            {
                if (still && cl.GatheredPlacement == cl.Placement) cl.StillAt = stamp;
                cl.GatheredPlacement = cl.Placement;
            }
        }

        var resting = 0;
        foreach (var cl in triggers)
        {
            if (cl.Fixtures.Count == 0 || !cl.Body.Body.Enabled)
            {
                cl.QueriedStamp = int.MinValue;
                continue;
            }
            if (cl.Body.IsStatic && cl.QueriedStamp == stamp - 1 && cl.QueriedPlacement == cl.Placement && cl.QueriedFrame == cl.Body.FrameVersion)
            {
                cl.RestingAt = stamp;
                resting++;
            }
            cl.QueriedStamp = stamp;
            cl.QueriedPlacement = cl.Placement;
            cl.QueriedFrame = cl.Body.FrameVersion;
        }

        if (resting > 0)
            foreach (var s in live)
                if (s.Trigger && !s.Ended && s.Stamp != stamp && Quiet(s.A) && Quiet(s.B))
                    s.Stamp = stamp;

        triggerQuery ??= TriggerQuery;
        foreach (var cl in triggers)
            if (cl.QueriedStamp == stamp && cl.RestingAt != stamp) Query(cl, triggerQuery);
        if (resting == 0) return;
        moverQuery ??= MoverQuery;
        foreach (var b in bodies)
        {
            if (b.IsStatic || !b.Body.Enabled) continue;
            foreach (var cl in b.Colliders)
                if (!cl.IsTrigger && cl.StillAt != stamp) Query(cl, moverQuery);
        }
    }

    bool Quiet(ColliderLink cl) => cl.RestingAt == stamp || cl.StillAt == stamp;

    void Query(ColliderLink cl, QueryReportFixtureDelegate report)
    {
        queryLink = cl;
        for (var i = 0; i < cl.Fixtures.Count; i++)
        {
            var f = cl.Fixtures[i];
            queryProxy = cl.Proxies[i];
            f.Body.GetTransform(out queryTransform);
            f.Shape.ComputeAABB(out var box, ref queryTransform, 0);
            aether.QueryAABB(report, ref box);
        }
    }

    /// <summary>A moved collider of a moving body meets the resting triggers it overlaps.</summary>
    bool MoverQuery(Fixture other)
    {
        if (other.Tag is not ColliderLink t || t.RestingAt != stamp) return true;
        var o = queryLink;
        if (t.Body == o.Body || !LayersMeet(t.Layer, o.Layer)) return true;
        if (contactTable.TryGetValue(KeyOf(t, o), out var known) && known.Stamp == stamp) return true;
        other.Body.GetTransform(out var xf);
        if (Overlaps(queryProxy, queryTransform, t.Proxies[t.Fixtures.IndexOf(other)], xf))
            Touch(t, o, true, null);
        return true;
    }

    bool TriggerQuery(Fixture other)
    {
        if (other.Tag is not ColliderLink o) return true;
        var a = queryLink;
        if (o == a || o.Body == a.Body) return true;
        // Two triggers: the one registered first reports the pair, unless it rests and looks for nothing.
        if (o.IsTrigger && o.Id < a.Id && o.RestingAt != stamp) return true;
        if (a.Body.IsStatic && o.Body.IsStatic) return true;
        if (!LayersMeet(a.Layer, o.Layer)) return true;
        if (contactTable.TryGetValue(KeyOf(a, o), out var known) && known.Stamp == stamp) return true;
        other.Body.GetTransform(out var xf);
        if (Overlaps(queryProxy, queryTransform, o.Proxies[o.Fixtures.IndexOf(other)], xf))
            Touch(a, o, true, null);
        return true;
    }

    // The library's own overlap test, on proxies made once per fixture: its shorthand makes new ones at every call.
    static bool Overlaps(in DistanceProxy a, in Transform at, in DistanceProxy b, in Transform bt)
    {
        var input = new DistanceInput { ProxyA = a, ProxyB = b, TransformA = at, TransformB = bt, UseRadii = true };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance < 10 * Settings.Epsilon;
    }

    static long KeyOf(ColliderLink a, ColliderLink b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    void Touch(ColliderLink a, ColliderLink b, bool trigger, AContact? contact)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        var key = KeyOf(a, b);
        if (!contactTable.TryGetValue(key, out var s))
        {
            s = spareStates.Count > 0 ? spareStates.Pop() : new ContactState();
            s.A = a;
            s.B = b;
            s.Key = key;
            s.Trigger = trigger;
            s.IsNew = true;
            s.Ended = false;
            s.Unheard = false;
            contactTable[key] = s;
            live.Add(s);
        }
        else if (s.Stamp == stamp)
            return;
        s.Stamp = stamp;
        if (contact is null || (Listening(a) & Hooks.Collision) == 0 && (Listening(b) & Hooks.Collision) == 0) return;

        contact.GetWorldManifold(out var normal, out var points);
        var n = contact.Manifold.PointCount;
        var p = n switch
        {
            0 => default,
            1 => points[0],
            _ => (points[0] + points[1]) * 0.5f,
        };
        s.Point = new Vector2(p.X, p.Y);
        // The library's normal points from its first fixture to its second; A's view points from B to A.
        var fromFirst = new Vector2(normal.X, normal.Y);
        var aIsFirst = contact.FixtureA.Tag == a;
        s.Normal = aIsFirst ? -fromFirst : fromFirst;
        s.RelativeVelocity = b.Body.VelocityBeforeStep - a.Body.VelocityBeforeStep;
    }

    /// <summary>Ends every contact of a collider now; the ends are delivered after the next step.</summary>
    void EndContactsOf(ColliderLink cl)
    {
        foreach (var s in live)
        {
            if (s.Ended || (s.A != cl && s.B != cl)) continue;
            s.Ended = true;
            contactTable.Remove(s.Key);
            AddEvent(s, Phase.End, forcedEnds);
        }
    }

    void ClearContacts()
    {
        contactTable.Clear();
        live.Clear();
        events.Clear();
        forcedEnds.Clear();
    }

    void AddEvent(ContactState s, Phase phase, List<ContactEvent>? into = null)
    {
        var need = Needs(s.Trigger, phase);
        if ((Listening(s.A) & need) == 0 && (Listening(s.B) & need) == 0) return;
        if (phase == Phase.End && s.Unheard) return;
        (into ?? events).Add(new ContactEvent(s, s.A, s.B, s.A.Collider.ContactEpoch, s.B.Collider.ContactEpoch, s.Trigger, phase,
            s.Point, s.Normal, s.RelativeVelocity));
    }

    /// <summary>Which contact callbacks the objects a collider reports to listen for.</summary>
    Hooks Listening(ColliderLink cl)
    {
        if (cl.ListensVersion == listenVersion) return cl.Listens;
        var col = cl.Collider;
        var flags = ListensOn(col.Owner);
        var bodyOwner = cl.Body.Rigidbody?.Owner;
        if (bodyOwner is not null && bodyOwner != col.Owner) flags |= ListensOn(bodyOwner);
        cl.Listens = flags;
        cl.ListensVersion = listenVersion;
        return flags;
    }

    static Hooks ListensOn(SceneObject o)
    {
        var flags = Hooks.None;
        foreach (var c in o.Components)
            if (c.IsActiveAndEnabled) flags |= c.Hooks;
        return flags;
    }

    // ---- delivery ----

    /// <summary>
    /// Calls the step's contact callbacks: ends, then begins, then stays. Callbacks may change anything, so the
    /// events were gathered first, and a begin or stay whose collider has since gone or switched is dropped.
    /// </summary>
    void DeliverContacts()
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Phase == Phase.End && e.State.Unheard) continue;
            if (!Current(e.A, e.EpochA, e.Phase) || !Current(e.B, e.EpochB, e.Phase))
            {
                if (e.Phase == Phase.Begin) e.State.Unheard = true;
                continue;
            }
            Send(e.A, e.B.Collider, e, e.Normal, e.RelativeVelocity);
            if (Current(e.A, e.EpochA, e.Phase) && Current(e.B, e.EpochB, e.Phase))
                Send(e.B, e.A.Collider, e, -e.Normal, -e.RelativeVelocity);
        }
        events.Clear();
    }

    static bool Current(ColliderLink cl, int epoch, Phase phase) =>
        phase == Phase.End || (cl.Collider.link == cl && cl.Collider.ContactEpoch == epoch && cl.Body.Body.Enabled);

    static void Send(ColliderLink own, Collider other, in ContactEvent e, Vector2 normal, Vector2 relativeVelocity)
    {
        var ownCollider = own.Collider;
        var contact = new Contact(ownCollider, other, e.Point, normal, relativeVelocity);
        SendTo(ownCollider.Owner, other, e, contact);
        var bodyOwner = own.Body.Rigidbody?.Owner;
        if (bodyOwner is not null && bodyOwner != ownCollider.Owner) SendTo(bodyOwner, other, e, contact);
    }

    /// <summary>What a component must answer to hear a contact's phase: stays, at every step, go only to those that take them.</summary>
    static Hooks Needs(bool trigger, Phase phase) => phase == Phase.Stay
        ? trigger ? Hooks.TriggerStay : Hooks.CollisionStay
        : trigger ? Hooks.Trigger : Hooks.Collision;

    static void SendTo(SceneObject o, Collider other, in ContactEvent e, in Contact contact)
    {
        if (!o.IsActive) return;
        var need = Needs(e.Trigger, e.Phase);
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || (c.Hooks & need) == 0) continue;
            try
            {
                switch (e.Trigger, e.Phase)
                {
                    case (true, Phase.Begin): c.OnTriggerBegin(other); break;
                    case (true, Phase.Stay): c.OnTriggerStay(other); break;
                    case (true, Phase.End): c.OnTriggerEnd(other); break;
                    case (false, Phase.Begin): c.OnCollisionBegin(contact); break;
                    case (false, Phase.Stay): c.OnCollisionStay(contact); break;
                    default: c.OnCollisionEnd(contact); break;
                }
            }
            catch (Exception ex)
            {
                Guard.Report(o.Path, $"{c.GetType().Name}.On{(e.Trigger ? "Trigger" : "Collision")}{e.Phase}", ex);
            }
        }
    }
}
