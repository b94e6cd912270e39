using Pimbrook.Platform.Overlay;

namespace Pimbrook.Platform.Ads;

/// <summary>What a full-screen ad reports while it is on screen.</summary>
public sealed class AdShowEvents
{
    public Action? Opened { get; init; }
    public Action? Clicked { get; init; }
    /// <summary>A rewarded clip played to its end.</summary>
    public Action? Rewarded { get; init; }
    /// <summary>The ad closed; true when its reward was earned first.</summary>
    public Action<bool>? Closed { get; init; }
    public Action<string>? ShowFailed { get; init; }
}

/// <summary>
/// One ad of one network as the networks share it here: requested, loaded after the settings' delay or failed
/// as the settings say, then shown once on the shared overlay.
/// </summary>
public sealed class AdSlot(string network, AdFormat format)
{
    int request;

    public string Network { get; } = network;
    public AdFormat Format { get; } = format;
    public AdSlotState State { get; private set; }
    public bool IsLoaded => State == AdSlotState.Loaded;

    /// <summary>Asks for an ad; a newer request replaces one still under way.</summary>
    public void Load(Action loaded, Action<string> failed)
    {
        var serial = ++request;
        State = AdSlotState.Loading;
        OverlayHost.After(AdNetworkSettings.LoadSeconds, () =>
        {
            if (serial != request || State != AdSlotState.Loading) return;
            switch (AdNetworkSettings.FillOf(Network))
            {
                case AdFill.NoFill:
                    State = AdSlotState.Empty;
                    failed("No fill");
                    break;
                case AdFill.LoadError:
                    State = AdSlotState.Empty;
                    failed("Network error");
                    break;
                default:
                    State = AdSlotState.Loaded;
                    loaded();
                    break;
            }
        });
    }

    /// <summary>Shows the loaded ad; false when none is loaded. A show failure is reported, and the ad is used up.</summary>
    public bool Show(AdShowEvents events)
    {
        if (State != AdSlotState.Loaded) return false;
        if (AdNetworkSettings.FillOf(Network) == AdFill.ShowError || OverlayHost.Require().ShowingAd is not null)
        {
            State = AdSlotState.Empty;
            events.ShowFailed?.Invoke(OverlayHost.Require().ShowingAd is null ? "The ad could not be shown" : "Another ad is on screen");
            return true;
        }
        State = AdSlotState.Showing;
        OverlayHost.Require().ShowAd(new FullScreenAd(Network, Format, new AdShowEvents
        {
            Opened = events.Opened,
            Clicked = events.Clicked,
            Rewarded = events.Rewarded,
            Closed = earned =>
            {
                State = AdSlotState.Empty;
                events.Closed?.Invoke(earned);
            },
        }));
        return true;
    }

    /// <summary>Drops the ad and any answer still on its way.</summary>
    public void Clear()
    {
        request++;
        if (State != AdSlotState.Showing) State = AdSlotState.Empty;
    }
}

/// <summary>Where an ad slot stands.</summary>
public enum AdSlotState { Empty, Loading, Loaded, Showing }
