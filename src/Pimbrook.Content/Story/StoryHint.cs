using Pimbrook.Engine;

namespace Pimbrook.Content.Story;

/// <summary>A hint button of the story: it opens the dialog on its task's page.</summary>
public sealed class StoryHint : Component
{
    public required StoryDialog dialog;
    public int page;

    public void Open() => dialog.Open(page);
}
