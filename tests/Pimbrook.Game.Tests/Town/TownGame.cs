using Pimbrook.Engine;
using Pimbrook.Game.Town;
using Pimbrook.Playtest;

namespace Pimbrook.Game.Tests.Town;

/// <summary>Plays the town by pointer: into a room by the map, characters out of the picker, things onto them.</summary>
static class TownGame
{
    /// <summary>Where things let go on the floor come to stand, in room units.</summary>
    public const float FloorY = -380;

    public static Playtest.Playtest Open(string room, string? data = null)
    {
        var game = Playtest.Playtest.Open(options: data is null ? null : new PlaytestOptions { DataFolder = data, KeepData = true });
        return Into(game, room);
    }

    /// <summary>Goes into the town, then to the room by the map unless the town opens there.</summary>
    public static Playtest.Playtest Into(Playtest.Playtest game, string room)
    {
        // A first start asks the grown-up about ads, and holds the game until they answer.
        game.Wait(0.2f);
        if (Objects.Find("accept") is { IsActive: true }) game.Tap("accept");
        Scenes.Load("GamePlay");
        game.WaitUntil(static () => Objects.Find("Town") is not null, 5, "the town");
        game.Wait(0.5f);
        return game.Go(room);
    }

    /// <summary>Opens the family's panel, carries the character out to a point of the room, lets it go and, unless told otherwise, closes the panel.</summary>
    public static PimbrookCharacters TakeOut(this Playtest.Playtest game, string family, string name, Target to, bool close = true)
    {
        game.OpenPanel(family);
        var c = Objects.Find(name)!.Get<PimbrookCharacters>()!;
        game.Drag(c.Owner, to).Wait(0.8f);
        if (close) game.Tap($"family {family}").Wait(0.9f);
        return c;
    }

    /// <summary>Folds the picker out if it is folded in and opens the family's panel.</summary>
    public static Playtest.Playtest OpenPanel(this Playtest.Playtest game, string family)
    {
        if (Objects.FindFirst<slider_script>()!.click == 0) game.Tap("picker").Wait(1.4f);
        return game.Tap($"family {family}").Wait(0.9f);
    }

    public static DragAndDropVessiq Hand => Objects.FindFirst<DragAndDropVessiq>()!;

    /// <summary>Where the character's feet are, in room units.</summary>
    public static float Feet(PimbrookCharacters c) =>
        c.Owner.Parent!.InverseTransformPoint(c.Owner.Position2).Y - (c.Owner.HasTag("Male") || c.Owner.HasTag("Female") ? 215 : 185);

    /// <summary>The middle of the character's face, where its mask would go.</summary>
    public static SceneObject Head(PimbrookCharacters c) => c.Owner.Find("mask")!;
}
