using Pimbrook.Engine;
using Pimbrook.Game.Town;
using Pimbrook.Platform;
using Pimbrook.Playtest;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Grandma;

public sealed class CellarTests
{
    static readonly string[] Colours = ["blue", "green", "pink", "purple", "orange"];

    static void Fit(Playtest.Playtest game, string colour) => game.Drag($"{colour} piece", Under(Objects.Find($"slot {colour}")!)).Wait(0.3f);

    [Fact]
    public void The_magic_door_opens_on_every_visit_and_reports_its_opening_once()
    {
        using var game = Open("cellar");
        Fit(game, "blue");
        Fit(game, "green");
        Assert.Equal(2, matching.count);

        // Leaving the scene half done and coming back starts the door afresh.
        Into(game, "cellar");
        Assert.Equal(0, matching.count);
        Assert.True(Objects.Find("blue piece") is { IsActive: true }, "the piece is back on the floor");
        foreach (var c in Colours) Fit(game, c);
        game.Wait(2.5f);
        Assert.Null(Objects.Find("magic wall left"));
        Assert.Null(Objects.Find("magic wall right"));
        Assert.Equal(50, PreferenceStore.GetFloat("Magic Door"));

        // Another piece touching a slot while the count stands at five reports nothing more.
        game.Drag("Hammer", Under(Objects.Find("treasure")!)).Wait(2);
        Assert.Equal(50, PreferenceStore.GetFloat("Magic Door"));
    }

    [Fact]
    public void The_hammer_knocks_a_mouse_dizzy_and_a_jewel_loose_and_a_bottle_colours_the_pot()
    {
        using var game = Open("cellar");
        var mice = Objects.FindAll<HammerMouseController>();
        var mouse = mice[^1];
        mouse.ScaleOne();
        game.Drag("Hammer", Under(mouse.Owner)).Wait(0.2f);
        Assert.True(mouse.hammerHit, "knocked");
        Assert.True(mouse.stars!.IsActive);

        // A finger only makes a mouse cross, for a while, and it squeaks.
        var poked = mice[0];
        poked.ScaleOne();
        game.Tap(poked.Owner);
        Assert.Equal("mouse-angry", poked.myImage!.Sprite!.Name);
        Assert.NotNull(poked.handHitSound);
        Assert.False(poked.hammerHit);

        var jewel = Objects.Find("j2")!;
        game.Press("Hammer").Move(Under(jewel)).Wait(0.5f);
        Assert.Equal("js", jewel.Tag);
        // Pulled back, the hammer leaves the jewel's way down clear.
        game.Move(Room(-700, -250)).Release().Wait(1.5f);
        Assert.True(InRoom(jewel).Y < -250, "the jewel dropped to the floor");

        var acid = Objects.Find("acid")!.Get<ParticleEmitter>()!;
        game.Press("b3").Move(Under(Objects.Find("pot")!)).Wait(0.3f).Move(Room(930, 60)).Wait(0.3f).Release();
        Assert.Equal(new Rgba(129 / 255f, 26 / 255f, 40 / 255f), acid.StartColor);
        Assert.Equal(50, PreferenceStore.GetFloat("Chemical Reaction"));
    }

    // j5 is set above j1 and j4 above j3: knocked loose first, each must fall past the stuck jewel below it.
    [Theory]
    [InlineData("j5", "j1")]
    [InlineData("j4", "j3")]
    public void A_jewel_knocked_loose_falls_past_a_stuck_one_to_the_floor(string upper, string lower)
    {
        using var game = Open("cellar");
        var jewel = Objects.Find(upper)!;
        var below = Objects.Find(lower)!;
        var stuckAt = InRoom(below);
        game.Press("Hammer").Move(Under(jewel)).Wait(0.5f);
        Assert.Equal("js", jewel.Tag);
        game.Move(Room(-700, -250)).Release().Wait(1.5f);
        Assert.True(InRoom(jewel).Y < -250, $"{upper} rests at {InRoom(jewel)} rather than on the floor");
        Assert.NotEqual("js", below.Tag);
        Assert.Equal(stuckAt, InRoom(below));
    }

    // Where the finger holds the hammer for its tip, not its head, to be on the object.
    static Target TipOn(SceneObject o, float dx = 0)
    {
        var tip = InRoom(Objects.Find("HammerTip")!) - InRoom(Objects.Find("Hammer")!);
        var at = InRoom(o);
        return Room(at.X - tip.X + dx, at.Y - tip.Y - 108);
    }

    [Fact]
    public void The_hammers_tip_rubs_a_diamond_clear_and_it_fits_its_tray_while_the_room_stays_put()
    {
        using var game = Open("cellar");
        var diamond = Objects.Find("diamond 1")!;
        var look = diamond.Get<Image>()!;
        var room = Objects.Find("Container")!;
        Assert.Equal("special", diamond.Tag);

        // Rubbing back and forth for four seconds uncovers it whole. Things lying at the screen's edges
        // (bottles, a gift) must not scroll the room away from under the hammer meanwhile.
        game.Press("Hammer").Move(TipOn(diamond));
        for (var i = 0; i < 24; i++) game.Move(TipOn(diamond, i % 2 == 0 ? 15 : -15)).Wait(0.1f);
        Assert.Equal(0, room.LocalPosition.X, 1);
        Assert.True(look.Alpha >= 1, $"uncovered, alpha {look.Alpha}");
        Assert.Equal("Untagged", diamond.Tag);
        game.Move(Room(-700, -300)).Release().Wait(0.5f);

        game.Drag("diamond 1", Under(Objects.Find("socket 2")!)).Wait(0.3f);
        Assert.False(diamond.IsActive);
        // The first place it reaches takes it; the other outlines go out.
        var alphas = Enumerable.Range(1, 3).Select(static i => Objects.Find($"socket {i}")!.Get<Image>()!.Alpha).OrderBy(static a => a).ToArray();
        Assert.Equal([0f, 0f, 1f], alphas);

        // The thing in the finger still scrolls the room at an edge.
        game.Press("Hammer").Move(Target.At(1900, 700)).Wait(1);
        Assert.True(room.LocalPosition.X < -20, "the room scrolls toward its right side");
        game.Release();
    }
}
