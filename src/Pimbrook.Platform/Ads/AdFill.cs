namespace Pimbrook.Platform.Ads;

/// <summary>What a network does with a request on this machine, chosen per network in the settings.</summary>
public enum AdFill
{
    /// <summary>Every request loads and shows.</summary>
    Fill,
    /// <summary>Requests come back with nothing to show.</summary>
    NoFill,
    /// <summary>Requests fail with an error.</summary>
    LoadError,
    /// <summary>Ads load, but fail when they are to be shown.</summary>
    ShowError,
}
