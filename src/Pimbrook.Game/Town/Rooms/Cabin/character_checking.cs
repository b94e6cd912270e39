using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Where the carrier arrives: shows the copy of the character that came in it and removes the others.</summary>
public sealed class character_checking : Component
{
    public List<SceneObject> array = [];
    public List<SceneObject> disablearray = [];
    public string? names;

    protected override void OnStart()
    {
        names = lid_control.name;
        Log.Info(names ?? "");
        foreach (var o in array)
            if (o.Name == names) o.SetActive(true);
        foreach (var o in disablearray)
            if (o.Name != names) o.Destroy();
    }
}
