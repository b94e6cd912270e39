using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>
/// The tip of a paint brush: dipped in a pot it takes the pot's colour name; held on the character picture it
/// brings the picture in a little more with each physics step, swishing, from where the last dip left it.
/// </summary>
public sealed class BurshTipHandler : Component
{
    const string Picture = "CharacterImgs";
    const float PerStep = 0.005f;

    /// <summary>The alpha the picture gets next; one for every brush of the scene.</summary>
    public static float tempcolor;

    public int _burshIndex;

    protected override void OnTriggerBegin(Collider other)
    {
        var pot = other.Owner;
        if (!pot.HasTag("Color")) return;
        if (pot.Name != Picture)
        {
            _burshIndex = Owner.Parent?.Name switch
            {
                "Bursh2" => 2,
                "Bursh" => 1,
                _ => _burshIndex,
            };
            Owner.Name = pot.Name;
            tempcolor = 0;
        }
        else
            SoundManager.Instance?.PlayObjectsSounds(23);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.Owner.HasTag("Color") || other.Owner.Name != Picture) return;
        if (other.Owner.Get<Image>() is { } picture) picture.Color = new Rgba(1, 1, 1, tempcolor);
        tempcolor += PerStep;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.HasTag("Color") && other.Owner.Name == Picture) SoundManager.Instance?.StopSound();
    }
}
