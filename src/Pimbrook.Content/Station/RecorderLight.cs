using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Station;

/// <summary>The recorder's red light glows and pulses while a finger holds it, and a click says it is listening.</summary>
public sealed class RecorderLight : Component
{
    public SceneObject? light;
    public AudioSource? click;

    /// <summary>The finger is down: the light comes on.</summary>
    public void Listen()
    {
        click?.Play();
        if (light is null) return;
        light.Show();
        Tweener.Scale(light, 1.3f, 0.4f).Loops(-1, LoopType.Yoyo).Ease(Ease.InOutSine);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (light is null) return;
        Tweener.Kill(light);
        light.LocalScale = System.Numerics.Vector3.One;
        light.Hide();
    }
}
