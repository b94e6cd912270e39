/*
 * Checks how Objects.Copy treats a component's fields: links to objects inside the copied tree are
 * turned to their counterparts in the copy, links outside it stay, lists are duplicated and plain
 * values carried over. The second test reads the copied Recorder's journal to show that links are
 * already set when its created callback runs.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

[Collection("World")]
public sealed class CopyTests
{
    sealed class Lamp : Component
    {
        public SceneObject? bulb;
        public SceneObject? room;
        public List<SceneObject> parts = [];
        public int presses;
    }

    [Fact]
    public void A_copy_points_inside_itself_keeps_outside_links_and_is_named_clone()
    {
        using var t = new TestWorld();
        var room = new SceneObject("room");
        var lamp = new SceneObject("lamp") { LocalPosition = new Vector3(2, 3, 0) };
        var bulb = new SceneObject("bulb", lamp);
        var shade = new SceneObject("shade", lamp);
        // One component holds both kinds of link: bulb and parts point below lamp, room points
        // outside it.
        var comp = lamp.Add(new Lamp { bulb = bulb, room = room, parts = [bulb, shade], presses = 3 });

        var copy = Objects.Copy(lamp);
        var cc = copy.Get<Lamp>()!;

        Assert.Equal("lamp(Clone)", copy.Name);
        Assert.Equal(new Vector3(2, 3, 0), copy.Position);
        Assert.Same(copy.Child(0), cc.bulb);
        Assert.Same(room, cc.room);
        Assert.Equal([copy.Child(0), copy.Child(1)], cc.parts);
        Assert.NotSame(comp.parts, cc.parts);
        Assert.Equal(3, cc.presses);
        Assert.Equal("bulb", copy.Child(0).Name);
    }

    [Fact]
    public void A_copy_is_created_with_its_links_set()
    {
        var journal = new List<string>();
        using var t = new TestWorld();
        var holder = new SceneObject("holder");
        var spot = new SceneObject("spot", holder);
        holder.Add(new Recorder { Journal = journal, Link = spot });

        // A copy's lists are its own, like everything else it holds, so it writes to a journal of its own.
        var copy = Objects.Copy(holder);
        // The copied journal starts with the two lines the source object wrote when its Recorder
        // was added, so the copy's own lines begin at the third.
        Assert.Equal(["holder(Clone).created link=spot", "holder(Clone).enabled"], copy.Get<Recorder>()!.Journal.Skip(2));
        Assert.Same(copy.Child(0), copy.Get<Recorder>()!.Link);
    }
}
