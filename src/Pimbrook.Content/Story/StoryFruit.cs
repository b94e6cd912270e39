using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Story;

/// <summary>A fruit on the story's bush: a tap picks it, and the room's timer counts it; it grows back a while later.</summary>
public sealed class StoryFruit : Component
{
    const float GrowBackSeconds = 12;

    public void Pick()
    {
        Owner.Get<AudioSource>()?.Play();
        Tweener.Scale(Owner, Vector3.Zero, 0.2f).Ease(Ease.InBack);
        Owner.Get<Button>()!.Interactable = false;
        timer_for_ad.instance?.counting_for_fruits();
        InvokeLater(GrowBack, GrowBackSeconds);
    }

    void GrowBack()
    {
        Tweener.Scale(Owner, Vector3.One, 0.5f).Ease(Ease.OutBack);
        Owner.Get<Button>()!.Interactable = true;
    }
}
