using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Content.Shell;

/// <summary>Opens a pop-up with a springy grow and a pop, and closes it again.</summary>
public sealed class PopupPanel : Component
{
    public SceneObject? panel;

    public void Open()
    {
        // Parts that pop in one by one start from nothing, the first time as after every closing.
        if (Owner.Get<Game.Shell.lock_room>() is { } parts)
            foreach (var part in parts.objs[..^1]) part.LocalScale = Vector3.Zero;
        Owner.Show();
        Owner.SetAsLastSibling();
        panel!.LocalScale = new Vector3(0.6f, 0.6f, 1);
        Tweener.Scale(panel, new Vector2(1, 1), 0.3f).Ease(Ease.OutBack).Unscaled();
        Game.Shell.SoundManager.Instance?.playClick();
    }

    public void Close() => Owner.Hide();
}
