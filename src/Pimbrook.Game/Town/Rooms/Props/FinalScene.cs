using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>Places bite marks on the snack bar's plate, inside the eating rectangle only.</summary>
public sealed class FinalScene
{
    public void AddMask(float x, float y)
    {
        Log.Info("Rect Start");
        if (y is > -1.91f and < 0 && x is > -2.4f and < 2.4f)
        {
            Objects.Find("eatingsound")!.Get<AudioSource>()!.Play();
            BiteMark.At(new Vector2(x, y));
            Log.Info("In To The Rect Start");
        }
        Log.Info("Rect End");
    }
}
