using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>
/// A veil of night over an outdoor room: as the day sky fades at dusk the ground, the plants and whoever plays
/// there darken with it, and they brighten again at dawn. Its opacity follows the day sky's, so the veil and
/// the sky never disagree, whatever the sky did while the room was away.
/// </summary>
public sealed class NightShade : Component
{
    /// <summary>The day sky whose fading is the night.</summary>
    public Image? skyday;

    /// <summary>The veil's opacity at the dark of night.</summary>
    public float darkest = 0.4f;

    Image? veil;

    protected override void OnStart() => Follow();

    protected override void OnFrame() => Follow();

    void Follow()
    {
        veil ??= Owner.Get<Image>();
        if (veil is null || skyday is null) return;
        veil.Color = veil.Color.WithAlpha(darkest * (1 - skyday.Color.A));
    }
}
