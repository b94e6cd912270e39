using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Workshop;

/// <summary>Lets the music play again when the finger that hushed it lifts, wherever it lifts: a click would need it to lift on the key.</summary>
public sealed class MusicBackOnRelease : Component
{
    public checkforAudio? quiet;

    protected override void OnPointerUp(PointerEvent e) => quiet?.unpress();
}
