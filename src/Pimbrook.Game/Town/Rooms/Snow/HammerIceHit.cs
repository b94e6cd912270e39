using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A hammer that cracks a block of ice in two hits and frees the turtle inside.</summary>
public sealed class HammerIceHit : Component
{
    const int Breaks = 2;
    const float CrackGrowth = 0.5f, FreeSeconds = 2;

    public Image? ice, crack, turtle;
    public AudioClip? hammerIcehit;
    public SceneObject? hitParticle;
    public ParticleEmitter? breakParticle;
    public AudioSource? myAudio;
    public Animation? myanim;
    public int count;

    protected override void OnStart()
    {
        myAudio = Owner.Get<AudioSource>();
        myanim = Owner.Get<Animation>();
    }

    public void HammerHit() => (myanim ??= Owner.Get<Animation>())!.Play();

    /// <summary>Called by the swing at the moment the hammer meets the ice.</summary>
    public void HammerHitSound()
    {
        count++;
        (myAudio ??= Owner.Get<AudioSource>())!.PlayOneShot(hammerIcehit!);
        var s = crack!.Owner.LocalScale;
        crack.Owner.LocalScale = new Vector3(s.X + CrackGrowth, s.Y + CrackGrowth, 0);
        if (hitParticle!.ActiveSelf)
            foreach (var effect in hitParticle.GetAllInChildren<ParticleEmitter>()) effect.Play();
        else
            hitParticle.Show();
        if (count != Breaks) return;
        // The ice bursts apart at the blow itself, with the effect's own sound when it has one.
        breakParticle!.Play();
        breakParticle.Owner.Get<AudioSource>()?.Play();
        InvokeLater(ShowTurtle, FreeSeconds);
    }

    public void ShowTurtle()
    {
        ice!.Enabled = false;
        crack!.Enabled = false;
        turtle!.Color = Rgba.White;
        Owner.Hide();
        var free = turtle.Owner;
        free.Get<Animation>()?.Play();
        free.Get<AudioSource>()?.Play();
        free.Get<Button>()!.Enabled = true;
    }
}
