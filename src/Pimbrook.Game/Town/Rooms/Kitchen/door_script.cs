#pragma warning disable CS8981 // the rooms know this component by its lower-case name
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A door of two halves over one closed look; what stands behind it shows only while it is open.</summary>
public sealed class door_script : Component
{
    const int CabinSound = 10;

    public required SceneObject doorclose, doorleftopen, doorrightopen;
    public SceneObject? doorclose2, obj;

    public void door_clicked()
    {
        SoundManager.Instance?.PlayObjectsSounds(CabinSound);
        var opening = doorclose.IsActive;
        doorclose.SetActive(!opening);
        doorleftopen.SetActive(opening);
        doorrightopen.SetActive(opening);
        doorclose2?.SetActive(!opening);
        obj?.SetActive(opening);
    }
}
