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

    /// <summary>A boy of the picker climbs into the carrier, as a child's drag puts him there.</summary>
    public static void Board()
    {
        var boy = Objects.FindFirst<Town.TownTravel>()!.cast.First(static c => c.Owner.HasTag("Boy")).Owner;
        var carrier = Objects.Find("lidded carrier")!;
        boy.Get<PimbrookCharacters>()!.inPanel = false;
        boy.SetParent(carrier, keepWorld: false);
        boy.LocalPosition = new System.Numerics.Vector3(0, 40, 1);
        lid_control.name = boy.Name;
    }
}
