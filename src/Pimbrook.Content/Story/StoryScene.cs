/*
 * Builds a five-page picture book in code: Build makes the stage and the pages, and one method per
 * page fills its own with pictures. Those methods share a few helpers: Stand sets a picture on a
 * ground line, Sky, Clouds and Birds fill the air, Drift, Flutter and Bob give looping movement,
 * and Happy and Sad make a figure answer a tap. One emoji handler is made before the pages are
 * filled and handed to each of them. Buttons on the first four pages call the page list, the last
 * page's button leads to the town, and a back button outside the pages leads to the selection
 * scene.
 */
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
    /// <summary>
    /// The pictures that Prepare names one by one are those GrandmaPage and its sky use from
    /// outside the "story-" set, so a picture of that kind added to the first page belongs in the
    /// list too.
    /// </summary>
    public static readonly SceneDefinition Definition = new(3, "Main_Brackenfold", Build)
    {
        // The first page's meadow is drawn with the outdoor places' pictures.
        Prepare = () => ScenePictures.Ahead(["Story", "Shell"],
        [
            "sky-sun", "sky-cloud", "sky-bird", "meadow-tree", "grandma-gate", "gnome", "flowers-tulip", "knitting-basket",
            "meadow-flowers-pink", "meadow-flowers-yellow", "meadow-flowers-blue", "butterfly",
        ]),
    };

    public const string TownScene = "GamePlay";

    static void Build()
    {
        // Comes before everything else here because the page, music and hint clips are looked up
        // by name with Sounds.Get further down, some of them inside the page methods.
        Sounds.AddOnce(new StorySounds());
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        var book = canvas.Node("book", size: (1920, 1080));
        // The order is the reading order, and the calls below fill the pages by index. A page put
        // in or moved here needs its filling call changed to match, and the first one created is
        // the one that starts visible.
        var pages = new[]
        {
            Page(book, "page grandma", "story-page-day"), Page(book, "page basket", "story-page-day"), Page(book, "page fruit", "story-page-day"),
            Page(book, "page wolf", "story-page-forest"), Page(book, "page flowers", "story-page-evening"),
        };
        var list = book.Add(new Obj_list { objs = [.. pages] });
        book.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Page.Name) });
        // The handler hangs on the canvas and not on a page, so hiding a page does not hide it and
        // all five can share it.
        var bubbles = canvas.Node("bubbles", (0, 120)).EmojiBubbles(canvas, 4, count: 2);

        GrandmaPage(pages[0], bubbles);
        BasketPage(pages[1], bubbles);
        FruitPage(pages[2], bubbles);
        WolfPage(pages[3], bubbles);
        FlowersPage(pages[4], bubbles);

        // Stops one short of the end: five pages get four next buttons, at indexes 0 to 3, and the
        // last page gets the town button instead.
        for (var i = 0; i < pages.Length - 1; i++)
        {
            var next = pages[i].Button("story-next", (800, -420), "next page");
            next.OnClick(list, static l => l.clicked());
            next.OnClick(bubbles, static b => b.ShowEmojies(EmojiType.Happy, 1));
            // Moves only the button's first child, so the button's own node keeps its place while
            // the picture on it bobs.
            Bob(next.Owner.Child(0), 12);
        }
        var go = pages[^1].Button("story-go", (780, -380), "into the town");
        go.LeadsTo(TownScene);
        Bob(go.Owner.Child(0), 16);
        // Placed on the canvas, so it stays available whichever page is showing.
        var back = canvas.RoundButton("icon-back", Looks.Tint.Coral, (820, 420), "back");
        back.LeadsTo(Selection.SelectionScene.Definition.Name);

        var music = canvas.Node("story music");
        var tune = music.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Music.Name), Loop = true, Volume = 0.6f });
        music.Add(new sound_controller { BG_sound = tune });
        music.Add(new StoryMusic());
        canvas.Node("overlay follows").Add(new OverlayFollows());
        stage.Layer("Fade", 20).Fader();
    }

    // Where the front hill's grass is underfoot on every page.
    const float Near = -430, Middle = -330, Far = -250;

    // Grandma is poorly in bed, far away in her little house by the meadow.
    static void GrandmaPage(SceneObject page, EmojieHandler bubbles)
    {
        // Pictures go in from the far ground line to the near one, as later siblings are drawn in
        // front; moving a line can put a flower behind the house.
        Sky(page, sunX: 150, cloudX: -260);
        Stand(page, "meadow-tree", 860, Far, 0.75f);
        Stand(page, "story-house", 500, Far + 10, 1);
        Stand(page, "grandma-gate", 160, Far - 20, 0.7f);
        Stand(page, "gnome", 780, Middle);
        Stand(page, "flowers-tulip", 520, Middle - 40, 0.55f);
        var room = page.Picture("story-bubble", (-420, 20), "grandma's room");
        // The bed, grandma and the knitting basket are children of the bubble, so their positions
        // count from its centre and they move along with it.
        room.Picture("story-bed", (20, -130)).Scaled(1.1f);
        Sad(room.Picture("story-grandma", (10, -20), "grandma", touchable: true).Scaled(0.85f), bubbles);
        room.Picture("knitting-basket", (-250, -210)).Scaled(0.6f);
        Stand(page, "meadow-flowers-pink", 250, Near);
        Stand(page, "meadow-flowers-yellow", 660, Near - 20);
        Stand(page, "meadow-flowers-blue", -40, Near - 40);
        Flutter(page, "butterfly", (60, -60), 150);
    }

    // A basket for her, and the cake goes in.
    static void BasketPage(SceneObject page, EmojieHandler bubbles)
    {
        Sky(page, sunX: -100, cloudX: 300);
        Stand(page, "apple-tree", -780, Far, 0.7f);
        Stand(page, "garden-bench", -300, Far - 20, 0.8f);
        Stand(page, "flowers-daisy", 560, Far - 30, 0.6f);
        Stand(page, "gnome", 800, Far - 40, 0.9f);
        page.Picture("picnic-blanket", (140, Near + 40)).Scaled(0.9f);
        Happy(Stand(page, "story-child", -470, Middle, 1, "child", touchable: true), bubbles);
        Stand(page, "story-basket", 120, Near + 60);
        // Hangs over the basket by sharing its x of 120. Bobbing by 40 takes it from y -20 up to
        // 20 and back.
        Bob(page.Picture("story-cake", (120, -20), "cake"), 40);
        Stand(page, "picnic-strawberry", 300, Near + 50);
        Stand(page, "picnic-strawberry", 360, Near + 30);
        Stand(page, "picnic-juice-full", -60, Near + 50);
        Stand(page, "watering-can", -800, Near - 20, 0.8f);
        Stand(page, "meadow-flowers-white", 540, Near - 40);
        Flutter(page, "butterfly", (-200, 60), 180);
    }

    // Ten fruits off the tree, into the basket.
    static void FruitPage(SceneObject page, EmojieHandler bubbles)
    {
        Sky(page, sunX: 300, cloudX: -400);
        Stand(page, "apple-tree", -280, Far + 10, 0.95f);
        // Apples in the tree have no ground to stand on, so they are placed by their centres. The
        // numbers are page positions, not offsets from the tree: if the tree moves, these must
        // move too.
        foreach (var (x, y) in new[] { (-420f, 300f), (-300f, 350f), (-170f, 290f), (-370f, 200f), (-230f, 190f), (-120f, 360f) })
            page.Picture("tree-apple", (x, y));
        Stand(page, "garden-bench", -760, Far - 10, 0.7f);
        Stand(page, "frog-bucket", 120, Middle + 20, 0.8f);
        Happy(Stand(page, "story-child", 360, Middle - 20, 1, "child picking", touchable: true), bubbles);
        Stand(page, "story-basket", 620, Near + 30, 0.7f);
        foreach (var (x, y) in new[] { (-120f, Near + 10), (-20f, Near - 20), (520f, Near - 40) }) Stand(page, "tree-apple", x, y);
        foreach (var x in new[] { -720f, -620f, -520f }) Stand(page, "sprout", x, Near);
        Stand(page, "watering-can", -860, Near - 30, 0.8f);
        Stand(page, "flowers-tulip", 160, Near - 30, 0.5f);
        Flutter(page, "forest-bee", (-260, 120), 220);
    }

    // On the way, in the forest: the wolf, who wants to be a friend.
    static void WolfPage(SceneObject page, EmojieHandler bubbles)
    {
        // Only clouds here, without the sun and birds that Sky would add.
        Clouds(page, -300);
        Stand(page, "pine-tree", -100, Far + 40, 0.55f);
        Stand(page, "pine-tree", -840, Far - 20, 0.85f);
        Stand(page, "pine-tree", 760, Far - 10, 0.85f);
        Stand(page, "forest-bush", -560, Middle + 20, 0.9f);
        Stand(page, "forest-bush", 560, Middle + 30, 0.8f);
        Stand(page, "forest-rocks", 120, Far - 40, 0.7f);
        Stand(page, "story-child", -360, Middle - 40, 0.9f);
        Happy(Stand(page, "story-wolf", 320, Middle - 30, 1, "wolf", touchable: true), bubbles);
        Stand(page, "forest-log", 0, Near, 0.8f);
        Bob(page.Picture("story-heart", (0, 120)), 30);
        Stand(page, "forest-fern", -880, Near - 10, 0.8f);
        Stand(page, "forest-mushroom", -680, Near - 40);
        Stand(page, "forest-mushroom", -600, Near - 20, 0.7f);
        foreach (var x in new[] { -480f, 200f, 560f }) Stand(page, "forest-flower", x, Near - 40, 0.8f);
        Flutter(page, "butterfly", (0, 300), 200);
        Flutter(page, "forest-bee", (-620, 60), 120);
    }

    // Flowers picked, and there at the end of the path is grandma's house.
    static void FlowersPage(SceneObject page, EmojieHandler bubbles)
    {
        var balloon = page.Picture("hot-air-balloon", (-300, 250)).Scaled(0.8f);
        Drift(balloon, 260, 14);
        Birds(page, 300);
        Stand(page, "meadow-tree", -820, Far - 10, 0.8f);
        Stand(page, "story-house", 420, Far + 10);
        Stand(page, "grandma-gate", 90, Far - 20, 0.7f);
        Stand(page, "story-flowers", -520, Near + 10);
        var child = Stand(page, "story-child", -150, Middle - 20, 1, "child with flowers", touchable: true);
        // A child of the figure, so the flowers stay at her hand wherever she is put.
        child.Picture("meadow-flowers-pink", (112, 90)).Scaled(0.6f);
        Happy(child, bubbles);
        foreach (var (picture, x, y) in new[] { ("meadow-flowers-pink", -780f, Near - 30), ("meadow-flowers-yellow", 220f, Near - 20), ("meadow-flowers-blue", 600f, Near - 40), ("meadow-flowers-white", -320f, Near - 60) })
            Stand(page, picture, x, y);
        Flutter(page, "butterfly", (180, 40), 160);
    }

    // A sun, two clouds drifting and two birds bobbing.
    static void Sky(SceneObject page, float sunX, float cloudX)
    {
        var sun = page.Picture("sky-sun", (sunX, 380)).Scaled(0.7f);
        Room.Alive(sun, new AnimationClip("turn").Rotation("", (0, 0f), (6, 8f), (12, 0f)));
        Clouds(page, cloudX);
        // Birds go to the mirrored side of the first cloud: cloudX -260 puts them at 260 and 350.
        Birds(page, -cloudX);
    }

    static void Clouds(SceneObject page, float x)
    {
        Drift(page.Picture("sky-cloud", (x, 300)), 220, 10);
        // Runs the other way and at another pace than the first cloud, so the two don't move in
        // step.
        Drift(page.Picture("sky-cloud", (x + 520, 380)).Scaled(0.7f), -180, 13);
    }

    static void Birds(SceneObject page, float x)
    {
        Bob(page.Picture("sky-bird", (x, 240)), 24);
        Bob(page.Picture("sky-bird", (x + 90, 280)).Scaled(0.8f), 18);
    }

    // A picture standing with its foot on the ground line.
    static SceneObject Stand(SceneObject page, string picture, float x, float ground, float scale = 1, string? name = null, bool touchable = false)
    {
        // Turns a ground line into the centre position a picture needs, sinking the foot 8 units
        // below the line. A picture 400 high at scale 0.5 on Near is 200 high, so its centre is
        // -430 + 100 - 8 = -338.
        var height = Pictures.Get(picture).Size.Y * scale;
        var o = page.Picture(picture, (x, ground + height / 2 - 8), name, touchable);
        return scale == 1 ? o : o.Scaled(scale);
    }

    static void Drift(SceneObject o, float across, float seconds)
    {
        var at = o.LocalPosition;
        // The time given is for the whole trip, there and back: 220 over 10 seconds is 220 to the
        // right at 5 seconds and home at 10.
        Room.Alive(o, new AnimationClip("drift").LocalPosition("", (0, at), (seconds / 2, at + new Vector3(across, 0, 0)), (seconds, at)));
    }

    // Something small flying a loop round a point.
    static void Flutter(SceneObject page, string picture, (float x, float y) at, float reach)
    {
        var o = page.Picture(picture, at);
        var c = o.LocalPosition;
        // The given point is where the loop starts and ends, not its middle; the flight stays to
        // the right of it. From (60, -60) with reach 150 it passes (210, 0), (270, -90) and (135,
        // -135), and is back after 6 seconds.
        Room.Alive(o, new AnimationClip("flutter").LocalPosition("",
            (0, c), (1.5f, c + new Vector3(reach, reach * 0.4f, 0)), (3, c + new Vector3(reach * 1.4f, -reach * 0.2f, 0)),
            (4.5f, c + new Vector3(reach * 0.5f, -reach * 0.5f, 0)), (6, c)));
    }

    static SceneObject Page(SceneObject book, string name, string backdrop)
    {
        var page = book.Node(name, size: (1920, 1080));
        page.Backdrop(backdrop);
        // The new page is already counted, so the count is 1 for the first page, which stays
        // visible, and more for later ones, which start hidden.
        if (book.ChildCount > 1) page.Hide();
        return page;
    }

    static void Happy(SceneObject who, EmojieHandler bubbles) => Tapped(who).OnClick(bubbles, static b => b.ShowEmojies(EmojiType.Happy, 2));

    static void Sad(SceneObject who, EmojieHandler bubbles) => Tapped(who).OnClick(bubbles, static b => b.ShowEmojies(EmojiType.Sad, 2));

    /// <summary>
    /// Gives a figure its hint sound on press and returns the button, so that Happy or Sad can add
    /// the emojis on click. The figures passed in are created with touchable: true.
    /// </summary>
    static Button Tapped(SceneObject who)
    {
        // Must be added before the press handler is set, which fetches this source from the same
        // object and takes it to be there.
        who.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Hint.Name) });
        var b = who.Add(new Button());
        b.OnPress(who.Get<AudioSource>()!, static s => s.Play());
        return b;
    }

    static void Bob(SceneObject o, float height)
    {
        // The clip's keys are fixed positions worked out from this one, so place the object before
        // calling; otherwise it bobs around its old spot.
        var at = o.LocalPosition;
        Room.Alive(o, new AnimationClip("bob").LocalPosition("", (0, at), (0.8f, at + new Vector3(0, height, 0)), (1.6f, at)));
    }
}
