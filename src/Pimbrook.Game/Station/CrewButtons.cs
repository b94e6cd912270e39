using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Station;

/// <summary>What the crew rooms' controllers share: press counters that toggle, doors, screens and effects with their sounds.</summary>
public static class CrewButtons
{
    /// <summary>Counts a press: the first opens (true), the second closes (false) and sets the counter back to 0.</summary>
    public static bool Press(ref int count)
    {
        count++;
        if (count == 1) return true;
        count = 0;
        return false;
    }

    /// <summary>A first press plays the door's animation from its start; a second puts it back to its first pose and stops it.</summary>
    public static void Door(SceneObject door, bool open)
    {
        var player = door.Get<Animation>();
        if (player is null) return;
        if (open)
        {
            player.Enabled = true;
            return;
        }
        player.Rewind();
        player.Enabled = false;
    }

    /// <summary>Hides a shown object and shows a hidden one.</summary>
    public static void Flip(SceneObject? o)
    {
        if (o is null) return;
        o.SetActive(!o.IsActive);
    }

    /// <summary>Stops a playing effect and the sound on its object, or starts both.</summary>
    public static void FlipEffect(ParticleEmitter? effect)
    {
        if (effect is null) return;
        var sound = effect.Owner.Get<AudioSource>();
        if (effect.IsPlaying)
        {
            effect.Stop();
            sound?.Stop();
        }
        else
        {
            effect.Play();
            sound?.Play();
        }
    }
}
