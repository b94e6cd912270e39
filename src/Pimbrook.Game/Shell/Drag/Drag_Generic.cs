using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Game.Shell;

/// <summary>
/// A prop that slides inside a box of its parent while the finger holds it: a door, a bead, a toy bus that rolls on
/// with the last flick and turns its wheels. It plays its pick-up sound and keeps the item panel from scrolling.
/// </summary>
public sealed class Drag_Generic : PointerHold
{
    const float WheelDegreesPerSecond = 500;
    const float FlickSpeed = 4;

    static readonly HashSet<string> Beads = ["b1", "b2", "b3", "b4", "b5", "b6", "b7", "b8", "b9", "b10"];

    public required DragAndDropVessiq drag;
    public float max_x, min_x, max_y, min_y;
    public Vector3 offset;
    public SceneObject? tyr1, tyr2;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    bool IsBus => Owner.Name == "bus";

    protected override void Press()
    {
        offset = Owner.Position - PointerPoint.AtDepth(0);
        var sound = Owner.Name switch
        {
            "doors" => "pick_drag",
            var n when Beads.Contains(n) => "beads_s",
            _ => "paper_s",
        };
        Objects.Find(sound)?.Get<AudioSource>()?.Play();
        if (IsBus) Objects.Find("bus_s")?.Get<AudioSource>()?.Play();
        if (drag.CurrentScroll is { } scroll) scroll.Horizontal = false;
        ActionDownEvent?.Invoke();
    }

    protected override void WhileHeld()
    {
        Owner.Position = PointerPoint.AtDepth(0) + offset;
        ActionMoveEvent?.Invoke();
        // Each test reads what the one before left, so a corner pins both axes.
        var p = Owner.LocalPosition;
        if (p.Y > max_y) p = new Vector3(p.X, max_y, 0);
        if (p.Y < min_y) p = new Vector3(p.X, min_y, 0);
        if (p.X > max_x) p = new Vector3(max_x, p.Y, 0);
        if (p.X < min_x) p = new Vector3(min_x, p.Y, 0);
        Owner.LocalPosition = p;
        if (IsBus) Roll(1);
    }

    protected override void Release()
    {
        if (drag.CurrentScroll is { } scroll) scroll.Horizontal = true;
        if (IsBus)
        {
            Objects.Find("bus_s")?.Get<AudioSource>()?.Stop();
            Roll(FlickSpeed);
        }
        ActionUpEvent?.Invoke();
    }

    void Roll(float speed)
    {
        if (Get<Rigidbody>() is { } body) body.Velocity = PointerPoint.Right(Owner) * Input.GetAxis("Mouse X") * speed;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsBus || Get<Rigidbody>() is not { } body) return;
        var vx = body.Velocity.X;
        if (vx == 0) return;
        var turn = (vx < 0 ? 1 : -1) * WheelDegreesPerSecond * Time.DeltaTime;
        if (tyr1 is not null)
        {
            tyr1.LocalRotation += turn;
            if (vx < 0) Log.Info("fire");
        }
        if (tyr2 is not null) tyr2.LocalRotation += turn;
    }
}
