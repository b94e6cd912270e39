/*
 * Gives the interface tests a small world they can step, touch and look at. The constructor starts
 * a scene with a camera and a canvas, and tests then add elements with Ui and feed finger 0
 * through Down, Move, Up, Tap and Drag, which run the frames that process the input. Render turns
 * the latest draw list into a bitmap, and At reads a pixel from it by canvas point. A change made
 * directly to an object shows in the picture after another Frame.
 */
using System.Numerics;
using SkiaSharp;

namespace Pimbrook.Engine.Tests.UI;

/// <summary>
/// A running world with a camera and an overlay canvas, in a 1920×1080 window, so that canvas units are window
/// pixels with (0, 0) at the middle. Fingers are given in canvas units.
/// </summary>
sealed class Stage
{
    public readonly World World;
    public readonly GraphicsSystem Graphics = new();
    public readonly InputSystem Input = new();
    public readonly InterfaceSystem Interface = new();
    /// <summary>
    /// Assigned by the scene's build delegate and not by the constructor itself, hence the
    /// null-forgiving start value. Ui uses it as the default parent.
    /// </summary>
    public SceneObject Canvas = null!;

    public Stage()
    {
        World = new World([new SceneDefinition(0, "stage", () =>
        {
            var cam = new SceneObject("camera") { Tag = Tags.MainCamera };
            cam.Add(new Camera { Background = Palette.Cream });
            Canvas = new SceneObject("canvas");
            Canvas.Add(new Canvas());
        })], [Graphics, Input, Interface]);
        // Set before the world starts, so that it already holds for the first frame.
        Graphics.Pictures.Synchronous = true;
        World.Start();
        Frame();
    }

    static Vector2 Screen(Vector2 canvas) => canvas + new Vector2(960, 540);

    public void Frame(int n = 1)
    {
        for (var i = 0; i < n; i++) World.Frame(1 / 60f);
    }

    public void Down(Vector2 at) { Input.PointerDown(0, Screen(at)); Frame(); }
    public void Move(Vector2 to) { Input.PointerMove(0, Screen(to)); Frame(); }
    public void Up(Vector2 at) { Input.PointerUp(0, Screen(at)); Frame(); }

    public void Tap(Vector2 at)
    {
        // Press and release are both queued before a single frame, so the interface has to
        // recognise a tap that begins and ends within one frame.
        Input.PointerDown(0, Screen(at));
        Input.PointerUp(0, Screen(at));
        Frame();
    }

    /// <summary>Drags in even steps, one frame each, and lets go at the end unless told to hold.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, bool release = true)
    {
        Down(from);
        // Starts at 1 because Down has already put the finger at the start; the last step lands
        // exactly on the end point. With the defaults a drag takes 12 frames: one down, ten moves,
        // one up.
        for (var i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, i / (float)steps));
        if (release) Up(to);
    }

    public SceneObject Ui(string name, Vector2 size, Vector2 at = default, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent ?? Canvas) { Size = size, LocalPosition = new Vector3(at, 0) };
        return o;
    }

    public static Texture Solid(int w, int h, Rgba c)
    {
        var t = Texture.Create(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++) t.SetPixel(x, y, c);
        t.Apply();
        return t;
    }

    /// <summary>Replays the last frame's draw list with Skia, as the host would, into a bitmap of the window.</summary>
    public SKBitmap Render() => Replay(Graphics);

    /// <summary>
    /// Draws the batches in list order, because later ones blend over earlier ones. Positions are
    /// already window pixels with y running down, so they go to Skia unchanged.
    /// </summary>
    public static SKBitmap Replay(GraphicsSystem g)
    {
        var list = g.List;
        var bmp = new SKBitmap(new SKImageInfo(g.ViewportWidth, g.ViewportHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(Colour(list.ClearColor));
        var verts = list.Vertices;
        var idx = list.Indices;
        foreach (var b in list.Batches)
        {
            // Skia intersects clips, so without the save and restore one batch's clip would also
            // cut the batches after it.
            canvas.Save();
            // SKRect takes left, top, right, bottom. The clip's Top is its larger y, so it goes in
            // as Skia's bottom.
            if (b.Clip is { } c) canvas.ClipRect(new SKRect(c.X, c.Y, c.Right, c.Top));
            // The indices are resolved into flat arrays, three entries to a triangle, which is why
            // DrawVertices gets null for its indices.
            var pos = new SKPoint[b.IndexCount];
            var tex = new SKPoint[b.IndexCount];
            var col = new SKColor[b.IndexCount];
            var w = b.Texture?.Width ?? 1;
            var h = b.Texture?.Height ?? 1;
            for (var k = 0; k < b.IndexCount; k++)
            {
                var v = verts[idx[b.FirstIndex + k]];
                pos[k] = new SKPoint(v.Position.X, v.Position.Y);
                // Texture coordinates run from 0 to 1, but the image shader samples in pixels, so
                // they are scaled by the texture's size.
                tex[k] = new SKPoint(v.Uv.X * w, v.Uv.Y * h);
                col[k] = Colour(v.Color);
            }
            using var paint = new SKPaint { IsAntialias = false, Color = SKColors.White, BlendMode = b.Blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
            using var image = b.Texture is null ? null : SKImage.FromBitmap(b.Texture.Bitmap);
            using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            if (shader is not null) paint.Shader = shader;
            // Modulate multiplies the texture by the vertex colour. Without a texture, Dst keeps
            // the vertex colour alone and ignores the paint's white.
            canvas.DrawVertices(SKVertexMode.Triangles, pos, shader is null ? null : tex, col, shader is null ? SKBlendMode.Dst : SKBlendMode.Modulate, null, paint);
            canvas.Restore();
        }
        return bmp;
    }

    /// <summary>
    /// Clamping comes before the cast, since a channel above 1 would not fit a byte. The cast
    /// truncates, so 0.5 becomes 127.
    /// </summary>
    static SKColor Colour(Rgba c) => new((byte)(Math.Clamp(c.R, 0, 1) * 255), (byte)(Math.Clamp(c.G, 0, 1) * 255), (byte)(Math.Clamp(c.B, 0, 1) * 255), (byte)(Math.Clamp(c.A, 0, 1) * 255));

    /// <summary>The colour at a canvas point in a rendered frame.</summary>
    public static SKColor At(SKBitmap bmp, Vector2 canvas) => bmp.GetPixel((int)(canvas.X + 960), (int)(540 - canvas.Y));
}

/// <summary>A component that counts the calls bound to it.</summary>
sealed class Counter : Component
{
    /// <summary>
    /// Hit raises the count alone; listeners that receive a value set Last themselves.
    /// </summary>
    public int Count;
    public float Last;
    public void Hit() => Count++;
}
