/*
 * Enabling the component runs Fade outwards, from opaque to clear, and then disables the image so
 * that it no longer covers the scene. FadeAndLoadScene runs a fade to its end before it loads, and
 * an inward fade leaves the image enabled.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A full-screen image that clears when its scene opens, and darkens before another scene is loaded.</summary>
public sealed class SceneFader : Component
{
    public Image? fadeOutUIImage;
    public Image? fade_text;
    public float fadeSpeed = 0.8f;

    protected override void OnEnabled()
    {
        StartRoutine(Fade(FadeDirection.Out));
        if (fadeOutUIImage is { Enabled: false }) fadeOutUIImage.Enabled = true;
    }

    public IEnumerator<Wait> Fade(FadeDirection direction)
    {
        var alpha = direction == FadeDirection.In ? 0f : 1f;
        if (direction == FadeDirection.In)
        {
            fadeOutUIImage!.Enabled = true;
            while (alpha <= 1)
            {
                SetColorImage(ref alpha, direction);
                yield return Wait.NextFrame;
            }
        }
        else
        {
            while (alpha >= 0)
            {
                SetColorImage(ref alpha, direction);
                yield return Wait.NextFrame;
            }
            fadeOutUIImage!.Enabled = false;
        }
    }

    public IEnumerator<Wait> FadeAndLoadScene(FadeDirection direction, string sceneToLoad)
    {
        yield return Wait.For(StartRoutine(Fade(direction)));
        Scenes.Load(sceneToLoad);
    }

    public void SetColorImage(ref float alpha, FadeDirection direction)
    {
        var image = fadeOutUIImage!;
        image.Color = image.Color with { A = Math.Clamp(alpha, 0, 1) };
        // fadeSpeed is the length of the fade in seconds, so a larger value is slower: at 0.8 and
        // 60 frames a second, alpha moves about 0.021 a frame. It's left unclamped because Fade's
        // loops end only once it passes 0 or 1.
        alpha += (direction == FadeDirection.In ? 1 : -1) * Time.DeltaTime / fadeSpeed;
    }
}
