using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A trampoline that stretches and boings under what lands on it, and lets it land again only after 0.3 s.</summary>
public sealed class TrampolineCollider : Component
{
    const float Rest = 0.3f;

    public Sprite? normal, jumping;
    public Image? myImage;
    public BoxCollider? myCollider;

    protected override void OnStart()
    {
        myImage = Get<Image>();
        myCollider = Get<BoxCollider>();
    }

    protected override void OnCollisionBegin(Contact contact)
    {
        myImage!.Sprite = jumping;
        Get<AudioSource>()?.Play();
    }

    protected override void OnCollisionEnd(Contact contact)
    {
        myImage!.Sprite = normal;
        myCollider!.Enabled = false;
        CancelInvoke(EnableCollider);
        InvokeLater(EnableCollider, Rest);
    }

    public void EnableCollider() => myCollider!.Enabled = true;
}
