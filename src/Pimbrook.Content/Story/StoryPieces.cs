using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Story;

/// <summary>
/// What the story puts into other rooms of the town: one word a room, called once from that room's builder with
/// the places the room keeps for it. Positions are the room's own.
/// </summary>
public static class StoryPieces
{
    public const string Cake = "cake for grandma";

    const float BasketScale = 0.8f;

    /// <summary>Task 1: grandma's basket standing on <paramref name="basketOn"/> (a top's middle), and a cake to put in it.</summary>
    public static void InKitchen(Room room, Vector2 basketOn, Vector2 cakeOn)
    {
        var story = StoryTown.Of(room.Town);
        var basket = room.Prop("story-basket", (basketOn.X, basketOn.Y + 240 * BasketScale / 2 - 8), "grandma's basket").Tagged("special").Scaled(BasketScale);
        basket.Add(new BoxCollider { Size = new Vector2(260, 170), Offset = new Vector2(0, -10), IsTrigger = true });
        var inside = basket.Picture("story-cake", (0, 40), "cake in the basket").Scaled(0.8f);
        inside.SetAsFirstSibling();
        inside.Hide();
        basket.Add(new StoryArrival { thing = Cake, step = story.Step(1), shownThere = inside, drag = room.Town.Drag });
        room.Loose("story-cake", (cakeOn.X, cakeOn.Y + 80 - 8), Cake);
    }

    /// <summary>Task 2: every apple the garden's tree gives counts; the tenth brings the fruit panel.</summary>
    public static void InGarden(Room room, IEnumerable<SceneObject> fruits)
    {
        StoryTown.Of(room.Town);
        foreach (var fruit in fruits) fruit.Add(new StoryFruit());
    }

    /// <summary>Task 3: the wolf, waiting in the forest's clearing behind what the room puts in front of it next; a tap and it says hello.</summary>
    public static void InForest(Room room, float x)
    {
        var story = StoryTown.Of(room.Town);
        var wolf = room.Furniture.Button("story-wolf", (x - 20, Room.FloorY + 210 + 30), "the wolf");
        wolf.Owner.Add(new AudioSource { Clip = Sounds.Get(StorySounds.WolfHello.Name) });
        wolf.OnPress(wolf.Owner.Get<AudioSource>()!, static s => s.Play());
        wolf.OnClick(story.Step(3), static s => s.Done());
        Room.Alive(wolf.Owner.Child(0), new AnimationClip("breathe").Scale("", (0, Vector3.One), (1.2f, new Vector3(1.03f, 0.97f, 1)), (2.4f, Vector3.One)));
    }

    /// <summary>Task 4: gathering from the meadow's flower clumps; ten seconds of it bring the flower panel.</summary>
    public static void InMeadow(Room room, IEnumerable<SceneObject> clumps)
    {
        StoryTown.Of(room.Town);
        foreach (var clump in clumps) clump.Add(new StoryFlowers());
    }
}
