using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Shell;

/// <summary>Emoji bubbles: happy, sad and angry faces that blow up around a spot, play, and shrink away.</summary>
public static class Emojis
{
    /// <summary>
    /// Gives <paramref name="centre"/> an emoji handler whose bubbles appear on <paramref name="canvas"/> within
    /// <paramref name="bounds"/> world units of it; bind <see cref="EmojieHandler.ShowEmojies"/> to what calls them up.
    /// </summary>
    public static EmojieHandler EmojiBubbles(this SceneObject centre, SceneObject canvas, float bounds, EmojiType type = EmojiType.Happy, int count = 1)
    {
        // The template's own settings: each new bubble takes the pictures the handler last put here.
        var recipe = new PlayGif { scalingSpeed = 2, animationSpeed = 4, maxTargetScale = 1, minTargetScale = 0.1f };
        return centre.Add(new EmojieHandler
        {
            happyEmojies = [Emoji("happy", 1, 2, 3, 2, 3), Emoji("happy", 1, 3, 1, 3, 2)],
            sadEmojies = [Emoji("sad", 1, 2, 3, 2, 3)],
            angryEmojies = [Emoji("angry", 1, 2, 3, 2, 3)],
            centerPoint = centre,
            boundsFromCenter = bounds,
            canvas = canvas,
            playgif = recipe,
            emojiPlayer = new TemplateObject("emoji", parent => Bubble(parent, recipe)),
            emojiCount = count,
            type = type,
        });
    }

    static Emoji Emoji(string mood, params int[] frames) => new([.. frames.Select(f => Pictures.Get($"emoji-{mood}-{f}"))]);

    static SceneObject Bubble(SceneObject? parent, PlayGif recipe)
    {
        var o = new SceneObject("emoji", parent) { Size = new Vector2(160, 170), LocalScale = new Vector3(0, 0, 1) };
        var image = o.Add(new Image { RaycastTarget = false });
        // Each bubble is a trigger on a body of its own, so one that pops up on top of another while it still grows
        // makes way at once (fixed triggers would never meet). The trigger's ring lies inside a clip of no size,
        // which a finger never reaches: a bubble floats over the scene without taking a touch meant for what is under it.
        o.Add(new Rigidbody { Type = BodyType.Kinematic, GravityScale = 0 });
        var untouched = o.Node("untouched", size: (0, 0));
        untouched.Add(new RectClip());
        untouched.Node("ring").Add(new CircleCollider { Radius = 75, IsTrigger = true });
        o.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.EmojiPop.Name), PlayOnEnable = true, Volume = 0.6f });
        o.Add(new PlayGif
        {
            rectTransform = o, image = image, sprites = recipe.sprites, scalingSpeed = recipe.scalingSpeed,
            animationSpeed = recipe.animationSpeed, maxTargetScale = recipe.maxTargetScale, minTargetScale = recipe.minTargetScale,
        });
        return o;
    }
}
