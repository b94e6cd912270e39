/*
 * Keeps the hole's pending colour in six flags, set when an object named seed1 to seed6 touches
 * it. When an object named shower touches it, the hole's own name gives a number, the flags give a
 * sprite, and the flower and jar of that number change. The flags stay set afterwards, so a later
 * shower paints the same sprite until another seed replaces it.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A flower hole: it remembers the seed put in it and blooms in that colour when the shower reaches it.</summary>
public sealed class shower_actions : Component
{
    public bool white, pink, red, orange, yellow, purple;
    public Image? flower1, flower2, flower3, flower4, flower5, flower6;
    public Sprite? whitef, pinkf, redf, orangef, yellowf, purplef;
    public SceneObject? jar1, jar2, jar3, jar4, jar5, jar6;

    protected override void OnTriggerBegin(Collider other)
    {
        var name = other.Owner.Name;
        if (SeedColour(name) is { } colour) Plant(colour);
        if (name != "shower") return;
        // Both parts must succeed: with no seed yet, or with the chosen sprite unset, flower and
        // jar stay untouched.
        if (HoleNumber(Owner.Name) is { } k && Bloom() is { } look)
        {
            Flower(k)!.Sprite = look;
            Jar(k)!.LocalScale = Vector3.One;
        }
        // The first hole also rings the garden's task bell, seed or not.
        if (Owner.Name == "hole1" && Objects.Find("garden_bg") is not null)
            Objects.Find("task_unlock")?.Get<AudioSource>()?.Play();
    }

    static int? SeedColour(string name) => name switch
    {
        "seed1" => 0, "seed2" => 1, "seed3" => 2, "seed4" => 3, "seed5" => 4, "seed6" => 5,
        _ => null,
    };

    static int? HoleNumber(string name) => name switch
    {
        "hole1" => 1, "hole2" => 2, "hole3" => 3, "hole4" => 4, "hole5" => 5, "hole6" => 6,
        _ => null,
    };

    /// <summary>
    /// Writes all six flags from one index, so a new seed also clears the old colour; seed3 gives
    /// 2, which leaves only red true.
    /// </summary>
    void Plant(int colour)
    {
        white = colour == 0;
        pink = colour == 1;
        red = colour == 2;
        orange = colour == 3;
        yellow = colour == 4;
        purple = colour == 5;
    }

    Sprite? Bloom() =>
        white ? whitef : pink ? pinkf : red ? redf : orange ? orangef : yellow ? yellowf : purple ? purplef : null;

    Image? Flower(int k) => k switch { 1 => flower1, 2 => flower2, 3 => flower3, 4 => flower4, 5 => flower5, _ => flower6 };

    SceneObject? Jar(int k) => k switch { 1 => jar1, 2 => jar2, 3 => jar3, 4 => jar4, 5 => jar5, _ => jar6 };
}
