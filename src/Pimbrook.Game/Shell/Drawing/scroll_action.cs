using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Keeps an object where a scroll view's content is; the scroll view calls it when it moves.</summary>
public sealed class scroll_action : Component
{
    public required SceneObject content;

    public void scrolling() => Owner.LocalPosition = content.LocalPosition;
}
