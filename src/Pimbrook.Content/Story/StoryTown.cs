using System.Numerics;
using System.Runtime.CompilerServices;
using Pimbrook.Content.Build;
using Pimbrook.Content.Services;
using Pimbrook.Content.Shell;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Story;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Story;

/// <summary>
/// The story as the town tells it, built once per town: a hint button for the next task, the picture dialog with a
/// page for each task, the fruit and flower panels, the cheer of a task done, and the five tasks' steps.
/// </summary>
public sealed class StoryTown
{
    public const string DialogName = "Dialoug_Canvas1";

    /// <summary>Where the hint button stands on the screen: at the left edge, under the room arrow.</summary>
    static readonly (float x, float y) HintAt = (-860, 170);

    /// <summary>The task pictures, the room each task is done in, and the room's map card.</summary>
    static readonly (string picture, string room)[] Tasks =
        [("story-cake", "kitchen"), ("story-fruit-tree", "garden"), ("story-wolf", "forest"), ("story-flowers", "meadow"), ("hand-bell", "parlour")];

    static readonly ConditionalWeakTable<TownFrame, StoryTown> Built = [];

    readonly StoryStep[] steps = new StoryStep[5];

    StoryTown(TownFrame town)
    {
        Sounds.AddOnce(new StorySounds());
        var layer = town.Stage.Layer("Story", 12);
        var congrats = Congrats(layer);
        Dialog = BuildDialog(layer, town);
        var stepsNode = layer.Node("story steps");
        for (var k = 0; k < 5; k++)
        {
            var keys = k == 4 ? new[] { "SaveTask5", "Savetask5" } : [$"SaveTask{k + 1}"];
            steps[k] = stepsNode.Node($"task {k + 1}").Add(new StoryStep { keys = keys, congrats = congrats, dialog = Dialog, nextPage = k + 1 });
        }
        Hints(layer);
        var fruit = Panel(layer, "fruit_panel", "story-basket", "apple", steps[1]);
        var flower = Panel(layer, "flower_panel", "story-house", "story-flowers", steps[3]);
        TownServices.Hints(fruit, flower);
        // The dialog and the panels come in front of the hints and the cheer in front of all.
        congrats.SetAsLastSibling();
    }

    /// <summary>The story of this town, built the first time a room asks for it.</summary>
    public static StoryTown Of(TownFrame town) => Built.GetValue(town, static t => new StoryTown(t));

    public StoryDialog Dialog { get; }

    /// <summary>The step of task 1 to 5.</summary>
    public StoryStep Step(int task) => steps[task - 1];

