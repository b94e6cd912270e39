using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Scatters five hearts, one in each pair of spots, and takes the child home.</summary>
public sealed class UiController : Component
{
    public string SceneName = "";
    public List<SceneObject> HearthPositions = [];
    public required TemplateObject heartPrefab;

    public void GenerateHearth()
    {
        for (var pair = 0; pair + 1 < HearthPositions.Count; pair += 2)
        {
            var spot = HearthPositions[pair + Rand.Range(0, 2)];
            heartPrefab.Instantiate(spot).LocalPosition = Vector3.Zero;
        }
    }

    public void HomeBtnClicked() => Scenes.Load(SceneName);
}
