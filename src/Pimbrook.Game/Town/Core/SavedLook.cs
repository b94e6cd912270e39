using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>The stored picture name of a saving object, and the short wait before it is put back.</summary>
internal sealed class SavedLook
{
    const float RestoreDelay = 0.1f;

    bool restorePending;

    public static string KeyOf(SceneObject o) => $"{Scenes.ActiveName},{o.Name}";

    public void RestoreSoon(Component owner, Action restore)
    {
        restorePending = true;
        owner.StartRoutine(AfterDelay(restore));
    }

    IEnumerator<Wait> AfterDelay(Action restore)
    {
        yield return Wait.RealSeconds(RestoreDelay);
        restorePending = false;
        restore();
    }

    /// <summary>Stores the look, unless the object goes before its stored look came back, which it would overwrite.</summary>
    public bool Store(SceneObject o, Sprite? look = null)
    {
        if (restorePending) return false;
        look ??= o.Get<Image>()?.Sprite;
        if (look is null) return false;
        PreferenceStore.SetString(KeyOf(o), look.Name);
        return true;
    }
}