    // A heart that pops in with sparkles and a cheer, and goes by itself three seconds later.
    static SceneObject Congrats(SceneObject layer)
    {
        var panel = layer.Node("congratulations", size: (600, 600));
        var heart = panel.Picture("story-heart", name: "heart").Scaled(3);
        Room.Alive(heart, new AnimationClip("beat").Scale("", (0, new Vector3(3, 3, 1)), (0.3f, new Vector3(3.4f, 3.4f, 1)), (0.6f, new Vector3(3, 3, 1))));
        panel.Node("sparkles").Add(new ParticleEmitter
        {
            Loop = false, Rate = 0, Bursts = [new ParticleBurst(0, 40)], Lifetime = new Vector2(0.8f, 1.4f), StartSpeed = new Vector2(300, 600),
            Direction = 90, Spread = 180, StartSize = new Vector2(30, 60), EndSize = 0.2f, ParticleSprites = [Pictures.Get("cellar-spark")],
            StartColor = Palette.Sun,
        });
        panel.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Cheer.Name), PlayOnEnable = true });
        panel.Add(new congo_panel_disable());
        panel.Hide();
        return panel;
    }

    StoryDialog BuildDialog(SceneObject layer, TownFrame town)
    {
        var root = layer.Node(DialogName, size: (Screen.CanvasSize.X * 2, Screen.CanvasSize.Y * 2));
        root.Add(new Image { Color = Palette.Night.WithAlpha(0.55f), RaycastTarget = true });
        var book = root.Picture("story-book", name: "book").Scaled(0.8f);
        var dialog = root.Add(new StoryDialog
        {
            opening = root.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Page.Name) }),
            tune = root.Node("book tune").Add(new AudioSource { Clip = Sounds.Get(StorySounds.Music.Name), Loop = true, Volume = 0.5f }),
        });
        var pages = new SceneObject[6];
        for (var k = 0; k < 5; k++)
        {
            var page = pages[k] = book.Node($"page {k + 1}", size: (1700, 900));
            TaskPage(page, k);
            // The room's card leads there, once the room is in the town.
            if (TownRooms.All.Any(r => r.Picture == Tasks[k].room))
            {
                var go = page.Button($"map-{Tasks[k].room}", (0, -330), $"story go {Tasks[k].room}");
                town.Travel.DoorTo(go, Tasks[k].room);
                go.OnClick(dialog, static d => d.Close());
            }
        }
        pages[5] = book.Node("page end", size: (1700, 900));
        EndPage(pages[5], dialog);
        dialog.pages = pages;
        var close = root.Button("close-button", (640, 340), "story close");
        close.OnClick(dialog, static d => d.Close());
        dialog.guard = root.Add(new SOUND_MANAGER { drag = town.Drag });
        root.Hide();
        return dialog;
    }

    // Each page shows what to do with pictures alone, a pointing hand between them, among the things of the place.
    static void TaskPage(SceneObject page, int task)
    {
        // Along the page's foot, something to stand on: grass outdoors, grandma's rug in her parlour.
        if (task < 4) page.Picture("story-page-grass", (0, -250), "grass");
        else page.Picture("parlour-rug", (0, -230), "rug").Scaled(0.8f);
        switch (task)
        {
            case 0:
                page.Picture("story-child", (-700, -110)).Scaled(0.7f);
                page.Picture("story-cake", (-420, 80)).Scaled(1.4f);
                page.Picture("story-basket", (380, 60)).Scaled(1.3f);
                page.Picture("picnic-strawberry", (620, -215));
                page.Picture("picnic-strawberry", (680, -235));
                page.Picture("picnic-juice-full", (-200, -205));
                break;
            case 1:
                page.Picture("story-fruit-tree", (-420, 60)).Scaled(0.9f);
                for (var i = 0; i < 10; i++) page.Picture("apple", (180 + (i % 5) * 110, 170 - (i / 5) * 120), $"apple {i + 1}").Scaled(0.8f);
                page.Picture("story-basket", (400, -150)).Scaled(0.6f);
                page.Picture("story-child", (-720, -90)).Scaled(0.6f);
                Flit(page.Picture("forest-bee", (-250, 250)), 120);
                break;
            case 2:
                page.Picture("pine-tree", (-700, 20)).Scaled(0.6f);
                page.Picture("pine-tree", (700, 20)).Scaled(0.6f);
                page.Picture("story-child", (-380, 40));
                page.Picture("story-wolf", (380, 40));
                page.Picture("forest-flower", (-120, -200)).Scaled(0.7f);
                page.Picture("forest-mushroom", (140, -210)).Scaled(0.7f);
                Flit(page.Picture("butterfly", (0, 280)), 160);
                break;
            case 3:
                page.Picture("story-flowers", (-420, 20)).Scaled(1.3f);
                page.Picture("story-house", (400, 60)).Scaled(0.8f);
                page.Picture("grandma-gate", (740, -60)).Scaled(0.5f);
                foreach (var (picture, x) in new[] { ("meadow-flowers-pink", -720f), ("meadow-flowers-blue", 120f), ("meadow-flowers-yellow", 720f) })
                    page.Picture(picture, (x, -190)).Scaled(0.8f);
                Flit(page.Picture("butterfly", (-200, 260)), 140);
                break;
            default:
                page.Picture("story-bed", (-380, 40));
                page.Picture("story-wolf", (-380, 120), "who is in the bed").Scaled(0.5f).SetAsFirstSibling();
                page.Picture("hand-bell", (400, 60)).Scaled(2);
                page.Picture("knitting-basket", (-720, -170)).Scaled(0.6f);
                page.Picture("yarn-ball", (-40, -200));
                page.Picture("teapot", (700, -160)).Scaled(0.8f);
                break;
        }
        var hand = page.Picture("hint-pointer", (0, 60), "pointing hand");
        hand.LocalRotation = -90;
        Room.Alive(hand, new AnimationClip("point").LocalPosition("", (0, new Vector3(-40, 60, 0)), (0.6f, new Vector3(40, 60, 0)), (1.2f, new Vector3(-40, 60, 0))));
    }

    // Something small flying to and fro over a page.
    static void Flit(SceneObject o, float reach)
    {
        var at = o.LocalPosition;
        Room.Alive(o, new AnimationClip("flit").LocalPosition("", (0, at), (1.5f, at + new Vector3(reach, reach * 0.3f, 0)), (3, at + new Vector3(0, -reach * 0.3f, 0)), (4.5f, at)));
    }

    // The end: the wolf is a friend now, and waits in the picker.
    static void EndPage(SceneObject page, StoryDialog dialog)
    {
        page.Picture("story-page-grass", (0, -250), "grass");
        page.Picture("story-house", (0, 20)).Scaled(0.6f).SetAsFirstSibling();
        page.Picture("story-grandma-happy", (-620, -20)).Scaled(0.6f);
        page.Picture("story-wolf", (-300, 40));
        page.Picture("story-heart", (0, 200)).Scaled(1.4f);
        page.Picture("story-child", (300, 40));
        var picker = page.Button("picker-main", (0, -320), "story to the picker");
        picker.OnClick(dialog, static d => d.Close());
        Room.Alive(picker.Owner.Child(0), new AnimationClip("call").Scale("", (0, Vector3.One), (0.5f, new Vector3(1.15f, 1.15f, 1)), (1, Vector3.One)));
    }

    void Hints(SceneObject layer)
    {
        var btns = new SceneObject[5];
        for (var k = 0; k < 5; k++)
        {
            var b = layer.RoundButton(Tasks[k].picture, Looks.Tint.Sun, HintAt, $"story hint {k + 1}", size: 1.1f);
            var icon = b.Owner.Find("face/icon")!;
            icon.LocalScale = new Vector3(120 / MathF.Max(icon.Size.X, icon.Size.Y), 120 / MathF.Max(icon.Size.X, icon.Size.Y), 1);
            var hint = b.Owner.Add(new StoryHint { dialog = Dialog, page = k });
            b.OnClick(hint, static h => h.Open());
            b.Owner.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Hint.Name) });
            b.OnPress(b.Owner.Get<AudioSource>()!, static s => s.Play());
            Room.Alive(b.Owner.Child(0), new AnimationClip("wobble").Rotation("", (0, 0f), (0.5f, 8f), (1, 0f), (1.5f, -8f), (2, 0f)));
            btns[k] = b.Owner;
            b.Owner.Hide();
        }
        layer.Node("story hints").Add(new hintbtn_controller { btns = btns });
    }

    // A panel that shows a task finished: its picture, and a tick that says "yes, done".
    static SceneObject Panel(SceneObject layer, string name, string back, string front, StoryStep step)
    {
        var panel = layer.Node(name, size: (Screen.CanvasSize.X * 2, Screen.CanvasSize.Y * 2));
        panel.Add(new Image { Color = Palette.Night.WithAlpha(0.45f), RaycastTarget = true });
        var card = panel.Picture("story-book", name: "card").Scaled(0.5f);
        card.Picture(back, (-300, 60)).Scaled(1.4f);
        card.Picture(front, (300, 60)).Scaled(1.4f);
        var tick = card.Button("tick", (0, -300), $"{name} tick");
        tick.Owner.Scaled(2);
        var done = panel.Add(new StoryPanel { step = step });
        tick.OnClick(done, static d => d.Done());
        panel.Add(new AudioSource { Clip = Sounds.Get(StorySounds.Page.Name), PlayOnEnable = true });
        panel.Hide();
        return panel;
    }
}
