using Pimbrook.Content.Story;
using Pimbrook.Engine;
using static Pimbrook.Playtest.TownPlay;

namespace Pimbrook.Playtest;

/// <summary>The five tasks of the story as a child does them, by pointer in the rooms of the town.</summary>
public static class StoryPlay
{
    /// <summary>Does task 1 to 5 where it is done; returns with any page the task opened closed again.</summary>
    public static Playtest DoStoryTask(this Playtest game, int task)
    {
        switch (task)
        {
            case 1:
                game.Go("kitchen").DragWhenClear(StoryPieces.Cake, Under(Objects.Find("grandma's basket")!));
                break;
            case 2:
                // Ten apples taken from the tree, each carried off and let go.
                game.Go("garden");
                var apples = Objects.FindAll<StoryFruit>().Select(static f => f.Owner).ToArray();
                for (var i = 0; i < 10; i++) game.DragWhenClear(apples[i % apples.Length], Room(-200, -250)).Wait(0.2f);
                game.WaitUntil(static () => Objects.Find("fruit_panel") is not null, 2, "the fruit panel").TapWhenClear("fruit_panel tick");
                break;
            case 3:
                game.Go("forest").TapWhenClear("the wolf");
                break;
            case 4:
                game.Go("meadow").Gather().WaitUntil(static () => Objects.Find("flower_panel") is not null, 12, "the flower panel").TapWhenClear("flower_panel tick");
                break;
            default:
                game.Go("parlour").TapWhenClear("lift the quilt").Wait(0.3f).TapWhenClear("bell");
                break;
        }
        return game.AfterCheer();
    }

    /// <summary>Takes a flower from the first clump and puts it down on the grass.</summary>
    public static Playtest Gather(this Playtest game) =>
        game.DragWhenClear(Objects.FindAll<StoryFlowers>().First().Owner, Room(100, -250)).Wait(0.2f);

    /// <summary>Waits out the cheer and closes the page it may open.</summary>
    public static Playtest AfterCheer(this Playtest game)
    {
        game.Wait(StoryDialog.AfterCheer + 0.3f);
        if (Objects.Find(StoryTown.DialogName) is not null) game.TapWhenClear("story close").Wait(0.3f);
        return game;
    }
}
