using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Rewards;

/// <summary>
/// The words for gift-wrapped toys. A room builder makes its toy as usual, then wraps it: the toy stays
/// hidden under a present until a gift box of the star bar unwraps it, and from then on it is the room's.
/// </summary>
public static class Gift
{
    /// <summary>How far the unwrapped toy is lifted out of its holder.</summary>
    const float Lift = 170;

    // The box leaves an unwrapped toy at this scale; the toy and its wrap are drawn inside at the inverse.
    static readonly Vector3 UnwrappedScale = new(2, 1.5f, 1);
    static readonly Vector3 Inside = new(1 / UnwrappedScale.X, 1 / UnwrappedScale.Y, 1);

    public enum Paper { Violet, Teal, Sun }

    /// <summary>
    /// Wraps <paramref name="toy"/> where it stands, for the gift boxes of <paramref name="area"/> (0 to 5, or 7).
    /// <paramref name="key"/> names the toy in the save and must be unique in the game.
    /// </summary>
    public static itemchk Wrapped(SceneObject toy, int area, string key, Paper paper = Paper.Violet)
    {
        if (area is < 0 or > 7 or 6) throw new ArgumentOutOfRangeException(nameof(area), "Area 6 has no gift-wrapped toys.");
        var room = toy.Parent ?? throw new ArgumentException("A toy is wrapped where it stands in a room.", nameof(toy));
        var at = toy.LocalPosition;
        var holder = room.Node("gift_" + key, (at.X, at.Y - Lift), (toy.Size.X, toy.Size.Y));
        holder.SiblingIndex = toy.SiblingIndex;

        var item = holder.Node(key, (0, Lift), (toy.Size.X * Inside.X, toy.Size.Y * Inside.Y)).Tagged("scene" + area);
        item.LocalScale = UnwrappedScale;
        item.Add(new Image { Sprite = Pictures.Get("reward-toy-spot"), RaycastTarget = false, Alpha = 0.8f });
        var button = item.Add(new Button { Interactable = false });

        var content = item.Node("content", size: (toy.Size.X, toy.Size.Y));
        content.LocalScale = Inside;
        // The toy pops out with a burst of sparkles each time it is shown.
        var pop = content.Node("pop", size: (toy.Size.X, toy.Size.Y));
        pop.Plays(Motion.PopIn());
        pop.Node("sparkles").Add(Kept.Sparkles(20, 300, "reward-sparkle-gold", "reward-sparkle"));
        toy.SetParent(pop, keepWorld: false);
        toy.LocalPosition = new Vector3(0, 0, at.Z);

        var wrap = item.Node("wrap");
        wrap.LocalScale = Inside;
        var picture = wrap.Picture("reward-wrap-" + paper.ToString().ToLowerInvariant(), name: "paper");
        var fit = Math.Clamp(MathF.Max(toy.Size.X, toy.Size.Y) / 230f, 0.6f, 1.6f);
        picture.Scaled(fit);
        picture.Plays(Motion.Jiggle(3.2f + (key.Length % 5) * 0.3f));
        var burst = wrap.Node("burst");
        var sparkle = Kept.Sparkles(40, 600, "reward-confetti-1", "reward-confetti-3", "reward-confetti-4", "reward-sparkle-gold");
        sparkle.PlayOnEnable = false;
        burst.Add(sparkle);
        burst.Add(new AudioSource { Clip = Sounds.Get(RewardSounds.Unwrap.Name) });

        var gift = item.Add(new itemchk { savestring = "gift_" + key, giftopens = "gift_" + key + "_open", gb = wrap });
        button.OnClick(gift, static g => g.w8());
        return gift;
    }

    /// <summary>The one refresher a scene with wrapped toys needs: it brings every toy's look up to date when the scene starts.</summary>
    public static checking_enables Refresher(SceneObject parent) => parent.Node("gift_refresher").Add(new checking_enables());
}
