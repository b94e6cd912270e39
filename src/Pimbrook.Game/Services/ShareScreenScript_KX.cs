using Pimbrook.Engine;

namespace Pimbrook.Game.Services;

/// <summary>The share button: a picture of the screen, shared with the game's share text.</summary>
public sealed class ShareScreenScript_KX : Component
{
    public void ShareScreenShot() => GeneralScript._instance?.TakeScreenShot(null, null);
}
