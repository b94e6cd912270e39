using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A prop that gives a loose copy of itself, picture and all, when the finger goes down on it.</summary>
public sealed class pluck_tissue : Component
{
    public SceneObject? tempFish;

    protected override void OnPointerDown(PointerEvent e)
    {
        var copy = PluckedCopy.Make(Owner, "flower");
        tempFish = copy;
        if (copy.Name == "flowers")
        {
            var body = copy.Get<Rigidbody>() ?? copy.Add(new Rigidbody());
            body.Type = BodyType.Dynamic;
            body.Constraints = BodyConstraints.FreezeRotation;
        }
        PluckedCopy.Loosen(copy, copy.Get<pluck_tissue>()!);
    }
}
