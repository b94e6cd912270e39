using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A prop that gives a loose copy with a picture of its own when the finger goes down on it.</summary>
public sealed class pluck_flower : Component
{
    public Sprite? tissue;
    public SceneObject? tempFish;

    protected override void OnPointerDown(PointerEvent e)
    {
        var copy = PluckedCopy.Make(Owner, "Untagged");
        tempFish = copy;
        var image = copy.Get<Image>()!;
        image.Sprite = tissue;
        image.SetNativeSize();
        var box = copy.Get<BoxCollider>()!;
        box.Offset = Vector2.Zero;
        box.Size = new Vector2(72, 32);
        if (copy.Get<Rigidbody>() is { } body) body.GravityScale = 1;
        PluckedCopy.Loosen(copy, copy.Get<pluck_flower>()!);
    }
}
