using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A deer that takes on its other moves at one tap and its other resting pose at the next.</summary>
public sealed class Deer_anim : Component
{
    public int click;
    public Animator? hiran;
    public AnimationClip? clip1, clip2;

    public void hiran_click()
    {
        click++;
        if (click == 1) Swap("Deer_anim", clip1!);
        else if (click == 2)
        {
            click = 0;
            Swap("deer_idle", clip2!);
        }
    }

    void Swap(string original, AnimationClip clip)
    {
        hiran = Owner.Get<Animator>()!;
        hiran.Controller = new AnimatorOverride(hiran.Controller!).Swap(original, clip);
        hiran.Enabled = true;
    }
}
