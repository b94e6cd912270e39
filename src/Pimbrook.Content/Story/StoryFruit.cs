using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Story;

/// <summary>A fruit of the garden's tree: each one the finger takes from it is counted for the story's picking task.</summary>
public sealed class StoryFruit : Component
{
    protected override void OnPointerDown(PointerEvent e) => timer_for_ad.instance?.counting_for_fruits();
}
