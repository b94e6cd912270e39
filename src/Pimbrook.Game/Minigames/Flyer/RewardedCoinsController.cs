/*
 * Pays out a reward in one routine, which adds the coins, spins the sunburst for about three
 * seconds and then hides the panel.
 */
using System.Globalization;
using Pimbrook.Engine;
using Tarnhollow;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>The reward panel: counts coins into the balance one by one, then spins its sunburst and closes.</summary>
public sealed class RewardedCoinsController : Component
{
    public required SceneObject sunbrust;
    public required Label coinTxt;

    public void StartReward(int coinAmount)
    {
        StopRoutine(Reward);
        StartRoutine(Reward(coinAmount));
    }

    IEnumerator<Wait> Reward(int coinAmount)
    {
        sunbrust.Hide();
        var sounds = SoundManagerss.Instance;
        // Each coin is stored by AddCoins as it is counted, so a payout cut short keeps those
        // already shown. Ten coins take about 0.4 seconds; an amount of zero or less skips the
        // loop and goes straight to the sunburst.
        for (var i = 1; i <= coinAmount; i++)
        {
            if (sounds is not null) sounds.PlaySound(sounds.coin, true, 1);
            CoinManager.Instance?.AddCoins(1);
            coinTxt.Value = i.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(0.04f);
        }
        if (sounds is not null) sounds.PlaySound(sounds.rewarded, true, 1);
        sunbrust.Show();
        for (var t = 0f; t < 3;)
        {
            t += Time.DeltaTime;
            sunbrust.LocalRotation += 100 * Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        Owner.Hide();
    }
}
