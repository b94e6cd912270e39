/*
 * Starts one of three tunes and stops the other two, by scene name first and then by the active
 * areas in scene_load_order. Without that registry, or with no area active, the music stays as it
 * is.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>Chooses the music: the story's, or the town's indoor or outdoor tune by the area shown.</summary>
public sealed class sound_controller : Component
{
    public static sound_controller? instance;

    public AudioSource? BG_sound;
    public AudioSource? Indoor_sound;
    public AudioSource? Outdoor_sound;

    protected override void OnEnabled() => instance = this;

    public void checksound_type()
    {
        if (Scenes.ActiveName == "Main_Brackenfold")
        {
            Play(BG_sound, Indoor_sound, Outdoor_sound);
            return;
        }
        if (scene_load_order.instance is not { } registry) return;
        // Relies on the order of scenes: indexes 0 to 4 are indoor, 5 to 7 outdoor. The outdoor
        // test runs second, so it wins if both kinds are active.
        if (AnyShown(registry, 0, 4)) Play(Indoor_sound, BG_sound, Outdoor_sound);
        if (AnyShown(registry, 5, 7)) Play(Outdoor_sound, BG_sound, Indoor_sound);
    }

    static bool AnyShown(scene_load_order registry, int from, int to)
    {
        for (var i = from; i <= to; i++)
            if (registry.scenes[i].IsActive) return true;
        return false;
    }

    static void Play(AudioSource? tune, AudioSource? other1, AudioSource? other2)
    {
        tune?.Play();
        other1?.Stop();
        other2?.Stop();
    }
}
