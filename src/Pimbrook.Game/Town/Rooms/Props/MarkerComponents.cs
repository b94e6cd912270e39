#pragma warning disable CS8981 // the rooms know these components by their lower-case names
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A text holder of the rooms, with nothing to do of its own.</summary>
public sealed class Texts : Component;

/// <summary>A go button of the rooms whose press does nothing.</summary>
public sealed class go_script : Component
{
    public void go_btn() { }
}

/// <summary>Marks a leaving point of a room.</summary>
public sealed class LeaveController : Component;

/// <summary>Marks what a finished task leaves behind.</summary>
public sealed class after_completion_task : Component;

/// <summary>Marks a thing that a reward unlocks.</summary>
public sealed class unlockitem : Component;

/// <summary>Marks the holder of a room's voices.</summary>
public sealed class voice_manager : Component;

/// <summary>A key button that counts its presses.</summary>
public sealed class changing_key : Component
{
    public int counter;

    public void key_change() => counter++;
}
