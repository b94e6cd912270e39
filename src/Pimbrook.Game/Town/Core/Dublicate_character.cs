using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A character shown in a panel that puts a copy of itself into the room when pressed, once.</summary>
public sealed class Dublicate_character : Component
{
    public SceneObject? video_btn;
    internal SceneObject? tempChar;

    protected override void OnPointerDown(PointerEvent e)
    {
        var copy = Objects.Copy(Owner, Owner.Parent);
        copy.Name = Owner.Name;
        copy.Tag = "Male";
        copy.Layer = 9;
        if (copy.Get<Dublicate_character>() is { } self) Objects.Destroy(self);
        tempChar = copy;
        video_btn?.Show();
        if (Owner.Get<BoxCollider>() is { } box) box.Enabled = false;
    }
}
