#pragma warning disable CS8981 // the rooms know these components by their lower-case names
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A place that lets the arms of a character who touches it take hold of things.</summary>
public sealed class autopickerenable : Component
{
    protected override void OnCollisionBegin(Contact contact)
    {
        if (contact.OtherObject.Get<PimbrookCharacters>() is not { } character) return;
        if (character.arm1col is not null) character.arm1col.Enabled = true;
        if (character.arm2col is not null) character.arm2col.Enabled = true;
        Log.Info("Enter ON");
    }
}
