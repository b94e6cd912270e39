namespace Pimbrook.Engine;

/// <summary>
/// A change to how the pictures of the renderers on its object look. The host draws without shaders, so an effect
/// either derives a texture from the picture (kept and re-made only when its amount moves a step) or adds geometry.
/// </summary>
public abstract class PictureEffect : Component
{
    Texture? derived;
    Texture? derivedFrom;
    int derivedVersion;
    int derivedKey = int.MinValue;

    /// <summary>Whether the picture is still to be drawn at all (a fully dissolved picture is not).</summary>
    internal virtual bool Hides => false;

    /// <summary>
    /// The key of the look the effect gives now; a change re-makes the derived texture. <see cref="int.MinValue"/>
    /// means the effect leaves the picture as it is.
    /// </summary>
    internal virtual int LookKey => int.MinValue;

    /// <summary>Writes the effect's look of <paramref name="source"/> into <paramref name="target"/>, a texture of the same size.</summary>
    internal virtual void Render(Texture source, Texture target, Sprite sprite, RectF uv) { }

    /// <summary>The texture to draw in place of <paramref name="source"/>.</summary>
    internal Texture Apply(Texture source, Sprite sprite, RectF uv)
    {
        var key = LookKey;
        if (key == int.MinValue) return source;
        if (derived is not null && derivedFrom == source && derivedVersion == source.Version && derivedKey == key && !derived.IsDisposed)
            return derived;
        if (derived is null || derived.IsDisposed || derived.Width != source.Width || derived.Height != source.Height)
        {
            derived?.Dispose();
            derived = Texture.Create(source.Width, source.Height, source.Name + ":" + GetType().Name);
            PictureEffects.Track(this);
        }
        Render(source, derived, sprite, uv);
        derived.Apply();
        derivedFrom = source;
        derivedVersion = source.Version;
        derivedKey = key;
        return derived;
    }

    /// <summary>Lets go of the derived texture when its source went away (it is made again if needed).</summary>
    internal bool ReleaseIfOrphaned()
    {
        if (derived is null) return true;
        if (!IsDestroyed && derivedFrom is { IsDisposed: false }) return false;
        Release();
        return true;
    }

    internal void Release()
    {
        derived?.Dispose();
        derived = null;
        derivedFrom = null;
        derivedKey = int.MinValue;
    }

    protected override void OnDestroyed() => Release();
}
