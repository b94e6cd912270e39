using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// One coloured slot of the magic door: it takes the piece of its own colour with a turn, a shine and a burst of
/// fire, and once all five slots are matched the wall dissolves.
/// </summary>
public sealed class matching : Component
{
    const int Slots = 5;
    const float TurnSeconds = 1, BreakDelay = 1, DissolveStep = 0.1f, StepSeconds = 0.1f;

    static readonly Dictionary<string, string> Fires = new()
    {
        ["blue"] = "blue_fire", ["green"] = "green_fire", ["pink"] = "red_fire", ["purple"] = "purple_fire", ["orange"] = "orange_fire",
    };

    public Sprite? sprt;
    public SceneObject? g1, g2;

    /// <summary>Matches made on the door of the scene shown now, shared by its five slots.</summary>
    public static int count;

    // Whether this scene's door has begun to break: it breaks, and is reported, once.
    static bool breaking;

    // Each visit to the door's scene starts with a whole wall and no piece in place, so the count starts again;
    // a count carried over from an earlier visit could pass five and never open the door.
    protected override void OnCreated()
    {
        count = 0;
        breaking = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Get<Image>() is not { } piece) return;
        if (piece.Sprite is { } look && look == sprt)
        {
            count++;
            other.Owner.Destroy();
            Tweener.LocalRotate(Owner, 0, TurnSeconds).Ease(Ease.OutBack);
            if (Owner.Get<Shine>() is { } shine) shine.Enabled = true;
            if (Fires.TryGetValue(look.Name, out var fire)) Objects.Find(fire)?.Get<ParticleEmitter>()?.Play();
        }
        if (count != Slots || breaking) return;
        breaking = true;
        Log.Info("break");
        InvokeLater(w8, BreakDelay);
    }

    public void w8()
    {
        StartRoutine(breakwall());
        AchievementUpdater.Instance?.Add("Magic Door", 50);
    }

    IEnumerator<Wait> breakwall()
    {
        while (!g1.IsGone() && !g2.IsGone())
        {
            var a = g1!.Get<Dissolve>()!;
            var b = g2!.Get<Dissolve>()!;
            if (a.Amount < 1 || b.Amount < 1)
            {
                a.Amount += DissolveStep;
                b.Amount += DissolveStep;
                if (a.Amount >= 1)
                {
                    g1.Destroy();
                    g2.Destroy();
                }
            }
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
