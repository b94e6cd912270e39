using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Menu;

/// <summary>The little house's door: each touch creaks and swings it open, or shut again.</summary>
public sealed class HouseDoor : Component
{
    const float OpenAngle = 72, DegreesPerSecond = 220;

    public SceneObject? hinge;
    public AudioSource? creak;
    public bool open;

    public void Swing()
    {
        // A swing still under way finishes first.
        if (!SlideEffect.isSlideEffectDone) return;
        open = !open;
        creak?.Play();
        hinge!.Add(new SlideEffect(open ? OpenAngle : 0, 1, DegreesPerSecond, "y")).Slide();
    }
}
