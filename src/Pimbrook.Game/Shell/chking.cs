using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Shows the achievements button everywhere but the first scene.</summary>
public sealed class chking : Component
{
    public SceneObject? achevmentbtn;

    protected override void OnFrame() => achevmentbtn?.SetActive(Scenes.ActiveIndex > 0);

    public void ab_btn()
    {
        if (Objects.Find("AB") is { } ab) ab.LocalScale = new Vector3(0.7f, 0.7f, 0);
    }
}
