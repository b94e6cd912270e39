using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>Spins its object steadily, at a random speed and way round unless told otherwise.</summary>
public sealed class RandomRotation : Component
{
    public float rotationSpeedMax = 35;
    public float rotationSpeed;
    public bool randomize = true;

    protected override void OnStart() => Generate();

    public void Generate()
    {
        if (!randomize)
        {
            rotationSpeed = rotationSpeedMax;
            return;
        }
        var sign = Rand.Range(0, 100) < 50 ? -1 : 1;
        rotationSpeed = sign * Rand.Range(0f, rotationSpeedMax);
    }

    protected override void OnFrame() => Owner.LocalRotation += rotationSpeed * Time.DeltaTime;
}
