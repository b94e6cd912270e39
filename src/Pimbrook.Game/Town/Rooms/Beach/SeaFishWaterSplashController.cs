/*
 * Switches two splash pictures on and off, and runs one strip of sprites through both at once. The
 * on and off methods touch only visibility and the routine changes only sprites, so a splash is
 * seen only if its picture is switched on as well.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>The splashes of a fish leaping out of the sea and back in, called from the leap's animation.</summary>
public sealed class SeaFishWaterSplashController : Component
{
    const float FrameSeconds = 0.1f;

    public Image? waterSplashOut, waterSplashIn;
    public List<Sprite> waterSplash = [];

    public void FishOutSplashOn() => waterSplashOut!.Enabled = true;

    public void FishOutSplashOff() => waterSplashOut!.Enabled = false;

    public void FishInSplashOn()
    {
        waterSplashIn!.Enabled = true;
        PlayWaterSplashSound();
    }

    public void FishInSplashOff() => waterSplashIn!.Enabled = false;

    public void SwitchParentImageOn() => Owner.Parent!.Get<Image>()!.Enabled = true;

    public void SwitchParentImageOff() => Owner.Parent!.Get<Image>()!.Enabled = false;

    public void PlayWaterSplashSound() => Owner.Get<AudioSource>()?.Play();

    public void StartSplashAnimation() => StartRoutine(TimedRoutine());

    IEnumerator<Wait> TimedRoutine()
    {
        // Needs at least one sprite, since this reads the list before its count is looked at.
        ShowFrame(0);
        // The first pass sets frame 0 again: with three sprites, frame 1 comes at 0.2 s and frame
        // 2 at 0.3 s.
        for (var i = 0; i < waterSplash.Count; i++)
        {
            yield return Wait.Seconds(FrameSeconds);
            ShowFrame(i);
        }
    }

    void ShowFrame(int i)
    {
        waterSplashOut!.Sprite = waterSplash[i];
        waterSplashIn!.Sprite = waterSplash[i];
    }
}
