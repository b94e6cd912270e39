using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>An overlay such as closed eyelids that hides for 1.5 to 3 s and shows for up to 0.4 s, at random, for ever.</summary>
public sealed class BlinkEffect : Component
{
    public float time = 0.5f;

    protected override void OnEnabled() => InvokeLater(onblink, time);

    // Delayed calls run while the object is hidden, which is what brings it back.
    public void onblink()
    {
        if (!Owner.ActiveSelf) return;
        Owner.SetActive(false);
        time = Rand.Range(1.5f, 3f);
        CancelInvoke(offblink);
        InvokeLater(offblink, time);
    }

    public void offblink()
    {
        if (Owner.ActiveSelf) return;
        Owner.SetActive(true);
        time = Rand.Range(0f, 0.4f);
        CancelInvoke(onblink);
        InvokeLater(onblink, time);
    }
}
