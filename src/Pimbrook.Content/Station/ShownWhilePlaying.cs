using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Station;

/// <summary>Shows a picture exactly while a sound plays: waves over the radio while it chatters.</summary>
public sealed class ShownWhilePlaying : Component
{
    public SceneObject? shown;
    public AudioSource? sound;

    protected override void OnFrame()
    {
        var on = sound?.IsPlaying ?? false;
        if (shown is not null && shown.ActiveSelf != on) shown.SetActive(on);
    }
}
