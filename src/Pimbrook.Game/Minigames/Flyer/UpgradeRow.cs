using System.Globalization;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>One upgrade on the workshop's wall: how far it has come, what the next level costs, and whether it is full.</summary>
public sealed class UpgradeRow : Component
{
    public required Image levelFill;
    public required Label levelTxt;
    public required Label priceTxt;
    public required SceneObject price;
    public required SceneObject full;

    public void Show(int level, int maxLevel)
    {
        levelFill.FillAmount = Math.Clamp(level / (float)maxLevel, 0, 1);
        levelTxt.Value = level.ToString(CultureInfo.InvariantCulture);
        var done = level >= maxLevel;
        price.SetActive(!done);
        full.SetActive(done);
        priceTxt.Value = FlyerUpgrades.Price(level).ToString(CultureInfo.InvariantCulture);
    }
}
