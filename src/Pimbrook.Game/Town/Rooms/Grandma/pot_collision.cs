/*
 * Reacts when a bottle leaves the trigger, not when it enters, and looks its name up in two
 * tables. A name in Bursts plays the react emitter and its sound; a name in Brews plays the acid
 * sound and recolours the acid emitter and its first child. Other names do nothing.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A chemistry pot: a bottle taken out of it again bubbles the brew into its colour, or sets off a burst.</summary>
public sealed class pot_collision : Component
{
    static readonly HashSet<string> Bursts = ["b11", "b22", "b33"];

    static readonly Dictionary<string, Rgba> Brews = new()
    {
        ["b1"] = Bytes(67, 28, 132),
        ["b2"] = Bytes(150, 34, 132),
        ["b3"] = Bytes(129, 26, 40),
        ["b4"] = Bytes(111, 135, 35),
    };

    public ParticleEmitter? acid, react;

    /// <summary>
    /// Scales byte channels to the range 0 to 1; 135 becomes about 0.53.
    /// </summary>
    static Rgba Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    protected override void OnTriggerEnd(Collider other)
    {
        var name = other.Owner.Name;
        if (Bursts.Contains(name))
        {
            AchievementUpdater.Instance?.Add("Chemical Reaction", 50);
            react!.Play();
            react.Owner.Get<AudioSource>()!.Play();
        }
        else if (Brews.TryGetValue(name, out var colour))
        {
            AchievementUpdater.Instance?.Add("Chemical Reaction", 50);
            acid!.Owner.Get<AudioSource>()!.Play();
            acid.StartColor = colour;
            acid.Owner.Child(0).Get<ParticleEmitter>()!.StartColor = colour;
        }
    }
}
