using System.Diagnostics;
using System.Runtime.InteropServices;
using Pimbrook.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pimbrook.Desktop;

/// <summary>
/// Replays the engine's draw list through SDL's renderer: uploads textures that changed, draws each batch
/// as geometry with its blend mode and clip, and reads the picture back when the game asks for it.
/// </summary>
internal sealed unsafe class SdlRenderer : IDisposable
{
    readonly SDL_Renderer* renderer;
    readonly Dictionary<Texture, (nint handle, int version)> textures = new(ReferenceEqualityComparer.Instance);
    SDL_Vertex[] vertices = new SDL_Vertex[4096];
    byte[] upload = [];

    public SdlRenderer(SDL_Renderer* renderer) => this.renderer = renderer;

    public SDL_Renderer* Handle => renderer;

    public string Name => SDL_GetRendererName(renderer) ?? "?";

    /// <summary>Where the game's picture sits in the window, in pixels.</summary>
    public SDL_Rect Viewport { get; set; }

    public int TextureCount => textures.Count;

    /// <summary>Draws the margins' decoration over the whole window, then the game's picture in its viewport.</summary>
    public void Replay(DrawList list, DrawList margins, Rgba margin)
    {
        ReleaseDisposed();
        SDL_SetRenderViewport(renderer, null);
        SDL_SetRenderClipRect(renderer, null);
        SetDrawColor(margin);
        SDL_RenderClear(renderer);
        Batches(margins);

        // Every picture goes up before the first is drawn: an upload between draws makes the renderer draw what it has queued first.
        foreach (var b in list.Batches)
            if (b.Texture is { } t) Upload(t);

        var vp = Viewport;
        SDL_SetRenderViewport(renderer, &vp);
        SetDrawColor(list.ClearColor);
        // The clear colour only where no opaque picture covers the view from side to side.
        var from = 0f;
        foreach (var (top, bottom) in list.Hidden)
        {
            Fill(from, top);
            from = bottom;
        }
        Fill(from, vp.h);
        Batches(list);
    }

    void Fill(float top, float bottom)
    {
        // The rows of pixels whose centres lie between the covered heights.
        var (t, b) = (MathF.Ceiling(MathF.Max(top, 0) - 0.5f), MathF.Ceiling(MathF.Min(bottom, Viewport.h) - 0.5f));
        if (b <= t) return;
        var rect = new SDL_FRect { x = 0, y = t, w = Viewport.w, h = b - t };
        SDL_RenderFillRect(renderer, &rect);
    }

