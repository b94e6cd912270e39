/*
 * Writes temp as minutes and seconds into the label on each frame while StartTimer is set, without
 * counting it down itself. GetTimeInSeconds and TimeLeft instead compare the clock with the start
 * moment read from preferences, store the whole-second result in RemaingTime and return one less.
 */
using System.Globalization;
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Shell;

/// <summary>A minutes-and-seconds count-down text, and time measured against a start moment kept under "StartHour".</summary>
public sealed class timers : Component
{
    const string StartKey = "StartHour";
    static readonly DateTime DefaultStart = new(1922, 3, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public float TotalTimeInHours = 0.016f;
    public bool StartTimer;
    public Label? TimerText;
    public int temp;
    public int RemaingTime;

    public static timers? instance;

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (!StartTimer || TimerText is null) return;
        TimerText.Value = TimeFormat(temp <= 0 ? 0 : temp);
    }

    public string TimeFormat(int temp)
    {
        // Whole hours are dropped: 3725 leaves 125 and gives 02:05, while 3600 gives 00:00.
        var t = temp % 3600;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", t / 60, t % 60);
    }

    public int GetTimeInSeconds()
    {
        RemaingTime = Saturate(Math.Floor(Elapsed().TotalSeconds));
        return Decrement(RemaingTime);
    }

    public int TimeLeft()
    {
        // With the default 0.016 hours (57.6 s) and 10 s elapsed, 47.6 is floored to 47, kept in
        // RemaingTime, and 46 is returned.
        RemaingTime = Saturate(Math.Floor(TotalTimeInHours * 3600d - Math.Floor(Elapsed().TotalSeconds)));
        return Decrement(RemaingTime);
    }

    static TimeSpan Elapsed() => DateTime.Now - StoredStart();

    static DateTime StoredStart()
    {
        var text = PreferenceStore.GetString(StartKey, DefaultStart.ToBinary().ToString(CultureInfo.InvariantCulture));
        return DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));
    }

    // Spans beyond what 32 bits hold (the default start lies a century back) stop at the limits instead of wrapping round.
    static int Saturate(double seconds) => (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);

    /// <summary>
    /// Subtracting 1 from int.MinValue would wrap round to int.MaxValue, so that limit is returned
    /// as it is.
    /// </summary>
    static int Decrement(int value) => value == int.MinValue ? value : value - 1;
}
