using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A butterfly that flies its route with a flutter when tapped, and can be tapped again when it lands.</summary>
public sealed class ButterfullyFlyRouteController : Component
{
    public Animator? myAnim;
    public Button? myBtn, myBtn2;
    public AudioSource? _myaudio;

    protected override void OnStart() => _myaudio = Owner.Get<AudioSource>();

    public void ButterFlyClicked()
    {
        myAnim!.Enabled = true;
        SetButtons(false);
        (_myaudio ??= Owner.Get<AudioSource>())?.Play();
    }

    /// <summary>Called at the end of the fly route.</summary>
    public void DisableAnimator()
    {
        myAnim!.Enabled = false;
        SetButtons(true);
        _myaudio?.Stop();
    }

    void SetButtons(bool on)
    {
        myBtn!.Enabled = on;
        myBtn2!.Enabled = on;
    }
}
