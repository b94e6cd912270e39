namespace Pimbrook.Platform;

/// <summary>How long a web request may take from start to last byte, and how large its body may be.</summary>
public readonly record struct HttpLimits(TimeSpan TimeLimit, long MaxBytes);
