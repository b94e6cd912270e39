using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Shell;

/// <summary>A panel whose nine parts pop in one after another, each with a pop, every time it is shown.</summary>
public sealed class lock_room : Component
{
    const string PopSound = "pop_s";
    const int Parts = 9, Panel = 9;

    /// <summary>Entries 0 to 8 are the parts that pop in, entry 9 the panel that holds them.</summary>
    public SceneObject[] objs = [];

    static readonly (float scale, Ease ease)[] Pops =
    [
        (1.3f, Ease.OutBack), (1, Ease.OutBack), (1, Ease.OutBack), (1, Ease.OutBounce), (1, Ease.OutBounce),
        (1, Ease.OutSine), (1, Ease.OutBounce), (1.3f, Ease.InOutBack), (1, Ease.InOutBack),
    ];

    // While the enable callback runs the object does not yet count as active, so routines cannot start then:
    // the sequence begins at the timers' step of the same frame instead.
    protected override void OnEnabled() => InvokeLater(Begin, 0);

    protected override void OnStart() => Begin();

    void Begin()
    {
        objs[Panel].LocalScale = new Vector3(1, 1, 0);
        if (objs[Panel].IsActive) StartRoutine(anim_strt());
        else StopRoutine(anim_strt);
    }

    IEnumerator<Wait> anim_strt()
    {
        yield return Wait.Seconds(0.1f);
        for (var k = 0; k < Parts; k++)
        {
            var (scale, ease) = Pops[k];
            Tweener.Scale(objs[k], new Vector2(scale, scale), 0.25f).Ease(ease);
            var pop = Objects.Find(PopSound)?.Get<AudioSource>() ?? throw new InvalidOperationException($"no {PopSound} to play");
            pop.Stop();
            pop.Play();
            if (k < Parts - 1) yield return Wait.Seconds(0.25f);
        }
    }

    protected override void OnDisabled()
    {
        StopRoutine(anim_strt);
        foreach (var o in objs) o.LocalScale = Vector3.Zero;
    }
}
