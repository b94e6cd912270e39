/*
 * Answers taps on the washroom's toys, mostly by swapping pairs of images and playing a sound
 * through SoundManager. What a toy shows often serves as its state: the click methods read whether
 * an image or object is on and set the opposite. Effects that end by themselves are undone by a
 * second method put off with InvokeLater, while the tub's stream and the basins' water level run
 * as routines steered by flags. WaterFlow ties the tub's tap to its curtain, and TowelCollider
 * reaches the towel images through Instance to reverse TowelClicked.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>
/// The washroom's tap toys: the main door, a vacuum cleaner, the towel on its stand, a lotion, a tub with its tap and
/// shower curtain, two basins that fill and drain, three squeaky bath toys, and a toilet with doors, flush and roll.
/// </summary>
public sealed class WashRoom : Component
{
    /// <summary>
    /// The numbers ending in Sound are handed to SoundManager.PlayObjectsSounds to pick a sound;
    /// MaxPaper is a limit on sheets.
    /// </summary>
    const int FlushSound = 9, CurtainSound = 13, DoorSound = 16, VacuumSound = 20, PaperSound = 24, ToySound = 29,
        FrogSound = 30, LotionSound = 31, MaxPaper = 5;
    /// <summary>
    /// A basin goes from empty to full in about two seconds: ten steps of 0.1, each followed by a
    /// wait of 0.2.
    /// </summary>
    const float VacuumSeconds = 2, SqueezeSeconds = 1, FlushSeconds = 1, StreamWait = 0.2f, FadeStep = 0.1f, FadeWait = 0.2f;

    public SceneObject? openDoor, CloseDoor;
    public Animation? Vacuum;
    public Image? TowelStand, TowelStandEmpty;
    public SceneObject? Towel;
    public Image? TapWater, TapWater2;
    public SceneObject? Partical;
    /// <summary>
    /// Set by the tub's tap, watched by the WaterFlowing loop, and read by the curtain to decide
    /// whether Partical returns.
    /// </summary>
    public bool WaterFlow;
    public Image? CurtainOpen, CurtainClose;
    public Image? BasinTapWater, BasinTapWater2, BasinWater, BasinWater2;
    /// <summary>
    /// Once a basin's tap has been used, its two flags are opposites; while both are false, neither
    /// loop of FadeBasin runs.
    /// </summary>
    public bool waterOn, waterOff, water2_On, water2_Off;
    /// <summary>
    /// Water levels of the two basins, used directly as the alpha of their images, so 0 is
    /// invisible and 1 is full.
    /// </summary>
    public float _waterColor, _waterColor2;
    public Image? Frog, Frog1, Duck, Duck1, Osworld, Osworld1;
    public Image? DoorL, DoorR, OpenDoorL, OpenDoorR;
    public BoxCollider? ToiletSeatCollider;
    public Image? FlushLeverOff, FlushLeverOn, ToiletWater;
    public TemplateObject? ToiletPaperPrefabs;
    public SceneObject? ToiletPaperPosition;
    public SceneObject? _tempPaper;
    public int Count;

    static WashRoom? _instance;

    /// <summary>The washroom that started first among the live ones; the towel stand reaches the room through it.</summary>
    public static WashRoom? Instance => _instance;

    protected override void OnStart()
    {
        if (_instance.IsGone()) _instance = this;
    }

    public void MainDoorClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.PlayObjectsSounds(DoorSound);
        // Read once before either object changes, so that CloseDoor gets the opposite of openDoor
        // whatever it showed before.
        var open = openDoor!.IsActive;
        openDoor.SetActive(!open);
        CloseDoor!.SetActive(open);
    });

    public void VacuumClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.PlayObjectsSounds(VacuumSound);
        Vacuum!.Play();
        // The button stays off until VacuumBtnEnabled runs two seconds later, which keeps a second
        // tap from restarting the animation and queuing another timer.
        VacuumButton().Enabled = false;
        InvokeLater(VacuumBtnEnabled, VacuumSeconds);
    });

    public void VacuumBtnEnabled() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.StopSound();
        VacuumButton().Enabled = true;
    });

    Button VacuumButton() => Vacuum!.Owner.GetInChildren<Button>()!;

    /// <summary>
    /// Only takes the towel off the stand; TowelCollider swaps the two stand images back and hides
    /// the towel when it touches the stand.
    /// </summary>
    public void TowelClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.playClick();
        TowelStandEmpty!.Enabled = true;
        TowelStand!.Enabled = false;
        Towel!.Show();
    });

    public void LotionClicked() => SoundManager.Instance?.PlayObjectsSounds(LotionSound);

    public void TubTapClicked() => Guard.Tolerate(() =>
    {
        if (WaterFlow)
        {
            // Both images are turned off here as well as the routine being stopped, because
            // between its waits the loop leaves one of them on.
            WaterFlow = false;
            StopRoutine(WaterFlowing);
            TapWater!.Enabled = false;
            TapWater2!.Enabled = false;
            Partical!.Hide();
            TapWater2.Owner.Get<AudioSource>()!.Stop();
            return;
        }
        WaterFlow = true;
        StartRoutine(WaterFlowing());
        TapWater!.Enabled = true;
        TapWater2!.Enabled = true;
        Partical!.Show();
        TapWater2.Owner.Get<AudioSource>()!.Play();
    });

    /// <summary>
    /// Makes the stream flicker by showing one image at a time, changing every 0.2 seconds. Both
    /// are on during the first wait, as TubTapClicked has just enabled them.
    /// </summary>
    IEnumerator<Wait> WaterFlowing()
    {
        while (WaterFlow)
        {
            yield return Wait.Seconds(StreamWait);
            TapWater!.Enabled = false;
            TapWater2!.Enabled = true;
            yield return Wait.Seconds(StreamWait);
            TapWater.Enabled = true;
            TapWater2.Enabled = false;
        }
        TapWater!.Enabled = false;
        TapWater2!.Enabled = false;
    }

    public void CurtainClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.PlayObjectsSounds(CurtainSound);
        if (CurtainOpen!.Enabled)
        {
            CurtainOpen.Enabled = false;
            CurtainClose!.Enabled = true;
            // Closing the curtain hides Partical but leaves WaterFlow alone, so the tap keeps
            // running behind it.
            Partical!.Hide();
            return;
        }
        CurtainOpen.Enabled = true;
        CurtainClose!.Enabled = false;
        // Opening the curtain brings Partical back only if the tub's tap is on.
        Partical!.SetActive(WaterFlow);
    });

    public void BasinTapClicked(int _tempTap) => Guard.Tolerate(() =>
    {
        if (_tempTap is not (1 or 2)) return;
        var stream = (_tempTap == 1 ? BasinTapWater : BasinTapWater2)!;
        // The stream's image is the tap's on/off state, and the flags are set from it. For basin 1
        // with its stream hidden, on becomes true, waterOn true and waterOff false, so the new
        // fade fills.
        var on = !stream.Enabled;
        stream.Enabled = on;
        if (_tempTap == 1) (waterOn, waterOff) = (on, !on);
        else (water2_On, water2_Off) = (on, !on);
        var water = stream.Owner.Get<AudioSource>()!;
        if (on) water.Play();
        else water.Stop();
        StartRoutine(FadeBasin(_tempTap));
    });

    // Earlier fades of a basin keep running beside a new one and share its flags and level, as the sink's do.
    IEnumerator<Wait> FadeBasin(int basin)
    {
        // Flags are checked again after each wait, so a tap turned off at level 0.5 ends this loop
        // and the same routine goes on into the draining loop below. The fade started by that
        // second tap drains beside it, and the level then falls by two steps per wait.
        while (Filling(basin) && Level(basin) < 1)
        {
            Level(basin) += FadeStep;
            yield return Wait.Seconds(FadeWait);
            Water(basin).Color = Rgba.White.WithAlpha(Level(basin));
        }
        while (Draining(basin) && Level(basin) > 0)
        {
            Level(basin) -= FadeStep;
            yield return Wait.Seconds(FadeWait);
            // The level changes before the wait and the image after it, so the image also picks up
            // steps that another fade made meanwhile.
            Water(basin).Color = Rgba.White.WithAlpha(Level(basin));
        }
    }

    bool Filling(int basin) => basin == 1 ? waterOn : water2_On;
    bool Draining(int basin) => basin == 1 ? waterOff : water2_Off;
    /// <summary>
    /// Returns a reference to the field, so that += in FadeBasin writes the stored level and not a
    /// copy.
    /// </summary>
    ref float Level(int basin) => ref basin == 1 ? ref _waterColor : ref _waterColor2;
    Image Water(int basin) => (basin == 1 ? BasinWater : BasinWater2)!;

    /// <summary>
    /// Picks the toy by number: 1 is the frog, 2 the duck, 3 Osworld, and other numbers do nothing.
    /// The squeezed image gives way to the resting one after a second.
    /// </summary>
    public void ToysClicked(int _tempToy) => Guard.Tolerate(() =>
    {
        switch (_tempToy)
        {
            case 1:
                Squeeze(FrogSound, Frog!, Frog1!);
                InvokeLater(FrogEnabled, SqueezeSeconds);
                break;
            case 2:
                Squeeze(ToySound, Duck!, Duck1!);
                InvokeLater(DuckEnabled, SqueezeSeconds);
                break;
            case 3:
                Squeeze(ToySound, Osworld!, Osworld1!);
                InvokeLater(OsworldEnabled, SqueezeSeconds);
                break;
        }
    });

    static void Squeeze(int sound, Image resting, Image squeezed)
    {
        SoundManager.Instance?.PlayObjectsSounds(sound);
        resting.Enabled = false;
        squeezed.Enabled = true;
    }

    /// <summary>
    /// InvokeLater is given a method without arguments, so each toy has its own one that passes its
    /// pair of images to Rest.
    /// </summary>
    public void FrogEnabled() => Rest(Frog!, Frog1!);
    public void DuckEnabled() => Rest(Duck!, Duck1!);
    public void OsworldEnabled() => Rest(Osworld!, Osworld1!);

    static void Rest(Image resting, Image squeezed)
    {
        resting.Enabled = true;
        squeezed.Enabled = false;
    }

    public void ToiletDoorClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.PlayObjectsSounds(DoorSound);
        // The seat is there to sit on only while the doors stand open.
        var opening = DoorL!.Enabled;
        // DoorL alone decides for both leaves. If it is showing, opening is true: the closed
        // leaves go off, the open ones come on and the seat's object becomes active.
        DoorL.Enabled = !opening;
        DoorR!.Enabled = !opening;
        OpenDoorL!.Enabled = opening;
        OpenDoorR!.Enabled = opening;
        ToiletSeatCollider!.Owner.SetActive(opening);
    });

    public void Flush() => Guard.Tolerate(() =>
    {
        FlushLeverOff!.Enabled = false;
        FlushLeverOn!.Enabled = true;
        ToiletWater!.Enabled = true;
        SoundManager.Instance?.PlayObjectsSounds(FlushSound);
        InvokeLater(FlushEnbaled, FlushSeconds);
    });

    /// <summary>
    /// Puts back the three images that Flush changed, one second after the lever was pulled.
    /// </summary>
    public void FlushEnbaled()
    {
        FlushLeverOff!.Enabled = true;
        FlushLeverOn!.Enabled = false;
        ToiletWater!.Enabled = false;
    }

    public void ToiletRollerClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.PlayObjectsSounds(PaperSound);
        // The sound has already played by now, so the roll is still heard after the fifth sheet,
        // though no more paper comes. Nothing in this class lowers Count.
        if (Count >= MaxPaper) return;
        var paper = ToiletPaperPrefabs!.Instantiate(ToiletPaperPosition);
        paper.LocalPosition = Vector3.Zero;
        _tempPaper = paper;
        Count++;
    });
}
