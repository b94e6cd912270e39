namespace Pimbrook.Platform;

/// <summary>A notification the game asked for, with the moment (UTC) it is due.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime DueUtc);
