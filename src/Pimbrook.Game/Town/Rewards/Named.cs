using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>What the reward components do to objects they know by name or hold in lists: ring them, scale them, switch their buttons.</summary>
static class Named
{
    /// <summary>Plays the sound source of the object of that name, when it is there.</summary>
    public static void Ring(string objectName) => Objects.Find(objectName)?.Get<AudioSource>()?.Play();

    public static void Scale(SceneObject o, float s) => o.LocalScale = new Vector3(s, s, 1);

    public static void ScaleAll(IEnumerable<SceneObject> objects, float s)
    {
        foreach (var o in objects)
            if (!o.IsGone()) Scale(o, s);
    }

    /// <summary>A star is tappable exactly while its button component is enabled.</summary>
    public static void SetButtons(IEnumerable<SceneObject> objects, bool enabled)
    {
        foreach (var o in objects)
            if (!o.IsGone() && o.Get<Button>() is { } b) b.Enabled = enabled;
    }
}
