using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>The kept holder of the characters carried between the town's scenes; they show only in the town, the story and the cabin.</summary>
public sealed class dont_destroy_from_splash : Component
{
    public SceneObject? chacrters;

    public static dont_destroy_from_splash? instance;

    protected override void OnEnabled() => instance = this;

    protected override void OnStart() => Owner.MakePersistent();

    public void characters_chk()
    {
        var index = Scenes.ActiveIndex;
        chacrters?.SetActive(index is >= 2 and <= 4);
    }
}
