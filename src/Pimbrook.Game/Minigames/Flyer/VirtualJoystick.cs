using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>The on-screen stick: where the finger is on its base, seen from the drawn centre, is the way to fly.</summary>
public sealed class VirtualJoystick : Component
{
    public Image? backgroundImg;
    public Image? joystickImg;

    Vector3 knobHome;

    public Vector2 InputDirection { get; private set; }

    protected override void OnStart()
    {
        backgroundImg = Owner.Get<Image>();
        joystickImg = Owner.ChildCount > 0 ? Owner.Child(0).Get<Image>() : null;
        if (joystickImg is not null) knobHome = joystickImg.Owner.LocalPosition;
        InputDirection = Vector2.Zero;
    }

    protected override void OnDrag(PointerEvent e) => Steer(e);

    protected override void OnPointerUp(PointerEvent e)
    {
        InputDirection = Vector2.Zero;
        if (joystickImg is not null) joystickImg.Owner.LocalPosition = knobHome;
    }

    protected override void OnPointerDown(PointerEvent e) => Steer(e);

    void Steer(PointerEvent e)
    {
        var cam = Owner.GetInParent<Canvas>()?.RenderCamera ?? Camera.Main;
        if (cam is null || !Owner.HasArea) return;
        // The point is measured from the base's pivot, as a fraction of its size.
        var p = Owner.InverseTransformPoint(cam.ScreenToWorld(e.ScreenPosition));
        var size = Owner.Size;
        var pivot = Owner.Pivot;
        var x = Side(pivot.X) + p.X / size.X * 10;
        var y = Side(pivot.Y) + p.Y / size.Y * 10;
        var v = new Vector2(x, y);
        if (v.Length() > 1) v = Vector2.Normalize(v);
        InputDirection = v;
        if (joystickImg is not null)
            joystickImg.Owner.LocalPosition = knobHome + new Vector3(v.X * size.X * 0.0625f, v.Y * size.Y * 0.0625f, 0);
    }

    static float Side(float pivot) => pivot == 1 ? 1 : -1;
}
