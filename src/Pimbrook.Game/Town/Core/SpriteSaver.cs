using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The scene's pictures that saved objects are restored to, found by name.</summary>
public sealed class SpriteSaver : Component
{
    public static SpriteSaver? Saver;

    public List<Sprite> AllSprites = [];

    protected override void OnCreated() => Saver = this;

    public Sprite? GetSprite(string SpriteName) => AllSprites.Find(s => s.Name == SpriteName);
}
