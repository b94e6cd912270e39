using System.Numerics;
using Pimbrook.Engine;
using Tarnhollow;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>A floating coin or shield: taken when the craft touches it; a coin then flies to the coin counter.</summary>
public sealed class ItemController : Component
{
    public const string ItemTag = "Item";

    public ItemType itemType;

    bool taken;

    protected override void OnEnabled() => taken = false;

    protected override void OnFrame()
    {
        var state = GameManagers.Instance?.GameState;
        if (state == GameState.Revive)
            Owner.Hide();
        else if (state == GameState.Playing && PlayerController.Instance is { } player
                 && Vector2.Distance(Owner.Position2, player.Owner.Position2) >= 20)
            Owner.Hide();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // A coin on its way to the counter has been counted already: touching the craft again must not count it twice.
        if (!other.Owner.HasTag(PlayerController.PlayerTag) || taken) return;
        var sounds = SoundManagerss.Instance;
        if (itemType == ItemType.Shield)
        {
            if (sounds is not null) sounds.PlaySound(sounds.protector, true, 1);
            // Gone a frame later, so that the craft still hears of the bubble it touched and takes its protection.
            taken = true;
            InvokeLater(Leave, 0);
            return;
        }
        if (sounds is not null) sounds.PlaySound(sounds.coin, true, 1);
        CoinManager.Instance?.AddCoins(1);
        taken = true;
        StartRoutine(FlyToIcon());
    }

    void Leave() => Owner.Hide();

    IEnumerator<Wait> FlyToIcon()
    {
        while (true)
        {
            var target = UIManager.Instance?.GetCoinImgPos() ?? Owner.Position2;
            var here = Owner.Position2;
            if (Vector2.Distance(here, target) <= 0.5f) break;
            var next = here + Vector2.Normalize(target - here) * MathF.Min(20 * Time.DeltaTime, Vector2.Distance(here, target));
            Owner.Position = new Vector3(next, Owner.Position.Z);
            yield return Wait.NextFrame;
        }
        Owner.Hide();
    }
}
