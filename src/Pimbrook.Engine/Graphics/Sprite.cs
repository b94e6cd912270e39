using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// A picture as renderers use it: a size in canvas units (drawn at that size at scale 1), a pivot and, for
/// nine-slicing, borders. It comes from an SVG picture, rasterised for the window's density, or from a texture.
/// </summary>
public sealed class Sprite
{
    internal Sprite(string name, Vector2 size, Picture? picture, Texture? texture, RectF textureRect)
    {
        Name = name;
        Size = size;
        Picture = picture;
        Texture = texture;
        TextureRect = textureRect;
    }

    /// <summary>The picture's name; stored in saves to remember a look.</summary>
    public string Name { get; }

    /// <summary>Canvas units: 108 to a world unit.</summary>
    public Vector2 Size { get; }

    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    internal Picture? Picture { get; }
    internal Texture? Texture { get; }
    internal RectF TextureRect { get; }

    public bool IsMissing => Picture?.IsMissing ?? false;

    /// <summary>A sprite showing a texture (screen read-back, a drawing, a downloaded icon), at <paramref name="unitsPerPixel"/> canvas units a pixel.</summary>
    public static Sprite FromTexture(Texture texture, float unitsPerPixel = 1, string? name = null) =>
        new(name ?? texture.Name, new Vector2(texture.Width, texture.Height) * unitsPerPixel, null, texture, new RectF(0, 0, texture.Width, texture.Height));

    public static Sprite FromTexture(Texture texture, Vector2 size, string? name = null) =>
        new(name ?? texture.Name, size, null, texture, new RectF(0, 0, texture.Width, texture.Height));

    internal static Sprite FromPicture(Picture picture) => new(picture.Name, picture.Size, picture, null, default) { Pivot = picture.Pivot, Border = picture.Border };

    public override string ToString() => Name;
}
