using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Story;

/// <summary>The story's patch of flowers: a tap gathers a bunch, and the room's timer starts counting the gathering.</summary>
public sealed class StoryFlowers : Component
{
    public void Gather()
    {
        Owner.Get<AudioSource>()?.Play();
        Tweener.Punch(Owner, ShakeKind.Scale, new Vector3(0.15f, -0.1f, 0), 0.4f);
        timer_for_ad.instance?.start_collecting_flower();
    }
}
