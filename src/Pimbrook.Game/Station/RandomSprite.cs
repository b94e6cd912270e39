/*
 * Picks a picture at start and again whenever ParallaxMovement brings the layer back; without a
 * renderer or with an empty list the look stays unchanged.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>Shows a random picture of its list.</summary>
public sealed class RandomSprite : Component
{
    public SpriteRenderer? spriteRenderer;
    public List<Sprite> sprites = [];

    protected override void OnStart()
    {
        spriteRenderer = Owner.Get<SpriteRenderer>();
        Generate();
    }

    public void Generate()
    {
        if (spriteRenderer is not null && sprites.Count > 0) spriteRenderer.Sprite = sprites[Rand.Range(0, sprites.Count)];
    }
}
