using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Story;

/// <summary>A place in a room that finishes a story task when the thing of that name arrives in it.</summary>
public sealed class StoryArrival : Component
{
    public required string thing;
    public required StoryStep step;
    public SceneObject? shownThere;
    public DragAndDropVessiq? drag;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name != thing) return;
        // The thing goes in: it leaves the finger and shows inside.
        if (drag is not null && drag.draggedObject == other.Owner) drag.draggedObject = null;
        other.Owner.Hide();
        shownThere?.Show();
        step.Done();
    }
}
