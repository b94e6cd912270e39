using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A text that shows how many minutes have passed since it started, in game time.</summary>
public sealed class timer : Component
{
    public Label? timertext;
    public float startTime;

    protected override void OnStart()
    {
        startTime = Time.Now;
        StartRoutine(time_management());
    }

    IEnumerator<Wait> time_management()
    {
        while (true)
        {
            var seconds = (int)(Time.Now - startTime);
            if (timertext is not null) timertext.Value = (seconds / 60 % 60).ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.Seconds(0.1f);
        }
    }
}
