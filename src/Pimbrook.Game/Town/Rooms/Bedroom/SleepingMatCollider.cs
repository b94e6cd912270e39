/*
 * Ties a spot to one colour by its object's name, and takes only a MatRoller whose own name is
 * that colour. The taken roller is hidden, kept in the colour's field and moved to the spot, so
 * that a later tap can show it there and hide the spot.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A sleeping spot where the roller of its colour unrolls into a mat, and rolls up again when tapped.</summary>
public sealed class SleepingMatCollider : Component
{
    public SceneObject? greemMat, RedMat, PurpleMat;

    string? Colour => Owner.Name switch { "Marrowby1" => "Green", "Marrowby2" => "Red", "Marrowby3" => "Purple", _ => null };

    protected override void OnTriggerBegin(Collider other)
    {
        Log.Info("working");
        var roller = other.Owner;
        if (!roller.HasTag("MatRoller") || roller.Name != Colour) return;
        Owner.Get<Image>()!.Color = Rgba.White;
        roller.Hide();
        Owner.Get<Animation>()?.Play();
        switch (Colour)
        {
            case "Green": greemMat = roller; break;
            case "Red": RedMat = roller; break;
            default: PurpleMat = roller; break;
        }
        roller.Position = Owner.Position;
    }

    public void SleepingMatClicked(int _num)
    {
        // Number and object name must agree: 2 on Marrowby2 gives RedMat, while 2 on Marrowby1
        // gives null and the tap does nothing.
        var roller = (_num, Owner.Name) switch
        {
            (1, "Marrowby1") => greemMat,
            (2, "Marrowby2") => RedMat,
            (3, "Marrowby3") => PurpleMat,
            _ => null,
        };
        if (roller is null) return;
        roller.Show();
        Owner.Hide();
    }
}
