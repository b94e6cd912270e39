using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Shell;

/// <summary>A control that stops the background music while pressed and starts it again on release.</summary>
public sealed class checkforAudio : Component
{
    public const string MusicObject = "BgSound";

    public void press() => Objects.Find(MusicObject)?.Get<AudioSource>()?.Stop();

    public void unpress() => Objects.Find(MusicObject)?.Get<AudioSource>()?.Play();
}
