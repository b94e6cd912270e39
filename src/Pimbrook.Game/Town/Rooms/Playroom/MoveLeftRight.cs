using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>
/// A toy vehicle or animal that patrols between two points. Taps go round four steps: start, a 5 s speed boost,
/// turn round, stop. It has a horn (or its own call) on another button.
/// </summary>
public sealed class MoveLeftRight : Component
{
    const float WheelDegreesPerFrame = 5;
    const float BoostSeconds = 5;
    const float HornSeconds = 5;

    public float Left_X_Pos, Right_X_Pos;
    public float tempScale;
    public float MovingSpeed = 300;
    public SceneObject? tyre1, tyre2;
    public ParticleEmitter? Smoke;
    public bool left = true;
    public bool right;
    public bool isStart;
    public float _clickedSpeed;
    public AudioSource? carHorn;
    public int count;
    public bool playhorn;

    protected override void OnStart()
    {
        if (Scenes.ActiveName == "2.Selection") StartCar();
        _clickedSpeed = MovingSpeed;
    }

    void StartCar()
    {
        isStart = !isStart;
        if (Smoke is null) return;
        var engine = Smoke.Get<AudioSource>();
        if (isStart)
        {
            Smoke.Play();
            engine?.Play();
        }
        else
        {
            Smoke.Stop();
            engine?.Stop();
        }
    }

    protected override void OnFrame()
    {
        if (!isStart) return;
        if (tyre1 is not null) tyre1.LocalRotation += WheelDegreesPerFrame;
        if (tyre2 is not null) tyre2.LocalRotation += WheelDegreesPerFrame;
        var step = MovingSpeed * Time.DeltaTime;
        if (left)
        {
            var p = Owner.LocalPosition;
            if (Owner.LocalScale.X > 0 && p.X > Left_X_Pos) Owner.LocalPosition = p with { X = p.X - step };
            else
            {
                left = false;
                right = true;
                Face();
            }
        }
        // Not an else: a toy that turned at the left end sets off to the right in the same frame.
        if (right)
        {
            var p = Owner.LocalPosition;
            if (Owner.LocalScale.X < 0 && p.X < Right_X_Pos) Owner.LocalPosition = p with { X = p.X + step };
            else
            {
                left = true;
                right = false;
                Face();
            }
        }
    }

    void Face()
    {
        tempScale = -tempScale;
        Owner.LocalScale = Owner.LocalScale with { X = tempScale };
    }

    /// <summary>The toy's tap: start, boost, turn, stop, and round again.</summary>
    public void randomclik()
    {
        count += 1;
        switch (count)
        {
            case 1:
                StartCar();
                break;
            case 2:
                SoundManager.Instance?.playParticleSound();
                MovingSpeed = _clickedSpeed + (Owner.Name == "cycle" ? 200 : 100);
                CancelInvoke(SetDefaultValue);
                InvokeLater(SetDefaultValue, BoostSeconds);
                break;
            case 3:
                ChangeDirection();
                break;
            case 4:
                count = 0;
                StartCar();
                break;
        }
    }

    public void SetDefaultValue() => MovingSpeed = _clickedSpeed;

    void ChangeDirection()
    {
        tempScale = -tempScale;
        var wasLeft = left;
        left = !left;
        right = wasLeft;
        Owner.LocalScale = Owner.LocalScale with { X = tempScale, Z = 0 };
    }

    /// <summary>The horn sounds for at most 5 s; a second tap stops it early.</summary>
    public void PlayCarHorn()
    {
        playhorn = !playhorn;
        if (!playhorn)
        {
            CancelInvoke(PlayCarHorn);
            carHorn?.Stop();
        }
        else
        {
            carHorn?.Play();
            InvokeLater(PlayCarHorn, HornSeconds);
        }
    }

    /// <summary>The animal's call, on until tapped again.</summary>
    public void PlayCrabSound()
    {
        playhorn = !playhorn;
        if (!playhorn) carHorn?.Stop();
        else carHorn?.Play();
    }

    public void ach1() => AchievementUpdater.Instance?.Add("Animate Fish", 50);
}
