using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cabin;

/// <summary>
/// The man the cabin's bed lays down falls asleep as in the town's beds: eyes shut, the sleeping face, Zs rising
/// over the pillow. Lifted out, he wakes with the face he had and blinks again.
/// </summary>
public sealed class SleepsInTheBed : Component
{
    public required BedController bed;
    public required ParticleEmitter snore;

    TownCharacter? sleeper;
    Sprite? awakeFace;

    protected override void OnFrame()
    {
        if (sleeper is null && bed.chk && bed.Owner.GetInChildren<TownCharacter>() is { } man) FallAsleep(man);
        else if (sleeper is not null && !bed.chk) WakeUp(sleeper);
    }

    void FallAsleep(TownCharacter man)
    {
        sleeper = man;
        man.isSleeping = true;
        man.CloseEyes();
        var face = man.face.Get<Image>()!;
        awakeFace = face.Sprite;
        if (man.face.Get<tab_expressions>()?.face5 is { } asleep) face.Sprite = asleep;
        snore.Play();
        snore.Owner.Get<AudioSource>()?.Play();
    }

    void WakeUp(TownCharacter man)
    {
        sleeper = null;
        man.isSleeping = false;
        if (awakeFace is not null) man.face.Get<Image>()!.Sprite = awakeFace;
        man.OpenEyes();
        snore.Stop();
        snore.Owner.Get<AudioSource>()?.Stop();
    }
}
