using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A slow hint: its image shows for 5 s and hides for 5 s for as long as the object lives.</summary>
public sealed class indication_onoff : Component
{
    const float Seconds = 5;

    protected override void OnEnabled() => on();

    void on()
    {
        Get<Image>()!.Enabled = true;
        InvokeLater(off, Seconds);
    }

    public void off()
    {
        Get<Image>()!.Enabled = false;
        InvokeLater(on, Seconds);
    }
}
