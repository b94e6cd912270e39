using Pimbrook.Engine;

namespace Pimbrook.Content.Story;

/// <summary>A panel that shows a task finished: its tick puts it away and marks the task done.</summary>
public sealed class StoryPanel : Component
{
    public required StoryStep step;

    public void Done()
    {
        Owner.Hide();
        step.Done();
    }
}
