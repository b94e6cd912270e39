/*
 * Once started, check repeats every 2 s, binding the canvas to the tagged main camera until it
 * finds an active one in scene 2; checking starts the repeat again at one-second intervals. A play
 * request waits 0.3 s, then bursts the emitter on the object that check last found.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>The kept gift-box canvas: it follows each scene's main camera and bursts its particles on request.</summary>
public sealed class Dont_Destroy_gift_box : Component
{
    public Camera? cam;
    public SceneObject? particles;

    public static Dont_Destroy_gift_box? instance;

    protected override void OnEnabled() => instance = this;

    protected override void OnStart()
    {
        Owner.MakePersistent();
        InvokeRepeatedly(check, 0.1f, 2);
    }

    public void check()
    {
        try
        {
            // A lookup that finds nothing keeps the earlier object instead of clearing the field.
            if (Objects.Find("particles") is { } p) particles = p;
            var camObject = Objects.FindWithTag(Tags.MainCamera) ?? throw new InvalidOperationException("no main camera");
            cam = camObject.Get<Camera>();
            if (!camObject.IsActive) return;
            Owner.Get<Canvas>()!.RenderCamera = cam;
            if (Scenes.ActiveIndex == 2) CancelInvoke(check);
        }
        catch (Exception e) { Log.Error($"{Owner.Path}: {e.Message}"); }
    }

    public void checking() => InvokeRepeatedly(check, 0.1f, 1);

    public void play()
    {
        Log.Info($"{Owner.Path}: {particles?.Path ?? "no particles"}");
        InvokeLater(w8, 0.3f);
    }

    void w8() => particles?.Get<ParticleEmitter>()?.Play();
}
