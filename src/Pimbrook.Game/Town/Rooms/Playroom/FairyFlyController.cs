using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>
/// A button of the fairy's remote: held, it flies the fairy its way within bounds; let go, the fairy sinks slowly.
/// On the remote's pause button it sends the remote away and the fairy home.
/// </summary>
public sealed class FairyFlyController : Component
{
    const float SinkTo = -250;
    const float SinkSeconds = 10;

    public required SceneObject Fairy;
    public float up, down, left, right;
    public float movingSpeed;
    public Vector3 fairyFinalPos;
    public Vector3 remoteOutPos;
    public bool moveUp, moveDown, moveLeft, moveRight;

    protected override void OnPointerDown(PointerEvent e)
    {
        Tweener.Kill(Fairy);
        SetFlag(true);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        SetFlag(false);
        Tweener.LocalMoveY(Fairy, SinkTo, SinkSeconds);
    }

    void SetFlag(bool on)
    {
        switch (Owner.Name)
        {
            case "BtnUp": moveUp = on; break;
            case "BtnDown": moveDown = on; break;
            case "BtnLeft": moveLeft = on; break;
            case "BtnRight": moveRight = on; break;
        }
    }

    protected override void OnFrame()
    {
        var p = Fairy.LocalPosition;
        var step = movingSpeed * Time.DeltaTime;
        if (moveUp) p.Y = p.Y < up ? p.Y + step : up;
        else if (moveDown) p.Y = p.Y > down ? p.Y - step : down;
        else if (moveLeft) p.X = p.X > left ? p.X - step : left;
        else if (moveRight) p.X = p.X < right ? p.X + step : right;
        else return;
        Fairy.LocalPosition = p with { Z = 0 };
    }

    /// <summary>The pause button: the remote slides out and the fairy flies to its resting place and falls quiet.</summary>
    public void PauseClicked()
    {
        Tweener.Kill(Fairy);
        if (Owner.Parent is { } remote) Tweener.LocalMove(remote, remoteOutPos, 1);
        Tweener.LocalMove(Fairy, fairyFinalPos, 1).Ease(Ease.Linear).OnComplete(Rest);
    }

    void Rest()
    {
        if (Fairy.ChildCount == 0) return;
        var glow = Fairy.Child(0);
        glow.Get<Animation>()?.Stop();
        glow.Get<AudioSource>()?.Stop();
    }
}
