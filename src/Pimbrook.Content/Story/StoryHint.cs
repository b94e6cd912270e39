using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Content.Story;

/// <summary>
/// A hint button of the story: it opens the dialog on its task's page, or, when that task is done already (tasks done
/// out of order leave the buttons as they were), on the page of the next task still to do.
/// </summary>
public sealed class StoryHint : Component
{
    const int Tasks = 5;

    public required StoryDialog dialog;
    public int page;

    public void Open() => dialog.Open(StillToDo(page));

    static int StillToDo(int page)
    {
        for (var i = 0; i < Tasks; i++)
        {
            var k = (page + i) % Tasks;
            if (PreferenceStore.GetInt($"SaveTask{k + 1}") != 1) return k;
        }
        return page;
    }
}
