using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A one-off turn: half a second after it is asked, the object turns to an angle about one axis at a set speed, and then the effect removes itself.</summary>
public sealed class SlideEffect : Component
{
    public float angle;
    public float time;
    public float speed;
    public string axis = "z";

    /// <summary>False from the start of a slide until its turn has finished; shared by every slide.</summary>
    public static bool isSlideEffectDone = true;

    public SlideEffect() { }

    public SlideEffect(float angle, float time, float speed, string axis)
    {
        this.angle = angle;
        this.time = time;
        this.speed = speed;
        this.axis = axis;
    }

    /// <summary>Runs the slide with this effect's own values, for a control or a scene to bind.</summary>
    public void Slide() => StartRoutine(slideEffect(angle, time, speed, axis));

    public IEnumerator<Wait> slideEffect(float angle, float time, float speed, string axis)
    {
        isSlideEffectDone = false;
        yield return Wait.Seconds(0.5f);
        var axes = axis switch { "x" => Axes.X, "y" => Axes.Y, _ => Axes.Z };
        Tweener.LocalRotate(Owner, angle, speed, axes).SpeedBased().Ease(Ease.Linear).OnComplete(rotateDone);
        yield return Wait.Seconds(time);
        Objects.Destroy(this);
    }

    public static void rotateDone() => isSlideEffectDone = true;
}
