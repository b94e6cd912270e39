using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Content.Story;

/// <summary>
/// One task of the story, done: it stores the task's keys, cheers with the congratulation panel and, the first
/// time, opens the story dialog on the next task's page.
/// </summary>
public sealed class StoryStep : Component
{
    public string[] keys = [];
    public SceneObject? congrats;
    public StoryDialog? dialog;
    public int nextPage;

    /// <summary>What leaves the room once the task is done, such as the guest in grandma's bed.</summary>
    public SceneObject[] gone = [];

    /// <summary>The story's hint buttons, one per task, so that the one shown is always of a task still to do.</summary>
    public SceneObject[] hints = [];

    public void Done()
    {
        var first = keys.Any(static k => PreferenceStore.GetInt(k) != 1);
        foreach (var k in keys) PreferenceStore.SetInt(k, 1);
        foreach (var o in gone) o.Hide();
        StoryHint.ShowStillToDo(hints);
        if (congrats is not null)
        {
            // Shown again, the panel counts its three seconds afresh.
            congrats.Hide();
            congrats.Show();
        }
        if (first && dialog is not null) InvokeLater(OpenNext, StoryDialog.AfterCheer);
    }

    void OpenNext() => dialog!.Open(nextPage);
}
