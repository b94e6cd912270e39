namespace Pimbrook.Platform;

/// <summary>What the device says about its network: none, or a local network (a desktop has no mobile data).</summary>
public enum NetworkReachability { None, LocalNetwork }
