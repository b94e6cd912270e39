using Pimbrook.Content.Story;
using Pimbrook.Engine;
using Pimbrook.Playtest;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Story;

/// <summary>The five tasks of the story as a child does them, by pointer in the rooms of the town.</summary>
static class StoryPlay
{
    /// <summary>To a room by the town's map, unless it is the room shown.</summary>
    public static Playtest.Playtest Go(this Playtest.Playtest game, string room)
    {
        if (Objects.Find("room " + room) is null) game.Tap("map").Wait(0.2f).Tap($"map {room}").Wait(0.5f);
        return game;
    }

    /// <summary>Does task 1 to 5 where it is done; returns with any page the task opened closed again.</summary>
    public static Playtest.Playtest Do(this Playtest.Playtest game, int task)
    {
        switch (task)
        {
            case 1:
                game.Go("kitchen").DragPastStar(StoryPieces.Cake, Under(Objects.Find("grandma's basket")!));
                break;
            case 2:
                // Ten apples taken from the tree, each carried off and let go.
                game.Go("garden");
                var apples = Objects.FindAll<StoryFruit>().Select(static f => f.Owner).ToArray();
                for (var i = 0; i < 10; i++) game.DragPastStar(apples[i % apples.Length], Room(-200, -250)).Wait(0.2f);
                game.WaitUntil(static () => Objects.Find("fruit_panel") is not null, 2, "the fruit panel").Tap("fruit_panel tick");
                break;
            case 3:
                game.Go("forest").Tap("the wolf");
                break;
            case 4:
                game.Go("meadow").Gather().WaitUntil(static () => Objects.Find("flower_panel") is not null, 12, "the flower panel").Tap("flower_panel tick");
                break;
            default:
                game.Go("parlour").Tap("lift the quilt").Wait(0.3f).Tap("bell");
                break;
        }
        return game.AfterCheer();
    }

    /// <summary>A drag that waits, as a child would, while the reward star flies across what it starts on.</summary>
    public static Playtest.Playtest DragPastStar(this Playtest.Playtest game, Target from, Target to) => PastStar(game, () => game.Drag(from, to));

    /// <summary>A tap that waits, as a child would, while the reward star flies across what it is on.</summary>
    public static Playtest.Playtest TapPastStar(this Playtest.Playtest game, Target on) => PastStar(game, () => game.Tap(on));

    static Playtest.Playtest PastStar(Playtest.Playtest game, Func<Playtest.Playtest> touch)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                return touch();
            }
            catch (PlaytestFailure f) when (tries < 4 && f.Problem.Contains("flying_star", StringComparison.Ordinal))
            {
                game.Wait(1);
            }
        }
    }

    /// <summary>Takes a flower from the first clump and puts it down on the grass.</summary>
    public static Playtest.Playtest Gather(this Playtest.Playtest game) =>
        game.DragPastStar(Objects.FindAll<StoryFlowers>().First().Owner, Room(100, -250)).Wait(0.2f);

    /// <summary>Waits out the cheer and closes the page it may open.</summary>
    public static Playtest.Playtest AfterCheer(this Playtest.Playtest game)
    {
        game.Wait(StoryDialog.AfterCheer + 0.3f);
        if (Objects.Find(StoryTown.DialogName) is not null) game.Tap("story close").Wait(0.3f);
        return game;
    }

    /// <summary>The task whose hint button is shown, or 0 for none.</summary>
    public static int HintShown() => Enumerable.Range(1, 5).FirstOrDefault(static k => Objects.Find($"story hint {k}") is not null);
}
