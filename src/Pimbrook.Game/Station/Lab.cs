using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>The lab's controller: the red button, doors, screens, the machine's light, the bubbling effect and the scope.</summary>
public sealed class Lab : Component
{
    public const string ScopeScene = "scope_SCene";

    public SceneObject? redzone;
    public int countbtn;
    public SceneObject? light;
    public int machin_count;
    public ParticleEmitter? prtcl;
    public SceneObject? bg;
    public int countdoor;

    /// <summary>The banner is asked for at 0.5 s, 1 s and 2 s; the overlay looks for this scene's camera at 0.5 s.</summary>
    protected override void OnStart()
    {
        CrewRoom.HideKeptCharacters();
        InvokeLater(w8, 0.5f);
        InvokeLater(w81, 1);
        InvokeLater(w81, 2);
    }

    public void w8()
    {
        CrewRoom.ShowBanner();
        CrewRoom.BindOverlay();
    }

    public void w81() => CrewRoom.ShowBanner();

    public void redbtn() => redzone?.SetActive(CrewButtons.Press(ref countbtn));

    public void door(SceneObject door) => CrewButtons.Door(door, CrewButtons.Press(ref countdoor));

    public void screen(SceneObject obj) => CrewButtons.Flip(obj);

    public void prtcls() => CrewButtons.FlipEffect(prtcl);

    /// <summary>The light and its two further parts grow one after the other, or snap shut quickly in the same order.</summary>
    public void machine()
    {
        if (light is null) return;
        var on = CrewButtons.Press(ref machin_count);
        var (to, time, step) = on ? (Vector2.One, 0.4f, 0.4f) : (Vector2.Zero, 0.05f, 0.05f);
        Tweener.Scale(light, to, time).Ease(Ease.OutBack);
        if (light.ChildCount > 0) Tweener.Scale(light.Child(0), to, time).Delay(step).Ease(Ease.OutSine);
        if (light.ChildCount > 1) Tweener.Scale(light.Child(1), to, time).Delay(2 * step).Ease(Ease.OutBack);
    }

    public void scope()
    {
        var player = bg?.Get<Animation>();
        if (player is not null) player.Enabled = true;
        InvokeLater(scenescope, 1);
    }

    public void scenescope() => Scenes.Load(ScopeScene);
}
