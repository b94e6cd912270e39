using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>What the two plucking props share: a loose copy of the prop, tagged by its name, that can be carried, eaten or binned.</summary>
static class PluckedCopy
{
    /// <summary>The device's ordinary short buzz.</summary>
    const long PulseMilliseconds = 400;

    /// <summary>The layer the drag controller gives to things let go on the ground.</summary>
    const int GroundLayer = 8;

    public static SceneObject Make(SceneObject prop, string flowersTag)
    {
        var copy = Objects.Copy(prop, prop.Parent);
        copy.Name = prop.Name;
        Vibrator.Vibrate(PulseMilliseconds);
        copy.Get<Engine.Audio.AudioSource>()?.Play();
        copy.Tag = prop.Name switch
        {
            "tissue" => "BinItem",
            "eatable" => "CanEat",
            "flowers" => flowersTag,
            _ => "Untagged",
        };
        copy.Layer = GroundLayer;
        return copy;
    }

    /// <summary>Makes the copy solid and shown, and takes the plucking away from it so that only the prop plucks.</summary>
    public static void Loosen(SceneObject copy, Component plucker)
    {
        var box = copy.Get<BoxCollider>()!;
        box.Enabled = true;
        box.IsTrigger = false;
        copy.Get<Image>()!.Enabled = true;
        Objects.Destroy(plucker);
    }
}
