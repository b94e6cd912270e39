using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Shell;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Story;

/// <summary>
/// The story's opening as a picture book: grandma is poorly in bed, so a basket is packed with cake and fruit,
/// the wolf is met on the way and flowers are picked; the last page leads into the town.
/// </summary>
public static class StoryScene
{
    public static readonly SceneDefinition Definition = new(3, "Main_Brackenfold", Build);

    public const string TownScene = "GamePlay";

    static void Build()
    {
        Sounds.AddOnce(new StorySounds());
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        var book = canvas.Node("book", size: (1920, 1080));
        var pages = new[]
        {
            Page(book, "page grandma", "story-page-day"), Page(book, "page basket", "story-page-day"), Page(book, "page fruit", "story-page-day"),
            Page(book, "page wolf", "story-page-forest"), Page(book, "page flowers", "story-page-evening"),
        };
        var list = book.Add(new Obj_list { objs = [.. pages] });
        book.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Page.Name) });
        var bubbles = canvas.Node("bubbles", (0, 120)).EmojiBubbles(canvas, 4, count: 2);

        // Grandma is poorly in bed, far away in her little house.
        pages[0].Picture("story-house", (520, -40));
        pages[0].Picture("story-bed", (-380, -220));
        Sad(pages[0].Picture("story-grandma", (-440, -60), "grandma", touchable: true), bubbles);
        // A basket for her: the cake goes in.
        Happy(pages[1].Picture("story-child", (-520, -220), "child", touchable: true), bubbles);
        pages[1].Picture("story-basket", (120, -300));
        Bob(pages[1].Picture("story-cake", (120, -20), "cake"), 40);
        // Ten fruits off the tree.
        pages[2].Picture("story-fruit-tree", (-260, -120));
        Happy(pages[2].Picture("story-child", (360, -240), "child picking", touchable: true), bubbles);
        pages[2].Picture("story-basket", (620, -360)).Scaled(0.7f);
        // On the way: the wolf, who wants to be a friend.
        Happy(pages[3].Picture("story-wolf", (320, -200), "wolf", touchable: true), bubbles);
        pages[3].Picture("story-child", (-360, -240)).Scaled(0.9f);
        Bob(pages[3].Picture("story-heart", (0, 120)), 30);
        // Flowers picked, and there is grandma's house.
        pages[4].Picture("story-flowers", (-520, -330));
        pages[4].Picture("story-house", (420, -60));
        Happy(pages[4].Picture("story-child", (-120, -240), "child with flowers", touchable: true), bubbles);

        for (var i = 0; i < pages.Length - 1; i++)
        {
            var next = pages[i].Button("story-next", (800, -420), "next page");
            next.OnClick(list, static l => l.clicked());
            next.OnClick(bubbles, static b => b.ShowEmojies(EmojiType.Happy, 1));
            Bob(next.Owner.Child(0), 12);
        }
        var go = pages[^1].Button("story-go", (780, -380), "into the town");
        go.LeadsTo(TownScene);
        Bob(go.Owner.Child(0), 16);
        var back = canvas.RoundButton("icon-back", Looks.Tint.Coral, (820, 420), "back");
        back.LeadsTo(Selection.SelectionScene.Definition.Name);

        var music = canvas.Node("story music");
        var tune = music.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Music.Name), Loop = true, Volume = 0.6f });
        music.Add(new sound_controller { BG_sound = tune });
        music.Add(new StoryMusic());
        canvas.Node("overlay follows").Add(new OverlayFollows());
        stage.Layer("Fade", 20).Fader();
    }

    static SceneObject Page(SceneObject book, string name, string backdrop)
    {
        var page = book.Node(name, size: (1920, 1080));
        page.Backdrop(backdrop);
        if (book.ChildCount > 1) page.Hide();
        return page;
    }

    static void Happy(SceneObject who, EmojieHandler bubbles) => Tapped(who).OnClick(bubbles, static b => b.ShowEmojies(EmojiType.Happy, 2));

    static void Sad(SceneObject who, EmojieHandler bubbles) => Tapped(who).OnClick(bubbles, static b => b.ShowEmojies(EmojiType.Sad, 2));

    static Button Tapped(SceneObject who)
    {
        who.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Hint.Name) });
        var b = who.Add(new Button());
        b.OnPress(who.Get<AudioSource>()!, static s => s.Play());
        return b;
    }

    static void Bob(SceneObject o, float height)
    {
        var at = o.LocalPosition;
        Room.Alive(o, new AnimationClip("bob").LocalPosition("", (0, at), (0.8f, at + new Vector3(0, height, 0)), (1.6f, at)));
    }
}
