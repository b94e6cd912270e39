/*
 * Reads and writes achievement state straight through to PreferenceStore, with no cached copy,
 * behind one shared Instance that AchievementUpdater writes to and AchievementManager counts from.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>The achievements' store: progress, unlocked and claimed marks, kept in the preferences.</summary>
public sealed class Qelvor_GameData : Component
{
    public static Qelvor_GameData? Instance;

    protected override void OnCreated()
    {
        Instance ??= this;
        Owner.MakePersistent();
    }

    public float GetAchievementProgressData(string name) => PreferenceStore.GetFloat(name);

    public void SetAchievementProgressData(string name, float prograss) => PreferenceStore.SetFloat(name, prograss);

    /// <summary>
    /// The name is used bare, as for progress, so AchievementManager passes ClaimKey here and Key
    /// there.
    /// </summary>
    public bool GetAchievemenClaim(string name) => PreferenceStore.GetInt(name) == 1;

    public void SetAchievemenClaim(string name, bool value) => PreferenceStore.SetInt(name, value ? 1 : 0);

    /// <summary>
    /// "BronzeFree" is looked up as "BronzeFreeunlock", apart from its progress; any value but 1
    /// reads as locked.
    /// </summary>
    public bool GetAchievemenIsUnlock(string name) => PreferenceStore.GetInt(name + "unlock") == 1;

    public void SetAchievemenIsUnlock(string name, bool value) => PreferenceStore.SetInt(name + "unlock", value ? 1 : 0);
}
