using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>One row of the more-apps page: an icon, a name, and a button to the app's store page.</summary>
public sealed class ItemView : Component
{
    public required Image icon;
    public required Label appName;
    public required Button btn;

    /// <summary>What a tap on the row opens.</summary>
    public StoreLink? link;

    public void Show(Sprite sprite, string name, StoreLink action)
    {
        link = action;
        btn.OnClick(this, static v => v.link?.Open());
        appName.Value = name;
        icon.Sprite = sprite;
    }
}
