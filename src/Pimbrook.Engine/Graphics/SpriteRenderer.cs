using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>Draws a sprite in the world: at scale 1 a picture shows at its size in canvas units (108 to a world unit).</summary>
public sealed class SpriteRenderer : Renderer
{
    public const float UnitsPerWorldUnit = 108;

    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override RectF? LocalBounds
    {
        get
        {
            if (Sprite is null) return null;
            var size = Sprite.Size / UnitsPerWorldUnit;
            return new RectF(-Sprite.Pivot.X * size.X, -Sprite.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    protected internal override void Draw(DrawContext ctx)
    {
        if (Sprite is null || LocalBounds is not { } rect) return;
        ctx.Sprite(Sprite, this, Owner.LocalToWorld, rect, new RectF(0, 0, 1, 1), FlipX, FlipY);
    }

    protected internal override IEnumerable<Sprite> Sprites() => Sprite is null ? [] : [Sprite];
}

/// <summary>
/// Holds interface elements. Bound to a camera, it stands in front of it so that one canvas unit is a
/// 1080th (1920th in portrait) of the view's height; with no camera it follows the main one and draws on top.
/// </summary>
public sealed class Canvas : Component
{
    public Camera? RenderCamera { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas with its own sorting order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Places the canvas in front of its camera; returns the camera used.</summary>
    internal Camera? Place()
    {
        var cam = RenderCamera is { } c && !c.IsGone() && c.IsActiveAndEnabled ? c : Camera.Main;
        if (Owner.Parent is not null && Owner.Parent.GetInParent<Canvas>() is not null) return cam;
        var size = Screen.CanvasSize;
        Owner.Size = size;
        if (cam is null)
        {
            Owner.LocalPosition = Vector3.Zero;
            Owner.LocalScale = new Vector3(10f / size.Y, 10f / size.Y, 1);
            return null;
        }
        var p = cam.Owner.Position;
        var s = cam.OrthographicSize * 2 / size.Y;
        Owner.Position = new Vector3(p.X, p.Y, Owner.Position.Z);
        Owner.LocalScale = new Vector3(s, s, 1);
        Owner.LocalEuler = Vector3.Zero;
        return cam;
    }

    /// <summary>Whether this canvas draws above the world as a screen overlay.</summary>
    internal bool IsOverlay => RenderCamera is null || RenderCamera.IsGone();
}

/// <summary>Fades and locks a whole branch of interface elements.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
