using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class CharacterTests
{
    [Theory]
    [InlineData("Men", "Theo")]
    [InlineData("Women", "June")]
    [InlineData("Boys", "Finn")]
    [InlineData("Girls", "Poppy")]
    public void A_character_comes_out_of_the_picker_lands_on_its_feet_and_takes_a_seat(string family, string name)
    {
        using var game = Open("lounge");
        var c = game.TakeOut(family, name, Room(460, -150));

        Assert.False(c.inPanel);
        Assert.Equal("ItemParent", c.Owner.Parent!.Name);
        Assert.InRange(Feet(c), FloorY - 12, FloorY + 12);

        game.Drag(name, Room(-640, -120)).Wait(0.5f);
        Assert.True(c.isSitting);
        Assert.Equal("sofa seat left", c.TempChair!.Name);

        game.Drag(name, Room(200, -120)).Wait(0.5f);
        Assert.Equal("armchair seat", c.TempChair!.Name);
        Assert.True(Objects.Find("sofa seat left")!.Get<BoxCollider>()!.Enabled, "the sofa is free again");
    }

    [Fact]
    public void The_wolf_lands_on_its_feet_from_the_picker_and_from_high_up_and_after_a_sleep()
    {
        using var game = Open("bedroom");
        slider_script.LetWolfJoin();
        var wolf = game.TakeOut("Wolf", "Wolf", Room(150, -150));
        Assert.InRange(Feet(wolf), FloorY - 12, FloorY + 12);
        Assert.Equal(0, wolf.Owner.LocalRotation);

        game.Drag(wolf.Owner, Room(-200, 250)).Wait(1.2f);
        Assert.InRange(Feet(wolf), FloorY - 12, FloorY + 12);

        game.Drag(wolf.Owner, Room(-760, -60)).Wait(0.5f);
        Assert.True(wolf.isSleeping);
        game.Drag(wolf.Owner, Room(150, -100)).Wait(1.2f);
        Assert.False(wolf.isSleeping);
        Assert.InRange(Feet(wolf), FloorY - 12, FloorY + 12);
        Assert.Equal(0, wolf.Owner.LocalRotation);
    }

    [Fact]
    public void Carrying_a_character_to_the_edge_scrolls_the_room_and_it_still_lands_on_its_feet()
    {
        using var game = Open("lounge");
        var c = game.TakeOut("Girls", "Zuri", Room(460, -150));
        var container = Objects.Find("Container")!;

        game.Press("Zuri").Move(Playtest.Target.At(1880, 600)).Wait(2);
        Assert.True(container.LocalPosition.X < -40, $"the room scrolls, now at {container.LocalPosition.X}");
        game.Wait(7);
        Assert.Equal(-250, container.LocalPosition.X, 1);
        Assert.Same(c.Owner, Objects.FindFirst<DragAndDropVessiq>()!.draggedObject);
        game.Release().Wait(1);

        Assert.InRange(Feet(c), FloorY - 12, FloorY + 12);
        Assert.Null(Objects.FindFirst<DragAndDropVessiq>()!.draggedObject);
    }

    [Fact]
    public void A_character_put_to_bed_sleeps_until_lifted_and_the_bed_takes_the_next_one()
    {
        using var game = Open("bedroom");
        var bed = Objects.Find("Bed1")!;
        var zuri = game.TakeOut("Girls", "Zuri", Room(-760, -60));

        Assert.True(zuri.isSleeping);
        Assert.Equal("temp", bed.Tag);
        Assert.True(zuri.kambal!.Enabled, "the blanket is over her");
        Assert.Equal("face-sleepy", zuri.face.Get<Image>()!.Sprite!.Name);
        Assert.True(zuri.eyes.Owner.ActiveSelf, "her eyes are shut");
        game.Wait(2);
        Assert.True(zuri.eyes.Owner.ActiveSelf, "her eyes stay shut");

        var finn = game.TakeOut("Boys", "Finn", Room(-760, -60));
        Assert.False(finn.isSleeping);
        game.Drag("Finn", Room(150, -150)).Wait(0.5f);

        game.Drag("Zuri", Room(-200, -150)).Wait(1);
        Assert.False(zuri.isSleeping);
        Assert.Equal("Bed", bed.Tag);
        Assert.False(zuri.eyes.Owner.ActiveSelf && zuri.isSleeping);

        game.Drag("Finn", Room(-760, -60)).Wait(0.5f);
        Assert.True(finn.isSleeping);
    }

    [Fact]
    public void Two_quick_taps_on_the_face_open_the_faces_and_each_one_can_be_picked()
    {
        using var game = Open("lounge");
        var c = game.TakeOut("Boys", "Finn", Room(460, -150));
        var faces = (List<string>)["face-sad", "face-surprised", "face-happy", "face-laughing", "face-sleepy"];

        for (var i = 0; i < faces.Count; i++)
        {
            game.Tap(Head(c)).Tap(Head(c)).Wait(1.4f);
            Assert.True(c.expression_bar!.LocalScale.X > 0.9f, "the bar of faces is open");
            game.Tap($"face{i + 1}").Wait(0.5f);
            Assert.Equal(faces[i], c.face.Get<Image>()!.Sprite!.Name);
        }
    }
}
