using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A flag on a character that a surface reads before it lets the character stay on it.</summary>
public sealed class char_script : Component
{
    public static char_script? instance;

    public bool chk;

    protected override void OnStart()
    {
        instance = this;
        chk = false;
    }
}
