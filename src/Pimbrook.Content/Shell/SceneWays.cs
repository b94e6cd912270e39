using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Shell;

/// <summary>Buttons that lead to another scene.</summary>
public static class SceneWays
{
    /// <summary>Makes <paramref name="button"/> open <paramref name="scene"/>.</summary>
    public static LoadNewScene LeadsTo(this Button button, string scene)
    {
        var go = button.Owner.Add(new LoadNewScene { SceneName = scene });
        button.OnClick(go, static g => g.LoadScene());
        return go;
    }
}