    void Batches(DrawList list)
    {
        var src = list.Vertices;
        if (src.Length == 0) return;
        if (vertices.Length < src.Length) vertices = new SDL_Vertex[Math.Max(src.Length, vertices.Length * 2)];
        for (var i = 0; i < src.Length; i++)
        {
            ref readonly var v = ref src[i];
            var c = v.Color;
            vertices[i] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = v.Position.X, y = v.Position.Y },
                color = new SDL_FColor { r = c.R, g = c.G, b = c.B, a = c.A },
                tex_coord = new SDL_FPoint { x = v.Uv.X, y = v.Uv.Y },
            };
        }
        var indices = list.Indices;
        RectF? clip = null;
        fixed (SDL_Vertex* vp0 = vertices)
        fixed (int* ip0 = indices)
        {
            foreach (var b in list.Batches)
            {
                if (b.Clip != clip)
                {
                    clip = b.Clip;
                    if (clip is { } r)
                    {
                        var rect = new SDL_Rect { x = (int)MathF.Floor(r.X), y = (int)MathF.Floor(r.Y), w = (int)MathF.Ceiling(r.Width), h = (int)MathF.Ceiling(r.Height) };
                        SDL_SetRenderClipRect(renderer, &rect);
                    }
                    else
                        SDL_SetRenderClipRect(renderer, null);
                }
                var mode = b.Blend == BlendMode.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
                SDL_Texture* tex = null;
                if (b.Texture is { } t)
                {
                    tex = Upload(t);
                    if (tex is null) continue;
                    SDL_SetTextureBlendMode(tex, mode);
                }
                else
                    SDL_SetRenderDrawBlendMode(renderer, mode);
                SDL_RenderGeometry(renderer, tex, vp0, src.Length, ip0 + b.FirstIndex, b.IndexCount);
            }
        }
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    void SetDrawColor(Rgba c) =>
        SDL_SetRenderDrawColor(renderer, (byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), 255);

    SDL_Texture* Upload(Texture t)
    {
        if (t.IsDisposed) return null;
        if (textures.TryGetValue(t, out var have) && have.version == t.Version) return (SDL_Texture*)have.handle;
        var handle = (SDL_Texture*)(have.handle);
        if (handle is null)
        {
            handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, t.Width, t.Height);
            if (handle is null)
            {
                Log.Error($"Texture {t.Name} could not be made: {SDL_GetError()}");
                return null;
            }
            SDL_SetTextureScaleMode(handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        }
        // SDL's software renderer blends turned and scaled triangles in straight alpha only, so every
        // renderer gets straight alpha: the engine's premultiplied pixels are converted as they go up,
        // unless a picture made off the loop brought its converted copy.
        if (t.TakeStraight() is { } straight)
        {
            using (straight) SDL_UpdateTexture(handle, null, straight.GetPixels(), straight.RowBytes);
            textures[t] = ((nint)handle, t.Version);
            return handle;
        }
        var info = new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rowBytes = t.Width * 4;
        if (upload.Length < rowBytes * t.Height) upload = new byte[rowBytes * t.Height];
        fixed (byte* dst = upload)
        {
            t.Bitmap.PeekPixels().ReadPixels(info, (nint)dst, rowBytes);
            SDL_UpdateTexture(handle, null, (nint)dst, rowBytes);
        }
        textures[t] = ((nint)handle, t.Version);
        return handle;
    }

    /// <summary>Uploads pictures made ahead, not drawn yet: one, then more until the time given has passed; called between frames.</summary>
    public void UploadAhead(PictureCache pictures, double milliseconds)
    {
        var until = Stopwatch.GetTimestamp() + (long)(Math.Max(0, milliseconds) * Stopwatch.Frequency / 1000);
        do
        {
            if (pictures.TakeUnsent() is not { } t) return;
            Upload(t);
        }
        while (Stopwatch.GetTimestamp() < until);
    }

    /// <summary>Frees the copies of the textures disposed since the last call, and their pixels (every draw does it first).</summary>
    public void ReleaseDisposed()
    {
        foreach (var t in Texture.TakeReleased())
        {
            if (textures.Remove(t, out var h)) SDL_DestroyTexture((SDL_Texture*)h.handle);
            t.FreePixels();
        }
    }

    /// <summary>The game's picture as it was last drawn, as a texture.</summary>
    public Texture ReadBack()
    {
        var vp = Viewport;
        SDL_SetRenderViewport(renderer, null);
        var surface = SDL_RenderReadPixels(renderer, &vp);
        if (surface is null) throw new InvalidOperationException("The screen could not be read: " + SDL_GetError());
        try
        {
            var rgba = SDL_ConvertSurface(surface, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
            var t = Texture.Create(rgba->w, rgba->h, "screen");
            var rowBytes = rgba->w * 4;
            for (var y = 0; y < rgba->h; y++)
                Buffer.MemoryCopy((byte*)rgba->pixels + y * rgba->pitch, (byte*)t.Bitmap.GetPixels() + y * t.Bitmap.RowBytes, rowBytes, rowBytes);
            // The read-back has no alpha worth keeping: the picture is opaque.
            var px = (uint*)t.Bitmap.GetPixels();
            for (var i = 0; i < rgba->w * rgba->h; i++) px[i] |= 0xFF000000u;
            SDL_DestroySurface(rgba);
            t.Apply();
            return t;
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_RenderPresent(renderer);

    public void Dispose()
    {
        foreach (var (_, h) in textures) SDL_DestroyTexture((SDL_Texture*)h.handle);
        textures.Clear();
        SDL_DestroyRenderer(renderer);
    }
}
