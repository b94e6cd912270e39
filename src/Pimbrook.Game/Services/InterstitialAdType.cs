namespace Pimbrook.Game.Services;

/// <summary>How long an interstitial-unlocked item stays unlocked: this visit, or for good.</summary>
public enum InterstitialAdType { TempUnlock = 0, PermanentUnlock = 1 }
