/*
 * Follows the pictures, button and sound of SpriteAnimation in its there-and-back, endless and
 * one-pass modes. Make puts an image, a button, a sound and the animation on one object, and Watch
 * steps frames and records the order of pictures. Pictures change every 0.1 s while frames last
 * 1/60 s, so a picture stays for several frames. The object's name is part of the set-up, as some
 * names change how the animation behaves.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Tests.Shell;

[Collection("World")]
public sealed class SpriteAnimationTests
{
    /// <summary>
    /// Picture i is called p{i} and measures 10 + i each way, so both its name and its size tell it
    /// apart.
    /// </summary>
    static Sprite[] Pics(int n) =>
        Enumerable.Range(0, n).Select(i => Sprite.FromTexture(Texture.Create(4, 4), new Vector2(10 + i, 10 + i), $"p{i}")).ToArray();

    static (SpriteAnimation anim, Image image, Button button, AudioSource audio) Make(string name, Action<SpriteAnimation> mode, int pictures = 4)
    {
        var o = new SceneObject(name);
        var image = o.Add(new Image());
        var button = o.Add(new Button());
        var audio = o.Add(new AudioSource { Clip = AudioClip.FromSamples("hum", new float[48000 * 5]) });
        // Pictures, image and mode are set before the component is added, so they are in place
        // when it wakes.
        var anim = new SpriteAnimation { pics = Pics(pictures), myImage = image, timeDeleay = 0.1f };
        mode(anim);
        o.Add(anim);
        return (anim, image, button, audio);
    }

    /// <summary>Steps frames and writes down each new picture shown.</summary>
    static List<string> Watch(ShellWorld w, Image image, float seconds)
    {
        var seen = new List<string>();
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            w.Frames();
            var name = image.Sprite?.Name;
            // Writes a name down when it differs from the last one: p0, p0, p1, p0 becomes p0, p1,
            // p0.
            if (name is not null && (seen.Count == 0 || seen[^1] != name)) seen.Add(name);
        }
        return seen;
    }

    [Fact]
    public void There_and_back_shows_each_picture_then_switches_itself_off()
    {
        using var w = new ShellWorld();
        var (anim, image, button, _) = Make("toy", a => a.pingPong = true);
        w.Frames();
        anim.PlayAnimation();
        Assert.True(anim.isPlaying);
        Assert.False(button.Interactable);

        var seen = Watch(w, image, 1.2f);
        // The way back stops at p1 and does not show p0 again. Six pictures take about 0.6 s, well
        // inside the 1.2 s watched.
        Assert.Equal(["p0", "p1", "p2", "p3", "p2", "p1"], seen);
        Assert.False(anim.isPlaying);
        Assert.True(button.Interactable);
        Assert.Equal("p1", image.Sprite!.Name);
    }

    [Fact]
    public void Endless_animation_goes_round_until_switched_off_then_freezes_and_falls_silent()
    {
        using var w = new ShellWorld();
        var (anim, image, button, audio) = Make("wheel", a => a.repeat = true);
        w.Frames();
        anim.PlayAnimation();
        var seen = Watch(w, image, 1.0f);
        Assert.Equal(["p0", "p1", "p2", "p3", "p0", "p1", "p2", "p3", "p0", "p1"], seen.Take(10));
        Assert.True(audio.IsPlaying);

        // A second call while the endless mode runs switches it off.
        anim.PlayAnimation();
        var frozen = image.Sprite!.Name;
        w.Seconds(0.5f);
        Assert.Equal(frozen, image.Sprite!.Name);
        Assert.False(audio.IsPlaying);
        Assert.True(button.Interactable);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Endless_animation_without_pictures_closes_instead_of_spinning()
    {
        using var w = new ShellWorld();
        var (anim, _, button, audio) = Make("empty", a => a.repeat = true, pictures: 0);
        w.Frames();
        anim.PlayAnimation();
        w.Frames(3);
        Assert.False(audio.IsPlaying);
        Assert.True(button.Interactable);
        // No routine may be left running; silence alone would not show that the loop has ended.
        Assert.Equal(0, w.World.Counts().routines);
    }

    [Fact]
    public void One_pass_shows_the_pictures_at_their_size_and_named_effects_hide_themselves()
    {
        using var w = new ShellWorld();
        var (anim, image, button, _) = Make("Anim2", a => a.oneTimePlay = true);
        w.Frames();
        anim.PlayAnimation();
        Assert.False(button.Interactable);
        var seen = Watch(w, image, 0.6f);
        Assert.Equal(["p0", "p1", "p2", "p3"], seen);
        // 13 is the size of p3, so the object took on the size of the last picture shown.
        Assert.Equal(new Vector2(13, 13), image.Owner.Size);
        Assert.False(image.Owner.ActiveSelf);
    }

    [Fact]
    public void A_disc_never_starts_its_own_sound_and_enabling_restarts_a_switched_on_animation()
    {
        using var w = new ShellWorld();
        // Has the same mode and clip as "wheel", which does sound, so the silence here comes from
        // the name.
        var (anim, image, _, audio) = Make("pdisc", a => a.repeat = true);
        w.Frames();
        anim.PlayAnimation();
        w.Seconds(0.6f);
        Assert.False(audio.IsPlaying);

        anim.Owner.Hide();
        w.Frames();
        anim.Owner.Show();
        // Checked with no frame in between: showing the object has already put it back to p0,
        // without another PlayAnimation.
        Assert.Equal(4, anim.totalSprites);
        Assert.Equal("p0", image.Sprite!.Name);
        // 0.15 s is nine frames, past the first 0.1 s change and short of the second.
        w.Seconds(0.15f);
        Assert.Equal("p1", image.Sprite!.Name);
    }
}
