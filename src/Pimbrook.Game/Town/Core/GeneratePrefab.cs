/*
 * Copies prefabToGenerate by way of CopyAt and hands the copy to the town's ItemParent with its
 * world placement kept. Generate and GenerateItems leave the copy in tempObject, where the next
 * such call replaces it; CoconutGenerate counts its copies instead. The prefab has to be linked
 * before any of the three runs.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>Makes copies of a thing into the room: a garment taken off, a thing let go of a hand, coconuts off a tree.</summary>
public sealed class GeneratePrefab : Component
{
    const int MostCoconuts = 5;

    public SceneObject? prefabToGenerate;
    public SceneObject? posWhereToGenerate;
    internal SceneObject? tempObject;
    internal int count;

    /// <summary>
    /// Searches the scene when no Instance is set or when it has no ItemParent.
    /// </summary>
    static SceneObject? ItemParent => DragAndDropVessiq.Instance?.ItemParent ?? Objects.FindFirst<DragAndDropVessiq>()?.ItemParent;

    public void Generate()
    {
        var copy = CopyAt(new Vector3(300, 0, 0));
        Solid(copy);
        copy.SetParent(ItemParent, keepWorld: true);
        copy.LocalScale = new Vector3(0.35f, 0.35f, 0);
        copy.Get<Image>()?.SetNativeSize();
        tempObject = copy;
    }

    public SceneObject GenerateItems(Vector3 itemScale, Vector2 colsize, float width, float height)
    {
        var copy = CopyAt(new Vector3(-200, 250.3f, 0));
        copy.SetParent(ItemParent, keepWorld: true);
        copy.Show();
        Solid(copy);
        copy.Get<Image>()?.SetNativeSize();
        // Set after the reparenting, so itemScale is measured against ItemParent and not against
        // the place of copying.
        copy.LocalScale = itemScale;
        if (copy.Get<BoxCollider>() is { } box) box.Size = colsize;
        tempObject = copy;
        return copy;
    }

    public void CoconutGenerate()
    {
        // Nothing here lowers count, so calls one to five each make a coconut and the sixth
        // returns with count still at 5.
        if (count >= MostCoconuts) return;
        count++;
        var copy = CopyAt(Vector3.Zero);
        copy.LocalScale = Vector3.One;
        Solid(copy);
        copy.SetParent(ItemParent, keepWorld: true);
        if (Owner.Has<AudioSource>()) InvokeLater(PlayCoconutFallSound, 1);
    }

    public void PlayCoconutFallSound() => Owner.Get<AudioSource>()?.Play();

    SceneObject CopyAt(Vector3 local)
    {
        var copy = Objects.Copy(prefabToGenerate!, posWhereToGenerate);
        copy.LocalPosition = local;
        return copy;
    }

    static void Solid(SceneObject o)
    {
        if (o.Get<BoxCollider>() is { } box) box.IsTrigger = false;
    }
}
