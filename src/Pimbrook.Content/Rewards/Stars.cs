using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Rewards;

/// <summary>
/// The words for a room's stars. An area holds two stars that land on spots drawn at random each time the
/// area is shown; a room builder names its spots with <see cref="In"/>.
/// </summary>
public static class Stars
{
    const float StarSize = 150;

    /// <summary>
    /// Star spots in <paramref name="room"/> (canvas units, in the room's scrolling layer) for the stars of
    /// <paramref name="area"/>. The area's two stars are made by its first call; the spots of every call are
    /// dealt in turn to the first and the second star, so each star has half of them to land on. Give each
    /// room two or more spots, within reach and clear of what the child touches most.
    /// </summary>
    public static star_random_spawn In(SceneObject area, SceneObject room, params (float x, float y)[] spots)
    {
        if (spots.Length == 0) throw new ArgumentException("A room gives its stars at least one spot.", nameof(spots));
        var spawn = area.Get<star_random_spawn>();
        var anchors = spots.Select((p, i) => room.Node($"star_spot{i}", p, (StarSize, StarSize))).ToList();
        if (spawn is null)
        {
            var first = Star(area, anchors[0], "star1");
            var second = Star(area, anchors[Math.Min(1, anchors.Count - 1)], "star2");
            spawn = area.Add(new star_random_spawn { poses1 = [], poses2 = [], stars = [first, second] });
        }
        foreach (var a in anchors)
            (spawn.poses1.Count <= spawn.poses2.Count ? spawn.poses1 : spawn.poses2).Add(a);
        return spawn;
    }

    static SceneObject Star(SceneObject area, SceneObject anchor, string name)
    {
        var button = anchor.Button("reward-star", (0, 0), name);
        var star = button.Owner.Tagged("star");
        star.Find("face")!.Plays(Motion.Twinkle(8, 2.4f));
        star.Node("glints").Add(Glints());
        // The copy is made in the area, which is shown whenever its stars can be tapped.
        var from = area.Node(name + "_from");
        var press = star.Add(new star_gotopos { pos = from, copy = Copy() });
        button.OnClick(press, static s => s.star_press());
        return star;
    }

    /// <summary>The star's copy that flies into the bar, trailing sparkles.</summary>
    internal static TemplateObject Copy() => new("star_copy", parent =>
    {
        var o = new SceneObject("star_copy", parent);
        o.Picture("reward-star", name: "face");
        var trail = o.Node("trail");
        trail.Add(new ParticleEmitter
        {
            Space = ParticleSpace.World, Rate = 60, Lifetime = new(0.3f, 0.6f), StartSpeed = new(10, 60), Spread = 180,
            StartSize = new(20, 36), EndSize = 0.1f, Spin = new(-200, 200), FadeOut = 0.3f,
            ParticleSprites = [Pictures.Get("reward-sparkle"), Pictures.Get("reward-sparkle-gold")], SortingOrder = -1,
        });
        return o;
    });

    /// <summary>A few glints always twinkling round a star, so a child's eye finds it.</summary>
    internal static ParticleEmitter Glints() => new()
    {
        Rate = 2.5f, Lifetime = new(0.7f, 1.1f), StartSpeed = new(4, 12), Spread = 180, EmitRadius = 70,
        StartSize = new(18, 30), EndSize = 0.2f, FadeIn = 0.25f, FadeOut = 0.35f,
        ParticleSprites = [Pictures.Get("reward-sparkle")], SortingOrder = 1,
    };

    /// <summary>An object of that name whose sound source the reward components ring by name.</summary>
    internal static void Sound(SceneObject parent, string name, SoundRecipe recipe) =>
        parent.Node(name).Add(new AudioSource { Clip = Sounds.Get(recipe.Name) });
}
