using System.Globalization;
using System.Numerics;
using Pimbrook.Engine;
using Tarnhollow;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>
/// The workshop of the flyer: coins buy a longer shield and a quicker turn, one level at a time up to the top
/// level. A purchase the coins cannot pay for, or past the top, is refused with a shake.
/// </summary>
public sealed class FlyerUpgrades : Component
{
    /// <summary>Coins a level costs for each level already reached.</summary>
    public const int PricePerLevel = 5;

    public required Label coinTxt;
    public required UpgradeRow shieldRow;
    public required UpgradeRow turningRow;
    public string backScene = "";

    int shownCoins = int.MinValue;

    protected override void OnStart()
    {
        shieldRow.Show(DataController.Get_ST_Level(), DataController.Max_ST_Level);
        turningRow.Show(DataController.Get_TS_Level(), DataController.Max_TS_Level);
    }

    protected override void OnFrame()
    {
        var coins = CoinManager.Instance?.Coins ?? 0;
        if (coins == shownCoins) return;
        shownCoins = coins;
        coinTxt.Value = coins.ToString(CultureInfo.InvariantCulture);
    }

    public static int Price(int level) => PricePerLevel * Math.Max(1, level);

    public void BuyShieldTime()
    {
        if (TryBuy(shieldRow, DataController.Get_ST_Level(), DataController.Max_ST_Level))
            DataController.Increase_ST_Level(1);
        shieldRow.Show(DataController.Get_ST_Level(), DataController.Max_ST_Level);
    }

    public void BuyTurningSpeed()
    {
        if (TryBuy(turningRow, DataController.Get_TS_Level(), DataController.Max_TS_Level))
            DataController.Increase_TS_Level(1);
        turningRow.Show(DataController.Get_TS_Level(), DataController.Max_TS_Level);
    }

    bool TryBuy(UpgradeRow row, int level, int maxLevel)
    {
        var coins = CoinManager.Instance;
        var sounds = SoundManagerss.Instance;
        if (coins is null || level >= maxLevel || coins.Coins < Price(level))
        {
            Tweener.Shake(row.Owner, ShakeKind.Position, new Vector3(18, 0, 0), 0.35f);
            if (sounds is not null) sounds.PlaySound(sounds.tick, true, 1);
            return false;
        }
        coins.RemoveCoins(Price(level));
        Tweener.Punch(row.Owner, ShakeKind.Scale, new Vector3(0.08f, 0.08f, 0), 0.35f);
        if (sounds is not null) sounds.PlaySound(sounds.unlock, true, 1);
        return true;
    }

    public void Back() => Scenes.Load(backScene);
}
