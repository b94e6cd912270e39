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
using Pimbrook.Platform;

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

    /// <summary>The story of this town, built with the town (and the same one for every room that asks for it).</summary>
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
                Room.Alive(go.Owner.Child(0), new AnimationClip("call").Scale("", (0, Vector3.One), (0.5f, new Vector3(1.1f, 1.1f, 1)), (1, Vector3.One)));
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

    // Each page shows with pictures alone what to do: the thing to find glows, a hand shows the move over and over
    // (carrying it along the arrow, or tapping), and a heart pops where it ends. The room's card at the foot leads there.
    static void TaskPage(SceneObject page, int task)
    {
        // Each half of the page is a little window on the place: the sky over the grass outdoors, grandma's parlour for the last.
        if (task < 4) Outdoors(page, task switch { 2 => "hint-sky-forest", 3 => "hint-sky-evening", _ => "hint-sky" });
        else foreach (var x in new[] { -420f, 420f }) page.Picture("hint-room", (x, 30), "parlour");
        switch (task)
        {
            case 0:
                page.Picture("story-child", (-740, -110)).Scaled(0.6f);
                Glow(page, (-420, 30), 0.9f);
                page.Picture("story-cake", (-420, 30)).Scaled(1.5f);
                page.Picture("picnic-juice-full", (-560, -205));
                Arrow(page, (0, 200));
                page.Picture("story-basket", (420, -20)).Scaled(1.4f);
                page.Picture("picnic-strawberry", (660, -215));
                page.Picture("picnic-strawberry", (720, -235));
                Cheer(page, (420, 230));
                Carry(page, "story-cake", 1.1f, (-420, 30), (420, 70));
                break;
            case 1:
                page.Picture("story-child", (-770, -100)).Scaled(0.55f);
                Glow(page, (-420, 100), 1.1f);
                page.Picture("story-fruit-tree", (-420, 60)).Scaled(0.9f);
                Arrow(page, (0, 210));
                // Ten to pick: ten apples in two rows of five, over the basket they go into.
                for (var i = 0; i < 10; i++) page.Picture("apple", (250 + (i % 5) * 95, 250 - (i / 5) * 95), $"apple {i + 1}").Scaled(0.7f);
                page.Picture("story-basket", (440, -120)).Scaled(0.9f);
                Cheer(page, (700, -20));
                Carry(page, "apple", 1, (-380, 150), (440, -80));
                Flit(page.Picture("forest-bee", (-700, 250)), 120);
                break;
            case 2:
                page.Picture("pine-tree", (-760, 20)).Scaled(0.55f);
                page.Picture("pine-tree", (770, 20)).Scaled(0.55f);
                page.Picture("story-child", (-400, 30)).Scaled(0.95f);
                Glow(page, (400, 60), 1);
                page.Picture("story-wolf", (400, 40));
                Bob(page.Picture("story-heart", (0, 150)).Scaled(1.3f), 30);
                page.Picture("forest-flower", (-120, -200)).Scaled(0.7f);
                page.Picture("forest-mushroom", (140, -210)).Scaled(0.7f);
                Tapping(page, (400, 60), 0);
                Flit(page.Picture("butterfly", (-100, 320)), 160);
                break;
            case 3:
                Glow(page, (-420, -40), 0.9f);
                page.Picture("story-flowers", (-420, -60)).Scaled(1.3f);
                foreach (var (picture, x) in new[] { ("meadow-flowers-pink", -760f), ("meadow-flowers-yellow", 760f) })
                    page.Picture(picture, (x, -190)).Scaled(0.8f);
                Arrow(page, (0, 190));
                page.Picture("story-house", (420, 60)).Scaled(0.75f);
                page.Picture("grandma-gate", (740, -90)).Scaled(0.5f);
                Cheer(page, (200, 10));
                Carry(page, "meadow-flowers-pink", 0.9f, (-420, -20), (200, -100));
                Flit(page.Picture("butterfly", (-200, 280)), 140);
                break;
            default:
                // Lift grandma's quilt to see who is in her bed, then find the bell and ring it.
                page.Picture("story-wolf", (-420, 150), "guest on the page").Scaled(0.55f);
                page.Picture("story-bed", (-420, 40));
                page.Picture("knitting-basket", (-760, -170)).Scaled(0.6f);
                Tapping(page, (-400, -10), 0);
                Arrow(page, (0, 200));
                Glow(page, (420, 60), 0.9f);
                var bell = page.Picture("hand-bell", (420, 60)).Scaled(2);
                Room.Alive(bell, new AnimationClip("ring").Rotation("", (0, 0f), (1.8f, 0f), (2f, -14f), (2.2f, 14f), (2.4f, -14f), (2.6f, 14f), (2.8f, 0f), (ShowSeconds, 0f)));
                page.Picture("teapot", (720, -160)).Scaled(0.8f);
                Tapping(page, (420, 60), 1.6f);
                break;
        }
    }

    static void Outdoors(SceneObject page, string sky)
    {
        foreach (var x in new[] { -420f, 420f }) page.Picture(sky, (x, 110), "sky");
        page.Picture("story-page-grass", (0, -250), "grass");
    }

    // How long each showing of a move lasts before it starts again.
    const float ShowSeconds = 3.2f;

    // A soft glow behind the thing to find.
    static void Glow(SceneObject page, (float x, float y) at, float scale)
    {
        var glow = page.Picture("hint-glow", at, "glow").Scaled(scale);
        Room.Alive(glow, new AnimationClip("pulse").Scale("", (0, new Vector3(scale, scale, 1)), (1, new Vector3(scale * 1.08f, scale * 1.08f, 1)), (2, new Vector3(scale, scale, 1))));
    }

    // A big arrow over the fold: from the left page to the right.
    static void Arrow(SceneObject page, (float x, float y) at)
    {
        var arrow = page.Picture("hint-arrow", at, "arrow");
        var c = arrow.LocalPosition;
        Room.Alive(arrow, new AnimationClip("nudge").LocalPosition("", (0, c), (0.5f, c + new Vector3(24, 0, 0)), (1, c)));
    }

    // A heart that pops up where the move ends, just as the hand gets there.
    static void Cheer(SceneObject page, (float x, float y) at)
    {
        var heart = page.Picture("story-heart", at, "cheer");
        heart.LocalScale = Vector3.Zero;
        Room.Alive(heart, new AnimationClip("pop").Scale("", (0, Vector3.Zero), (2.3f, Vector3.Zero), (2.5f, new Vector3(1.4f, 1.4f, 1)), (2.7f, Vector3.One), (3f, Vector3.One), (ShowSeconds, Vector3.Zero)));
    }

    // A hand that takes a copy of the thing, carries it up over the arrow and down to where it goes, and lets go.
    static void Carry(SceneObject page, string picture, float scale, (float x, float y) from, (float x, float y) to)
    {
        var carried = page.Node("showing how", from);
        carried.Picture(picture).Scaled(scale);
        var hand = carried.Picture("hint-pointer", (40, -90), "hand");
        hand.LocalRotation = 20;
        var a = new Vector3(from.x, from.y, 0);
        var b = new Vector3(to.x, to.y, 0);
        var top = new Vector3((from.x + to.x) / 2, MathF.Max(from.y, to.y) + 180, 0);
        carried.LocalScale = Vector3.Zero;
        Room.Alive(carried, new AnimationClip("carry")
            .LocalPosition("", (0, a), (0.6f, a), (1.4f, top), (2.2f, b), (ShowSeconds, b))
            .Scale("", (0, Vector3.Zero), (0.3f, Vector3.One), (2.4f, Vector3.One), (2.7f, Vector3.Zero), (ShowSeconds, Vector3.Zero)));
    }

    // A hand that presses on a thing, with rings going out from the finger, <paramref name="start"/> seconds into each showing.
    static void Tapping(SceneObject page, (float x, float y) at, float start)
    {
        var tap = page.Node("showing a tap", at);
        var rings = tap.Picture("hint-tap", name: "rings");
        var hand = tap.Picture("hint-pointer", (40, -100), "hand");
        hand.LocalRotation = 20;
        var rest = new Vector3(40, -150, 0);
        var press = new Vector3(40, -100, 0);
        Room.Alive(tap, new AnimationClip("tap")
            .LocalPosition("hand", (0, rest), (start, rest), (start + 0.3f, press), (start + 0.7f, press), (start + 1, rest), (ShowSeconds, rest))
            .Scale("rings", (0, Vector3.Zero), (start + 0.3f, Vector3.Zero), (start + 0.8f, new Vector3(1.1f, 1.1f, 1)), (start + 1.1f, Vector3.Zero), (ShowSeconds, Vector3.Zero)));
    }

    // Something small flying to and fro over a page.
    static void Flit(SceneObject o, float reach)
    {
        var at = o.LocalPosition;
        Room.Alive(o, new AnimationClip("flit").LocalPosition("", (0, at), (1.5f, at + new Vector3(reach, reach * 0.3f, 0)), (3, at + new Vector3(0, -reach * 0.3f, 0)), (4.5f, at)));
    }

    static void Bob(SceneObject o, float height)
    {
        var at = o.LocalPosition;
        Room.Alive(o, new AnimationClip("bob").LocalPosition("", (0, at), (0.8f, at + new Vector3(0, height, 0)), (1.6f, at)));
    }

    // The end: the wolf is a friend now, and waits in the picker.
    static void EndPage(SceneObject page, StoryDialog dialog)
    {
        Outdoors(page, "hint-sky");
        page.Picture("story-house", (0, 20)).Scaled(0.6f);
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
        // The controller leaves the buttons as they are when tasks were done out of order, so the town starts with the
        // button of the first task still to do: after a restart there is always a hint to follow.
        var first = Enumerable.Range(0, 5).FirstOrDefault(static k => PreferenceStore.GetInt($"SaveTask{k + 1}") != 1, -1);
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
            if (k != first) b.Owner.Hide();
        }
        layer.Node("story hints").Add(new hintbtn_controller { btns = btns });
        foreach (var step in steps) step.hints = btns;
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
