using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>The rubbish bin: whatever is rubbish that touches it leaves the finger and is gone, with a puff and a sound.</summary>
public sealed class BinController : Component
{
    public ParticleEmitter? prtcl;

    static BinController? _instance;

    /// <summary>The bin that started last.</summary>
    public static BinController? Instance => _instance;

    protected override void OnStart() => _instance = this;

    protected override void OnTriggerBegin(Collider other)
    {
        var item = other.Owner;
        if (!item.HasTag("BinItem")) return;
        DragAndDropVessiq.Instance!.draggedObject = null;
        if (item.Get<Rigidbody>() is { } body) body.GravityScale = 0;
        item.SetParent(Owner, keepWorld: true);
        if (prtcl is not null)
        {
            prtcl.Play();
            prtcl.Owner.Get<AudioSource>()?.Play();
        }
        item.Hide();
    }
}
