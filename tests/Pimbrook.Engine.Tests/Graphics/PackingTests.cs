/*
 * Checks how the picture cache keeps rasterised SVG pictures: textures that go undrawn are packed
 * into runs, and a packed or released picture must come back with the same pixels. Most tests put
 * a picture on a Stage, run frames so that the cache sees it drawn or left undrawn, then compare
 * textures, byte counts and rendered colours. Frames drive the cache, so its state is read after
 * frames have run. The last two tests go below the cache and call PackedPixels directly, with the
 * rasteriser's own result or the source bitmap as the reference.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Pimbrook.Engine.Tests.UI;
using SkiaSharp;

namespace Pimbrook.Engine.Tests.Graphics;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other, which matters
/// because stages and worlds work through static state.
/// </summary>
[Collection("World")]
public sealed class PackingTests
{
    // A sky with a gradient behind an outlined hill: long runs of equal pixels, and soft edges between them.
    const string Hill = """
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="400" viewBox="0 0 600 400">
          <defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#9FD8F0"/><stop offset="1" stop-color="#FFFBF2"/></linearGradient></defs>
          <rect width="600" height="400" fill="url(#sky)"/>
          <path d="M-10 400 Q150 180 300 260 T610 220 L610 410 Z" fill="#7BC47F" stroke="#43304A" stroke-width="6" stroke-linejoin="round"/>
        </svg>
        """;

    /// <summary>
    /// The bytes are copied out, so the snapshot can still be compared after the texture itself has
    /// been disposed.
    /// </summary>
    static byte[] PixelsOf(Texture t) => t.Bitmap.GetPixelSpan().ToArray();

    [Fact]
    public void A_picture_left_undrawn_is_packed_away_and_drawn_again_pixel_for_pixel()
    {
        // The copy of the pixels, the colour on screen and the cache's size are taken while the
        // picture is unpacked; the later halves of the test compare against these three.
        var s = new Stage();
        var picture = new Picture("hill", Hill);
        var o = s.Ui("hill", new Vector2(600, 400));
        o.Add(new Image { Sprite = Sprite.FromPicture(picture) });
        s.Frame();
        var cache = s.Graphics.Pictures;
        var first = cache.Get(picture, null, s.Graphics.Density)!;
        var pixels = PixelsOf(first);
        var shown = Stage.At(s.Render(), new Vector2(0, -150));
        var unpacked = cache.Bytes;

        o.Hide();
        // The picture must first go undrawn for PackAfterFrames; the added PackCheckFrames leave
        // room for the next periodic check to come round.
        s.Frame(PictureCache.PackAfterFrames + PictureCache.PackCheckFrames);
        Assert.True(first.IsDisposed);
        Assert.True(cache.Bytes * 10 < unpacked, $"packed {cache.Bytes} of {unpacked} bytes");

        o.Show();
        s.Frame();
        var again = cache.Get(picture, null, s.Graphics.Density)!;
        // A new texture object shows that the pixels were really unpacked again, so the equality
        // below is not a texture compared with itself.
        Assert.NotSame(first, again);
        Assert.Equal(pixels, PixelsOf(again));
        Assert.Equal(shown, Stage.At(s.Render(), new Vector2(0, -150)));
    }

    [Fact]
    public void A_renderer_draws_its_picture_anew_after_the_cache_let_it_go_and_after_its_colours_change()
    {
        var s = new Stage();
        var picture = new Picture("hill", Hill);
        var image = s.Ui("hill", new Vector2(600, 400)).Add(new Image { Sprite = Sprite.FromPicture(picture) });
        var onHill = new Vector2(0, -150);
        s.Frame();
        var cache = s.Graphics.Pictures;
        var first = cache.Get(picture, null, s.Graphics.Density)!;
        var green = Stage.At(s.Render(), onHill);
        // Kept to show later that the remade picture takes the place of the released one and does
        // not add a second entry.
        var held = cache.Count;

        // A scene that never drew it: the cache lets the picture go, and the next draw makes it again.
        cache.BeginScene(int.MaxValue);
        cache.ReleaseUnused();
        Assert.True(first.IsDisposed);
        s.Frame();
        Assert.Equal(green, Stage.At(s.Render(), onHill));
        Assert.Equal(held, cache.Count);

        // Recolouring swaps the hill's fill for a red one. The renderer already holds the green
        // texture, so it must notice the change in both directions: to red here, and back to green
        // when Recolor is null.
        image.Recolor = Recolor.Of(("#7BC47F", "#E05A5A"));
        s.Frame();
        var red = Stage.At(s.Render(), onHill);
        Assert.True(red.Red > red.Green, $"recoloured hill drawn as {red}");
        image.Recolor = null;
        s.Frame();
        Assert.Equal(green, Stage.At(s.Render(), onHill));
    }

    [Fact]
    public void A_picture_drawn_every_frame_is_never_packed()
    {
        var s = new Stage();
        var picture = new Picture("hill", Hill);
        s.Ui("hill", new Vector2(600, 400)).Add(new Image { Sprite = Sprite.FromPicture(picture) });
        s.Frame();
        var first = s.Graphics.Pictures.Get(picture, null, s.Graphics.Density)!;
        // Twice the packing limit would be ample time to pack the picture if drawing it did not
        // keep resetting its wait.
        s.Frame(PictureCache.PackAfterFrames * 2);
        Assert.False(first.IsDisposed);
        Assert.Same(first, s.Graphics.Pictures.Get(picture, null, s.Graphics.Density));
    }

    [Fact]
    public void Hidden_pictures_are_made_ahead_packed_and_one_wanted_now_does_not_wait_its_turn()
    {
        var s = new Stage();
        var cache = s.Graphics.Pictures;
        cache.Synchronous = false;
        // The index becomes the last two hex digits of the fill, so picture 7 is filled with
        // #7BC407 and the 200 pictures differ in source as well as in name.
        var hidden = Enumerable.Range(0, 200).Select(i => new Picture("hill" + i, Hill.Replace("#7BC47F", $"#7BC4{i:X2}"))).ToList();
        cache.PrepareLater(hidden.Select(static p => (p, (Recolor?)null)), 0.5f);

        // The last picture queued is asked for first. It must come back at once, although the
        // cache is not synchronous and 199 others stand before it.
        Assert.NotNull(cache.Get(hidden[^1], null, 0.5f));
        // Pictures are made off the loop, so the sleep gives that work real time and the frame
        // lets the cache take in the results. The count of 1000 ends the wait if the queue never
        // empties.
        for (var i = 0; i < 1000 && cache.PendingCount > 0; i++)
        {
            Thread.Sleep(5);
            s.Frame();
        }
        Assert.Equal(0, cache.PendingCount);
        // At density 0.5 a 600 by 400 picture is 300 by 200 pixels of 4 bytes. Two hundred of them
        // unpacked are 48,000,000 bytes, and the cache must hold less than a tenth of that,
        // 4,800,000.
        Assert.True(cache.Bytes < 200 * 300 * 200 * 4 / 10, $"{cache.Bytes} bytes held");
        var made = PixelsOf(cache.Get(hidden[7], null, 0.5f)!);
        Assert.Equal(PixelsOf(PictureCache.Rasterise(hidden[7], null, 0.5f)), made);
    }

    [Fact]
    public void A_patient_start_draws_its_first_frame_without_the_pictures_and_shows_them_once_made()
    {
        var s = new Stage();
        var cache = s.Graphics.Pictures;
        cache.Synchronous = false;
        cache.Patient = true;
        var picture = new Picture("hill", Hill);
        s.Ui("hill", new Vector2(600, 400)).Add(new Image { Sprite = Sprite.FromPicture(picture) });

        // Small as it is, the picture is not made on the loop: the frame is drawn without it.
        Assert.Null(cache.Get(picture, null, s.Graphics.Density));
        for (var i = 0; i < 1000 && cache.PendingCount > 0; i++)
        {
            Thread.Sleep(5);
            s.Frame();
        }
        // One more frame runs with nothing pending, so the cache can end its patience and the
        // picture can be drawn.
        s.Frame();
        Assert.False(cache.Patient, "patience ends once nothing is left to make");
        Assert.Equal(PixelsOf(PictureCache.Rasterise(picture, null, s.Graphics.Density)), PixelsOf(cache.Get(picture, null, s.Graphics.Density)!));
    }

    [Theory]
    [InlineData("flat", true)]
    [InlineData("stripes", true)]
    [InlineData("noise", false)]
    public void Pixels_pack_into_runs_only_when_that_saves_room(string kind, bool packs)
    {
        // An odd width of 97 keeps rows from lining up with powers of two; the bitmap has 97 × 61
        // = 5917 pixels.
        using var bmp = new SKBitmap(new SKImageInfo(97, 61, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The span is a view of the bitmap's own memory, so writing to it sets the pixels. On a
        // little-endian machine 0xFF4A3043 is stored as the bytes 43 30 4A FF, which is opaque
        // #43304A.
        var px = MemoryMarshal.Cast<byte, uint>(bmp.GetPixelSpan());
        var rand = new Random(7);
        // Stripes are four rows of one colour and four of another: i / 97 is the row, so the
        // colour first changes at pixel 388. Noise has a fixed seed, which makes it the same on
        // each run, and hardly any equal neighbours to form runs.
        for (var i = 0; i < px.Length; i++)
            px[i] = kind switch
            {
                "flat" => 0xFF4A3043u,
                "stripes" => i / 97 % 8 < 4 ? 0xFF7BC47Fu : 0x80402010u,
                _ => (uint)rand.Next() | 0xFF000000u,
            };
        var packed = PackedPixels.Pack(bmp);
        // Pack answers null when runs would not save room, so the noise case ends here with
        // nothing to unpack.
        Assert.Equal(packs, packed is not null);
        if (packed is null) return;
        var back = packed.Unpack("back");
        Assert.Equal(bmp.GetPixelSpan().ToArray(), PixelsOf(back));
    }

    [Fact]
    public void Unpacking_brings_where_the_pixels_show_and_makes_the_upload_copy_in_straight_alpha_as_the_rasteriser_would()
    {
        // The sky is made 40% opaque because straight and premultiplied colours are the same at
        // full opacity. At alpha 102 a red of 159 is stored as about 64, and dividing the alpha
        // out again gives 160, so rounding shows too.
        using var bmp = PictureCache.Rasterise(new Picture("hill", Hill.Replace("fill=\"url(#sky)\"", "fill=\"url(#sky)\" fill-opacity=\"0.4\"")), null, 0.5f).Bitmap;
        var packed = PackedPixels.Pack(bmp)!;
        var reference = new Texture(bmp, "reference");
        // MakeStraight has to come before TakeStraight, which hands over the copy; the test then
        // disposes of it.
        reference.MakeStraight();
        using var expected = reference.TakeStraight()!;

        var back = packed.Unpack("back", uploadCopy: true);
        using var straight = back.TakeStraight()!;
        Assert.Equal(bmp.GetPixelSpan().ToArray(), PixelsOf(back));
        // Where the pixels show comes along with them, measured as they were packed.
        Assert.Equal(TextureCoverage.Measure(bmp), back.Coverage);
        var want = expected.GetPixelSpan();
        var got = straight.GetPixelSpan();
        Assert.Equal(want.Length, got.Length);
        // The largest difference over all the bytes is kept, so a single channel more than one
        // step off fails the test.
        var most = 0;
        for (var i = 0; i < want.Length; i++) most = Math.Max(most, Math.Abs(want[i] - got[i]));
        Assert.True(most <= 1, $"a channel is {most} off");
        // Every fourth byte is an alpha. At least one must lie between clear and opaque, or the
        // comparison above would not have exercised the conversion.
        Assert.Contains(got.ToArray().Where((_, i) => i % 4 == 3), static a => a is > 0 and < 255);
        // Without uploadCopy no straight copy is made, so there is none to take.
        Assert.Null(packed.Unpack("plain").TakeStraight());
    }
}
