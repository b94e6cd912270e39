using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Shell;

/// <summary>
/// Plays a list of pictures on an image: once, there and back, or round and round until switched off,
/// with the object's own sound while it plays.
/// </summary>
public sealed class SpriteAnimation : Component
{
    public Sprite[] pics = [];
    public Image? myImage;
    public bool oneTimePlay;
    public bool pingPong;
    public bool repeat;
    public float timeDeleay = 0.1f;
    public bool isPlaying;
    public int totalSprites;

    static readonly string[] Discs = ["rdisc", "pdisc", "gdisc"];
    static readonly string[] SelfHiding = ["Anim1", "Anim2", "Anim3", "Anim4"];

    bool IsDisc => Discs.Contains(Owner.Name);

    protected override void OnEnabled() => Restart();

    /// <summary>The enable step: counts the pictures and, while switched on, starts a new pass. Others call it to restart the animation.</summary>
    public void Restart()
    {
        totalSprites = pics.Length;
        if (isPlaying) StartRoutine(Animate());
    }

    /// <summary>The control: switches a there-and-back or endless animation on or off, or plays a one-pass animation.</summary>
    public void PlayAnimation()
    {
        var audio = Owner.Get<AudioSource>();
        if (pingPong || repeat)
        {
            isPlaying = !isPlaying;
            if (isPlaying)
            {
                if (IsDisc) audio?.Stop();
                else audio?.Play();
                StartRoutine(Animate());
            }
        }
        else if (oneTimePlay)
        {
            audio?.Play();
            StartRoutine(Animate());
        }
        if ((pingPong || oneTimePlay) && Owner.Get<Button>() is { } button) button.Interactable = false;
    }

    IEnumerator<Wait> Animate()
    {
        var n = pics.Length;
        for (var i = 0; i < n; i++)
        {
            if (oneTimePlay)
            {
                yield return Wait.Seconds(timeDeleay);
                Show(i);
                myImage?.SetNativeSize();
            }
            else if (isPlaying)
            {
                Show(i);
                yield return Wait.Seconds(timeDeleay);
                if (Owner.Get<AudioSource>() is { IsPlaying: false } audio)
                {
                    if (IsDisc) audio.Stop();
                    else audio.Play();
                }
            }
            else yield return Wait.NextFrame;
        }

        if (pingPong)
        {
            for (var i = n - 1; i >= 1; i--)
            {
                if (isPlaying)
                {
                    yield return Wait.Seconds(timeDeleay);
                    Show(i);
                }
                else yield return Wait.NextFrame;
            }
            isPlaying = false;
        }
        // Without pictures a pass takes no time at all, so starting the next one here would never yield: it just closes.
        else if (repeat && n > 0) StartRoutine(Animate());

        Close();
    }

    void Show(int i)
    {
        if (myImage is not null) myImage.Sprite = pics[i];
    }

    void Close()
    {
        if (Owner.Get<Button>() is { } button) button.Interactable = true;
        if (SelfHiding.Contains(Owner.Name)) Owner.Hide();
        Owner.Get<AudioSource>()?.Stop();
    }
}
