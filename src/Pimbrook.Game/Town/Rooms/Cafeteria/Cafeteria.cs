/*
 * Runs four separate toys, each started by its own tap method. The door and the coffee machine
 * switch their button off and leave a delayed call to switch it on again, the oven flips between
 * two pictures, and the juicer keeps a routine going while juicerPlay is true. The hint's setting
 * is kept in PreferenceStore, not in a field.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>
/// The cafeteria's tap toys: a swinging main door, an oven with a hint over its food, a coffee stream, and a juicer
/// that turns the fruit in its jug into the next juice.
/// </summary>
public sealed class Cafeteria : Component
{
    /// <summary>While this reads 0 the oven shows the hint over its food at every opening.</summary>
    public const string HintKey = "IsFirstTimeClicked";

    const float DoorSeconds = 2, CoffeeSeconds = 1, SpinWait = 0.1f;
    const string JuicerState = "Click";
    const int Running = 1, Stopped = 2;

    public Animation? MainDoor;
    public Image? OvenDoorClose, OvenDooropen, OvenLight, OvenitemIndicator;
    public Image? CoffeeLayer;
    public Animator? JuicerBtn;
    public AudioSource? JuicerSound;
    public Image? Juice;
    public List<Sprite> DiffertJuice = [];
    public bool juicerPlay;
    public int _tempjuice;
    public SceneObject? _Jug;
    public List<Rigidbody> _fruit = [];

    static Cafeteria? _instance;

    /// <summary>The cafeteria that started first among the live ones.</summary>
    public static Cafeteria? Instance => _instance;

    protected override void OnStart()
    {
        // Written only when missing, so a value stored earlier is kept.
        if (!PreferenceStore.HasKey(HintKey)) PreferenceStore.SetInt(HintKey, 0);
        if (_instance.IsGone()) _instance = this;
    }

    public void MainDoorClicked() => Guard.Tolerate(() =>
    {
        MainDoor!.Play();
        // With the button off, a second tap cannot start the swing again within the two seconds.
        DoorButton().Enabled = false;
        InvokeLater(DoorBtnEnabled, DoorSeconds);
    });

    public void DoorBtnEnabled() => DoorButton().Enabled = true;

    Button DoorButton() => MainDoor!.Owner.GetInChildren<Button>()!;

    public void OvenBtnController() => Guard.Tolerate(() =>
    {
        if (OvenDoorClose!.Enabled)
        {
            OvenDoorClose.Enabled = false;
            OvenDooropen!.Enabled = true;
            OvenLight!.Enabled = false;
            // Nothing in this class stores a value other than 0, so the hint goes on showing until
            // other code does.
            OvenitemIndicator!.Owner.SetActive(PreferenceStore.GetInt(HintKey) == 0);
            return;
        }
        OvenDoorClose.Enabled = true;
        OvenDooropen!.Enabled = false;
        OvenitemIndicator!.Owner.Hide();
    });

    public void CoffeeMachineClicked() => Guard.Tolerate(() =>
    {
        CoffeeButton().Enabled = false;
        CoffeeLayer!.Enabled = true;
        InvokeLater(CoffeeMachineBtnEnabled, CoffeeSeconds);
    });

    public void CoffeeMachineBtnEnabled() => Guard.Tolerate(() =>
    {
        CoffeeButton().Enabled = true;
        CoffeeLayer!.Enabled = false;
    });

    /// <summary>
    /// The button sits two levels above the coffee picture, so moving the picture in the tree
    /// breaks the machine.
    /// </summary>
    Button CoffeeButton() => CoffeeLayer!.Owner.Parent!.Parent!.Get<Button>()!;

    public void JuicerBtnCliked()
    {
        // The flag turns over even when the rest of the tap fails.
        var wasRunning = juicerPlay;
        juicerPlay = !juicerPlay;
        Guard.Tolerate(() =>
        {
            // Stopping ends the sound and the button's animation at once; the juice changes later,
            // when JuiceRotate finds the flag down.
            if (wasRunning)
            {
                JuicerBtn!.SetInteger(JuicerState, Stopped);
                JuicerSound!.Stop();
                return;
            }
            JuicerSound!.Play();
            JuicerBtn!.SetInteger(JuicerState, Running);
            StartRoutine(JuiceRotate());
        });
    }

    IEnumerator<Wait> JuiceRotate()
    {
        var juice = Juice!.Owner;
        // The flag is read once for each pair of waits, so the juice can change up to about 0.2 s
        // after the stopping tap.
        while (juicerPlay)
        {
            // A scale of -1 mirrors the picture, and turning it over at every wait gives the look
            // of spinning.
            juice.LocalScale = new Vector3(-1, 1, 1);
            yield return Wait.Seconds(SpinWait);
            juice.LocalScale = Vector3.One;
            yield return Wait.Seconds(SpinWait);
        }
        juice.LocalScale = Vector3.One;
        // The sprite is set before the index moves on, so a first run from 0 shows sprite 0 and
        // leaves 1 for the next.
        Juice.Sprite = DiffertJuice[_tempjuice];
        _Jug = juice.Parent!;
        Log.Info(_Jug.Name);
        // Whatever has a Rigidbody under the jug counts as fruit, so a body given to another part
        // of it would be hidden too.
        _fruit = _Jug.GetAllInChildren<Rigidbody>();
        foreach (var fruit in _fruit) fruit.Owner.Hide();
        // With three juices the index goes 0, 1, 2, 0.
        _tempjuice = _tempjuice >= DiffertJuice.Count - 1 ? 0 : _tempjuice + 1;
    }
}
