using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Story;

/// <summary>
/// What the story puts into other rooms of the town: one word a room, called once from that room's builder.
/// Positions are the room's own, chosen where the room leaves floor free; a room may pass others.
/// </summary>
public static class StoryPieces
{
    public const string Cake = "cake for grandma";

    /// <summary>Task 1: grandma's basket on the floor and a cake to put in it.</summary>
    public static void InKitchen(Room room, float basketX = 980, float cakeX = 780)
    {
        var story = StoryTown.Of(room.Town);
        var basket = room.Prop("story-basket", (basketX, Room.FloorY + 112), "grandma's basket").Tagged("special");
        basket.Add(new BoxCollider { Size = new Vector2(260, 170), Offset = new Vector2(0, -10), IsTrigger = true });
        var inside = basket.Picture("story-cake", (0, 40), "cake in the basket").Scaled(0.8f);
        inside.SetAsFirstSibling();
        inside.Hide();
        basket.Add(new StoryArrival { thing = Cake, step = story.Step(1), shownThere = inside, drag = room.Town.Drag });
        room.Loose("story-cake", (cakeX, Room.FloorY + 80), Cake);
    }

    /// <summary>Task 2: a little fruit bush whose ten apples are picked by tapping them; the tenth brings the fruit panel.</summary>
    public static void InGarden(Room room, float x = 900)
    {
        var bush = room.Prop("story-fruit-tree", (x, Room.BackY + 252), "fruit bush");
        Room.Alive(bush, new AnimationClip("sway").Rotation("", (0, 0f), (2, 1.5f), (4, 0f), (6, -1.5f), (8, 0f)));
        var sound = Sounds.Get(StorySounds.Pick.Name);
        for (var i = 0; i < 10; i++)
        {
            var at = ((i % 4) * 90f - 135 + (i / 4 % 2) * 45, 150 - (i / 4) * 90f);
            var fruit = bush.Button("apple", at, $"fruit {i + 1}");
            var pick = fruit.Owner.Add(new StoryFruit());
            fruit.Owner.Add(new AudioSource { Clip = sound });
            fruit.OnClick(pick, static f => f.Pick());
        }
    }

    /// <summary>Task 3: the wolf, waiting by the path; a tap and it says hello.</summary>
    public static void InForest(Room room, float x = 850)
    {
        var story = StoryTown.Of(room.Town);
        var wolf = room.Furniture.Button("story-wolf", (x, Room.FloorY + 210), "the wolf");
        wolf.Owner.Add(new AudioSource { Clip = Sounds.Get(StorySounds.WolfHello.Name) });
        wolf.OnPress(wolf.Owner.Get<AudioSource>()!, static s => s.Play());
        wolf.OnClick(story.Step(3), static s => s.Done());
        Room.Alive(wolf.Owner.Child(0), new AnimationClip("breathe").Scale("", (0, Vector3.One), (1.2f, new Vector3(1.03f, 0.97f, 1)), (2.4f, Vector3.One)));
    }

    /// <summary>Task 4: a patch of flowers to gather for grandma; ten seconds of gathering bring the flower panel.</summary>
    public static void InMeadow(Room room, float x = -700)
    {
        StoryTown.Of(room.Town);
        var patch = room.Furniture.Button("story-flowers", (x, Room.FloorY + 100), "flowers for grandma");
        var gather = patch.Owner.Add(new StoryFlowers());
        patch.Owner.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Flowers.Name) });
        patch.OnClick(gather, static g => g.Gather());
    }
}
