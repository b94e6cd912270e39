using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A food eaten away in bites at a mouth, three bites two seconds apart.</summary>
public sealed class DestroyEatable : Component
{
    const float Bite = 0.3f, EatenUp = 0.7f, BiteSeconds = 2;

    public static DestroyEatable? Instance;
    public static bool eatchk;

    // The bites clip the food's picture away from the right.
    Renderer Picture => Owner.Get<Renderer>()!;

    protected override void OnStart()
    {
        Instance = this;
        if (!GameManager.Instance.b_gift_p_1) StopRoutine(destroy);
        // A mouth that wakes the food has started its bites already: a second run would take two bites at once.
        else if (!IsRunning(destroy)) StartRoutine(destroy());
    }

    public IEnumerator<Wait> destroy()
    {
        if (Picture.ClipRight < EatenUp)
        {
            Picture.ClipRight += Bite;
            yield return Wait.Seconds(BiteSeconds);
            StartRoutine(destroy());
        }
        if (Picture.ClipRight < EatenUp) yield break;
        eatchk = true;
        StopRoutine(destroy);
        Owner.Destroy();
    }

    public void End() => Owner.Destroy();

    public void ChangeFriesTag() => Owner.Tag = "BinItem";
}
