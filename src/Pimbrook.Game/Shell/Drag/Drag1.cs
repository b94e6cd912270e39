using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A drawing pen: while the finger is on it, it follows the finger and leaves a dot on the board each frame.</summary>
public sealed class Drag1 : Component
{
    const float PenDepth = 5;

    public Vector3 offset;
    public required TemplateObject dot;
    public required SceneObject board;

    public event Action? ActionMoveEvent;

    // On a touch screen the finger is over the pen only while it touches; a mouse counts while its button is down,
    // so that the pen does not stick to a cursor passing over it.
    bool PointerOver => Input.PointerHeld && Get<Collider>() is { Enabled: true } c && c.ContainsPoint(Input.PointerWorld);

    protected override void OnFrame()
    {
        if (!PointerOver) return;
        Owner.Position = PointerPoint.AtDepth(PenDepth) + offset;
        var d = dot.Instantiate(board, Owner.Position);
        d.Rotation = 0;
        d.LocalScale = new Vector3(1, 1, 0);
        ActionMoveEvent?.Invoke();
    }
}
