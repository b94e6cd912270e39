using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// A slot of the train being built: an engine or a wagon dropped in it shows in the slot and goes to its own place
/// on the track, whichever slot of its kind it was dropped in.
/// </summary>
public sealed class TrainColliderController : Component
{
    public List<Sprite> Engine = [];
    public List<Sprite> Boxes = [];
    public List<Vector2> positions = [];

    static readonly Dictionary<string, (int sprite, int place)> Engines = new()
    {
        ["ToyTrain"] = (2, 0),
        ["ToyTrain2"] = (1, 1),
        ["ToyTrain3"] = (0, 2),
    };

    static readonly Dictionary<string, (int sprite, int place)> Wagons = new()
    {
        ["Center3"] = (0, 5),
        ["End3"] = (0, 5),
        ["CenterRed"] = (5, 3),
        ["CenterYellow"] = (3, 4),
        ["Center1"] = (6, 6),
        ["End1"] = (6, 7),
        ["End2"] = (4, 8),
    };

    static readonly HashSet<string> WagonSlots = ["Boggi1", "Boggi2", "Boggi3"];

    protected override void OnTriggerBegin(Collider other)
    {
        var piece = other.Owner;
        if (Owner.Name == "Enginr" && piece.HasTag("Engine") && Engines.TryGetValue(piece.Name, out var e))
            Take(piece, other, Engine[e.sprite], positions[e.place]);
        else if (WagonSlots.Contains(Owner.Name) && piece.HasTag("TrainBox") && Wagons.TryGetValue(piece.Name, out var w))
            Take(piece, other, Boxes[w.sprite], positions[w.place]);
    }

    void Take(SceneObject piece, Collider collider, Sprite look, Vector2 place)
    {
        Get<Image>()!.Sprite = look;
        DragAndDropVessiq.Instance!.draggedObject = null;
        collider.IsTrigger = false;
        piece.LocalPosition = new Vector3(place, 0);
    }
}
