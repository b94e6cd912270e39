using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Content.Rewards;

/// <summary>The little motions the rewards are made lively with, as clips for an object's <see cref="Animation"/>.</summary>
static class Motion
{
    /// <summary>Grows the object at <paramref name="path"/> from nothing with a bounce each time the clip plays.</summary>
    public static AnimationClip PopIn(string path = "", float size = 1) =>
        new AnimationClip("pop-in").Scale(path,
            (0, Vector3.Zero), new Key<Vector3>(0.22f, new Vector3(size * 1.15f, size * 1.15f, 1), Ease.OutQuad),
            new Key<Vector3>(0.34f, new Vector3(size * 0.95f, size * 0.95f, 1)), new Key<Vector3>(0.44f, new Vector3(size, size, 1)));

    /// <summary>Turns the object round and round, once every <paramref name="seconds"/>.</summary>
    public static AnimationClip Spin(float seconds) =>
        new AnimationClip("spin", WrapMode.Loop).Rotation("", (0, 0f), (seconds, -360f));

    /// <summary>A gentle rock from side to side and a breath in size, over and over.</summary>
    public static AnimationClip Twinkle(float degrees, float seconds) =>
        new AnimationClip("twinkle", WrapMode.Loop)
            .Rotation("", new Key<float>(0, -degrees, Ease.InOutSine), new Key<float>(seconds / 2, degrees, Ease.InOutSine), (seconds, -degrees))
            .Scale("", new Key<Vector3>(0, Vector3.One, Ease.InOutSine), new Key<Vector3>(seconds / 2, new Vector3(1.08f, 1.08f, 1), Ease.InOutSine), (seconds, Vector3.One));

    /// <summary>A shake now and then, as a wrapped present that cannot wait to be opened.</summary>
    public static AnimationClip Jiggle(float every) =>
        new AnimationClip("jiggle", WrapMode.Loop).Rotation("",
            (0, 0f), (every - 0.6f, 0f), (every - 0.45f, -7f), (every - 0.3f, 6f), (every - 0.15f, -4f), (every, 0f));

    /// <summary>Gives the object the clip; it plays each time the object is shown unless <paramref name="onShow"/> is false.</summary>
    public static Animation Plays(this SceneObject o, AnimationClip clip, bool onShow = true) =>
        o.Add(new Animation { Clip = clip, PlayAutomatically = onShow });
}
