/*
 * Blinking runs as an endless routine toggling an overlay, while Greet swaps the face sprite and
 * schedules its return, so neither waits for the other.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Menu;

/// <summary>One of the cast in the menu's meadow: blinks now and then, and laughs with happy bubbles when touched.</summary>
public sealed class MeadowFriend : Component
{
    const float LaughSeconds = 1.4f;

    /// <summary>
    /// Must be set before Greet, as eyesClosed must before the first blink; voice and bubbles may
    /// stay null.
    /// </summary>
    public Image? face;
    public Sprite? happy, laughing;
    public SceneObject? eyesClosed;
    public AudioSource? voice;
    public EmojieHandler? bubbles;

    protected override void OnStart() => StartRoutine(Blink());

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(2.2f, 5f));
            eyesClosed!.Show();
            yield return Wait.Seconds(0.14f);
            eyesClosed.Hide();
        }
    }

    public void Greet()
    {
        face!.Sprite = laughing;
        voice?.Play();
        bubbles?.ShowEmojies(EmojiType.Happy, bubbles.emojiCount);
        // Drops a Smile still pending, so greeting again after 1.0 s keeps the laugh until 2.4 s
        // instead of 1.4 s.
        CancelInvoke(Smile);
        InvokeLater(Smile, LaughSeconds);
    }

    void Smile() => face!.Sprite = happy;
}
