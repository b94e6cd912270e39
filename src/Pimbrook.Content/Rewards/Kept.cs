/*
 * Builds one root object that carries a canvas, the achievements' data and updater, and two
 * pop-ups that start hidden. Achievements makes the pop-ups first, because the updater is handed
 * both. Each pop-up holds empty labels for its component to fill, and a sound and motions that
 * start when the object is shown, so showing it is enough to ring and bounce it. Sparkles makes
 * the burst for the unlock pop-up and for the trophy panel's rows.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Rewards;

/// <summary>The rewards' objects the run keeps, made in the start-up scene: the achievements' store and reporter with their two pop-ups.</summary>
public static class Kept
{
    static readonly TextStyle PopupTitle = new(46, Palette.Outline) { VerticalAlign = VerticalAlign.Middle, MinSize = 28 };
    static readonly TextStyle PopupNumber = new(40, Rgba.Hex("#7A6A80")) { VerticalAlign = VerticalAlign.Middle };
    static readonly TextStyle PopupGain = new(44, Rgba.Hex("#2C9C8C")) { VerticalAlign = VerticalAlign.Middle };

    /// <summary>Builds the kept achievements objects; their canvas draws over every scene.</summary>
    public static AchievementUpdater Achievements()
    {
        var root = new SceneObject("Achievements");
        // With no camera of its own the canvas follows each scene's main camera and draws on top.
        root.Add(new Canvas { SortingOrder = 90 });
        root.Add(new Qelvor_GameData());
        var unlock = UnlockPopup(root);
        var progress = ProgressPopup(root);
        return root.Add(new AchievementUpdater { achivementUnlockNotification = unlock, achivementUpdateNotification = progress });
    }

    static AchivementUnlockNotification UnlockPopup(SceneObject root)
    {
        var popup = root.Node("achievement_unlocked", (0, 170), (720, 200)).Hidden();
        // Made before the card, so the rays are drawn behind it; the spin turns them 60 degrees a
        // second and leaves their 1.4 scale alone.
        var rays = popup.Picture("reward-popup-rays", (-264, -4), "rays").Scaled(1.4f);
        rays.Plays(Motion.Spin(6));
        var card = popup.Picture("reward-popup-unlock", name: "card");
        var text = card.Label("", (60, 0), (420, 120), PopupTitle with { Wrap = true }, "description");
        var burst = popup.Node("sparkles");
        // All 36 leave at once, at speeds from 160 to 320.
        burst.Add(Sparkles(36, 320, "reward-sparkle-gold", "reward-sparkle", "reward-confetti-4"));
        popup.Add(new AudioSource { Clip = Sounds.Get(RewardSounds.UnlockRing.Name), PlayOnEnable = true });
        // The clip writes the card's scale itself, from 0 over 1.15 and 0.95 to 1 in 0.44 seconds,
        // so a card of another size must pass it to PopIn.
        card.Plays(Motion.PopIn());
        // The two points labels stay unset here; only the progress pop-up has them.
        return popup.Add(new AchivementUnlockNotification { descriptionText = text.Get<Label>()! });
    }

    static AchivementUnlockNotification ProgressPopup(SceneObject root)
    {
        var popup = root.Node("achievement_progress", (0, 330), (620, 160)).Hidden();
        var card = popup.Picture("reward-popup-progress", name: "card");
        var text = card.Label("", (60, 26), (400, 56), PopupTitle, "description");
        // Right-aligned, so the number ends at -20 + 75 = 55 however long it is, 30 units before
        // the gain's box begins at 160 - 75 = 85.
        var already = card.Label("", (-20, -30), (150, 50), PopupNumber with { Align = HorizontalAlign.Right }, "already");
        var adding = card.Label("", (160, -30), (150, 50), PopupGain, "adding");
        popup.Add(new AudioSource { Clip = Sounds.Get(RewardSounds.Progress.Name), PlayOnEnable = true });
        card.Plays(Motion.PopIn());
        return popup.Add(new AchivementUnlockNotification
        {
            descriptionText = text.Get<Label>()!, alreadyPoints = already.Get<Label>()!, addingPoints = adding.Get<Label>()!,
        });
    }

    /// <summary>A burst of sparkles that goes off each time its object is shown.</summary>
    internal static ParticleEmitter Sparkles(int count, float speed, params string[] pictures) => new()
    {
        Loop = false, Duration = 0.2f, Rate = 0, Bursts = [new ParticleBurst(0, count)], Lifetime = new(0.6f, 1.1f),
        StartSpeed = new(speed * 0.5f, speed), Direction = 90, Spread = 180, Gravity = new Vector2(0, -300),
        StartSize = new(22, 44), EndSize = 0.3f, Spin = new(-240, 240), FadeOut = 0.4f,
        ParticleSprites = [.. pictures.Select(Pictures.Get)], SortingOrder = 5,
    };
}
