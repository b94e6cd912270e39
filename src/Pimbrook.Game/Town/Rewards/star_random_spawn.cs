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

    static void PlaceAt(SceneObject star, SceneObject anchor)
    {
        Tweener.Move(star, anchor.Position, 0.01f);
        star.SetParent(anchor, keepWorld: true);
    }
}
