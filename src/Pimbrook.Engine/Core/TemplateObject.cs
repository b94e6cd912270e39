using System.Numerics;

namespace Pimbrook.Engine;

/// <summary>
/// A builder run on demand: each <see cref="Instantiate"/> makes a new object tree, named "... (Clone)" as a
/// copy is, with activation held back until its links are set.
/// </summary>
public sealed class TemplateObject
{
    readonly Func<SceneObject?, SceneObject> build;

    /// <param name="name">The name of what it makes.</param>
    /// <param name="build">Makes the tree under the given parent (null: at the root) and returns its root.</param>
    public TemplateObject(string name, Func<SceneObject?, SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    public SceneObject Instantiate(SceneObject? parent = null) => Instantiate(parent, null);

    /// <summary>Makes one; <paramref name="worldPosition"/> places it, else it keeps the position its builder gave.</summary>
    public SceneObject Instantiate(SceneObject? parent, Vector3? worldPosition)
    {
        var world = World.Require();
        return world.Build(() =>
        {
            var o = build(parent);
            o.Name = Name + "(Clone)";
            if (worldPosition is { } p) o.Position = p;
            return o;
        });
    }

    public override string ToString() => Name;
}
