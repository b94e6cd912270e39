using System.Numerics;

namespace Pimbrook.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Vector3 localEuler;
    Vector2 size = new(100, 100);
    Vector2 pivot = new(0.5f, 0.5f);

    bool worldDirty = true;
    Matrix3x2 worldMatrix;
    float worldZ;

    /// <summary>Bumped whenever the world transform changes; physics uses it to carry bodies along with their parents.</summary>
    public int TransformVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { if (localPosition != value) { localPosition = value; MarkDirty(); } }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { if (localScale != value) { localScale = value; MarkDirty(); } }
    }

    /// <summary>Rotation in degrees about x, y and z. Only z turns the picture; x and y foreshorten it, so 180 flips.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set { if (localEuler != value) { localEuler = value; MarkDirty(); } }
    }

    /// <summary>The local z rotation in degrees.</summary>
    public float LocalRotation
    {
        get => localEuler.Z;
        set => LocalEuler = localEuler with { Z = value };
    }

    /// <summary>Size of the object's rectangle in its own units: the area of an interface element, a picture's box.</summary>
    public Vector2 Size
    {
        get => size;
        set { if (size != value) { size = value; MarkDirty(); } }
    }

    /// <summary>Where the object's origin lies in its rectangle, (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { if (pivot != value) { pivot = value; MarkDirty(); } }
    }

    /// <summary>The rectangle in local units, relative to the origin.</summary>
    public RectF LocalRect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (worldDirty) UpdateWorld();
            return worldMatrix;
        }
    }

    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inv) ? inv : Matrix3x2.Identity;

    /// <summary>False when a zero scale on the object or above it collapses it: then it is not drawn, hit or touched.</summary>
    public bool HasArea
    {
        get
        {
            var m = LocalToWorld;
            return MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21) > 1e-12f;
        }
    }

    public Vector3 Position
    {
        get
        {
            var m = LocalToWorld;
            return new Vector3(m.M31, m.M32, worldZ);
        }
        set
        {
            if (parent is null)
            {
                LocalPosition = value;
                return;
            }
            var pm = parent.LocalToWorld;
            var z = value.Z - parent.Position.Z;
            if (!Matrix3x2.Invert(pm, out var inv))
            {
                // Under a collapsed parent there is no local point for a world point; keep x and y.
                LocalPosition = localPosition with { Z = z };
                return;
            }
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(local, z);
        }
    }

    public Vector2 Position2 => new(LocalToWorld.M31, LocalToWorld.M32);

    /// <summary>World z rotation in degrees.</summary>
    public float Rotation
    {
        get => (parent?.Rotation ?? 0) + localEuler.Z;
        set => LocalRotation = value - (parent?.Rotation ?? 0);
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p is not null; p = p.parent)
                s = new Vector3(s.X * p.localScale.X, s.Y * p.localScale.Y, s.Z * p.localScale.Z);
            return s;
        }
    }

    void SetLossyScale(Vector3 world)
    {
        var ps = parent?.LossyScale ?? Vector3.One;
        static float Div(float a, float b, float keep) => MathF.Abs(b) < 1e-12f ? keep : a / b;
        LocalScale = new Vector3(Div(world.X, ps.X, localScale.X), Div(world.Y, ps.Y, localScale.Y), Div(world.Z, ps.Z, localScale.Z));
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    /// <summary>Told when the world transform goes stale after it was last read, and when the layer changes.</summary>
    internal ITransformWatch? transformWatch;

    internal void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        transformWatch?.Changed();
        foreach (var c in children) c.MarkDirty();
    }

    void UpdateWorld()
    {
        var local = LocalMatrix(localPosition, localScale, localEuler);
        if (parent is null)
        {
            worldMatrix = local;
            worldZ = localPosition.Z;
        }
        else
        {
            worldMatrix = local * parent.LocalToWorld;
            worldZ = parent.Position.Z + localPosition.Z;
        }
        worldDirty = false;
        TransformVersion++;
    }

    static Matrix3x2 LocalMatrix(Vector3 pos, Vector3 scale, Vector3 euler)
    {
        Matrix3x2 r;
        if (euler.X == 0 && euler.Y == 0)
        {
            var rad = euler.Z * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(rad);
            r = new Matrix3x2(cos, sin, -sin, cos, 0, 0);
        }
        else
        {
            // Seen straight on, a turn about x or y foreshortens the flat picture: take the 3D rotation's x-y part.
            var q = Quaternion.CreateFromYawPitchRoll(euler.Y * (MathF.PI / 180f), euler.X * (MathF.PI / 180f), euler.Z * (MathF.PI / 180f));
            var m = Matrix4x4.CreateFromQuaternion(q);
            r = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, 0, 0);
        }
        return new Matrix3x2(
            r.M11 * scale.X, r.M12 * scale.X,
            r.M21 * scale.Y, r.M22 * scale.Y,
            pos.X, pos.Y);
    }
}

/// <summary>An axis-aligned rectangle: x and y of the lower-left corner, width and height.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    public static RectF FromCenter(Vector2 c, Vector2 size) => new(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y);

    public RectF Intersect(RectF o)
    {
        var x = MathF.Max(X, o.X);
        var y = MathF.Max(Y, o.Y);
        var r = MathF.Min(Right, o.Right);
        var t = MathF.Min(Top, o.Top);
        return new RectF(x, y, MathF.Max(0, r - x), MathF.Max(0, t - y));
    }
}

/// <summary>Tags the engine and the game both know.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}

/// <summary>
/// Hears of an object whose world transform or layer may have changed, so that a system keeping its own copy of
/// them (physics) looks at the objects that changed rather than at all it holds. A change is told once until the
/// transform is read again.
/// </summary>
internal interface ITransformWatch
{
    void Changed();
}
