using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A basketball hoop: a ball let go in it drops through with a cheer and comes back to the room.</summary>
public sealed class BasketBallColliderController : Component
{
    static readonly Vector3 Return = new(-247.0988f, 40.54549f, 0);

    public SceneObject? TempBall;
    // The ball's own name, given back when it returns; the object's name stays Owner.Name.
    public new string? Name;
    public SceneObject? Generated;

    protected override void OnTriggerBegin(Collider other)
    {
        var ball = other.Owner;
        if (!ball.HasTag("Ball")) return;
        Objects.FindFirst<DragAndDropVessiq>()!.draggedObject = null;
        if (ball.Get<Rigidbody>() is { } body)
        {
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
        }
        TempBall = ball;
        Name = ball.Name;
        if (ball.Get<BoxCollider>() is { } box) box.Enabled = false;
        // The hoop's clip moves its child of this name.
        ball.Name = "BasketBall";
        ball.SetParent(Owner, keepWorld: true);
        ball.SiblingIndex = 1;
        InvokeLater(Dealy, 0.1f);
    }

    public void Dealy()
    {
        SoundManager.Instance?.PlayObjectsSounds(33);
        Get<Animation>()?.Play();
    }

    /// <summary>Called by the end of the hoop's clip.</summary>
    public void EnableBallCollider()
    {
        if (TempBall is not { } ball) return;
        ball.Name = Name!;
        var copy = Objects.Copy(ball, DragAndDropVessiq.Instance!.ItemParent);
        ball.Destroy();
        TempBall = null;
        if (copy.Get<Image>() is { } image) image.Enabled = true;
        if (copy.Get<BoxCollider>() is { } box) box.Enabled = true;
        copy.LocalPosition = Return;
        Generated = copy;
    }
}
