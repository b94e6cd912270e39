using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Cabin;

/// <summary>A toy that hums its own sound for as long as the finger holds it.</summary>
public sealed class SoundWhileHeld : Component
{
    protected override void OnPointerDown(PointerEvent e) => Get<AudioSource>()?.Play();

    protected override void OnPointerUp(PointerEvent e) => Get<AudioSource>()?.Stop();
}
