using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>A button that shows its bar at the first press and hides it at the second.</summary>
public sealed class imposter_characters : Component
{
    public SceneObject? bar;
    public int count;

    public void btnclick() => bar?.SetActive(CrewButtons.Press(ref count));
}
