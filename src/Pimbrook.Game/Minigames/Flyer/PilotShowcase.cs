using System.Numerics;
using Pimbrook.Engine;
using Tarnhollow;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>The pilot's page: the pilot and the craft on show; a tap makes either bounce, and the back button returns to the sky.</summary>
public sealed class PilotShowcase : Component
{
    public required SceneObject pilot;
    public required SceneObject craft;
    public string backScene = "";

    public void TapPilot() => Bounce(pilot);

    public void TapCraft() => Bounce(craft);

    void Bounce(SceneObject what)
    {
        Tweener.Punch(what, ShakeKind.Scale, new Vector3(0.12f, -0.08f, 0), 0.45f);
        if (SoundManagerss.Instance is { } s) s.PlaySound(s.button, true, 1);
    }

    public void Back() => Scenes.Load(backScene);
}
