using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>How a carrier or a slot holds what is dropped in it, and who counts as a town character.</summary>
internal static class Capture
{
    static readonly HashSet<string> CharacterTags = ["Male", "Female", "Girl", "Boy"];

    /// <summary>Re-parents the thing under the holder where it is, and makes it a weightless, still trigger.</summary>
    /// <remarks>A thing without a box collider or a body is held only as far as it goes.</remarks>
    public static void Hold(SceneObject holder, SceneObject thing)
    {
        thing.SetParent(holder, keepWorld: true);
        if (thing.Get<BoxCollider>() is not { } box) return;
        box.IsTrigger = true;
        if (thing.Get<Rigidbody>() is not { } body) return;
        body.GravityScale = 0;
        body.Velocity = Vector2.Zero;
    }

    /// <summary>A town character out of the picker panel, in the room.</summary>
    public static bool IsCharacterInRoom(SceneObject o) =>
        CharacterTags.Contains(o.Tag) && o.Get<PimbrookCharacters>() is { inPanel: false };

    /// <summary>What a drop slot takes: a character or a loose thing, never a fixture of the room.</summary>
    public static bool IsLoose(SceneObject o) =>
        o.Has<PimbrookCharacters>() || o.Get<Rigidbody>() is { Type: BodyType.Dynamic };

    /// <summary>The thing the finger carries right now, if it is this one.</summary>
    public static bool IsCarried(SceneObject o) => DragAndDropVessiq.Instance?.draggedObject == o;
}
