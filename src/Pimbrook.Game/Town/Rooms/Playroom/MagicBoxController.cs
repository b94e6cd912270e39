using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A magic box: a tap lifts the lid on one of two jokers in turn for 2 s, with a sparkle; it cannot be tapped meanwhile.</summary>
public sealed class MagicBoxController : Component
{
    const float ShowSeconds = 2;

    public required Image boxLid;
    public required Button boxBtn, boxBtn2;
    public required SceneObject joker1, joker2;
    public int tempJoker = 1;

    public void BoxClicked()
    {
        SoundManager.Instance?.playParticleSound();
        Closed(false);
        (tempJoker == 1 ? joker1 : joker2).Show();
        tempJoker = tempJoker == 1 ? 2 : 1;
        InvokeLater(OffBox, ShowSeconds);
    }

    public void OffBox()
    {
        Closed(true);
        joker1.Hide();
        joker2.Hide();
    }

    void Closed(bool closed)
    {
        boxBtn.Enabled = closed;
        boxBtn2.Enabled = closed;
        boxLid.Enabled = closed;
    }
}
