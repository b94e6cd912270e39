namespace Pimbrook.Game.Town;

/// <summary>The badge's number: completed achievements not yet claimed. In memory only.</summary>
public static class Qelvor_GlobalConstant
{
    public static int notificationCount;
}
