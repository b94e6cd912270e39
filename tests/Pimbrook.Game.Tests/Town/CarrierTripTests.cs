using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Tests.Town;

public sealed class CarrierTripTests
{
    [Fact]
    public void A_boy_back_from_the_cabin_waits_in_his_panel_untouched_by_the_carrier_and_can_ride_again()
    {
        // The way to the cabin: the boy out of the picker into the carrier, its door shut.
        using var game = Playtest.Playtest.Open("cabin");
        game.Open("lounge").Wait(1);

        // His outfit came back with him; he waits at his place in the panel, which lies across the carrier when open.
        var finn = game.World.Roots().SelectMany(static r => r.SelfAndDescendants()).Single(static o => o.Name == "Finn").Get<PimbrookCharacters>()!;
        Assert.Equal("Finn place", finn.Owner.Parent!.Name);
        Assert.True(finn.inPanel);

        // The same way again: opening his panel leaves him there for the finger, and off he goes.
        game.Open("cabin");
        Assert.Equal("Finn", lid_control.name);
    }
}
