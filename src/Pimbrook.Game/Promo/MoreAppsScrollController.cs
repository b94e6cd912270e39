using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Promo;

/// <summary>The more-apps page's scroll list: rows made from one template under a content object that fits itself to them.</summary>
public sealed class MoreAppsScrollController : Component
{
    /// <summary>The row template; what it makes carries an <see cref="ItemView"/>.</summary>
    public required TemplateObject _itemPrefab;

    /// <summary>The list's content object; rows are its children.</summary>
    public required ContentFitter _fitter;

    int _itemCount;

    /// <summary>Rows added since the last clear.</summary>
    public int ItemCount => _itemCount;

    public void AddItem(MoreAppsHandler.ItemContainer itemData)
    {
        var row = _itemPrefab.Instantiate(_fitter.Owner);
        row.Get<ItemView>()!.Show(itemData.sprite, itemData.appName, itemData.btnAction);
        row.LocalScale = Vector3.One;
        _itemCount++;
    }

    public void ClearList()
    {
        _itemCount = 0;
        foreach (var child in _fitter.Owner.Children.ToArray())
            child.Destroy();
    }
}
