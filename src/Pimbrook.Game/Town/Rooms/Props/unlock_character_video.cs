using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Makes a locked character touchable again.</summary>
public sealed class unlock_character_video : Component
{
    public required SceneObject character;

    public void unlock_char()
    {
        character.Get<BoxCollider>()!.Enabled = true;
        character.Child(0).Get<BoxCollider>()!.Enabled = true;
    }

    /// <summary>The rewarded clip's result, told by name to the lock this handler sits on.</summary>
    public void VideoWatches() => unlock_char();
}
