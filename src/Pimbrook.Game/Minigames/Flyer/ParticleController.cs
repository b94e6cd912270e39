using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>A pooled rocket burst: plays its particles and goes back to its pool when they are spent.</summary>
public sealed class ParticleController : Component
{
    public ParticleEmitter? parSys;

    public void StartExposion()
    {
        parSys ??= Owner.Get<ParticleEmitter>();
        if (parSys is null) return;
        StopRoutine(Explode);
        StartRoutine(Explode());
    }

    IEnumerator<Wait> Explode()
    {
        parSys!.Play();
        yield return Wait.Seconds(parSys.Lifetime.Y);
        Owner.Hide();
    }
}
