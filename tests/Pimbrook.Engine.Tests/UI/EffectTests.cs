/*
 * Checks the effects that change how an Image is drawn: Dissolve, BiteMask, Shine and the image's
 * own Flash. Picture puts one red image on a stage; a test adds an effect, runs a frame, and then
 * looks at the textures in the frame's batches or at the rendered picture. Dissolve and bites
 * replace the image's texture with a derived one, while shine and flash add further batches with
 * additive blending. A change to an effect is seen only after the next Frame.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.UI;

[Collection("World")]
public sealed class EffectTests
{
    /// <summary>
    /// The texture is 100 by 100 pixels shown at 200 by 200 units, so one pixel covers two units
    /// and the picture reaches from -100 to 100 around its middle.
    /// </summary>
    static (Stage s, Image image) Picture()
    {
        var s = new Stage();
        var o = s.Ui("food", new Vector2(200, 200));
        var image = o.Add(new Image { Sprite = Sprite.FromTexture(Stage.Solid(100, 100, Palette.Red), new Vector2(200, 200)) });
        s.Frame();
        return (s, image);
    }

    static int Opaque(Texture t)
    {
        var n = 0;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
                if (t.Bitmap.GetPixel(x, y).Alpha > 128) n++;
        return n;
    }

    /// <summary>
    /// Relies on the picture being the first textured thing drawn; another textured object placed
    /// before it would be picked up instead.
    /// </summary>
    static Texture Drawn(Stage s) => s.Graphics.List.Batches.First(b => b.Texture is not null).Texture!;

    [Fact]
    public void Dissolve_breaks_the_picture_up_in_steps_and_hides_it_at_one()
    {
        var (s, image) = Picture();
        var source = Drawn(s);
        var dissolve = image.Owner.Add(new Dissolve());
        s.Frame();
        // A dissolve that has not begun draws the source texture itself and makes no derived one.
        Assert.Same(source, Drawn(s));

        var counts = new List<int>();
        // Gathers texture versions, so its count is the number of different looks made. Sixty
        // amounts have to share at most Dissolve.Steps of them.
        var textures = new HashSet<int>();
        for (var i = 1; i <= 60; i++)
        {
            // Runs from about 0.016 to 0.95 and stops short of 1, where the picture is no longer
            // drawn and Drawn would find no texture.
            dissolve.Amount = i / 60f * 0.95f;
            s.Frame();
            var t = Drawn(s);
            textures.Add(t.Version);
            counts.Add(Opaque(t));
        }
        Assert.True(textures.Count <= Dissolve.Steps, $"{textures.Count} looks for one dissolve");
        Assert.True(counts[^1] < counts[10] && counts[10] < 100 * 100);
        dissolve.Amount = 1;
        s.Frame();
        Assert.DoesNotContain(s.Graphics.List.Batches, b => b.Texture is not null);
    }

    [Fact]
    public void Bites_take_round_holes_where_they_were_taken()
    {
        var (s, image) = Picture();
        var bites = image.Owner.Add(new BiteMask());
        // The right edge of the picture, in world terms.
        Assert.True(bites.BiteAt(image.Owner.TransformPoint(new Vector2(100, 0)), 40));
        s.Frame();
        var t = Drawn(s);
        // The bite is centred on the right edge at mid-height, so pixel (99, 50) is gone. Pixel
        // (99, 5) is on the same edge but about 90 units higher, out of reach of a bite of 40.
        Assert.Equal(0, t.Bitmap.GetPixel(99, 50).Alpha);
        Assert.Equal(255, t.Bitmap.GetPixel(50, 50).Alpha);
        Assert.Equal(255, t.Bitmap.GetPixel(99, 5).Alpha);
        // Bites are kept relative to a corner of the picture: the local point (100, 0) plus half
        // the size, (100, 100), gives (200, 100).
        Assert.Equal(new Vector2(200, 100), bites.Bites[0].Center);

        // The mask follows the picture as it moves.
        image.Owner.LocalPosition = new Vector3(300, 0, 0);
        // The picture now covers 200 to 400, so x = 395 falls in the bite at its right edge and x
        // = 250 in what is left.
        s.Frame();
        using var bmp = s.Render();
        Assert.True(Stage.At(bmp, new Vector2(395, 0)).Red > 240 && Stage.At(bmp, new Vector2(395, 0)).Green > 200, "the bite shows the backdrop");
        Assert.True(Stage.At(bmp, new Vector2(250, 0)).Green < 120, "the rest of the food is still there");
    }

    [Fact]
    public void Shine_and_flash_add_light_only_over_the_picture()
    {
        var (s, image) = Picture();
        image.Owner.Add(new Shine { Amount = 0.5f, Intensity = 1 });
        image.Flash = 0;
        s.Frame();
        var added = s.Graphics.List.Batches.Where(b => b.Blend == BlendMode.Additive).ToList();
        Assert.NotEmpty(added);
        // Added light goes through the picture's silhouette: white where the picture is, with its alpha.
        var silhouette = added[0].Texture!;
        Assert.NotSame(Drawn(s), silhouette);
        Assert.Equal(255, silhouette.Bitmap.GetPixel(10, 10).Red);
        using var bmp = s.Render();
        var middle = Stage.At(bmp, Vector2.Zero);
        // Lies inside the picture but away from the band, which crosses the middle at an amount of
        // 0.5. Green is compared because the red picture has little of its own, so added light
        // shows there.
        var corner = Stage.At(bmp, new Vector2(-95, -95));
        Assert.True(middle.Green > corner.Green + 60, "the band is brighter than the picture beside it");

        // Shine goes off first, so any light in the next frame comes from the flash alone.
        image.Owner.Get<Shine>()!.Enabled = false;
        image.Flash = 1;
        s.Frame();
        using var flashed = s.Render();
        var f = Stage.At(flashed, new Vector2(-95, -95));
        Assert.True(f.Green > 240 && f.Blue > 240, "a full flash is white");
    }

    [Fact]
    public void Derived_textures_go_with_their_source()
    {
        var (s, image) = Picture();
        var dissolve = image.Owner.Add(new Dissolve { Amount = 0.5f });
        s.Frame();
        var derived = Drawn(s);
        Assert.Equal(":Dissolve", derived.Name[^9..]);
        image.Owner.Destroy();
        // The test never disposes the derived texture itself; destroying the image's object and
        // running two frames has to be enough.
        s.Frame(2);
        Assert.True(derived.IsDisposed);
    }
}
