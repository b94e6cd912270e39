/*
 * Backs a set of separate tap handlers, most of them run through Guard.Tolerate, that change
 * sprites, active objects or animations. What must last between taps sits in the fields: the look
 * indices, the wheel flag that OnFrame reads, and the sink's flags and level. The car and the milk
 * machine switch their button off and leave a delayed call to switch it on again, while the sink
 * starts a routine that fades the basin in steps.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Town;

/// <summary>
/// The kitchen's tap toys: cupboards, carpets, pots and a picture that change their looks, a rocking horse, a
/// wind-up toy, a toy car, a sink that fills and drains, a fridge that keeps its food still, a milk machine and a bread box.
/// </summary>
public sealed class Kitchen : Component
{
    const int DoorSound = 16, MilkSound = 5, BreadSound = 24, HorseSound = 26;
    const float TyreTurn = -5, DriveSeconds = 5, PourSeconds = 2.5f, FadeStep = 0.1f, FadeWait = 0.1f;

    public SceneObject? leftOpen, leftClose, RightOpen, RightClose;
    public List<Sprite> Carpets = [];
    public Image? Carpet, Carpet2;
    public List<Sprite> Plants = [];
    public Image? Flower, Flower2;
    public List<Sprite> _pics = [];
    public Image? Pic;
    public Animation? Horse, Toy, Car;
    public SceneObject? Tyre1, Tyre2;
    public bool CarMoveTyre;
    public Image? WaterFromTap, SinkWater, Bubbles;
    public bool _Start, _Stop;
    public float waterLayerColor;
    public SceneObject? frigItemsContainer;
    public SceneObject? DoorOpen, DoorClose;
    public List<BoxCollider> bxc = [];
    public List<Rigidbody> rb = [];
    public Image? Falling, Falling_Colliding, Cup;
    public Sprite? FullCup, EmptyCup;
    public TemplateObject? BreadSlicePrefabs;
    public SceneObject? BreadPosition;
    public SceneObject? _tempBreadSlice;
    public int _tempCarpetIndex, _tempCarpetIndex2, _tempFlowerIndex, _tempFlowerIndex2, _tempPicIndex;

    static Kitchen? instance;

    /// <summary>The kitchen that started first among the live ones.</summary>
    public static Kitchen? Instance => instance;

    protected override void OnStart()
    {
        // A later kitchen takes the place only once the held one is gone, so a second live kitchen
        // does not replace the first.
        if (instance.IsGone()) instance = this;
    }

    protected override void OnFrame()
    {
        if (!CarMoveTyre) return;
        // A fixed step a frame: the wheels spin with the frame rate, as the car's clip expects.
        Tyre1!.LocalRotation += TyreTurn;
        Tyre2!.LocalRotation += TyreTurn;
    }

    public void DoorClicked(int _temp) => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.PlayObjectsSounds(DoorSound);
        if (_temp == 1) Flip(leftOpen!, leftClose!);
        else if (_temp == 2) Flip(RightOpen!, RightClose!);
    });

    /// <summary>
    /// Both carpets draw on the same sprite list but keep their own index, so they step through it
    /// separately.
    /// </summary>
    public void CarpetClicked(int _tempCarpet) => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.playClick();
        if (_tempCarpet == 1) NextLook(Carpet!, Carpets, ref _tempCarpetIndex, resize: true);
        else if (_tempCarpet == 2) NextLook(Carpet2!, Carpets, ref _tempCarpetIndex2, resize: true);
    });

    public void PlantClicked(int _tempPot) => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.playClick();
        if (_tempPot == 1) NextLook(Flower!, Plants, ref _tempFlowerIndex, resize: false);
        else if (_tempPot == 2) NextLook(Flower2!, Plants, ref _tempFlowerIndex2, resize: false);
    });

    public void PicClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.playClick();
        NextLook(Pic!, _pics, ref _tempPicIndex, resize: false);
    });

    public void HorseClicked() => Guard.Tolerate(() =>
    {
        if (Horse!.IsPlaying)
        {
            Horse.Stop();
            SoundManager.Instance?.playClick();
            return;
        }
        Horse.Play();
        SoundManager.Instance?.PlayObjectsSounds(HorseSound);
    });

    public void ToyClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.playClick();
        if (Toy!.IsPlaying) Toy.Stop();
        else Toy.Play();
    });

    public void CarClicked()
    {
        Car!.Play();
        CarMoveTyre = true;
        // With the button off until CarStop, taps cannot queue a second CarStop that would cut a
        // later drive short.
        Car.Owner.Get<Button>()!.Enabled = false;
        InvokeLater(CarStop, DriveSeconds);
    }

    public void CarStop()
    {
        CarMoveTyre = false;
        Car!.Owner.Get<Button>()!.Enabled = true;
        Car.Stop();
    }

    public void SinkController(int _IsOn) => Guard.Tolerate(() =>
    {
        if (_IsOn is not (1 or 2)) return;
        var on = _IsOn == 1;
        // Set before the routine starts, because its loops read them. Turning the tap off during a
        // fill makes the running routine leave its first loop and enter the draining one; turning
        // it on during a drain ends that routine.
        _Start = on;
        _Stop = !on;
        WaterFromTap!.Enabled = on;
        var water = WaterFromTap.Owner.Get<AudioSource>()!;
        if (on) water.Play();
        else water.Stop();
        // Earlier fades keep running and share the flags and the level, so two of them fade twice as fast.
        StartRoutine(FadeBasin());
    });

    /// <summary>
    /// From a clear basin at level 0, the level rises by 0.1 every 0.1 seconds, so the water is
    /// opaque after about ten steps, or one second. The loops test the painted alpha, not
    /// waterLayerColor, and each new level is painted only after the wait.
    /// </summary>
    IEnumerator<Wait> FadeBasin()
    {
        while (_Start && SinkWater!.Color.A < 1)
        {
            waterLayerColor += FadeStep;
            yield return Wait.Seconds(FadeWait);
            PaintBasin();
        }
        while (_Stop && SinkWater!.Color.A > 0)
        {
            waterLayerColor -= FadeStep;
            yield return Wait.Seconds(FadeWait);
            PaintBasin();
        }
    }

    void PaintBasin()
    {
        SinkWater!.Color = Rgba.White.WithAlpha(waterLayerColor);
        Bubbles!.Color = Rgba.White.WithAlpha(waterLayerColor);
    }

    public void FrigDoorClicked() => Guard.Tolerate(() =>
    {
        // Gathered at every tap, so that food put in since the last one is kept still too.
        bxc = frigItemsContainer!.GetAllInChildren<BoxCollider>();
        rb = frigItemsContainer.GetAllInChildren<Rigidbody>();
        SoundManager.Instance?.PlayObjectsSounds(DoorSound);
        if (DoorOpen!.IsActive)
        {
            DoorOpen.Hide();
            DoorClose!.Show();
            foreach (var c in bxc) c.Enabled = false;
            // With its colliders off the food has nothing to rest on, so gravity and speed are
            // zeroed too. Opening the door switches only the colliders back on and leaves gravity
            // at 0.
            foreach (var b in rb)
            {
                b.GravityScale = 0;
                b.Velocity = Vector2.Zero;
            }
            return;
        }
        DoorOpen.Show();
        DoorClose!.Hide();
        foreach (var c in bxc) c.Enabled = true;
    });

    public void MilkMachineClicked() => Guard.Tolerate(() =>
    {
        SoundManager.Instance?.PlayObjectsSounds(MilkSound);
        Falling!.Enabled = true;
        Falling_Colliding!.Enabled = true;
        // The button sits on the parent of the falling milk and stays off until MachineOn, 2.5
        // seconds later, so one pour ends before the next begins.
        Falling.Owner.Parent!.Get<Button>()!.Enabled = false;
        Cup!.Sprite = FullCup;
        InvokeLater(MachineOn, PourSeconds);
    });

    public void MachineOn()
    {
        Falling!.Enabled = false;
        Falling_Colliding!.Enabled = false;
        Falling.Owner.Parent!.Get<Button>()!.Enabled = true;
    }

    public void BreadClicked() => Guard.Tolerate(() =>
    {
        // One slice at a time: the next one comes once this one has been carried off its spot.
        if (BreadPosition!.ChildCount > 0) return;
        // The slice becomes a child of BreadPosition, which is what the count above tests, so it
        // blocks the next one until it gets another parent.
        var slice = BreadSlicePrefabs!.Instantiate(BreadPosition);
        slice.LocalPosition = Vector3.Zero;
        _tempBreadSlice = slice;
        SoundManager.Instance?.PlayObjectsSounds(BreadSound);
    });

    /// <summary>
    /// The open look alone decides the state, so the two end up opposite even if they started
    /// alike.
    /// </summary>
    static void Flip(SceneObject open, SceneObject close)
    {
        var wasOpen = open.IsActive;
        open.SetActive(!wasOpen);
        close.SetActive(wasOpen);
    }

    /// <summary>
    /// Shows the look at index and then advances it, so index names the next look, not the one on
    /// show. With three looks it runs 0, 1, 2 and back to 0; with one it stays 0. An empty list
    /// throws on the first line and leaves index unchanged.
    /// </summary>
    static void NextLook(Image image, List<Sprite> looks, ref int index, bool resize)
    {
        image.Sprite = looks[index];
        if (resize) image.SetNativeSize();
        index = index >= looks.Count - 1 ? 0 : index + 1;
    }
}
