/*
 * Plays the parlour's two puzzles through real drags and taps: matching objects to locked doors,
 * and finding drawings and a bell in their hiding places. The hiding test first lets the clock
 * choose places, then uses HideAt to put each thing at each of its places, so that reachability
 * does not depend on what the clock happened to pick.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Tests.Story;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Grandma;

public sealed class ParlourTests
{
    [Fact]
    public void The_key_and_the_plus_open_their_own_doors_only()
    {
        using var game = Open("parlour");
        var cupboard = Objects.Find("closedoor")!;
        var cabinet = Objects.Find("closedoor1")!;
        game.Drag("plus", Under(cupboard)).Wait(0.3f);
        // A door's lock is its disabled Button: a wrong object leaves it disabled, and the right
        // one enables it so that a later tap can open the door.
        Assert.False(cupboard.Get<Button>()!.Enabled, "the plus does not fit the cupboard");

        game.Drag("key", Under(cupboard)).Wait(0.3f);
        Assert.True(cupboard.Get<Button>()!.Enabled);
        Assert.True(Objects.Find("skeleton")!.Get<Button>()!.Enabled);
        Assert.Equal(1, cupboard.Child(0).LocalScale.X);
        game.Tap("closedoor").Wait(0.3f);
        Assert.Equal("cupboard-open", cupboard.Get<Image>()!.Sprite!.Name);

        game.Drag("plus", Under(cabinet)).Wait(0.3f);
        Assert.True(cabinet.Get<Button>()!.Enabled);
    }

    [Fact]
    public void The_clock_hides_the_drawings_anew_and_every_hiding_place_can_be_reached_by_a_finger()
    {
        using var game = Open("parlour");
        var hiding = Objects.FindFirst<Random_paper_pos>()!;
        // Drawing i has its own set of places, so papers[i] is checked against spots[i] only.
        var spots = new[] { hiding.poses1, hiding.poses2, hiding.poses3 };
        for (var round = 0; round < 3; round++)
        {
            game.Tap("grandfather clock").Wait(0.3f);
            for (var i = 0; i < 3; i++)
                Assert.Contains(hiding.papers[i].Parent!, spots[i]);
        }

        // Each drawing is found at each of its places and carried off; the bell is rung at each of its own.
        for (var i = 0; i < 3; i++)
            foreach (var spot in spots[i])
            {
                HideAt(hiding.papers[i], spot);
                game.Wait(0.1f).DragWhenClear($"drawing {i + 1}", Room(-300 + i * 150, -250)).Wait(0.8f);
                // The drop point is -300 + i * 150 and may be missed by 40 either way: drawing 2
                // (i = 1) is dropped at -150 and must lie between -190 and -110.
                Assert.InRange(InRoom(hiding.papers[i]).X, -340 + i * 150, -260 + i * 150);
            }
        var bell = hiding.bell[0];
        // The bell has to be showing before a finger can reach it at any of its places.
        bell.Show();
        foreach (var spot in hiding.bellposes)
        {
            HideAt(bell, spot);
            game.Wait(0.1f).TapWhenClear("bell");
        }
        Assert.Equal("1", game.Pref("SaveTask5"));
    }

    static void HideAt(SceneObject thing, SceneObject place)
    {
        // Moved first, then reparented with its world position kept, so it lies exactly on the
        // place and also counts as that place's child.
        thing.Position = place.Position;
        thing.SetParent(place, keepWorld: true);
    }
}
