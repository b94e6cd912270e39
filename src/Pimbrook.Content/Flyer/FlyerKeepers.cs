using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Tarnhollow;

namespace Pimbrook.Content.Flyer;

/// <summary>
/// The flyer's lasting managers (coins, score, sound), placed in each of its scenes so that any of them can be
/// opened first; the first set lives on and later copies remove themselves.
/// </summary>
public static class FlyerKeepers
{
    /// <summary>A page beside the sky (the workshop, the pilot's page): the managers, a landscape stage and its backdrop; returns the canvas.</summary>
    public static SceneObject Page(string backdrop)
    {
        Place();
        var c = Stage.Landscape(Palette.Cream).Canvas;
        c.Backdrop(backdrop);
        return c;
    }

    public static void Place()
    {
        Sounds.AddOnce(new FlyerSounds());
        var keepers = new SceneObject("FlyerManagers");
        keepers.Add(new AudioSource());
        keepers.Add(new CoinManager { initialCoins = 0 });
        keepers.Add(new ScoreManager());
        keepers.Add(new SoundManagerss
        {
            background = Clip(FlyerSounds.Music),
            button = Clip(FlyerSounds.Button),
            coin = Clip(FlyerSounds.Coin),
            protector = Clip(FlyerSounds.Protector),
            gameOver = Clip(FlyerSounds.Burst),
            rewarded = Clip(FlyerSounds.Rewarded),
            unlock = Clip(FlyerSounds.Unlock),
            tick = Clip(FlyerSounds.Tick),
        });
    }

    static Tarnhollow.Sound Clip(string name) => new() { clip = Sounds.Get(name) };
}
