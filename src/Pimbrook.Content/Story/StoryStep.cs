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

    public void Done()
    {
        var first = keys.Any(static k => PreferenceStore.GetInt(k) != 1);
        foreach (var k in keys) PreferenceStore.SetInt(k, 1);
        foreach (var o in gone) o.Hide();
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
