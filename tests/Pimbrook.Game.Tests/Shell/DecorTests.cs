/*
 * Tests small moving pieces of the shell in a ShellWorld: a panel whose parts pop in, emoji
 * bubbles, and a kept canvas looking for a camera. The objects are built by hand, without loading
 * a game scene, and time passes through Frames and Seconds, so each check falls at a known point
 * of an animation. Each test ends by checking that the world collected no errors.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Shell;

/// <summary>
/// Tests in one xunit collection do not run at the same time as each other, which matters because
/// the object lookup and instances such as check_objects.instance are static.
/// </summary>
[Collection("World")]
public sealed class DecorTests
{
    /// <summary>
    /// Builds nine parts inside a panel and appends the panel itself, so index 9 is the parent of
    /// indexes 0 to 8. The sound object is found by no reference given here, so it is made first.
    /// </summary>
    static (lock_room room, SceneObject[] objs) PoppingPanel()
    {
        var pop = new SceneObject("pop_s");
        pop.Add(new AudioSource());
        var root = new SceneObject("popup");
        var panel = new SceneObject("panel", root);
        var objs = Enumerable.Range(0, 9).Select(i => new SceneObject("part" + i, panel)).Append(panel).ToArray();
        return (root.Add(new lock_room { objs = objs }), objs);
    }

    [Fact]
    public void A_popping_panel_starts_again_from_nothing_and_pops_nothing_while_the_panel_is_away()
    {
        using var run = new ShellWorld();
        var (room, objs) = PoppingPanel();
        // That is 1.15 s: a 0.1 s lead, three steps of 0.25 s to reach the fourth part, and 0.3 s
        // for it to grow.
        run.Seconds(0.1f + 0.25f * 3 + 0.3f);
        Assert.Equal(1.3f, objs[0].LocalScale.X, 3);
        Assert.Equal(1, objs[3].LocalScale.X, 3);

        room.Owner.Hide();
        // No frame has run since Hide, so the scales must be reset by the hiding itself.
        Assert.All(objs, static o => Assert.Equal(Vector3.Zero, o.LocalScale));
        run.Frames(1);
        room.Owner.Show();
        run.Frames(1);
        Assert.Equal(new Vector3(1, 1, 0), objs[9].LocalScale);
        run.Seconds(0.5f);
        Assert.True(objs[0].LocalScale.X > 1);
        Assert.Equal(0, objs[5].LocalScale.X);

        room.Owner.Hide();
        // The panel is now hidden in its own right, so showing the root does not bring it back.
        // Its scale is still set, but its parts must stay at zero.
        objs[9].Hide();
        run.Frames(1);
        room.Owner.Show();
        run.Seconds(1);
        Assert.Equal(new Vector3(1, 1, 0), objs[9].LocalScale);
        Assert.Equal(0, objs[0].LocalScale.X);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Emoji_bubbles_come_one_by_one_grow_play_and_go()
    {
        using var run = new ShellWorld();
        var canvas = new SceneObject("canvas");
        var centre = new SceneObject("centre", canvas) { LocalPosition = new Vector3(2, 1, 0) };
        var sprites = new List<Sprite> { Sprite.FromTexture(Texture.Create(4, 4)), Sprite.FromTexture(Texture.Create(4, 4)) };
        var recipe = new PlayGif { animationSpeed = 2, maxTargetScale = 1, minTargetScale = 0.1f };
        var handler = centre.Add(new EmojieHandler
        {
            sadEmojies = [new Emoji(sprites)], centerPoint = centre, boundsFromCenter = 0.5f, canvas = canvas, playgif = recipe,
            emojiPlayer = new TemplateObject("bubble", parent =>
            {
                // The pictures are read from the recipe when a bubble is made, not when this
                // template is declared, so a bubble gets what the recipe holds by then.
                var o = new SceneObject("bubble", parent) { LocalScale = new Vector3(0, 0, 1) };
                o.Add(new PlayGif { rectTransform = o, image = o.Add(new Image()), sprites = recipe.sprites, animationSpeed = 2, maxTargetScale = 1, minTargetScale = 0.1f });
                return o;
            }),
        });

        // There are no angry pictures, so this request must add no bubbles to the three sad ones
        // and raise no error.
        handler.ShowEmojies(EmojiType.Angry, 3);
        handler.ShowEmojies(EmojiType.Sad, 3);
        run.Frames(2);
        Assert.Single(Objects.FindAll<PlayGif>());
        run.Seconds(0.55f);
        var bubbles = Objects.FindAll<PlayGif>();
        Assert.Equal(3, bubbles.Count);
        // The offset is at most 0.5 each way, so the farthest corner lies about 0.707 from the
        // centre.
        Assert.All(bubbles, b => Assert.InRange(Vector2.Distance(new(b.Owner.Position.X, b.Owner.Position.Y), new(2, 1)), 0, 0.71f));
        run.Seconds(2.5f);
        Assert.Empty(Objects.FindAll<PlayGif>());

        // A bubble with no pictures stays as it was made.
        var still = new SceneObject("still").Add(new PlayGif { rectTransform = null, image = null });
        run.Seconds(1);
        Assert.False(still.IsGone());
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_crew_canvas_keeps_asking_for_a_camera_until_a_crew_room_gives_one()
    {
        using var run = new ShellWorld();
        var o = new SceneObject("crew canvas");
        var canvas = o.Add(new Canvas());
        var keeper = o.Add(new Dont_Destroy2());
        run.Seconds(0.5f);
        // Asking twice must not leave a second repeat running: once a camera is found, the check
        // below expects no call pending.
        keeper.recall();
        keeper.recall();
        run.Seconds(2.2f);
        Assert.True(keeper.IsInvoking(keeper.recall_fun));
        Assert.Null(canvas.RenderCamera);

        var camera = new SceneObject("crew camera").Add(new Camera());
        // A crew room's provider; the room itself would also hand cameras to the other keepers when it opens.
        check_objects.instance = new check_objects { cams = camera };
        run.Seconds(2.2f);
        Assert.Same(camera, keeper.cam[0]);
        Assert.Same(camera, canvas.RenderCamera);
        Assert.False(keeper.IsInvoking(keeper.recall_fun));
        Assert.Empty(run.Errors);
    }
}
