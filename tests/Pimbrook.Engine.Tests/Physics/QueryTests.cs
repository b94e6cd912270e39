/*
 * Checks the static ray and overlap queries against small scenes whose hits can be worked out by
 * hand. Each test starts a PhysicsRun, then adds objects to the running world, mostly through its
 * Box helper, and queries them directly. Physics steps are almost absent, so the answers must
 * reflect objects as they stand at the call. The "World" collection keeps these tests from
 * overlapping with others that use the same statics.
 */
using System.Numerics;
using static Pimbrook.Engine.Tests.PhysicsRun;

namespace Pimbrook.Engine.Tests;

[Collection("World")]
public sealed class QueryTests
{
    [Fact]
    public void A_ray_lists_colliders_around_its_origin_first_then_by_distance()
    {
        using var run = new PhysicsRun();
        var back = Box("back", Vector2.Zero, new(2, 2));
        var front = Box("front", Vector2.Zero, new(1, 1), BodyType.Dynamic, trigger: true);
        // Front and back both contain the ray's origin, so both hit at distance 0; the smaller z
        // puts front first.
        front.LocalPosition = new Vector3(0, 0, -1);
        front.Get<Rigidbody>()!.GravityScale = 0;
        Box("near", new(3, 0), new(1, 1));
        var far = new SceneObject("far") { LocalPosition = new(6, 0, 0) };
        far.Add(new CircleCollider { Radius = 0.5f });
        Box("beyond", new(9, 0), new(1, 1));
        Box("aside", new(3, 3), new(1, 1));

        // The direction has length 2, yet reach and distances are in world units: near's face is
        // at 3 - 0.5 = 2.5 and far's edge at 6 - 0.5 = 5.5. Beyond starts at 8.5, past the reach
        // of 8, and aside starts at y 2.5, above the ray.
        var hits = Physics.RaycastAll(Vector2.Zero, new(2, 0), 8);

        Assert.Equal(["front", "back", "near", "far"], hits.Select(h => h.Collider.Owner.Name));
        Assert.Equal([0, 0, 2.5f, 5.5f], hits.Select(h => MathF.Round(h.Distance, 3)));
        Assert.Equal(new Vector2(2.5f, 0), hits[2].Point);
        Assert.Equal(-1, hits[2].Normal.X, 3);
        Assert.Same(front, hits[0].Object);

        Assert.Equal("near", Physics.Raycast(new(1.5f, 0), Vector2.UnitX, 8)?.Collider.Owner.Name);
        // A zero direction gives the ray nowhere to go, so only colliders around the origin are
        // listed.
        Assert.Equal(["front", "back"], Physics.RaycastAll(Vector2.Zero, Vector2.Zero, 8).Select(h => h.Collider.Owner.Name));
        Assert.Null(Physics.Raycast(new(0, 5), Vector2.UnitY, 100));
    }

    [Fact]
    public void Overlaps_find_the_colliders_that_contain_or_touch_a_place_frontmost_first()
    {
        using var run = new PhysicsRun();
        // An L: the notch at the top right is outside it.
        var ell = new SceneObject("ell") { LocalPosition = new(0, 0, 1) };
        ell.Add(new PolygonCollider { Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] });
        var disc = new SceneObject("disc") { LocalPosition = new(0.5f, 0.5f, 0) };
        disc.Add(new CircleCollider { Radius = 0.4f });
        var turned = Box("turned", new(5, 0), new(2, 2));
        turned.LocalRotation = 45;

        Assert.Null(Physics.OverlapPoint(new(1.5f, 1.5f)));
        Assert.Equal("ell", Physics.OverlapPoint(new(1.5f, 0.5f))?.Owner.Name);
        Assert.Equal(["disc", "ell"], Physics.OverlapPointAll(new(0.5f, 0.5f)).Select(c => c.Owner.Name));
        Assert.Equal(["disc", "ell"], Physics.OverlapCircleAll(new(0.5f, 0.5f), 0.1f).Select(c => c.Owner.Name));
        // Unturned, the box spans 1.05 to 1.95 both ways and clears the notch's edges at 1 by
        // 0.05. Turned by 45 degrees, its corner reaches 0.9 × 0.707 = 0.64 from the centre, to x
        // 0.86, and cuts into the L's upright arm.
        Assert.Empty(Physics.OverlapBoxAll(new(1.5f, 1.5f), new(0.9f, 0.9f)));
        Assert.Equal(["ell"], Physics.OverlapBoxAll(new(1.5f, 1.5f), new(0.9f, 0.9f), 45).Select(c => c.Owner.Name));

