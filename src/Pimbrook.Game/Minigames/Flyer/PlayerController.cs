/*
 * Flies the craft and decides when it bursts. State changes from GameManagers arrive through
 * Heard, which readies the craft on Prepare and sets it flying on Playing; OnFrame then steers it
 * by the joystick. An unshielded touch of a rocket leads through Death to PlayerDie, the explosion
 * and GameManagers.GameOver, while a shield item turns on a protection that Shield ends.
 * PlayerPrepare has to come before the first flight, as it fetches the body, sprite and collider
 * used later.
 */
using System.Numerics;
using Pimbrook.Engine;
using Tarnhollow;

namespace Pimbrook.Game.Minigames.Flyer;

/// <summary>The little craft: flies on at its speed, turns toward where the joystick points, bursts on a rocket unless shielded.</summary>
public sealed class PlayerController : Component
{
    public const string PlayerTag = "Player";
    public const string MissileTag = "Finish";

    public static PlayerController? Instance;

    public static event Action<PlayerState> PlayerStateChanged = static _ => { };

    PlayerState playerState = PlayerState.Die;
    public float flyingSpeed = 10;
    public required VirtualJoystick virtualJoystick;
    public required SceneObject playerExplosionPrefab;
    public required SceneObject protector;
    public required SceneObject trail;

    public Rigidbody? rigid;
    public SpriteRenderer? spRender;
    public PolygonCollider? playerCollider;
    public bool isProtectorOn;

    public Vector2 FlyingDirection { get; set; }

    public PlayerState PlayerState
    {
        get => playerState;
        private set
        {
            if (playerState == value) return;
            playerState = value;
            PlayerStateChanged(value);
        }
    }

    protected override void OnCreated() => Singletons.TakeOver(ref Instance, this);

    protected override void OnDestroyed() => Singletons.Leave(ref Instance, this);

    protected override void OnEnabled() => GameManagers.GameStateChanged += Heard;

    /// <summary>
    /// The event is static and outlives the scene, so a craft left subscribed would still be held
    /// and called after it is gone.
    /// </summary>
    protected override void OnDisabled() => GameManagers.GameStateChanged -= Heard;

    void Heard(GameState state)
    {
        if (state == GameState.Prepare) PlayerPrepare();
        else if (state == GameState.Playing) PlayerLiving();
    }

    public void PlayerPrepare()
    {
        PlayerState = PlayerState.Prepare;
        rigid = Owner.Get<Rigidbody>();
        spRender = Owner.Get<SpriteRenderer>();
        playerCollider = Owner.Get<PolygonCollider>();
        FlyingDirection = new Vector2(0, 1);
        protector.Hide();
        if (spRender is not null) spRender.Enabled = false;
    }

    public void PlayerLiving()
    {
        PlayerState = PlayerState.Living;
        if (spRender is not null) spRender.Enabled = true;
        if (playerCollider is not null) playerCollider.Enabled = true;
        trail.Show();
        Owner.Rotation = 0;
    }

    /// <summary>
    /// Switches off the parts but leaves the object itself on, so the craft still hears the game's
    /// state and PlayerLiving can bring it back.
    /// </summary>
    public void PlayerDie()
    {
        PlayerState = PlayerState.Die;
        if (rigid is not null)
        {
            rigid.AngularVelocity = 0;
            rigid.Velocity = Vector2.Zero;
        }
        if (spRender is not null) spRender.Enabled = false;
        if (playerCollider is not null) playerCollider.Enabled = false;
        protector.Hide();
        trail.Hide();
    }

    protected override void OnFrame()
    {
        if (GameManagers.Instance?.GameState != GameState.Playing || rigid is null) return;
        // A stick at rest reads zero and leaves the last direction standing, so the craft goes on
        // turning toward it.
        if (virtualJoystick.InputDirection != Vector2.Zero) FlyingDirection = virtualJoystick.InputDirection;
        var d = FlyingDirection;
        if (d == Vector2.Zero) return;
        var up = Facing(Owner);
        // The cross product gives the side and strength of the turn: with the nose at (0, 1) and
        // the stick at (1, 0) it is 1, so the craft turns clockwise at the full turning speed; it
        // shrinks to 0 as the two line up.
        rigid.AngularVelocity = -(d.X * up.Y - d.Y * up.X) * DataController.GetTurningSpeed();
        rigid.Velocity = up * flyingSpeed;
    }

    /// <summary>Where an object's nose points: its own +y axis in the world.</summary>
    internal static Vector2 Facing(SceneObject o)
    {
        // Rotation is in degrees, counterclockwise: 0 gives (0, 1) and 90 gives (-1, 0).
        var (sin, cos) = MathF.SinCos(o.Rotation * MathF.PI / 180);
        return new Vector2(-sin, cos);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.HasTag(MissileTag))
        {
            if (isProtectorOn) return;
            if (SoundManagerss.Instance is { } s) s.PlaySound(s.gameOver, true, 1);
            StartRoutine(Death());
        }
        else if (other.Owner.HasTag(ItemController.ItemTag) && other.Owner.Get<ItemController>() is { itemType: ItemType.Shield } && !isProtectorOn)
        {
            // A shield touched while one is on does not get here, so it neither restarts nor
            // lengthens the time.
            isProtectorOn = true;
            protector.Show();
            StartRoutine(Shield());
        }
    }

    IEnumerator<Wait> Death()
    {
        yield return Wait.NextFrame;
        // Comes before GameOver, so that listeners to the game's state find the craft already in
        // Die.
        PlayerDie();
        StartRoutine(Explosion());
        GameManagers.Instance?.GameOver();
    }

    IEnumerator<Wait> Shield()
    {
        // Read once, as the protection starts: at level 1 it is 5 + 45 / 30 = 6.5 seconds.
        yield return Wait.Seconds(DataController.GetShieldTime());
        isProtectorOn = false;
        protector.Hide();
    }

    IEnumerator<Wait> Explosion()
    {
        var bang = Objects.Copy(playerExplosionPrefab);
        bang.Position = new Vector3(Owner.Position2, 0);
        bang.Rotation = 0;
        bang.Show();
        var effect = bang.Get<ParticleEmitter>();
        if (effect is null) yield break;
        effect.Play();
        yield return Wait.Seconds(effect.Lifetime.Y);
        bang.Hide();
    }
}
