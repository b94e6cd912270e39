/*
 * Checks which object counts as frontmost at a point when several on a canvas overlap. Each test
 * builds its scene in a TestWorld callback, runs a frame, then asks the static Physics queries or
 * the world's own InputSystem. Sharing the "World" collection keeps these tests from running in
 * parallel with others in it, which matters because queries and object lookups go through statics.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests;

[Collection("World")]
public sealed class FrontmostTests
{
    [Fact]
    public void Colliders_containing_the_point_come_frontmost_first_as_drawn()
    {
        using var t = new TestWorld(("room", static () =>
        {
            var canvas = TestWorld.CameraAndCanvas();
            // Same z and size; the later sibling is drawn on top, like a carried item made last child.
            foreach (var name in new[] { "rug", "sofa", "cushion" })
            {
                var o = new SceneObject(name, canvas) { Size = new Vector2(200, 200) };
                o.Add(new Image());
                o.Add(new BoxCollider { Size = new Vector2(200, 200) });
            }
        }));
        t.Frames();
        // The start point lies inside all three boxes, so distance cannot separate them and
        // drawing order has to decide.
        var hits = Physics.RaycastAll(Vector2.Zero + new Vector2(0.01f, 0.01f), new Vector2(0.01f, 0.01f), 0.7f);
        Assert.Equal(["cushion", "sofa", "rug"], hits.Select(static h => h.Collider.Owner.Name));

        Objects.Find("rug")!.SetAsLastSibling();
        t.Frames();
        Assert.Equal("rug", Physics.OverlapPoint(new Vector2(0.01f, 0.01f))!.Owner.Name);
    }

    [Fact]
    public void A_finger_finds_only_what_is_shown_and_enabled_as_things_are_hidden_shown_disabled_and_destroyed()
    {
        using var t = new TestWorld(("room", static () =>
        {
            var canvas = TestWorld.CameraAndCanvas();
            new SceneObject("wall", canvas) { Size = new Vector2(400, 400) }.Add(new Image());
            var cupboard = new SceneObject("cupboard", canvas);
            var jar = new SceneObject("jar", cupboard) { Size = new Vector2(200, 200) };
            // With the image out of raycasts, only the collider can make the jar the answer; the
            // wall has no collider and answers through its image.
            jar.Add(new Image { RaycastTarget = false });
            jar.Add(new BoxCollider { Size = new Vector2(200, 200) });
            cupboard.Hide();
        }));
        t.Frames();
        string? Front() => t.Input.Frontmost(new Vector2(0.01f, 0.01f))?.Name;
        Assert.Equal("wall", Front());

        var cupboard = Objects.Find("canvas")!.Find("cupboard")!;
        cupboard.Show();
        t.Frames();
        Assert.Equal("jar", Front());
        var jar = cupboard.Find("jar")!;
        // No frame runs between this switch and the next question, so Frontmost has to respect the
        // collider's current state.
        jar.Get<BoxCollider>()!.Enabled = false;
        Assert.Equal("wall", Front());
        jar.Get<BoxCollider>()!.Enabled = true;
        Assert.Equal("jar", Front());
        cupboard.Hide();
        Assert.Equal("wall", Front());
        // Showing the cupboard again means the wall's return below is due to the jar's
        // destruction, not to a hidden parent.
        cupboard.Show();
        jar.Destroy();
        t.Frames();
        Assert.Equal("wall", Front());
    }
}
