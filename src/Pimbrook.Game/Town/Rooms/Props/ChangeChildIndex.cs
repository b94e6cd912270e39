using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Puts a thing in front of or behind a net, by their places among their parent's children.</summary>
public sealed class ChangeChildIndex : Component
{
    public required SceneObject parent;
    public required SceneObject net;
    public int myLayer, netLayer;

    public void ChangeLayer()
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.Child(i) == Owner) myLayer = i;
            if (parent.Child(i) == net) netLayer = i;
        }
        switch (netLayer, myLayer)
        {
            case (0, _): Owner.SetAsFirstSibling(); break;
            case (1, 0): Owner.SetAsLastSibling(); break;
            case (1, 2): Owner.SetAsFirstSibling(); break;
            case (2, _): Owner.SetAsLastSibling(); break;
        }
    }
}
