/*
 * Two routines restart themselves for as long as the object runs them: repeat hides the banner
 * again every 0.1 s, in case something shows it, and w8 plays one round of the logo animation. A
 * round lasts about 1.8 s, from waits of 0.2, 1.1 and 0.5 s.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Game.Shell;

/// <summary>The studio's logo animation: one logo shrinks as the other grows, the bottle spins, and round again; the banner stays hidden.</summary>
public sealed class Splash : Component
{
    public SceneObject? p1;
    public SceneObject? p2;
    public SceneObject? bottle;
    public ParticleEmitter? prt;

    protected override void OnStart()
    {
        AssignAdIds_KX.instance?.HideBanner();
        StartRoutine(repeat());
        StartRoutine(w8());
    }

    IEnumerator<Wait> repeat()
    {
        AssignAdIds_KX.instance?.HideBanner();
        yield return Wait.Seconds(0.1f);
        StartRoutine(repeat());
    }

    IEnumerator<Wait> w8()
    {
        yield return Wait.Seconds(0.2f);
        Tweener.Scale(p1!, new Vector2(0, 0), 1).Ease(Ease.Linear);
        prt?.Play();
        Tweener.Scale(p2!, new Vector2(1, 1), 1).Ease(Ease.Linear);
        // Slightly longer than the one-second scalings, so both have ended before the scales are
        // set back below.
        yield return Wait.Seconds(1.1f);
        Tweener.RotateByDegrees(bottle!, 720, 0.5f).Ease(Ease.Linear);
        // Puts both logos back at their starting sizes, so that the next round has something to
        // shrink and to grow.
        p1!.LocalScale = new Vector3(1, 1, 0);
        p2!.LocalScale = new Vector3(0, 0, 0);
        prt?.Stop();
        if (p1.LocalScale.X == 1 && p2.LocalScale.X == 0)
        {
            yield return Wait.Seconds(0.5f);
            StartRoutine(w8());
        }
    }

    public void W8s() { }

    public void LoadMain() { }
}
