namespace Pimbrook.Platform.Ads;

/// <summary>
/// An interstitial or rewarded clip on screen. An interstitial can be closed after a second; a rewarded clip
/// can be closed at any time, and earns its reward when it has played five seconds.
/// </summary>
public sealed class FullScreenAd(string network, AdFormat format, AdShowEvents events)
{
    public const float InterstitialCloseAfter = 1;
    public const float ClipSeconds = 5;

    public string Network { get; } = network;
    public AdFormat Format { get; } = format;

    /// <summary>Real seconds on screen.</summary>
    public float Elapsed { get; private set; }
    public bool Earned { get; private set; }
    public bool IsClosed { get; private set; }

    public bool CanClose => !IsClosed && (Format == AdFormat.Rewarded || Elapsed >= InterstitialCloseAfter);

    /// <summary>How much of the clip has played, 0 to 1.</summary>
    public float Progress => Math.Clamp(Elapsed / ClipSeconds, 0, 1);

    internal void Open() => events.Opened?.Invoke();

    internal void Advance(float realSeconds)
    {
        if (IsClosed) return;
        Elapsed += realSeconds;
        if (Format == AdFormat.Rewarded && !Earned && Elapsed >= ClipSeconds)
        {
            Earned = true;
            events.Rewarded?.Invoke();
        }
    }

    /// <summary>The close button; does nothing before the ad may be closed.</summary>
    public bool Close()
    {
        if (!CanClose) return false;
        IsClosed = true;
        events.Closed?.Invoke(Earned);
        return true;
    }

    /// <summary>A tap on the ad itself.</summary>
    public void Click()
    {
        if (!IsClosed) events.Clicked?.Invoke();
    }
}
