using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Scrolls the room while a carried thing is held against one of its edges.</summary>
public sealed class drag_Scroll : Component
{
    const float Reach = 250, Speed = 30;

    static bool Carrying => DragAndDropVessiq.Instance?.chk ?? false;

    // Only the thing in the finger moves the room: one lying at the screen's edge must not slide the room away
    // from under a finger that holds something still elsewhere, nor hold it back while the carried thing scrolls it.
    bool CarriedHere => Carrying && DragAndDropVessiq.Instance!.draggedObject == Owner;

    // Things lying at an edge hear of it at every physics step, so the room's scroll container is looked up once
    // and again only when it is gone or hidden, as when a character is carried into another room.
    SceneObject? content;

    SceneObject? Content => content is { IsDestroyed: false, IsActive: true } ? content : content = Objects.Find("Container");

    protected override void OnTriggerStay(Collider other)
    {
        var edge = other.Owner.Name;
        if (edge is not ("rectright" or "rectleft")) return;
        if (Content is not { } content) return;
        // With nothing carried, both edges pause the scroll, so a thing lying at an edge never drags the room along.
        if (!Carrying)
        {
            Tweener.Pause(content);
            return;
        }
        if (!CarriedHere) return;
        Log.Info(edge == "rectright" ? "in1" : "in2");
        Tweener.Resume(content);
        Tweener.LocalMoveX(content, edge == "rectright" ? -Reach : Reach, Speed).SpeedBased().Ease(Ease.Linear);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        var edge = other.Owner.Name;
        if (edge is not ("rectright" or "rectleft")) return;
        if (Carrying && !CarriedHere) return;
        Log.Info(edge == "rectright" ? "in1out" : "in2out");
        if (Content is { } content) Tweener.Pause(content);
    }
}
