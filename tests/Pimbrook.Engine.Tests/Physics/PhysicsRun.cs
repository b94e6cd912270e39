using System.Numerics;

namespace Pimbrook.Engine.Tests;

/// <summary>A run with physics only, for small scenes built in code; one frame is one physics step.</summary>
internal sealed class PhysicsRun : IDisposable
{
    public readonly PhysicsSystem Physics = new();
    public readonly World World;
    public readonly List<string> Errors = [];

    public PhysicsRun()
    {
        World = new World([new SceneDefinition(0, "test", static () => { })], [Physics]);
        Log.MessageReceived += Heard;
        World.Start();
    }

    void Heard(LogLevel level, string line)
    {
        if (level == LogLevel.Error) Errors.Add(line);
    }

    public void Steps(int n = 1)
    {
        for (var i = 0; i < n; i++) World.Frame(Clock.FixedStep);
    }

    /// <summary>Steps until the condition holds, failing after <paramref name="limit"/> steps.</summary>
    public int StepUntil(Func<bool> done, int limit = 500)
    {
        for (var i = 1; i <= limit; i++)
        {
            Steps();
            if (done()) return i;
        }
        throw new Xunit.Sdk.XunitException($"Not reached within {limit} steps.");
    }

    /// <summary>An object with a box collider, and a body when <paramref name="body"/> is given.</summary>
    public static SceneObject Box(string name, Vector2 at, Vector2 size, BodyType? body = null, bool trigger = false, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vector3(at, 0) };
        o.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        if (body is { } type) o.Add(new Rigidbody { Type = type });
        return o;
    }

    public void Dispose()
    {
        Log.MessageReceived -= Heard;
        World.Quit();
    }
}

/// <summary>Writes down every contact callback its object receives, as "kind phase other".</summary>
internal sealed class ContactLog : Component
{
    public readonly List<string> Lines = [];
    public Contact LastContact;

    public int Count(string line) => Lines.Count(l => l == line);

    public List<string> About(string other) => Lines.Where(l => l.EndsWith(" " + other)).ToList();

    protected internal override void OnCollisionBegin(Contact c) { LastContact = c; Lines.Add("collision begin " + c.Other.Owner.Name); }
    protected internal override void OnCollisionStay(Contact c) { LastContact = c; Lines.Add("collision stay " + c.Other.Owner.Name); }
    protected internal override void OnCollisionEnd(Contact c) => Lines.Add("collision end " + c.Other.Owner.Name);
    protected internal override void OnTriggerBegin(Collider other) => Lines.Add("trigger begin " + other.Owner.Name);
    protected internal override void OnTriggerStay(Collider other) => Lines.Add("trigger stay " + other.Owner.Name);
    protected internal override void OnTriggerEnd(Collider other) => Lines.Add("trigger end " + other.Owner.Name);
}
