using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A splash of water on the floor: each pass of the sponge wipes a tenth of it, and a while after it is dry it is back.</summary>
public sealed class WaterSplashCollider : Component
{
    const string Sponge = "sponge";
    const float Wipe = 0.1f, DrySeconds = 8;

    public Image? myImage;
    public DragAndDropVessiq? drag;

    static WaterSplashCollider? _instance;

    /// <summary>The splash that started last.</summary>
    public static WaterSplashCollider? instance => _instance;

    protected override void OnStart()
    {
        _instance = this;
        myImage = Owner.Get<Image>();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Owner.HasTag(Sponge)) return;
        if (myImage!.Color.A > 0)
        {
            Log.Info("11");
            CleaningSound().Play();
            myImage.Color = Rgba.White.WithAlpha(myImage.Color.A - Wipe);
            return;
        }
        Log.Info("22");
        Owner.Get<BoxCollider>()!.Enabled = false;
        CleaningSound().Stop();
        InvokeLater(ResetAgain, DrySeconds);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.Owner.HasTag(Sponge)) return;
        Log.Info("1");
        // The squeak goes on only while the sponge is being rubbed over a splash that is still wet.
        if (myImage!.Color.A > 0 && drag!.draggedObject == other.Owner)
        {
            Log.Info("2");
            return;
        }
        Log.Info("3");
        CleaningSound().Stop();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.HasTag(Sponge)) CleaningSound().Stop();
    }

    public void ResetAgain()
    {
        Owner.Get<BoxCollider>()!.Enabled = true;
        myImage!.Color = Rgba.White;
    }

    static AudioSource CleaningSound() => Objects.Find("clean_s")!.Get<AudioSource>()!;
}
