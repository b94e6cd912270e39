using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>An emoji bubble: it grows, plays its pictures, shrinks and removes itself; touching another while it still grows removes it at once.</summary>
public sealed class PlayGif : Component
{
    public SceneObject? rectTransform;
    public List<Sprite> sprites = [];
    public Image? image;
    public int scalingSpeed = 2;
    public float animationSpeed = 6;
    public float maxTargetScale = 1;
    public float minTargetScale;
    public int i;
    public bool isPlaying = true;
    public bool canDelete = true;

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator<Wait> Play()
    {
        // A bubble with no pictures has nothing to play: it stays as it was made.
        if (i >= sprites.Count) yield break;
        Show(i);
        var rect = rectTransform!;
        while (rect.LocalScale.X < maxTargetScale)
        {
            yield return ScaleStep();
            rect.LocalScale = new Vector3(rect.LocalScale.X + 0.1f, rect.LocalScale.Y + 0.1f, 1);
        }
        canDelete = false;
        while (isPlaying)
        {
            yield return Wait.Seconds(1 / animationSpeed);
            i++;
            if (i < sprites.Count) Show(i);
            else isPlaying = false;
        }
        while (minTargetScale < rect.LocalScale.X)
        {
            yield return ScaleStep();
            rect.LocalScale = new Vector3(rect.LocalScale.X - 0.1f, rect.LocalScale.Y - 0.1f, 1);
        }
        Owner.Destroy();
    }

    // Whole seconds between steps: one for a speed of 1, none beyond the next frame for anything faster.
    Wait ScaleStep() => 1 / scalingSpeed is var seconds and > 0 ? Wait.Seconds(seconds) : Wait.NextFrame;

    void Show(int index) => image!.Sprite = sprites[index];

    protected override void OnTriggerBegin(Collider other)
    {
        Log.Info("override");
        if (canDelete) Owner.Destroy();
    }
}
