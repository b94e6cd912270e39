using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Story;

/// <summary>The story's picture dialog: one page for each task and one for the end, opened on the page asked for.</summary>
public sealed class StoryDialog : Component
{
    /// <summary>How long a task's cheer lasts before the next task's page opens.</summary>
    public const float AfterCheer = 3.2f;

    public SceneObject[] pages = [];
    public AudioSource? opening;

    public void Open(int page)
    {
        for (var i = 0; i < pages.Length; i++) pages[i].SetActive(i == page);
        Owner.Show();
        opening?.Play();
    }

    public void Close() => Owner.Hide();
}
