using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>Sends a star falling across the sky now and then, for as long as it lives.</summary>
public sealed class falling_star_spawn : Component
{
    public TemplateObject? star;
    public Vector2 dir;

    protected override void OnStart() => StartRoutine(Spawn());

    IEnumerator<Wait> Spawn()
    {
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(1f, 8f));
            dir = new Vector2(Rand.Range(-1f, 8f), Rand.Range(6.8f, 8f));
            // Under the spawner, where the star's path ends, at the world point drawn.
            star?.Instantiate(Owner, new Vector3(dir, 0));
            yield return Wait.Seconds(Rand.Range(1f, 7f));
        }
    }
}
