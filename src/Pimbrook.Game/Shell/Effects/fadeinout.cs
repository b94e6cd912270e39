using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>
/// A black cover that fades in or out each time it is shown, by the name of its image's object; at the end the
/// component's own object takes the other name, so a cover on its own image fades in, then out, then in.
/// </summary>
public sealed class fadeinout : Component
{
    const float Step = 0.1f;

    public required Image obj;

    protected override void OnEnabled()
    {
        switch (obj.Owner.Name)
        {
            case "fadein": StartRoutine(fadein()); break;
            case "fadeout": StartRoutine(fadeout()); break;
        }
    }

    IEnumerator<Wait> fadein()
    {
        yield return Wait.Seconds(0.05f);
        if (obj.Color.A < 0.9f)
        {
            Log.Info("in0000");
            obj.Color = new Rgba(0, 0, 0, obj.Color.A + Step);
            StartRoutine(fadein());
        }
        if (obj.Color.A > 0.9f)
        {
            Owner.Name = "fadeout";
            obj.Color = new Rgba(0, 0, 0, 1);
            StopRoutine(fadein);
        }
    }

    IEnumerator<Wait> fadeout()
    {
        yield return Wait.Seconds(0.1f);
        if (obj.Color.A > 0.1f)
        {
            Log.Info("in1111");
            obj.Color = new Rgba(0, 0, 0, obj.Color.A - Step);
            StartRoutine(fadeout());
        }
        if (obj.Color.A < 0.1f)
        {
            Owner.Name = "fadein";
            obj.Color = new Rgba(0, 0, 0, 0);
            StopRoutine(fadeout);
        }
    }
}
