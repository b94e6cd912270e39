using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Services;

/// <summary>
/// The internet check before every ad request: a ping that counts as good when it is answered in time and
/// in under 120 ms. Only one check runs at a time; a request made meanwhile is dropped.
/// </summary>
public sealed class CheckInternetConnectivity_KX : Component
{
    const float PollSeconds = 0.05f;
    const int SlowPingMs = 120;

    public static CheckInternetConnectivity_KX? _instance;

    /// <summary>How a probe of an address is made; the platform's, unless a test brings its own.</summary>
    public static Func<string, IPing> StartPing = static address => new PlatformPing(address);

    public float timeOut = 1;
    public float tempTime;
    public bool busy;

    protected override void OnCreated()
    {
        if (_instance.IsGone()) _instance = this;
    }

    public void CheckInternetConnection(Action<bool, IPing> action)
    {
        if (busy) return;
        busy = true;
        StartRoutine(Ping(AppSettings.Current.PingTarget, action));
    }

    public void CheckPing(string ip, Action<bool, IPing> action) => StartRoutine(Ping(ip, action));

    IEnumerator<Wait> Ping(string address, Action<bool, IPing> action)
    {
        var probe = StartPing(address);
        var poll = Wait.RealSeconds(PollSeconds);
        // The count of frame times is what decides a slow answer; a probe that never answers is also ended by
        // real time at the probe's own limit, so that a held game (time scale 0) does not keep the check busy.
        var realLimit = Time.RealTime + (float)AppSettings.Current.Ping.TimeLimit.TotalSeconds;
        var unanswered = false;
        while (!probe.IsDone && tempTime < timeOut)
        {
            if (Time.RealTime >= realLimit)
            {
                unanswered = true;
                break;
            }
            tempTime += Time.DeltaTime;
            yield return poll;
        }
        var good = !unanswered && probe.IsDone && tempTime < timeOut && probe.Time < SlowPingMs;
        busy = false;
        tempTime = 0;
        action(good, probe);
    }
}
