/*
 * Opens and shuts a closet and shows one of its first three outfits at a time. Once the doors have
 * been opened, clothescount is a place counted from 1, so outfit n is clothes[n - 1], and 0 stands
 * for no place. The browse buttons work only while the closet is open, the back button only after
 * a first step forward.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A closet with two doors and three outfits to browse.</summary>
public sealed class closet_script : Component
{
    public SceneObject? door1close, door2close, door1open, door2open;
    public required SceneObject nextbtn, backbtn;
    public List<SceneObject> clothes = [];
    public int clothescount;

    protected override void OnStart()
    {
        Browse(nextbtn, false);
        Browse(backbtn, false);
        clothescount = clothes.Count;
    }

    public void door_clicked()
    {
        // A missing door1close counts as open, so the tap then takes the shutting branch.
        if (door1close is not { IsActive: true })
        {
            door1close?.Show();
            door2close?.Show();
            door1open?.Hide();
            door2open?.Hide();
            foreach (var c in clothes) c.Hide();
            Browse(nextbtn, false);
            Browse(backbtn, false);
            return;
        }
        door1close.Hide();
        door2close?.Hide();
        door1open?.Show();
        door2open?.Show();
        Browse(nextbtn, true);
        clothes[0].Show();
        clothescount = 0;
    }

    public void next_btn()
    {
        clothescount++;
        Browse(backbtn, true);
        ShowOutfit();
        // Wraps only after the third outfit is shown, so the next step counts up to 1 again.
        if (clothescount >= 3) clothescount = 0;
    }

    public void back_btn()
    {
        clothescount = clothescount - 1 < 0 ? 3 : clothescount - 1;
        ShowOutfit();
    }

    void ShowOutfit()
    {
        if (clothescount is < 1 or > 3) return;
        for (var i = 0; i < 3; i++) clothes[i].SetActive(i == clothescount - 1);
    }

    /// <summary>
    /// Only the Button is switched, not its object, and it must be there.
    /// </summary>
    static void Browse(SceneObject button, bool on) => button.Get<Button>()!.Enabled = on;
}
