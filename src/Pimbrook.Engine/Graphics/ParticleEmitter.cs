using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>A burst of particles at a moment of an emitter's cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>Where particles live once emitted: with the emitter as it moves, or left behind in the world.</summary>
public enum ParticleSpace { Local, World }

/// <summary>
/// A particle effect: emits small pictures at a rate and in bursts, moves them by speed and gravity, and shrinks,
/// tints and fades them over their life. Lengths are in the emitter's own units (canvas units on a canvas, world
/// units in the world). Particles live in a fixed pool: nothing is allocated per particle or per frame.
/// </summary>
public sealed class ParticleEmitter : Renderer, IAnimated
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public int Sprite;
    }

    static readonly Random Random = new(7);
    static Texture? dot;

    Particle[] pool = [];
    int count;
    bool playing;
    float cycleTime, emitCarry, delayLeft;
    int nextBurst;

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; } = true;

    /// <summary>Seconds of one cycle of emission; a one-shot stops emitting after it.</summary>
    public float Duration { get; set; } = 1;

    public float StartDelay { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10;

    public ParticleBurst[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 200;

    /// <summary>Seconds a particle lives: a random value between the two.</summary>
    public Vector2 Lifetime { get; set; } = new(1, 1);

    public Vector2 StartSpeed { get; set; } = new(100, 100);

    /// <summary>Direction of travel in degrees (90 is up) and the width of the cone around it.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 30;

    /// <summary>Particles start at random inside a circle of this radius around the emitter.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Pull in units per second per second; down is negative y.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Width of a particle at its birth (a random value between the two); its height follows its picture.</summary>
    public Vector2 StartSize { get; set; } = new(20, 20);

    /// <summary>Degrees at birth, and degrees per second.</summary>
    public Vector2 StartRotation { get; set; }
    public Vector2 Spin { get; set; }

    /// <summary>Size at the end of life as a share of the start size.</summary>
    public float EndSize { get; set; } = 1;

    public Rgba StartColor { get; set; } = Rgba.White;
    public Rgba EndColor { get; set; } = Rgba.White;

    /// <summary>Shares of the life spent fading in and fading out.</summary>
    public float FadeIn { get; set; }
    public float FadeOut { get; set; } = 0.3f;

    /// <summary>Pictures picked at random per particle; none draws soft round dots.</summary>
    public Sprite[] ParticleSprites { get; set; } = [];

    public ParticleSpace Space { get; set; } = ParticleSpace.Local;
    public bool Additive { get; set; }

    public int ParticleCount => count;
    public bool IsPlaying => playing;

    /// <summary>Still showing something: playing, or with particles left to die.</summary>
    public bool IsAlive => playing || count > 0;

    public override RectF? LocalBounds => null;

    protected internal override IEnumerable<Sprite> Sprites() => ParticleSprites;

    // The pool is made with the emitter, so that its first burst, often the answer to a tap, makes nothing; and a
    // copy of the emitter gets its own.
    protected override void OnCreated()
    {
        pool = new Particle[Math.Max(0, MaxParticles)];
        count = 0;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        playing = false;
        count = 0;
    }

    public void Play()
    {
        playing = true;
        cycleTime = 0;
        emitCarry = 0;
        nextBurst = 0;
        delayLeft = StartDelay;
        InterfaceSystem.Wake(this);
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the living particles go too, otherwise they live out their lives.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        if (clear) count = 0;
    }

    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now, playing or not.</summary>
    public void Emit(int n)
    {
        for (var i = 0; i < n; i++) Spawn();
        if (count > 0) InterfaceSystem.Wake(this);
    }

    bool IAnimated.Animate(float scaledDelta, float unscaledDelta)
    {
        Simulate(scaledDelta);
        return IsAlive;
    }

    /// <summary>Moves the effect on by <paramref name="dt"/> seconds: emits what is due and ages and moves the particles.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        if (playing) Emission(dt);
        var g = Gravity;
        if (Space == ParticleSpace.World) g = Vector2.TransformNormal(g, Owner.LocalToWorld);
        for (var i = 0; i < count;)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                pool[i] = pool[--count];
                continue;
            }
            p.Velocity += g * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
    }

    void Emission(float dt)
    {
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
        }
        var duration = MathF.Max(0.001f, Duration);
        var end = cycleTime + dt;
        // Bursts due in this step, across a loop's wrap too.
        while (true)
        {
            var stop = MathF.Min(end, duration);
            while (nextBurst < Bursts.Length && Bursts[nextBurst].Time <= stop)
            {
                Emit(Bursts[nextBurst].Count);
                nextBurst++;
            }
            if (end < duration) break;
            if (!Loop)
            {
                EmitFor(duration - cycleTime);
                playing = false;
                return;
            }
            end -= duration;
            nextBurst = 0;
            cycleTime = 0;
        }
        EmitFor(dt);
        cycleTime = end;
    }

    void EmitFor(float dt)
    {
        emitCarry += Rate * MathF.Max(0, dt);
        var n = (int)emitCarry;
        emitCarry -= n;
        for (var i = 0; i < n; i++) Spawn();
    }

    static float Between(Vector2 range) => range.X + (float)Random.NextDouble() * (range.Y - range.X);

    void Spawn()
    {
        var max = Math.Max(0, MaxParticles);
        if (count >= max) return;
        if (pool.Length < max) Array.Resize(ref pool, max);
        var angle = (Direction + ((float)Random.NextDouble() - 0.5f) * Spread) * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(angle);
        var velocity = new Vector2(cos, sin) * Between(StartSpeed);
        var position = Vector2.Zero;
        if (EmitRadius > 0)
        {
            var a = (float)Random.NextDouble() * MathF.Tau;
            var r = EmitRadius * MathF.Sqrt((float)Random.NextDouble());
            position = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        var size = Between(StartSize);
        if (Space == ParticleSpace.World)
        {
            var m = Owner.LocalToWorld;
            position = Vector2.Transform(position, m);
            velocity = Vector2.TransformNormal(velocity, m);
            size *= new Vector2(m.M11, m.M12).Length();
        }
        pool[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Life = MathF.Max(0.001f, Between(Lifetime)),
            Size = size,
            Rotation = Between(StartRotation),
            Spin = Between(Spin),
            Sprite = ParticleSprites.Length == 0 ? -1 : Random.Next(ParticleSprites.Length),
        };
    }

    protected internal override void Draw(DrawContext ctx)
    {
        if (count == 0) return;
        var toPixels = Space == ParticleSpace.Local ? Owner.LocalToWorld * ctx.WorldToPixels : ctx.WorldToPixels;
        var blend = Additive ? BlendMode.Additive : BlendMode.Normal;
        var tint = Color with { A = Color.A * ctx.GroupAlpha };
        for (var i = 0; i < count; i++)
        {
            ref var p = ref pool[i];
            Texture? tex;
            RectF uv;
            float aspect;
            if (p.Sprite >= 0 && p.Sprite < ParticleSprites.Length && ParticleSprites[p.Sprite] is { } s)
            {
                tex = ctx.Resolve(s, Recolor, out uv);
                if (tex is null) continue;
                aspect = s.Size.Y / MathF.Max(0.001f, s.Size.X);
            }
            else
            {
                tex = Dot;
                uv = new RectF(0, 0, 1, 1);
                aspect = 1;
            }
            var t = p.Age / p.Life;
            var c = Lerp(StartColor, EndColor, t);
            var fade = 1f;
            if (FadeIn > 0 && t < FadeIn) fade = t / FadeIn;
            if (FadeOut > 0 && t > 1 - FadeOut) fade = MathF.Min(fade, (1 - t) / FadeOut);
            var color = new Rgba(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A * fade);
            if (color.A <= 0.002f) continue;
            var w = p.Size * (1 + (EndSize - 1) * t) / 2;
            var h = w * aspect;
            var (sin, cos) = MathF.SinCos(p.Rotation * MathF.PI / 180);
            var ax = new Vector2(cos, sin) * w;
            var ay = new Vector2(-sin, cos) * h;
            var tl = Vector2.Transform(p.Position - ax + ay, toPixels);
            var tr = Vector2.Transform(p.Position + ax + ay, toPixels);
            var br = Vector2.Transform(p.Position + ax - ay, toPixels);
            var bl = Vector2.Transform(p.Position - ax - ay, toPixels);
            ctx.List.Quad(tex, tl, tr, br, bl, new Vector2(uv.X, uv.Y), new Vector2(uv.Right, uv.Top), color, blend);
        }
    }

    static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>A soft round dot, for particles without a picture.</summary>
    static Texture Dot
    {
        get
        {
            if (dot is { IsDisposed: false }) return dot;
            const int N = 32;
            dot = Texture.Create(N, N, "particle-dot");
            for (var y = 0; y < N; y++)
                for (var x = 0; x < N; x++)
                {
                    var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(N / 2f)) / (N / 2f);
                    var a = Math.Clamp((1 - d) * 2.5f, 0, 1);
                    dot.SetPixel(x, y, new Rgba(1, 1, 1, a));
                }
            dot.Apply();
            return dot;
        }
    }
}
