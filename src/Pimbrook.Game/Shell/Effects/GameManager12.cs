using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>
/// The effects showcase: a tap on the backdrop plays the current effect there, the arrows (or z/x, the arrow keys)
/// step through the effects, space plays one in the middle, and the instructions go away when tapped.
/// </summary>
public sealed class GameManager12 : Component
{
    public required Label text_fx_name;
    public List<TemplateObject> fx_prefabs = [];
    public int index_fx;
    public Vector2 ray;
    public RaycastHit? ray_cast_hit;

    protected override void OnStart() => ShowName();

    void ShowName() => text_fx_name.Value = "[" + (index_fx + 1) + "] " + fx_prefabs[index_fx].Name;

    protected override void OnFrame()
    {
        if (Input.PointerPressed) Tapped();
        if (Input.KeyDown("Z") || Input.KeyDown("Left")) Arrow("UI-arrow-left", -1);
        if (Input.KeyDown("X") || Input.KeyDown("Right")) Arrow("UI-arrow-right", 1);
        if (Input.KeyDown("Space")) fx_prefabs[index_fx].Instantiate(null, Vector3.Zero);
    }

    void Tapped()
    {
        ray = Input.PointerWorld;
        ray_cast_hit = Physics.Raycast(ray, Vector2.Zero, 0);
        if (ray_cast_hit is not { } hit) return;
        switch (hit.Object.Name)
        {
            case "BG":
                fx_prefabs[index_fx].Instantiate(null, new Vector3(ray, 0));
                break;
            case "UI-arrow-right":
                Step(hit.Object, 1);
                break;
            case "UI-arrow-left":
                Step(hit.Object, -1);
                break;
            case "Instructions":
                hit.Object.Destroy();
                break;
        }
    }

    void Arrow(string name, int by) => Step(Objects.Find(name), by);

    void Step(SceneObject? arrow, int by)
    {
        arrow?.SendMessage("Go");
        index_fx = (index_fx + by + fx_prefabs.Count) % fx_prefabs.Count;
        ShowName();
    }
}
