using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Outdoor;

/// <summary>
/// The sky over an outdoor room, in its endless day and night: the night sky behind, the room's own day sky
/// over it, the sun and the moon rising and setting behind the room's hills, clouds drifting, birds by day and
/// bats by night. The room's ground is drawn over it, and darkens with it under a veil of night.
/// </summary>
public static class OutdoorSky
{
    // The sun and the moon move between local heights 10 and 100; their paths are stretched to rise from behind
    // the fence or ridge to high in the sky.
    const float PathStretch = 4;

    /// <summary>
    /// The look of one room's sky: its day sky, its hills by day and by night and where they stand, and where the
    /// sun and the moon rise; <paramref name="PathBottom"/> is low enough for the room's hills to hide them when set.
    /// </summary>
    public sealed record Look(string DaySky, string DayHills, string NightHills, float HillsY, float SunX, float MoonX, float PathBottom = -170);

    public static weather_controller Build(Room room, Look look)
    {
        var sky = room.Back.Node("sky", size: (Room.Width, Room.Height));
        Full(sky.Picture("sky-night", name: "night sky"));
        var moon = Body(sky, "sky-moon", look.MoonX, look.PathBottom, Low);
        var day = Full(sky.Picture(look.DaySky, name: "day sky"));
        var sun = Body(sky, "sky-sun", look.SunX, look.PathBottom, High);
        Clouds(sky);
        var birds = Flock(sky, "birds", "sky-bird", OutdoorSounds.Birds, fromLeft: true);
        var bats = Flock(sky, "bats", "sky-bat", OutdoorSounds.Bats, fromLeft: false);
        sky.Picture(look.NightHills, (0, look.HillsY), "night hills");
        var hills = sky.Picture(look.DayHills, (0, look.HillsY), "day hills");
        Veil(room, day.Get<Image>()!);
        return sky.Add(new weather_controller
        {
            sun = sun, moon = moon, skyday = day.Get<Image>(), mountains_day = hills.Get<Image>(), birds = birds, bats = bats,
        });
    }

    const float Low = 10, High = 100;

    // Night falls on the whole room, not only on its sky: a veil over everything in it darkens as the day sky fades.
    static void Veil(Room room, Image day)
    {
        var veil = room.Container.Node("night veil", size: (Room.Width, Room.Height));
        veil.Add(new Image { Color = NightBlue.WithAlpha(0), RaycastTarget = false });
        veil.Add(new NightShade { skyday = day });
    }

    static readonly Rgba NightBlue = Rgba.Hex("#1B1F4B");

    static SceneObject Full(SceneObject picture)
    {
        picture.Size = new Vector2(Room.Width, Room.Height);
        return picture;
    }

    static SceneObject Body(SceneObject sky, string picture, float x, float bottom, float height)
    {
        var path = sky.Node(picture + " path", (x, bottom));
        path.LocalScale = new Vector3(PathStretch, PathStretch, 1);
        var body = path.Picture(picture, (0, height));
        body.LocalScale = new Vector3(1 / PathStretch, 1 / PathStretch, 1);
        return body;
    }

    static void Clouds(SceneObject sky)
    {
        foreach (var (x, y, seconds) in new[] { (-700f, 380f, 70f), (300f, 300f, 90f), (900f, 420f, 80f) })
        {
            var cloud = sky.Picture("sky-cloud", (x, y), "cloud");
            Room.Alive(cloud, new AnimationClip("drift").LocalPosition("",
                (0, new Vector3(x, y, 0)), (seconds / 2, new Vector3(x + 260, y + 20, 0)), (seconds, new Vector3(x, y, 0))));
        }
    }

    // A flock crosses the sky now and then, with its sound; the sky says when it flies.
    static ParticleEmitter Flock(SceneObject sky, string name, string picture, SoundRecipe sound, bool fromLeft)
    {
        var o = sky.Node(name, (fromLeft ? -1260 : 1260, 330));
        o.Add(new AudioSource { Clip = Sounds.Get(sound.Name), Loop = true, Volume = 0.35f, PlayOnEnable = fromLeft });
        return o.Add(new ParticleEmitter
        {
            PlayOnEnable = fromLeft, Rate = 0.45f, Lifetime = new Vector2(15, 18), StartSpeed = new Vector2(150, 190),
            Direction = fromLeft ? 0 : 180, Spread = 8, EmitRadius = 110, StartSize = new Vector2(50, 80), EndSize = 1,
            FadeIn = 0.2f, FadeOut = 0.1f, ParticleSprites = [Pictures.Get(picture)],
        });
    }
}
