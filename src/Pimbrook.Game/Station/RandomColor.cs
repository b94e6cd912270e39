using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>Tints its sprite with a random colour of its list, or now and then hides it altogether.</summary>
public sealed class RandomColor : Component
{
    public SpriteRenderer? spriteRenderer;
    public List<Rgba> colors = [];
    public int invisibleProbability = 30;

    protected override void OnStart()
    {
        spriteRenderer = Owner.Get<SpriteRenderer>();
        Generate();
    }

    public void Generate()
    {
        if (spriteRenderer is null) return;
        if (invisibleProbability > 0 && Rand.Range(0, 100) < invisibleProbability)
            spriteRenderer.Color = new Rgba(0, 0, 0, 0);
        else if (colors.Count > 0)
            spriteRenderer.Color = colors[Rand.Range(0, colors.Count)];
    }
}
