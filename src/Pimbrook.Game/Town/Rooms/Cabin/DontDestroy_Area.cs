/*
 * Plays particles and sets chk when a room character enters as the very thing the finger drags,
 * and undoes both when a character leaves.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A drop zone that sparkles while the finger carries a town character over it.</summary>
public sealed class DontDestroy_Area : Component
{
    public static DontDestroy_Area? instance;

    public required DragAndDropVessiq drag;
    public ParticleEmitter? prtcl;
    public bool chk;

    protected override void OnEnabled() => instance = this;

    protected override void OnTriggerBegin(Collider other)
    {
        var who = other.Owner;
        if (!drag.draggingItem || !Capture.IsCharacterInRoom(who) || drag.draggedObject != who) return;
        prtcl?.Play();
        chk = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        // Asks less than entering does: a character let go inside is no longer dragged, yet its
        // leaving must still stop the sparkle.
        if (!other.Owner.Has<PimbrookCharacters>()) return;
        prtcl?.Stop();
        chk = false;
    }
}
