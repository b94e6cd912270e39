using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A toy that plays its animation once, about 2.7 s, each time it is switched on, with its button locked meanwhile.</summary>
public sealed class koala3_script : Component
{
    const float Tick = 0.1f;
    const float PlaySeconds = 2.6f;

    protected override void OnEnabled()
    {
        Get<Button>()!.Enabled = false;
        InvokeRepeatedly(play_animation, Tick, Tick);
    }

    public void play_animation()
    {
        var animator = Get<Animator>()!;
        if (!animator.Enabled) animator.Enabled = true;
        else
        {
            CancelInvoke(play_animation);
            InvokeLater(restart, PlaySeconds);
        }
    }

    public void restart()
    {
        Get<Animator>()!.Enabled = false;
        Get<Button>()!.Enabled = true;
    }

    protected override void OnDisabled() => restart();
}
