namespace Pimbrook.Game.Services;

/// <summary>How a clip-unlocked item unlocks: for this visit, for good, or for good after a number of clips.</summary>
public enum RewardedVideoType { TempUnlock = 0, PremanentUnlock = 1, VideoCountUnlock = 2 }
