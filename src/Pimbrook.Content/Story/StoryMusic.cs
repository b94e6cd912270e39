using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Story;

/// <summary>The book's own tune: the kept menu music rests while the story is read, and goes on after it.</summary>
public sealed class StoryMusic : Component
{
    AudioSource? kept;

    protected override void OnStart()
    {
        kept = Objects.Find("BgSound")?.Get<AudioSource>();
        kept?.Pause();
        Owner.Get<sound_controller>()?.checksound_type();
    }

    protected override void OnDestroyed()
    {
        if (!kept.IsGone()) kept!.UnPause();
    }
}
