using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>
/// The sky of an outdoor area, in an endless day and night: the day sky and mountains fade out at dusk and back
/// at dawn, the sun and the moon change places, birds fly by day and bats by night.
/// </summary>
public sealed class weather_controller : Component
{
    const float Step = 0.01f, StepSeconds = 0.2f, Handover = 0.1f;
    const float DuskEnd = 0.2f, DawnEnd = 0.9f;
    const float Low = 10, High = 100, RiseSeconds = 2, FlockSeconds = 3, HoldSeconds = 25;

    enum Phase { Dusk, Night, Dawn, Day }

    public SceneObject? sun, moon, popup;
    public Image? skyday, mountains_day;
    public ParticleEmitter? birds, bats;

    Phase phase;
    bool started, birdsOut, batsOut;

    protected override void OnStart()
    {
        started = true;
        birdsOut = TakeOver(birds);
        batsOut = TakeOver(bats);
        Strt();
    }

    // A routine dies with its object while the area is hidden; the fade of that phase takes up again when it is shown,
    // and the flock that was out flies again (hiding stopped it).
    protected override void OnEnabled()
    {
        if (!started) return;
        if (birdsOut) Wake(birds);
        if (batsOut) Wake(bats);
        if (phase == Phase.Dusk && !IsRunning(repeat) && !IsInvoking(sundown)) StartRoutine(repeat());
        if (phase == Phase.Dawn && !IsRunning(Resets) && !IsInvoking(sunup)) StartRoutine(Resets());
    }

    public void catach() => AchievementUpdater.Instance?.Add("Cat", 50);

    public void scopeach() => AchievementUpdater.Instance?.Add("Telescope", 50);

    public void Strt()
    {
        phase = Phase.Dusk;
        if (Owner.IsActive) StartRoutine(repeat());
        if (PreferenceStore.GetInt("RoomUnlock") == 1 && popup is not null) popup.Hide();
    }

    IEnumerator<Wait> repeat()
    {
        if (skyday is not null)
        {
            if (skyday.Color.A > 0) Fade(skyday.Color.A - Step, -Step);
            if (skyday.Color.A < DuskEnd)
            {
                StopRoutine(repeat);
                InvokeLater(sundown, Handover);
                yield break;
            }
        }
        yield return Wait.Seconds(StepSeconds);
        StartRoutine(repeat());
    }

    public void sundown()
    {
        StopRoutine(repeat);
        phase = Phase.Night;
        if (sun is not null) Tweener.LocalMoveY(sun, Low, RiseSeconds).Ease(Ease.Linear);
        if (moon is not null)
        {
            Tweener.LocalMoveY(moon, High, RiseSeconds).Ease(Ease.Linear);
            Quiet(birds);
            birdsOut = false;
            InvokeLater(bats_on, FlockSeconds);
        }
        SetDay(0);
        InvokeLater(reset, HoldSeconds);
    }

    public void reset()
    {
        phase = Phase.Dawn;
        if (Owner.IsActive) StartRoutine(Resets());
    }

    IEnumerator<Wait> Resets()
    {
        if (skyday is not null)
        {
            if (skyday.Color.A < 1) Fade(skyday.Color.A + Step, Step);
            if (skyday.Color.A > DawnEnd)
            {
                StopRoutine(Resets);
                InvokeLater(sunup, Handover);
                yield break;
            }
        }
        yield return Wait.Seconds(StepSeconds);
        StartRoutine(Resets());
    }

    public void sunup()
    {
        StopRoutine(Resets);
        phase = Phase.Day;
        if (sun is not null)
        {
            Tweener.LocalMoveY(sun, High, RiseSeconds).Ease(Ease.Linear);
            Quiet(bats);
            batsOut = false;
            InvokeLater(birds_on, FlockSeconds);
        }
        if (moon is not null) Tweener.LocalMoveY(moon, Low, RiseSeconds).Ease(Ease.Linear);
        SetDay(1);
        InvokeLater(Strt, HoldSeconds);
    }

    public void birds_on()
    {
        Wake(birds);
        birdsOut = birds is not null;
    }

    public void bats_on()
    {
        Wake(bats);
        batsOut = bats is not null;
    }

    // From its start on the sky says when its flocks fly, so a flock that plays when shown does not fly at the wrong time of day.
    static bool TakeOver(ParticleEmitter? flock)
    {
        if (flock is null) return false;
        flock.PlayOnEnable = false;
        if (flock.Owner.Get<AudioSource>() is { } sound) sound.PlayOnEnable = false;
        return flock.IsPlaying;
    }

    // The mountains fade a step behind the sky, darker at dusk and lighter at dawn.
    void Fade(float sky, float mountainsAhead)
    {
        skyday!.Color = Rgba.White.WithAlpha(sky);
        if (mountains_day is not null) mountains_day.Color = Rgba.White.WithAlpha(skyday.Color.A + mountainsAhead);
    }

    void SetDay(float alpha)
    {
        if (skyday is not null) skyday.Color = Rgba.White.WithAlpha(alpha);
        if (mountains_day is not null) mountains_day.Color = Rgba.White.WithAlpha(alpha);
    }

    static void Wake(ParticleEmitter? flock)
    {
        if (flock is null) return;
        flock.Play();
        flock.Owner.Get<AudioSource>()?.Play();
    }

    static void Quiet(ParticleEmitter? flock)
    {
        if (flock is null) return;
        flock.Stop();
        flock.Owner.Get<AudioSource>()?.Stop();
    }
}
