using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Content.Story;

/// <summary>
/// A hint button of the story: it opens the dialog on its task's page, or, when that task is done already, on the page
/// of the next task still to do.
/// </summary>
public sealed class StoryHint : Component
{
    const int Tasks = 5;

    static readonly string[] Keys = ["SaveTask1", "SaveTask2", "SaveTask3", "SaveTask4", "SaveTask5"];

    public required StoryDialog dialog;
    public int page;

    public void Open() => dialog.Open(StillToDo(page));

    static bool Done(int task) => PreferenceStore.GetInt(Keys[task]) == 1;

    static int StillToDo(int page)
    {
        for (var i = 0; i < Tasks; i++)
        {
            var k = (page + i) % Tasks;
            if (!Done(k)) return k;
        }
        return page;
    }

    /// <summary>
    /// Tasks done out of order leave the hint controller's buttons as they were, so the button shown may be that of a
    /// task just done, with that task's picture. Then the button of the first task still to do takes its place.
    /// </summary>
    public static void ShowStillToDo(SceneObject[] buttons)
    {
        var shown = Array.FindIndex(buttons, static b => b.ActiveSelf);
        if (shown >= 0 && !Done(shown)) return;
        var next = Enumerable.Range(0, buttons.Length).FirstOrDefault(static k => !Done(k), -1);
        for (var k = 0; k < buttons.Length; k++) buttons[k].SetActive(k == next);
    }
}
