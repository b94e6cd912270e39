using Pimbrook.Engine;
using Tarnhollow;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>A toy rocket that flies on and swings round toward the craft, and bursts when it meets the craft, another rocket or an edge.</summary>
public sealed class MissileController : Component
{
    public int difficultyIndex;
    public float minMovingSpeed = 15;
    public float maxMovingSpeed = 12;
    public float minRotatingSpeed = 20;
    public float maxRotatingSpeed = 30;

    public Rigidbody? rigid;
    public SceneObject? player;
    public List<string> contactList = [];
    public float movingSpeed;
    public float rotatingSpeed;

    bool struck;

    protected override void OnStart()
    {
        rigid = Owner.Get<Rigidbody>();
        player = Objects.FindFirst<PlayerController>()?.Owner;
        contactList.AddRange(["Player", "Finish", "Respawn"]);
    }

    protected override void OnEnabled()
    {
        struck = false;
        movingSpeed = Rand.Range(minMovingSpeed, maxMovingSpeed);
        rotatingSpeed = Rand.Range(minRotatingSpeed, maxRotatingSpeed);
    }

    protected override void OnPhysicsStep()
    {
        if (rigid is null) return;
        if (struck)
        {
            Burst();
            return;
        }
        var up = PlayerController.Facing(Owner);
        if (player is not null && player.IsActive)
        {
            // The full offset, not its direction: far rockets swing round fast, near ones slowly, so a turn at the last moment escapes.
            var offset = player.Position2 - rigid.Position;
            rigid.AngularVelocity = -(offset.X * up.Y - offset.Y * up.X) * rotatingSpeed;
        }
        else
        {
            rigid.Constraints |= BodyConstraints.FreezeRotation;
        }
        rigid.Velocity = up * movingSpeed;
        if (GameManagers.Instance?.GameState != GameState.Playing) Burst();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!contactList.Contains(other.Owner.Tag) || struck) return;
        if (GameManagers.Instance?.GameState == GameState.Playing && SoundManagerss.Instance is { } s) s.PlaySound(s.gameOver, true, 1);
        // The burst waits for the next step: a rocket switched off in its own callback takes its contacts with
        // it, and the craft or the other rocket of a crash would never hear of the meeting.
        struck = true;
    }

    void Burst()
    {
        GameManagers.Instance?.PlayMissileExplosion(Owner.Position2);
        Owner.Hide();
    }
}
