using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Story;

/// <summary>A flower clump of the meadow: taking a flower from it starts the room's timer counting the story's gathering.</summary>
public sealed class StoryFlowers : Component
{
    protected override void OnPointerDown(PointerEvent e) => timer_for_ad.instance?.start_collecting_flower();
}
