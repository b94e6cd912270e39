/*
 * Wakes the sleeper of a numbered spot: HeadCLicked hides the head, turns the spot's collider back
 * on, then shows the object in Characters whose name is kept for that number. Numbers 1 and 2 are
 * beds; 3 to 5 are mats, which have a blanket to hide as well. The names are only read here, so
 * they must be set before the tap.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The bedroom's sleeping heads: a tap wakes the one asleep there and frees its bed or mat.</summary>
public sealed class BedCollider : Component
{
    static BedCollider? _instance;

    public BoxCollider? Bed1, Bed2, mat1, mat2, mat3;
    public Image? SleepingHead, SleepingHead2, SleepingHead3, SleepingHead4, SleepingHead5;
    public SceneObject? Blanket, Blanket2, Blanket3;
    public List<SceneObject> Characters = [];
    public string SleepingCharName = "", SleepingCharName2 = "", SleepingCharName3 = "", SleepingCharName4 = "", SleepingCharName5 = "";

    protected override void OnCreated()
    {
        if (_instance.IsGone()) _instance = this;
    }

    public void HeadCLicked(int _Position)
    {
        switch (_Position)
        {
            case 1:
                SleepingHead!.Owner.Hide();
                Bed1!.Enabled = true;
                break;
            case 2:
                SleepingHead2!.Owner.Hide();
                Bed2!.Enabled = true;
                break;
            case 3: FreeSpot(SleepingHead3, Blanket, mat1); break;
            case 4: FreeSpot(SleepingHead4, Blanket2, mat2); break;
            case 5: FreeSpot(SleepingHead5, Blanket3, mat3); break;
            // Any other number leaves before the name is looked up, which lets the last arm below
            // stand for 5 alone.
            default: return;
        }
        var name = _Position switch
        {
            1 => SleepingCharName, 2 => SleepingCharName2, 3 => SleepingCharName3, 4 => SleepingCharName4, _ => SleepingCharName5,
        };
        // When no name matches, the spot is still freed but nobody appears.
        foreach (var c in Characters)
            if (c.Name == name) c.Show();
    }

    static void FreeSpot(Image? head, SceneObject? blanket, BoxCollider? spot)
    {
        head!.Owner.Hide();
        blanket!.Hide();
        spot!.Enabled = true;
        // Only the button may be missing; the head, blanket and collider must be set.
        if (spot.Owner.Get<Button>() is { } button) button.Enabled = true;
    }
}
