/*
 * The first player created becomes the shared instance and persists; later ones destroy
 * themselves. Public calls choose a clip by number, at random from a family, or in turn for the
 * piano, and hand it to Play, which puts it on the single Controller source. Nearly all of that
 * runs inside Safely, so an empty family, a bad index or a call before OnStart is reported and not
 * thrown at the caller.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Shell;

/// <summary>
/// The game's one effect player, kept for the whole run: object sounds by number and random sounds of a family,
/// all on one source, so a new sound always cuts off the one before it.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>
    /// Read it through Instance, which turns a destroyed player into null; the raw field can still
    /// refer to one.
    /// </summary>
    static SoundManager? instance;

    /// <summary>The live player, or null.</summary>
    public static SoundManager? Instance => instance.IsGone() ? null : instance;

    public AudioClip[] clickSound = [];
    public AudioClip[] PianoClickes = [];
    public AudioClip[] Numbers = [];
    public AudioClip[] BabySounds = [];
    public AudioClip[] BabyLaughing = [];
    public AudioClip[] DragonsRoar = [];
    public AudioClip[] particleSounds = [];
    public AudioClip[] Robot = [];
    public AudioClip[] Abc = [];
    public AudioClip[] Bird = [];
    public AudioClip[] Cartoon = [];
    public AudioClip[] _light = [];

    public AudioSource? Controller;

    /// <summary>
    /// The order here isn't the numbering: ObjectSounds decides that, so 2 plays Lamp and 3 plays
    /// printer although printer is declared first.
    /// </summary>
    public AudioClip? TelePhone, printer, Lamp, CoffeePour, flush, Cabin, Curtain, Door, Drink, Eat, VacumeCleaner, Token,
        SelectItem, paintingSound, TissueOut, TvClicked, Horse, trainHorn, Ouch, Toy, ToyFrog, WaterDropSound, BedToys,
        Celebration, LiftDoor, Ball1, Ball2, CoconutFalling, SandInBucket, SandOutFromBucket, BeachCrap, Octopus, Umberallah,
        EgyptAnimal, CampOpening, AirPump, FishingRod, EggCrack, EggBroken, WallBell, PhotoClick, CashMachineBtn, MachineSound,
        noCash, noCashAvailable, takeYourCash, OvenMachine, OvenBtn;

    /// <summary>
    /// The next piano key to play, not the last one played.
    /// </summary>
    public int tempPianoIndex;
    /// <summary>
    /// The index of the last random pick made with keep set; clicks and particle sounds leave it
    /// alone.
    /// </summary>
    public int tempNumber;

    /// <summary>The numbers the room props play, 1 to 48; entry 0 stands for "nothing".</summary>
    static readonly Func<SoundManager, AudioClip?>[] ObjectSounds =
    [
        static _ => null,
        static m => m.TelePhone, static m => m.Lamp, static m => m.printer, static m => m.CoconutFalling,
        static m => m.CoffeePour, static m => m.SandInBucket, static m => m.SandOutFromBucket, static m => m.BeachCrap,
        static m => m.flush, static m => m.Cabin, static m => m.Ball1, static m => m.Ball2,
        static m => m.Curtain, static m => m.Eat, static m => m.Drink, static m => m.Door,
        static m => m.Octopus, static m => m.Umberallah, static m => m.EgyptAnimal, static m => m.VacumeCleaner,
        static m => m.Token, static m => m.SelectItem, static m => m.paintingSound, static m => m.TissueOut,
        static m => m.TvClicked, static m => m.Horse, static m => m.trainHorn, static m => m.Ouch,
        static m => m.Toy, static m => m.ToyFrog, static m => m.WaterDropSound, static m => m.BedToys,
        static m => m.Celebration, static m => m.LiftDoor, static m => m.CampOpening, static m => m.AirPump,
        static m => m.FishingRod, static m => m.EggCrack, static m => m.EggBroken, static m => m.WallBell,
        static m => m.PhotoClick, static m => m.CashMachineBtn, static m => m.MachineSound, static m => m.noCash,
        static m => m.noCashAvailable, static m => m.takeYourCash, static m => m.OvenMachine, static m => m.OvenBtn,
    ];

    /// <summary>How many object sounds there are; numbers 1 to this play one.</summary>
    public const int ObjectSoundCount = 48;

    protected override void OnCreated()
    {
        // A second player, such as one from a scene opened again, removes its whole object and
        // returns before it can take over instance. A destroyed earlier player counts as gone, so
        // a new one may replace it.
        if (!instance.IsGone() && instance != this)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.MakePersistent();
    }

    /// <summary>
    /// Replaces whatever Controller held with the source on this same object; if there is none,
    /// each later attempt to play is reported by Safely.
    /// </summary>
    protected override void OnStart() => Controller = Owner.Get<AudioSource>();

    /// <summary>The clip a room prop's number stands for, or null for a number outside 1 to 48 or an empty field.</summary>
    public AudioClip? ObjectSound(int ObjIndex) =>
        ObjIndex >= 1 && ObjIndex <= ObjectSoundCount ? ObjectSounds[ObjIndex](this) : null;

    public void PlayObjectsSounds(int ObjIndex)
    {
        // A number out of range is dropped silently, without a report, and so is a valid number
        // whose clip field is empty, by the check below. Thus 0 and 49 both do nothing, and a
        // sound already playing goes on.
        if (ObjIndex < 1 || ObjIndex > ObjectSoundCount) return;
        Safely(nameof(PlayObjectsSounds), () =>
        {
            if (ObjectSound(ObjIndex) is { } clip) Play(clip);
        });
    }

    public void playClick() => Safely(nameof(playClick), () => Play(Pick(clickSound, keep: false)));
    public void playParticleSound() => Safely(nameof(playParticleSound), () => Play(Pick(particleSounds, keep: false)));
    public void PlayLaughSounds() => Safely(nameof(PlayLaughSounds), () => Play(Pick(BabyLaughing, keep: true)));
    public void PlayBabySounds() => Safely(nameof(PlayBabySounds), () => Play(Pick(BabySounds, keep: true)));
    public void PlayDragonRoar() => Safely(nameof(PlayDragonRoar), () => Play(Pick(DragonsRoar, keep: true)));
    public void PlayRobot() => Safely(nameof(PlayRobot), () => Play(Pick(Robot, keep: true)));
    public void PlayBirds() => Safely(nameof(PlayBirds), () => Play(Pick(Bird, keep: true)));
    public void PlayCartoon() => Safely(nameof(PlayCartoon), () => Play(Pick(Cartoon, keep: true)));
    public void PlayLightBtnClicked() => Safely(nameof(PlayLightBtnClicked), () => Play(Pick(_light, keep: true)));

    /// <summary>
    /// Each call plays one key and moves on, wrapping after the last: three clips give 0, 1, 2, 0.
    /// The index moves only after Play succeeds, so a failed call tries the same key next time.
    /// </summary>
    public void PlayPiano() => Safely(nameof(PlayPiano), () =>
    {
        Play(PianoClickes[tempPianoIndex]);
        tempPianoIndex = tempPianoIndex < PianoClickes.Length - 1 ? tempPianoIndex + 1 : 0;
    });

    /// <summary>Plays the spoken number, counted from 1.</summary>
    public void NumbersClicked(int number) => Safely(nameof(NumbersClicked), () => Play(Numbers[number - 1]));

    /// <summary>Plays the letter, counted from 0.</summary>
    public void playAbc(int number) => Safely(nameof(playAbc), () => Play(Abc[number]));

    public void StopSound() => Safely(nameof(StopSound), () =>
    {
        var c = Require();
        c.Stop();
        // Clearing the clip as well leaves the source empty until the next Play assigns one.
        c.Clip = null;
    });

    AudioClip Pick(AudioClip[] family, bool keep)
    {
        // Thrown inside Safely, so an empty family ends up as a readable report instead of an
        // index error.
        if (family.Length == 0) throw new InvalidOperationException("the family has no sounds");
        var i = Rand.Range(0, family.Length);
        if (keep) tempNumber = i;
        return family[i];
    }

    /// <summary>
    /// The clip must be assigned before the source is started, and doing so replaces the clip of
    /// the previous sound.
    /// </summary>
    void Play(AudioClip clip)
    {
        var c = Require();
        c.Clip = clip;
        c.Play();
    }

    AudioSource Require() => Controller ?? throw new InvalidOperationException("the player has not started yet");

    // A bad call plays nothing and is logged; the player stays usable for the next one.
    void Safely(string what, Action play)
    {
        try { play(); }
        catch (Exception e) { Guard.Report(Owner.Path, nameof(SoundManager) + "." + what, e); }
    }
}
