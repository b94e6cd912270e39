using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Puts an area's two stars at anchors drawn at random each time the area is shown.</summary>
public sealed class star_random_spawn : Component
{
    const float StarScale = 0.7f;

    public required List<SceneObject> poses1;
    public required List<SceneObject> poses2;
    public required SceneObject[] stars;
    public int random;
    public int random2;

    protected override void OnEnabled() => custom_start();

    public void custom_start()
    {
        Draw();
        Named.ScaleAll(stars, StarScale);
        Named.SetButtons(stars, true);
        Place();
    }

    public void change_pos()
    {
        Draw();
        Place();
    }

    void Draw()
    {
        random = Rand.Range(0, poses1.Count);
        random2 = Rand.Range(0, poses2.Count);
    }

    void Place()
    {
        PlaceAt(stars[0], poses1[random]);
        PlaceAt(stars[1], poses2[random2]);
    }

    // The star glides onto the anchor in the anchor's own space: when an area is shown as its scene is
    // built, the canvas has not been placed yet, and a world position taken then would be stale.
    static void PlaceAt(SceneObject star, SceneObject anchor)
    {
        star.SetParent(anchor, keepWorld: true);
        Tweener.LocalMove(star, Vector3.Zero, 0.01f);
    }
}
