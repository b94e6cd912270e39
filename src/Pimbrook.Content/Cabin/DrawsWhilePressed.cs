using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Cabin;

/// <summary>
/// A board to draw on with the finger: its line drawer draws only while a press that began on the board stays
/// over it, so that carrying someone to bed draws nothing.
/// </summary>
public sealed class DrawsWhilePressed : Component
{
    public required LineDrawer drawer;
    public AudioSource? scratch;
    bool pressed;

    protected override void OnStart() => drawer.Enabled = false;

    protected override void OnPointerDown(PointerEvent e) => pressed = true;

    protected override void OnBeginDrag(PointerEvent e) { }

    protected override void OnDrag(PointerEvent e) { }

    protected override void OnFrame()
    {
        if (!Input.PointerHeld) pressed = false;
        var drawing = pressed && Over(Input.PointerWorld);
        drawer.Enabled = drawing;
        if (scratch is null) return;
        if (drawing && !scratch.IsPlaying) scratch.Play();
        else if (!drawing && scratch.IsPlaying) scratch.Stop();
    }

    bool Over(Vector2 world)
    {
        var p = Owner.InverseTransformPoint(world);
        var half = Owner.Size / 2;
        return MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y;
    }
}
