#pragma warning disable CS8981 // the rooms know this component by its lower-case name
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Remembers where a thing of the bin stood and how it looked, for the whole run.</summary>
public sealed class reset_bin_pos : Component
{
    public static reset_bin_pos? _instance;
    public static bool active;
    public static Vector2 scale, pos;
    public static SceneObject? MyParent;
    public static Sprite? temp, temps;
    public static string? names, tags;

    protected override void OnCreated()
    {
        _instance = this;
        active = true;
        scale = new Vector2(Owner.LocalScale.X, Owner.LocalScale.Y);
        pos = new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        MyParent = Owner.Parent;
        temp = Owner.Get<Image>()?.Sprite;
        names = Owner.Name;
        tags = Owner.Tag;
    }

    protected override void OnStart() => temps = Owner.Get<Image>()?.Sprite;

    // Bound to the thing's buttons; a tap on it changes nothing.
    public void click() { }

    public void Resets() { }
}
