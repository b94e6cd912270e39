/*
 * Matches whatever enters the base's trigger by name against the hidden parts of the snowman,
 * shows the part that fits, hides the dropped piece and counts it. When the count reaches five,
 * the buttons on the base and on the upper body are enabled. PlayAnimation then switches the dance
 * on and off by turns, and snow_anim keeps it going by starting a fresh round of itself at the end
 * of each one.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>The snowman's base: dropped pieces build it up, and once it is whole a tap makes it dance.</summary>
public sealed class SnowManColliderController : Component
{
    const int Whole = 5;

    public SceneObject? uperBody, eye1, eye2, feet1, feet2, roomal, arm1, arm2, nose;
    public List<SceneObject> parts = [];
    public int count, counts;

    /// <summary>
    /// A piece that matches nothing, or a scarf that comes too early, is neither counted nor
    /// hidden, so it can be brought to the base again.
    /// </summary>
    protected override void OnTriggerBegin(Collider other)
    {
        var piece = other.Owner;
        foreach (var part in parts)
        {
            // The scarf only fits once there is an upper body to wear it.
            if (part.Name != piece.Name || (piece.Name == "roomal" && !uperBody!.ActiveSelf)) continue;
            count++;
            part.Show();
            piece.Hide();
            SoundManager.Instance?.playParticleSound();
        }
        if (count != Whole) return;
        Owner.Get<Button>()!.Enabled = true;
        uperBody!.Get<Button>()!.Enabled = true;
    }

    /// <summary>
    /// Toggles on counts: the first call takes it from 0 to 1, starts the dance and adds to the
    /// achievement; the second takes it to 2, which resets it to 0 and stops the dance, so a third
    /// call starts over.
    /// </summary>
    public void PlayAnimation()
    {
        if (counts++ == 0)
        {
            StartRoutine(snow_anim());
            AchievementUpdater.Instance?.Add("Snow Man", 50);
        }
        if (counts == 2)
        {
            counts = 0;
            StopRoutine(snow_anim);
        }
    }

    /// <summary>
    /// One round lasts 2.7 seconds: 0.1 at the start, seven beats of 0.3 and 0.5 at the end. Turns
    /// run for 1.5 to 2 seconds, far longer than a beat, so the limbs move over one another instead
    /// of in strict turn.
    /// </summary>
    IEnumerator<Wait> snow_anim()
    {
        const float Beat = 0.3f;
        yield return Wait.Seconds(0.1f);
        Turn(arm1, 50, 2);
        yield return Wait.Seconds(Beat);
        Turn(arm2, -50, 1.5f);
        yield return Wait.Seconds(Beat);
        Turn(feet1, -30, 2);
        yield return Wait.Seconds(Beat);
        Turn(feet2, 30, 1.5f);
        yield return Wait.Seconds(Beat);
        Turn(eye1, -176, 1.5f, Ease.InOutBounce);
        Turn(eye2, 157, 2, Ease.InOutBounce);
        yield return Wait.Seconds(Beat);
        Tweener.Shake(nose!, ShakeKind.Scale, new Vector3(0, 0, 4), 2).Ease(Ease.InOutQuart);
        yield return Wait.Seconds(Beat);
        Turn(uperBody, 5, 1.5f);
        yield return Wait.Seconds(Beat);
        foreach (var part in new[] { arm1, arm2, feet1, feet2, eye1, eye2, nose, uperBody }) Turn(part, 0, 0.5f);
        // Waits as long as the half-second turn back to zero before the next round begins.
        yield return Wait.Seconds(0.5f);
        StartRoutine(snow_anim());
    }

    static void Turn(SceneObject? part, float degrees, float seconds, Ease ease = Ease.InOutBack) =>
        Tweener.LocalRotate(part!, degrees, seconds).Ease(ease);
}
