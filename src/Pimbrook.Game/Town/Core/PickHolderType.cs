namespace Pimbrook.Game.Town;

/// <summary>The kind of a character's holding slot, and on a loose thing the kind of slot that may take it.</summary>
public enum PickHolderType { notSet = 0, hand = 1, mask = 2, hat = 3 }
