/*
 * On contact, the object's own name picks one of four sprites and the touched pot's Image takes
 * it; an unknown name or an unset sprite leaves the pot as it was.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A seed packet that colours the flower pot it touches in its own colour.</summary>
public sealed class seed_action : Component
{
    public Sprite? pinkf, redf, purplef, bluef;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsPot(other.Owner.Name)) return;
        var look = Owner.Name switch
        {
            "seeds_red" => redf,
            "seeds_pink" => pinkf,
            "seeds_purple" => purplef,
            "seeds_blue" => bluef,
            _ => null,
        };
        if (look is not null && other.Owner.Get<Image>() is { } pot) pot.Sprite = look;
    }

    /// <summary>
    /// Holds plant1 to plant10, since Range takes a start and a count.
    /// </summary>
    static readonly HashSet<string> Pots = Enumerable.Range(1, 10).Select(static k => "plant" + k).ToHashSet();

    static bool IsPot(string name) => Pots.Contains(name);
}
