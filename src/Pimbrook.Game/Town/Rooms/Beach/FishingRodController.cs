using System.Globalization;
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A fishing rod: a tap casts, a fish of a random look bites a while later, and the next tap reels it in.</summary>
public sealed class FishingRodController : Component
{
    const string State = "SetState";
    const int Idle = 0, Casting = 1, Hooked = 2, Reeling = 3;
    const float BiteSeconds = 3;

    public Image? fish;
    public List<Sprite> fishes = [];
    public int tempfish;
    internal Animator? _myAnim;

    Animator Anim => _myAnim ??= Owner.Get<Animator>()!;

    protected override void OnStart() => _myAnim = Owner.Get<Animator>();

    public void FishingRodClicked()
    {
        Anim.Enabled = true;
        switch (Anim.GetInteger(State))
        {
            case Idle:
                Anim.SetInteger(State, Casting);
                // The hook goes out empty: the fish caught last is left for the child.
                if (fish is not null)
                {
                    fish.Enabled = false;
                    if (fish.Owner.Get<BoxCollider>() is { } box) box.Enabled = false;
                }
                break;
            case Hooked:
                Anim.SetInteger(State, Reeling);
                break;
        }
    }

    /// <summary>Called by the casting animation once the line is in the water.</summary>
    public void AddDelay() => InvokeLater(FishSpriteEnabled, BiteSeconds);

    public void FishSpriteEnabled()
    {
        tempfish = Rand.Range(0, fishes.Count);
        var hook = Owner.Child(0);
        if (hook.ChildCount > 0) fish = hook.Child(0).Get<Image>();
        if (fish is not null)
        {
            fish.Sprite = fishes[tempfish];
            fish.SetNativeSize();
            fish.Enabled = true;
            var size = fish.Owner.Size;
            Log.Info(size.X.ToString(CultureInfo.InvariantCulture) + " : " + size.Y.ToString(CultureInfo.InvariantCulture));
            var box = fish.Owner.Get<BoxCollider>()!;
            box.Size = new Vector2(size.X, size.Y);
            box.Enabled = true;
        }
        Anim.SetInteger(State, Hooked);
    }

    /// <summary>Called by the reeling animation when the line is in.</summary>
    public void AddDelay2() => Anim.SetInteger(State, Idle);

    public void ReturnToNormalState() => Anim.SetInteger(State, Idle);
}
