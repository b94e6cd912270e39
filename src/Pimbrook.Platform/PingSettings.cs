namespace Pimbrook.Platform;

/// <summary>
/// The probe's time limit; the TCP port tried when echo requests are not permitted; and the switch that
/// makes every probe fail and the network count as absent.
/// </summary>
public readonly record struct PingSettings(TimeSpan TimeLimit, int TcpPort, bool ForceOffline);
