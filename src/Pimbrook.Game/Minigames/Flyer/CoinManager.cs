using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;
using Pimbrook.Platform;

namespace Tarnhollow;

/// <summary>The flyer's coin balance, kept for good: read once a run and written back on every change.</summary>
public sealed class CoinManager : Component
{
    public const string PPK_COINS = "TARNHOLLOW_COINS";

    public static CoinManager? Instance;

    /// <summary>Raised with the new balance after each change.</summary>
    public static event Action<int> CoinsUpdated = static _ => { };

    public int initialCoins;
    public int currentCoins;

    public int Coins
    {
        get => currentCoins;
        set => currentCoins = value;
    }

    protected override void OnCreated() => Singletons.KeepFirst(ref Instance, this);

    protected override void OnStart()
    {
        if (Instance == this) Reset();
    }

    public void Reset() => currentCoins = PreferenceStore.GetInt(PPK_COINS, initialCoins);

    public void AddCoins(int amount) => Store(currentCoins + amount);

    public void RemoveCoins(int amount) => Store(currentCoins - amount);

    void Store(int balance)
    {
        currentCoins = balance;
        PreferenceStore.SetInt(PPK_COINS, currentCoins);
        CoinsUpdated(currentCoins);
    }
}
