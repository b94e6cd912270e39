using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>One promoted app of an app list: its name, where its icon is, and its store id.</summary>
public sealed record AppItem(string? AppTitle, string? IconUrl, string? Id)
{
    public void Print() => Log.Info("Title: " + AppTitle + ", icon url: " + IconUrl + ", id: " + Id);
}
