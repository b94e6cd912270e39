namespace Pimbrook.Game.Promo;

/// <summary>The app list of the popup, the house-ad slot and the rotating button: every app but the running one.</summary>
public sealed class CrossPromoDescriptor : AppListDescriptor
{
    protected override bool KeepsRunningApp => false;
}
