/*
 * Checks the toys that hold things: a carrier with a lid, drop slots, a sizing slot and a
 * sparkling zone, plus the cabin scene that shows who rode in the carrier. Each test builds a
 * small ToyWorld from boxes and characters, then advances it by frames or seconds, in some cases
 * with a simulated finger. The rider's name travels from the carrier to the cabin in the static
 * lid_control.name, which outlives the scene change. Gravity is switched off for characters that
 * must stay where they are put and left on for those that must fall.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Rooms.Toys.ToyWorld;

namespace Pimbrook.Game.Tests.Rooms.Toys;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters here because Objects,
/// Scenes and lid_control.name are shared static state.
/// </summary>
[Collection("World")]
public sealed class CabinTests
{
    static lid_control Carrier(Vector2 at)
    {
        var o = Box("carrier", at, new Vector2(2.5f, 3), tag: "surface");
        var lid = new SceneObject("lid") { LocalPosition = new Vector3(4.4f, -192, 0) };
        lid.Add(new Button());
        return o.Add(new lid_control { lid = lid });
    }

    [Fact]
    public void A_character_let_go_in_the_carrier_is_held_there_the_lid_closes_over_it_and_its_name_reaches_the_cabin()
    {
        lid_control carrier = null!;
        PimbrookCharacters theo = null!, waiting = null!;
        var cabin = new SceneDefinition(1, "cabin", static () =>
        {
            var copies = new SceneObject("copies");
            var theoCopy = new SceneObject("Theo", copies);
            theoCopy.Hide();
            var juneCopy = new SceneObject("June", copies);
            juneCopy.Hide();
            // Both arrays list Theo first and June second; the checks at the end expect the same
            // rider shown in the first and kept in the second.
            new SceneObject("checker").Add(new character_checking { array = [theoCopy, juneCopy], disablearray = [new SceneObject("Theo"), new SceneObject("June")] });
        });
        using var w = new ToyWorld(() =>
        {
            Finger();
            new SceneObject("Sparkles").Add(new ParticleEmitter());
            carrier = Carrier(new Vector2(3, 0));
            // June hangs over the carrier from the start but is in the panel, so overlap alone
            // must not get her held.
            waiting = Character("June", "Female", new Vector2(3, 0.5f), inPanel: true);
            waiting.Get<Rigidbody>()!.GravityScale = 0;
            theo = Character("Theo", "Male", new Vector2(-3, 0));
            theo.Get<Rigidbody>()!.GravityScale = 0;
        }, more: cabin);

        w.Frames(3);
        Assert.NotSame(carrier.Owner, waiting.Owner.Parent);
        w.Drag(new Vector2(-3, 0), new Vector2(3, -1));
        w.Frames(3);
        Assert.Same(carrier.Owner, theo.Owner.Parent);
        Assert.Equal("Theo", lid_control.name);
        Assert.Equal(0, theo.Get<Rigidbody>()!.GravityScale);
        Assert.False(carrier.Get<BoxCollider>()!.Enabled);
        Assert.False(Objects.Find("Sparkles")!.Get<ParticleEmitter>()!.IsPlaying);

        carrier.lid_click();
        // The button and Theo's collider go off at the click itself, before another frame runs,
        // and come back only with the lid's return.
        Assert.False(carrier.lid.Get<Button>()!.Enabled);
        Assert.False(theo.Get<BoxCollider>()!.Enabled);
        w.Seconds(2.1f);
        Assert.Equal(new Vector3(0, -609, 0), carrier.lid.LocalPosition);
        carrier.returns();
        w.Seconds(2.1f);
        Assert.Equal(new Vector3(4.4f, -192, 0), carrier.lid.LocalPosition);
        Assert.True(carrier.lid.Get<Button>()!.Enabled && theo.Get<BoxCollider>()!.Enabled);

        Scenes.Load("cabin");
        w.Frames(2);
        Assert.Equal("Theo", Objects.FindFirst<character_checking>()!.names);
        Assert.True(Objects.Find("copies")!.Child(0).ActiveSelf);
        Assert.False(Objects.Find("copies")!.Child(1).ActiveSelf);
        // Destroyed roots may still be listed, so they are filtered out; June is missing because
        // only the rider's own object is kept.
        Assert.Equal(["copies", "checker", "Theo"], Scenes.Active.Roots.Where(static r => !r.IsDestroyed && r.Name != "Main Camera").Select(static r => r.Name));
    }

    [Fact]
    public void A_cabin_reached_before_any_ride_removes_every_character()
    {
        using var w = new ToyWorld(static () =>
            new SceneObject("checker").Add(new character_checking { disablearray = [new SceneObject("Theo"), new SceneObject("June")] }));
        w.Frames();
        Assert.Null(lid_control.name);
        Assert.Null(Objects.Find("Theo"));
        Assert.Null(Objects.Find("June"));
    }

    [Fact]
    public void A_drop_slot_holds_loose_things_and_characters_still_with_its_sparkle_and_never_a_fixture()
    {
        FrigItemColliderController slot = null!;
        SceneObject ball = null!, shelf = null!;
        PimbrookCharacters finn = null!;
        using var w = new ToyWorld(() =>
        {
            Finger();
            var o = Box("slot", new Vector2(0, 0), new Vector2(6, 2));
            // The sparkle does not play by itself, so its playing at the end shows that the slot
            // started it.
            new SceneObject("sparkle", o).Add(new ParticleEmitter { PlayOnEnable = false });
            slot = o.Add(new FrigItemColliderController());
            // The shelf dips into the slot, its lower edge at 0.95 under the slot's top at 1, and
            // still must not be taken in.
            shelf = Box("shelf", new Vector2(0, 1.2f), new Vector2(1, 0.5f));
            ball = Loose("ball", new Vector2(-2, 2.5f));
            finn = Character("Finn", "Boy", new Vector2(2, 3));
        });

        w.Seconds(1);
        Assert.Same(slot.Owner, ball.Parent);
        Assert.Same(slot.Owner, finn.Owner.Parent);
        Assert.Null(shelf.Parent);
        Assert.Equal(Vector2.Zero, ball.Get<Rigidbody>()!.Velocity);
        Assert.True(slot.chk);
        Assert.True(slot.Owner.Child(0).Get<ParticleEmitter>()!.IsPlaying);
    }

    [Fact]
    public void The_sizing_slot_gives_a_newcomer_the_size_it_held_first_and_closes_while_it_holds_one()
    {
        FrigItemColliderController1 slot = null!;
        using var w = new ToyWorld(() =>
        {
            Finger();
            var o = Box("hook", Vector2.Zero, new Vector2(2, 2));
            new SceneObject("coat", o) { LocalScale = new Vector3(0.5f, 0.5f, 1), Size = new Vector2(120, 80) };
            slot = o.Add(new FrigItemColliderController1());
        });

        w.Frames();
        Assert.False(slot.Get<BoxCollider>()!.Enabled);
        // Taking the coat out reopens the slot, but the scale and size the coat had are still
        // applied to the hat dropped in below.
        slot.Owner.Child(0).SetParent(null);
        w.Frames();
        Assert.True(slot.Get<BoxCollider>()!.Enabled);
        var hat = Loose("hat", new Vector2(0, 2));
        hat.Size = new Vector2(10, 10);
        w.Seconds(1);
        Assert.Same(slot.Owner, hat.Parent);
        // Only X and Y come from the coat's scale; its Z of 1 is not taken over and the hat gets
        // 0.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), hat.LocalScale);
        Assert.Equal(new Vector2(120, 80), hat.Size);
        Assert.False(slot.Get<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_drop_zone_sparkles_only_while_the_finger_carries_a_character_over_it()
    {
        DontDestroy_Area zone = null!;
        PimbrookCharacters poppy = null!;
        using var w = new ToyWorld(() =>
        {
            var finger = Finger();
            var o = Box("zone", new Vector2(3, 0), new Vector2(2, 4), trigger: true, tag: "surface");
            zone = o.Add(new DontDestroy_Area { drag = finger, prtcl = o.Add(new ParticleEmitter { PlayOnEnable = false }) });
            poppy = Character("Poppy", "Girl", new Vector2(-3, 0));
            poppy.Get<Rigidbody>()!.GravityScale = 0;
            // Finn falls towards the zone with no finger on him, so the check after one second
            // shows that an uncarried character does not set it off.
            Character("Finn", "Boy", new Vector2(3, 4));
        });

        w.Seconds(1);
        Assert.False(zone.chk);
        w.Drag(new Vector2(-3, 0), new Vector2(3, -1), lift: false);
        Assert.True(zone.chk);
        Assert.True(zone.prtcl!.IsPlaying);
        Assert.Same(zone, DontDestroy_Area.instance);
        w.Move(new Vector2(-3, -1));
        w.Frames(2);
        Assert.False(zone.chk);
        Assert.False(zone.prtcl.IsPlaying);
        w.Release();
    }
}
