using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Parlour;

/// <summary>Grandma's quilt, lifted and dropped again by a tap: it shows who lies in her bed, and then the bell turns up somewhere.</summary>
public sealed class QuiltPeek : Component
{
    public required Image closed, open;
    public required SceneObject guest;
    public required Random_paper_pos hiding;

    public void Lift()
    {
        var lifting = closed.Enabled;
        closed.Enabled = !lifting;
        open.Enabled = lifting;
        if (!lifting) return;
        Tweener.Punch(guest, ShakeKind.Scale, new Vector3(0.2f, 0.2f, 0), 0.5f);
        hiding.change_bell_pos();
    }

    // The guest gone, the bed is made again for whoever comes next.
    protected override void OnDisabled()
    {
        closed.Enabled = true;
        open.Enabled = false;
    }
}
