using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>
/// A slide: a ball let go on it is taken from the hand and carried down by the slide's clip, then comes back
/// as a fresh ball in the room; a figure put on it slides down laughing.
/// </summary>
public sealed class SlideController : Component
{
    static readonly Vector3 BigSlideReturn = new(-768.9f, -6.5f, 0);
    static readonly Vector3 SmallSlideReturn = new(-493.9745f, 6.577698f, 0);

    public SceneObject? TempBall;
    // The ball's own name, given back when it returns; the object's name stays Owner.Name.
    public new string? Name;
    public SceneObject? Generated;
    // The figure on its way down, and how long its ride lasts.
    public SceneObject? Rider;
    public float RiderGravity = 1;
    const float RideSeconds = 1.2f;

    protected override void OnTriggerBegin(Collider other)
    {
        var thing = other.Owner;
        if (thing.HasTag("Player")) TakeBall(thing, other);
        else if (thing.HasTag("Character")) TakeFigure(thing);
    }

    void TakeBall(SceneObject ball, Collider collider)
    {
        DragAndDropVessiq.Instance!.draggedObject = null;
        if (ball.Get<Rigidbody>() is { } body)
        {
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
        }
        TempBall = ball;
        Name = ball.Name;
        collider.Enabled = false;
        // The slide's clip moves its child of this name.
        ball.Name = "Bunny";
        ball.SetParent(Owner, keepWorld: true);
        ball.SiblingIndex = 0;
        InvokeLater(Dealy, 0.1f);
    }

    public void RideOver()
    {
        // Taken from the hand while carried, it was never let go: it becomes solid again as a let-go thing does.
        if (Rider?.Get<BoxCollider>() is { } box)
        {
            box.Enabled = true;
            box.IsTrigger = false;
        }
        if (Rider?.Get<Rigidbody>() is { } body) body.GravityScale = RiderGravity;
        Rider = null;
    }

    void TakeFigure(SceneObject figure)
    {
        // Like a ball, a figure leaves the hand as it sits down at the top: were it still carried, the hand would
        // take it back out of the slide and its ride would play wherever the hand let go.
        if (DragAndDropVessiq.Instance is { } hand && hand.draggedObject == figure) hand.draggedObject = null;
        // Nor can a finger still held there pick it up again until the ride is over.
        Rider = figure;
        if (figure.Get<BoxCollider>() is { } box) box.Enabled = false;
        // Without its collider the floor no longer holds it up: it rides weightless and gets its weight back at the end.
        if (figure.Get<Rigidbody>() is { } body)
        {
            RiderGravity = body.GravityScale;
            body.GravityScale = 0;
            body.Velocity = Vector2.Zero;
        }
        InvokeLater(RideOver, RideSeconds);
        figure.SetParent(Owner, keepWorld: true);
        figure.SiblingIndex = 0;
        var animator = figure.Get<Animator>()!;
        animator.Enabled = true;
        SoundManager.Instance?.PlayLaughSounds();
        var state = Owner.Name switch
        {
            "Slide" => "CharacterBig",
            "SmallSlide" => "CharacterSmallSlide",
            _ => null,
        };
        if (state is not null) animator.Play(state);
    }

    public void Dealy() => Get<Animation>()?.Play();

    /// <summary>Called by the end of the slide's clip: the ball comes back to the room, ready to be played with again.</summary>
    public void EnableBallCollider()
    {
        if (TempBall is not { } ball) return;
        var copy = Objects.Copy(ball, DragAndDropVessiq.Instance!.ItemParent);
        ball.Destroy();
        TempBall = null;
        copy.Name = Name!;
        if (copy.Get<Image>() is { } image) image.Enabled = true;
        if (copy.Get<BoxCollider>() is { } box) box.Enabled = true;
        var home = Owner.Name switch
        {
            "Slide" => BigSlideReturn,
            "SmallSlide" => SmallSlideReturn,
            _ => (Vector3?)null,
        };
        if (home is { } at) copy.LocalPosition = at;
        Generated = copy;
    }
}
