using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Rewards;

/// <summary>The kept gift-box canvas: the box that comes out at the sixth star, waits shut, and bursts open with a toy for the room.</summary>
public static class GiftCanvas
{
    /// <summary>Where the box stands on the screen: high on the left, clear of the star bar and of the room's middle.</summary>
    public static readonly (float x, float y) BoxSpot = (-520, 160);

    const float OpenSeconds = 2.6f;

    /// <summary>Builds the canvas for the start-up scene; <paramref name="camera"/> is the scene's own until the keeper rebinds it.</summary>
    public static gift_Script Build(Camera camera)
    {
        var root = new SceneObject("Dont_Destroy_gift_box");
        // Above the rooms and below every layer of buttons and pop-ups, so that a box waiting shut (in an area
        // with nothing wrapped) never stands over the map, a panel or a fade.
        root.Add(new Canvas { RenderCamera = camera, SortingOrder = 5 });

        // The box stands at the size the sixth star grows it to; it is out of sight while its "out" group is hidden.
        var box = root.Node("gift_box", BoxSpot, (546, 546)).Tagged("gift_box").Scaled(0.6f);
        box.Add(new CanvasGroup());
        var shine = box.Picture("reward-shine", name: "shine12").Scaled(0);
        shine.Plays(Motion.Spin(9));

        var col = box.Node("gift_out", size: (546, 546)).Hidden();
        var shut = col.Button("reward-gift-shut", (0, 0), "closegiftbox");
        shut.Owner.Find("face")!.Plays(Motion.Jiggle(1.8f));
        col.Plays(Motion.PopIn("closegiftbox"));
        var twinkles = col.Node("twinkles");
        twinkles.Add(new ParticleEmitter
        {
            Rate = 6, Lifetime = new(0.8f, 1.4f), StartSpeed = new(20, 60), Direction = 90, Spread = 180, EmitRadius = 300,
            StartSize = new(24, 40), EndSize = 0.2f, Spin = new(-90, 90), FadeIn = 0.2f, FadeOut = 0.5f,
            ParticleSprites = [Pictures.Get("reward-sparkle"), Pictures.Get("reward-sparkle-gold")], SortingOrder = 3,
        });

        // A glow of rays flares up behind the box as it opens.
        col.Picture("reward-popup-rays", name: "burst rays").Scaled(0);
        var open = col.Picture("reward-gift-open", name: "giftbox").Scaled(0);
        var lid = open.Picture("reward-gift-lid", (0, 117), "lid");
        var confetti = open.Node("confetti", (0, 60)).Hidden();
        var paper = Kept.Sparkles(90, 1300, "reward-confetti-1", "reward-confetti-2", "reward-confetti-3", "reward-confetti-4", "reward-confetti-5", "reward-sparkle-gold");
        paper.StartSize = new(36, 64);
        confetti.Add(paper);
        // Gold stars and sparkles fly out with the paper, ringing as they go.
        var stars = confetti.Node("star burst");
        var glitter = Kept.Sparkles(28, 800, "reward-star", "reward-sparkle-gold", "reward-sparkle");
        glitter.StartSize = new(70, 120);
        glitter.Gravity = new Vector2(0, -120);
        stars.Add(glitter);
        stars.Add(new AudioSource { Clip = Sounds.Get(RewardSounds.SlotSparkle.Name), PlayOnEnable = true });

        var gift = box.Add(new gift_Script { closegiftbox = shut.Owner, giftbox = open, col = col });
        shut.OnClick(gift, static g => g.gift_box());
        box.Plays(Opening(lid), onShow: false);

        Stars.Sound(root, "gift_press", RewardSounds.GiftPress);
        Stars.Sound(root, "gift_pop", RewardSounds.GiftFanfare);
        root.Add(new Dont_Destroy_gift_box());
        return gift;
    }

    // The box opens: rays flare behind it, the lid flies off spinning, confetti and gold stars burst with a
    // shimmer, the fanfare rings; then the box goes away.
    static AnimationClip Opening(SceneObject lid)
    {
        var rest = lid.LocalPosition;
        return new AnimationClip("gift-open")
            .Event(0, nameof(gift_Script.box_open))
            .LocalPosition("gift_out/giftbox/lid",
                (0, rest), new Key<Vector3>(0.5f, rest + new Vector3(120, 300, 0), Ease.OutQuad), (1.1f, rest + new Vector3(220, -200, 0)))
            .Rotation("gift_out/giftbox/lid", (0, 0f), (1.1f, -160f))
            .Scale("gift_out/giftbox/lid", (0, Vector3.One), (0.9f, Vector3.One), (1.1f, Vector3.Zero))
            .Active("gift_out/giftbox/confetti", (0, false), Key<bool>.Hold(0.05f, true), Key<bool>.Hold(OpenSeconds - 0.1f, false))
            .Scale("gift_out/burst rays", (0, Vector3.Zero), new Key<Vector3>(0.25f, new Vector3(2.6f), Ease.OutBack), (1.4f, new Vector3(2.2f)), (1.9f, Vector3.Zero))
            .Rotation("gift_out/burst rays", (0, 0f), (1.9f, 120f))
            .Event(OpenSeconds, nameof(gift_Script.reset_box));
    }
}
