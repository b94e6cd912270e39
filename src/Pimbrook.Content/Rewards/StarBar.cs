using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Rewards;

/// <summary>The town overlay's rewards: the six-slot star bar at the top, the flying star and its four paths, and the trophy button.</summary>
public static class StarBar
{
    public static readonly (float x, float y) BarSpot = (0, 388);
    const float ParkedX = -1624;

    /// <summary>The trophy's place in the town: left of the bar, clear of the town's map and of its picker in the corner.</summary>
    public static readonly (float x, float y) TrophySpot = (-410, 462);

    /// <summary>Builds them on the town's overlay canvas; what the overlay builds afterwards is drawn over them.</summary>
    public static void Add(SceneObject overlay)
    {
        var bar = overlay.Picture("reward-bar", BarSpot, "star_bar");
        for (var i = 0; i < 6; i++)
            bar.Picture("reward-slot-star", (-215 + 86 * i, 2), $"slot{i + 1}").Tagged("chk_pos").Scaled(0);
        var heart = bar.Node("collect_heart", size: (560, 104));
        heart.Add(new ParticleEmitter
        {
            PlayOnEnable = false, Loop = false, Duration = 0.1f, Rate = 0, Bursts = [new ParticleBurst(0, 24)], EmitRadius = 240,
            Lifetime = new(0.5f, 0.9f), StartSpeed = new(60, 220), Direction = 90, Spread = 180, Gravity = new Vector2(0, -200),
            StartSize = new(20, 40), EndSize = 0.2f, Spin = new(-200, 200), FadeOut = 0.35f,
            ParticleSprites = [Pictures.Get("reward-sparkle"), Pictures.Get("reward-sparkle-gold")], SortingOrder = 2,
        });
        heart.Add(new AudioSource { Clip = Sounds.Get(RewardSounds.SlotSparkle.Name) });
        Stars.Sound(overlay, "star_press", RewardSounds.StarChime);
        Stars.Sound(overlay, "star_submit", RewardSounds.BarFull);

        FlyingStar(overlay);
        Trophy.Add(overlay, TrophySpot);
    }

    static void FlyingStar(SceneObject overlay)
    {
        // Each path comes in from the left, crosses the sky of the room and leaves on the right, then
        // goes back out of sight above the screen to where the next flight starts.
        Path(overlay, 1, (-700, 300), (-200, 380), (300, 260), (760, 340), (1150, 420), (1150, 900), (ParkedX, 900), (ParkedX, 300));
        Path(overlay, 2, (-760, 120), (-300, 260), (150, 180), (620, 300), (1150, 260), (1150, 900), (ParkedX, 900), (ParkedX, 300));
        Path(overlay, 3, (-700, 360), (-250, 200), (250, 340), (700, 180), (1150, 300), (1150, 900), (ParkedX, 900), (ParkedX, 300));
        Path(overlay, 4, (-800, 220), (-350, 330), (100, 240), (520, 380), (1150, 330), (1150, 900), (ParkedX, 900), (ParkedX, 300));

        var button = overlay.Button("reward-flying-star", (ParkedX, 300), "flying_star");
        var star = button.Owner.Tagged("flying_star");
        star.Find("face")!.Plays(Motion.Twinkle(10, 0.8f));
        star.Node("glints").Add(Stars.Glints());
        var from = overlay.Node("flying_star_from");
        var press = star.Add(new star_gotopos { pos = from, copy = Stars.Copy() });
        star.Add(new flying_star());
        button.OnClick(press, static s => s.flyingstar_press());
    }

    static void Path(SceneObject overlay, int number, params (float x, float y)[] points) =>
        overlay.Node("star_path" + number).Add(new TweenPath { Points = [.. points.Select(static p => new Vector2(p.x, p.y))], Smooth = true });
}
