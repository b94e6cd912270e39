using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Shell;

/// <summary>The main menu: greets the child the first time it opens in a run.</summary>
public sealed class MainMenu : Component
{
    public AudioSource? welcomeSound;

    public static int playSound;
    public static MainMenu? instance;

    protected override void OnEnabled()
    {
        instance = this;
        dont_destroy_from_splash.instance?.characters_chk();
    }

    protected override void OnStart()
    {
        if (playSound != 0) return;
        welcomeSound?.Play();
        playSound++;
    }

    public void btnscale()
    {
        if (Objects.Find("AB") is { } ab) ab.LocalScale = new System.Numerics.Vector3(0, 0, 0);
    }
}
