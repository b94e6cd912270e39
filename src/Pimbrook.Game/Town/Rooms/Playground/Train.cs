using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>A toy train that runs along the floor towards smaller x and starts over, with its horn and its chuffing.</summary>
public sealed class Train : Component
{
    const float WheelDegreesPerFrame = 5;

    public float StartPosition;
    public float EndingPosition;
    public float Speed;
    public List<SceneObject> Tyres = [];
    public bool IsStart;

    protected override void OnStart() => StartTrain();

    /// <summary>The train's button: the horn, and the train starts or stops.</summary>
    public void StartTrain()
    {
        SoundManager.Instance?.PlayObjectsSounds(27);
        IsStart = !IsStart;
        var chuff = Get<AudioSource>();
        if (!IsStart) chuff?.Stop();
        else chuff?.Play();
    }

    protected override void OnFrame()
    {
        if (!IsStart) return;
        foreach (var t in Tyres) t.LocalRotation += WheelDegreesPerFrame;
        var p = Owner.LocalPosition;
        Owner.LocalPosition = p.X > EndingPosition
            ? new Vector3(p.X - Speed * Time.DeltaTime, p.Y, 0)
            : new Vector3(StartPosition, p.Y, 0);
    }
}
