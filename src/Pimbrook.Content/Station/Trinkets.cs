using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Content.Station;

/// <summary>How a little thing of the station answers a tap, besides its sound.</summary>
public enum Fidget
{
    /// <summary>Rocks from side to side and settles.</summary>
    Wobble,
    /// <summary>Jumps up with a squash and lands.</summary>
    Hop,
    /// <summary>Turns once right round.</summary>
    Spin,
    /// <summary>Swings on its pin like a pendulum, slower and slower.</summary>
    Swing,
    /// <summary>Shivers quickly to and fro.</summary>
    Shake,
}

/// <summary>The small things that fill the station's rooms: each one answers a tap with its own movement and sound.</summary>
public static class Trinkets
{
    /// <summary>A picture that squashes, moves as <paramref name="how"/> says and makes <paramref name="sound"/> at each tap.</summary>
    public static Button Trinket(this SceneObject parent, string picture, (float x, float y) at, SoundRecipe sound, Fidget how, float scale = 1, string? name = null)
    {
        var b = parent.Gadget(picture, at, sound, name);
        // Only the picture shrinks: the touch area stays big enough for a finger.
        var face = b.Owner.Find("face")!.Scaled(scale);
        b.Owner.Size = Vector2.Max(new Vector2(Ui.MinTouch), face.Size * scale);
        var moves = b.Owner.Add(new Animation { Clip = Clip(how), PlayAutomatically = false });
        b.OnClick(moves, static m => m.Play());
        return b;
    }

    /// <summary>A shelf on the wall with snacks standing on it, each one shaken by a tap.</summary>
    public static SceneObject SnackShelf(this SceneObject parent, (float x, float y) at, float scale = 1)
    {
        // However small the shelf is drawn, the snacks stand a fingertip apart, and the board grows to hold them.
        var apart = MathF.Max(scale, Ui.MinTouch / 110);
        var shelf = parent.Node("snack shelf", at, (440 * apart, 200 * scale));
        shelf.Picture("station-shelf", (0, -20 * scale), "board").LocalScale = new Vector3(apart, scale, 1);
        (string picture, float x, float h)[] snacks =
            [("station-snack-jar", -165, 140), ("station-snack-tube", -55, 140), ("station-juice", 55, 130), ("station-snack-box", 165, 140)];
        foreach (var (picture, x, h) in snacks)
            shelf.Trinket(picture, (x * apart, (h / 2 - 10) * scale), StationSounds.Crunch, Fidget.Hop, scale, picture["station-".Length..].Replace('-', ' '));
        return shelf;
    }

    /// <summary>A panel of lights that blink by themselves; a tap makes them dance and beep.</summary>
    public static Button BlinkingPanel(this SceneObject parent, (float x, float y) at, float scale = 1, string name = "light panel", float offset = 0)
    {
        var panel = parent.Trinket("station-panel", at, StationSounds.Beep, Fidget.Shake, scale, name);
        var face = panel.Owner.Find("face")!;
        face.Picture("station-panel-lights", name: "lights");
        face.Picture("station-panel-lights-b", name: "other lights");
        StationWords.Alive(face, new AnimationClip("blink")
            .Active("lights", Key<bool>.Hold(0, true), Key<bool>.Hold(0.5f + offset, false), Key<bool>.Hold(0.8f + offset, true), Key<bool>.Hold(1.6f, true))
            .Active("other lights", Key<bool>.Hold(0, false), Key<bool>.Hold(0.4f, true), Key<bool>.Hold(1.1f, false), Key<bool>.Hold(1.6f, false)));
        return panel;
    }

    /// <summary>A wall clock whose rocket hand goes slowly round; a tap rocks the clock and ticks.</summary>
    public static Button Clock(this SceneObject parent, (float x, float y) at, float scale = 1)
    {
        var clock = parent.Trinket("station-clock", at, StationSounds.Clock, Fidget.Wobble, scale, "clock");
        var face = clock.Owner.Find("face")!;
        face.Picture("station-clock-hand", name: "hand");
        StationWords.Spinning(face, "hand", 12);
        return clock;
    }

    /// <summary>A teddy in a helmet that floats about in no gravity and turns round at a tap.</summary>
    public static Button FloatingToy(this SceneObject parent, (float x, float y) at, float scale = 1)
    {
        var toy = parent.Trinket("station-floaty-bear", at, StationSounds.Float, Fidget.Spin, scale, "floating teddy");
        var (x, y) = at;
        StationWords.Alive(toy.Owner, new AnimationClip("float")
            .LocalPosition("", (0, new Vector3(x, y, 0)), (2.2f, new Vector3(x + 30, y + 40, 0)), (4.4f, new Vector3(x, y, 0)))
            .Rotation("", (0, -6f), (2.2f, 8f), (4.4f, -6f)));
        return toy;
    }

    /// <summary>A rack on the wall with helmets hanging from it, each knocked by a tap.</summary>
    public static SceneObject HelmetRack(this SceneObject parent, (float x, float y) at, float scale = 1)
    {
        // The helmets hang a fingertip apart however small the rack is drawn, and the rail grows to hold them.
        var apart = MathF.Max(scale, Ui.MinTouch / 120);
        var rack = parent.Node("helmet rack", at, (380 * apart, 200 * scale));
        rack.Picture("station-helmet-rack", (0, 60 * scale), "rail").LocalScale = new Vector3(apart, scale, 1);
        foreach (var (colour, x) in new[] { ("white", -120f), ("orange", 0f), ("pink", 120f) })
            rack.Trinket($"station-helmet-{colour}", (x * apart, -20 * scale), StationSounds.Clonk, Fidget.Swing, scale, $"{colour} helmet");
        return rack;
    }

    static AnimationClip Clip(Fidget how) => how switch
    {
        Fidget.Wobble => new AnimationClip("wobble").Rotation("face", (0, 0f), (0.1f, -10f), (0.22f, 8f), (0.34f, -4f), (0.5f, 0f)),
        Fidget.Hop => new AnimationClip("hop")
            .LocalPosition("face", (0, Vector3.Zero), (0.16f, new Vector3(0, 34, 0)), (0.32f, Vector3.Zero), (0.4f, new Vector3(0, 6, 0)), (0.46f, Vector3.Zero))
            .Rotation("face", (0, 0f), (0.16f, 8f), (0.32f, 0f)),
        Fidget.Spin => new AnimationClip("spin").Rotation("face", new Key<float>(0, 0f, Ease.OutCubic), (0.9f, 360f)),
        Fidget.Swing => new AnimationClip("swing").Rotation("face", (0, 0f), (0.2f, 14f), (0.5f, -10f), (0.8f, 6f), (1.05f, -3f), (1.3f, 0f)),
        _ => new AnimationClip("shake").LocalPosition("face", (0, Vector3.Zero), (0.05f, new Vector3(-8, 0, 0)), (0.1f, new Vector3(8, 0, 0)),
            (0.15f, new Vector3(-6, 0, 0)), (0.2f, new Vector3(6, 0, 0)), (0.25f, new Vector3(-3, 0, 0)), (0.3f, Vector3.Zero)),
    };
}
