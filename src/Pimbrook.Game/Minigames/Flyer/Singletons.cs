using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>The two ways the flyer's managers hold their one instance: the scene's newest, or the first, kept across scenes.</summary>
internal static class Singletons
{
    /// <summary>The newest copy takes over and the one before it goes, as when the flyer's scene is loaded again.</summary>
    public static void TakeOver<T>(ref T? instance, T self) where T : Component
    {
        if (instance is not null && instance != self && !instance.IsGone()) instance.Owner.Destroy();
        instance = self;
    }

    /// <summary>Forgets the instance when it is this one that goes.</summary>
    public static void Leave<T>(ref T? instance, T self) where T : Component
    {
        if (instance == self) instance = null;
    }

    /// <summary>The first copy stays for the whole run and a later one goes at once; true when this one is kept.</summary>
    public static bool KeepFirst<T>(ref T? instance, T self) where T : Component
    {
        if (instance is not null && !instance.IsGone())
        {
            self.Owner.Destroy();
            return false;
        }
        instance = self;
        self.Owner.MakePersistent();
        return true;
    }
}