        // The turned box reaches 1.41 along the axes and only 1 along its diagonals.
        Assert.NotNull(Physics.OverlapPoint(new(6.3f, 0)));
        Assert.Null(Physics.OverlapPoint(new(5.9f, 0.9f)));
        // ContainsPoint must agree with the world query for points on both sides of the edge: the
        // first and third are inside, the others outside.
        foreach (var p in new Vector2[] { new(6.3f, 0), new(5.9f, 0.9f), new(5, 1.35f), new(3.5f, 0) })
            Assert.Equal(Physics.OverlapPoint(p) is not null, turned.Get<BoxCollider>()!.ContainsPoint(p));
        // The first point is in the L's notch, so outside; the second is 0.35 from the disc's
        // centre, inside its radius of 0.4.
        foreach (var (col, p) in new (Collider, Vector2)[] { (ell.Get<PolygonCollider>()!, new(1.5f, 1.5f)), (disc.Get<CircleCollider>()!, new(0.5f, 0.85f)) })
            Assert.Equal(Physics.OverlapPointAll(p).Contains(col), col.ContainsPoint(p));

        Assert.Equal(4, turned.Get<BoxCollider>()!.WorldOutline().Length);
        Assert.Equal(1.414f, turned.Get<BoxCollider>()!.WorldOutline().Max(p => p.X) - 5, 3);
    }

    [Fact]
    public void A_query_sees_colliders_made_moved_or_layered_since_the_last_step()
    {
        using var run = new PhysicsRun();
        var sign = Box("sign", new(2, 0), new(1, 1));
        Assert.Same(sign.Get<BoxCollider>(), Physics.OverlapPoint(new(2, 0)));
        sign.LocalPosition = new Vector3(-2, 0, 0);
        Assert.Same(sign.Get<BoxCollider>(), Physics.OverlapPoint(new(-2, 0)));
        sign.Layer = 5;
        // The mask names the layers to search, so its complement leaves the sign out.
        Assert.Null(Physics.OverlapPoint(new(-2, 0), ~Physics.Mask(5)));
        Assert.NotNull(Physics.OverlapPoint(new(-2, 0), Physics.Mask(5)));
        sign.Hide();
        Assert.Null(Physics.OverlapPoint(new(-2, 0)));

        // What lies under a moved, scaled or reshaped parent, with no step between.
        var shelf = new SceneObject("shelf") { LocalPosition = new(0, 5, 0) };
        var cup = Box("cup", Vector2.Zero, new(1, 1), parent: shelf).Get<BoxCollider>()!;
        Assert.Same(cup, Physics.OverlapPoint(new(0, 5)));
        shelf.LocalPosition = new Vector3(4, 5, 0);
        Assert.Null(Physics.OverlapPoint(new(0, 5)));
        Assert.Same(cup, Physics.OverlapPoint(new(4, 5)));
        // The cup now spans x 2.5 to 5.5; at its old width it ended at 4.5 and would miss 5.2.
        cup.Size = new Vector2(3, 1);
        Assert.Same(cup, Physics.OverlapPoint(new(5.2f, 5)));
        // A zero x scale flattens the cup to no width, and then even its centre must not hit.
        shelf.LocalScale = new Vector3(0, 1, 1);
        Assert.Null(Physics.OverlapPoint(new(4, 5)));
        shelf.LocalScale = Vector3.One;
        // Stepping first checks that a change made after a step is noticed too. The quarter turn
        // stands the 3-wide cup upright, so it reaches y 6.5 instead of 5.5.
        run.Steps();
        shelf.LocalRotation = 90;
        Assert.Same(cup, Physics.OverlapPoint(new(4, 6.2f)));
    }
}
