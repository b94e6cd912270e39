using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The garden's water cannon: it sprays while it is pressed.</summary>
public sealed class WaterCannon : Component
{
    public ParticleEmitter? waterParticle;

    protected override void OnPointerDown(PointerEvent e) => waterParticle?.Play();

    protected override void OnPointerUp(PointerEvent e) => waterParticle?.Stop();
}
