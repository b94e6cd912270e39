/*
 * Lays out the upgrade shop page and connects it to the components that run it. Build places the
 * backdrop, the craft and the coin counter, then calls Card once for each upgrade. Card builds the
 * pictures and labels, gathers those that change into an UpgradeRow, and returns that row with its
 * buy button. Build hands both rows and the coin label to a single FlyerUpgrades, which receives
 * the buy and back clicks.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Flyer;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;

namespace Pimbrook.Content.Upgrade;

/// <summary>The flyer's workshop: the craft on its stand, and two upgrades (a longer shield, a quicker turn) bought with coins.</summary>
public static class UpgradeScene
{
    public static readonly SceneDefinition Definition = new(13, "Upgrade", Build) { Next = [Flyer.FlyerScene.Name] };

    static void Build()
    {
        var c = FlyerKeepers.Page("upgrade-backdrop");

        // The back of the room: tools on a pegboard between the two cards, a plant and a ladder by the walls, tyres,
        // a box of spare parts and paint tins on the floor, and the craft on its stand.
        c.Picture("upgrade-pegboard", (-8, 210));
        c.Picture("upgrade-plant", (-870, -120));
        c.Picture("upgrade-ladder", (870, -20));
        c.Picture("upgrade-tyres", (-640, -340));
        c.Picture("upgrade-parts-box", (-380, -420));
        c.Picture("upgrade-paint", (390, -440));
        c.Picture("upgrade-toolbox", (780, -320));
        c.Picture("upgrade-can", (620, -300));
        c.Picture("upgrade-stand", (0, -330));
        var craft = c.Picture("flyer-craft", (0, -180), "Craft").Scaled(1.3f).Bobbing(14, 1.4f);
        craft.LocalRotation = 8;

        var pill = c.Picture("upgrade-pill", (0, 420), "CoinPill");
        pill.Picture("upgrade-coin", (-100, 4));
        var coins = pill.Label("0", (40, 2), (170, 70), FlyerWords.Plain(48), "CoinTxt");

        var shield = Card(c, "ShieldCard", "upgrade-shield-icon", (-470, 40));
        var turning = Card(c, "TurningCard", "upgrade-turn-icon", (470, 40));
        var back = c.Button("upgrade-btn-back", (-840, -430), "BackBtn");

        // The shop is made after the cards because it needs their rows, and before the clicks
        // because each click passes it as its target.
        var shop = c.Add(new FlyerUpgrades
        {
            coinTxt = coins.Get<Label>()!,
            shieldRow = shield.row,
            turningRow = turning.row,
            backScene = FlyerScene.Name,
        });
        shield.buy.OnClick(shop, static s => s.BuyShieldTime());
        turning.buy.OnClick(shop, static s => s.BuyTurningSpeed());
        back.OnClick(shop, static s => s.Back());
    }

    /// <summary>
    /// Returns the button beside the row because the shop that answers it does not exist yet; the
    /// caller wires it afterwards.
    /// </summary>
    static (UpgradeRow row, Button buy) Card(SceneObject canvas, string name, string icon, (float x, float y) at)
    {
        var card = canvas.Picture("upgrade-card", at, name);
        card.Picture(icon, (0, 150)).Pulsing(0.04f, 0.9f);
        var bar = card.Picture("upgrade-bar-back", (0, 0), "Bar");
        var fill = bar.Picture("upgrade-bar-fill", (0, 0), "Fill").Get<Image>()!;
        // A filled image is cropped, not stretched, so the bar can show part of its length from
        // the fill amount alone.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var level = card.Label("1", (0, -58), (200, 60), FlyerWords.Plain(46), "LevelTxt");
        var price = card.Node("Price", (0, -170));
        var buy = price.Button("upgrade-btn-buy", (-70, 0), "BuyBtn");
        price.Picture("upgrade-coin", (50, 0));
        var cost = price.Label("5", (130, 0), (120, 60), FlyerWords.Plain(46), "PriceTxt");
        // Takes the same spot as the price node, (0, -170), and starts hidden. The row holds both
        // objects, and the price node carries button, coin and cost together as one.
        var full = card.Picture("upgrade-full", (0, -170), "Full").Hidden();
        full.Pulsing(0.06f, 0.6f);
        var row = card.Add(new UpgradeRow { levelFill = fill, levelTxt = level.Get<Label>()!, priceTxt = cost.Get<Label>()!, price = price, full = full });
        return (row, buy);
    }
}
