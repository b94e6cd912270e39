namespace Pimbrook.Game.Promo;

/// <summary>The app list of the more-apps page: every entry, the running app's own included.</summary>
public sealed class MoreAppsDescriptor : AppListDescriptor
{
    protected override bool KeepsRunningApp => true;
}
