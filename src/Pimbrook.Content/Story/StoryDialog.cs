using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Story;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Story;

/// <summary>
/// The story's picture dialog: one page for each task and one for the end, opened on the page asked for. While it
/// is up the book plays its own tune and the town's tune rests; its guard plays that one again when it closes.
/// </summary>
public sealed class StoryDialog : Component
{
    /// <summary>How long a task's cheer lasts before the next task's page opens.</summary>
    public const float AfterCheer = 3.2f;

    public SceneObject[] pages = [];
    public AudioSource? opening;
    public AudioSource? tune;
    public SOUND_MANAGER? guard;

    public void Open(int page)
    {
        for (var i = 0; i < pages.Length; i++) pages[i].SetActive(i == page);
        // Turning to another page of the open book leaves the rested tune as it was.
        if (!Owner.ActiveSelf && guard is not null)
        {
            guard.sounds = TownTunePlaying();
            // The picker is built beside the rooms, so its panels are found once the town runs.
            guard.charbtn ??= Objects.FindFirst<ChacterPopupController>()?.Owner;
        }
        Owner.Show();
        opening?.Play();
        if (tune is { IsPlaying: false }) tune.Play();
    }

    public void Close()
    {
        tune?.Stop();
        Owner.Hide();
        // A card of the book may have taken the child to an area with the other tune.
        sound_controller.instance?.checksound_type();
    }

    static AudioSource?[] TownTunePlaying() =>
        sound_controller.instance is { } music ? [.. new[] { music.Indoor_sound, music.Outdoor_sound }.Where(static s => s is { IsPlaying: true })] : [];
}
