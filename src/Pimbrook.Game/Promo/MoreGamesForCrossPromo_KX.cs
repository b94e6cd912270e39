using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Promo;

/// <summary>The more-games button's pictures, changing once a second of real time; a tap opens the studio's more-games page.</summary>
public sealed class MoreGamesForCrossPromo_KX : Component
{
    /// <summary>The pictures shown in turn.</summary>
    public Sprite[] moreImages = [];

    /// <summary>Where they are shown.</summary>
    public required Image rawImage;

    protected override void OnEnabled()
    {
        if (moreImages.Length == 0)
        {
            Log.Error("More images has no texture in MoreGamesForCrossPromo_KX");
            Owner.Parent?.SetActive(false);
            return;
        }
        rawImage.Sprite = moreImages[0];
        StartRoutine(Cycle());
    }

    protected override void OnDisabled() => Owner.Parent?.SetActive(false);

    /// <summary>Bound to the button: opens the more-games page.</summary>
    public void MoreGames() => Application.OpenUrl(PromoConfig.moreGames);

    IEnumerator<Wait> Cycle()
    {
        var index = 0;
        rawImage.Sprite = moreImages[index];
        while (Owner.IsActive)
        {
            yield return Wait.RealSeconds(1);
            index = (index + 1) % moreImages.Length;
            rawImage.Sprite = moreImages[index];
        }
    }
}
