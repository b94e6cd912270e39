namespace Pimbrook.Game.Shell;

/// <summary>The mood of an emoji bubble.</summary>
public enum EmojiType { Happy = 0, Sad = 1, Angry = 2 }
