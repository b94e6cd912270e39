/*
 * Runs a prop's tap and idle motions, picked by flags that can be combined. Each call of
 * plantshaking works through them in order, and two counters make taps alternate: the first starts
 * the looping jump or swing, the second pauses the object's tweens. OnEnabled starts the same
 * loops without a tap. If empty_plant is set, a tap also swaps the picture and disables the button
 * until refill runs.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A prop that answers taps as the scene sets it: it shakes, swings, jumps, or empties and fills again.</summary>
public sealed class plant_shake : Component
{
    const float ShakeDegrees = 5, RefillSeconds = 4;

    public Sprite? empty_plant, full_plant;
    public float rotate_value, rotate_time, jump, jumpingtime;
    public bool shake, rotate, jumpy, isloop, isloop_jump;
    public Ease rotate_type;
    /// <summary>
    /// From 0, a tap makes each 1 and the next makes it 2, which is reset to 0 at once.
    /// </summary>
    public int counter, jumpcounter;

    AudioSource? Sound => Owner.Get<AudioSource>();

    protected override void OnEnabled()
    {
        if (isloop)
        {
            Swing();
            Sound?.Play();
        }
        if (isloop_jump && jumpy)
        {
            Tweener.Resume(Owner);
            Jump();
        }
    }

    public void plantshaking()
    {
        if (jumpcounter++ == 0)
        {
            if (jumpy)
            {
                Tweener.Resume(Owner);
                Jump();
            }
            Sound?.Play();
        }
        if (jumpcounter == 2)
        {
            jumpcounter = 0;
            Tweener.Pause(Owner);
        }

        if (shake)
        {
            Tweener.Shake(Owner, ShakeKind.Rotation, new Vector3(0, 0, ShakeDegrees), Rand.Range(0.4f, 0.7f)).Ease(Ease.InOutBounce);
            var effect = Owner.Child(0);
            effect.Get<ParticleEmitter>()?.Play();
            effect.Get<AudioSource>()?.Play();
            // Silences the prop's own sound that a first tap began above; a rotating prop starts
            // it again below.
            Sound?.Stop();
        }

        if (counter++ == 0 && rotate)
        {
            Tweener.Resume(Owner);
            Swing();
            Sound?.Play();
        }
        if (counter == 2)
        {
            counter = 0;
            if (rotate)
            {
                Tweener.Pause(Owner);
                // The pause can catch the swing at any angle, so the prop is set upright by hand.
                Owner.LocalEuler = Vector3.Zero;
                if (Sound is { } own)
                {
                    if (Owner.Name == "ping") own.Stop();
                    else own.Play();
                }
            }
        }

        if (empty_plant is not null)
        {
            Owner.Get<Image>()!.Sprite = empty_plant;
            // With the button off, no second refill is queued through it during the wait.
            Owner.Get<Button>()!.Enabled = false;
            InvokeLater(refill, RefillSeconds);
        }
    }

    /// <summary>A tap's share towards the achievements: the plants count towards none, so it changes nothing.</summary>
    public void plant_ach() { }

    public void refill()
    {
        Owner.Get<Image>()!.Sprite = full_plant;
        Owner.Get<Button>()!.Enabled = true;
    }

    void Swing() => Tweener.LocalRotate(Owner, rotate_value, rotate_time).Ease(rotate_type).Loops(-1, LoopType.Yoyo);

    void Jump()
    {
        // With y at 10 and jump at 5, From starts the move at 15 and ends it at 10.
        var y = Owner.LocalPosition.Y;
        Tweener.LocalMoveY(Owner, y + jump, jumpingtime).From().Ease(Ease.OutBounce).Loops(-1, LoopType.Yoyo);
    }
}
