using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cabin;

/// <summary>The carrier's door: it shuts over whoever is inside, and a carrier with a passenger then travels to the cabin.</summary>
public sealed class CarrierTrip : Component
{
    const float DoorSeconds = 2.2f;

    public required lid_control carrier;

    public void Close()
    {
        carrier.lid.Get<AudioSource>()?.Play();
        carrier.lid_click();
        if (carrier.Owner.ChildCount > 0) InvokeLater(Travel, DoorSeconds);
    }

    void Travel() => Scenes.Load(CabinScene.Name);
}
