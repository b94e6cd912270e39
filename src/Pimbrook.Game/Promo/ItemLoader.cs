using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>The more-apps page's fixed list, shown until a cached app list takes its place.</summary>
public sealed class ItemLoader : Component
{
    public ItemElement[] AndroidApps = [];
    public ItemElement[] IosApps = [];
}
