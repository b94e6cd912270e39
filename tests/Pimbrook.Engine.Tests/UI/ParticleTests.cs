/*
 * Checks how ParticleEmitter emits, stops, limits its pool and copies itself, and that it
 * allocates nothing while running. Stage frames move time on by a sixtieth of a second, so frame
 * counts turn into seconds and, with the rate, into expected particle counts. IsPlaying tells
 * whether the emitter is still emitting, IsAlive whether it is playing or still has particles.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.UI;

[Collection("World")]
public sealed class ParticleTests
{
    [Fact]
    public void An_emitter_emits_at_its_rate_and_in_bursts_and_its_particles_die_after_their_lifetime()
    {
        var s = new Stage();
        var fx = s.Ui("sparkle", new Vector2(10, 10)).Add(new ParticleEmitter
        {
            Rate = 30, Duration = 1, Loop = false, Lifetime = new Vector2(0.5f, 0.5f),
            Bursts = [new ParticleBurst(0, 12)], Gravity = new Vector2(0, -500),
        });
        // At a rate of 30 this half second gives 15 particles; if the burst of 12 were still alive
        // there would be 27, outside the range.
        s.Frame(30);
        // Half a second: the burst is dead already at its end and 15 from the rate are alive.
        Assert.InRange(fx.ParticleCount, 13, 17);
        Assert.NotEmpty(s.Graphics.List.Batches);
        // Now at about 1.17 seconds: emission ended at 1, but particles born just before that live
        // until 1.5. The 30 frames after these pass that point.
        s.Frame(40);
        Assert.False(fx.IsPlaying);
        Assert.True(fx.IsAlive);
        s.Frame(30);
        Assert.False(fx.IsAlive);
        Assert.Equal(0, s.Interface.MovingCount);
    }

    [Fact]
    public void Play_stop_and_the_pool_limit()
    {
        var s = new Stage();
        var fx = s.Ui("smoke", new Vector2(10, 10)).Add(new ParticleEmitter { PlayOnEnable = false, Rate = 1000, MaxParticles = 50, Lifetime = new Vector2(5, 5) });
        s.Frame(10);
        Assert.Equal(0, fx.ParticleCount);
        fx.Play();
        s.Frame(10);
        // Ten frames at a rate of 1000 would give about 166 particles, so the limit of 50 decides.
        // With a lifetime of 5 seconds none dies during the test.
        Assert.Equal(50, fx.ParticleCount);
        fx.Stop();
        s.Frame();
        // A plain Stop ends emission but leaves the living particles; only clearing removes them
        // at once.
        Assert.Equal(50, fx.ParticleCount);
        fx.Stop(clear: true);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void Moving_and_drawing_particles_allocates_nothing()
    {
        var s = new Stage();
        var fx = s.Ui("fountain", new Vector2(10, 10)).Add(new ParticleEmitter { Rate = 600, MaxParticles = 500, Lifetime = new Vector2(2, 3) });
        // Two seconds at 600 a second ask for 1200 particles, so the pool is full before measuring
        // starts.
        s.Frame(120);
        Assert.Equal(500, fx.ParticleCount);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the emitter directly, so nothing else in a frame is counted. This second takes the
        // oldest particles past their 2 to 3 seconds, so replacing dead ones is measured too.
        for (var i = 0; i < 60; i++) fx.Simulate(1 / 60f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_first_burst_makes_nothing_and_a_copy_of_a_busy_emitter_keeps_particles_of_its_own()
    {
        var s = new Stage();
        var fx = s.Ui("confetti", new Vector2(10, 10)).Add(new ParticleEmitter { PlayOnEnable = false, MaxParticles = 40, Lifetime = new Vector2(5, 5) });
        // Another emitter's burst first, so that what is made once for all emitters is made.
        s.Ui("warm", new Vector2(10, 10)).Add(new ParticleEmitter { PlayOnEnable = false, MaxParticles = 1 }).Emit(1);
        s.Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The emitter's first burst and a full pool at once, so its storage must already exist by
        // now.
        fx.Emit(40);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var copy = Objects.Copy(fx.Owner, s.Canvas).Get<ParticleEmitter>()!;
        s.Frame();
        // The copy takes over the settings but starts empty, though the emitter it came from holds
        // 40.
        Assert.Equal(0, copy.ParticleCount);
        copy.Emit(40);
        copy.Stop(clear: true);
        s.Frame();
        // Filling and clearing the copy left these 40 alone, which shared storage would not.
        Assert.Equal(40, fx.ParticleCount);
        Assert.Equal(0, copy.ParticleCount);
    }
}
